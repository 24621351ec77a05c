using static Brevantor.Art.People.Posing.Gaits;

namespace Brevantor.Art.People.Posing;

/// <summary>
/// The airport's passengers and the officers who bring them down. The takedowns carry their own run-ups and flights
/// in the hips, so that a figure placed at its start pose lands where the passenger stands.
/// </summary>
public static class AirportMoves
{
    private static readonly Arm Flailing =
        Arm.To(new(0.5f, 1.4f, 0.2f), new(0.6f, 1, 0.2f), Vector3.Forward, Grip.Open);

    private static readonly Arm Tucked = Arm.To(new(0.22f, 1.15f, 0.3f), new(0, 1, 0.3f), Vector3.Left, Grip.Fist);

    private static readonly Arm Reaching =
        Arm.To(new(0.3f, 1.3f, 0.5f), new(0, 0.2f, 1), Vector3.Down, Grip.Open, new(1, -0.4f, 0));

    /// <summary>Standing, but only just: the body circles over the feet and the head lolls.</summary>
    public static Move Tipsy { get; } = Move.Cycle(2.4f, phase => Poses.AtEase with
    {
        Hips = new(0.05f * Wave(phase, 0), -0.03f, 0.03f * Wave(phase, 0.25f)),
        Pelvis = new(2 * Wave(phase, 0.25f), 0, -5 * Wave(phase, 0)),
        Spine = new(5 + 4 * Wave(phase, 0.4f), 6 * Wave(phase, 0.1f), 8 * Wave(phase, 0.1f)),
        Head = new(8 * Wave(phase, 0.5f), -10 * Wave(phase, 0.3f), 12 * Wave(phase, 0.2f)),
        Right = Arm.Swung(6 + 8 * Wave(phase, 0.5f), 18, 22),
        Left = Arm.Swung(6 + 8 * Wave(phase, 0), 18, 22),
        LeftFoot = new(0.16f, 0, 0.02f, 0, 20),
        RightFoot = new(0.15f, 0, -0.03f, 0, 24),
    });

    /// <summary>A walk that weaves.</summary>
    public static Move Staggering { get; } = Moves.Walk.With(pose => pose with
    {
        Pelvis = pose.Pelvis + new Vector3(0, 0, 7),
        Spine = pose.Spine + new Vector3(6, 0, -9),
        Head = pose.Head + new Vector3(10, 0, 12),
        Arms = Arm.Swung(8, 16, 30),
    });

    /// <summary>All smiles, bobbing on the toes.</summary>
    public static Move HappyIdle { get; } = Move.Cycle(0.8f, phase => Poses.Proud with
    {
        Hips = new(0, 0.02f * Wave(2 * phase, 0), 0),
        Head = new(-6, 8 * Wave(phase, 0), 5 * Wave(phase, 0.25f)),
        Feet = Foot.Planted with { Pitch = 6 + 6 * Wave(2 * phase, 0) },
    });

    /// <summary>Shoulders down, shaking the head.</summary>
    public static Move SadIdle { get; } = Move.Cycle(1.6f, phase => Poses.AtEase with
    {
        Hips = new(0, -0.02f, 0),
        Spine = new(14, 0, 0),
        Head = new(18, 14 * Wave(2 * phase, 0), 0),
        Arms = Arm.Swung(-2, 8, 8),
    });

    /// <summary>Breathes hard into something held to the mouth.</summary>
    public static Move Blowing { get; } = Move.Cycle(0.5f, phase => Poses.AtEase with
    {
        Spine = new(4 - 3 * Wave(phase, 0), 0, 0),
        Head = new(-4, 0, 0),
        Right = Arm.Swung(-6, 30, 18),
    });

    /// <summary>Looks left and right in alarm, is flattened at 1.2 s, and is hauled away out of sight.</summary>
    public static Move LookAround { get; } = Move.Once(
        (0, Poses.AtEase),
        (0.25f, Poses.AtEase with { Spine = new(-4, 25, 0), Head = new(-6, 40, 0), Arms = Arm.Swung(20, 40, 30) }),
        (0.6f, Poses.AtEase with { Spine = new(-4, -25, 0), Head = new(-6, -40, 0), Arms = Arm.Swung(20, 40, 30) }),
        (1.05f, Poses.HandsUp with { Head = new(-25, 0, 0) }, Ease.OutCubic),
        (1.25f, Poses.Cowering, Ease.InQuad),
        (1.6f, Poses.Lying with { Arms = Flailing }, Ease.InQuad),
        (2, Poses.Lying),
        (2.4f, Poses.Lying.Moved(-0.3f, 0, 0)),
        (3.4f, Poses.Lying.Moved(-4, 0, 0), Ease.InSine));

    /// <summary>Feet taken away: a wobble, then flat on the back.</summary>
    public static Move Slipping { get; } = Move.Once(
        (0, Poses.AtEase),
        (0.35f, Poses.AtEase with { Spine = new(-18, 0, 0), Arms = Flailing, RightFoot = new(0.15f, 0.25f, 0.3f) }),
        (0.7f, Poses.Lying with { Arms = Flailing }, Ease.InQuad),
        (0.85f, Poses.Lying.Moved(0, 0.04f, 0), Ease.OutQuad),
        (1.05f, Poses.Lying, Ease.InQuad));

