using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Scenery;

/// <summary>
/// What lines one block of a street. A block runs along x, centred on the origin at the back of the pavement; the
/// road lies towards +z.
/// </summary>
internal sealed class Roadsides(MeshBuilder m, Random random, StreetPlan plan, float length)
{
    private const float LandDepth = 160;
    private const float SeaLevel = -1.1f;

    private static readonly Color[] Leaves = [Leaf, Leaf, Green, Lime];

    public void Build(bool isRightSide)
    {
        Action backdrop = (plan.Style, isRightSide) switch
        {
            (StreetStyle.Suburb, _) => Gardens,
            (StreetStyle.Country, _) => Fields,
            (StreetStyle.ParkSide, true) => Park,
            (StreetStyle.Harbour, true) => Quay,
            (StreetStyle.Harbour, false) => Docks,
            _ => Shops,
        };
        backdrop();
        if (plan.HasFurniture && plan.Style != StreetStyle.Country)
        {
            Kerbside(isRightSide);
        }
    }

    private void Land(Color colour) => m.Patch(colour, new(0, 0, -LandDepth / 2), length, LandDepth);

    private void Shops()
    {
        Land(Paving);
        var tallest = plan.Style == StreetStyle.Downtown ? 3 : 2;
        var (first, second) = (random.Between(0.28f, 0.36f) * length, random.Between(0.28f, 0.36f) * length);
        var edge = -length / 2;
        foreach (var width in (ReadOnlySpan<float>)[first, second, length - first - second])
        {
            m.Put(shop => Buildings.Shop(shop, random, width, random.Next(tallest) + 1, plan.IsNight), new(edge + width / 2, 0, 0));
            edge += width;
        }

        Tower();
    }

    private void Tower() => m.Put(
        tower => Buildings.Tower(tower, random, random.Between(10, 15), random.Between(16, 34), plan.IsNight),
        new(random.Between(-4, 4), 0, random.Between(-34, -20)));

    private void Gardens()
    {
        const float Setback = 3.5f;
        Land(Grass);
        var fence = length / 4 - 0.8f;
        foreach (var x in Variety.Spread(2, length))
        {
            using var plot = m.At(new(x, 0, 0));
            m.Put(house => Buildings.House(house, random, plan.IsNight), new(0, 0, -Setback));
            m.Patch(Sand, new(0, 0.015f, -Setback / 2), 1.3f, Setback);
            Action<MeshBuilder, float> boundary = random.Chance(0.4f) ? StreetFurniture.PicketFence : Plants.Hedge;
            m.Mirrored(() => m.Put(side => boundary(side, fence), new(0.8f + fence / 2, 0, -0.45f)));
            m.Put(bed => Plants.Flowers(bed, 1.7f), new(2.3f, 0, 0.5f - Setback));
            m.Put(Plants.Bush, new(-2.6f, 0, 0.9f - Setback));
        }

        Wood(5, 13, 24);
    }

    private void Park()
    {
        Land(Grass);
        m.Put(rail => StreetFurniture.Railing(rail, length - 4, Forest), new(2, 0, -0.2f));
        m.Patch(Sand, new(0, 0.015f, -6), length, 2);
        m.Patch(Sand, new(2 - length / 2, 0.015f, -2.5f), 2.4f, 5);
        m.Put(random.OneOf<Action<MeshBuilder>>(StreetFurniture.Fountain, Plants.Pine, Plants.Rock), new(0, 0, -10));
        foreach (var x in Variety.Spread(3, length - 5))
        {
            m.Put(tree => Plants.Tree(tree, random.OneOf(Leaf, Pink, Lime, Orange)), new(x + 2, 0, -3), x * 40, random.Between(1, 1.4f));
            m.Put(bed => Plants.Flowers(bed, 2.2f), new(x, 0, -1));
        }

        Wood(7, 12, 30);
        Hill();
    }

    private void Fields()
    {
        Land(Grass);
        m.Put(rail => StreetFurniture.Railing(rail, length, Tan), new(0, 0, -0.2f));
        m.Patch(random.OneOf(Lime, Yellow.Lighter(0.2f), Leaf), new(0, 0.03f, -22), length - 2, 22);
        foreach (var x in Variety.Spread(4, length))
        {
            var at = new Vector3(x + random.Between(-2, 2), 0, random.Between(-7, -2));
            m.Put(random.OneOf<Action<MeshBuilder>>(Plants.Pine, Plants.Tree, Plants.Pine, Plants.Rock, Plants.Bush), at, x * 40, random.Between(1, 1.5f));
        }

        Wood(5, 9, 40);
        Hill();
    }

