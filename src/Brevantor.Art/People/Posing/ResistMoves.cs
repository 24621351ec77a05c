/*
 * Builds a suspect's moves from a few fixed arms and two base poses. Looping moves work out a pose
 * from a phase, laying waves over a stance; their phase multipliers are whole numbers, so that the
 * end of a loop meets its start. Moves that play once are lists of timed poses that end in
 * Crouched, the stance that Threaten moves around. Stab and Reel run while the class is being
 * initialised, so the arms and poses that they read must stand above Lunge and Blows.
 */
using static Brevantor.Art.People.Posing.Gaits;

namespace Brevantor.Art.People.Posing;

/// <summary>The moves of a suspect with a knife in the right hand, and of one who has thought better of it.</summary>
public static class ResistMoves
{
    /// <summary>When <see cref="Lunge"/> is at full stretch.</summary>
    public const float StabTime = 0.85f;

    // The blade leaves the fist past the thumb.
    private static readonly Arm OnGuard = Arm.To(new(0.3f, 1.08f, 0.3f), new(0, -0.25f, 1), Vector3.Left, Grip.Fist);
    private static readonly Arm Warding = Arm.To(new(0.34f, 1.1f, 0.24f), new(0, 1, 0.3f), Vector3.Forward, Grip.Open);
    private static readonly Arm Splayed = Arm.To(new(0.6f, 1.34f, 0.04f), new(1, 0.7f, 0), Vector3.Forward, Grip.Open);
    private static readonly Arm AtTheEye = Arm.To(new(0.16f, 1.44f, 0.31f), new(-0.2f, 1, 0), Vector3.Back, Grip.Fist);

    private static readonly Pose Crouched = new()
    {
        Hips = new(0, -0.1f, -0.03f),
        Pelvis = new(10, -8, 0),
        Spine = new(6, -4, 0),
        Head = new(-12, 10, 0),
        Right = OnGuard,
        Left = Warding,
        RightFoot = new(0.22f, 0, 0.08f, splay: 14),
        LeftFoot = new(0.22f, 0, -0.1f, splay: 26),
    };

    /// <summary>
    /// The hips are at 0.8 - 0.36 = 0.44 m. The thighs start 0.04 m lower and are 0.33 m long, so
    /// upright they leave the knees about 0.07 m up.
    /// </summary>
    private static readonly Pose Kneeling = new()
    {
        Hips = new(0, -0.36f, -0.04f),
        Arms = Arm.To(new(0.045f, 1.1f, 0.27f), new(-0.15f, 1, 0.5f), Vector3.Left, Grip.Flat),
        Feet = new(0.14f, 0, -0.5f, 85, 0),
    };

    /// <summary>
    /// The hips sway once and bob twice in a cycle. The waves are added to Crouched, which stays
    /// their middle.
    /// </summary>
    public static Move Threaten { get; } = Move.Cycle(1.1f, phase => Crouched with
    {
        Hips = Crouched.Hips + new Vector3(0.05f * Wave(phase, 0), 0.018f * Wave(2 * phase, 0), 0),
        Spine = Crouched.Spine + new Vector3(0, 6 * Wave(phase, 0.15f), 3 * Wave(phase, 0.1f)),
        Right = OnGuard.Moved(0.05f * Wave(phase, 0.2f), 0.04f * Wave(2 * phase, 0.1f), 0)
            .Turned(0, 0, 16 * Wave(phase, 0.3f)),
    });

    /// <summary>Starts back in fright, and comes up fighting.</summary>
    public static Move Startle { get; } = Move.Once(
        (0, Pose.Standing),
        (0.14f, Poses.Cowering.Moved(0, 0.1f, 0) with { Right = OnGuard.Moved(0.1f, 0.2f, -0.1f) }, Ease.OutQuad),
        (0.36f, Crouched, Ease.InQuad));

    public static Move Lunge { get; } = Stab();

    /// <summary>Three ways to take a blow: from the right, from the left, and on the crown.</summary>
    public static IReadOnlyList<Move> Blows { get; } =
    [
        Reel(new(-0.12f, -0.08f, -0.05f), spine: new(-8, -24, 22), head: new(-8, -26, 20)),
        Reel(new(0.12f, -0.08f, -0.05f), spine: new(-8, 24, -22), head: new(-8, 26, -20)),
        Reel(new(0, -0.26f, -0.1f), spine: new(24, 0, 0), head: new(10, 0, 0)),
    ];

    /// <summary>
    /// Max keeps a foot down while its wave is below zero, and the offset of 0.5 lifts the other
    /// foot just then, so the feet stamp in turn.
    /// </summary>
    public static Move RubEyes { get; } = Move.Cycle(0.8f, phase => Crouched with
    {
        Spine = new(-6, 16 * Wave(phase, 0), 0),
        Head = new(6, 12 * Wave(2 * phase, 0.1f), 0),
        Right = AtTheEye.Moved(0.015f * Wave(4 * phase, 0), 0.02f * Wave(4 * phase, 0.25f), 0),
        Left = AtTheEye.Moved(0.015f * Wave(4 * phase, 0.5f), 0.02f * Wave(4 * phase, 0.75f), 0),
        RightFoot = new(0.2f, 0.1f * MathF.Max(0, Wave(2 * phase, 0)), 0),
        LeftFoot = new(0.2f, 0.1f * MathF.Max(0, Wave(2 * phase, 0.5f)), 0),
    });

