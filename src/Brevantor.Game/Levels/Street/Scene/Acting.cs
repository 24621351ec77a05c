/*
 * Describes each move once, as data to be shared by whoever plays it. Glancing and Startled are
 * lists of poses at set times, Frisked is a single held pose, and the rest work out a pose from
 * the phase of a repeating cycle. Where a stock pose is changed using "with", the parts not named
 * follow that stock pose, so an edit in Poses shows up here too.
 */
using Brevantor.Art.People.Posing;
using static Brevantor.Art.People.Posing.Gaits;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>What the suspects do with themselves before and during an encounter.</summary>
public static class Acting
{
    /// <summary>Over one shoulder, then the other.</summary>
    public static Move Glancing { get; } = Move.Loop(
        4,
        (0, Sneaking(0)),
        (0.5f, Sneaking(1), Ease.OutCubic),
        (1.4f, Sneaking(0.9f)),
        (2, Sneaking(-1), Ease.OutCubic),
        (3, Sneaking(-0.9f)));

    /// <summary>Hands on hips, tapping a foot.</summary>
    public static Move Waiting { get; } = Move.Cycle(3, phase => Poses.Proud with
    {
        Head = new(2, 16 * Wave(phase, 0), 3),
        RightFoot = new(0.18f, 0, 0.06f, -12 - 12 * Wave(6 * phase, 0), 22),
    });

    /// <summary>
    /// The spine's first angle runs on 2 * phase and so rocks twice while the head swings once:
    /// -4.5 when Wave gives 1, -7.5 when it gives -1. Whole multiples of the phase let the cycle
    /// end where it began, without a jump.
    /// </summary>
    public static Move Looming { get; } = Move.Cycle(4, phase => Poses.ArmsFolded with
    {
        Spine = new(-6 + 1.5f * Wave(2 * phase, 0), 5 * Wave(phase, 0), 0),
        Head = new(5, 18 * Wave(phase, 0.1f), 0),
    });

    /// <summary>
    /// The factor 1.5 with the clamp makes each arm pause: it is fully overhead once Wave reaches
    /// 2/3, and stays on the hip while Wave is 0 or less. The differing offsets keep the two arms
    /// out of step.
    /// </summary>
    public static Move Stretching { get; } = Move.Cycle(3.2f, phase => Poses.Proud with
    {
        Hips = new(0.04f * Wave(phase, 0), -0.03f, 0),
        Spine = new(-3, 0, 17 * Wave(phase, 0)),
        Right = Arm.Lerp(Arm.OnHip, Overhead, Maths.Clamp01(1.5f * Wave(phase, 0))),
        Left = Arm.Lerp(Arm.OnHip, Overhead, Maths.Clamp01(1.5f * Wave(phase, 0.5f))),
    });

    /// <summary>Feeling along a wall that is not there.</summary>
    public static Move Miming { get; } = Move.Cycle(2.6f, phase => Poses.AtEase with
    {
        Head = new(0, 10 * Wave(phase, 0), 8 * Wave(phase, 0.25f)),
        Right = AgainstGlass.Moved(0, 0.1f * Wave(phase, 0), 0),
        Left = AgainstGlass.Moved(0, 0.1f * Wave(phase, 0.5f), 0),
    });

    /// <summary>A start, then a hand to the chest: who, me?</summary>
    public static Move Startled { get; } = Move.Once(
        (0, Pose.Standing),
        (0.18f, Poses.HandsUp with { Hips = new(0, 0.07f, 0), Feet = new(0.14f, 0.06f, 0, 25) }, Ease.OutCubic),
        (0.45f, Poses.HandsUp with { Hips = new(0, -0.06f, 0) }),
        (1, WhoMe, Ease.OutBack),
        (1.9f, WhoMe with { Head = new(2, -4, -7) }));

    /// <summary>Arms out and legs apart, for the pat-down.</summary>
    public static Move Frisked { get; } = Move.Hold(Poses.HandsUp with { Feet = new(0.19f, 0, 0, splay: 14) });

    /// <summary>Rubbing their hands at having got away with it.</summary>
    public static Move Gloating { get; } = Move.Cycle(0.35f, phase => Poses.AtEase with
    {
        Spine = new(8, 0, 0),
        Head = new(-8 + 2 * Wave(phase, 0), 0, 5),
        Right = Clasped.Moved(0, 0, 0.025f * Wave(phase, 0)),
        Left = Clasped.Moved(0, 0, 0.025f * Wave(phase, 0.5f)),
    });

    /// <summary>
    /// Worked out at each read, as are the poses below. Static initialisers run from top to bottom,
    /// and Glancing and Startled read Clasped and WhoMe while they are being built; stored values
    /// declared down here would still be unset by then.
    /// </summary>
    private static Arm Overhead =>
        Arm.To(new(0.4f, 1.58f, 0.03f), new(-0.2f, 1, 0), Vector3.Left, Grip.Open, new(1, 0, 0));
    private static Arm AgainstGlass => Arm.To(new(0.33f, 1.24f, 0.3f), Vector3.Up, Vector3.Forward, Grip.Open);
    /// <summary>
    /// Shared by Gloating and, through Sneaking, by Glancing, so a change here shows in both.
    /// </summary>
    private static Arm Clasped => Arm.To(new(0.045f, 1.03f, 0.26f), new(-0.2f, 0.5f, 1), Vector3.Left, Grip.Flat);

    /// <summary>
    /// Startled ends on this pose twice, the second time with only the head changed, so the hand
    /// stays at the chest while the head tips from 7 to -7.
    /// </summary>
    private static Pose WhoMe => Poses.AtEase with
    {
        Spine = new(-6, 0, 0),
        Head = new(3, 0, 7),
        Right = Arm.To(new(0.12f, 1.05f, 0.24f), new(-1, 0.5f, -0.2f), Vector3.Back, Grip.Open, new(1, -1, 0.2f)),
    };

    /// <summary>
    /// The sign of side picks the shoulder and its size scales the turn: 1 gives 20 for the spine
    /// and 34 for the head, 0.9 gives 18 and 30.6. Glancing eases from the one to the other, so a
    /// held look still drifts a little.
    /// </summary>
    private static Pose Sneaking(float side) => new()
    {
        Hips = new(0, -0.035f, 0),
        Spine = new(8, 20 * side, 0),
        Head = new(-6, 34 * side, 0),
        Arms = Clasped.Moved(0.02f, -0.07f, -0.03f),
    };
}
