using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Props;

/// <summary>What fills a warehouse: racks of boxed goods, pallets, roller doors and a forklift.</summary>
public static class Depot
{
    public const float BayLength = 2.8f;
    public const float RackHeight = 4.6f;

    private const float RackDepth = 1.3f;
    private static readonly float[] Shelves = [0.15f, 1.65f, 3.15f];
    private static readonly Color[] Cartons = [Tan, Sand, Color.Hex(0xc99058), Cream];

    /// <summary>A pallet, 1.2 by 1, its deck 0.15 up.</summary>
    public static void Pallet(MeshBuilder m)
    {
        foreach (var x in Variety.Spread(3, 1))
        {
            m.Box(Wood.Shaded(0.1f), new(x, 0.05f, 0), new(0.12f, 0.1f, 1.2f));
        }

        foreach (var z in Variety.Spread(5, 1.1f))
        {
            m.Box(Tan, new(0, 0.125f, z), new(1.05f, 0.05f, 0.16f));
        }
    }

    /// <summary>A carton with a television printed on its face, so that the stolen goods read as such.</summary>
    public static void TellyBox(MeshBuilder m, Color carton)
    {
        m.Box(carton.Shaded(0.12f), new(0, 0.3f, 0), new(0.8f, 0.6f, 0.45f));
        m.Panel(Ink, new(0, 0.32f, 0.226f), 0.46f, 0.3f);
        m.Panel(Sky, new(0, 0.33f, 0.23f), 0.36f, 0.21f);
    }

    /// <summary>A pallet stacked with boxed tellies, three by two by a number of layers.</summary>
    public static void LoadedPallet(MeshBuilder m, int layers, int seed)
    {
        var random = new Random(seed);
        if (m.IsCoarse)
        {
            m.Box(Wood.Shaded(0.1f), new(0, 0.07f, 0), new(1.05f, 0.14f, 1.2f));
        }
        else
        {
            Pallet(m);
        }

        for (var layer = 0; layer < layers; layer++)
        {
            foreach (var x in (float[])[-0.27f, 0.27f])
            {
                foreach (var z in (float[])[-0.3f, 0.3f])
                {
                    using var placed =
                        m.At(new(x, 0.15f + layer * 0.6f, z), new(0, 90 + random.Between(-4, 4), 0), 0.68f);
                    TellyBox(m, random.OneOf(Cartons));
                }
            }
        }
    }

    /// <summary>
    /// Steel racking of a number of bays along x, three shelves high, filled with goods; its front faces +z and its
    /// back stands on z = 0.
    /// </summary>
    public static void Rack(MeshBuilder m, int bays, int seed)
    {
        var random = new Random(seed);
        var length = bays * BayLength;
        foreach (var x in Variety.Spread(bays + 1, length + length / bays))
        {
            foreach (var z in (float[])[0.05f, RackDepth - 0.05f])
            {
                m.Box(Orange.Shaded(0.15f), new(x, RackHeight / 2, z), new(0.1f, RackHeight, 0.1f));
            }
        }

        foreach (var y in Shelves)
        {
            m.Box(Blue, new(0, y + 0.06f, RackDepth - 0.05f), new(length, 0.14f, 0.08f));
            m.Box(Blue.Darker(0.15f), new(0, y + 0.06f, 0.05f), new(length, 0.14f, 0.08f));
            foreach (var x in Variety.Spread(bays, length))
            {
                if (random.Chance(0.18f))
                {
                    continue;
                }

                using var bay = m.At(new(x, y + 0.13f, RackDepth / 2), new(0, random.OneOf(0, 180), 0));
                if (random.Chance(0.35f))
                {
                    m.Put(Pallet, new(-0.65f, 0, 0));
                    m.Put(Barrelled, new(0.7f, 0, 0));
                }
                else
                {
                    m.Put(
                        pallet => LoadedPallet(pallet, random.Next(1, 3), random.Next()), new(-0.65f, 0, 0), 0, 0.95f);
                    m.Put(pallet => LoadedPallet(pallet, random.Next(1, 3), random.Next()), new(0.7f, 0, 0), 0, 0.95f);
                }
            }
        }

        // A sign at the end of the run, to say which aisle this is.
        m.RoundedBox(
            Yellow, new(length / 2 + 0.1f, RackHeight - 0.4f, RackDepth - 0.1f), new(0.08f, 0.6f, 0.6f), 0.06f);
    }

