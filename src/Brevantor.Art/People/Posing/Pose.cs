namespace Brevantor.Art.People.Posing;

/// <summary>
/// A whole body at one moment: where the hips, hands and feet are; knees and elbows follow. Write one from another,
/// as in <c>Pose.Standing with { Right = Arm.Pointing, Head = new(0, 20, 0) }</c>.
/// </summary>
public sealed record Pose
{
    public static Pose Standing { get; } = new();

    /// <summary>How far the hips are from where they are when standing with locked knees.</summary>
    public Vector3 Hips { get; init; } = new(0, -0.006f, 0);

    /// <summary>Angles of the whole body about the hips: x leans forward, y turns right, z leans left.</summary>
    public Vector3 Pelvis { get; init; }

    /// <summary>Angles of the chest against the hips, spread along the back.</summary>
    public Vector3 Spine { get; init; }

    /// <summary>Angles of the head against the chest.</summary>
    public Vector3 Head { get; init; }

    public Arm Left { get; init; } = Arm.Hanging;
    public Arm Right { get; init; } = Arm.Hanging;
    public Foot LeftFoot { get; init; } = Foot.Planted;
    public Foot RightFoot { get; init; } = Foot.Planted;

    /// <summary>Both arms alike.</summary>
    public Arm Arms
    {
        init => Left = Right = value;
    }

    /// <summary>Both feet alike.</summary>
    public Foot Feet
    {
        init => LeftFoot = RightFoot = value;
    }

    /// <summary>The same pose with left and right swapped.</summary>
    public Pose Mirrored() => new()
    {
        Hips = Hips with { X = -Hips.X },
        Pelvis = Mirror(Pelvis),
        Spine = Mirror(Spine),
        Head = Mirror(Head),
        Left = Right,
        Right = Left,
        LeftFoot = RightFoot,
        RightFoot = LeftFoot,
    };

    /// <summary>The same pose somewhere else, feet and all.</summary>
    public Pose Moved(float x, float y, float z) => this with
    {
        Hips = Hips + new Vector3(x, y, z),
        RightFoot = RightFoot with { At = RightFoot.At + new Vector3(x, y, z) },
        LeftFoot = LeftFoot with { At = LeftFoot.At + new Vector3(-x, y, z) },
    };

    /// <summary>Goes on past either pose when t is outside 0 to 1, so that an ease can overshoot.</summary>
    public static Pose Lerp(Pose a, Pose b, float t) => new()
    {
        Hips = Vector3.Lerp(a.Hips, b.Hips, t),
        Pelvis = Vector3.Lerp(a.Pelvis, b.Pelvis, t),
        Spine = Vector3.Lerp(a.Spine, b.Spine, t),
        Head = Vector3.Lerp(a.Head, b.Head, t),
        Left = Arm.Lerp(a.Left, b.Left, t),
        Right = Arm.Lerp(a.Right, b.Right, t),
        LeftFoot = Foot.Lerp(a.LeftFoot, b.LeftFoot, t),
        RightFoot = Foot.Lerp(a.RightFoot, b.RightFoot, t),
    };

    private static Vector3 Mirror(Vector3 angles) => angles * new Vector3(1, -1, -1);
}
