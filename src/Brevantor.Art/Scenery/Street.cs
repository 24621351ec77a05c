using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Scenery;

/// <summary>
/// A dressed street, running along +z from its origin with the middle of the road at x = 0. It is cut into blocks so
/// that what is out of view is not drawn, and a long one repeats its blocks.
/// </summary>
public sealed class Street : SceneObject
{
    private const float IdealBlockLength = 24;
    private const int DistinctBlocks = 5;
    private const float FarDetail = 0.63f;
    private const float FarFrom = 46;

    private static readonly int[] Sides = [-1, 1];
    /// <summary>Light added to what lies under it, as a lamp's pool on the ground at night.</summary>
    public static readonly Material AddedLight = Material.Unlit with { Blend = Blend.Additive };

    private readonly float blockLength;
    private readonly Random random;

    private Street(StreetPlan plan)
        : base("Street")
    {
        Plan = plan;
        random = new Random(plan.Seed);
        var blocks = Math.Max(1, (int)MathF.Round(plan.Length / IdealBlockLength));
        blockLength = plan.Length / blocks;

        // One block more at each end keeps the closing scenery away from where the level is played.
        var spare = plan.HasEnds ? 1 : 0;
        AddBlocks(-spare, blocks + 2 * spare);
        foreach (var z in plan.Crossings)
        {
            this.AddMesh("Crossing", MeshCache.Get(("crossing", plan.RoadWidth), Crossing), new(0, 0, z));
        }

        if (plan.HasEnds)
        {
            var end = MeshBuilder.Build(End, FarDetail);
            this.AddScenery("Far end", end, new(0, 0, plan.Length + blockLength));
            this.AddScenery("Near end", end, new(0, 0, -blockLength)).LocalAngles = new Vector3(0, 180, 0);
            Backdrop.AddSky(this, plan.IsNight);
        }
    }

    public StreetPlan Plan { get; }

    public static Street Build(SceneObject parent, StreetPlan plan, Vector3 at = default) =>
        parent.AddChild(new Street(plan) { LocalPosition = at });

    /// <summary>A spot on the clear strip of a pavement, in the street's space. Side -1 is the left.</summary>
    public Vector3 OnPavement(int side, float z) => new(side * (Plan.Frontage - 1.4f), Roads.KerbHeight, z);

    private void AddBlocks(int first, int count)
    {
        var distinct = Math.Min(count, DistinctBlocks);
        var roads = Enumerable.Range(0, distinct).Select(_ => MeshBuilder.Build(Ground)).ToArray();

        // Left and right in turn. Each has a seed of its own, so that they can be built at once and at two details.
        var seeds = Enumerable.Range(0, 2 * distinct).Select(_ => random.Next()).ToArray();
        var sides = new (Mesh Near, Mesh Far)[seeds.Length];
        Parallel.For(0, sides.Length, i =>
        {
            var side = Sides[i % 2];
            sides[i] = (Side(side, seeds[i], detail: 1), Side(side, seeds[i], FarDetail));
        });
        for (var i = 0; i < count; i++)
        {
            var block = AddChild("Block", new(0, 0, (first + i + 0.5f) * blockLength));
            block.AddScenery("Ground", roads[i % distinct]);
            foreach (var (near, far) in sides.AsSpan(2 * (i % distinct), 2))
            {
                block.AddChild("Roadside").Add(new MeshRenderer(near) { LowDetail = far, LowDetailDistance = FarFrom });
            }

            if (Plan is { Style: StreetStyle.Downtown, HasKerbside: true, BuntingHeight: { } height })
            {
                var bunting = MeshCache.Get(
                    ("bunting", Plan.Frontage), m => StreetFurniture.Bunting(m, 2 * Plan.Frontage));
                block.AddMesh("Bunting", bunting, new(0, height, 0));
            }

            if (Plan is { IsNight: true, HasKerbside: true })
            {
                block.AddMesh("Lamplight", MeshCache.Get((Plan, "lamplight"), PoolsOfLight), material: AddedLight);
            }
        }
    }

    private void Ground(MeshBuilder m)
    {
        Roads.Road(m, Plan.RoadWidth, blockLength, Plan.Lanes);
        Roads.Wear(m, random, Plan.RoadWidth, blockLength);
        m.Mirrored(() => m.Put(Plan.Style == StreetStyle.Country ? Verge : Pavement, new(Plan.RoadWidth / 2, 0, 0)));
        foreach (var side in Sides)
        {
            AtFrontage(m, side, block => new Hinterland(block, random, Plan, blockLength).Build(side > 0));
        }
    }

    private void Pavement(MeshBuilder m) => Roads.Pavement(m, Plan.PavementWidth, blockLength);

    private void Verge(MeshBuilder m)
    {
        var (near, far) = (Vector3.Back * blockLength / 2, Vector3.Forward * blockLength / 2);
        var (shoulder, field) =
            (new Vector3(1, Roads.KerbHeight, 0), new Vector3(Plan.PavementWidth, Roads.KerbHeight, 0));
        m.Face(Sand, [near, far, far + shoulder, near + shoulder]);
        m.Face(Grass, [near + shoulder, far + shoulder, far + field, near + field]);
    }

    private Mesh Side(int side, int seed, float detail) => MeshBuilder.Build(
        m => AtFrontage(m, side, block => new Roadsides(block, new Random(seed), Plan, blockLength).Build(side > 0)),
        detail);

    private void PoolsOfLight(MeshBuilder m)
    {
        foreach (var side in Sides)
        {
            AtFrontage(m, side, block => Roadsides.LampGlow(block, Plan, blockLength));
        }
    }

    private void AtFrontage(MeshBuilder m, int side, Action<MeshBuilder> block) =>
        m.Put(block, new(side * Plan.Frontage, Roads.KerbHeight, 0), -90 * side);

    private void Crossing(MeshBuilder m)
    {
        Roads.Crossing(m, Plan.RoadWidth);
        m.Mirrored(() => m.Put(RoadSigns.TrafficLight, new(Plan.RoadWidth / 2 + 0.4f, Roads.KerbHeight, 1.9f), 180));
    }

    /// <summary>A T-junction with a row of buildings across it, and a skyline behind.</summary>
    private void End(MeshBuilder m)
    {
        const float Breadth = 340;
        const float Lot = 9;
        var isTown = Plan.Style is not (StreetStyle.Suburb or StreetStyle.Country);
        m.Patch(isTown ? Paving : Grass, new(0, -0.03f, Breadth / 4), Breadth, Breadth / 2);
        m.Put(road => Roads.Road(road, Plan.RoadWidth, Breadth), new(0, 0, Plan.RoadWidth / 2), 90);
        foreach (var x in Variety.Spread(4, 4 * Lot))
        {
            m.Put(EndBuilding, new(x, 0, Plan.RoadWidth + Plan.PavementWidth), 180);
        }

        m.Put(far => Backdrop.Skyline(far, random, 130, isTown, Plan.IsNight), new(0, 0, isTown ? 35 : 60));

        void EndBuilding(MeshBuilder lot)
        {
            if (isTown)
            {
                Buildings.Shop(lot, random, Lot, random.Next(1, 3), Plan.IsNight);
            }
            else
            {
                Buildings.House(lot, random, Plan.IsNight);
            }
        }
    }
}
