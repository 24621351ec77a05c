/*
 * Models the station as a plain block with layers set in front of its wall: a chequered band, an
 * entrance with steps and canopy, a crest, and wings of windows. The public variants all end in
 * the four-argument Front, which calls the private parts in turn and passes on whether it is night
 * and which lettering to draw. Parts that come in pairs are written for +x and repeated by
 * Mirrored. Small steps in z keep each layer ahead of the one behind it, so moving a surface means
 * moving what lies on it.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Scenery;

/// <summary>The station's front: 16 m by 10 m, its wall at z = 0 facing +z and its steps 2.6 m deep.</summary>
public static class PoliceStation
{
    private const float Width = 16;
    private const float Height = 7.4f;
    private const float Depth = 9;
    private const float StepRise = 0.15f;
    private const int Steps = 3;

    /// <summary>
    /// Naming isNight binds this call to the longer overload. The one-argument form can be handed
    /// straight to Put, as Badge and Flag are.
    /// </summary>
    public static void Front(MeshBuilder m) => Front(m, isNight: false);

    /// <summary>
    /// The front with a blank sign, for a view whose buttons would hide all of its lettering but a stroke.
    /// </summary>
    public static void UnletteredFront(MeshBuilder m) => Front(m, isNight: false, isLettered: false);

    /// <summary>The front with no name over its crest, for a view whose banner would hide all but its ends.</summary>
    public static void UnnamedFront(MeshBuilder m) => Front(m, isNight: false, isNamed: false);

    public static void Front(MeshBuilder m, bool isNight, bool isLettered = true, bool isNamed = true)
    {
        m.Box(Cream.Shaded(0.12f), new(0, Height / 2, -Depth / 2), new(Width, Height, Depth));
        // The extra 0.16 brings this base 0.08 out from the wall on each side, so their faces
        // don't coincide.
        m.Box(Blue.Shaded(), new(0, 0.5f, -Depth / 2), new(Width + 0.16f, 1, Depth + 0.16f));
        m.RoundedBox(Navy, new(0, Height, -Depth / 2), new(Width + 0.7f, 0.55f, Depth + 0.7f), 0.16f);
        ChequeredBand(m);
        Entrance(m, isNight, isLettered);
        Crest(m, isNamed);
        m.Mirrored(() => Wing(m, isNight));
        m.Put(Flag, new(6.6f, 0, 2.2f));
        m.Cylinder(Steel, new(-5, Height, -2), new(-5, Height + 3.4f, -2), 0.08f, 0.03f, 6);
        m.Ellipsoid(White, new(-5, Height + 1.6f, -1.8f), new(0.7f, 0.7f, 0.16f), new(-25, 25, 0));
    }

    /// <summary>The force's gold shield and star, a metre high, facing +z.</summary>
    public static void Badge(MeshBuilder m)
    {
        m.Extrude(Brass, default, Outlines.Shield(1), 0.12f, 0.03f);
        m.Decal(Navy, new(0, 0, 0.07f), Outlines.Shield(0.8f));
        m.Extrude(Yellow.Glossy(), new(0, 0.02f, 0.08f), Outlines.Star(0.27f), 0.06f);
    }

    private static void ChequeredBand(MeshBuilder m)
    {
        const float Square = 0.32f;
        m.Box(White, new(0, 3.9f, 0), new(Width + 0.1f, 2 * Square, 0.12f));
        // 16 / 0.32 gives 50 squares. Even ones sit 0.16 below the band's middle, at y = 3.74, and
        // odd ones 0.16 above, at 4.06, which makes the two chequered rows.
        foreach (var (index, x) in Variety.Spread((int)(Width / Square), Width).Index())
        {
            m.Panel(Blue, new(x, 3.9f + (index % 2 - 0.5f) * Square, 0.08f), Square, Square);
        }
    }

    private static void Entrance(MeshBuilder m, bool isNight, bool isLettered)
    {
        for (var step = 0; step < Steps; step++)
        {
            // The slabs are centred on the wall line, so half of each is hidden behind it. Their
            // front edges fall at z = 2.6, 2.25 and 1.9, and the top one ends at y = 0.45.
            m.RoundedBox(
                Stone,
                new(0, StepRise * (step + 0.5f), 0),
                new(6.2f - step * 0.5f, StepRise, 5.2f - step * 0.7f),
                0.04f);
        }

        m.RoundedBox(Sky.Shaded(0.2f), new(0, 4.2f, -0.6f), new(5.4f, 8.4f, 2), 0.15f);
        m.RoundedBox(Navy.Glossy(0.4f), new(0, 4, 1.1f), new(5.6f, 1.2f, 1.7f), 0.2f, steps: 2);
        if (isLettered)
        {
            m.Text(White.Glowing(0.8f), new(0, 4, 1.97f), "POLICE", 0.66f);
        }

        m.Box(Navy, new(0, 1.8f, 0.42f), new(2.7f, 2.8f, 0.12f));
        m.Mirrored(side =>
        {
            m.Panel(Facades.Glazing(isNight), new(0.62f, 1.8f, 0.5f), 1.05f, 2.4f);
            m.Capsule(Brass, new(0.2f, 1.3f, 0.56f), new(0.2f, 1.85f, 0.56f), 0.04f, sides: 6);
            // The column starts on the top step at y = 0.45 and ends at 3.45, just inside the
            // canopy, whose underside is at 3.4. Changing Steps or StepRise moves the column but
            // not the canopy.
            m.Lathe(
                White.Shaded(0.12f),
                new(2.2f, Steps * StepRise, 1.45f),
                [
                    new(0.36f, 0), new(0.36f, 0.2f), new(0.25f, 0.3f), new(0.22f, 2.7f), new(0.35f, 2.85f),
                    new(0.35f, 3),
                ]);
            m.Capsule((side > 0 ? Red : Blue).Glowing(0.8f), new(2.2f, 4.6f, 1.4f), new(2.2f, 4.85f, 1.4f), 0.24f);
        });
    }

    private static void Crest(MeshBuilder m, bool isNamed)
    {
        m.Extrude(
            Navy,
            new(0, 8.3f, -0.6f),
            [new(-3.1f, 0), new(3.1f, 0), new(3.1f, 0.35f), new(0, 1.6f), new(-3.1f, 0.35f)],
            2.5f,
            0.1f);
        m.Decal(White, new(0, 8.6f, 0.66f), [new(-2.1f, 0), new(2.1f, 0), new(0, 0.9f)]);
        m.Decal(Brass, new(0, 8.96f, 0.68f), Outlines.Star(0.3f));
        m.Put(Badge, new(0, 6.2f, 0.5f), scale: 2.5f);
        if (isNamed)
        {
            // The entrance block's face is at z = 0.4, so the name sits 0.02 ahead of it.
            m.Text(Navy, new(0, 7.85f, 0.42f), "BREVANTOR", 0.4f);
        }
    }

    private static void Wing(MeshBuilder m, bool isNight)
    {
        foreach (var x in (ReadOnlySpan<float>)[4.1f, 6.5f])
        {
            Facades.Window(m, new(x, 2.3f, 0), 1.4f, 1.6f, isNight);
            Facades.Window(m, new(x, 5.7f, 0), 1.4f, 1.6f, isNight);
            m.Box(Blue, new(x, 6.7f, 0.1f), new(1.9f, 0.2f, 0.3f));
        }

        m.Put(Plants.Planter, new(4.2f, 0, 0.9f), scale: 1.2f);
        m.Put(Plants.Bush, new(6.6f, 0, 0.8f), scale: 1.2f);
    }

    private static void Flag(MeshBuilder m)
    {
        m.Cylinder(Chrome, default, new(0, 7, 0), 0.07f, 0.04f, 6);
        m.Sphere(Brass, new(0, 7.05f, 0), 0.12f, 6);
        m.Extrude(
            Blue,
            new(0, 6.3f, 0),
            [new(0, -0.55f), new(1.8f, -0.6f), new(1.4f, -0.05f), new(1.8f, 0.45f), new(0, 0.55f)],
            0.04f);
        // Thicker than the cloth, 0.07 against 0.04, so that the star stands out from it.
        m.Extrude(Yellow, new(0.7f, 6.3f, 0), Outlines.Star(0.34f), 0.07f);
    }
}
