using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using Brevantor.Art.Vehicles;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Scenery;

/// <summary>
/// Places off the street for a fight on foot, each laid along +z from the origin for about seventy metres with the
/// middle twenty metres left clear to walk and fight in: the inside of a warehouse, a night club's street, a hut in
/// the mountains, an airfield and a gold mine. What stands in the clear strip, and what stops bullets, is the
/// caller's.
/// </summary>
public static class RaidSites
{
    /// <summary>Where the places end, beyond the last fight.</summary>
    public const float FarEnd = 78;

    private const float NearEnd = -12;
    private const float HallHalfWidth = 13;
    private const float HallHeight = 8;
    private const float SceneryDetail = 0.6f;

    private static readonly Color Concrete = Color.Hex(0xc4c8d0);
    private static readonly Color HallWall = Color.Hex(0xe8e2d4);
    private static readonly Color Dust = Color.Hex(0xe0b47c);

    /// <summary>Racks of boxed goods down both long walls, roller doors, skylights and hanging lamps.</summary>
    public static SceneObject Warehouse(SceneObject parent)
    {
        var hall = parent.AddChild("Warehouse");
        hall.AddScenery("Hall", MeshCache.Get("warehouse hall", HallShell));
        var racks = Enumerable.Range(0, 3).Select(seed => MeshCache.Get(
            ("warehouse rack", seed), m => Depot.Rack(m, 4, seed), SceneryDetail)).ToArray();
        var index = 0;
        foreach (var side in (int[])[-1, 1])
        {
            for (var z = NearEnd + 1; z < FarEnd - 12; z += 4 * Depot.BayLength + 3.6f, index++)
            {
                var at = new Vector3(side * (HallHalfWidth - 0.05f), 0, z + 2 * Depot.BayLength);
                hall.AddMesh("Rack", racks[index % racks.Length], at, new(0, -90 * side, 0));
            }
        }

        hall.AddMesh("Floor goods", MeshCache.Get("warehouse floor goods", FloorGoods));
        return hall;
    }

    /// <summary>A downtown street at night, with neon blades on the fronts and the club across its far end.</summary>
    public static SceneObject NightClub(SceneObject parent, string name)
    {
        var street = Street.Build(
            parent,
            new StreetPlan(StreetStyle.Downtown, 64, Seed: 47)
            {
                IsNight = true,
                Crossings = [30],
                BuntingHeight = null,
            });
        street.AddMesh(
            "Club", MeshCache.Get(("club", name), m => Outposts.ClubFront(m, name)), new(0, 0, 70), new(0, 180, 0));
        street.AddMesh("Neon", MeshCache.Get("night street neon", m => NightSigns(m, street.Plan.Frontage)));
        return street;
    }

    /// <summary>A dirt track up through the pines to a log cabin, with snowy peaks behind.</summary>
    public static SceneObject MountainHut(SceneObject parent)
    {
        var hills = parent.AddChild("Mountain hut");
        Backdrop.Surround(hills, Grass.Darker(0.05f), isTown: false, radius: 110);
        hills.AddScenery("Track", MeshCache.Get("mountain track", Track));
        hills.AddScenery("Peaks", MeshCache.Get("mountain peaks", Peaks));
        hills.AddMesh("Woods", MeshCache.Get("mountain woods", Woods, SceneryDetail));
        hills.AddMesh("Cabin", MeshCache.Get("log cabin", Outposts.LogCabin), new(0, 0, 68), new(0, 180, 0));
        return hills;
    }

    /// <summary>
    /// A taxiway past a control tower to the hangars, a small plane ready on it and a runway alongside.
    /// </summary>
    public static SceneObject Airfield(SceneObject parent)
    {
        var field = parent.AddChild("Airfield");
        Backdrop.Surround(field, Grass, isTown: false, radius: 120);
        field.AddScenery("Tarmac", MeshCache.Get("airfield tarmac", Tarmac));
        field.AddMesh("Hangars", MeshCache.Get("airfield hangars", Hangars, SceneryDetail));
        field.AddMesh(
            "Plane", MeshCache.Get("light plane", m => LightPlane.Build(m, Red)), new(4.5f, 0, 66), new(0, 235, 0));
        return field;
    }

