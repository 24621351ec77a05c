namespace Brevantor.Engine.Paths;

/// <summary>Shows the running viewpoint of highest priority through a camera, gliding over when that changes.</summary>
public sealed class CameraDirector : Component
{
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) from;
    private float blend = 1;

    public required Camera Camera { get; init; }

    /// <summary>Of equal priorities, the later in this list wins.</summary>
    public required IReadOnlyList<FollowCamera> Viewpoints { get; init; }

    public float BlendSeconds { get; set; } = 1;
    public FollowCamera? Current { get; private set; }

    protected internal override void LateUpdate()
    {
        if (Best() is not { } view)
        {
            return;
        }

        if (view != Current)
        {
            from = (Camera.Object.Position, Camera.Object.Rotation, Camera.FieldOfView);
            blend = Current == null ? 1 : 0;
            Current = view;
        }

        // The viewpoint may come later in the frame's order; it must not be shown a frame behind.
        view.Trail();
        blend = BlendSeconds > 0 ? Maths.MoveTowards(blend, 1, Time.Delta / BlendSeconds) : 1;
        var eased = blend * blend * (3 - 2 * blend);
        Camera.Object.Position = Vector3.Lerp(from.Position, view.Object.Position, eased);
        Camera.Object.Rotation = Quaternion.Slerp(from.Rotation, view.Object.Rotation, eased);
        Camera.FieldOfView = Maths.Lerp(from.FieldOfView, view.FieldOfView, eased);
    }

    private FollowCamera? Best()
    {
        FollowCamera? best = null;
        for (var i = 0; i < Viewpoints.Count; i++)
        {
            var view = Viewpoints[i];
            best = view.IsRunning && view.Priority >= (best?.Priority ?? int.MinValue) ? view : best;
        }

        return best;
    }
}
