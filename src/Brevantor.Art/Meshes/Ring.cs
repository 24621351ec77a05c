namespace Brevantor.Art.Meshes;

/// <summary>
/// A cross-section of a loft or a tube. A radius of 0 closes it to a point; the same ring twice makes a crease.
/// </summary>
public readonly record struct Ring(Vector3 At, float Radius, float Depth)
{
    public Ring(Vector3 at, float radius)
        : this(at, radius, radius)
    {
    }

    /// <summary>0 is an ellipse, 1 nearly a rectangle.</summary>
    public float Squareness { get; init; }

    /// <summary>The paint from this ring on.</summary>
    public Paint? Paint { get; init; }

    /// <summary>The bones from this ring on.</summary>
    public BoneWeight? Bone { get; init; }
}
