namespace Brevantor.Art.Meshes;

/// <summary>The bones a vertex follows: A at a blend of 0, B at 1. A bone's index converts to one.</summary>
public readonly record struct BoneWeight(int A, int B, float Blend = 0.5f)
{
    public static implicit operator BoneWeight(int bone) => new(bone, bone, 0);
}
