/*
 * Builds indoor furniture and fittings by adding simple solids and flat panels to the MeshBuilder
 * that the caller passes in, so the result is the builder's new geometry and no state is kept
 * between calls. Standing pieces rise from y = 0. Table and Chair share the Legs helper,
 * FilingCabinet is just a stack from Drawers, and Desk combines Table with a shorter stack. Flat
 * details sit a few thousandths in front of the surface behind them, because faces at the same
 * depth would flicker.
 */
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Props;

/// <summary>Indoor furniture. Each piece faces +z; wall pieces hang with their backs at z = 0.</summary>
public static class Furniture
{
    /// <summary>
    /// The top face of the slab, not its centre: Table centres a 0.08 slab at 0.74, so it spans
    /// 0.70 to 0.78.
    /// </summary>
    public const float TableHeight = 0.78f;

    /// <summary>
    /// NoticeBoard indexes this directly with 0 to 5, so it needs at least six colours; Bookcase
    /// wraps round its length.
    /// </summary>
    private static readonly Color[] Spines = [Red, Sky, Yellow, Teal, Purple, Orange, Cream];

    public static void Table(MeshBuilder m)
    {
        m.RoundedBox(Tan.Glossy(0.3f), new(0, TableHeight - 0.04f, 0), new(1.7f, 0.08f, 0.9f), 0.03f);
        // The legs end at 0.73, inside the slab, so that their tops are hidden.
        Legs(m, Wood, new(0.74f, TableHeight - 0.05f, 0.35f));
    }

    public static void Desk(MeshBuilder m)
    {
        Table(m);
        // Two drawers of 0.35 make a stack 0.70 high, which just meets the underside of the table
        // top.
        m.Put(drawers => Drawers(drawers, Wood, 2), new(0.5f, 0, 0.05f));
        m.RoundedBox(Charcoal, new(0, 1.15f, -0.2f), new(0.7f, 0.46f, 0.05f), 0.02f);
        m.Panel(Cyan.Glowing(0.8f).FadingTo(Blue), new(0, 1.15f, -0.17f), 0.62f, 0.38f);
        // The stand ends at y = 1, above the screen's lower edge at 0.92, so it meets the back of
        // the screen.
        m.Cylinder(Charcoal, new(0, TableHeight, -0.24f), new(0, 1, -0.24f), 0.12f, 0.02f, 6);
        m.Box(Silver, new(0, TableHeight + 0.01f, 0.15f), new(0.5f, 0.03f, 0.17f));
        m.Box(White, new(-0.58f, TableHeight + 0.02f, 0.1f), new(0.24f, 0.05f, 0.32f), new(0, 14, 0));
        m.Cylinder(Red, new(0.55f, TableHeight, 0.15f), new(0.55f, TableHeight + 0.12f, 0.15f), 0.055f, sides: 8);
    }

    public static void Chair(MeshBuilder m, Color colour)
    {
        m.RoundedBox(colour, new(0, 0.42f, 0), new(0.52f, 0.1f, 0.5f), 0.05f);
        m.RoundedBox(colour.Shaded(), new(0, 0.72f, -0.25f), new(0.5f, 0.58f, 0.09f), 0.045f, new(-7, 0, 0));
        Legs(m, Steel, new(0.2f, 0.4f, 0.19f));
    }

    public static void Sofa(MeshBuilder m, Color colour)
    {
        m.RoundedBox(colour.Shaded(), new(0, 0.5f, -0.35f), new(2, 0.95f, 0.3f), 0.14f, steps: 2);
        m.Mirrored(() =>
        {
            m.RoundedBox(
                colour.Lighter(0.2f).Shaded(), new(0.43f, 0.26f, 0.08f), new(0.86f, 0.42f, 0.75f), 0.1f, steps: 2);
            m.RoundedBox(colour.Shaded(), new(0.98f, 0.35f, 0), new(0.28f, 0.66f, 0.95f), 0.13f, steps: 2);
        });
        m.RoundedBox(Yellow, new(0.6f, 0.64f, -0.1f), new(0.4f, 0.4f, 0.14f), 0.07f, new(-20, -15, 8));
    }

    public static void FilingCabinet(MeshBuilder m) => Drawers(m, Grey, 4);

    public static void Bookcase(MeshBuilder m)
    {
        m.Box(Brown, new(0, 1, 0.03f), new(1.3f, 2, 0.06f));
        m.Mirrored(() => m.Box(Wood, new(0.65f, 1, 0.2f), new(0.06f, 2, 0.4f)));
        m.Box(Wood, new(0, 2, 0.2f), new(1.4f, 0.06f, 0.44f));
        var book = 0;
        // Boards land at 0.08, 0.56, 1.04 and 1.52; the limit of 1.8 stops before 2, where the top
        // is already built.
        for (var shelf = 0.08f; shelf < 1.8f; shelf += 0.48f)
        {
            m.Box(Wood, new(0, shelf, 0.2f), new(1.3f, 0.05f, 0.38f));
            foreach (var x in Variety.Spread(8, 1.1f))
            {
                // The remainder cycles through 0, 3, 2, 1, giving heights of 0.26, 0.365, 0.33 and
                // 0.295, which all fit under the next board.
                var height = 0.26f + book * 7 % 4 * 0.035f;
                // A stride of 3 through seven colours shows each once before repeating, and
                // neighbours differ. The count moves on here, after the height has used it, and
                // carries over from shelf to shelf.
                m.Box(Spines[book++ * 3 % Spines.Length], new(x, shelf + height / 2, 0.2f), new(0.12f, height, 0.26f));
            }
        }
    }

