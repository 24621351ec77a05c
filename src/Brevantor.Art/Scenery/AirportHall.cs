using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Scenery;

/// <summary>
/// The departures hall, around the world's origin: the breath-test desk at the origin facing +z, the baggage belt
/// towards +x and -z, and the body scanner towards -x. Big windows at the far end look out onto the apron.
/// </summary>
public static class AirportHall
{
    public const float FarWall = 10;

    /// <summary>The top of the baggage belt, and the middle of its length and width.</summary>
    public static readonly Vector3 BeltMiddle = new(6.7f, 0, -12.85f);

    public const float BeltHeight = 0.8f;
    public const float BeltLength = 4.8f;

    /// <summary>The middle of the body scanner's cabin, on the floor; it opens towards -z.</summary>
    public static readonly Vector3 CabinAt = new(-9.5f, 0, 2.5f);

    /// <summary>The middle of the scanner's tunnel, on the floor.</summary>
    public static readonly Vector3 ScannerAt = new(7.0f, 0, -12.85f);

    private const float Width = 44;
    private const float Height = 7;
    private const float NearWall = -22;
    private const float BoardScale = 0.65f;
    private const float LineSpacing = 0.46f;

    private static readonly Color Tiles = Color.Hex(0xe8ecf4);
    private static readonly Color Walls = Color.Hex(0x9cc8ec);
    private static readonly Color[] Tails = [Red, Teal, Orange, Purple];
    private static readonly Material ClearSides = Material.Glass with { IsDoubleSided = true };

    public static SceneObject Build(SceneObject parent)
    {
        var hall = parent.AddChild("Airport hall");
        hall.AddScenery("Floor and walls", MeshCache.Get("airport hall", Shell));
        hall.AddScenery("Furnishings", MeshCache.Get("airport furnishings", Furnishings));
        hall.AddScenery("Apron", MeshCache.Get("airport apron", Apron));
        hall.AddMesh("Scanner glass", MeshCache.Get("airport scanner glass", CabinGlass), CabinAt, material: ClearSides)
            .Get<MeshRenderer>()!.CastsShadow = false;
        Backdrop.AddSky(hall);
        return hall;
    }

    private static void Shell(MeshBuilder m)
    {
        var depth = FarWall - NearWall;
        m.Put(floor => Rooms.TiledFloor(floor, Width, depth, Tiles, tile: 1.6f), new(0, 0, (FarWall + NearWall) / 2));
        var middle = (FarWall + NearWall) / 2;
        m.Mirrored(() => m.Put(side => Rooms.Wall(side, depth, Height, Walls), new(Width / 2, 0, middle), -90));
        m.Put(near => Rooms.Wall(near, Width, Height, Walls), new(0, 0, NearWall));

        // The far wall is mostly glass, in tall panes between steel mullions.
        m.Box(Walls.Shaded(0.1f), new(0, 0.35f, FarWall), new(Width, 0.7f, 0.3f));
        m.Box(Walls.Shaded(0.1f), new(0, Height - 0.4f, FarWall), new(Width, 0.8f, 0.3f));
        foreach (var x in Variety.Spread(11, Width))
        {
            m.Box(Steel, new(x - Width / 22, Height / 2, FarWall), new(0.18f, Height, 0.22f));
            m.Panel(Window.Glowing(0.35f), new(x, Height / 2, FarWall + 0.05f), Width / 11 - 0.2f, Height - 1.5f);
        }

        // A stripe of carpet leads each queue to its desk.
        m.Patch(Navy.Glossy(0.1f), new(0.1f, 0.01f, 3.2f), 2.4f, 6);
        m.Patch(Navy.Glossy(0.1f), new(-9.5f, 0.01f, 0.2f), 2.6f, 7);
    }

