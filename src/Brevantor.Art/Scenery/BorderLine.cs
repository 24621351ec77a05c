using Brevantor.Art.Effects;
using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Scenery;

/// <summary>
/// The border seen from the home side: a road running off along +z into the hills, the barrier and a wire fence along
/// z = 0, a lookout tower beside the road, and dirt tracks across the fields. Towards +z lies the far country.
/// </summary>
public static class BorderLine
{
    public const float DeckHeight = 3.4f;

    private const float RoadWidth = 9;
    private const float RoadLength = 260;
    private const float FenceReach = 70;
    private const float TrackWidth = 3.2f;
    private const float PostPitch = 3;
    private const float LampHeight = 6.5f;

    /// <summary>Where the floodlights stand, with their heads turned to the road.</summary>
    private static readonly (Vector3 At, float Yaw)[] Floodlights =
        [(new(-11, 0, 2.5f), 25), (new(7.5f, 0, 2.5f), -30), (new(-22, 0, 1.5f), 10), (new(18, 0, 1.5f), -10)];

    /// <summary>Everything that stands still, merged, with the tracks drawn along the given points.</summary>
    public static SceneObject Build(SceneObject parent, Vector3 lookout, IEnumerable<IReadOnlyList<Vector3>> tracks)
    {
        var line = parent.AddChild("Border line");
        Backdrop.Surround(line, Grass, isTown: false, radius: 130);
        line.AddScenery("Ground", MeshBuilder.Build(m =>
        {
            using (m.At(new(0, 0.005f, RoadLength / 2 - 40)))
            {
                Roads.Road(m, RoadWidth, RoadLength);
            }

            foreach (var track in tracks)
            {
                Track(m, track);
            }

            m.Patch(Paving, new(0, 0.004f, -6), 40, 14);
        }));
        line.AddMesh("Post", MeshBuilder.Build(m =>
        {
            Barriers(m);
            Fence(m);
            Dressing(m);
            using (m.At(lookout))
            {
                Lookout(m);
            }

            foreach (var (at, yaw) in Floodlights)
            {
                m.Put(Floodlight, at, yaw);
            }
        }));
        return line;
    }

    /// <summary>The floodlights' lamps and the glow they throw: shown by night only.</summary>
    public static SceneObject NightLights(SceneObject parent)
    {
        var lights = parent.AddChild("Night lights");
        foreach (var (at, yaw) in Floodlights)
        {
            var head = lights.AddChild("Lamp", at + new Vector3(0, LampHeight, 0), new(0, yaw, 0));
            head.AddMesh("Lens", MeshCache.Get("flood lens", m =>
            {
                // Over the day's lens, tipped down with the head.
                using var tipped = m.At(Vector3.Zero, new(12, 0, 0));
                m.Box(Lamplight.Glowing(), new(0, -0.04f, 0.24f), new(0.88f, 0.48f, 0.02f));
            }));
            head.AddChild("Glow", new(0, 0, 0.4f)).Add(new SpriteRenderer(EffectSprites.Glow, 4)
            {
                FacesCamera = true,
                Tint = Lamplight.WithAlpha(0.7f),
            });
        }

        return lights;
    }

