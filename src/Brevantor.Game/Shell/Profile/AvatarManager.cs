/*
 * Lets the player pick an avatar and a frame and type a nickname, each stored in DataModel as it
 * changes, without a confirming step. OnEnable fills the page, and LayOut completes it a frame
 * later; until then clicks on cells are ignored. Both grids share Choose, which stores an unlocked
 * pick at once and offers a locked one in the buy panel. Closing compares the nickname with the
 * one noted at opening, so a rename is reported once and not per keystroke.
 */
using Brevantor.Game.Progression.Inventory;

namespace Brevantor.Game.Shell.Profile;

/// <summary>The profile page: an avatar, a frame around it, and a nickname.</summary>
public sealed class AvatarManager : Component
{
    /// <summary>How far up the screen the chosen avatar is brought when the page opens.</summary>
    private const float ChosenHeightShare = 1350f / 2960;

    private bool canClick;
    private string openNicknameVal = "";
    private Routine? layoutRoutine;
    private Routine? markRoutine;

    public required TextField inputField { get; init; }
    public required ProfileGrid Avatars { get; init; }
    public required ProfileGrid Frames { get; init; }
    public required InventoryTabManager tabManager { get; init; }
    public required BuyPanel buyPanel { get; init; }

    public IReadOnlyList<Sprite> AvatarSprites => Avatars.Sprites;
    public IReadOnlyList<Sprite> FrameSprites => Frames.Sprites;

    /// <summary>The text without the characters that no font here can draw.</summary>
    public static string OnValidateInput(string text)
    {
        // Goes by runes, so a character made of two UTF-16 units is kept or dropped whole.
        var usable = string.Concat(text.EnumerateRunes().Where(letter => Fonts.HasGlyph(letter.Value)));
        if (usable != text)
        {
            InGameNotiManager.Required.ShowMessage(Localizator.Localize(ProfileText.UnusableCharacter));
        }

        return usable;
    }

    public void OnInputFieldChange(string text)
    {
        var name = OnValidateInput(text);
        if (name != text)
        {
            // The field reports this as a change of its own, which is the one that is saved.
            inputField.Text = name;
            return;
        }

        DataModel.Nickname.Value = name;
        AmplitudeManager.SetUserProperty("player_name", name);
    }

    public void OnAvatarButtonItemClick(int index) => Choose(Avatars, index);

    public void OnFrameButtonItemClick(int index) => Choose(Frames, index);

    public void OnTabClickEvent(int tabIndex)
    {
        var grid = GridOf(tabIndex);
        (Avatars.Page.Active, Frames.Page.Active) = (grid == Avatars, grid == Frames);
        // Returns the mark to the chosen cell, since Choose also marks a locked cell without
        // storing it.
        grid.Mark(grid.Chosen);
        buyPanel.Object.Hide();
    }

    /// <summary>Marks the chosen cell once more, after its grid has been laid out.</summary>
    public void OnTabClickSetPos(int index)
    {
        var grid = GridOf(index);
        // Only the last tab clicked within a frame gets its delayed mark.
        WexuUtils.TryStopRoutine(ref markRoutine);
        markRoutine = StartRoutine(NextFrame(() => grid.Mark(grid.Chosen)));
    }

    public void RefreshAvatar()
    {
        Avatars.FillCells(OnAvatarButtonItemClick);
        Frames.FillCells(OnFrameButtonItemClick);
    }

    public void OnCloseButtonClick()
    {
        GameManager.Required.PlayButtonClick();
        HomeLayoutManager.PopupIsOpen = false;
        Object.Hide();
        if (DataModel.Nickname.Value != openNicknameVal)
        {
            AmplitudeManager.NameChange(openNicknameVal, DataModel.Nickname.Value);
        }
    }

    protected override void OnEnable()
    {
        (HomeLayoutManager.PopupIsOpen, canClick) = (true, false);
        Avatars.ShowChosen();
        Frames.ShowChosen();
        if (DataModel.Nickname.Value == "")
        {
            DataModel.Nickname.Value = Localizator.Localize(ProfileText.DefaultName);
        }

        // Noted after an empty name has been replaced, so the default name does not count as a
        // rename on closing.
        inputField.Text = openNicknameVal = DataModel.Nickname.Value;
        RefreshAvatar();
        WexuUtils.TryStopRoutine(ref layoutRoutine);
        layoutRoutine = StartRoutine(NextFrame(LayOut));
    }

    private static IEnumerator NextFrame(Action action)
    {
        yield return Wait.NextFrame;
        action();
    }

    private void LayOut()
    {
        tabManager.Init(Avatars.Kind.Tab);
        var list = Avatars.Page;
        list.Progress = 0;
        // The distance still missing to the wanted height. On a screen 2960 high, a border at 400
        // gives 1350 - 400 = 950; one at 1500 gives -150, which the clamp below turns into 0, and
        // the list's range caps the other end.
        var rise = Screen.Height * ChosenHeightShare - Avatars.SelectedBorder.Position.Y;
        list.Offset = new Vector2(0, Math.Clamp(rise, 0, list.Range.Y));
        canClick = true;
    }

    /// <summary>
    /// Any number other than the avatars' tab means the frames.
    /// </summary>
    private ProfileGrid GridOf(int tab) => tab == Avatars.Kind.Tab ? Avatars : Frames;

    private void Choose(ProfileGrid grid, int index)
    {
        if (!canClick)
        {
            return;
        }

        GameManager.Required.PlayButtonClick();
        grid.Mark(index);
        // A locked cell opens the panel and leaves the stored choice alone; an unlocked one hides
        // a panel left open by an earlier pick.
        buyPanel.Object.Active = !grid.Kind.Unlocked[index];
        if (buyPanel.Object.Active)
        {
            buyPanel.SetBuyPanel(index, isAva: grid == Avatars);
            return;
        }

        grid.Kind.Chosen.Value = index;
        AmplitudeManager.SetUserProperty($"player_{grid.Kind.Name}", index);
        AmplitudeManager.AvatarChangeEvents(DataModel.AvatarIndex.Value, DataModel.FrameIndex.Value);
        grid.ShowChosen();
    }
}