    /// <summary>A dusty yard between cliffs, with rails running out of the timbered mouth of the mine.</summary>
    public static SceneObject GoldMine(SceneObject parent, string sign)
    {
        var mine = parent.AddChild("Gold mine");
        Backdrop.Surround(mine, Dust.Lighter(0.1f), isTown: false, radius: 110);
        mine.AddScenery("Yard", MeshCache.Get("mine yard", Yard));
        mine.AddMesh("Cliffs", MeshCache.Get("mine cliffs", Cliffs, SceneryDetail));
        mine.AddMesh("Workings", MeshCache.Get(("mine workings", sign), m => Workings(m, sign)));
        return mine;
    }

    /// <summary>The rails of the mine, along x = this, so that the clear strip keeps them in view.</summary>
    public const float RailsX = 5;

    private static void HallShell(MeshBuilder m)
    {
        var (length, middle) = (FarEnd - NearEnd, (FarEnd + NearEnd) / 2);
        m.Put(floor => Rooms.TiledFloor(floor, 2 * HallHalfWidth, length, Concrete, tile: 4), new(0, 0, middle));
        m.Mirrored(() =>
        {
            m.Patch(Yellow, new(6, 0.015f, middle), 0.2f, length);
            m.Put(wall => Rooms.Wall(wall, length, HallHeight, HallWall), new(HallHalfWidth, 0, middle), -90);
            m.Box(Blue.Darker(0.1f), new(HallHalfWidth - 0.1f, 0.6f, middle), new(0.2f, 1.2f, length));
        });
        m.Put(wall => Rooms.Wall(wall, 2 * HallHalfWidth, HallHeight, HallWall), new(0, 0, NearEnd));
        m.Put(wall => Rooms.Wall(wall, 2 * HallHalfWidth, HallHeight, HallWall), new(0, 0, FarEnd), 180);
        foreach (var (x, open) in ((float, float)[])[(-7.5f, 0), (0, 0.55f), (7.5f, 0)])
        {
            m.Put(door => Depot.RollerDoor(door, 5, 5, x == 0 ? Orange : Blue, open), new(x, 0, FarEnd - 0.05f), 180);
        }

        // The roof: pale panels under steel trusses, with skylights and a lamp under every other truss.
        m.Box(White.Shaded(0.2f), new(0, HallHeight + 0.1f, middle), new(2 * HallHalfWidth, 0.2f, length));
        for (var z = NearEnd + 4; z < FarEnd; z += 6)
        {
            m.Box(Steel, new(0, HallHeight - 0.3f, z), new(2 * HallHalfWidth, 0.4f, 0.25f));
            m.Mirrored(() => m.Panel(Window.Glowing(0.6f), new(4.5f, HallHeight - 0.02f, z + 3), 3, 0.01f));
            m.Mirrored(() => m.Box(Window.Glowing(0.6f), new(4.5f, HallHeight - 0.05f, z + 3), new(3.2f, 0.05f, 3.5f)));
            if ((int)(z - NearEnd) % 12 == 4)
            {
                m.Mirrored(() =>
                {
                    m.Cylinder(Charcoal, new(3, HallHeight - 0.3f, z), new(3, 6.2f, z), 0.02f, sides: 4);
                    m.Cone(Slate, new(3, 5.9f, z), new(3, 6.3f, z), 0.5f, 10);
                    m.Cylinder(Lamplight.Glowing(), new(3, 5.89f, z), new(3, 5.9f, z), 0.35f, sides: 10);
                });
            }
        }

        // Side doors between the runs of racking.
        foreach (var side in (int[])[-1, 1])
        {
            for (var z = NearEnd + 1 + 4 * Depot.BayLength + 1.8f; z < FarEnd - 12; z += 4 * Depot.BayLength + 3.6f)
            {
                m.Put(
                    door => Depot.RollerDoor(door, 2.6f, 3.6f, Teal), new(side * (HallHalfWidth - 0.05f), 0, z),
                    -90 * side);
            }
        }
    }

