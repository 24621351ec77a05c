using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;
using Brevantor.Art.Vehicles;
using Brevantor.Game.Levels.Shooter.Weapons;
using static Brevantor.Art.Meshes.Palette;
using Setting = Brevantor.Game.Levels.Shooter.Scene.Missions.Setting;

namespace Brevantor.Game.Levels.Shooter.Scene;

/// <summary>
/// The range and the places raided: the docks at night, a warehouse, a night club, a downtown street, a hut in the
/// mountains, an airfield, a road in the hills and a gold mine. Each is built the first time it is shown, and is
/// closed in by ground and walls that stop bullets.
/// </summary>
public static class MissionPlaces
{
    private const float StreetLength = 64;
    private const float CoverAhead = 6.2f;
    private const float BagsAhead = 1.7f;

    /// <summary>Where the shots stop at the far end of a street.</summary>
    private const float StreetEnd = 72;

    /// <summary>Shop names in the places, in the sign-writer's capitals.</summary>
    private const string ClubName = "NOVA CLUB";

    private const string MineSign = "GOLD MINE";

    /// <summary>The docks' lamps, on the kerbs and clear of the containers.</summary>
    private static readonly (float X, float Z)[] QuayLampSpots =
        [(-4.9f, 6), (4.9f, 14), (-4.9f, 27), (4.9f, 36), (-4.9f, 47), (4.9f, 58)];

    private const float RangeHalfWidth = 8;
    private const float RangeNear = -5;
    private const float RangeFar = 26;

    /// <summary>Just ahead of where the officer stops on the range.</summary>
    private const float RangeFiringLine = 5;

    /// <summary>The range's lanes, a dummy's width apart: the dummies stand in the middle three.</summary>
    private static readonly float[] RangeLanes = [-5.2f, -3.4f, -1.6f, 0.2f, 2, 3.8f, 5.6f];

    /// <summary>How far the walls that stop bullets stand to each side.</summary>
    private const float SideWalls = 11;

    /// <summary>
    /// The dummies of the range, from the left: all three in view from where the officer stops, which is a little
    /// right of the middle.
    /// </summary>
    public static IReadOnlyList<Vector3> DummySpots { get; } = [new(-1.6f, 0, 13), new(0.2f, 0, 15.5f), new(2, 0, 13)];

    public static Atmosphere AtmosphereOf(Setting setting) => setting switch
    {
        Setting.Harbour => Atmospheres.Night,
        Setting.Warehouse => Atmospheres.Indoors,
        Setting.NightClub => Atmospheres.Night,
        _ => Atmospheres.Day,
    };

    /// <summary>A setting's fixed scenery; the range's dummies are the caller's.</summary>
    public static SceneObject Build(SceneObject parent, Setting setting)
    {
        var place = parent.AddChild($"{setting}");
        switch (setting)
        {
            case Setting.Range:
                Range(place);
                break;
            case Setting.Harbour:
                Harbour(place);
                break;
            case Setting.Downtown:
                Downtown(place);
                break;
            case Setting.Warehouse:
                Warehouse(place);
                break;
            case Setting.NightClub:
                NightClub(place);
                break;
            case Setting.MountainHut:
                MountainHut(place);
                break;
            case Setting.Airfield:
                Airfield(place);
                break;
            case Setting.GoldMine:
                GoldMine(place);
                break;
            default:
                Hills(place);
                break;
        }

        // The places off the street end further back, so their far walls are where the shots stop.
        var isStreet = setting is Setting.Range or Setting.Harbour or Setting.Downtown or Setting.Hills;
        var ground = setting is Setting.Range or Setting.MountainHut or Setting.GoldMine
            ? BulletMuzzleType.sand
            : BulletMuzzleType.stone;
        Bounds(place, ground, isStreet ? StreetEnd : RaidSites.FarEnd - 0.3f);
        return place;
    }

