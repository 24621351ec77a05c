namespace Brevantor.Engine.Scenes;

/// <summary>
/// Fifty physics steps do not divide into sixty frames, so whatever a step moves is drawn between its last two
/// poses. The game itself only ever sees the true pose.
/// </summary>
internal sealed class PoseInterpolator
{
    private readonly List<Track> tracks = [];

    // Set only inside a physics step, and only on the thread that steps: meshes are posed on others.
    [ThreadStatic]
    private static PoseInterpolator? recording;

    public static void NotePositionChange(Transform moved)
    {
        if (recording?.TrackOf(moved) is { } track)
        {
            track.FromPosition ??= moved.LocalPosition;
        }
        else
        {
            moved.Motion?.FromPosition = null;
        }
    }

    public static void NoteRotationChange(Transform turned)
    {
        if (recording?.TrackOf(turned) is { } track)
        {
            track.FromRotation ??= turned.LocalRotation;
        }
        else
        {
            turned.Motion?.FromRotation = null;
        }
    }

    public static Matrix4x4 DrawnMatrix(Transform node)
    {
        var (position, rotation) = node.Motion?.At(World.Current.Clocks.PhysicsFraction)
                                   ?? (node.LocalPosition, node.LocalRotation);
        var local = Transform.Compose(position, rotation, node.LocalScale);
        return node.Parent == null ? local : local * DrawnMatrix(node.Parent);
    }

    public void BeginStep()
    {
        foreach (var track in tracks)
        {
            track.Cut();
            track.IsListed = false;
        }

        tracks.Clear();
        recording = this;
    }

    public static void EndStep() => recording = null;

    public void Show(float fraction)
    {
        foreach (var track in tracks)
        {
            track.TruePose = (track.Node.LocalPosition, track.Node.LocalRotation);
            var (position, rotation) = track.At(fraction);
            track.Node.OverridePose(position, rotation);
        }
    }

    public void Restore()
    {
        foreach (var track in tracks)
        {
            track.Node.OverridePose(track.TruePose.Position, track.TruePose.Rotation);
        }
    }

    private Track TrackOf(Transform node)
    {
        var track = node.Motion ??= new Track(node);
        if (!track.IsListed)
        {
            track.IsListed = true;
            tracks.Add(track);
        }

        return track;
    }

    /// <summary>Where one object was before the latest step. A write outside a step is a jump, and clears it.</summary>
    internal sealed class Track(Transform node)
    {
        public Transform Node => node;
        public bool IsListed { get; set; }
        public Vector3? FromPosition { get; set; }
        public Quaternion? FromRotation { get; set; }
        public (Vector3 Position, Quaternion Rotation) TruePose { get; set; }

        public void Cut() => (FromPosition, FromRotation) = (null, null);

        public (Vector3, Quaternion) At(float fraction) => (
            FromPosition is { } from ? Vector3.Lerp(from, node.LocalPosition, fraction) : node.LocalPosition,
            FromRotation is { } turn ? Quaternion.Slerp(turn, node.LocalRotation, fraction) : node.LocalRotation);
    }
}
