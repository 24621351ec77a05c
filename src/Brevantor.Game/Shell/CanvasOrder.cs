namespace Brevantor.Game.Shell;

/// <summary>
/// What lies over what on the screen, from the bottom up. A feature may use the few numbers after its own.
/// </summary>
public static class CanvasOrder
{
    public const int LevelHud = 100;
    public const int Radio = 150;
    public const int Home = 200;
    public const int Page = 300;
    public const int Results = 400;
    public const int Dialog = 500;
    public const int Tutorial = 600;
    public const int Captain = 650;
    public const int Toast = 700;
    public const int Banner = 800;
    public const int Curtain = 900;
    public const int Splash = 950;

    /// <summary>What a phone's own system would ask: permissions, payments, the connection.</summary>
    public const int SystemPrompt = 1000;

    public const int Console = 1100;
    public const int Advert = 9000;
}
