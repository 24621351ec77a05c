/*
 * Builds the contestants' moves by varying a few base poses and the run from Moves. The cycles lay
 * small waves over a base pose, so the parts that a change does not name stay put, and the held
 * poses only breathe. The base poses are static fields and stand first, because Freeze and Topple
 * read them while the class is being set up. Leap is the very same Move object as Cheer, and so
 * shares its clip.
 */
using static Brevantor.Art.People.Posing.Gaits;

namespace Brevantor.Art.People.Posing;

/// <summary>
/// The moves of the guard games' contestants: racing, freezing, scraping, pulling, playing and leaping.
/// </summary>
public static class GameMoves
{
    /// <summary>
    /// Phase 0.3 of the run, which is 0.168 s into its 0.56 s cycle. Reading it sets up the Moves
    /// class first, so nothing there may depend on this class in its turn.
    /// </summary>
    private static readonly Pose Frozen = Moves.Run.At(Moves.Run.Seconds * 0.3f);
    private static readonly Arm Fist = Arm.To(new(0.3f, 1.14f, 0.22f), new(0, 1, 0.4f), Vector3.Left, Grip.Fist);
    /// <summary>
    /// Has to stay above Leaning, which copies it while the fields are being set.
    /// </summary>
    private static readonly Arm Forward = Arm.To(new(0.16f, 1.12f, 0.42f), new(0, 0, 1), Vector3.Left, Grip.Fist);

    /// <summary>
    /// The base of the scrapes, whose styles add to its spine pitch of 30: with additions from -6
    /// to 12 the back ends up bent between 24 and 42 degrees.
    /// </summary>
    private static readonly Pose Hunched = new()
    {
        Hips = new(0, -0.2f, -0.1f),
        Spine = new(30, 0, 0),
        Head = new(18, 0, 0),
        Right = Arm.To(new(0.12f, 0.98f, 0.4f), new(0, -0.4f, 1), Vector3.Left, Grip.Pointing),
        Left = Arm.To(new(0.1f, 0.95f, 0.36f), new(0.3f, 0, 1), Vector3.Down, Grip.Open),
        Feet = Foot.Planted with { Splay = 12 },
    };

    /// <summary>
    /// The trunk tips back from hips that are pushed forward, over feet set 0.58 apart front to
    /// back. Topple keeps this stance and only tips the pelvis further, from -24 to -40, with the
    /// head back and the arms up.
    /// </summary>
    private static readonly Pose Leaning = new()
    {
        Hips = new(0, -0.16f, 0.16f),
        Pelvis = new(-24, 0, 0),
        Spine = new(6, 0, 0),
        Head = new(-10, 0, 0),
        Arms = Forward,
        RightFoot = new(0.14f, 0, -0.28f),
        LeftFoot = new(0.14f, 0, 0.3f),
    };

    /// <summary>Bent over the ground, flicking with the right hand.</summary>
    private static readonly Pose Crouching = new()
    {
        Hips = new(0, -0.2f, -0.1f),
        Spine = new(38, 0, 0),
        Head = new(10, 0, 0),
        Right = Arm.To(new(0.2f, 0.7f, 0.46f), new(0, -0.5f, 1), Vector3.Left, Grip.Pointing),
        Left = Arm.To(new(0.26f, 0.8f, 0.22f), new(0, 0, 1), Vector3.Down, Grip.Relaxed),
        Feet = Foot.Planted with { Splay = 18 },
    };

    // --- Red light, green light -----------------------------------------------------------------------------

    public static Move Sprint { get; } =
        Moves.Run.With(pose => pose with { Spine = pose.Spine + new Vector3(12, 0, 0) });

    /// <summary>
    /// Carries the body more upright than Run, and Sprint more bent: the spine pitch swings around
    /// 1 here, 5 in Run and 17 in Sprint. With keeps the length and the ground speed, so the feet
    /// still fit 4.5 metres a second.
    /// </summary>
    public static Move Dash { get; } = Moves.Run.With(pose => pose with
    {
        Head = pose.Head + new Vector3(-10, 0, 0),
        Spine = pose.Spine + new Vector3(-4, 0, 0),
    });

    /// <summary>Still as a statue in mid-stride.</summary>
    public static Move Freeze { get; } = Move.Hold(Frozen);

    /// <summary>Caught moving: arms flail for balance.</summary>
    public static Move Wobble { get; } = Move.Cycle(0.7f, phase => Frozen with
    {
        Pelvis = new(0, 0, 6 * Wave(phase, 0)),
        Spine = Frozen.Spine + new Vector3(0, 0, -8 * Wave(phase, 0.1f)),
        Arms = Arm.Raised.Turned(0, 0, 30 * Wave(phase, 0.2f)),
    });

