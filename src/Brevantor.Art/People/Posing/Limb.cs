namespace Brevantor.Art.People.Posing;

/// <summary>Two bones that hang straight down at rest, joined by a hinge about x.</summary>
/// <param name="Hinge">1 for a knee, which points forward; -1 for an elbow.</param>
internal readonly record struct Limb(float UpperLength, float LowerLength, int Hinge)
{
    /// <summary>
    /// The turns of both bones that bring the end as near as it can get to a point measured from the root.
    /// </summary>
    public (Quaternion Upper, Quaternion Lower) Reach(Vector3 point, Vector3 jointWay)
    {
        var way = point.Normalized;
        var full = UpperLength + LowerLength;
        var distance = Math.Clamp(point.Length(), full * 0.2f, full);
        var lift = AngleOpposite(LowerLength, UpperLength, distance);
        var bend = 180 - AngleOpposite(distance, UpperLength, LowerLength);

        var aside = (jointWay - way * Vector3.Dot(jointWay, way)).Normalized;
        var along = way * Maths.Cos(lift) + aside * Maths.Sin(lift);
        var outward = aside * Maths.Cos(lift) - way * Maths.Sin(lift);
        return (Rotations.Facing(outward * Hinge, -along), Rotations.FromEuler(bend * Hinge, 0, 0));
    }

    private static float AngleOpposite(float side, float a, float b) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp((a * a + b * b - side * side) / (2 * a * b), -1, 1)));
}
