using Brevantor.Art.People;

namespace Brevantor.Game.Levels.TrafficStop.Scene;

/// <summary>
/// One driver of the traffic stop: who they are, what they say at the window, how fast they drive, and their secret.
/// Every driver carries something, so that a search always ends.
/// </summary>
public sealed record DriverPart(string Name, Look Look, int Line, Belonging Item, int SlowestSpeed, int SpeedAbove)
{
    public Sobriety Sobriety { get; init; }
    public bool IsRunner { get; init; }
    public bool IsMuscleMan { get; init; }
    public bool IsWeedUser { get; init; }
    public WantedPersonEnum? WantedAs { get; init; }
    public PullOverFaceAnimStates Face { get; init; }
    public int Weight { get; init; } = 10;

    public bool IsCarrying => Item.IsDangerous;

    public float Drunkness => Sobriety switch
    {
        Sobriety.Sober => 0,
        Sobriety.Drunk => 1,
        _ => 2,
    };
}
