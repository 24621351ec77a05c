namespace Brevantor.Engine.Rendering;

/// <summary>The space that a projection sees, for leaving out what lies wholly outside it.</summary>
public readonly struct Frustum(in Matrix4x4 worldToClip)
{
    private readonly Matrix4x4 axes = Matrix4x4.Transpose(worldToClip);

    public bool Touches(in Bounds box)
    {
        var (center, extent) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        return Reaches(axes.W + axes.X) && Reaches(axes.W - axes.X)
            && Reaches(axes.W + axes.Y) && Reaches(axes.W - axes.Y)
            && Reaches(axes.Z) && Reaches(axes.W - axes.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extent) >= 0;
    }
}
