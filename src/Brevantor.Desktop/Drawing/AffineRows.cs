using System.Runtime.InteropServices;

namespace Brevantor.Desktop.Drawing;

/// <summary>A pose in the twelve numbers that matter, as the shaders take it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct AffineRows(Vector4 X, Vector4 Y, Vector4 Z)
{
    public static AffineRows Of(in Matrix4x4 matrix)
    {
        var turned = Matrix4x4.Transpose(matrix);
        return new AffineRows(turned.X, turned.Y, turned.Z);
    }
}
