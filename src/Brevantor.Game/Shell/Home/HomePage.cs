namespace Brevantor.Game.Shell.Home;

/// <summary>The home screen's pages, in the order of their tabs.</summary>
public enum HomePage
{
    Store,
    Inventory,
    Main,
    CrimeBoard,
    League,
}
