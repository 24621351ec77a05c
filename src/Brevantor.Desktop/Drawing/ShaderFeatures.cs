namespace Brevantor.Desktop.Drawing;

/// <summary>The switches a shader is compiled with; each is defined in its source under its name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1,
    Textured = 2,
    Lit = 4,
    Shadowed = 8,
    Blended = 16,
    Depth = 32,
    Outline = 64,
    Smoothed = 128,
}