    private static void Range(SceneObject place)
    {
        FiringRange.Build(place, RangeHalfWidth, RangeNear, RangeFar, RangeLanes, RangeFiringLine);
        // The range's own walls stop what flies past the dummies, where the shots can be seen to land.
        Stop(place, new(0, 1.4f, RangeFar - 0.2f), new(2 * RangeHalfWidth, 2.8f, 0.4f), BulletMuzzleType.stone);
        foreach (var side in (float[])[-1, 1])
        {
            Stop(place, new(side * (RangeHalfWidth + 0.2f), 1.1f, 10), new(0.4f, 2.2f, 32), BulletMuzzleType.stone);
        }

        foreach (var x in (float[])[-4.4f, 4.4f])
        {
            Prop(
                place, "Sandbags", TacticalKit.Sandbags, new(x, 0, 18), BulletMuzzleType.sand,
                new(1.6f, 0.7f, 0.5f), 90);
        }

        Prop(place, "Bench", StreetFurniture.Bench, new(-5.5f, 0, 1), null, default, 90);
        Prop(place, "Crate", Cargo.Crate, new(5.5f, 0, 2), BulletMuzzleType.wood, new(1, 1, 1));
    }

    private static void Harbour(SceneObject place)
    {
        var plan = new StreetPlan(StreetStyle.Harbour, StreetLength, Seed: 21) { HasFurniture = false, IsNight = true };
        Art.Scenery.Street.Build(place, plan);

        // Lamps along both kerbs, between the containers, each leaning over the road with its pool of light.
        place.AddMesh("Quay lamps", MeshCache.Get("quay lamps", m => QuayLamps(m, StreetFurniture.Lamp)));
        var lamplight = MeshCache.Get(
            "quay lamplight", m => QuayLamps(m, pool => StreetFurniture.LampPool(pool, default)));
        place.AddMesh("Lamplight", lamplight, material: Art.Scenery.Street.AddedLight);
        foreach (var (x, z, colour) in ((float, float, Color)[])
            [(-6.6f, 14, Teal), (6.8f, 24, Red), (-6.6f, 38, Orange), (6.8f, 50, Blue)])
        {
            Prop(
                place, "Container", m => Cargo.Container(m, colour), new(x, 0, z), BulletMuzzleType.metal,
                new(6, 2.6f, 2.3f), 90);
        }

        Cover(place, [Cargo.Crate, m => Cargo.Barrel(m, Blue), Cargo.Crate], BulletMuzzleType.wood);
        place.AddMesh("Crane", Cargo.Crane, new(-9, 0, 58));
        place.AddMesh("Boat", m => Cargo.Boat(m, White), new(10, 0, 60), new(0, 90, 0));
    }

    private static void QuayLamps(MeshBuilder m, Action<MeshBuilder> lamp)
    {
        foreach (var (x, z) in QuayLampSpots)
        {
            m.Put(lamp, new(x, Roads.KerbHeight, z), x < 0 ? 90 : -90);
        }
    }

    private static void Downtown(SceneObject place)
    {
        var plan = new StreetPlan(StreetStyle.Downtown, StreetLength, Seed: 33) { Crossings = [28] };
        Art.Scenery.Street.Build(place, plan);
        foreach (var (design, x, z, yaw) in ((VehicleDesign, float, float, float)[])
            [(CivilianVehicles.Van, -3.4f, 13.6f, 12), (CivilianVehicles.Taxi, 3.2f, 39.6f, -15)])
        {
            Vehicle.Build(place, design, new(x, 0, z), yaw, VehicleDetail.Parked);
            Stop(place, new(x, 0.8f, z), new(2, 1.6f, 4.6f), BulletMuzzleType.metal).LocalAngles = new(0, yaw, 0);
        }

        Cover(place, [StreetFurniture.Barricade, Cargo.Crate, Cargo.Dumpster], BulletMuzzleType.metal);
    }

    private static void Warehouse(SceneObject place)
    {
        RaidSites.Warehouse(place);
        Cover(place, [m => Depot.LoadedPallet(m, 2, 1), m => Cargo.Barrel(m, Red), Cargo.Crate], BulletMuzzleType.wood);
    }

    private static void NightClub(SceneObject place)
    {
        RaidSites.NightClub(place, ClubName);
        Cover(
            place,
            [StreetFurniture.Barricade, m => Cargo.Barrel(m, Purple), StreetFurniture.Barricade],
            BulletMuzzleType.metal);
    }

    private static void MountainHut(SceneObject place)
    {
        RaidSites.MountainHut(place);
        Stop(place, new(0, 1.6f, 71), new(7.6f, 3.2f, 6), BulletMuzzleType.wood);
        Cover(place, [Woodland.LogPile, Plants.Rock, Woodland.LogPile], BulletMuzzleType.wood);
    }