    public static void Locker(MeshBuilder m)
    {
        m.RoundedBox(Blue.Glossy(0.4f).Shaded(), new(0, 1, 0), new(0.6f, 2, 0.5f), 0.04f);
        m.Box(Chrome, new(-0.2f, 1, 0.26f), new(0.04f, 0.18f, 0.04f));
        foreach (var slot in Variety.Spread(3, 0.24f))
        {
            m.Panel(Navy, new(0, 1.65f + slot, 0.255f), 0.36f, 0.03f);
        }
    }

    /// <summary>
    /// The length is that of the top; the base is 0.1 shorter, so the length must be more than 0.1.
    /// </summary>
    public static void Counter(MeshBuilder m, float length, Color colour)
    {
        m.Box(colour.Shaded(), new(0, 0.48f, 0), new(length - 0.1f, 0.96f, 0.7f));
        m.Box(White, new(0, 0.65f, 0), new(length - 0.08f, 0.1f, 0.72f));
        m.RoundedBox(Cream.Glossy(), new(0, 1, 0), new(length, 0.08f, 0.86f), 0.04f);
    }

    /// <summary>A white cup of coffee.</summary>
    public static void CoffeeCup(MeshBuilder m)
    {
        m.Cylinder(White.Glossy(0.5f), Vector3.Zero, new(0, 0.1f, 0), 0.04f, sides: 10);
        m.Cylinder(Brown, new(0, 0.092f, 0), new(0, 0.095f, 0), 0.035f, sides: 10);
    }

    public static void WaterCooler(MeshBuilder m)
    {
        m.RoundedBox(White.Shaded(), new(0, 0.5f, 0), new(0.42f, 1, 0.42f), 0.05f);
        m.Panel(Slate, new(0, 0.72f, 0.215f), 0.26f, 0.24f);
        m.Capsule(Sky.Glossy(1), new(0, 1.17f, 0), new(0, 1.36f, 0), 0.19f);
    }

    public static void FloorLamp(MeshBuilder m)
    {
        m.Lathe(Brass, default, [new(0.2f, 0), new(0.025f, 0.08f), new(0.025f, 1.5f)], 8);
        m.Cylinder(Lamplight.Glowing(0.8f), new(0, 1.45f, 0), new(0, 1.85f, 0), 0.3f, 0.18f);
    }

    public static void Rug(MeshBuilder m, Color colour)
    {
        Color[] bands = [colour, Cream, colour.Lighter(0.25f)];
        for (var i = 0; i < bands.Length; i++)
        {
            // Each band is 0.25 smaller both ways and lies 0.003 higher, so the one below shows as
            // a border.
            var outline = Outlines.RoundedRectangle(3 - i * 0.25f, 2 - i * 0.25f, 0.4f - i * 0.1f);
            m.Decal(bands[i], new(0, 0.01f + i * 0.003f, 0), outline, new(-90, 0, 0));
        }
    }

    public static void NoticeBoard(MeshBuilder m)
    {
        m.RoundedBox(Wood, new(0, 0, 0.02f), new(1.7f, 1.1f, 0.06f), 0.03f);
        m.Panel(Tan, new(0, 0, 0.055f), 1.56f, 0.96f);
        for (var note = 0; note < 6; note++)
        {
            // Integer division and remainder lay six notes out as two rows of three, tilted
            // between -8 and 8 degrees. The frame ends with each pass, so one note's offset does
            // not carry into the next.
            using var pinned = m.At(
                new(note % 3 * 0.5f - 0.5f, note / 3 * 0.44f - 0.22f, 0.06f), new(0, 0, note * 11 % 17 - 8));
            m.Panel(Spines[note].Lighter(0.65f), default, 0.3f, 0.34f);
            m.Sphere(Red, new(0, 0.13f, 0), 0.025f, 4);
        }
    }

    public static void WallClock(MeshBuilder m)
    {
        m.Extrude(Navy, new(0, 0, 0.03f), Outlines.Circle(0.3f, 16), 0.06f);
        m.Decal(White, new(0, 0, 0.07f), Outlines.Circle(0.25f, 16));
        m.Box(Ink, new(0, 0.09f, 0.08f), new(0.03f, 0.2f, 0.01f));
        // The hand turns about its own centre, which is offset so that its inner end comes back to
        // the middle of the face; a new angle needs a new offset.
        m.Box(Ink, new(-0.06f, -0.03f, 0.08f), new(0.15f, 0.035f, 0.01f), new(0, 0, 25));
    }

    private static void Drawers(MeshBuilder m, Color colour, int count)
    {
        const float Pitch = 0.35f;
        m.Box(colour.Shaded(), new(0, count * Pitch / 2, 0), new(0.55f, count * Pitch, 0.65f));
        // Starting at a half gives drawer centres directly: a count of 4 puts them at 0.175,
        // 0.525, 0.875 and 1.225 in a body 1.4 high.
        for (var i = 0.5f; i < count; i++)
        {
            m.Box(colour.Lighter(0.2f), new(0, i * Pitch, 0.33f), new(0.48f, Pitch - 0.05f, 0.03f));
            m.Box(Chrome, new(0, i * Pitch, 0.36f), new(0.18f, 0.035f, 0.03f));
        }
    }

    /// <summary>
    /// Two legs on one side, front and back, become four by mirroring across x, so top must have a
    /// non-zero X and Z. They taper from 0.04 at the top to 0.025 at the floor.
    /// </summary>
    private static void Legs(MeshBuilder m, Paint paint, Vector3 top) => m.Mirrored(() =>
    {
        m.Cylinder(paint, top.Flat, top, 0.025f, 0.04f, 6);
        m.Cylinder(paint, new(top.X, 0, -top.Z), top with { Z = -top.Z }, 0.025f, 0.04f, 6);
    });
}
