/*
 * Keys and blends poses into the moves of runners and their pursuers, with one sprint cycle as
 * common ground. The swerves and the stumble fade a second pose in and out over the running one,
 * while the hurdle, dive and sprawl go through timed keys. Static members are set in the order
 * they are written, so the arms, the airborne pose and the sprint must stay above the moves that
 * read them while being built.
 */
using static Brevantor.Art.People.Posing.Gaits;

namespace Brevantor.Art.People.Posing;

/// <summary>The moves of a foot chase. They are played on the spot, by a body that its road carries along.</summary>
public static class ChaseMoves
{
    private static readonly Arm Flung = Arm.To(new(0.62f, 1.3f, 0.05f), new(1, 0.4f, 0.2f), Vector3.Down, Grip.Open);

    private static readonly Arm Reaching =
        Arm.To(new(0.3f, 1.58f, 0.16f), new(0.1f, 1, 0.2f), Vector3.Forward, Grip.Open, new(1, 0, -0.3f));

    /// <summary>
    /// Shared by the dive and the sprawl, which shift it with Moved. The pelvis tips the body 78
    /// degrees forward, and the negative spine and head angles bend back against that to lift the
    /// face.
    /// </summary>
    private static readonly Pose Airborne = new()
    {
        Hips = new(0, 0.2f, 0.1f),
        Pelvis = new(78, 0, 0),
        Spine = new(-10, 0, 0),
        Head = new(-42, 0, 0),
        Arms = Reaching,
        RightFoot = new(0.14f, 0.78f, -0.72f, 120),
        LeftFoot = new(0.16f, 0.9f, -0.62f, 130),
    };

    public static Move Sprint { get; } = Gaits.Sprint();

    /// <summary>On the mark and itching to go.</summary>
    public static Move Poised { get; } = Move.Cycle(0.6f, phase => new Pose
    {
        Hips = new(0, -0.13f + 0.02f * Wave(phase, 0), 0.03f),
        Pelvis = new(16, 0, 0),
        Spine = new(8 + 2 * Wave(phase, 0.1f), 10, 0),
        Head = new(-20, -8, 0),
        Right = Arm.Swung(-35, 85, 22, Grip.Fist),
        Left = Arm.Swung(45 + 4 * Wave(phase, 0.2f), 85, 18, Grip.Fist),
        RightFoot = new(0.13f, 0, 0.2f),
        LeftFoot = new(0.13f, 0, -0.3f, 35),
    });

    public static Move SwerveRight { get; } = Swerve(Skeleton.Right);
    public static Move SwerveLeft { get; } = Swerve(Skeleton.Left);

    /// <summary>Rises at once and hangs long, so that a late or an early leap both clear a hurdle.</summary>
    public static Move Hurdle { get; } = Leap();

    public static Move Stumble { get; } = Trip();

    /// <summary>A flying tackle that lands after 0.75 s.</summary>
    public static Move Dive { get; } = Move.Once(
        (0, Poised.At(0)),
        (0.2f, Airborne.Moved(0, -0.1f, 0), Ease.OutQuad),
        (0.45f, Airborne.Moved(0, 0.05f, 0), Ease.OutSine),
        (0.75f, Poses.Prone with { Feet = new(0.18f, 0.42f, -0.55f, 150) }, Ease.InQuad),
        (0.9f, Poses.Prone.Moved(0, 0.07f, 0), Ease.OutQuad),
        (1.05f, Poses.Prone with { Head = new(-48, 0, 0) }, Ease.InQuad));

    /// <summary>Brought down from behind, flat on the face.</summary>
    public static Move Sprawl { get; } = Sprint.Into(
        Move.Once(
            (0, Airborne.Moved(0, -0.25f, 0) with { Pelvis = new(45, 0, 0), Arms = Flung }),
            (0.18f, Airborne.Moved(0, -0.1f, 0.25f), Ease.OutQuad),
            (0.42f, (Poses.Prone with { Feet = new(0.2f, 0.5f, -0.45f, 160) }).Moved(0, 0, 0.5f), Ease.InQuad),
            (0.56f, Poses.Prone.Moved(0, 0.09f, 0.6f), Ease.OutQuad),
            (0.72f, Poses.Prone.Moved(0, 0, 0.65f), Ease.InQuad)),
        after: 0.3f,
        blend: 0.12f);

