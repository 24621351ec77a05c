using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using Brevantor.Art.Vehicles;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Scenery;

/// <summary>
/// Buildings and landforms of the places outside town: a log cabin, a hangar and its tower, a night club's front,
/// mountains and cliffs. Each stands on the origin; buildings face +z with the middle of their front at the origin.
/// </summary>
public static class Outposts
{
    private static readonly Color Logs = Color.Hex(0xa0643c);
    private static readonly Color ClubWall = Color.Hex(0x34265c);
    private static readonly Color Neon = Color.Hex(0xff4cc0);
    private static readonly Color Snow = Color.Hex(0xf4f8ff);

    /// <summary>A cabin of round logs with a porch, a stone chimney and a shingled roof, seven metres wide.</summary>
    public static void LogCabin(MeshBuilder m)
    {
        const float Width = 7;
        const float Depth = 6;
        const float Height = 3;
        const float Log = 0.19f;
        for (var y = Log; y < Height; y += Log * 2)
        {
            var shade = y % (Log * 4) < Log * 2 ? Logs : Logs.Darker(0.08f);
            m.Cylinder(shade, new(-Width / 2 - 0.3f, y, 0), new(Width / 2 + 0.3f, y, 0), Log, sides: 6);
            m.Cylinder(shade, new(-Width / 2 - 0.3f, y, -Depth), new(Width / 2 + 0.3f, y, -Depth), Log, sides: 6);
            m.Mirrored(() => m.Cylinder(
                shade.Darker(0.05f), new(Width / 2, y + Log, 0.3f), new(Width / 2, y + Log, -Depth - 0.3f), Log,
                sides: 6));
        }

        m.Box(Logs.Darker(0.3f), new(0, Height / 2, -Depth / 2), new(Width - 0.2f, Height, Depth - 0.2f));
        Facades.GableRoof(m, new(0, Height, -Depth / 2), Width + 0.6f, Depth + 0.6f, Logs, Forest.Darker(0.2f));
        m.Box(Stone.Shaded(0.3f), new(2.3f, Height + 1.2f, -Depth + 1.5f), new(0.9f, 3.6f, 0.9f));
        Facades.Door(m, 0, Brown, isLit: true);
        m.Mirrored(() => Facades.Window(m, new(2.1f, 1.7f, 0.2f), 1.1f, 1, isLit: true));

        // The porch: boards on posts, a rail and a roof of its own.
        m.Box(Wood, new(0, 0.15f, 1.1f), new(Width, 0.3f, 2.2f));
        m.Mirrored(() =>
        {
            m.Box(Logs, new(Width / 2 - 0.2f, 1.35f, 2.05f), new(0.22f, 2.4f, 0.22f));
            m.Box(Wood.Shaded(0.1f), new(Width / 4 + 0.6f, 0.9f, 2.05f), new(Width / 2 - 1.8f, 0.1f, 0.1f));
        });
        m.Box(Forest.Darker(0.2f), new(0, 2.6f, 1.2f), new(Width + 0.4f, 0.14f, 2.5f), new(-12, 0, 0));
        m.Put(Woodland.LogPile, new(-Width / 2 - 1.2f, 0, -1.5f), 90, 0.9f);
    }

    /// <summary>A red barn ten metres wide, its big doors braced in white and a hay loft over them.</summary>
    public static void Barn(MeshBuilder m)
    {
        const float Width = 10;
        const float Depth = 12;
        const float Height = 5;
        m.Box(Red.Shaded(0.2f), new(0, Height / 2, -Depth / 2), new(Width, Height, Depth));
        Facades.GableRoof(m, new(0, Height, -Depth / 2), Width + 0.4f, Depth + 0.4f, Red, Slate);
        m.Box(White, new(0, 1.8f, 0.05f), new(4.4f, 3.6f, 0.1f));
        m.Mirrored(() =>
        {
            m.Box(Crimson, new(1.05f, 1.75f, 0.1f), new(1.9f, 3.3f, 0.06f));
            m.Box(White, new(1.05f, 1.75f, 0.15f), new(0.16f, 3.6f, 0.04f), new(0, 0, 30));
            m.Box(White, new(1.05f, 1.75f, 0.15f), new(0.16f, 3.6f, 0.04f), new(0, 0, -30));
        });
        m.Box(White, new(0, Height + 0.9f, 0.05f), new(1.6f, 1.4f, 0.1f));
        m.Panel(Brown, new(0, Height + 0.9f, 0.11f), 1.3f, 1.1f);
        m.Put(Clutter.HayBale, new(0, Height + 0.35f, 0.2f), 90, 0.6f);
        m.Put(Clutter.HayBale, new(-3.8f, 0, 1.2f), 10);
        m.Put(Clutter.HayBale, new(-3.3f, 0.9f, 1.1f), 80);
    }

