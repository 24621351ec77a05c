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

    public void Init(bool _isLock, Sprite _logoSprite, string _name, bool _isSelected)
    {
        lockedPanel.Active = _isLock;
        iconImg.Sprite = _isLock ? lockSprite : _logoSprite;
        nameText.Text = _name.Replace("\\n", "\n");
        CheckUnlockPanel(_logoSprite);
        SelectButton(_isSelected);
    }

    public void SelectButton(bool isSelected) => animator.SetBool("is_big", isSelected);

    /// <summary>The crime board is the one tab that the player can unlock.</summary>
    public void CheckUnlockPanel(Sprite unlockedIcon)
    {
        BubbleWrap.Execute(() => LevelManager.instance?.CallCrimeBoardPopup());
        if (DataModel.CrimeBoardUnlocked.Value)
        {
            lockedPanel.Hide();
            iconImg.Sprite = unlockedIcon;
        }
    }
}
