using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Props;

/// <summary>
/// What a traffic officer carries: the ticket printer and its slip, the breath meter, the radar gun, the spike strip
/// and a single cuff. Hand-held things are centred on the grip and point along +z.
/// </summary>
public static class RoadsideKit
{
    /// <summary>The length of a printed slip, which hangs down from the printer's slot.</summary>
    public const float SlipLength = 0.22f;

    /// <summary>Where the slip leaves the printer, in the printer's space.</summary>
    public static Vector3 PrinterSlot => new(0, 0.05f, 0.035f);

    /// <summary>Where the breath meter's tube ends, in its own space: the end that goes to the driver's lips.</summary>
    public static Vector3 MouthPiece => new(0, 0.12f, 0.04f);

    /// <summary>
    /// A chunky yellow printer with a keypad and a little screen, facing -z towards whoever holds it.
    /// </summary>
    public static void TicketPrinter(MeshBuilder m)
    {
        m.RoundedBox(Yellow.Glossy(0.3f), new(0, -0.03f, 0), new(0.11f, 0.17f, 0.055f), 0.02f, steps: 2);
        m.RoundedBox(Charcoal, new(0, 0.045f, -0.026f), new(0.08f, 0.045f, 0.01f), 0.006f);
        m.Box(Sky.Glowing(0.4f), new(0, 0.045f, -0.031f), new(0.066f, 0.032f, 0.004f));
        for (var key = 0; key < 9; key++)
        {
            var at = new Vector3((key % 3 - 1) * 0.024f, -0.02f - key / 3 * 0.022f, -0.029f);
            m.RoundedBox(key == 8 ? Green : White, at, new(0.017f, 0.015f, 0.008f), 0.004f);
        }

        m.Box(Ink, PrinterSlot with { Z = 0 }, new(0.08f, 0.008f, 0.045f));
    }

    /// <summary>The printed fine, hanging from its top edge: a crest, a total in red and rows of print.</summary>
    public static void FineSlip(MeshBuilder m)
    {
        var paper = new Vector3(0.075f, SlipLength, 0.002f);
        m.Box(White, new(0, -SlipLength / 2, 0), paper);
        m.Sphere(Navy, new(0, -0.025f, -0.002f), 0.011f, 8);
        for (var row = 0; row < 6; row++)
        {
            var width = row % 3 == 2 ? 0.035f : 0.055f;
            m.Box(Slate, new(-0.004f, -0.05f - row * 0.02f, -0.0015f), new(width, 0.005f, 0.001f));
        }

        m.Box(Red, new(0.012f, -0.185f, -0.0015f), new(0.04f, 0.012f, 0.001f));
        m.Box(Grey, new(0, -SlipLength + 0.004f, -0.0015f), new(0.075f, 0.002f, 0.001f));
    }

    /// <summary>An orange breath meter with a display on its face and a white tube to blow into.</summary>
    public static void BreathMeter(MeshBuilder m)
    {
        m.RoundedBox(Orange.Glossy(0.4f), default, new(0.07f, 0.16f, 0.04f), 0.018f, steps: 2);
        m.RoundedBox(Ink, new(0, 0.025f, -0.018f), new(0.052f, 0.05f, 0.008f), 0.006f);
        m.Cylinder(White, new(0, 0.07f, 0.005f), MouthPiece, 0.009f);
        m.Sphere(Green.Glowing(0.6f), new(0, -0.045f, -0.02f), 0.008f, 8);
    }

    /// <summary>A pistol-gripped speed radar, its dish pointing along +z.</summary>
    public static void RadarGun(MeshBuilder m)
    {
        m.Capsule(Charcoal, new(0, -0.09f, -0.04f), new(0, 0, 0), 0.022f);
        m.RoundedBox(Navy.Glossy(0.4f), new(0, 0.03f, 0.04f), new(0.08f, 0.075f, 0.19f), 0.025f, steps: 2);
        m.Cylinder(Silver, new(0, 0.03f, 0.13f), new(0, 0.03f, 0.15f), 0.05f, sides: 16);
        m.Cylinder(Ink, new(0, 0.03f, 0.148f), new(0, 0.03f, 0.152f), 0.04f, sides: 16);
        m.RoundedBox(Ink, new(0, 0.075f, -0.03f), new(0.06f, 0.035f, 0.04f), 0.008f);
        m.Box(Red.Glowing(0.8f), new(0, 0.075f, -0.051f), new(0.045f, 0.02f, 0.002f));
    }

    /// <summary>A folded strip of spikes, as it is carried and thrown.</summary>
    public static void FoldedSpikes(MeshBuilder m)
    {
        m.RoundedBox(Yellow, default, new(0.12f, 0.08f, 0.35f), 0.02f);
        m.Mirrored(() => m.Box(Ink, new(0.061f, 0, 0), new(0.002f, 0.06f, 0.3f)));
    }

    /// <summary>A spike strip laid across a lane, about four metres long along x, on y = 0.</summary>
    public static void SpikeStrip(MeshBuilder m, float length)
    {
        const float Step = 0.25f;
        m.RoundedBox(Yellow, new(0, 0.03f, 0), new(length, 0.06f, 0.22f), 0.02f);
        m.Box(Ink, new(0, 0.061f, 0), new(length, 0.002f, 0.05f));
        for (var x = -length / 2 + Step / 2; x < length / 2; x += Step)
        {
            m.Mirrored(side => m.Cone(Steel, new(x, 0.06f, side * 0.06f), new(x, 0.13f, side * 0.06f), 0.02f, 6));
        }
    }

    /// <summary>
    /// One cuff of a pair, its ring upright about the z axis, with half of the chain. It is modelled at a fraction
    /// of its size, to be worn at <paramref name="wornScale"/> on a hand's target.
    /// </summary>
    public static void Cuff(MeshBuilder m, float wornScale)
    {
        using var small = m.At(default, default, 1 / wornScale);
        m.Torus(Chrome, default, 0.042f, 0.011f, new(90, 0, 0), 12);
        m.RoundedBox(Steel, new(0.046f, 0, 0), new(0.03f, 0.034f, 0.03f), 0.008f);
        m.Torus(Chrome, new(0.075f, 0, 0), 0.013f, 0.005f, default, 6);
    }
}
