namespace Brevantor.Game.Levels.Chases.Car;

/// <summary>One of the cars that can flee: its model, the smoke of its brakes, and where the lassos catch it.</summary>
public sealed record AICarDatas(
    IReadOnlyList<SceneObject> smokeParticles, IReadOnlyList<SceneObject> ropePos, SceneObject carModel);
