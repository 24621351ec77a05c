/*
 * Builds quaternions from degrees, axes and directions, with +z as the unturned forward. Facing
 * leaves directions along its up vector to Between, which leaves opposite directions to Around.
 * The extension members read rotations back: ToEuler undoes FromEuler, up to equivalent angles,
 * and TurnedTowards steps by what AngleTo measures.
 */
namespace Brevantor.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; yaw 90 faces +x, pitch looks down.</summary>
public static class Rotations
{
    private const float GimbalLockSine = 0.999999f;

    public static Quaternion FromEuler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

    public static Quaternion Around(Vector3 axis, float degrees) => axis.Normalized == Vector3.Zero
        ? Quaternion.Identity
        : Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

    /// <summary>The rotation that faces along a direction; no rotation when the direction is zero.</summary>
    public static Quaternion Facing(Vector3 direction, Vector3? up = null)
    {
        var forward = direction.Normalized;
        var right = Vector3.Cross(up ?? Vector3.Up, forward).Normalized;
        // A zero direction, or one along up, leaves no sideways axis. Between still copes, giving
        // no rotation for zero.
        if (right == Vector3.Zero)
        {
            return Between(Vector3.Forward, forward);
        }

        var top = Vector3.Cross(forward, right);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            top.X, top.Y, top.Z, 0,
            forward.X, forward.Y, forward.Z, 0,
            0, 0, 0, 1)));
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        from = from.Normalized;
        to = to.Normalized;
        var cosine = Vector3.Dot(from, to);
        if (cosine > -GimbalLockSine)
        {
            // The parts are sin and 1 + cos, which normalise to the half angle: for a 90 degree
            // turn both are 1, the proportions of 45 degrees.
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
        }

        // For opposite directions both parts above vanish, so this makes a half turn about an axis
        // square to the first.
        return Around(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up), 180);
    }

    /// <summary>Each angle wrapped into [0, 360).</summary>
    public static Vector3 Wrap(Vector3 angles) =>
        new(Maths.Wrap(angles.X, 360), Maths.Wrap(angles.Y, 360), Maths.Wrap(angles.Z, 360));

    extension(Quaternion rotation)
    {
        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            var pitch = Maths.Atan2(-m.M32, float.Hypot(m.M31, m.M33));
            // Looking almost straight up or down, yaw and roll turn about the same axis, so yaw
            // takes the whole turn and roll is 0.
            return Wrap(MathF.Abs(m.M32) < GimbalLockSine
                ? new Vector3(pitch, Maths.Atan2(m.M31, m.M33), Maths.Atan2(m.M12, m.M22))
                : new Vector3(pitch, Maths.Atan2(-m.M13, m.M11), 0));
        }

        public float AngleTo(Quaternion other)
        {
            var turn = Quaternion.Conjugate(rotation) * other;
            // A quaternion and its negative are the same rotation; dropping the sign of W keeps
            // the angle within 0 to 180.
            return 2 * Maths.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
        }

        // With 90 degrees to go and a limit of 30 it covers a third; within the limit it lands
        // exactly on the target.
        public Quaternion TurnedTowards(Quaternion target, float maxDegrees) =>
            rotation.AngleTo(target) is var angle && angle > maxDegrees
                ? Quaternion.Slerp(rotation, target, maxDegrees / angle)
                : target;
    }
}
