namespace Brevantor.Art.People.Posing;

/// <summary>
/// Where a foot is, written for the right one; the left mirrors it. At a height of 0 it is on the ground.
/// </summary>
/// <param name="Pitch">Above 0 it rolls onto its toe, below 0 onto its heel.</param>
/// <param name="Splay">How far the toes turn out.</param>
public readonly record struct Foot(Vector3 At, float Pitch = 0, float Splay = 8)
{
    private const float Toe = 0.18f;
    private const float Heel = -0.085f;

    public Foot(float x, float y, float z, float pitch = 0, float splay = 8)
        : this(new Vector3(x, y, z), pitch, splay)
    {
    }

    public static Foot Planted => new(0.12f, 0, 0);

    internal Quaternion Rotation => Rotations.FromEuler(Pitch, Splay, 0);

    internal Vector3 Ankle
    {
        get
        {
            var pivot = Vector3.Forward * (Pitch > 0 ? Toe : Heel);
            return At + Rotations.FromEuler(0, Splay, 0).Rotate(pivot)
                + Rotation.Rotate(Vector3.Up * Skeleton.AnkleHeight - pivot);
        }
    }

    public static Foot Lerp(Foot a, Foot b, float t) =>
        new(Vector3.Lerp(a.At, b.At, t), float.Lerp(a.Pitch, b.Pitch, t), float.Lerp(a.Splay, b.Splay, t));
}