    private static void Airfield(SceneObject place)
    {
        RaidSites.Airfield(place);
        Stop(place, new(4.5f, 1.5f, 66), new(3, 1.6f, 3), BulletMuzzleType.metal);
        Cover(place, [m => Cargo.Barrel(m, Red), Cargo.Crate, m => Cargo.Barrel(m, Blue)], BulletMuzzleType.metal);
    }

    private static void GoldMine(SceneObject place)
    {
        RaidSites.GoldMine(place, MineSign);
        Stop(place, new(RaidSites.RailsX, 0.8f, 62), new(1.5f, 1.6f, 2.1f), BulletMuzzleType.metal);
        Cover(place, [MiningKit.Rubble, Cargo.Crate, m => Cargo.Barrel(m, Brown)], BulletMuzzleType.stone);
    }

    private static void Hills(SceneObject place)
    {
        Art.Scenery.Street.Build(place, new StreetPlan(StreetStyle.Country, StreetLength, Seed: 8));
        var random = new Random(4);
        place.AddMesh("Hut", m => Buildings.House(m, random), new(-8.5f, 0, 30), new(0, 90, 0));
        place.AddMesh("Barn", MeshCache.Get("barn", Outposts.Barn), new(9, 0, 50), new(0, -90, 0));
        Cover(place, [Clutter.HayBale, Cargo.Crate, Clutter.Tyres], BulletMuzzleType.sand);
    }

    /// <summary>What the bots of each fight stand behind, and the sandbags the player ducks behind.</summary>
    private static void Cover(SceneObject place, Action<MeshBuilder>[] props, BulletMuzzleType kind)
    {
        for (var point = 1; point < Missions.Road.Count; point++)
        {
            var at = Missions.Road[point];
            for (var slot = 0; slot < props.Length; slot++)
            {
                var x = (slot - 1) * 2.5f + (point % 2 == 0 ? 0.6f : -0.4f);
                var coverAt = at + new Vector3(x, 0, CoverAhead + slot % 2 * 0.8f);
                Prop(place, "Cover", props[slot], coverAt, kind, new(1.1f, 1, 1));
            }

            if (Missions.Cover[point])
            {
                var ahead = point == 1 ? BagsAhead + 0.8f : BagsAhead;
                Prop(place, "Sandbags", TacticalKit.Sandbags, at + new Vector3(0, 0, ahead), BulletMuzzleType.sand,
                    new(1.6f, 0.7f, 0.5f));
            }
        }
    }

    /// <summary>A piece of scenery; with a kind, it stops bullets and shows where they land.</summary>
    private static void Prop(
        SceneObject place, string name, Action<MeshBuilder> model, Vector3 at, BulletMuzzleType? kind, Vector3 size,
        float yaw = 0)
    {
        var prop = place.AddMesh(name, MeshCache.Get(model, model), at, new(0, yaw, 0));
        if (kind is { } surface)
        {
            Stop(prop, new(0, size.Y / 2, 0), size, surface);
        }
    }

    /// <summary>Ground, a wall at the end and walls along the sides, so that no shot flies off unseen.</summary>
    private static void Bounds(SceneObject place, BulletMuzzleType ground, float farWall)
    {
        var bounds = place.AddChild("Bounds");
        Stop(bounds, new(0, -0.5f, 25), new(60, 1, 120), ground);
        Stop(bounds, new(0, 6, farWall), new(60, 12, 1), BulletMuzzleType.stone);
        Stop(bounds, new(-SideWalls, 6, 25), new(1, 12, 120), BulletMuzzleType.stone);
        Stop(bounds, new(SideWalls, 6, 25), new(1, 12, 120), BulletMuzzleType.stone);
        Stop(bounds, new(0, 14, 25), new(60, 1, 120), BulletMuzzleType.stone);
    }

    private static SceneObject Stop(SceneObject parent, Vector3 at, Vector3 size, BulletMuzzleType kind)
    {
        var stop = parent.AddChild("Stop", at);
        stop.Add(new BoxCollider(size));
        stop.Add(new RescueObstacle { muzzleType = kind });
        return stop;
    }
}
