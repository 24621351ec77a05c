using Brevantor.Engine.Paths;

namespace Brevantor.Game.Levels.CarShooting;

/// <summary>The roads that the cars drive along; a car's path number is its entry here.</summary>
public sealed class BorderPathController : Component
{
    public required IReadOnlyList<BezierPath> splines { get; init; }

    public BezierPath GetPath(int index) => splines[index];
}
