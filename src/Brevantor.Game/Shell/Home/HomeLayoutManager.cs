namespace Brevantor.Game.Shell.Home;

/// <summary>The home screen's pages.</summary>
public sealed class HomeLayoutManager : Singleton<HomeLayoutManager>
{
    public static bool PopupIsOpen { get; set; }
}