    /// <summary>Crumples forward onto the floor, as after a blow to the middle.</summary>
    public static Move Dying { get; } = Move.Once(
        (0, Poses.AtEase),
        (0.2f, Poses.Cowering with { Spine = new(40, 0, 0), Head = new(20, 0, 0) }, Ease.OutQuad),
        (0.6f, Poses.Prone.Moved(0, 0.5f, 0.3f), Ease.InQuad),
        (0.9f, Poses.Prone.Moved(0, 0, 0.5f), Ease.InQuad),
        (1.2f, Poses.Prone.Moved(0, 0, 0.5f)));

    /// <summary>Springs from 1.6 m to the passenger's left and flies across the spot to the right.</summary>
    public static Move JumpRight { get; } = Dive(-1);

    /// <summary>The same from the right.</summary>
    public static Move JumpLeft { get; } = Dive(1);

    /// <summary>Runs in from 2.5 m behind and to the left, and flies feet first at the spot.</summary>
    public static Move FlyingKick { get; } = Move.Once(
        (0, Moves.Run.At(0).Moved(-1.6f, 0, -1.2f)),
        (0.3f, Moves.Run.At(0.2f).Moved(-1.1f, 0, -0.75f)),
        (0.45f, Crouched.Moved(-0.8f, 0, -0.5f)),
        (0.7f, Kicking.Moved(-0.35f, 0.55f, -0.2f), Ease.OutQuad),
        (0.8f, Kicking.Moved(-0.15f, 0.45f, -0.05f)));

    /// <summary>From a kick in mid-air: down on the shoulder, over, and up again.</summary>
    public static Move StandToRoll { get; } = Move.Once(
        (0, Kicking.Moved(-0.15f, 0.45f, -0.05f)),
        (0.3f, Crouched.Moved(0.1f, -0.2f, 0.2f) with { Pelvis = new(90, 0, 0) }, Ease.InQuad),
        (0.55f, Crouched.Moved(0.2f, 0, 0.4f) with { Pelvis = new(200, 0, 0) }),
        (0.8f, Crouched.Moved(0.25f, 0, 0.5f)),
        (1.1f, Poses.Proud.Moved(0.25f, 0, 0.5f), Ease.OutBack));

    /// <summary>Runs in from the right and drives a knee into the spot, landing at 1.3 s.</summary>
    public static Move FlyingKnee { get; } = Move.Once(
        (0, Moves.Run.At(0).Moved(1.8f, 0, -0.9f)),
        (0.5f, Moves.Run.At(0.25f).Moved(1.1f, 0, -0.55f)),
        (0.8f, Crouched.Moved(0.75f, 0, -0.4f)),
        (1.1f, Kneeing.Moved(0.3f, 0.5f, -0.25f), Ease.OutQuad),
        (1.32f, Kneeing.Moved(0.12f, 0.3f, -0.15f)),
        (1.7f, Crouched.Moved(0.1f, 0, -0.2f), Ease.InQuad),
        (2.2f, Poses.Proud.Moved(0.1f, 0, -0.2f)));

    /// <summary>The passenger's half of a baggage arrest: tackled, slammed, cuffed or knocked flat.</summary>
    public static Move BrutalSuspect { get; } = Move.Once(
        (0, Poses.AtEase),
        (0.55f, Poses.HandsUp),
        (0.8f, Poses.Cowering with { Pelvis = new(0, 0, 30) }, Ease.OutQuad),
        (1.2f, Poses.Lying with { Arms = Flailing }, Ease.InQuad),
        (1.6f, Poses.Lying));

    public static Move HellSuspect { get; } = Move.Once(
        (0, Poses.AtEase),
        (0.8f, Poses.HandsUp with { Head = new(-20, 0, 0) }),
        (1.2f, Poses.Prone.Moved(0, 1.3f, 0) with { Arms = Flailing }, Ease.OutQuad),
        (1.6f, Poses.Prone.Moved(0, 1.1f, 0) with { Arms = Flailing }),
        (1.9f, Poses.Prone, Ease.InQuad),
        (2.05f, Poses.Prone.Moved(0, 0.08f, 0), Ease.OutQuad),
        (2.3f, Poses.Prone, Ease.InQuad));

    public static Move ShackleSuspect { get; } = Move.Once(
        (0, Poses.AtEase),
        (0.6f, Poses.HandsUp),
        (1.2f, Poses.Cuffed, Ease.OutBack),
        (2, Poses.Cuffed with { Head = new(15, 0, 0) }));

    public static Move UppercutSuspect { get; } = Move.Once(
        (0, Poses.AtEase),
        (0.35f, Poses.AtEase with { Head = new(-10, 0, 0) }),
        (0.5f, Poses.AtEase.Moved(0, 0.3f, -0.1f) with { Head = new(-45, 0, 0), Arms = Flailing }, Ease.OutQuad),
        (0.9f, Poses.Lying with { Arms = Flailing }, Ease.InQuad),
        (1.3f, Poses.Lying));

