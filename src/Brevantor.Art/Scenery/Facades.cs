/*
 * Draws windows, doors, awnings, signs, balconies and gable roofs onto a wall for the building and
 * scenery code to place. Flat layers are told apart by small steps in z, so a new layer needs a
 * depth of its own between its neighbours. Methods that open a frame with m.At keep it until they
 * return, and what they draw inside is relative to that point. Coarse meshes lose window bars,
 * sills and signboard lettering, and awnings take their number of stripes from the mesh's detail.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Scenery;

/// <summary>The parts that buildings share. Each is fixed to a wall at z = 0 that faces +z.</summary>
public static class Facades
{
    private static readonly Paint DayGlass = Palette.Window.Lighter(0.3f).Glossy().FadingTo(Color.Hex(0x3f7fd0));
    private static readonly Paint LitGlass = Lamplight.Glowing().FadingTo(Color.Hex(0xffb454));

    /// <summary>
    /// Picks one of two shared paints; Tower calls it directly for its bands of glass.
    /// </summary>
    public static Paint Glazing(bool isLit) => isLit ? LitGlass : DayGlass;

    /// <summary>A framed window around a point, with glazing bars and a sill.</summary>
    public static void Window(MeshBuilder m, Vector3 at, float width, float height, bool isLit = false)
    {
        using var placed = m.At(at);
        FlatWindow(m, default, width, height, isLit);
        // Frame and glass are already drawn here, so a coarse window still reads as one; the frame
        // set by m.At is closed on this return too.
        if (m.IsCoarse)
        {
            return;
        }

        m.Panel(White, new(0, 0, 0.07f), 0.06f, height);
        m.Panel(White, new(0, height * 0.18f, 0.07f), width, 0.06f);
        // The sill overlaps the bottom of the white frame and reaches 0.02 into the wall, so no
        // gap shows behind it.
        m.Box(White, new(0, -height / 2 - 0.1f, 0.1f), new(width + 0.36f, 0.12f, 0.24f));
    }

    public static void FlatWindow(MeshBuilder m, Vector3 at, float width, float height, bool isLit = false)
    {
        // The frame is a larger panel behind the glass, leaving a rim of 0.1. Its depth of 0.025
        // leaves room for shutters at 0.012 behind it.
        m.Panel(White, at + new Vector3(0, 0, 0.025f), width + 0.2f, height + 0.2f);
        m.Panel(Glazing(isLit), at + new Vector3(0, 0, 0.05f), width, height);
    }

    public static void Door(MeshBuilder m, float x, Color colour, bool isLit = false)
    {
        m.Box(White, new(x, 1.2f, 0.03f), new(1.35f, 2.4f, 0.14f));
        // The white surround ends at z = 0.1; leaf, pane and handle each step further out from it.
        m.Panel(colour.Shaded(), new(x, 1.14f, 0.12f), 1.1f, 2.28f);
        m.Panel(Glazing(isLit), new(x, 1.6f, 0.14f), 0.7f, 0.9f);
        m.Box(Brass, new(x - 0.4f, 1, 0.16f), new(0.06f, 0.22f, 0.08f));
    }

    /// <summary>A striped canopy with a scalloped edge, hung from a point on the wall.</summary>
    public static void Awning(MeshBuilder m, Vector3 at, float width, Color colour)
    {
        // Setting the lowest bit makes the count odd, so both end stripes have the shop's colour,
        // and at least 1, so the next line never divides by zero. A width of 6 at detail 1 gives
        // 12, which becomes 13.
        var count = (int)(width * m.Detail / 0.5f) | 1;
        var half = width / count / 2;
        var (knee, lip) = (new Vector3(0, -0.25f, 0.75f), new Vector3(0, -0.62f, 1.2f));
        using var placed = m.At(at);
        foreach (var (index, x) in Variety.Spread(count, width).Index())
        {
            var stripe = index % 2 == 0 ? colour : White;
            var (left, right) = (Vector3.Right * (x - half), Vector3.Right * (x + half));
            m.Face(stripe, [left, left + knee, right + knee, right]);
            m.Face(stripe, [left + knee, left + lip, right + lip, right + knee]);
            // The half circle runs from the left corner down and round to the right one; its
            // radius is half a stripe, so the scallops meet edge to edge.
            m.Face(stripe, [.. Outlines.Arc(new(x, lip.Y), half, 180, 360, 3).Select(p => new Vector3(p, lip.Z))]);
        }

        // A darker body under the stripes, with points given as z and y. It is kept 0.02 below or
        // behind them so the surfaces do not coincide.
        m.Profile(
            colour.Darker(0.1f),
            [new(0, -0.02f), new(knee.Z, knee.Y - 0.02f), new(lip.Z - 0.02f, lip.Y), new(0, lip.Y)],
            width);
    }

    public static void Signboard(MeshBuilder m, Vector3 at, float width, string text, Color colour)
    {
        m.RoundedBox(colour, at, new(width, 0.85f, 0.3f), 0.12f);
        if (!m.IsCoarse)
        {
            m.Text(White.Glowing(0.7f), at + new Vector3(0, 0, 0.17f), text, 0.46f, width - 0.5f);
        }
    }

    /// <summary>A sign that juts out of the wall, to be read from along the street.</summary>
    public static void BladeSign(MeshBuilder m, Vector3 at, string text, Color colour)
    {
        using var placed = m.At(at + new Vector3(0, 0, 1.1f));
        m.RoundedBox(colour, default, new(0.22f, 0.8f, 1.9f), 0.1f);
        // The board starts 0.15 out from the wall; this bracket spans from just inside the wall to
        // just inside the board.
        m.Box(Charcoal, new(0, 0, -1), new(0.08f, 0.5f, 0.3f));
        // The text is set once for each side, so it reads correctly from both directions along the
        // street.
        foreach (var yaw in (ReadOnlySpan<float>)[90, -90])
        {
            m.Put(face => face.Text(White.Glowing(0.7f), new(0, 0, 0.13f), text, 0.4f, 1.5f), default, yaw);
        }
    }

    public static void Balcony(MeshBuilder m, Vector3 at, float width, Color colour)
    {
        using var placed = m.At(at);
        m.Box(White, new(0, 0, 0.4f), new(width, 0.14f, 0.8f));
        // A solid block rather than a railing, with its top at 0.65; the flowers are rooted at
        // 0.62, just inside it.
        m.Box(colour.Shaded(), new(0, 0.35f, 0.37f), new(width - 0.12f, 0.6f, 0.72f));
        m.Put(bed => Plants.Flowers(bed, width - 0.3f), new(0, 0.62f, 0.5f));
    }

    /// <summary>A pitched roof with its gable to the front, sitting on walls of a width and depth.</summary>
    public static void GableRoof(MeshBuilder m, Vector3 at, float width, float depth, Color wall, Color tiles)
    {
        const float Thickness = 0.32f;
        var (half, rise) = (width / 2, width * 0.33f);
        // The eaves carry on down the gable's own slope: rise over half is 0.66 for every width,
        // and 0.45 * 0.66 is about 0.3. Change one of these numbers and the tiles no longer lie
        // along the wall.
        var (eave, drop) = (half + 0.45f, -0.3f);
        m.Extrude(wall, at, [new(-half, 0), new(half, 0), new(0, rise)], depth);
        // The outline goes along the underside from left to right, then back along the top, and
        // the extra depth makes the tiles overhang by 0.35 at front and back.
        m.Extrude(
            tiles.Lighter(0.12f).FadingTo(tiles.Darker(0.1f)),
            at,
            [
                new(-eave, drop), new(0, rise), new(eave, drop), new(eave, drop + Thickness), new(0, rise + Thickness),
                new(-eave, drop + Thickness),
            ],
            depth + 0.7f,
            0.06f);
        m.Decal(White, at + new Vector3(0, rise * 0.4f, depth / 2 + 0.03f), Outlines.Circle(0.45f, 10));
        // The round pane takes no light flag, so it has the day glass at night as well.
        m.Decal(DayGlass, at + new Vector3(0, rise * 0.4f, depth / 2 + 0.06f), Outlines.Circle(0.33f, 10));
    }
}