    /// <summary>
    /// A square tower of timber with a railed deck, sandbags and a ladder; its deck is at the origin's y.
    /// </summary>
    public static void Lookout(MeshBuilder m)
    {
        const float Half = 1.4f;
        m.Mirrored(side => m.Mirrored(_ =>
            m.Box(Wood, new(Half - 0.1f, DeckHeight / 2, side * (Half - 0.1f)), new(0.22f, DeckHeight, 0.22f))));
        foreach (var y in (float[])[1.1f, 2.3f])
        {
            m.Box(Wood.Darker(0.15f), new(0, y, Half - 0.1f), new(2 * Half, 0.12f, 0.1f));
            m.Box(Wood.Darker(0.15f), new(0, y, 0.1f - Half), new(2 * Half, 0.12f, 0.1f));
        }

        m.RoundedBox(
            Wood.Lighter(0.1f), new(0, DeckHeight - 0.1f, 0), new(2 * Half + 0.4f, 0.2f, 2 * Half + 0.4f), 0.04f);
        foreach (var x in Variety.Spread(4, 2 * Half))
        {
            m.Capsule(Olive.Lighter(0.15f), new(x - 0.3f, DeckHeight + 0.15f, Half + 0.1f),
                new(x + 0.3f, DeckHeight + 0.15f, Half + 0.1f), 0.16f);
        }

        m.Mirrored(() =>
            m.Box(Wood, new(Half + 0.1f, DeckHeight + 0.5f, 0), new(0.08f, 0.08f, 2 * Half + 0.3f)));
        m.Box(Wood, new(0, DeckHeight + 0.5f, -Half - 0.1f), new(2 * Half + 0.3f, 0.08f, 0.08f));
        for (var rung = 0.3f; rung < DeckHeight; rung += 0.4f)
        {
            m.Box(Wood.Darker(0.2f), new(0, rung, -Half - 0.35f), new(0.7f, 0.06f, 0.06f));
        }

        m.Mirrored(() => m.Box(Wood.Darker(0.2f), new(0.38f, DeckHeight / 2, -Half - 0.35f),
            new(0.07f, DeckHeight, 0.07f)));
        m.Text(Yellow, new(0, DeckHeight - 0.1f, Half + 0.21f), "POLICE", 0.16f);
    }

    private static void Barriers(MeshBuilder m)
    {
        foreach (var side in (int[])[-1, 1])
        {
            var hinge = new Vector3(side * (RoadWidth / 2 + 0.3f), 0, 0);
            m.Put(Checkpoint.BarrierPost, hinge);
            using var arm = m.At(hinge + new Vector3(0, 1, 0.2f), new(0, side < 0 ? 180 : 0, 0));
            Checkpoint.BarrierArm(m, RoadWidth / 2 - 0.1f);
        }

        foreach (var x in (float[])[-3.4f, -1, 1.2f, 3.6f])
        {
            m.Put(StreetFurniture.Barricade, new(x, 0, -1.2f));
        }

        m.Put(sign => RoadSigns.Notice(sign, "STOP", Red), new(-5.4f, 0, 3), 180);
        m.Put(Signboard, new(8.5f, 0, 4), 200);
        m.Put(RoadSigns.Warning, new(5.6f, 0, 6), 180);
    }

    /// <summary>A board on two legs that tells the home side where it stands.</summary>
    private static void Signboard(MeshBuilder m)
    {
        m.Mirrored(() => m.Cylinder(Silver, new(1.3f, 0, 0), new(1.3f, 2.6f, 0), 0.07f));
        m.RoundedBox(Blue, new(0, 2.6f, 0), new(3.4f, 1.3f, 0.12f), 0.06f);
        m.Box(Yellow, new(0, 2.1f, -0.065f), new(3.2f, 0.08f, 0.01f));
        m.Put(back => back.Text(White, default, "BORDER", 0.55f), new(0, 2.75f, -0.07f), 180);
        m.Put(back => back.Text(Yellow, default, "NO ENTRY", 0.22f), new(0, 2.3f, -0.07f), 180);
        m.Extrude(Yellow, new(-1.4f, 2.75f, -0.065f), Outlines.Star(0.2f), 0.02f);
    }

    private static void Fence(MeshBuilder m)
    {
        foreach (var side in (int[])[-1, 1])
        {
            var (from, to) = (RoadWidth / 2 + 1, FenceReach);
            for (var x = from; x <= to; x += PostPitch)
            {
                m.Box(Slate, new(side * x, 0.9f, 0), new(0.09f, 1.8f, 0.09f));
            }

            foreach (var y in (float[])[0.5f, 1.05f, 1.6f])
            {
                m.Box(Silver, new(side * (from + to) / 2, y, 0), new(to - from, 0.025f, 0.025f));
            }
        }
    }

