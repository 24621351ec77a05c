namespace Brevantor.Engine.Rendering;

/// <summary>Draws a mesh bent by bones. The mesh is modelled in its object's space, around the bones as they stand.</summary>
public sealed class SkinnedRenderer(Mesh mesh, Transform space, IReadOnlyList<Transform> bones) : MeshRenderer(mesh)
{
    public const int MaxBones = 64;

    public IReadOnlyList<Transform> Bones => bones;

    /// <summary>For each bone, from the mesh's space into the bone's at the time of binding.</summary>
    public IReadOnlyList<Matrix4x4> BindPose { get; } = [.. bones.Select(bone => space.WorldMatrix * Inverse(bone))];

    private static Matrix4x4 Inverse(Transform bone) =>
        Matrix4x4.Invert(bone.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
