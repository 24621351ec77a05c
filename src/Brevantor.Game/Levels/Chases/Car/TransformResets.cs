namespace Brevantor.Game.Levels.Chases.Car;

/// <summary>A start pose: a local position and local Euler angles in degrees.</summary>
public sealed record TransformResets(Vector3 pos, Vector3 rot);