    private static void Dressing(MeshBuilder m)
    {
        var random = new Random(18);
        for (var i = 0; i < 30; i++)
        {
            var x = random.Between(8, 60) * (i % 2 == 0 ? 1 : -1);
            var z = random.Between(-30, 110);

            // Clear of the tracks' middle, so that no tree stands in the cars' way.
            if (MathF.Abs(x) < 36 && z > 0 && z < 95)
            {
                x += MathF.Sign(x) * 30;
            }

            m.Put(
                i % 3 == 0 ? Plants.Pine : Plants.Tree, new(x, 0, z), random.Between(0, 360),
                random.Between(0.9f, 1.3f));
        }

        for (var i = 0; i < 14; i++)
        {
            m.Put(Plants.Rock, new(random.Between(-30, 30), 0, random.Between(20, 90)), random.Between(0, 360), 0.7f);
        }

        foreach (var z in (float[])[14, 28, 44, 62])
        {
            m.Put(Plants.Bush, new(-RoadWidth / 2 - 1.2f, 0, z), z * 7);
            m.Put(Plants.Bush, new(RoadWidth / 2 + 1.4f, 0, z + 6), z * 3);
        }

        m.Put(Cargo.Crate, new(-9.4f, 0, -1.5f), 20);
        m.Put(Cargo.Crate, new(-9.8f, 0.9f, -1.4f), -5, 0.8f);
    }

    /// <summary>
    /// A pole with a lamp head held in a yoke and tipped down at the road. The head is painted light, with cooling
    /// fins on its back, so that from behind, as the tower sees it, it reads as a lamp and not as a dark block.
    /// </summary>
    private static void Floodlight(MeshBuilder m)
    {
        const float YokeBelow = 0.42f;
        m.Cylinder(Slate, default, new(0, LampHeight - YokeBelow, 0), 0.1f, 0.07f);
        m.Box(Slate, new(0, LampHeight - YokeBelow, 0), new(1.16f, 0.08f, 0.08f));
        m.Mirrored(() => m.Box(Slate, new(0.56f, LampHeight - YokeBelow / 2, 0), new(0.06f, YokeBelow, 0.08f)));
        using var head = m.At(new(0, LampHeight, 0), new(12, 0, 0));
        m.RoundedBox(Silver, Vector3.Zero, new(1, 0.6f, 0.4f), 0.1f);
        m.RoundedBox(Grey, new(0, 0, 0.17f), new(1.04f, 0.64f, 0.1f), 0.04f);
        foreach (var x in (float[])[-0.3f, -0.1f, 0.1f, 0.3f])
        {
            m.Box(Grey, new(x, 0, -0.22f), new(0.05f, 0.5f, 0.08f));
        }

        m.Box(Lamplight.Darker(0.3f), new(0, -0.04f, 0.225f), new(0.86f, 0.46f, 0.02f));
    }

    /// <summary>A strip of dirt along a way, with wheel ruts.</summary>
    private static void Track(MeshBuilder m, IReadOnlyList<Vector3> points)
    {
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var along = (to - from).Flat;
            var across = Vector3.Cross(Vector3.Up, along).Normalized * (TrackWidth / 2);

            // Overlap a little, so that bends show no cracks.
            var (start, end) = (from - along.Normalized * 0.4f, to + along.Normalized * 0.4f);
            Strip(m, Sand.Darker(0.08f), start, end, across, 0.002f);
            foreach (var rut in (float[])[-0.55f, 0.55f])
            {
                Strip(m, Tan.Darker(0.12f), start + across * rut, end + across * rut, across * 0.12f, 0.003f);
            }
        }
    }

    private static void Strip(MeshBuilder m, Color colour, Vector3 from, Vector3 to, Vector3 across, float height)
    {
        var up = Vector3.Up * height;
        m.Face(colour, [to - across + up, to + across + up, from + across + up, from - across + up]);
    }
}