    /// <summary>
    /// The hips' two waves are a quarter cycle apart, so they go round in an oval instead of along
    /// a line.
    /// </summary>
    public static Move Sway { get; } = Move.Cycle(1.5f, phase => Crouched with
    {
        Hips = new(0.07f * Wave(phase, 0), -0.08f, 0.05f * Wave(phase, 0.25f)),
        Pelvis = default,
        Spine = new(8 + 9 * Wave(phase, 0.35f), 0, -11 * Wave(phase, 0.1f)),
        Head = new(10 * Wave(phase, 0.45f), 0, -14 * Wave(phase, 0.2f)),
        Right = Arm.Swung(14 + 10 * Wave(phase, 0.4f), 25, 24, Grip.Fist),
        Left = AtTheEye.Moved(0.12f, 0.1f, -0.1f),
    });

    /// <summary>
    /// Different multipliers keep the limbs out of step. The feet's 0.06 + 0.06 * wave runs from 0
    /// to 0.12 m, so they don't sink below their base height.
    /// </summary>
    public static Move Convulse { get; } = Move.Cycle(0.6f, phase => new Pose
    {
        Hips = new(0.03f * Wave(5 * phase, 0), 0.05f + 0.03f * Wave(3 * phase, 0), 0),
        Spine = new(-9 + 5 * Wave(4 * phase, 0), 0, 7 * Wave(5 * phase, 0.4f)),
        Head = new(-5, 8 * Wave(3 * phase, 0), 9 * Wave(6 * phase, 0.2f)),
        Right = Splayed.Moved(0, 0.12f * Wave(4 * phase, 0), 0).Turned(0, 0, 25 * Wave(6 * phase, 0)),
        Left = Splayed.Moved(0, 0.12f * Wave(4 * phase, 0.5f), 0).Turned(0, 0, 25 * Wave(5 * phase, 0)),
        RightFoot = new(0.3f, 0.06f + 0.06f * Wave(3 * phase, 0.1f), 0, 28, 25),
        LeftFoot = new(0.3f, 0.06f + 0.06f * Wave(3 * phase, 0.6f), 0, 28, 25),
    });

    /// <summary>
    /// Kneeling.Right serves both sides, since an arm is written from its own side.
    /// </summary>
    public static Move Beg { get; } = Move.Cycle(0.9f, phase => Kneeling with
    {
        Spine = new(6 + 7 * Wave(phase, 0), 0, 0),
        Head = new(-14 - 4 * Wave(phase, 0.1f), 0, 5),
        Arms = Kneeling.Right.Moved(0, 0.03f * Wave(2 * phase, 0), 0),
    });

    /// <summary>
    /// The body goes about 1.2 m forward and back within the poses alone, so the move ends on the
    /// spot where it began.
    /// </summary>
    private static Move Stab()
    {
        var coiled = Crouched with
        {
            Hips = new(0.04f, -0.13f, -0.14f),
            Spine = new(-10, 32, 0),
            Head = new(2, -24, 0),
            Right = Arm.To(new(0.52f, 1.44f, 0), new(0.2f, 0.5f, 1), Vector3.Left, Grip.Fist, new(1, -0.4f, 0)),
        };
        var stretched = new Pose
        {
            Hips = new(0, -0.17f, 1.2f),
            Pelvis = new(20, -16, 0),
            Spine = new(8, -24, 0),
            Head = new(-22, 34, 0),
            Right = Arm.To(new(0.5f, 1.46f, 0.2f), new(0, 0.1f, 1), Vector3.Left, Grip.Fist).Turned(0, 35, 15),
            Left = Arm.Swung(-45, 35, 35, Grip.Fist),
            RightFoot = new(0.15f, 0, 1.47f),
            LeftFoot = new(0.2f, 0, 0.77f, 45, 20),
        };
        // Keys fall at 0, 0.45, 0.65, 0.77, 0.85, 1.05, 1.27 and 1.47 s. Only the hips move
        // between 0.45 and 0.65, which holds the wind-up. The arrival at StabTime is Linear, so
        // the thrust does not slow down first. InSine and then OutSine carry the speed through the
        // top of the hop back, where Moved lifts the feet too.
        return Move.Once(
            (0, Crouched),
            (0.45f, coiled),
            (StabTime - 0.2f, coiled with { Hips = new(0.05f, -0.18f, -0.18f) }),
            (StabTime - 0.08f, Pose.Lerp(coiled, stretched, 0.6f).Moved(0, 0.12f, 0), Ease.InQuad),
            (StabTime, stretched, Ease.Linear),
            (StabTime + 0.2f, stretched with { Hips = new(0, -0.2f, 1.22f) }),
            (StabTime + 0.42f, Crouched.Moved(0, 0.16f, 0.6f), Ease.InSine),
            (StabTime + 0.62f, Crouched, Ease.OutSine));
    }

    private static Move Reel(Vector3 hips, Vector3 spine, Vector3 head)
    {
        var reeling = Crouched with
        {
            Hips = hips,
            Spine = spine,
            Head = head,
            Right = OnGuard.Moved(0.22f, 0.14f, -0.14f),
            Left = Splayed,
        };
        // Time 0 is already halfway into the recoil: for the blow on the crown the hips start at
        // -0.18, between -0.1 and -0.26. OutBack then overshoots before the body settles.
        return Move.Once((0, Pose.Lerp(Crouched, reeling, 0.5f)), (0.08f, reeling, Ease.OutBack), (0.55f, Crouched));
    }
}
