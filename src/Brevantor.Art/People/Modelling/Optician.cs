/*
 * Adds what a look wears over its eyes, in coordinates measured from the centre of the head, where
 * the caller must have placed the builder. Add models the right half and lets the builder mirror
 * it. Glasses are an arm with a rim or a dark glass set at the lens, while the mask is a grid laid
 * over the skull.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.People.Wardrobe;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.People.Modelling;

/// <summary>Spectacles, sunglasses and masks.</summary>
internal sealed class Optician(MeshBuilder m, Look look)
{
    private const float Wire = 0.008f;

    /// <summary>
    /// It sits just ahead of the eyeball, which reaches 0.166 + 0.066 = 0.232.
    /// </summary>
    private static readonly Vector3 Lens = new(0.092f, -0.008f, 0.238f);
    private static readonly Vector3 LensAngles = new(0, 12, 0);

    private readonly Skull skull = Skull.Of(look);

    public void Add() => m.Mirrored(() =>
    {
        switch (look.Glasses)
        {
            case Glasses.Round:
                Spectacles(Brass, Outlines.Circle(0.07f, m.Sides(12)));
                break;
            case Glasses.Square:
                Spectacles(Ink, Outlines.RoundedRectangle(0.145f, 0.115f, 0.035f, 2));
                break;
            case Glasses.Shades:
                Shades();
                break;
            case Glasses.Mask:
                Mask();
                break;
        }
    });

    private void Spectacles(Paint frame, Vector2[] rim)
    {
        Arm(frame);
        using var lens = m.At(Lens, LensAngles);
        // The first point comes again at the end to close the rim.
        m.Tube(frame, Wire, [.. rim.Append(rim[0]).Select(point => new Vector3(point, 0))], 4);
    }

    private void Shades()
    {
        Arm(Ink);
        using var lens = m.At(Lens + Vector3.Forward * 0.006f, LensAngles);
        Vector2[] drop =
        [
            new(-0.07f, 0.05f), new(-0.068f, -0.01f), new(-0.04f, -0.052f), new(0.02f, -0.062f), new(0.066f, -0.04f),
            new(0.08f, 0.01f), new(0.076f, 0.056f),
        ];
        m.Extrude(Ink.Glossy(0.9f), Vector3.Zero, drop, 0.014f);
        m.Decal(
            Slate.Glowing(),
            new(0, 0, 0.008f),
            [new(-0.03f, -0.03f), new(-0.01f, -0.035f), new(0.04f, 0.04f), new(0.02f, 0.04f)]);
    }

    private void Arm(Paint frame)
    {
        // Starting at x 0, this tube meets its mirror image and forms the bridge.
        m.Tube(frame, Wire, [new(0, 0.016f, 0.252f), new(0.028f, 0.012f, 0.251f)], 4);
        m.Tube(frame, Wire, [new(0.16f, 0.014f, 0.224f), new(0.218f, 0.016f, 0.13f), new(0.243f, 0.014f, 0)], 4);
    }

    // The eyes stand out through it, so it needs no holes.
    private void Mask()
    {
        (float Yaw, float Half)[] outline = [(0, 8), (12, 16), (26, 19), (40, 16), (54, 9), (72, 5), (92, 4)];
        m.Sheet(4, outline.Length, (row, column) =>
        {
            // Rows 0 to 3 give -1, -1/3, 1/3 and 1 times the half height, less 2 degrees: at the
            // nose, -10 to 6.
            var point = skull.At(outline[column].Yaw, outline[column].Half * (row / 1.5f - 1) - 2, 0.004f);
            return new Sheets.Point(point, point, m.Bone, look.GearColor);
        });
    }
}
