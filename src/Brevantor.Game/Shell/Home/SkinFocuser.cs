namespace Brevantor.Game.Shell.Home;

/// <summary>Notes that a level's pay has made a skin affordable, and can lead the player to the inventory.</summary>
public sealed class SkinFocuser : Singleton<SkinFocuser>
{
    public required HomeLayoutManager homeLayout { get; init; }
    public Widget? panel { get; init; }

    public void ShowSkinFocuser() => HomeLayoutManager.PopupIsOpen = true;

    public void OnGoButtonClick()
    {
        panel?.Hide();
        homeLayout.GoTo(HomePage.Inventory);
    }
}