    /// <summary>
    /// The officer's half, from wherever the officer stands: a run to just short of the passenger, who is at
    /// <paramref name="passenger"/> in the officer's space, then the takedown there, facing them.
    /// </summary>
    public static Move Brutal(Vector3 passenger) => TakeDown(passenger, 0.45f,
        (0.2f, Crouched),
        (0.4f, Kicking with { Pelvis = new(-10, 0, 0), Arms = Reaching }, Ease.OutQuad),
        (0.75f, Poses.Prone.Moved(0, 0.2f, 0.3f) with { Arms = Reaching }, Ease.InQuad),
        (1.3f, Crouched with { Arms = Arm.OnHip }));

    public static Move Hell(Vector3 passenger) => TakeDown(passenger, 0.6f,
        (0.3f, Crouched),
        (0.6f, Poses.HandsUp with { Spine = new(-8, 0, 0) }, Ease.OutBack),
        (1, Poses.HandsUp with { Hips = new(0, -0.05f, 0) }),
        (1.3f, Crouched with { Spine = new(35, 0, 0), Arms = Reaching }, Ease.InQuad),
        (1.9f, Poses.Proud));

    public static Move Shackle(Vector3 passenger) => TakeDown(passenger, 0.7f,
        (0.4f, Poses.AtEase with { Arms = Reaching }),
        (0.9f, Poses.AtEase with { Spine = new(10, 0, 0), Arms = Tucked.Moved(0, -0.15f, 0.15f) }),
        (1.5f, Poses.ArmsFolded));

    public static Move Uppercut(Vector3 passenger) => TakeDown(passenger, 0.35f,
        (0.15f, Crouched),
        (0.35f, Poses.AtEase with
        {
            Spine = new(-15, 0, 0),
            Right = Arm.To(new(0.25f, 1.6f, 0.3f), Vector3.Up, Vector3.Back, Grip.Fist, new(1, -0.5f, 0)),
        }, Ease.OutBack),
        (0.9f, Poses.Proud));

    private static Move TakeDown(Vector3 passenger, float runSeconds, params PoseKey[] action)
    {
        var facing = MathF.Atan2(passenger.X, passenger.Z) * 180 / MathF.PI;
        var reach = passenger.Length() > 0.6f ? passenger * (1 - 0.55f / passenger.Length()) : Vector3.Zero;
        Pose Turned(Pose pose, Vector3 at) =>
            pose.Moved(at.X, 0, at.Z) with { Pelvis = pose.Pelvis + new Vector3(0, facing, 0) };
        PoseKey[] keys =
        [
            (0, Turned(Poses.AtEase, Vector3.Zero)),
            (runSeconds * 0.5f, Turned(Moves.Run.At(0.2f), reach * 0.5f)),
            (runSeconds, Turned(Moves.Run.At(0.45f), reach)),
            .. action.Select(key => key with { Time = runSeconds + key.Time, Pose = Turned(key.Pose, reach) }),
        ];
        return Move.Once(keys);
    }

    private static Pose Crouched => new()
    {
        Hips = new(0, -0.2f, 0),
        Spine = new(20, 0, 0),
        Head = new(-14, 0, 0),
        Arms = Tucked,
        Feet = new(0.18f, 0, 0, splay: 15),
    };

    private static Pose Kicking => new()
    {
        Hips = new(0, 0.1f, 0),
        Pelvis = new(-35, 60, 0),
        Spine = new(10, -30, 0),
        Head = new(-20, -40, 0),
        Arms = Tucked,
        RightFoot = new(0.2f, 0.65f, 0.7f, -60),
        LeftFoot = new(0.15f, 0.15f, -0.1f, 40),
    };

    private static Pose Kneeing => new()
    {
        Hips = new(0, 0.05f, 0),
        Spine = new(-8, 0, 0),
        Head = new(-10, 0, 0),
        Arms = Arm.To(new(0.3f, 1.5f, 0.15f), new(0.2f, 1, 0.3f), Vector3.Forward, Grip.Fist, new(1, -0.5f, 0)),
        RightFoot = new(0.15f, 0.55f, 0.45f, 70),
        LeftFoot = new(0.14f, 0, -0.15f, 20),
    };

    private static Move Dive(float side)
    {
        var flying = new Pose
        {
            Pelvis = new(0, 0, -80 * side),
            Head = new(0, 0, 20 * side),
            Arms = Reaching,
            Feet = new(0.15f, 0.1f, 0, 30),
        };
        return Move.Once(
            (0, Crouched.Moved(1.6f * side, 0, 0)),
            (0.25f, Crouched.Moved(1.3f * side, -0.05f, 0)),
            (0.55f, flying.Moved(0.45f * side, 0.9f, 0), Ease.OutQuad),
            (0.8f, flying.Moved(-0.3f * side, 0.7f, 0)),
            (1.1f, Poses.Prone.Moved(-0.9f * side, 0, 0) with { Pelvis = new(88, 90 * side, 0) }, Ease.InQuad),
            (1.5f, Crouched.Moved(-1.1f * side, 0, 0) with { Arms = Arm.OnHip }));
    }
}
