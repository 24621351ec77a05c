namespace Brevantor.Art.People.Posing;

/// <summary>
/// What an arm does, written for the right arm of someone who stands straight: the left mirrors it, and both go along
/// with the chest. The shoulder is at (0.2, 1.18, 0) and reaches 0.46 m.
/// </summary>
/// <param name="Elbow">The way the elbow points.</param>
public readonly record struct Arm(Vector3 Wrist, Vector3 Elbow, Quaternion Hand, Grip Grip)
{
    // A hand that travels far swings clear of the body, on an arc.
    private static readonly Vector3 Bow = new(0.5f, 0, 0.9f);

    public static Arm Hanging => Swung(-4, 22);
    public static Arm OnHip =>
        To(new(0.285f, 0.94f, 0.03f), new(-0.4f, -0.7f, 0.6f), Vector3.Left, Grip.Fist, new(1, 0, -0.3f));
    public static Arm Raised =>
        To(new(0.49f, 1.42f, 0.08f), new(0.15f, 1, 0), Vector3.Forward, Grip.Open, new(1, -1, 0));
    public static Arm Cuffed =>
        To(new(0.075f, 0.86f, -0.21f), new(-0.35f, -1, -0.2f), Vector3.Back, Grip.Relaxed, new(1, 0, -0.7f));
    public static Arm Explaining => To(new(0.33f, 1, 0.25f), new(0.6f, 0.25f, 1), new(-0.3f, 1, 0), Grip.Open);
    public static Arm Pointing => To(new(0.2f, 1.24f, 0.45f), new(0, 0.1f, 1), new(-0.7f, -0.7f, 0), Grip.Pointing);

    /// <summary>The wrist at a place, with the fingers and the palm each facing a way.</summary>
    public static Arm To(Vector3 wrist, Vector3 fingers, Vector3 palm, Grip grip, Vector3? elbow = null) =>
        new(
            wrist,
            elbow ?? new Vector3(0.6f, -1, -0.5f),
            Rotations.Facing(Vector3.Cross(palm, fingers), -fingers),
            grip);

    /// <summary>An arm by its angles: forward from the shoulder, bent at the elbow, and out from the side.</summary>
    public static Arm Swung(float forward, float bend, float outward = 15, Grip? grip = null)
    {
        var upper = Rotations.FromEuler(-forward, 0, outward);
        var lower = upper * Rotations.FromEuler(-bend, 0, 0);
        var wrist = Bone.RightArm.RestPosition
            + upper.Rotate(Bone.RightForeArm.Offset)
            + lower.Rotate(Bone.RightHand.Offset);
        return new Arm(
            wrist, upper.Rotate(Vector3.Back), lower * Rotations.FromEuler(0, -18, -8), grip ?? Grip.Relaxed);
    }

    public static Arm Lerp(Arm a, Arm b, float t) => new(
        Vector3.Lerp(a.Wrist, b.Wrist, t) + Bow * Vector3.DistanceSquared(a.Wrist, b.Wrist) * 2 * t * (1 - t),
        Vector3.Lerp(a.Elbow.Normalized, b.Elbow.Normalized, t),
        Quaternion.Slerp(a.Hand, b.Hand, t),
        Grip.Lerp(a.Grip, b.Grip, t));

    public Arm Moved(float x, float y, float z) => this with { Wrist = Wrist + new Vector3(x, y, z) };

    /// <summary>The hand turned about the body's axes.</summary>
    public Arm Turned(float x, float y, float z) => this with { Hand = Rotations.FromEuler(x, y, z) * Hand };
}
