namespace Brevantor.Engine.Rendering;

/// <summary>One mesh at one pose, as a view lists it.</summary>
public record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 World, Color Tint)
{
    /// <summary>Its part of <see cref="DrawView.Bones"/>; empty unless it is skinned.</summary>
    public (int First, int Count) Bones { get; set; }

    public Outline? Outline { get; set; }

    /// <summary>Its place in its pass: lower is drawn first.</summary>
    internal float Order { get; set; }

    /// <summary>A negative scale turns the triangles inside out.</summary>
    public readonly bool IsMirrored =>
        Vector3.Dot(Vector3.Cross(World.X.AsVector3(), World.Y.AsVector3()), World.Z.AsVector3()) < 0;

    /// <summary>Whether the two can be instances of one draw call.</summary>
    public readonly bool BatchesWith(in MeshDraw other) =>
        Mesh == other.Mesh && Bones.Count + other.Bones.Count == 0 && Outline == other.Outline
        && Material == other.Material && IsMirrored == other.IsMirrored;
}
