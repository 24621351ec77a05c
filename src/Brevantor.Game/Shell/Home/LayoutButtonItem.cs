namespace Brevantor.Game.Shell.Home;

/// <summary>One tab of the home screen's bar.</summary>
public sealed class LayoutButtonItem : Component
{
    public required Animator animator { get; init; }
    public required Label nameText { get; init; }
    public required Image iconImg { get; init; }
    public required Sprite lockSprite { get; init; }

    /// <summary>Takes the presses while the tab is locked.</summary>
    public required Widget lockedPanel { get; init; }

    private bool _isLocked;
    private string _lockMessage = "";
    private int _unlockLevel;

    /// <summary>What a press on the locked tab tells the player; empty for a tab that nothing opens.</summary>
    public string LockMessage => _lockMessage;

    public int UnlockLevel => _unlockLevel;

    public bool IsLocked => _isLocked;

    public void Init(bool _isLock, Sprite _logoSprite, string _name, int _unlockLvl, bool _isSelected, string _message)
    {
        (_isLocked, _unlockLevel, _lockMessage) = (_isLock, _unlockLvl, _message);
        lockedPanel.Active = _isLock;
        iconImg.Sprite = _isLock ? lockSprite : _logoSprite;
        nameText.Text = _name.Replace("\\n", "\n");
        CheckUnlockPanel(_logoSprite);
        SelectButton(_isSelected);
    }

    public void SelectButton(bool isSelected) => animator.SetBool("is_big", isSelected);

    /// <summary>A press on the locked tab says what opens it.</summary>
    public void OnLockedPanelClick()
    {
        if (_isLocked && _lockMessage.Length > 0)
        {
            InGameNotiManager.Required.ShowMessage(_lockMessage);
        }
    }

    /// <summary>The crime board is the one tab that the player can unlock.</summary>
    public void CheckUnlockPanel(Sprite unlockedIcon)
    {
        BubbleWrap.Execute(() => LevelManager.Required.CallCrimeBoardPopup());
        if (DataModel.CrimeBoardUnlocked.Value)
        {
            _isLocked = false;
            lockedPanel.Hide();
            iconImg.Sprite = unlockedIcon;
        }
    }
}
