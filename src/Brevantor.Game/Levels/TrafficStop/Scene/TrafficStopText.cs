namespace Brevantor.Game.Levels.TrafficStop.Scene;

/// <summary>
/// The text ids of the traffic stop. The drivers' lines and their things are in <see cref="Drivers"/>.
/// </summary>
public static class TrafficStopText
{
    public const int PullOver = 2400;
    public const int Spike = 2401;
    public const int Fine = 2402;
    public const int BreathTest = 2403;
    public const int Search = 2404;
    public const int AimHint = 2405;
    public const int SpikeHint = 2406;
    public const int Escaping = 2407;
    public const int VipPassing = 2408;
    public const int SearchHint = 2409;
    public const int DecideHint = 2410;
    public const int SpeedHint = 2411;
}
