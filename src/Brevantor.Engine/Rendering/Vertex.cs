using System.Runtime.InteropServices;

namespace Brevantor.Engine.Rendering;

/// <summary>A mesh vertex. Its finish rides along, so that one draw can hold paint, chrome and lit lamps.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;

    /// <summary>A <see cref="Rendering.Color.Packed"/> colour.</summary>
    public uint Color;

    /// <summary>0 is matt, 255 a sharp highlight.</summary>
    public byte Gloss;

    /// <summary>0 is lit by the scene, 255 shines by itself.</summary>
    public byte Glow;

    /// <summary>In a skinned mesh, the two bones it follows.</summary>
    public byte BoneA;

    public byte BoneB;

    /// <summary>0 follows <see cref="BoneA"/> alone, 1 <see cref="BoneB"/> alone.</summary>
    public float BoneBlend;
}
