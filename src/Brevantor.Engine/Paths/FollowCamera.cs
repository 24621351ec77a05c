namespace Brevantor.Engine.Paths;

/// <summary>
/// A viewpoint that trails a target. Put it on a camera's own object to move that camera, or on an object of its own
/// and let a <see cref="CameraDirector"/> blend between several.
/// </summary>
public sealed class FollowCamera : Component
{
    // A damping time is how long it takes to close all but this much of a gap.
    private const float Remainder = 0.01f;

    private bool isPlaced;
    private int trailedFrame;

    public Transform? Follow { get; set; }

    /// <summary>What it turns to face; with none, it keeps the rotation it has.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>Added to the look-at target's position, in world axes: the point it faces.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>From the target to the pivot, in the target's own axes when it turns with it.</summary>
    public Vector3 ShoulderOffset { get; set; }

    /// <summary>How far behind the pivot it stays.</summary>
    public float Distance { get; set; }

    /// <summary>
    /// True stays behind the target as it turns; false keeps its own heading, as a view from above does.
    /// </summary>
    public bool TurnsWithTarget { get; set; } = true;

    /// <summary>Seconds to catch up along each world axis; 0 follows rigidly.</summary>
    public Vector3 Damping { get; set; }

    /// <summary>
    /// How far either side of x = 0 it may go, in world units: keeps a camera over a road while its target runs along
    /// the kerb, where the roadside would come between them. With none, it goes wherever the target takes it.
    /// </summary>
    public float? SideLimit { get; set; }

    public float FieldOfView { get; set; } = 60;

    /// <summary>Of the running viewpoints, a director shows the highest.</summary>
    public int Priority { get; set; }

    /// <summary>Puts it at a pose now; it eases on from there.</summary>
    public void ForcePose(Vector3 position, Quaternion rotation) =>
        (Object.Position, Object.Rotation, isPlaced) = (position, rotation, true);

    /// <summary>Moves on by one frame, however often it is asked within it.</summary>
    internal void Trail()
    {
        if (trailedFrame == Time.Frame)
        {
            return;
        }

        trailedFrame = Time.Frame;
        if (Follow is { IsDestroyed: false } target)
        {
            var shoulder = TurnsWithTarget ? target.Rotation.Rotate(ShoulderOffset) : ShoulderOffset;
            var goal = target.DrawnPosition + shoulder - (TurnsWithTarget ? target.Forward : Object.Forward) * Distance;
            var lag = isPlaced ? new Vector3(Lag(Damping.X), Lag(Damping.Y), Lag(Damping.Z)) : Vector3.Zero;
            var position = goal + (Object.Position - goal) * lag;
            Object.Position =
                SideLimit is { } limit ? position with { X = Math.Clamp(position.X, -limit, limit) } : position;
            isPlaced = true;
        }

        if (LookAt is { IsDestroyed: false } subject)
        {
            Object.LookAt(subject.DrawnPosition + LookOffset);
        }
    }

    protected internal override void LateUpdate() => Trail();

    private static float Lag(float seconds) => seconds > 0 ? MathF.Pow(Remainder, Time.Delta / seconds) : 0;
}
