namespace Brevantor.Game.Levels.Takedowns.Scene;

/// <summary>The text ids of the takedown tools' hints.</summary>
public static class TakedownText
{
    public const int TaserHint = 2330;
    public const int BatonHint = 2331;
    public const int SprayHint = 2332;
}