    private static void Furnishings(MeshBuilder m)
    {
        // Small and low enough that the breath test's tally clears it at the top of the view.
        m.Put(Board, new(0, 3.72f, FarWall - 0.3f), 180, BoardScale);
        m.Put(mm => Sign(mm, "SECURITY", Blue, 3.2f), new(-9.5f, 0, 6), 180);

        // Check-in counters along the left wall, and rows of seats to the right.
        for (var i = 0; i < 3; i++)
        {
            m.Put(desk => Furniture.Counter(desk, 2.6f, Teal), new(-20.5f, 0, -6 + i * 5), 90);
            m.Put(mm => Sign(mm, $"{i + 1}", Teal, 2.4f), new(-21.7f, 0, -6 + i * 5), 90);
        }

        foreach (var z in (float[])[2.5f, 5.5f])
        {
            m.Put(Seats, new(6.5f, 0, z));
            m.Put(Seats, new(12.5f, 0, z));
        }

        // The breath-test lane: a desk in front of the officer and tape posts along the queue.
        m.Put(Desk, new(0.1f, 0, 0.1f));
        // On two lines and under the departures board, so that the whole of both shows behind the queue.
        m.Put(mm => Sign(mm, ["ALCOHOL", "CHECK"], Red, 2.0f), new(1.3f, 0, 9.2f), 185);
        foreach (var z in (float[])[1.7f, 2.9f, 4.1f, 5.3f])
        {
            m.Put(Post, new(-2.15f, 0, z));
            m.Put(Post, new(0.85f, 0, z + 0.6f));
        }

        m.Box(Red.Glossy(0.3f), new(-2.15f, 0.9f, 3.5f), new(0.03f, 0.06f, 3.6f));
        m.Box(Red.Glossy(0.3f), new(0.85f, 0.9f, 4.1f), new(0.03f, 0.06f, 3.6f));

        foreach (var (x, z) in ((float, float)[])[(-4, 8.8f), (4.2f, 8.8f), (-14, 8.8f), (14, 8.8f), (-19, -14),
            (18, 8)])
        {
            m.Put(Plants.Planter, new(x, 0, z));
        }

        m.Put(Furniture.WaterCooler, new(3.4f, 0, 8.6f));

        // The baggage belt runs along +x through its scanner; passengers walk beside it on its +z side.
        m.Put(Belt, BeltMiddle);
        m.Put(Scanner, ScannerAt);
        m.Put(Cabin, CabinAt);
        m.Put(mm => Sign(mm, "BAGGAGE CHECK", Orange, 2.6f), new(6.9f, 0, -9.6f), 180);
        m.Put(Furniture.WallClock, new(-6, 4.7f, FarWall - 0.2f), 180);
    }

    /// <summary>Planes at their stands beyond the glass.</summary>
    private static void Apron(MeshBuilder m)
    {
        m.Patch(Asphalt, new(0, -0.02f, 40), 140, 58);
        for (var i = 0; i < 4; i++)
        {
            m.Patch(Yellow, new(-27 + i * 18, 0, 30), 0.25f, 26);
            m.Put(plane => Plane(plane, Tails[i]), new(-27 + i * 18, 0, 34 + i % 2 * 6), 100 + i * 45);
        }
    }

    private static void Plane(MeshBuilder m, Color tail)
    {
        m.Capsule(White.Glossy(0.4f), new(0, 2.4f, -7), new(0, 2.4f, 7), 1.6f, sides: 12);
        m.Ellipsoid(Ink.Glossy(), new(0, 3, 7.4f), new(0.9f, 0.45f, 0.7f));
        foreach (var z in Variety.Spread(8, 10))
        {
            m.Mirrored(() => m.Sphere(Window.Glowing(0.3f), new(1.52f, 2.8f, z), 0.22f, 6));
        }

        m.Box(tail.Glossy(0.3f), new(0, 2.3f, 0), new(3.4f, 0.2f, 0.1f));
        m.Mirrored(() =>
        {
            m.Box(White.Shaded(0.1f), new(5.5f, 1.9f, -0.5f), new(8, 0.22f, 3), new(0, -12, -4));
            m.Capsule(Silver.Glossy(), new(4, 1.1f, 1), new(4, 1.1f, -1.4f), 0.65f, sides: 10);
            m.Box(White.Shaded(0.1f), new(2.2f, 3, -7.4f), new(3.4f, 0.16f, 1.4f), new(0, -15, 0));
        });
        m.Box(tail.Glossy(0.3f), new(0, 5, -7.2f), new(0.26f, 3.6f, 2.2f), new(-18, 0, 0));
        m.Cylinder(Rubber, new(0, 0, 5), new(0, 0.9f, 5), 0.25f);
    }

