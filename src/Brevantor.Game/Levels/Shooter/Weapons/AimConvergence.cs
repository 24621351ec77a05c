namespace Brevantor.Game.Levels.Shooter.Weapons;

/// <summary>
/// Keeps the aim point on whatever lies under the crosshair. The gun is held below and beside the eye and aims at this
/// point, so its shots cross the line of sight there: at a fixed distance, a target further off would be hit above
/// the crosshair and a nearer one below it.
/// </summary>
public sealed class AimConvergence : Component
{
    /// <summary>Where the line of sight starts, looking along its forward; the aim point is its child.</summary>
    public required SceneObject eye { get; init; }

    /// <summary>Where the shots cross when nothing lies under the crosshair.</summary>
    public required float reach { get; init; }

    /// <summary>The nearest crossing, so that cover at the officer's feet does not swing the gun down.</summary>
    public float nearest { get; init; } = 2;

    public float farthest { get; init; } = 150;

    protected override void Update()
    {
        var distance = Casts.Ray(new Ray(eye.Position, eye.Forward), farthest, RayManager.Shootable) is { } seen
            ? Math.Max(seen.Distance, nearest)
            : reach;
        Object.LocalPosition = new Vector3(0, 0, distance);
    }
}
