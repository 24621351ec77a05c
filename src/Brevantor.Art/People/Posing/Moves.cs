/*
 * Builds the general moves once, when the class is first used, and shares them from then on. Gaits
 * supplies the walks and the run, Cycle lays waves over a fixed pose, and Once and Loop blend
 * through timed keys. The order of the properties matters: CuffedWalk is made from Walk, and All
 * reads the moves by reflection, so one placed below it would enter the dictionary as null. Inside
 * the cycles the phase is only multiplied by whole numbers, which makes the end of a loop match
 * its start.
 */
using static Brevantor.Art.People.Posing.Gaits;

namespace Brevantor.Art.People.Posing;

/// <summary>The moves that everybody knows.</summary>
public static class Moves
{
    /// <summary>
    /// No key stands at 6 s, because Loop puts a copy of the first one there: the body takes the
    /// last 1.5 s to settle back to AtEase.
    /// </summary>
    public static Move Idle { get; } = Move.Loop(
        6,
        (0, Poses.AtEase),
        (1.4f, Poses.AtEase with { Spine = new(-3.5f, -2, -3), Head = new(1, 7, 1), Arms = Arm.Swung(-6, 21, 17) }),
        (3, Poses.AtEase with { Hips = new(-0.02f, -0.016f, 0), Pelvis = new(0, -2, -2), Spine = new(1, 2, 3) }),
        (4.5f, Poses.AtEase with { Hips = new(-0.01f, -0.01f, 0), Spine = new(-3, -3, -1), Head = new(0, -7, -2) }));

    public static Move Walk { get; } = Gaits.Walk();
    public static Move WalkGunReady { get; } = Gaits.WalkGunReady();
    public static Move Run { get; } = Gaits.Run();
    public static Move Talk { get; } = Explain();

    /// <summary>
    /// The arm draws back before it thrusts, and OutBack takes it slightly past the target before
    /// it settles. Once adds 0.06 s for the trailing head, so the move lasts 0.54 s.
    /// </summary>
    public static Move Point { get; } = Move.Once(
        (0, Pose.Standing),
        (0.22f, Pose.Standing with { Spine = new(-5, 12, 0), Right = Cocked }),
        (0.48f, Poses.Pointing, Ease.OutBack));

    public static Move Sit { get; } = Move.Hold(Poses.Sitting);

    /// <summary>
    /// The hands peak half a cycle apart, so one is 0.02 up while the other is 0.02 down, as on a
    /// wheel being turned.
    /// </summary>
    public static Move Drive { get; } = Move.Cycle(3, phase => Poses.Driving with
    {
        Head = new(3, 5 * Wave(phase, 0.1f), 1.5f * Wave(2 * phase, 0)),
        Right = Poses.Driving.Right.Moved(0, 0.02f * Wave(phase, 0.5f), 0),
        Left = Poses.Driving.Left.Moved(0, 0.02f * Wave(phase, 0), 0),
    });

    /// <summary>Astride a motorbike, swaying a little with the road.</summary>
    public static Move Ride { get; } = Move.Cycle(2, phase => Poses.Riding with
    {
        Head = Poses.Riding.Head + new Vector3(0, 4 * Wave(phase, 0.1f), 0),
        Spine = Poses.Riding.Spine + new Vector3(1.5f * Wave(2 * phase, 0), 0, 0),
    });

    /// <summary>
    /// A tremble of 0.004, five times a second, lies over a slow drift. The hands have different
    /// peaks so that they do not move as one.
    /// </summary>
    public static Move HandsUp { get; } = Move.Cycle(2, phase => Poses.HandsUp with
    {
        Head = new(5, 9 * Wave(phase, 0.25f), 0),
        Right = Arm.Raised.Moved(0.004f * Wave(10 * phase, 0), 0.015f * Wave(phase, 0), 0),
        Left = Arm.Raised.Moved(0.004f * Wave(10 * phase, 0.3f), 0.015f * Wave(phase, 0.2f), 0),
    });

