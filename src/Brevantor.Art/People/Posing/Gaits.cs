namespace Brevantor.Art.People.Posing;

/// <summary>Walking and running, worked out from the path of the feet.</summary>
public static class Gaits
{
    private static readonly Stride Walking = new(Seconds: 0.8f, Speed: 1.3f, Contact: 0.54f, Lift: 0.04f);
    private static readonly Stride Running = new(Seconds: 0.56f, Speed: 4.5f, Contact: 0.25f, Lift: 0.26f);
    private static readonly Stride Sprinting = new(Seconds: 0.44f, Speed: 10, Contact: 0.16f, Lift: 0.36f);
    private static readonly Curve WalkRoll = new((0, -22), (0.1f, 0), (0.3f, 0), (0.56f, 34), (0.78f, 6), (1, -22));
    private static readonly Curve RunRoll =
        new((0, -10), (0.06f, 0), (0.12f, 4), (0.3f, 58), (0.5f, 70), (0.85f, -6), (1, -10));

    /// <summary>
    /// The right hand holds a sidearm low and out from the side, muzzle to the ground ahead, as a raid goes in: clear
    /// of the body and the big head, so that it shows from behind.
    /// </summary>
    private static readonly Arm GunReady =
        Arm.To(new(-0.28f, 0.92f, 0.2f), new(-0.15f, -0.6f, 1), Vector3.Right, Grip.Holding, new(-1, -0.4f, -0.6f));

    public static Move Walk() => Gait(Walking, WalkRoll, -0.035f, WalkingBody);

    /// <summary>A walk with a sidearm held ready, so that it shows from behind: the walk in to a raid.</summary>
    public static Move WalkGunReady() =>
        Gait(Walking, WalkRoll, -0.035f, phase => WalkingBody(phase) with { Right = GunReady });

    private static Pose WalkingBody(float phase) => new()
    {
        Hips = new(0.016f * Wave(phase, 0.27f), -0.014f + 0.013f * Wave(2 * phase, 0.56f), 0),
        Pelvis = new(2, -7 * Wave(phase, 0), 2.5f * Wave(phase, 0.2f)),
        Spine = new(1 + Wave(2 * phase, 0.2f), 14 * Wave(phase, 0.02f), -3.5f * Wave(phase, 0.24f)),
        Head = new(-2 + 1.6f * Wave(2 * phase, 0.36f), -6 * Wave(phase, 0.04f), 1.5f * Wave(phase, 0.32f)),
        Right = WalkingArm(phase),
        Left = WalkingArm(phase + 0.5f),
    };

    public static Move Run() => Gait(Running, RunRoll, -0.07f, phase => new Pose
    {
        Hips = new(0.01f * Wave(phase, 0.12f), -0.025f - 0.04f * Wave(2 * phase, 0.22f), 0.02f),
        Pelvis = new(10, -10 * Wave(phase, -0.1f), 3 * Wave(phase, 0.12f)),
        Spine = new(5 + 2.5f * Wave(2 * phase, 0.36f), 26 * Wave(phase, -0.1f), -4 * Wave(phase, 0.14f)),
        Head = new(-12 + 2.5f * Wave(2 * phase, 0.54f), -14 * Wave(phase, -0.08f), 0),
        Right = RunningArm(phase),
        Left = RunningArm(phase + 0.5f),
    });

    public static Move Sprint() => Gait(Sprinting, RunRoll, -0.08f, phase => new Pose
    {
        Hips = new(0.012f * Wave(phase, 0.1f), -0.03f - 0.05f * Wave(2 * phase, 0.16f), 0.06f),
        Pelvis = new(16, -12 * Wave(phase, -0.1f), 4 * Wave(phase, 0.1f)),
        Spine = new(8 + 3 * Wave(2 * phase, 0.3f), 30 * Wave(phase, -0.1f), -5 * Wave(phase, 0.12f)),
        Head = new(-20 + 3 * Wave(2 * phase, 0.5f), -16 * Wave(phase, -0.08f), 0),
        Right = SprintingArm(phase),
        Left = SprintingArm(phase + 0.5f),
    });

    /// <summary>Swings between -1 and 1 once a cycle, and is highest at the given phase.</summary>
    public static float Wave(float phase, float peak) => Maths.Cos(360 * (phase - peak));

    private static Arm WalkingArm(float phase) => Arm.Swung(-4 + 25 * Wave(phase, 0.52f), 26 + 14 * Wave(phase, 0.6f));

    private static Arm RunningArm(float phase) =>
        Arm.Swung(-6 + 48 * Wave(phase, 0.4f), 88 + 18 * Wave(phase, 0.46f), 18, Grip.Fist);

    private static Arm SprintingArm(float phase) =>
        Arm.Swung(4 + 68 * Wave(phase, 0.4f), 84 + 16 * Wave(phase, 0.46f), 24, Grip.Flat);

    private static Move Gait(Stride stride, Curve roll, float ahead, Func<float, Pose> body)
    {
        return new Move(stride.Seconds, true, time => PoseAt(time / stride.Seconds)) { GroundSpeed = stride.Speed };

        Pose PoseAt(float phase) => body(phase) with { RightFoot = FootAt(phase), LeftFoot = FootAt(phase + 0.5f) };

        Foot FootAt(float phase) =>
            new(stride.At(phase) + new Vector3(0.1f, 0, ahead), roll.At(Maths.Wrap(phase, 1)), 4);
    }
}
