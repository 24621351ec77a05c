using Brevantor.Game.Shell.Captain;

namespace Brevantor.Game.Shell.Tutorials;

/// <summary>The spotlight: darkens all but one button, and points at it until it is pressed.</summary>
public sealed class TutorialFocuser : Singleton<TutorialFocuser>
{
    private static readonly Vector2 HandShift = new(60, -40);

    private int _localID;
    private ClickType _clickType;

    public enum ClickType
    {
        Single,
        Double,
    }

    public enum InfoPosition
    {
        LeftCenter,
        RightCenter,
        LeftTop,
        RightTop,
        CenterTop,
        CenterBottom,
        LeftBottom,
        RightBottom,
    }

    public required Overlay _parentObj { get; init; }
    public required Widget Hand { get; init; }
    public required Animator _handAnimator { get; init; }
    public required Label _infoTxt { get; init; }

    public bool IsActive() => _parentObj.Active;

    public void Focus(
        Widget button,
        int localID,
        InfoPosition infoPosition,
        float padding,
        ClickType clickType,
        float rotation,
        Vector2 offset)
    {
        ForceClose();
        (_parentObj.CutOut, _localID, _clickType) = (button, localID, clickType);
        button.PointerUp += OnButtonReleased;
        Darken();
        Hand.Position = new Vector3(button.Rect.Center + HandShift + offset, 0);
        Hand.LocalAngles = new Vector3(0, 0, rotation);

        var clearance = new Vector2(padding) + (_infoTxt.Size + button.Rect.Size) / 2;
        _infoTxt.Text = "";
        _infoTxt.Position = new Vector3(button.Rect.Center + clearance * SideOf(infoPosition), 0);

        HomeLayoutManager.Required.SetLockPanel(false);
        HomeLayoutManager.Required.GoTo(HomePage.Main);
    }

    /// <summary>Takes the spotlight away without releasing the home queue.</summary>
    public void ForceClose()
    {
        _parentObj.Hide();
        _parentObj.CutOut?.PointerUp -= OnButtonReleased;
        _parentObj.CutOut = null;
    }

    public void OnButtonClick()
    {
        ForceClose();
        HomeLayoutManager.PopupIsOpen = false;
        CaptainController.Required.SkipCaptainWhenTutorial();
        if (_localID == HomeText.CrimeBoardTutorial)
        {
            CaptainController.Required.SkipCaptainWhenTutorial();
        }

        // A frame later, so that the queue finds whatever the button opens already open.
        TimerUtils.NextFrame().OnComplete(() => MainPageOrganizator.Required.OnActivePopupEnded());
    }

    /// <summary>
    /// Steps aside while something else lies over the button. Neither could be pressed, and the player would be stuck.
    /// </summary>
    protected override void Update()
    {
        if (_parentObj.CutOut is not { } button)
        {
            return;
        }

        if (!button.IsLive || UiSystem.Current.PressPoint(button) == null)
        {
            _parentObj.Hide();
        }
        else if (!IsActive())
        {
            Darken();
        }
    }

    private void Darken()
    {
        _parentObj.Show();
        _handAnimator.Play(_clickType == ClickType.Double ? "double_click" : "single_click", from: 0);
    }

    // Heard before the button's own click, which may well give the captain a new line that must not be skipped.
    private void OnButtonReleased()
    {
        if (_parentObj.CutOut is { IsHovered: true })
        {
            OnButtonClick();
        }
    }

    private static Vector2 SideOf(InfoPosition position) => position switch
    {
        InfoPosition.LeftCenter => new(-1, 0),
        InfoPosition.RightCenter => new(1, 0),
        InfoPosition.LeftTop => new(-1, 1),
        InfoPosition.RightTop => new(1, 1),
        InfoPosition.CenterTop => new(0, 1),
        InfoPosition.CenterBottom => new(0, -1),
        InfoPosition.LeftBottom => new(-1, -1),
        _ => new(1, -1),
    };
}
