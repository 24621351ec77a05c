/*
 * Holds fixed poses, written as places for hands and feet and angles for the trunk, from which
 * PoseSolver finds the joints. Arms and feet are each written from their own side, so a positive x
 * is outwards on both. Hand places are measured on a body that stands straight and then ride on
 * the chest, so lowering or bending the body carries them along, whereas feet stay where they are
 * put. Initialisers run from top to bottom, so a pose written from another must stand below it.
 */
namespace Brevantor.Art.People.Posing;

/// <summary>The poses that moves are made of, and that portraits are taken in.</summary>
public static class Poses
{
    /// <summary>
    /// The top of a seat that suits <see cref="Sitting"/>, above the floor that the person is placed on.
    /// </summary>
    public const float SeatHeight = 0.38f;

    /// <summary>
    /// The spine's -4 undoes the pelvis's 4 about y, so the shoulders face ahead while the hips
    /// stay turned and 2.2 cm to the right.
    /// </summary>
    public static Pose AtEase { get; } = new()
    {
        Hips = new(0.022f, -0.012f, 0),
        Pelvis = new(0, 4, 2.5f),
        Spine = new(-1, -4, -4),
        Head = new(0, 0, 2.5f),
        LeftFoot = new(0.135f, 0, 0.025f, splay: 15),
    };

    public static Pose Proud { get; } = new()
    {
        Hips = new(0, -0.012f, 0.01f),
        Spine = new(-6, 0, 0),
        Head = new(3, 0, 0),
        Arms = Arm.OnHip,
        Feet = new(0.17f, 0, 0, splay: 16),
    };

    /// <summary>
    /// An x of -0.02 puts each hand 2 cm past the midline. The right one is 8 cm higher and 2 cm
    /// further forward, which keeps the forearms apart.
    /// </summary>
    public static Pose ArmsFolded { get; } = Proud with
    {
        Right =
            Arm.To(new(-0.02f, 1.07f, 0.245f), new(-1, 0.25f, -0.35f), Vector3.Back, Grip.Relaxed, new(1, -0.7f, 0.5f)),
        Left = Arm.To(new(-0.02f, 0.99f, 0.225f), new(-1, 0.1f, -0.35f), Vector3.Back, Grip.Fist, new(1, -0.7f, 0.4f)),
    };

    /// <summary>
    /// The chest turns 18 degrees left and the head 16 back. The arm rides on the chest, hence its
    /// own 18 the other way.
    /// </summary>
    public static Pose Pointing { get; } = new()
    {
        Hips = new(0, -0.02f, 0.02f),
        Spine = new(4, -18, 0),
        Head = new(-3, 16, 0),
        Right = Arm.Pointing.Moved(0.13f, 0.02f, -0.02f).Turned(0, 18, 0),
        Left = Arm.OnHip,
    };

    public static Pose HandsUp { get; } = new()
    {
        Hips = new(0, -0.025f, -0.01f),
        Spine = new(-4, 0, 0),
        Head = new(5, 0, 0),
        Arms = Arm.Raised,
    };

    public static Pose Cuffed { get; } = new() { Spine = new(9, 0, 0), Head = new(6, 0, 0), Arms = Arm.Cuffed };

    public static Pose Cowering { get; } = new()
    {
        Hips = new(0, -0.09f, -0.06f),
        Pelvis = new(8, 0, 0),
        Spine = new(4, 10, 0),
        Head = new(-4, 8, 6),
        Arms = Arm.To(new(0.2f, 1.22f, 0.27f), new(-0.1f, 1, 0), Vector3.Forward, Grip.Open),
        Feet = Foot.Planted with { Splay = -4 },
    };

    public static Pose Saluting { get; } = new()
    {
        Spine = new(-6, 0, 0),
        Head = new(1, 0, -3),
        Right = Arm.To(
            new(0.385f, 1.49f, 0.16f),
            new(-0.75f, 0.7f, 0.25f),
            new(-0.3f, -0.6f, 0.6f),
            Grip.Flat,
            new(1, -0.3f, 0)),
        Left = Arm.Swung(-4, 6, 11, Grip.Fist),
    };

    /// <summary>
    /// The hips end 0.38 + 0.12 = 0.5 m above the floor, 0.3 m below standing. Changing SeatHeight
    /// moves them, but not the feet.
    /// </summary>
    public static Pose Sitting { get; } = new()
    {
        Hips = new(0, SeatHeight + 0.12f - Skeleton.HipHeight, 0),
        Pelvis = new(-8, 0, 0),
        Spine = new(8, 0, 0),
        Arms = Arm.To(new(0.17f, 0.9f, 0.2f), new(-0.1f, -0.15f, 1), Vector3.Down, Grip.Relaxed, new(1, 0, -1)),
        Feet = new(0.13f, 0, 0.36f),
    };

