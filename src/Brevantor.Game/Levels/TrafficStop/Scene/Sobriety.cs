namespace Brevantor.Game.Levels.TrafficStop.Scene;

/// <summary>What a driver is: sober, drunk or drugged.</summary>
public enum Sobriety
{
    Sober,
    Drunk,
    Drugged,
}