    /// <summary>
    /// An arched hangar twenty metres wide with its doors slid back, and its number over the opening.
    /// </summary>
    public static void Hangar(MeshBuilder m, string number, Color trim)
    {
        const float Width = 20;
        const float Depth = 18;
        const float Shell = 0.3f;
        Vector2[] arch =
        [
            new(Width / 2, 0),
                .. Outlines.Arc(default, Width / 2, 0, 180, 14).Select(p => new Vector2(p.X, p.Y * 0.75f + 2)),
            new(-Width / 2, 0),
        ];

        // A vault of curved sheets, open at the front, with a white rim round the opening.
        for (var i = 0; i + 1 < arch.Length; i++)
        {
            var (from, to) = (arch[i], arch[i + 1]);
            var (middle, along) = ((from + to) / 2, to - from);
            var tilt = new Vector3(0, 0, Maths.Atan2(along.Y, along.X));
            m.Box(
                Silver.Shaded(0.3f), new(middle.X, middle.Y, -Depth / 2), new(along.Length() + 0.1f, Shell, Depth),
                tilt);
            m.Box(White, new(middle.X, middle.Y, 0.1f), new(along.Length() + 0.1f, 0.6f, 0.5f), tilt);
        }

        // Inside, lit by high lamps: a grey floor, a back wall and a second plane waiting its turn.
        m.Decal(Slate.Lighter(0.15f).FadingTo(Slate), new(0, 0, -Depth + 0.2f), arch);
        m.Patch(Grey, new(0, 0.01f, -Depth / 2), Width - 0.4f, Depth - 0.4f);
        m.Mirrored(() =>
            m.Cylinder(Lamplight.Glowing(), new(4, 8.5f, -Depth / 2), new(4, 8.45f, -Depth / 2), 0.5f, sides: 8));
        m.Put(plane => LightPlane.Build(plane, trim), new(-2, 0, -Depth / 2 - 1), 200);

        // The doors stand slid back to each side, and the arch is framed in white.
        m.Mirrored(() =>
        {
            m.Box(Silver.Shaded(0.15f), new(Width / 2 - 0.2f, 3.2f, 0.4f), new(3.2f, 6.4f, 0.3f));
            m.Box(trim, new(Width / 2 - 0.2f, 3.2f, 0.56f), new(3.2f, 0.5f, 0.02f));
            m.Box(White, new(Width / 2 - 0.2f, 6.45f, 0.4f), new(3.3f, 0.2f, 0.35f));
        });
        m.RoundedBox(trim, new(0, 8.3f, 0.45f), new(4.4f, 1.3f, 0.2f), 0.15f);
        m.Text(White.Glowing(0.4f), new(0, 8.3f, 0.57f), number, 0.8f, 3.8f);
        m.Patch(Yellow, new(0, 0.02f, 4), 0.3f, 8);
    }

    /// <summary>A control tower: a round shaft, a glass cab and a beacon on the roof.</summary>
    public static void ControlTower(MeshBuilder m)
    {
        m.Cylinder(White.Shaded(0.2f), default, new(0, 11, 0), 1.6f, 1.3f, 12);
        m.Cylinder(Red, new(0, 6, 0), new(0, 6.6f, 0), 1.5f, 1.48f, 12);
        m.Cylinder(White, new(0, 11, 0), new(0, 11.4f, 0), 2.6f, sides: 12);
        m.Cylinder(Window.Glowing(0.3f), new(0, 11.4f, 0), new(0, 13.2f, 0), 2.4f, 2.7f, 12);
        m.Cylinder(Charcoal, new(0, 13.2f, 0), new(0, 13.6f, 0), 2.9f, 2.5f, 12);
        m.Cylinder(Steel, new(0, 13.6f, 0), new(0, 15, 0), 0.06f, sides: 4);
        m.Sphere(Red.Glowing(), new(0, 15.1f, 0), 0.2f, 6);
        Facades.Door(m, 0, Blue);
    }