    /// <summary>
    /// Keeps the hips and pelvis of Sitting, so it suits the same seat height, with the feet 0.3 m
    /// up and 0.64 m ahead.
    /// </summary>
    public static Pose Driving { get; } = Sitting with
    {
        Spine = new(4, 0, 0),
        Head = new(3, 0, 0),
        Arms = Arm.To(new(0.17f, 1.16f, 0.42f), new(-0.1f, 0.5f, 1), Vector3.Left, Grip.Holding),
        Feet = new(0.13f, 0.3f, 0.64f, -30),
    };

    /// <summary>Astride a motorbike whose seat is 0.56 m above the footpegs, leaning on to the bars.</summary>
    public static Pose Riding { get; } = new()
    {
        Hips = new(0, -0.12f, -0.12f),
        Pelvis = new(22, 0, 0),
        Spine = new(6, 0, 0),
        Head = new(-22, 0, 0),
        Arms = Arm.To(new(0.3f, 1.14f, 0.5f), new(0, -0.3f, 1), Vector3.Down, Grip.Holding),
        Feet = new(0.2f, 0, 0.06f),
    };

    /// <summary>
    /// Pelvis and spine cancel out at 14 degrees, so the chest faces ahead while the left hip
    /// leads, above the forward left foot.
    /// </summary>
    public static Pose AimingPistol { get; } = new()
    {
        Hips = new(0, -0.055f, 0),
        Pelvis = new(0, 14, 0),
        Spine = new(0, -14, 0),
        Head = new(3, 0, -5),
        Right = Arm.To(new(0.06f, 1.22f, 0.42f), Vector3.Forward, Vector3.Left, Grip.Holding),
        Left = Arm.To(new(0.055f, 1.18f, 0.4f), new(-0.35f, 0.1f, 1), new(-1, 0.3f, 0), Grip.Holding),
        LeftFoot = new(0.16f, 0, 0.13f, splay: 0),
        RightFoot = new(0.17f, 0, -0.13f, splay: 32),
    };

    /// <summary>
    /// 24 + 11 turns the chest 35 degrees right; the head's -33 and the right arm's -35 bring them
    /// back to the front. Hips and feet are those of AimingPistol.
    /// </summary>
    public static Pose AimingRifle { get; } = AimingPistol with
    {
        Pelvis = new(0, 24, 0),
        Spine = new(0, 11, 0),
        Head = new(4, -33, -7),
        Right = Arm.To(new(0.1f, 1.1f, 0.2f), Vector3.Forward, Vector3.Left, Grip.Holding, new(1, -0.6f, 0))
            .Turned(0, -35, 0),
        Left = Arm.To(new(0.15f, 1.1f, 0.41f), new(-0.3f, 0.2f, 1), new(-0.4f, 1, 0), Grip.Holding),
    };

    /// <summary>Flat on the belly, with the hips over the spot and the chin on the ground.</summary>
    public static Pose Prone { get; } = new()
    {
        Hips = new(0, 0.16f - Skeleton.HipHeight, 0),
        Pelvis = new(88, 0, 0),
        Spine = new(-8, 0, 0),
        Head = new(-34, 0, 0),
        Arms = Arm.To(new(0.48f, 1.48f, 0.12f), new(0.3f, 1, 0), Vector3.Forward, Grip.Open, new(1, -0.6f, -0.2f)),
        LeftFoot = new(0.2f, 0, -0.86f, 100),
        RightFoot = new(0.17f, 0.12f, -0.8f, 120),
    };

    /// <summary>Flat on the back, with the feet where they stood.</summary>
    public static Pose Lying { get; } = new()
    {
        Hips = new(0, 0.145f - Skeleton.HipHeight, -0.5f),
        Pelvis = new(-88, 0, 0),
        Head = new(22, 18, 0),
        Right = Arm.To(new(0.56f, 1.36f, -0.09f), new(0.6f, 1, 0), Vector3.Forward, Grip.Relaxed, new(0.5f, -1, -0.2f)),
        Left = Arm.To(new(0.52f, 0.88f, -0.07f), new(0.7f, -1, 0), Vector3.Forward, Grip.Relaxed, new(1, 0.5f, -0.2f)),
        LeftFoot = new(0.2f, 0, 0.32f, -72, 14),
        RightFoot = new(0.17f, 0, 0.16f, -48, 14),
    };
}