    /// <summary>For the neck and head alone: a runner's looks over either shoulder.</summary>
    public static Move GlancingBack { get; } = Move.Loop(
        3.6f,
        (0, Looking(0)),
        (0.5f, Looking(0)),
        (0.75f, Looking(115)),
        (1.2f, Looking(115)),
        (1.45f, Looking(0)),
        (2.3f, Looking(0)),
        (2.55f, Looking(-115)),
        (3, Looking(-115)),
        (3.25f, Looking(0)));

    /// <summary>For the neck and head alone: chin up, eyes on the quarry.</summary>
    public static Move Intent { get; } = Move.Cycle(Sprint.Seconds, phase => Looking(-14 * Wave(phase, -0.08f)));

    /// <summary>
    /// The chin drops by a sixth of the turn: at 115 degrees to either side the pitch is -20 + 19.2
    /// = -0.8, so a glance back is nearly level.
    /// </summary>
    private static Pose Looking(float turn) => new() { Head = new(-20 + MathF.Abs(turn) / 6, turn, 0) };

    private static Move Swerve(int side)
    {
        var leaning = new Pose
        {
            Hips = new(0.14f, -0.02f, 0.04f),
            Pelvis = new(14, 14, -26),
            Spine = new(6, 8, 6),
            Head = new(-16, -14, 14),
            Right = Arm.Swung(20, 70, 35, Grip.Fist),
            Left = Flung,
            RightFoot = new(0.12f, 0.26f, 0.2f, 10),
            LeftFoot = new(0.36f, 0.08f, -0.2f, 45),
        };
        // The weight is 0 at both ends, so the swerve leaves and rejoins the sprint without a
        // jump. The power of 0.6 brings the peak forward, to about 0.31 of the cycle or 0.14 s,
        // instead of halfway.
        return new Move(Sprint.Seconds, false, time => Pose.Lerp(
            Sprint.At(time),
            side == Skeleton.Right ? leaning : leaning.Mirrored(),
            Maths.Sin(180 * MathF.Pow(time / Sprint.Seconds, 0.6f))));
    }

    private static Move Leap()
    {
        var split = new Pose
        {
            Hips = new(0, 0.72f, 0.05f),
            Pelvis = new(14, 0, 0),
            Spine = new(16, 12, 0),
            Head = new(-24, -8, 0),
            Arms = Flung,
            RightFoot = new(0.14f, 1.15f, 0.56f, -35),
            LeftFoot = new(0.24f, 1.12f, -0.42f, 95),
        };
        var tucked = split with
        {
            Hips = new(0, 0.84f, 0.05f),
            Arms = Flung.Moved(-0.08f, 0.16f, 0),
            RightFoot = new(0.16f, 1.2f, 0.3f, -10),
            LeftFoot = new(0.2f, 1.2f, -0.2f, 60),
        };
        // The hips are up at 0.72 after 0.2 s and still at 0.84 at 0.48 s, which gives the wide
        // margin for timing. The last key drops them to -0.16 to take the landing.
        return Move.Once(
            (0, Sprint.At(0)),
            (0.2f, split, Ease.OutCubic),
            (0.48f, tucked),
            (0.8f, Sprint.At(0) with { Hips = new(0, -0.16f, 0.06f) }, Ease.InQuad));
    }

    private static Move Trip()
    {
        const float Seconds = 0.8f;
        // The share of flailing in the blend: 0.3 at once, full at 0.14 s, and 0 at the end, where
        // the plain sprint is back.
        var severity = new Curve((0, 0.3f), (0.14f, 1), (0.45f, 0.85f), (Seconds, 0));
        return new Move(Seconds, false, time => Pose.Lerp(Sprint.At(time), Flailing(time), severity.At(time)));

        // Feet and head are left to the sprint. The waves take seconds here, not a phase, so the
        // body sways twice a second.
        static Pose Flailing(float time) => Sprint.At(time) with
        {
            Hips = new(0.08f * Wave(2 * time, 0.25f), -0.16f, 0.16f),
            Pelvis = new(42, 0, 14 * Wave(2 * time, 0.3f)),
            Spine = new(14, 0, 10 * Wave(2 * time, 0.45f)),
            Right = Windmill(3.5f * time),
            Left = Windmill(3.5f * time + 0.5f),
        };

        // Two waves a quarter turn apart carry the hand round a circle of radius 0.24, 3.5 times a
        // second, with the arms half a turn apart.
        static Arm Windmill(float phase) => Flung.Moved(-0.08f, 0.24f * Wave(phase, 0), 0.24f * Wave(phase, 0.25f));
    }
}