    /// <summary>A striped wind sock on its pole, blowing towards +x.</summary>
    public static void WindSock(MeshBuilder m)
    {
        m.Cylinder(Steel, default, new(0, 5, 0), 0.06f, sides: 6);
        for (var band = 0; band < 4; band++)
        {
            var (from, to) = (0.1f + band * 0.55f, 0.1f + (band + 1) * 0.55f);
            m.Cylinder(
                band % 2 == 0 ? Orange : White, new(from, 4.9f - from * 0.12f, 0), new(to, 4.9f - to * 0.12f, 0),
                0.4f - band * 0.06f, 0.4f - (band + 1) * 0.06f, 8);
        }
    }

    /// <summary>
    /// The front of a night club twenty metres wide: a dark block ringed with neon, its name in pink lights over
    /// a canopy, a red carpet and a velvet rope.
    /// </summary>
    public static void ClubFront(MeshBuilder m, string name)
    {
        const float Width = 20;
        const float Height = 12;
        m.Box(ClubWall.Shaded(0.3f), new(0, Height / 2, -4), new(Width, Height, 8));
        m.Box(ClubWall.Darker(0.2f), new(0, Height + 0.2f, -4), new(Width + 0.3f, 0.4f, 8.3f));

        // Neon tubes along the edges, and a second colour along the roof.
        m.Box(Cyan.Glowing(), new(0, Height - 0.3f, 0.06f), new(Width - 0.6f, 0.12f, 0.1f));
        m.Box(Neon.Glowing(), new(0, Height - 0.6f, 0.06f), new(Width - 0.6f, 0.12f, 0.1f));
        m.Mirrored(
            () => m.Box(Cyan.Glowing(), new(Width / 2 - 0.3f, Height / 2, 0.06f), new(0.12f, Height - 0.6f, 0.1f)));

        // The name, big and bright, with a star on each side.
        m.RoundedBox(Ink, new(0, 8.3f, 0.2f), new(13.5f, 3.2f, 0.3f), 0.4f);
        m.Text(Neon.Glowing(), new(0, 8.3f, 0.4f), name, 2.1f, 12.5f);
        m.Mirrored(() => m.Decal(Yellow.Glowing(), new(8.3f, 8.3f, 0.1f), Outlines.Star(1.1f)));

        // Windows lit in colours either side of the door.
        foreach (var x in (float[])[-8, -5.5f, 5.5f, 8])
        {
            m.Panel((x < 0 ? Purple : Neon).Glowing(0.5f), new(x, 5.2f, 0.02f), 1.5f, 1.6f);
        }

        // The door under its canopy, with light spilling out.
        m.Box(Gold.Glossy(0.8f), new(0, 1.5f, 0.03f), new(3, 3, 0.06f));
        m.Panel(Purple.Glowing(0.8f), new(0, 1.4f, 0.07f), 2.6f, 2.8f);
        m.Box(Ink, new(0, 3.6f, 1.4f), new(5, 0.25f, 2.8f));
        m.Box(Neon.Glowing(), new(0, 3.45f, 2.8f), new(5, 0.1f, 0.1f));
        m.Patch(Crimson, new(0, 0.02f, 2.5f), 2.4f, 5);
        m.Mirrored(() =>
        {
            foreach (var z in (float[])[1.5f, 3.2f, 4.9f])
            {
                m.Cylinder(Brass, new(1.8f, 0, z), new(1.8f, 1, z), 0.05f, sides: 6);
                m.Sphere(Brass, new(1.8f, 1.02f, z), 0.08f, 6);
            }

            m.Tube(Crimson, 0.05f, [new(1.8f, 0.92f, 1.5f), new(1.8f, 0.7f, 2.35f), new(1.8f, 0.92f, 3.2f)], 6);
            m.Tube(Crimson, 0.05f, [new(1.8f, 0.92f, 3.2f), new(1.8f, 0.7f, 4.05f), new(1.8f, 0.92f, 4.9f)], 6);
            m.Box(Slate, new(6.8f, 1.3f, 0.3f), new(2.2f, 2.6f, 0.5f));
            m.Cylinder(Ink, new(6.8f, 1.6f, 0.56f), new(6.8f, 1.6f, 0.6f), 0.8f, sides: 12);
            m.Cylinder(Charcoal, new(6.8f, 1.6f, 0.6f), new(6.8f, 1.6f, 0.62f), 0.35f, sides: 12);
        });
    }

