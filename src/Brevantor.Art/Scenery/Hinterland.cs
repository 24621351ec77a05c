/*
 * Lays sea, woods or town behind a block, as the plan's street style and the side of the road
 * decide. Each choice first puts down a ground patch from z = 0 back to -260, then sets scenery on
 * it. Places and sizes are drawn from the shared random, so adding, dropping or reordering a draw
 * changes all that is drawn after it.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Scenery;

/// <summary>The land or sea behind one block's <see cref="Roadsides"/>, laid out the same way round.</summary>
internal sealed class Hinterland(MeshBuilder m, Random random, StreetPlan plan, float length)
{
    public const float SeaLevel = -1.1f;

    private const float Depth = 260;

    public void Build(bool isRightSide)
    {
        // A harbour has sea, and a park street woods, on the right only; their left sides fall to
        // the default, a town.
        switch (plan.Style, isRightSide)
        {
            case (StreetStyle.Harbour, true):
                Sea();
                break;
            case (StreetStyle.Suburb or StreetStyle.Country, _) or (StreetStyle.ParkSide, true):
                Woods();
                break;
            default:
                Town();
                break;
        }
    }

    private void Ground(Paint paint, float level = 0) => m.Patch(paint, new(0, level, -Depth / 2), length, Depth);

    private void Town()
    {
        Ground(Paving);
        using var placed = m.At(new(random.Between(-4, 4), 0, random.Between(-36, -24)));
        Buildings.Tower(m, random, random.Between(10, 15), random.Between(16, 34), plan.IsNight);
    }

    private void Woods()
    {
        Ground(Grass);
        m.Put(hill => Backdrop.Hill(hill, random), new(0, 0, random.Between(-85, -65)));
        foreach (var x in Variety.Spread(5, length))
        {
            using var placed = m.At(new(x, 0, random.Between(-32, -14)), scale: random.Between(1.1f, 1.9f));
            Plants.FarTree(m, random.OneOf(Plants.Greens));
        }
    }

    private void Sea()
    {
        Ground(Water.Glossy(0.5f), SeaLevel);
        for (var ripple = 0; ripple < 24; ripple++)
        {
            // Raised 0.03 over the water, so that the flat ripples don't lie in its plane.
            var at = new Vector3(random.Between(-0.5f, 0.5f) * length, SeaLevel + 0.03f, random.Between(-40, -2));
            m.Patch(Water.Lighter(0.5f), at, 0.3f, random.Between(0.8f, 2.4f));
        }
    }
}
