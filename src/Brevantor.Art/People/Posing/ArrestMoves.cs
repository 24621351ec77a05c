/*
 * Builds the arrest animations from keyed poses, most of them variations on a few shared arm and
 * body poses. Scooped makes the solo fall. Sweep, Lift and Pounce each write an officer and a
 * suspect against one clock and hand both to Paired, which puts a run-up before the officer and
 * the wrist-offering loop before the suspect. Static initialisers run in textual order, so the
 * shared poses must stay above the moves that use them, and OfferWrists above the paired moves.
 */
using static Brevantor.Art.People.Posing.Gaits;

namespace Brevantor.Art.People.Posing;

/// <summary>How a suspect is cuffed, and then floored by a second officer or scooped into a cart.</summary>
public static class ArrestMoves
{
    /// <summary>The officer of a <see cref="PairedMove"/> takes this long to arrive.</summary>
    private const float RunUpSeconds = 0.45f;

    /// <summary>
    /// The left arm mirrors this, so x = 0.14 holds the wrists 0.28 m apart. CuffedWrist reports
    /// the same point, so a change here also moves where the cuffs go.
    /// </summary>
    private static readonly Arm Offered = Arm.To(new(0.14f, 1.02f, 0.3f), new(0, 1, 0.25f), Vector3.Back, Grip.Fist);

    /// <summary>
    /// The wrist is about 0.44 m from the shoulder at (0.2, 1.18, 0), just inside the 0.46 m reach,
    /// so the arm is nearly straight.
    /// </summary>
    private static readonly Arm Flailing =
        Arm.To(new(0.55f, 1.42f, 0.12f), new(0.7f, 1, 0), Vector3.Forward, Grip.Open);

    private static readonly Arm Grabbing = Arm.To(new(0.22f, 1.1f, 0.42f), Vector3.Forward, Vector3.Left, Grip.Open);

    private static readonly Arm ThumbUp =
        Arm.To(new(0.42f, 1.24f, 0.26f), new(-0.2f, 0.1f, 1), Vector3.Left, Grip.ThumbUp, new(1, -1, 0));

    private static readonly Pose Sheepish = new() { Spine = new(4, 0, 0), Head = new(8, 0, 4), Arms = Offered };

    private static readonly Pose Squatting = new()
    {
        Hips = new(0, -0.26f, -0.06f),
        Pelvis = new(18, 0, 0),
        Head = new(-16, 0, 0),
        Arms = Grabbing,
        Feet = new(0.24f, 0, 0, splay: 22),
    };

    /// <summary>Where the right wrist is held for the cuffs, on someone who stands straight.</summary>
    public static Vector3 CuffedWrist => Offered.Wrist;

    public static Move OfferWrists { get; } = Move.Loop(
        1.6f,
        (0, Sheepish with { Head = new(18, 0, 0) }),
        (0.5f, Sheepish with { Hips = new(0, -0.03f, 0), Spine = new(-5, 0, 0), Head = new(-2, 0, -5) }),
        (1, Sheepish));

    /// <summary>Topples backwards into a tub 0.6 m behind, and lies there kicking.</summary>
    public static Move FallIntoCart { get; } = Scooped();

    /// <summary>
    /// Both arms are replaced in each pose of the sprint, so the hands stay put on the cart instead
    /// of pumping.
    /// </summary>
    public static Move PushCart { get; } = ChaseMoves.Sprint.With(pose => pose with
    {
        Pelvis = new(16, 0, 0),
        Spine = new(4, 0, 0),
        Head = pose.Head with { Y = 0 },
        Arms = Arm.To(new(0.3f, 1.1f, 0.33f), new(0, -0.2f, 1), Vector3.Down, Grip.Holding),
    });

    public static PairedMove LegSweep { get; } = Sweep();
    public static PairedMove Hoist { get; } = Lift();
    public static PairedMove SitOn { get; } = Pounce();