    /// <summary>A roller door in its frame, facing +z with its foot at the origin; open shows a gap under it.</summary>
    public static void RollerDoor(MeshBuilder m, float width, float height, Color colour, float open = 0)
    {
        m.Box(Yellow.Shaded(0.1f), new(0, height + 0.25f, 0.05f), new(width + 0.8f, 0.5f, 0.3f));
        m.Mirrored(() => m.Box(Yellow.Shaded(0.1f), new(width / 2 + 0.2f, height / 2, 0.05f), new(0.4f, height, 0.3f)));
        var shutter = height * (1 - open);
        m.Box(colour.Shaded(0.2f), new(0, height - shutter / 2, 0), new(width, shutter, 0.08f));
        for (var y = height - 0.3f; y > height - shutter; y -= 0.3f)
        {
            m.Box(colour.Darker(0.12f), new(0, y, 0.045f), new(width, 0.05f, 0.02f));
        }

        if (open > 0)
        {
            m.Panel(Ink, new(0, (height - shutter) / 2, -0.1f), width, height - shutter);
        }

        // Black and yellow chevrons on the kerb before it.
        foreach (var x in Variety.Spread(8, width))
        {
            m.Box((int)((x + width) * 2) % 2 == 0 ? Ink : Yellow, new(x, 0.04f, 0.4f), new(width / 8, 0.08f, 0.4f));
        }
    }

    /// <summary>A yellow forklift facing +z, its forks lowered.</summary>
    public static void Forklift(MeshBuilder m)
    {
        m.RoundedBox(Yellow.Glossy(0.3f), new(0, 0.75f, -0.3f), new(1.2f, 0.9f, 1.9f), 0.15f);
        m.RoundedBox(Charcoal, new(0, 0.9f, -1.15f), new(1.15f, 0.8f, 0.5f), 0.12f);
        m.RoundedBox(Ink, new(0, 1.35f, -0.45f), new(0.55f, 0.12f, 0.5f), 0.05f);
        m.Mirrored(() =>
        {
            m.Cylinder(Charcoal, new(0.52f, 1.2f, 0.45f), new(0.52f, 2.3f, -0.15f), 0.04f, sides: 4);
            m.Cylinder(Charcoal, new(0.52f, 1.2f, -1.1f), new(0.52f, 2.3f, -1.1f), 0.04f, sides: 4);
            m.Box(Steel, new(0.35f, 1.3f, 0.72f), new(0.09f, 2.5f, 0.12f));
            m.Box(Steel, new(0.25f, 0.06f, 1.25f), new(0.12f, 0.06f, 1.1f));
            foreach (var z in (float[])[0.35f, -0.9f])
            {
                m.Cylinder(Rubber, new(0.55f, 0.3f, z), new(0.7f, 0.3f, z), 0.3f, sides: 12);
            }
        });
        m.Box(Charcoal, new(0, 2.3f, -0.4f), new(1.15f, 0.06f, 1.5f));
        m.Box(Steel, new(0, 0.55f, 0.75f), new(0.9f, 0.8f, 0.06f));
    }

    private static void Barrelled(MeshBuilder m)
    {
        foreach (var x in (float[])[-0.3f, 0.3f])
        {
            m.Put(barrel => Cargo.Barrel(barrel, x < 0 ? Blue : Red), new(x, 0, 0), 0, 0.8f);
        }
    }
}