    /// <summary>
    /// Hips and head shiver seven times a second but the arms six, so they keep falling in and out
    /// of step within the loop.
    /// </summary>
    public static Move Scared { get; } = Move.Cycle(1, phase => Poses.Cowering with
    {
        Hips = Poses.Cowering.Hips + new Vector3(0.005f * Wave(7 * phase, 0), 0.01f * Wave(phase, 0), 0),
        Head = Poses.Cowering.Head + new Vector3(0, 2 * Wave(7 * phase, 0.3f), 0),
        Arms = Poses.Cowering.Right.Turned(0, 0, 5 * Wave(6 * phase, 0)),
    });

    public static Move CuffedStand { get; } = Move.Loop(
        4,
        (0, Poses.Cuffed),
        (1.3f, Poses.Cuffed with { Spine = new(3, 0, 0), Head = new(-3, 12, 3) }),
        (1.9f, Poses.Cuffed with { Spine = new(5, -9, 3), Arms = Arm.Cuffed.Moved(0.008f, 0.03f, -0.02f) }),
        (2.8f, Poses.Cuffed with { Hips = new(0, -0.02f, 0), Spine = new(13, 0, 0), Head = new(9, -4, 0) }));

    /// <summary>
    /// Halves the walk's sway before adding the cuffed stoop, so a spine turn of 14 becomes 7.
    /// Hips, legs and ground speed stay those of Walk, and the feet still fit the road.
    /// </summary>
    public static Move CuffedWalk { get; } = Walk.With(pose => pose with
    {
        Spine = pose.Spine / 2 + Poses.Cuffed.Spine,
        Head = pose.Head / 2 + Poses.Cuffed.Head,
        Arms = Arm.Cuffed,
    });

    public static Move Flinch { get; } = Move.Once(
        (0, Pose.Standing),
        (0.1f, Struck, Ease.OutCubic),
        (0.3f, Poses.Cowering),
        (0.7f, Pose.Standing));

    public static Move Fall { get; } = Topple();
    public static Move Aim { get; } = Move.Hold(Poses.AimingPistol);
    public static Move AimRifle { get; } = Move.Hold(Poses.AimingRifle);
    public static Move Cheer { get; } = Jump();

    public static Move Salute { get; } = Move.Once(
        (0, Pose.Standing),
        (0.16f, Pose.Standing with { Hips = new(0, -0.03f, 0), Spine = new(5, 0, 0), Right = Arm.Swung(5, 50, 26) }),
        (0.52f, Poses.Saluting, Ease.OutBack));

    /// <summary>
    /// The hand swings off centre, from -0.04 to 0.08, and its tilt trails by a tenth of a cycle,
    /// 0.07 s, which loosens the wrist.
    /// </summary>
    public static Move Greet { get; } = Move.Cycle(0.7f, phase => Poses.AtEase with
    {
        Spine = new(-2, 0, 3 + Wave(phase, 0)),
        Head = new(0, 0, -7),
        Right = Arm.Raised.Moved(0.06f * Wave(phase, 0) + 0.02f, 0, 0.03f).Turned(0, 0, -24 * Wave(phase, 0.1f)),
    });

    /// <summary>Every move above, by its name.</summary>
    public static IReadOnlyDictionary<string, Move> All { get; } = typeof(Moves).GetProperties()
        .Where(property => property.PropertyType == typeof(Move))
        .ToDictionary(property => property.Name, property => (Move)property.GetValue(null)!);

    private static Arm Cocked => Poses.Pointing.Right.Moved(0, 0.05f, -0.2f).Turned(-60, 0, 0);

    /// <summary>
    /// The first recoil of both Flinch and Topple. It is worked out on each read, so it is ready
    /// while the moves above are being set up.
    /// </summary>
    private static Pose Struck => new()
    {
        Hips = new(0, -0.04f, -0.07f),
        Spine = new(-18, -8, 0),
        Head = new(-16, 0, 5),
        Arms = Arm.Swung(42, 55, 34, Grip.Open),
    };

