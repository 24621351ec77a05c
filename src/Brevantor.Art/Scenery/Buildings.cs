/*
 * Adds whole buildings to a MeshBuilder out of boxes, panels and the wall parts in Facades, taking
 * colours, signs and roofs from the Random it is given. A shop goes up in order: body, ShopFront,
 * UpperFloors, Roof. All of them draw from the same source, so adding, dropping or moving a draw
 * can change whatever is drawn later for the same seed. Front walls stand at z = 0 with the body
 * behind them at negative z, except for Tower, which is centred on the origin.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Scenery;

/// <summary>Buildings, varied by a seeded source. The middle of each front wall is at the origin, facing +z.</summary>
public static class Buildings
{
    public const float Depth = 9;

    /// <summary>
    /// Top of the ground floor, where the flats begin: a shop with 2 storeys of flats is 4.2 + 2 *
    /// 2.7 = 9.6 high.
    /// </summary>
    private const float ShopHeight = 4.2f;
    private const float StoreyHeight = 2.7f;
    /// <summary>
    /// The odds of light at night for a shop's flats and a tower's bands; shop fronts and houses
    /// follow isNight alone.
    /// </summary>
    private const float LitShare = 0.6f;

    private static readonly Color[] Walls =
    [
        Peach, Coral, Mint, Sky, Color.Hex(0xffdc78), Lilac, Rose, Brick, Cream, Color.Hex(0x5cd0c8),
    ];

    /// <summary>
    /// Order matters: neighbours differ in colour, and so do the last and the first, because Shop
    /// wraps round the end of the list.
    /// </summary>
    private static readonly (string Name, Color Colour)[] Trades =
    [
        ("PIZZA", Red), ("CAFE", Brown), ("DONUTS", Pink), ("HOTEL", Purple), ("BANK", Navy), ("SUSHI", Crimson),
        ("MARKET", Green), ("TACOS", Orange), ("GELATO", Teal), ("MUSIC", Blue), ("BISTRO", Forest), ("FOTO", Purple),
        ("DELI", Orange), ("SPORT", Blue), ("BURGER", Red), ("SALON", Pink),
    ];

    /// <summary>A shop with flats above it. Trades that are numbered in a row never share a colour.</summary>
    public static void Shop(
        MeshBuilder m, Random random, float width, int storeys, bool isNight = false, int? trade = null)
    {
        // The remainder wraps the number, so with 16 trades 17 picks CAFE; a negative one would
        // give a negative index and throw. A number is drawn only when no trade is passed, so
        // passing one shifts the later draws.
        var (wall, (name, colour)) = (random.OneOf(Walls), Trades[(trade ?? random.Next()) % Trades.Length]);
        var height = ShopHeight + storeys * StoreyHeight;
        m.Box(wall.Shaded(0.14f), new(0, height / 2, -Depth / 2), new(width, height, Depth));
        ShopFront(m, random, width, name, colour, isNight);
        UpperFloors(m, random, width, storeys, colour, isNight);
        Roof(m, random, new(width, height, Depth), wall);
    }

    /// <summary>A detached home with a porch.</summary>
    public static void House(MeshBuilder m, Random random, bool isNight = false)
    {
        const float Width = 7;
        var (wall, tiles) = (random.OneOf(Walls).Lighter(0.25f), random.OneOf(Red, Brick, Blue, Teal, Slate));
        var floors = random.OneOf(1, 2);
        var height = 0.5f + floors * StoreyHeight;
        m.Box(wall.Shaded(0.14f), new(0, height / 2, -Width / 2), new(Width, height, Width));
        m.Box(Stone, new(0, 0.2f, -Width / 2), new(Width + 0.12f, 0.4f, Width + 0.12f));
        Facades.GableRoof(m, new(0, height, -Width / 2), Width, Width, wall, tiles);
        // The chimney starts 0.75 above the walls, which is under the tiles at this x, so no gap
        // shows where it leaves the slope.
        m.Box(Brick.Shaded(), new(2, height + 1.7f, -3), new(0.7f, 1.9f, 0.7f));
        Facades.Door(m, 0, tiles, isNight);
        m.Extrude(tiles, new(0, 2.55f, 0.6f), [new(-1.2f, 0), new(1.2f, 0), new(0, 0.7f)], 1.2f, 0.05f);
        m.Mirrored(() =>
        {
            m.Box(White, new(0.95f, 1.28f, 1.05f), new(0.13f, 2.56f, 0.13f));
            // One pass per floor: with 1 floor the height is 3.2 and only y = 1.7 fits; with 2 it
            // is 5.9 and y = 4.4 fits too.
            for (var y = 1.7f; y < height; y += StoreyHeight)
            {
                // Both shutters are one panel behind the window: 2 wide against a frame of 1.3, it
                // shows 0.35 on each side.
                m.Panel(tiles, new(2.2f, y, 0.012f), 2, 1.3f);
                Facades.Window(m, new(2.2f, y, 0), 1.1f, 1.2f, isNight);
                // The turn to the side wall lasts until the end of this pass, so the front window
                // has to be placed before it.
                using var side = m.At(new(Width / 2, y, -Width / 2), new(0, 90, 0));
                m.Mirrored(() => Facades.Window(m, new(1.6f, 0, 0), 1.1f, 1.2f, isNight));
            }
        });
    }

    public static void Warehouse(MeshBuilder m, Random random, float width)
    {
        const float Height = 5.6f;
        var wall = random.OneOf(Brick, Teal, Sky, Sand, Coral);
        m.Box(wall.Shaded(), new(0, Height / 2, -Depth / 2), new(width, Height, Depth));
        Facades.GableRoof(m, new(0, Height, -Depth / 2), width, Depth, wall, Slate);
        m.Box(White, new(0, 1.9f, 0), new(4.5f, 3.8f, 0.2f));
        foreach (var slat in Variety.Spread(7, 3.5f))
        {
            m.Panel(Silver.Shaded(), new(0, 1.75f + slat, 0.12f), 4, 0.5f);
        }

        Facades.Signboard(m, new(0, 4.6f, 0), 4, $"DOCK {random.Next(1, 10)}", Navy);
        // At a width of 9 the sills end 2.32 from the middle, just clear of the door's edge at
        // 2.25; a narrower front would make them overlap.
        m.Mirrored(() => Facades.Window(m, new(width / 2 - 1.4f, 3, 0), 1.2f, 1.4f));
    }

    /// <summary>A cheap block with bands of glass on all four sides, centred on the origin, for the distance.</summary>
    public static void Tower(MeshBuilder m, Random random, float width, float height, bool isNight = false)
    {
        var wall = Color.Lerp(random.OneOf(Walls), Sky, 0.35f);
        m.Box(wall.Shaded(), new(0, height / 2, 0), new(width, height, width));
        m.Box(wall.Lighter(0.4f), new(0, height + 1, 0), new(width * 0.6f, 2, width * 0.6f));
        if (random.Chance(0.35f))
        {
            m.Cone(White, new(0, height + 2, 0), new(0, height + 9, 0), 0.6f, 4);
        }

        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            using var side = m.At(default, new(0, yaw, 0));
            // Bands are laid from the top down, so the plain strip left over is at the foot: a
            // height of 20 gives 17.5, 13.5, 9.5 and 5.5.
            for (var y = height - 2.5f; y > 3; y -= 4)
            {
                m.Panel(
                    Facades.Glazing(isNight && random.Chance(LitShare)),
                    new(0, y, width / 2 + 0.1f),
                    width * 0.78f,
                    1.8f);
            }
        }
    }

    private static void ShopFront(MeshBuilder m, Random random, float width, string name, Color colour, bool isNight)
    {
        var doorSide = random.OneOf(-1, 1);
        // The display fills what the door leaves. At width 7 with the door on the right, the glass
        // runs from -2.85 to 1.15 and the door frame starts at 1.575. The width must be over 3 for
        // any glass to remain.
        var (displayX, displayWidth) = (-doorSide * 0.85f, width - 3);
        m.Panel(colour.Lighter(0.55f).Shaded(), new(0, ShopHeight / 2, 0.01f), width, ShopHeight);
        m.Box(White, new(0, ShopHeight, 0.05f), new(width, 0.2f, 0.3f));
        m.Mirrored(
            () => m.Box(Cream.Shaded(), new(width / 2 - 0.2f, ShopHeight / 2, 0.05f), new(0.4f, ShopHeight, 0.24f)));
        Facades.Door(m, doorSide * (width / 2 - 1.25f), colour, isNight);
        Facades.FlatWindow(m, new(displayX, 1.55f, 0), displayWidth, 1.7f, isNight);
        m.Box(colour.Shaded(), new(displayX, 0.3f, 0.15f), new(displayWidth + 0.2f, 0.6f, 0.4f));
        foreach (var x in Variety.Spread(4, displayWidth))
        {
            var height = random.Between(0.3f, 0.7f);
            // Half the height is added to 0.6, the top of the plinth, so goods of any height stand
            // on it.
            m.Box(random.OneOf(Walls), new(displayX + x, 0.6f + height / 2, 0.15f), new(0.5f, height, 0.22f));
        }

        Facades.Awning(m, new(0, 3.1f, 0.02f), width - 1, colour);
        Facades.Signboard(m, new(0, 3.6f, 0.05f), MathF.Min(width - 1.4f, 4.4f), name, colour);
        if (random.Chance(0.6f))
        {
            Facades.BladeSign(m, new(doorSide * (width / 2 - 0.3f), ShopHeight + 0.9f, 0), name, colour);
        }
    }

    private static void UpperFloors(MeshBuilder m, Random random, float width, int storeys, Color trim, bool isNight)
    {
        // Drawn once before the loop, so that all storeys share the same shutters.
        var (hasShutters, hasBalcony) = (random.Chance(0.4f), random.Chance(0.45f));
        // Starting at a half puts y at the middle of each storey: 5.55 for the first. With no
        // storeys the loop does not run.
        for (var storey = 0.5f; storey < storeys; storey++)
        {
            var y = ShopHeight + storey * StoreyHeight;
            foreach (var x in Variety.Spread((int)(width / 2.3f), width - 0.6f))
            {
                // By day the odds are not drawn at all, so later draws, such as the roof's, can
                // differ between day and night for one seed.
                Facades.Window(m, new(x, y, 0), 1, 1.4f, isNight && random.Chance(LitShare));
                if (hasShutters)
                {
                    m.Panel(trim, new(x, y, 0.012f), 1.85f, 1.45f);
                }
            }

            m.Mirrored(() =>
            {
                using var side = m.At(new(width / 2, y, -Depth / 2), new(0, 90, 0));
                m.Mirrored(() => Facades.FlatWindow(m, new(2.2f, 0, 0), 1, 1.4f, isNight && random.Chance(LitShare)));
            });
        }

        if (hasBalcony)
        {
            Facades.Balcony(m, new(0, ShopHeight + (storeys - 1) * StoreyHeight + 0.15f, 0), 2.2f, trim);
        }
    }

    private static void Roof(MeshBuilder m, Random random, Vector3 size, Color wall)
    {
        var top = new Vector3(0, size.Y, -size.Z / 2);
        if (random.Chance(0.3f))
        {
            // The gable's eaves reach 0.45 past its width on each side; taking 0.6 off first
            // leaves an overhang of 0.15, the same as the flat roof's.
            Facades.GableRoof(m, top, size.X - 0.6f, size.Z, wall, random.OneOf(Brick, Red, Slate, Teal));
            return;
        }

        m.RoundedBox(White, top, new(size.X + 0.3f, 0.5f, size.Z + 0.7f), 0.14f);
        // The slab is centred on the wall top and rises 0.25 above it, so the grey surface at 0.27
        // lies just over it.
        m.Patch(Grey, top + new Vector3(0, 0.27f, 0), size.X - 0.6f, size.Z - 0.4f);
        m.Box(Silver.Shaded(), top + new Vector3(-1.5f, 0.7f, -1), new(1.4f, 0.9f, 1.2f));
        if (random.Chance(0.5f))
        {
            m.Extrude(wall, new(0, size.Y + 0.2f, -0.1f), Outlines.Arc(default, size.X * 0.2f, 0, 180, 6), 0.4f);
        }
        else
        {
            m.Lathe(
                Wood.Shaded(),
                top + new Vector3(1.5f, 0, 2),
                [new(0.9f, 0), new(0.9f, 2), new(1.1f, 2), new(0, 2.8f)],
                8);
        }
    }
}