    /// <summary>The departures board: amber rows on black, hanging from the far wall.</summary>
    private static void Board(MeshBuilder m)
    {
        m.RoundedBox(Ink.Glossy(0.5f), default, new(6.4f, 2.4f, 0.2f), 0.08f);
        m.Text(White.Glowing(), new(0, 0.85f, 0.12f), "DEPARTURES", 0.36f);
        string[] rows = ["BR 101  SUNPORT", "BR 214  HILLVALE", "BR 330  SEAVIEW", "BR 452  NORTHEND"];
        foreach (var (i, row) in rows.Index())
        {
            m.Text(Gold.Glowing(), new(0, 0.3f - i * 0.42f, 0.12f), row, 0.24f);
        }
    }

    /// <summary>A sign on two legs, its board this high, facing +z.</summary>
    private static void Sign(MeshBuilder m, string text, Color colour, float height) => Sign(m, [text], colour, height);

    /// <summary>A sign of one or more lines on two legs, the middle of its board this high, facing +z.</summary>
    private static void Sign(MeshBuilder m, string[] lines, Color colour, float height)
    {
        var width = MathF.Max(1.2f, lines.Max(line => line.Length) * 0.32f + 0.4f);
        m.RoundedBox(
            colour.Glossy(0.3f), new(0, height, 0), new(width, 0.7f + (lines.Length - 1) * LineSpacing, 0.1f), 0.06f);
        foreach (var (i, line) in lines.Index())
        {
            var y = height + ((lines.Length - 1) / 2f - i) * LineSpacing;
            m.Text(White.Glowing(0.5f), new(0, y, 0.07f), line, 0.34f);
        }

        m.Mirrored(() =>
        {
            m.Cylinder(Steel, new(width / 3, 0, 0), new(width / 3, height - 0.3f, 0), 0.03f);
            m.Cylinder(Charcoal, new(width / 3, 0, 0), new(width / 3, 0.04f, 0), 0.14f);
        });
    }

    /// <summary>The officer's desk, seen from behind: low, navy, with what a breath test needs on its top.</summary>
    private static void Desk(MeshBuilder m)
    {
        m.RoundedBox(Navy.Glossy(0.2f), new(0, 0.42f, 0), new(2.2f, 0.84f, 0.7f), 0.05f);
        m.Box(White, new(0, 0.6f, 0.36f), new(2.1f, 0.08f, 0.02f));
        m.RoundedBox(Silver.Glossy(0.5f), new(0, 0.86f, 0), new(2.3f, 0.06f, 0.8f), 0.03f);
        m.RoundedBox(Orange, new(-0.7f, 0.95f, -0.05f), new(0.3f, 0.12f, 0.2f), 0.02f);
        foreach (var x in Variety.Spread(5, 0.24f))
        {
            m.Cylinder(White, new(-0.7f + x, 1.0f, -0.05f), new(-0.7f + x, 1.06f, -0.05f), 0.012f, sides: 6);
        }

        m.Box(White, new(0.55f, 0.895f, -0.1f), new(0.3f, 0.01f, 0.4f), new(0, 12, 0));
        m.Box(White, new(0.6f, 0.9f, -0.08f), new(0.3f, 0.01f, 0.4f), new(0, -6, 0));
        m.Cylinder(Red.Glossy(), new(0.95f, 0.89f, 0.1f), new(0.95f, 1.0f, 0.1f), 0.04f, sides: 8);
    }

    private static void Belt(MeshBuilder m)
    {
        m.Box(Steel, new(0, BeltHeight / 2 - 0.05f, 0), new(BeltLength, BeltHeight - 0.1f, 0.6f));
        m.Box(Rubber, new(0, BeltHeight - 0.04f, 0), new(BeltLength + 0.1f, 0.08f, 0.56f));
        foreach (var x in Variety.Spread(16, BeltLength))
        {
            m.Box(Charcoal, new(x, BeltHeight + 0.002f, 0), new(0.03f, 0.005f, 0.56f));
        }

        m.Mirrored(() => m.Box(Silver.Glossy(), new(0, BeltHeight + 0.03f, 0.31f), new(BeltLength, 0.06f, 0.04f)));
    }

