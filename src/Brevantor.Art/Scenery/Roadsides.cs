/*
 * Dresses one side of one street block, from the buildings or land behind the pavement to the row
 * of things along the kerb. Build picks a backdrop from the plan's style and the side, draws it,
 * and then adds the kerbside if the plan has one. All of it draws from one shared Random, so the
 * order of calls is part of the result: an added, dropped or moved draw changes whatever is chosen
 * after it. LampGlow stands apart, uses no random numbers and has to agree with Kerbside about
 * where the lamp is.
 */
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
    private const float KerbSetback = 0.85f;
    private const int KerbPlaces = 6;

    /// <summary>
    /// Repeated entries weight the choice: a bollard fills two of the four places.
    /// </summary>
    private static readonly Action<MeshBuilder>[] QuayOddments =
        [StreetFurniture.Bollard, StreetFurniture.Bollard, StreetFurniture.Bench, StreetFurniture.Bin];

    private static readonly Action<MeshBuilder>[] TownOddments =
    [
        StreetFurniture.Bench, StreetFurniture.Bench, StreetFurniture.Bin, StreetFurniture.Bin, StreetFurniture.Hydrant,
        StreetFurniture.PostBox, Plants.Planter, Plants.Planter, Plants.Planter, StreetFurniture.BusStop,
        table => StreetFurniture.CafeTable(table, Coral),
    ];

    private static readonly Action<MeshBuilder>[] Wilds =
        [Plants.Pine, Plants.Pine, Plants.Tree, Plants.Rock, Plants.Bush];

    /// <summary>The light that a block's lamp throws at night, to be added to the ground.</summary>
    public static void LampGlow(MeshBuilder m, StreetPlan plan, float length)
    {
        // The lamp is the first entry of Kerbside's row, so its foot is at the first of the same
        // places. Pass the same length as for the block, or the light parts from its lamp.
        var foot = new Vector3(Variety.Spread(KerbPlaces, length).First(), 0.02f, plan.PavementWidth - KerbSetback);
        StreetFurniture.LampPool(m, foot);
    }

    public void Build(bool isRightSide)
    {
        // The first matching arm wins. Styles without an arm end at Shops, and so does the left
        // side of a ParkSide street.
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
        if (plan.HasKerbside)
        {
            Kerbside();
        }
    }

    private void Shops()
    {
        var tallest = plan.Style == StreetStyle.Downtown ? 3 : 2;
        // Two shops take 28 to 36 per cent of the block each and the third takes what is left, 28
        // to 44 per cent, so the three fill it exactly. On a 30 m block the last is 8.4 to 13.2 m
        // wide.
        var (first, second) = (random.Between(0.28f, 0.36f) * length, random.Between(0.28f, 0.36f) * length);
        // One draw starts the trade numbers, which then count up so that the three shops in a
        // block get different ones.
        var (edge, trade) = (-length / 2, random.Next(byte.MaxValue));
        foreach (var width in (ReadOnlySpan<float>)[first, second, length - first - second])
        {
            using var lot = m.At(new(edge + width / 2, 0, 0));
            Buildings.Shop(m, random, width, random.Next(tallest) + 1, plan.IsNight, trade++);
            edge += width;
        }
    }

    private void Gardens()
    {
        const float Setback = 3.5f;
        // Half a plot's width less 0.8 m, which leaves a 1.6 m gateway for the 1.3 m path. On a 30
        // m block each run is 6.7 m, from x = 0.8 to 7.5 in its plot.
        var fence = length / 4 - 0.8f;
        foreach (var x in Variety.Spread(2, length))
        {
            using var plot = m.At(new(x, 0, 0));
            m.Put(house => Buildings.House(house, random, plan.IsNight), new(0, 0, -Setback));
            m.Patch(Sand, new(0, 0.015f, -Setback / 2), 1.3f, Setback);
            // Chosen once per plot, outside the mirroring, so that both sides of the gate match.
            Action<MeshBuilder, float> boundary = random.Chance(0.4f) ? StreetFurniture.PicketFence : Plants.Hedge;
            m.Mirrored(() => m.Put(side => boundary(side, fence), new(0.8f + fence / 2, 0, -0.45f)));
            m.Put(bed => Plants.Flowers(bed, 1.7f), new(2.3f, 0, 0.5f - Setback));
            m.Put(Plants.Bush, new(-2.6f, 0, 0.9f - Setback));
        }
    }

    private void Park()
    {
        // Shortened by 4 m and shifted by 2, the railing leaves its gap at the -x end only. The
        // short path below is centred in that gap and runs back to meet the long one at z = -5.
        m.Put(rail => StreetFurniture.Railing(rail, length - 4, Forest), new(2, 0, -0.2f));
        m.Patch(Sand, new(0, 0.015f, -6), length, 2);
        m.Patch(Sand, new(2 - length / 2, 0.015f, -2.5f), 2.4f, 5);
        m.Put(random.OneOf<Action<MeshBuilder>>(StreetFurniture.Fountain, Plants.Pine, Plants.Rock), new(0, 0, -10));
        foreach (var x in Variety.Spread(3, length - 5))
        {
            m.Put(
                tree => Plants.Tree(tree, random.OneOf(Leaf, Pink, Lime, Orange)),
                new(x + 2, 0, -3),
                x * 40,
                random.Between(1, 1.4f));
            m.Put(bed => Plants.Flowers(bed, 2.2f), new(x, 0, -1));
        }
    }

    private void Fields()
    {
        m.Put(rail => StreetFurniture.Railing(rail, length, Tan), new(0, 0, -0.2f));
        // The crop starts at z = -11, behind the wild plants, which stay between -7 and -2.
        m.Patch(random.OneOf(Lime, Yellow.Lighter(0.2f), Leaf), new(0, 0.03f, -22), length - 2, 22);
        foreach (var x in Variety.Spread(4, length))
        {
            var at = new Vector3(x + random.Between(-2, 2), 0, random.Between(-7, -2));
            m.Put(random.OneOf(Wilds), at, x * 40, random.Between(1, 1.5f));
        }
    }

    private void Docks()
    {
        m.Put(shed => Buildings.Warehouse(shed, random, length / 2 - 1), new(-length / 4, 0, 0));
        for (var row = 0; row < 2; row++)
        {
            // The front row is one or two containers high and the back row two or three, so the
            // back is never the lower.
            for (var level = random.Next(2) + row; level >= 0; level--)
            {
                var at =
                    new Vector3(length / 4 + random.Between(-1, 1), level * Cargo.ContainerHeight, -2.5f - row * 2.8f);
                m.Put(box => Cargo.Container(box, random.OneOf(Red, Blue, Orange, Green, Yellow)), at);
            }
        }

        m.Put(Cargo.Crate, new(0.8f, 0, -0.8f), 12);
        m.Put(barrel => Cargo.Barrel(barrel, Blue), new(2, 0, -0.5f));
        m.Put(Cargo.Crane, new(length / 4, 0, -12), random.Between(-40, 40));
    }

    private void Quay()
    {
        // The wall's top is at y = 0.05 and its foot 0.05 below the sea's level, whatever that
        // level is, so no gap opens at the waterline.
        m.Box(Stone.Shaded(), new(0, Hinterland.SeaLevel / 2, -0.3f), new(length, 0.1f - Hinterland.SeaLevel, 0.6f));
        m.Put(rail => StreetFurniture.Railing(rail, length, White), new(0, 0, -0.3f));
        m.Torus(Red, new(3, 0.7f, -0.18f), 0.26f, 0.08f, new(90, 0, 0), 10);
        foreach (var x in Variety.Spread(2, length))
        {
            m.Put(
                boat => Cargo.Boat(boat, random.OneOf(Red, Blue, Orange, Teal)),
                new(x, Hinterland.SeaLevel, random.Between(-18, -4)),
                random.Between(50, 130));
        }
    }

    private void Kerbside()
    {
        // Must hold KerbPlaces entries, as the loop indexes it by place. The three oddments are
        // drawn here, before anything is placed, while a tree makes its draws only when it is put
        // down.
        Action<MeshBuilder>[] row = [StreetFurniture.Lamp, Oddment(), StreetTree, Oddment(), Oddment(), StreetTree];
        foreach (var (index, x) in Variety.Spread(KerbPlaces, length).Index())
        {
            m.Put(row[index], new(x, 0, plan.PavementWidth - KerbSetback));
        }
    }

    private Action<MeshBuilder> Oddment()
    {
        // Drawn even when left out, so that the near and far forms of a block make the same later choices.
        var oddment = random.OneOf(plan.Style == StreetStyle.Harbour ? QuayOddments : TownOddments);
        // An empty action keeps the place in the row, so lamp and trees don't shift. The oddments
        // are static and get no Random, so skipping one loses no draws.
        return m.IsCoarse ? _ => { }
        : oddment;
    }

    private void StreetTree(MeshBuilder spot)
    {
        spot.Box(Brown, default, new(0.95f, 0.05f, 0.95f));
        // The crown's colour is drawn when Put runs the lambda, after the turn and scale below,
        // which are evaluated first as arguments. A palm takes no colour draw.
        Action<MeshBuilder> tree = plan.Style == StreetStyle.Harbour
            ? Plants.Palm
            : crown => Plants.Tree(crown, random.Chance(0.15f) ? Pink : random.OneOf(Plants.Greens));
        spot.Put(tree, default, random.Between(0, 360), random.Between(0.85f, 1.05f));
    }
}
