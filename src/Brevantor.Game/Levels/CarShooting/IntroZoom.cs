namespace Brevantor.Game.Levels.CarShooting;

/// <summary>
/// Keeps the walk-in's view wide while it is far behind the officer, and narrows it to the first-person view's as it
/// reaches the eyes, so that the hand-over does not jump.
/// </summary>
public sealed class IntroZoom : Component
{
    public required Camera camera { get; init; }

    /// <summary>The first-person eyes that the walk-in flies to.</summary>
    public required SceneObject eyes { get; init; }

    public required float wide { get; init; }
    public required float narrow { get; init; }

    private float startDistance;

    protected override void OnEnable() => startDistance = 0;

    protected override void LateUpdate()
    {
        var distance = Vector3.Distance(Object.Position, eyes.Position);
        // The walk-in is placed at its start in the frame it is shown, so its first distance is read here.
        startDistance = MathF.Max(startDistance, distance);
        var reached = startDistance > 1e-3f ? 1 - (distance / startDistance) : 1;
        camera.FieldOfView = wide + ((narrow - wide) * Math.Clamp(reached, 0, 1));
    }
}