    private void Docks()
    {
        Land(Stone);
        m.Put(shed => Buildings.Warehouse(shed, random, length / 2 - 1), new(-length / 4, 0, 0));
        for (var row = 0; row < 2; row++)
        {
            for (var level = random.Next(2) + row; level >= 0; level--)
            {
                var at = new Vector3(length / 4 + random.Between(-1, 1), level * Cargo.ContainerHeight, -2.5f - row * 2.8f);
                m.Put(box => Cargo.Container(box, random.OneOf(Red, Blue, Orange, Green, Yellow)), at);
            }
        }

        m.Put(Cargo.Crate, new(0.8f, 0, -0.8f), 12);
        m.Put(barrel => Cargo.Barrel(barrel, Blue), new(2, 0, -0.5f));
        m.Put(Cargo.Crane, new(length / 4, 0, -12), random.Between(-40, 40));
    }

    private void Quay()
    {
        m.Patch(Water.Glossy(0.5f), new(0, SeaLevel, -LandDepth / 2), length, LandDepth);
        m.Box(Stone.Shaded(), new(0, SeaLevel / 2, -0.3f), new(length, 0.1f - SeaLevel, 0.6f));
        m.Put(rail => StreetFurniture.Railing(rail, length, White), new(0, 0, -0.3f));
        m.Torus(Red, new(3, 0.7f, -0.18f), 0.26f, 0.08f, new(90, 0, 0), 10);
        foreach (var x in Variety.Spread(2, length))
        {
            m.Put(boat => Cargo.Boat(boat, random.OneOf(Red, Blue, Orange, Teal)), new(x, SeaLevel, random.Between(-18, -4)), random.Between(50, 130));
        }

        for (var ripple = 0; ripple < 24; ripple++)
        {
            var at = new Vector3(random.Between(-0.5f, 0.5f) * length, SeaLevel + 0.03f, random.Between(-40, -2));
            m.Patch(Water.Lighter(0.5f), at, 0.3f, random.Between(0.8f, 2.4f));
        }
    }

    private void Wood(int trees, float nearest, float farthest)
    {
        foreach (var x in Variety.Spread(trees, length))
        {
            m.Put(tree => Plants.FarTree(tree, random.OneOf(Leaves)), new(x, 0, -random.Between(nearest, farthest)), 0, random.Between(1.1f, 1.9f));
        }
    }

    private void Hill() => m.Put(hill => Backdrop.Hill(hill, random), new(0, 0, random.Between(-85, -65)));

    /// <summary>The two sides are staggered, so that trees and lamps do not pair up like gateposts.</summary>
    private void Kerbside(bool isRightSide)
    {
        var line = plan.PavementWidth - 0.85f;
        Action<MeshBuilder>[] row = [StreetFurniture.Lamp, Oddment(), StreetTree, Oddment(), Oddment(), StreetTree];
        foreach (var (index, x) in Variety.Spread(row.Length, length).Index())
        {
            m.Put(row[(index + (isRightSide ? 0 : 1)) % row.Length], new(x, 0, line));
        }
    }

    private Action<MeshBuilder> Oddment() => plan.Style == StreetStyle.Harbour
        ? random.OneOf<Action<MeshBuilder>>(StreetFurniture.Bollard, StreetFurniture.Bench, StreetFurniture.Bollard, StreetFurniture.Bin)
        : random.OneOf<Action<MeshBuilder>>(
            StreetFurniture.Bench,
            StreetFurniture.Bin,
            StreetFurniture.Hydrant,
            StreetFurniture.PostBox,
            Plants.Planter,
            Plants.Planter,
            random.Chance(0.4f) ? StreetFurniture.BusStop : StreetFurniture.Bench);

    private void StreetTree(MeshBuilder spot)
    {
        spot.Box(Brown, default, new(0.95f, 0.05f, 0.95f));
        Action<MeshBuilder> tree = plan.Style == StreetStyle.Harbour
            ? Plants.Palm
            : crown => Plants.Tree(crown, random.Chance(0.15f) ? Pink : random.OneOf(Leaves));
        spot.Put(tree, default, random.Between(0, 360), random.Between(0.85f, 1.05f));
    }
}