    /// <summary>
    /// Throws the cowering head back by 6 degrees and rolls it 4 to either side, with both hands a
    /// little below and ahead of the raised pose.
    /// </summary>
    public static Move Gasp { get; } = Move.Cycle(1.2f, phase => Poses.Cowering with
    {
        Head = Poses.Cowering.Head + new Vector3(-6, 0, 4 * Wave(phase, 0)),
        Arms = Arm.Raised.Moved(0, -0.2f, 0.1f),
    });

    // --- Cookie cut -----------------------------------------------------------------------------------------

    /// <summary>Five ways to scrape a shape out of a cookie, quick and slow, careful and careless.</summary>
    public static IReadOnlyList<Move> Scrapes { get; } =
    [
        .. new[] { (0.5f, 0f, 0f), (0.8f, 8f, 0f), (0.35f, -6f, 10f), (1.1f, 4f, -12f), (0.6f, 12f, 6f) }
            .Select(style => Move.Cycle(style.Item1, phase => Hunched with
            {
                Spine = Hunched.Spine + new Vector3(style.Item2, style.Item3, 0),
                Head = Hunched.Head + new Vector3(0, 6 * Wave(phase * 0.5f, 0), 0),
                Right = Hunched.Right.Moved(0.04f * Wave(phase, 0), 0, 0.03f * Wave(phase, 0.25f)),
            })),
    ];

    // --- Tug of war -----------------------------------------------------------------------------------------

    public static Move Pull { get; } = Move.Cycle(0.9f, phase => Leaning with
    {
        Hips = Leaning.Hips + new Vector3(0, 0.02f * Wave(phase, 0), -0.05f * Wave(phase, 0.1f)),
        Head = Leaning.Head + new Vector3(0, 0, 4 * Wave(phase, 0.3f)),
    });

    /// <summary>Losing the footing: arms thrown up as the team goes over.</summary>
    public static Move Topple { get; } = Move.Hold(Leaning with
    {
        Pelvis = new(-40, 0, 0),
        Head = new(-25, 0, 0),
        Arms = Arm.Raised,
    });

    /// <summary>
    /// The hips and the right arm share one peak, at phase 0, so the arm swings in time with the
    /// bounce while the left fist is held still.
    /// </summary>
    public static Move Celebrate { get; } = Move.Cycle(0.6f, phase => Poses.AtEase with
    {
        Hips = new(0, 0.02f * Wave(phase, 0), 0),
        Right = Arm.Raised.Turned(0, 0, 20 * Wave(phase, 0)),
        Left = Fist,
    });

    // --- Marbles --------------------------------------------------------------------------------------------

    public static Move Flick { get; } = Move.Cycle(1.4f, phase => Crouching with
    {
        Right = Crouching.Right.Moved(0, 0.02f * Wave(phase, 0), 0.08f * Wave(phase, 0.2f)),
    });

    /// <summary>
    /// The relaxed left arm also serves as the right one, in place of the pointing hand that
    /// flicks. This works because a limb's values are written for the right side and mirrored for
    /// the left.
    /// </summary>
    public static Move Watch { get; } = Move.Cycle(2.2f, phase => Crouching with
    {
        Head = Crouching.Head + new Vector3(0, 14 * Wave(phase, 0), 0),
        Right = Crouching.Left,
    });

    // --- Glass jump and rock-paper-scissors -----------------------------------------------------------------

    public static Move Leap { get; } = Moves.Cheer;

    /// <summary>A fist pumped in front of the chest, as the rounds are counted.</summary>
    public static Move Shake { get; } = Move.Cycle(0.5f, phase => Poses.AtEase with
    {
        Right = Forward.Moved(0, 0.07f * Wave(phase, 0), 0),
        Head = new(8, 0, 0),
    });

    /// <summary>Head down, shoulders slumped.</summary>
    public static Move Sulk { get; } = Move.Hold(Poses.AtEase with
    {
        Spine = new(18, 0, 0),
        Head = new(28, 0, 0),
        Arms = Arm.Swung(6, 10, 5),
    });

    /// <summary>
    /// The offset runs from -0.18 to -0.02, so the fist pumps just below the raised pose and does
    /// not go above it.
    /// </summary>
    public static Move Punch { get; } = Move.Cycle(0.8f, phase => Poses.AtEase with
    {
        Right = Arm.Raised.Moved(0, -0.1f + 0.08f * Wave(phase, 0), 0),
        Head = new(-10, 0, 0),
    });
}
