namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>
/// Moves a car or a passer-by along the street, and reuses it up ahead once the viewer has left it behind.
/// </summary>
public sealed class Passing : Component
{
    private const float Behind = 14;

    public required Transform Viewer { get; init; }

    /// <summary>Along +z; negative comes toward the viewer.</summary>
    public required float Speed { get; init; }

    /// <summary>The stretch of street, from just behind the viewer, that it keeps to.</summary>
    public required float Range { get; init; }

    protected override void Update()
    {
        var (at, rear) = (Object.Position, Viewer.Position.Z - Behind);
        Object.Position = at with { Z = rear + Maths.Wrap(at.Z + Speed * Time.Delta - rear, Range) };
    }
}
