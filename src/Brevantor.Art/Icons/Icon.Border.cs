using static Brevantor.Art.Icons.Shape;
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Icons;

// The border shooting: the cars stopped and the rounds left.
public static partial class Icon
{
    /// <summary>A smuggler's car seen from the front, smoking under a red cross.</summary>
    public static Sprite Wreck { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Slate.Lighter(0.3f), Circle(36, 22, 11) + Circle(52, 15, 13) + Circle(66, 24, 10));
        pen.At(50, 58, 0.85f).CarFront(Crimson);
        pen.Solid(Red, Stroke(12, "M22 32 L78 86 M78 32 L22 86"));
    });

    /// <summary>Three rounds standing side by side.</summary>
    public static Sprite Rounds { get; } = Pen.Draw(pen =>
    {
        foreach (var x in (float[])[28, 50, 72])
        {
            pen.Solid(Palette.Gold, Box(x, 62, 16, 44, 3));
            pen.Solid(Brown.Lighter(0.3f), Area($"M{x - 8} 40 C{x - 8} 22 {x + 8} 22 {x + 8} 40Z"));
            pen.Flat(Palette.Gold.Darker(0.25f), Box(x, 80, 16, 5));
        }
    });
}
