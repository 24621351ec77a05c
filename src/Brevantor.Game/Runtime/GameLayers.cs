namespace Brevantor.Game.Runtime;

/// <summary>
/// The layers that the game puts objects on, so that a ray, a trigger or a camera can see some and not others. All
/// else stays on layer 0. Each has a number of its own, though most serve one level only, so that a piece moved from
/// one scene into another cannot start meeting what it never met before.
/// </summary>
public static class GameLayers
{
    /// <summary>A chase's quarry, the fleeing car's catch box or the suspect's bike: all the catch zone sees.</summary>
    public const int Chase = 5;

    /// <summary>
    /// The plates' police car and the road's triggers, which the plate reader looks through. The reader's mask is
    /// fixed as every layer but 6, so this one keeps that number.
    /// </summary>
    public const int PlatesPatrol = 6;

    /// <summary>
    /// The shooter's pieces that have come off, a panel or a helmet on its way down: they fall and land, but neither
    /// the sight nor a bullet meets them.
    /// </summary>
    public const int Loose = 7;

    /// <summary>The street's finder and all that it can find.</summary>
    public const int Finder = 8;

    /// <summary>Everything the traffic stop's radar may land on.</summary>
    public const int Radar = 9;

    /// <summary>The bomb's wires, which taps and the plugs' rays look through.</summary>
    public const int Wire = 10;

    /// <summary>What the crime scene's weapon scanner shows, and only it.</summary>
    public const int Xray = 11;

    /// <summary>The guard's targets, the characters and the glass panels, which the scope's shot looks for.</summary>
    public const int Shot = 12;
}