    private static void Scanner(MeshBuilder m)
    {
        m.Mirrored(() => m.RoundedBox(Silver.Glossy(0.4f), new(0, 1.0f, 0.42f), new(1.3f, 2, 0.25f), 0.06f));
        m.RoundedBox(Silver.Glossy(0.4f), new(0, 1.85f, 0), new(1.3f, 0.4f, 1.1f), 0.08f);
        m.Box(Blue, new(0, 1.85f, -0.56f), new(1.2f, 0.2f, 0.02f));
        m.Put(label => label.Text(White.Glowing(0.6f), default, "X-RAY", 0.14f), new(0, 1.85f, -0.58f), 180);
        foreach (var x in Variety.Spread(6, 1.1f))
        {
            m.Box(Ink.Glossy(), new(x, 1.25f, -0.3f), new(0.16f, 0.8f, 0.01f));
        }

        m.Put(desk => Furniture.Counter(desk, 1.4f, Navy), new(0.2f, 0, 1.5f));
        m.RoundedBox(Ink.Glossy(), new(0.2f, 1.35f, 1.4f), new(0.7f, 0.45f, 0.06f), 0.03f);
        m.Panel(Navy.Glowing(0.6f), new(0.2f, 1.35f, 1.36f), 0.6f, 0.36f);
    }

    /// <summary>A walk-through cabin: two glass sides, a lit arch and a floor pad.</summary>
    private static void Cabin(MeshBuilder m)
    {
        m.Cylinder(Navy.Glossy(0.3f), new(0, 0, 0), new(0, 0.06f, 0), 0.75f, sides: 20);
        m.Patch(Yellow, new(0, 0.07f, 0), 0.5f, 0.9f);
        // Posts and rails only: the sides are glass, so that the line waiting behind shows through them.
        m.Mirrored(() =>
        {
            foreach (var z in (float[])[-0.38f, 0.38f])
            {
                m.RoundedBox(Silver.Glossy(0.5f), new(0.72f, 1.2f, z), new(0.14f, 2.4f, 0.14f), 0.05f);
            }

            m.RoundedBox(Silver.Glossy(0.5f), new(0.72f, 0.15f, 0), new(0.14f, 0.3f, 0.9f), 0.04f);
        });
        m.RoundedBox(Silver.Glossy(0.5f), new(0, 2.45f, 0), new(1.6f, 0.2f, 0.95f), 0.06f);
        m.Box(Cyan.Glowing(), new(0, 2.33f, -0.46f), new(1.3f, 0.05f, 0.03f));
        using var facing = m.At(new(0, 2.45f, -0.49f), new(0, 180, 0));
        m.Text(White.Glowing(0.6f), default, "SCANNER", 0.12f);
    }

    private static void CabinGlass(MeshBuilder m) =>
        m.Mirrored(() => m.Box(Window.WithAlpha(0.3f).Glowing(0.25f), new(0.72f, 1.35f, 0), new(0.03f, 1.8f, 0.62f)));

    private static void Seats(MeshBuilder m)
    {
        m.Box(Steel, new(0, 0.25f, 0), new(3, 0.06f, 0.1f));
        foreach (var x in Variety.Spread(4, 3))
        {
            m.RoundedBox(Blue.Glossy(0.3f), new(x, 0.45f, 0), new(0.62f, 0.1f, 0.55f), 0.04f);
            m.RoundedBox(Blue.Glossy(0.3f), new(x, 0.8f, -0.25f), new(0.62f, 0.6f, 0.08f), 0.04f);
        }
    }

    private static void Post(MeshBuilder m)
    {
        m.Cylinder(Charcoal, new(0, 0, 0), new(0, 0.04f, 0), 0.18f);
        m.Cylinder(Chrome, new(0, 0, 0), new(0, 0.95f, 0), 0.03f);
        m.Sphere(Chrome, new(0, 0.96f, 0), 0.045f, 6);
    }
}