    /// <summary>A blade sign in neon, for the fronts of a night street.</summary>
    public static void NeonBlade(MeshBuilder m, string text, Color colour)
    {
        m.RoundedBox(Ink, new(0, 0, 1.1f), new(0.24f, 0.9f, 2), 0.1f);
        m.Box(colour.Glowing(), new(0, 0.47f, 1.1f), new(0.26f, 0.06f, 2));
        m.Box(colour.Glowing(), new(0, -0.47f, 1.1f), new(0.26f, 0.06f, 2));
        foreach (var yaw in (ReadOnlySpan<float>)[90, -90])
        {
            m.Put(face => face.Text(colour.Glowing(), new(0, 0, 0.13f), text, 0.45f, 1.6f), new(0, 0, 1.1f), yaw);
        }
    }

    /// <summary>A peak with a cap of snow, as big as its height says; seen from far off.</summary>
    public static void Mountain(MeshBuilder m, float height, Color rock)
    {
        var radius = height * 1.3f;
        m.Lathe(
            rock.FadingTo(Forest), default, [new(radius, -1), new(radius * 0.55f, height * 0.5f), new(0, height)], 9);
        m.Lathe(
            Snow,
            default,
            [new(radius * 0.3f + 0.5f, height * 0.7f), new(radius * 0.15f, height * 0.85f), new(0, height + 0.3f)],
            9);
    }

    /// <summary>
    /// A wall of rock about a length long along z and a height high, from the origin, for a canyon: overlapping crags
    /// in bands of red and tan, taller ones set back behind, boulders at the foot.
    /// </summary>
    public static void Cliff(MeshBuilder m, float length, float height, int seed)
    {
        var random = new Random(seed);
        for (var z = 0f; z < length; z += random.Between(2.2f, 3.4f))
        {
            var tall = height * random.Between(0.75f, 1.05f);
            var rock = random.OneOf(Crags);
            m.RoundedBox(
                rock.FadingTo(rock.Darker(0.25f)),
                new(random.Between(-0.6f, 0.6f), tall / 2 - 0.5f, z),
                new(random.Between(4, 6), tall, random.Between(3.5f, 5)),
                1.6f,
                new(random.Between(-3, 3), random.Between(-25, 25), random.Between(-4, 4)));
            var band = random.OneOf(Crags).Lighter(0.1f);
            m.RoundedBox(
                band,
                new(random.Between(-0.4f, 0.4f), tall * random.Between(0.45f, 0.6f), z + 0.6f),
                new(random.Between(4.6f, 6.2f), tall * 0.18f, 3.2f),
                0.8f,
                new(0, random.Between(-20, 20), random.Between(-3, 3)));
            m.RoundedBox(
                rock.Lighter(0.05f),
                new(random.Between(2.5f, 4), tall * 0.75f, z + 1.2f),
                new(4, tall * 1.5f, 4),
                1.8f,
                new(0, random.Between(-30, 30), 0));
            if (random.Chance(0.4f))
            {
                m.Ellipsoid(rock.Darker(0.1f), new(random.Between(-3, -2), 0.3f, z), new(1.1f, 0.8f, 1), sides: 8);
            }
        }
    }

    private static readonly Color[] Crags =
        [Color.Hex(0xd89a64), Color.Hex(0xc87c54), Color.Hex(0xe6b47c), Color.Hex(0xb86c4c)];
}