    private static void FloorGoods(MeshBuilder m)
    {
        (float X, float Z, float Yaw, int Layers)[] goods =
            [(-9.3f, 4, 10, 3), (9.5f, 12, -6, 2), (-9.6f, 27, 0, 1), (9.4f, 38, 14, 3), (-9.2f, 52, -10, 2),
                (9.6f, 63, 4, 3)];
        foreach (var (x, z, yaw, layers) in goods)
        {
            m.Put(pallet => Depot.LoadedPallet(pallet, layers, (int)z), new(x, 0, z), yaw);
        }

        m.Put(Depot.Forklift, new(-9.3f, 0, 17), 80);
        m.Put(Depot.Pallet, new(9.6f, 0, 25), 90);
        m.Put(Depot.Pallet, new(9.6f, 0.15f, 25.1f), 93);
    }

    private static void NightSigns(MeshBuilder m, float frontage)
    {
        (string Text, Color Colour, float Z)[] signs =
            [("BAR", Cyan, 8), ("DISCO", Pink, 18), ("24H", Yellow, 34), ("KARAOKE", Lime, 44), ("JAZZ", Orange, 56)];
        foreach (var (i, (text, colour, z)) in signs.Index())
        {
            var side = i % 2 == 0 ? -1 : 1;
            m.Put(blade => Outposts.NeonBlade(blade, text, colour), new(side * frontage, 5, z), 90 * side, 1.5f);
        }
    }

    private static void Track(MeshBuilder m)
    {
        var (length, middle) = (FarEnd + 20 - NearEnd, (FarEnd + 20 + NearEnd) / 2);
        m.Patch(Tan.Lighter(0.1f), new(0, 0.01f, middle), 7, length);
        m.Mirrored(() => m.Patch(Sand.Darker(0.05f), new(3.1f, 0.012f, middle), 0.8f, length));
        m.Patch(Grass.Lighter(0.08f), new(0, 0.011f, middle), 1, length);
    }

    private static void Peaks(MeshBuilder m)
    {
        (float X, float Z, float Height)[] peaks =
            [(-150, 210, 80), (-60, 240, 110), (30, 220, 95), (120, 250, 120), (200, 200, 70), (-220, 170, 60)];
        foreach (var (x, z, height) in peaks)
        {
            m.Put(peak => Outposts.Mountain(peak, height, Slate.Lighter(0.25f)), new(x, 0, z));
        }
    }

    private static void Woods(MeshBuilder m)
    {
        var random = new Random(12);
        foreach (var side in (int[])[-1, 1])
        {
            // A close row of pines along the track, then a thicker wood climbing the slope behind.
            for (var z = NearEnd; z < FarEnd + 25; z += random.Between(3, 5))
            {
                m.Put(
                    Plants.Pine, new(side * random.Between(10, 12.5f), 0, z), random.Between(0, 360),
                    random.Between(1, 1.5f));
                m.Put(
                    Plants.Pine, new(side * random.Between(15, 22), random.Between(0.5f, 2), z + 1.5f), 0,
                    random.Between(1.3f, 2));
            }

            m.Put(hill => Backdrop.Hill(hill, random), new(side * 42, -2, 40));
            m.Put(fence => Woodland.RailFence(fence, 48), new(side * 9, 0, -4), side < 0 ? 90 : -90);
        }

        (float X, float Z)[] rocks = [(-8.5f, 9), (9, 22), (-9.5f, 35), (8.6f, 48), (-8.8f, 58)];
        foreach (var (i, (x, z)) in rocks.Index())
        {
            m.Put(i % 2 == 0 ? Plants.Rock : Woodland.Stump, new(x, 0, z), i * 70);
        }

        m.Put(Woodland.LogPile, new(6.5f, 0, 64), 20);
    }

    private static void Tarmac(MeshBuilder m)
    {
        var (length, middle) = (FarEnd + 30 - NearEnd, (FarEnd + 30 + NearEnd) / 2);
        m.Patch(Asphalt.Lighter(0.15f), new(0, 0.01f, middle), 24, length);
        m.Patch(Yellow, new(0, 0.02f, middle), 0.3f, length);
        m.Mirrored(() => m.Patch(White, new(11.6f, 0.02f, middle), 0.25f, length));

        // The runway, off to the left, with its centre dashes and the stripes at its end.
        m.Patch(Asphalt, new(-38, 0.01f, 60), 24, 420);
        for (var z = -140f; z < 260; z += 12)
        {
            m.Patch(White, new(-38, 0.02f, z), 0.5f, 6);
        }

        foreach (var x in Variety.Spread(8, 18))
        {
            m.Patch(White, new(-38 + x, 0.02f, -40), 1.2f, 14);
        }
    }

