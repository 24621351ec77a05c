/*
 * Paints a person from back to front, so the order of the calls in Draw decides what covers what;
 * the shoulders, eyes and mouth come from Creatures.
 */
using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Icons;

/// <summary>A flat head-and-shoulders portrait of a person, put together from parts.</summary>
internal sealed record Bust(Color Skin, Color Shirt, Color HairColour)
{
    public HairShape? Hair { get; init; }
    public string? Whiskers { get; init; }
    public bool Grins { get; init; }

    public void Draw(Pen pen)
    {
        if (Hair?.Behind is { } behind)
        {
            pen.Solid(HairColour, behind);
        }

        pen.Shoulders(Shirt);
        pen.Solid(Skin, Circle(24, 55, 6).Mirrored + Box(50, 51, 50, 54, 23));
        pen.Flat(Coral.WithAlpha(0.35f), Oval(33, 63, 9, 6).Mirrored);
        if (Whiskers != null)
        {
            // Whiskers hold only the left half, as path data. They precede the mouth, which would
            // otherwise vanish under a beard.
            pen.Solid(HairColour, Area(Whiskers).Mirrored);
        }

        pen.Eyes();
        pen.Flat(HairColour.Darker(0.3f), Stroke(2.4f, "M34 44.5 Q39 42 44 44").Mirrored);
        pen.Flat(Skin.Darker(0.2f), Oval(50, 60, 7, 5));
        pen.Mouth(Grins);
        if (Hair != null)
        {
            // The fringe goes last, to fall over the brows.
            pen.Solid(HairColour, Hair.Fringe);
        }
    }
}
