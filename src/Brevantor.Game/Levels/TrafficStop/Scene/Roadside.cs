using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;

namespace Brevantor.Game.Levels.TrafficStop.Scene;

/// <summary>
/// The road that the officer watches: a one-way street of two lanes with its kerbside lane free for stops, the
/// officer's pavement on the right, and a wall of colliders behind it all, so that a radar that slips off a car still
/// lands on something and keeps the car it had.
/// </summary>
public static class Roadside
{
    /// <summary>The height of the road surface.</summary>
    public const float Ground = -1.5f;

    public const float NearLane = 0.9f;
    public const float FarLane = -2.6f;
    public const float Upstream = 75;
    public const float Downstream = -32;

    private const float StreetStart = -40;
    private const float StreetLength = 130;
    private const float RoadMiddle = -1.5f;

    /// <summary>
    /// Within the radar's reach of the officer, wherever the radar points. Cars beyond it are too far off.
    /// </summary>
    private const float FarWall = 60;

    /// <summary>The side of the road that the officer stands on.</summary>
    private const float OfficerKerb = RoadMiddle + 5;

    /// <summary>Its pavements are dressed here, clear of the views of the radar, the throw and the window.</summary>
    public static StreetPlan Plan { get; } =
        new(StreetStyle.Downtown, StreetLength, Seed: 7) { RoadWidth = 10, HasFurniture = false };

    public static SceneObject Build(SceneObject level)
    {
        var street = Art.Scenery.Street.Build(level, Plan, new(RoadMiddle, Ground, StreetStart));
        var signs = level.AddChild("Signs", new(OfficerKerb + 0.6f, Ground + Roads.KerbHeight, 0));
        signs.AddMesh("Speed limit", MeshCache.Get("speed limit 60", m => RoadSigns.SpeedLimit(m, 60)),
            new(0, 0, 30), new(0, 180, 0));
        signs.AddMesh("Cones", Cones, new(-1.2f, -Roads.KerbHeight, 0));
        level.AddMesh("Pavements", MeshCache.Get("traffic-stop pavements", Pavements));
        AddBackstops(level);
        return street;
    }

    /// <summary>
    /// Trees, lamps and benches: thick on the far side, which the window looks across to, and thin on the officer's
    /// side, where they would stand in the way.
    /// </summary>
    private static void Pavements(MeshBuilder m)
    {
        const float Setback = 0.85f;
        var (near, far) = (OfficerKerb + Setback, RoadMiddle - Plan.RoadWidth / 2 - Setback);
        var pavement = Ground + Roads.KerbHeight;
        for (var z = StreetStart + 6; z < StreetStart + StreetLength; z += 8)
        {
            var isLamp = (int)(z - StreetStart) % 16 == 6;
            m.Put(isLamp ? StreetFurniture.Lamp : Plants.Tree, new(far, pavement, z), isLamp ? 90 : 0);
        }

        foreach (var z in (float[])[-30, 40, 56, 72])
        {
            m.Put(Plants.Tree, new(near + 0.3f, pavement, z));
        }

        m.Put(StreetFurniture.Lamp, new(near, pavement, 48), 270);
        m.Put(StreetFurniture.Bench, new(far - 0.6f, pavement, 5), 90);
        m.Put(StreetFurniture.Bin, new(far, pavement, 13), 0);
        m.Put(StreetFurniture.Bench, new(far - 0.6f, pavement, 21), 90);
        m.Put(StreetFurniture.Hydrant, new(near, pavement, -2), 0);
    }

    /// <summary>Cones along the kerb where stopped cars wait, past the officer.</summary>
    private static void Cones(MeshBuilder m)
    {
        foreach (var z in (float[])[-9, 14, 15.5f, 17])
        {
            m.Put(StreetFurniture.TrafficCone, new(0, 0, z));
        }
    }

    /// <summary>
    /// The road itself and the fronts on either side catch the radar's ray, so that lifting the finger to press a
    /// button, and the aim sliding on a little, leaves the car that was picked still picked.
    /// </summary>
    private static void AddBackstops(SceneObject level)
    {
        var stops = level.AddChild("Radar backstops");
        Add(new(RoadMiddle, Ground - 0.5f, 20), new(40, 1, StreetLength));
        Add(new(RoadMiddle - Plan.Frontage - 1, 0, 20), new(2, 20, StreetLength));
        Add(new(RoadMiddle + Plan.Frontage + 1, 0, 20), new(2, 20, StreetLength));
        Add(new(RoadMiddle, 0, FarWall), new(40, 40, 2));

        void Add(Vector3 at, Vector3 size)
        {
            var stop = stops.AddChild("Backstop", at);
            stop.Layer = GameLayers.Radar;
            stop.Add(new BoxCollider(size));
        }
    }
}
