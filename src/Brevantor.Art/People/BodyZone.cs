namespace Brevantor.Art.People;

/// <summary>The parts of a body that a hit tells apart.</summary>
public enum BodyZone
{
    Head,
    Trunk,
    Arm,
    Leg,
}
