/*
 * Lays roads, their wear, crossings and pavements as thin flat layers in a MeshBuilder. Road puts
 * down the asphalt at y = 0; Wear and Crossing add to a road of the same width and rely on its
 * gutters and lines being where Road puts them. Everything drawn over the asphalt has its height
 * as a multiple of PaintHeight, and that stacking order decides what hides what.
 */
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Scenery;

/// <summary>Roads and pavements, along z and centred on the origin. The road's surface is y = 0.</summary>
public static class Roads
{
    public const float KerbHeight = 0.12f;

    /// <summary>
    /// The step between flat layers. Repairs lie at half a step, lines at one, the manhole's lid at
    /// one and a half, its slots and the drains at two, and a crossing at two and a half and three.
    /// Two overlapping layers at the same height would flicker.
    /// </summary>
    private const float PaintHeight = 0.012f;
    private const float DashPitch = 4;
    private const float Slab = 1.2f;
    private const float KerbWidth = 0.28f;

    public static void Road(MeshBuilder m, float width, float length, int lanes = 2)
    {
        m.Patch(Asphalt, default, width, length);
        m.Mirrored(() =>
        {
            m.Patch(Asphalt.Darker(0.12f), new(width / 2 - 0.15f, PaintHeight, 0), 0.3f, length);
            m.Patch(Yellow, new(width / 2 - 0.45f, PaintHeight, 0), 0.1f, length);
        });
        // Dashes go only between lanes, so one lane gets none. Three lanes on a 9 m road put them
        // at x = -1.5 and 1.5.
        for (var lane = 1; lane < lanes; lane++)
        {
            foreach (var z in Variety.Spread((int)(length / DashPitch), length))
            {
                m.Patch(White, new(width * lane / lanes - width / 2, PaintHeight, z), 0.16f, DashPitch * 0.45f);
            }
        }
    }

    /// <summary>Repairs, a manhole and drains, which give the eye something to measure speed by.</summary>
    public static void Wear(MeshBuilder m, Random random, float width, float length)
    {
        foreach (var z in Variety.Spread(3, length))
        {
            var repair = Outlines.RoundedRectangle(random.Between(0.8f, 1.8f), random.Between(1, 2.6f), 0.3f, 2);
            var shade = random.OneOf(Asphalt.Darker(0.035f), Asphalt.Lighter(0.025f));
            m.Decal(shade, new(random.Between(-0.33f, 0.33f) * width, PaintHeight / 2, z), repair, new(-90, 0, 0));
        }

        var manhole =
            new Vector3(random.OneOf(-0.22f, 0.22f) * width, PaintHeight, random.Between(-0.4f, 0.4f) * length);
        m.Decal(Asphalt.Darker(0.25f), manhole, Outlines.Circle(0.48f, 20), new(-90, 0, 0));
        m.Decal(
            Asphalt.Lighter(0.1f), manhole with { Y = 1.5f * PaintHeight }, Outlines.Circle(0.4f, 20), new(-90, 0, 0));
        foreach (var slot in Variety.Spread(4, 0.56f))
        {
            // Bars shorten away from the middle to stay within the round lid.
            m.Patch(Charcoal, manhole + new Vector3(0, PaintHeight, slot), 0.6f - MathF.Abs(slot), 0.05f);
            m.Mirrored(() => m.Patch(Ink, new(width / 2 - 0.17f, 2 * PaintHeight, slot), 0.26f, 0.07f));
        }
    }

    public static void Crossing(MeshBuilder m, float roadWidth)
    {
        // Fresh asphalt hides the dashes and yellow lines beneath the stripes, but stops 0.3 m
        // short of both edges to leave the dark gutters showing.
        m.Patch(Asphalt, new(0, 2.5f * PaintHeight, 0), roadWidth - 0.6f, 4);
        foreach (var x in Variety.Spread((int)roadWidth, roadWidth - 0.6f))
        {
            m.Patch(White, new(x, 3 * PaintHeight, 0), 0.52f, 2.8f);
        }
    }

    /// <summary>Flagstones from a kerb at x = 0 out towards +x.</summary>
    public static void Pavement(MeshBuilder m, float width, float length)
    {
        const float Joint = 0.04f;
        // Rounding up keeps a flagstone's pitch at 1.2 m or less, and whole stones fill the area:
        // a length of 30 gives 25 rows.
        var (across, along) = ((int)MathF.Ceiling(width / Slab), (int)MathF.Ceiling(length / Slab));
        m.RoundedBox(
            Silver.Lighter(0.3f), new(KerbWidth / 2, 0, 0), new(KerbWidth, 2 * KerbHeight + 0.03f, length), 0.05f);
        // Shows through the gaps between the flagstones, 0.01 above it, as the joints.
        m.Patch(Paving.Darker(0.14f), new(width / 2, KerbHeight - 0.01f, 0), width, length);
        foreach (var (column, x) in Variety.Spread(across, width - KerbWidth).Index())
        {
            foreach (var (row, z) in Variety.Spread(along, length).Index())
            {
                var shade = Color.Lerp(Paving, Peach, (row * 7 + column * 3) % 5 * 0.06f);
                m.Patch(
                    shade,
                    new((width + KerbWidth) / 2 + x, KerbHeight, z),
                    (width - KerbWidth) / across - Joint,
                    length / along - Joint);
            }
        }
    }
}
