using System.Runtime.InteropServices;

namespace Brevantor.Engine.Rendering;

/// <summary>A corner of an unlit quad: interface, particles, lines, sprites and text in the world.</summary>
/// <param name="Color">A packed colour with straight alpha.</param>
/// <param name="Grey">0 keeps the colours, 1 draws in greyscale.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color, float Grey = 0);