    private static Move Scooped()
    {
        var slumped = new Pose
        {
            Hips = new(0, -0.08f, -0.62f),
            Pelvis = new(-48, 0, 0),
            Head = new(26, 0, 0),
            Arms = Flailing,
            Feet = new(0.2f, 0.95f, -0.05f, -55),
        };
        // The half-cycle offsets make the limbs alternate, with each arm moving in step with the
        // opposite leg.
        var kicking = new Move(3, false, time => slumped with
        {
            Hips = slumped.Hips + Vector3.Up * 0.03f * Wave(4 * time, 0),
            Right = Flailing.Moved(0, 0.1f * Wave(3 * time, 0), 0),
            Left = Flailing.Moved(0, 0.1f * Wave(3 * time, 0.5f), 0),
            RightFoot = new(0.2f, 0.98f + 0.14f * Wave(3 * time, 0.5f), -0.05f, -55),
            LeftFoot = new(0.2f, 0.98f + 0.14f * Wave(3 * time, 0), -0.05f, -55),
        });
        // The drop has no key of its own: the body is flung up by 0.18 s, and the blend into the
        // kicking lowers it into the tub.
        return Move.Once((0, Sheepish), (0.18f, slumped.Moved(0, 0.45f, 0.25f), Ease.OutQuad))
            .Into(kicking, after: 0.38f, blend: 0.18f);
    }

    private static PairedMove Sweep()
    {
        var sweeping = Squatting with
        {
            Hips = new(0, -0.42f, 0),
            Pelvis = new(10, -30, 12),
            Arms = Flailing.Moved(0.05f, -0.25f, 0),
            RightFoot = new(0.58f, 0, -0.1f, -30),
        };
        // Arms and feet are set after Moved, so they are absolute and do not take its shift.
        var upended = Poses.Lying.Moved(0, 0.95f, 0.35f) with { Arms = Flailing, Feet = new(0.2f, 1.4f, 0.35f, -90) };
        var officer = Move.Once(
            (0, Squatting),
            (0.14f, sweeping),
            (0.3f, sweeping with { Pelvis = new(-14, -10, 0), RightFoot = new(-0.3f, 0, 0.5f, -45) }, Ease.OutQuad),
            (0.75f, Squatting with { Arms = Arm.OnHip }),
            (1.1f, Poses.Proud with { Right = ThumbUp }, Ease.OutBack));
        // The back lands at 0.8 s, the impact passed below, with the feet still 0.45 m up; a small
        // bounce follows.
        var suspect = Move.Once(
            (0, Sheepish),
            (0.22f, Sheepish with { Head = new(0, 40, 0) }),
            (0.5f, upended, Ease.OutQuad),
            (0.8f, Poses.Lying.Moved(0, 0, 0.35f) with { Feet = new(0.2f, 0.45f, 0.5f, -85) }, Ease.InQuad),
            (0.92f, Poses.Lying.Moved(0, 0.07f, 0.35f), Ease.OutQuad),
            (1.1f, Poses.Lying.Moved(0, 0, 0.35f), Ease.InQuad));
        return Paired(officer, suspect, new Vector3(0.72f, 0, -0.45f), impact: 0.8f);
    }