    private static Move Explain()
    {
        var offering = Poses.AtEase with { Spine = new(3, -8, -3), Head = new(4, 6, -3), Right = Arm.Explaining };
        var stressing =
            offering with { Head = new(-4, 4, 0), Right = Arm.Explaining.Moved(0.02f, 0.09f, 0).Turned(-25, 0, 0) };
        var shrugging = Poses.AtEase with
        {
            Spine = new(-5, 0, -2),
            Head = new(-2, -3, 9),
            Arms = Arm.Explaining.Moved(0.09f, 0.06f, -0.06f).Turned(0, 28, 0),
        };
        // The mirrored key puts the feet back as they were, since mirroring swaps them too and
        // they would slide if the stance is uneven. The key after it gives the stressing right arm
        // to the left side, so the other hand makes the point.
        return Move.Loop(
            3.4f,
            (0, offering),
            (0.35f, stressing),
            (0.6f, offering),
            (0.9f, stressing),
            (1.5f, shrugging, Ease.OutBack),
            (1.9f, shrugging with { Head = new(2, 5, 4) }),
            (2.4f, offering.Mirrored() with { LeftFoot = offering.LeftFoot, RightFoot = offering.RightFoot }),
            (2.8f, offering with { Head = new(-3, -3, 0), Left = stressing.Right, Right = Arm.Swung(5, 45) }));
    }

    private static Move Topple()
    {
        var flailing = Arm.To(new(0.45f, 1.3f, 0.26f), new(0.4f, 0.6f, 1), Vector3.Left, Grip.Open);
        // A pitch below 0 turns a foot about its heel, so the right heel stays on the ground while
        // the body goes over it and the left foot lifts.
        var tipping = new Pose
        {
            Hips = new(0, -0.2f, -0.3f),
            Pelvis = new(-42, 0, 0),
            Head = new(14, 0, 0),
            Arms = flailing,
            LeftFoot = new(0.14f, 0.16f, 0.3f, -45),
            RightFoot = Foot.Planted with { Pitch = -25 },
        };
        // The back lands first: the feet are still 0.36 and 0.2 up, and come down only with the
        // last key.
        var landing = Poses.Lying with
        {
            Spine = new(14, 0, 0),
            Arms = flailing,
            LeftFoot = new(0.18f, 0.36f, 0.2f, -85),
            RightFoot = new(0.16f, 0.2f, 0.2f, -70),
        };
        var bounce = Poses.Lying with
        {
            Hips = Poses.Lying.Hips + Vector3.Up * 0.05f,
            Head = new(24, 6, 0),
            Feet = new(0.19f, 0.4f, 0.18f, -85),
        };
        // Linear keeps the fall going at an even rate through the tipping key, with no pause in
        // mid-air. The bounce then slows as it rises and speeds up as it drops.
        return Move.Once(
            (0, Pose.Standing),
            (0.12f, Struck, Ease.OutQuad),
            (0.36f, tipping, Ease.Linear),
            (0.54f, landing, Ease.Linear),
            (0.68f, bounce, Ease.OutQuad),
            (0.92f, Poses.Lying, Ease.InQuad));
    }

    private static Move Jump()
    {
        var fist = Arm.To(new(0.3f, 1.14f, 0.22f), new(0, 1, 0.4f), Vector3.Left, Grip.Fist);
        var punch = Arm.To(new(0.46f, 1.55f, 0.06f), new(0.4f, 1, 0), new(-0.5f, 0, 1), Grip.Fist, new(1, -0.5f, 0));
        var crouch =
            new Pose { Hips = new(0, -0.14f, -0.04f), Spine = new(16, 0, 0), Head = new(-4, 0, 0), Arms = fist };
        // Serves both take-off and touchdown. A pitch above 0 turns the feet about their toes,
        // which stay on the ground as the heels lift.
        var leaving = new Pose { Hips = new(0, 0.05f, 0), Arms = punch, Feet = Foot.Planted with { Pitch = 30 } };
        var aloft = leaving with
        {
            Hips = new(0, 0.24f, 0),
            Spine = new(-10, 0, 0),
            Head = new(-10, 0, 0),
            Feet = new(0.15f, 0.27f, -0.08f, 45),
        };
        // An ease belongs to the stretch that leads into its key. The one on the first key
        // therefore shapes the landing from 0.64 to 0.9 s, where Loop repeats that key. Slowing
        // towards the top and speeding up after it gives the leap its weight.
        return Move.Loop(
            0.9f,
            (0, crouch, Ease.OutSine),
            (0.2f, leaving, Ease.InQuad),
            (0.42f, aloft, Ease.OutQuad),
            (0.64f, leaving, Ease.InQuad));
    }
}
