namespace Brevantor.Game.Levels.Plates;

/// <summary>
/// How a car's body slides toward its lane and turns toward the lane's point, the police car's and the traffic's.
/// </summary>
public static class Steering
{
    private const float Negligible = 0.00001f;

    public static void Turn(
        SceneObject body, Vector3 laneLocalPos, Transform lanePoint, float turnMoveSpeed, float turnSpeed, Curve curve)
    {
        var share = Maths.Clamp01(turnMoveSpeed * Time.Delta);
        body.LocalPosition += (laneLocalPos - body.LocalPosition) * share;

        var toward = lanePoint.Position - body.Position;
        var direction = toward.Length() < Negligible ? Vector3.Zero : Vector3.Normalize(toward);
        var target = direction == Vector3.Zero ? body.Rotation : Rotations.Facing(direction, Vector3.Up);
        var factor = curve.At(Maths.Clamp01(SignedYaw(body.Forward, direction)));
        body.Rotation = body.Rotation.TurnedTowards(target, turnSpeed * Time.Delta * factor);
    }

    /// <summary>Degrees from one direction to another about the world's up axis, positive to the right.</summary>
    public static float SignedYaw(Vector3 heading, Vector3 toward)
    {
        var (a, b) = (heading with { Y = 0 }, toward with { Y = 0 });
        if (a.Length() < Negligible || b.Length() < Negligible)
        {
            return 0;
        }

        var cross = Vector3.Cross(a, b).Y;
        return Maths.Atan2(cross, Vector3.Dot(a, b));
    }
}
