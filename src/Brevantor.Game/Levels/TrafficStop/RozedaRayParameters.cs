namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>The radar's three beam lines, and the point on the radar where each begins.</summary>
public readonly record struct RozedaRayParameters(
    IReadOnlyList<LineRenderer> borderLines, IReadOnlyList<SceneObject> borderTransforms);