    private static PairedMove Lift()
    {
        // Takes the squat's foot placing, so the feet do not slide as the officer rises and drops
        // again.
        var overhead = new Pose
        {
            Hips = new(0, -0.05f, 0),
            Spine = new(-6, 0, 0),
            Arms = Arm.To(new(0.4f, 1.58f, 0.08f), Vector3.Right, Vector3.Up, Grip.Open, new(1, 0, 0)),
            Feet = Squatting.RightFoot,
        };
        // Left-hand values are mirrored, so a left x of -0.72 puts that foot on the same side as
        // the right one, and both legs stretch out one way.
        var aloft = new Pose
        {
            Hips = new(0, 1.25f, -0.45f),
            Pelvis = new(0, 0, 84),
            Arms = Flailing,
            RightFoot = new(0.72f, 2.1f, -0.45f, 30),
            LeftFoot = new(-0.72f, 1.75f, -0.45f, 30),
        };
        var flattened = Poses.Prone.Moved(0, 0, 0.75f);
        var officer = Move.Once(
            (0, Squatting),
            (0.35f, overhead, Ease.OutBack),
            (0.7f, overhead with { Hips = new(0, -0.14f, 0), Spine = new(-12, 0, 0) }),
            (0.9f, Squatting with { Spine = new(22, 0, 0) }, Ease.InQuad),
            (1.4f, Poses.ArmsFolded));
        var suspect = Move.Once(
            (0, Sheepish),
            (0.35f, aloft, Ease.OutBack),
            (0.7f, aloft.Moved(0, -0.1f, -0.1f) with { Arms = Flailing.Moved(-0.1f, -0.2f, 0.1f) }),
            (0.85f, flattened.Moved(0, 1.6f, -0.4f), Ease.InSine),
            (1.05f, flattened, Ease.InSine),
            (1.17f, flattened.Moved(0, 0.12f, 0), Ease.OutQuad),
            (1.32f, flattened, Ease.InQuad));
        return Paired(officer, suspect, new Vector3(0, 0, -0.5f), impact: 1.05f);
    }

    private static PairedMove Pounce()
    {
        // The officer starts 1 m behind, so 1.15 m forward seats the hips at 0.15, over the
        // suspect lying at 0.1.
        var seated = Poses.Sitting.Moved(0, 0, 1.15f) with { Arms = Arm.OnHip, Feet = new(0.46f, 0, 1.4f, splay: 30) };
        var cannonball = seated.Moved(0, 1.45f, -0.6f) with { Arms = Flailing, Feet = new(0.3f, 1.7f, 0.95f, -30) };
        var flattened = Poses.Prone.Moved(0, 0, 0.1f);
        var officer = Move.Once(
            (0, Squatting),
            (0.32f, cannonball, Ease.OutQuad),
            (0.62f, seated with { Hips = seated.Hips + Vector3.Down * 0.1f, Arms = Flailing }, Ease.InQuad),
            (0.8f, seated, Ease.OutQuad),
            (1.2f, seated with { Right = ThumbUp, Head = new(0, 0, -8) }, Ease.OutBack));
        // Flat at 0.6 s, just before the officer lands at 0.62 s; the landing then jolts the head
        // end and feet upward.
        var suspect = Move.Once(
            (0, Sheepish),
            (0.36f, Poses.Cowering with { Head = new(-35, 0, 0) }),
            (0.6f, flattened, Ease.InQuad),
            (0.72f, flattened with { Spine = new(-22, 0, 0), Feet = new(0.2f, 0.5f, -0.4f, 160) }, Ease.OutQuad),
            (1.1f, flattened));
        return Paired(officer, suspect, new Vector3(0, 0, -1), impact: 0.62f);
    }

    /// <summary>Puts the officer's run-up before both halves.</summary>
    private static PairedMove Paired(Move officer, Move suspect, Vector3 officerSpot, float impact)
    {
        const float Blend = 0.12f;
        // Starts RunUpSeconds' worth of running behind the spot and closes at the run's own ground
        // speed, so the feet should not skate. Min holds the offset at zero afterwards, so the
        // runner does not overshoot during the blend.
        var runUp = new Move(RunUpSeconds, false, time =>
            Moves.Run.At(time).Moved(0, 0, MathF.Min(time - RunUpSeconds, 0) * Moves.Run.GroundSpeed));
        // Both halves get the same delay and blend, which keeps them in step. The impact is
        // shifted to match: the sweep's 0.8 s becomes 1.25 s.
        return new PairedMove(
            runUp.Into(officer, RunUpSeconds, Blend),
            OfferWrists.Into(suspect, RunUpSeconds, Blend),
            officerSpot,
            RunUpSeconds + impact);
    }
}