    private static void Hangars(MeshBuilder m)
    {
        m.Put(hangar => Outposts.Hangar(hangar, "HANGAR 1", Blue), new(-2, 0, FarEnd + 2), 180);
        m.Put(hangar => Outposts.Hangar(hangar, "HANGAR 2", Red), new(27, 0, 38), -90);
        m.Put(Outposts.ControlTower, new(17, 0, 12));
        m.Put(Outposts.WindSock, new(-14, 0, 26));
        (float X, float Z, Color Colour)[] drums =
            [(10, 30, Red), (10.8f, 30.5f, Red), (10.3f, 31.3f, Blue), (-10, 50, Yellow)];
        foreach (var (x, z, colour) in drums)
        {
            m.Put(drum => Cargo.Barrel(drum, colour), new(x, 0, z));
        }

        m.Put(cone => StreetFurniture.TrafficCone(cone), new(-6, 0, 58));
        m.Put(cone => StreetFurniture.TrafficCone(cone), new(7.5f, 0, 58));
    }

    private static void Yard(MeshBuilder m)
    {
        var (length, middle) = (FarEnd + 10 - NearEnd, (FarEnd + 10 + NearEnd) / 2);
        m.Patch(Dust, new(0, 0.01f, middle), 30, length);
        m.Patch(Dust.Darker(0.06f), new(-1, 0.012f, middle), 6, length);
        m.Put(rails => MiningKit.Rails(rails, FarEnd - NearEnd), new(RailsX, 0, NearEnd));
    }

    private static void Cliffs(MeshBuilder m)
    {
        m.Mirrored(() => m.Put(cliff => Outposts.Cliff(cliff, FarEnd - NearEnd + 8, 13, 3), new(16, 0, NearEnd - 4)));

        // The rock face across the far end, with a gap for the mine's mouth and a lintel of rock over it.
        using (m.At(new(0, 0, FarEnd + 3), new(0, 90, 0)))
        {
            m.Put(cliff => Outposts.Cliff(cliff, 24, 14, 5), new(0, 0, -26));
            m.Put(cliff => Outposts.Cliff(cliff, 14, 14, 6), new(0, 0, RailsX + 4.5f));
        }

        m.RoundedBox(
            Color.Hex(0xd89a64).FadingTo(Brown.Lighter(0.2f)), new(RailsX, 9.5f, FarEnd + 3), new(10, 11, 6), 1.6f);
    }

    private static void Workings(MeshBuilder m, string sign)
    {
        m.Put(mouth => MiningKit.Entrance(mouth, sign), new(RailsX, 0, FarEnd + 0.5f), 180);
        m.Put(cart => MiningKit.Cart(cart, isFull: true), new(RailsX, 0, 62));
        m.Put(cart => MiningKit.Cart(cart, isFull: false), new(RailsX, 0, 24));
        foreach (var z in (float[])[6, 30, 54])
        {
            m.Put(MiningKit.LanternPost, new(RailsX + 1.6f, 0, z), -90);
        }

        (float X, float Z, float Yaw)[] rubble = [(-9, 10, 0), (-10, 33, 60), (9.5f, 42, 120), (-9.5f, 60, 200)];
        foreach (var (x, z, yaw) in rubble)
        {
            m.Put(MiningKit.Rubble, new(x, 0, z), yaw, 1.4f);
        }

        // A plank shed where the gold is weighed.
        using var shed = m.At(new(-10, 0, 46), new(0, 90, 0));
        m.Box(Wood.Shaded(0.25f), new(0, 1.5f, -2), new(5, 3, 4));
        Facades.GableRoof(m, new(0, 3, -2), 5.4f, 4.4f, Wood, Brown);
        Facades.Door(m, -1, Brown);
        m.Panel(Lamplight.Glowing(0.5f), new(1.2f, 1.7f, 0.02f), 1, 0.8f);
        m.RoundedBox(Tan, new(0, 3.3f, 0.1f), new(2.6f, 0.6f, 0.1f), 0.06f);
        m.Text(Brown, new(0, 3.3f, 0.16f), "ASSAY", 0.35f, 2.2f);
    }
}
