namespace Brevantor.Engine.Rendering;

/// <summary>Draws a mesh bent by bones. It is modelled in its object's space, around the bones as they stand.</summary>
public sealed class SkinnedRenderer(Mesh mesh, Transform space, IReadOnlyList<Transform> bones) : MeshRenderer(mesh)
{
    public const int MaxBones = 64;

    public IReadOnlyList<Transform> Bones => bones;

    /// <summary>For each bone, from the mesh's space into the bone's at the time of binding.</summary>
    public IReadOnlyList<Matrix4x4> BindPose { get; } = [.. bones.Select(bone => space.WorldMatrix * Inverse(bone))];

    // The box follows the bones, since a ragdoll leaves its object far behind.
    public override Bounds WorldBounds => PoseBones(null);

    internal override void Collect(DrawView view)
    {
        var firstBone = view.Bones.Length;
        Submit(view, PoseBones(view), (firstBone, bones.Count));
    }

    private Bounds PoseBones(DrawView? view)
    {
        Bounds? box = null;
        for (var i = 0; i < bones.Count; i++)
        {
            var meshToWorld = BindPose[i] * bones[i].WorldMatrix;
            view?.AddBone(meshToWorld);
            if (Mesh.BoneBounds[i]?.Transformed(meshToWorld) is { } part)
            {
                box = box?.Including(part) ?? part;
            }
        }

        return box ?? default;
    }

    private static Matrix4x4 Inverse(Transform bone) =>
        Matrix4x4.Invert(bone.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
