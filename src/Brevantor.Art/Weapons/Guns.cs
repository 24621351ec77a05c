/*
 * Holds the guns that can be carried, each a GunDesign that pairs a name and a reach with a method
 * that draws the model out of GunParts. The lists store only the methods, which run when a mesh is
 * built, so the order of the static fields does not matter to them. The reach has to match the z
 * at which the main barrel ends in the drawing, because Gun puts the muzzle there: change one and
 * the other must follow. The three rifles share a body, and the minigun is split into a body and a
 * rotor that turns.
 */
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;
using static Brevantor.Art.Weapons.GunParts;

namespace Brevantor.Art.Weapons;

/// <summary>The armoury.</summary>
public static class Guns
{
    /// <summary>In the order of the inventory: three pistols, sub-machine guns, rifles and shotguns.</summary>
    public static IReadOnlyList<GunDesign> All { get; } =
    [
        new("Sidearm", 0.24f, Sidearm), new("Marshal", 0.33f, Marshal), new("Big Brass", 0.36f, BigBrass),
        new("Hornet", 0.27f, Hornet), new("Whisper", 0.5f, Whisper), new("Zapper", 0.4f, Zapper),
        new("Ranger", 0.62f, Ranger), new("Sandstorm", 0.68f, Sandstorm), new("Monarch", 0.72f, Monarch),
        new("Old Faithful", 0.56f, OldFaithful), new("Doorbell", 0.64f, Doorbell),
        new("Thunderclap", 0.62f, Thunderclap),
    ];

    /// <summary>
    /// Kept out of All, so whatever walks that list does not meet it. The reach of 0.85 is where
    /// the rotor's barrels end; the body itself stops at about 0.53.
    /// </summary>
    public static GunDesign Minigun { get; } = new("Minigun", 0.85f, MinigunBody) { Rotor = MinigunBarrels };

    private static void Sidearm(MeshBuilder m)
    {
        m.Grip(Charcoal);
        m.Block(Charcoal, -0.04f, 0.2f, 0.04f, 0.068f, 0.052f);
        // The slide reaches down to 0.078 and the frame up to 0.088, so no gap shows between them.
        m.Block(Steel, -0.055f, 0.225f, 0.06f, 0.108f);
        m.Ribs(Charcoal, -0.035f, 0.03f, 3, 0.035f, 0.108f);
        m.Barrel(Gunmetal, 0.2f, 0.24f, 0.017f);
        m.Sights(-0.035f, 0.2f, 0.145f);
    }

    private static void Marshal(MeshBuilder m)
    {
        m.Grip(Wood.Glossy(0.4f));
        m.Block(Chrome, -0.03f, 0.125f, 0.095f, 0.093f, 0.04f);
        m.Barrel(Chrome, 0.1f, 0.33f, 0.022f);
        m.Block(Steel, 0.1f, 0.26f, 0.03f, 0.07f, 0.028f);
        // Six tubes make the revolver's cylinder. Their centres are 0.026 apart and each is 0.036
        // thick, so they merge into one fluted drum, which bulges past the narrow frame on both
        // sides.
        foreach (var chamber in Outlines.Circle(0.026f, 6))
        {
            m.Barrel(Steel, 0.015f, 0.1f, 0.018f, 0.09f + chamber.Y, chamber.X);
        }

        m.Box(Gunmetal, new(0, 0.14f, -0.04f), new(0.016f, 0.055f, 0.018f), new(-40, 0, 0));
        m.Sights(0, 0.31f, 0.135f);
    }

    private static void BigBrass(MeshBuilder m)
    {
        m.Grip(White.Glossy());
        m.Block(Brass, -0.06f, 0.29f, 0.085f);
        m.Block(Ink, 0.28f, 0.35f, 0.095f, width: 0.07f);
        m.Ribs(Brass, 0.29f, 0.34f, 2, 0.05f, width: 0.074f);
        m.Barrel(Brass, 0.3f, 0.36f, 0.022f);
        // A second, glowing tube slung under the block. It has no part in the reach, which follows
        // the barrel above it.
        m.Barrel(Red.Glowing(), 0.13f, 0.25f, 0.016f, 0.045f);
        m.Scope(Ink, -0.01f, 0.15f, Red);
    }

    private static void Hornet(MeshBuilder m)
    {
        m.Grip(Charcoal);
        // The magazine carries on down the line of the grip: the same tilt, and far enough back
        // for its depth. Being narrower, it slides out of the foot without breaking through the
        // sides.
        m.Box(Steel, new(0, -0.12f, -0.033f), new(0.034f, 0.13f, 0.048f), new(14, 0, 0));
        m.Block(Yellow.Glossy(), -0.11f, 0.19f, 0.095f);
        m.Ribs(Ink, 0.06f, 0.17f, 3, 0.07f);
        m.Barrel(Gunmetal, 0.18f, 0.27f, 0.018f);
        m.WireStock(Steel, -0.1f, 0.14f);
        m.Sights(-0.08f, 0.16f, 0.155f);
    }

    private static void Whisper(MeshBuilder m)
    {
        m.Grip(Ink);
        m.Block(Blue.Glossy(), -0.08f, 0.29f, 0.09f);
        m.Ribs(Ink, 0.18f, 0.28f, 4, 0.035f);
        m.Barrel(Charcoal.Glossy(), 0.28f, 0.5f, 0.034f);
        m.Magazine(Gunmetal, 0.14f, 0.2f, 0.03f);
        m.Stock(Ink, -0.07f, 0.15f);
        m.Scope(Gunmetal, 0.01f, 0.1f, Lime);
    }

    private static void Zapper(MeshBuilder m)
    {
        m.Grip(Purple);
        // One outline in z and y serves as body and stock, the last two points being the butt.
        m.Profile(
            White.Glossy(),
            [
                new(-0.24f, 0.15f), new(0.24f, 0.16f), new(0.34f, 0.11f), new(0.3f, 0.05f), new(-0.1f, 0.05f),
                new(-0.17f, -0.04f), new(-0.25f, -0.04f),
            ],
            0.07f,
            0.016f);
        m.Ribs(Cyan.Glowing(), -0.1f, 0.24f, 7, 0.04f, 0.105f, 0.074f);
        m.Barrel(Purple.Glossy(), 0.3f, 0.4f, 0.025f);
        m.Foregrip(Purple, 0.22f);
        m.Tube(
            Purple.Glossy(),
            0.014f,
            [new(0, 0.15f, -0.08f), new(0, 0.21f, -0.03f), new(0, 0.21f, 0.13f), new(0, 0.15f, 0.2f)]);
    }

    private static void Ranger(MeshBuilder m)
    {
        Rifle(m, Gunmetal, Wood.Glossy(0.4f), 0.62f);
        m.Magazine(Brick, 0.16f, 0.23f, 0.08f);
        m.Stock(Wood.Glossy(0.4f), -0.06f, 0.24f);
    }

    private static void Sandstorm(MeshBuilder m)
    {
        Rifle(m, Sand, Olive, 0.68f);
        m.Magazine(Olive, 0.16f, 0.2f, 0.03f);
        m.WireStock(Olive, -0.06f, 0.24f);
        m.Foregrip(Ink, 0.35f);
        m.Scope(Ink, 0, 0.22f, Cyan);
        // A sleeve over the end of the barrel. The extra 2 mm put its face and dark mouth ahead of
        // the barrel's own, which would otherwise clash with them.
        m.Barrel(Ink, 0.58f, 0.682f, 0.027f);
    }

    private static void Monarch(MeshBuilder m)
    {
        Rifle(m, Brass, Crimson.Glossy(), 0.72f);
        m.Drum(Brass, 0.2f, 0.095f);
        m.Stock(Crimson.Glossy(), -0.06f, 0.26f);
        m.Scope(Brass, -0.02f, 0.24f, Red);
        // Cooling fins on the bare barrel, between the fore-end at 0.44 and the front sight at
        // 0.66.
        m.Ribs(Brass, 0.47f, 0.62f, 5, 0.055f, width: 0.055f);
    }

    /// <summary>
    /// The body common to the rifles; the caller adds the magazine and the stock. Stocks start at
    /// -0.06, a centimetre inside the rear of the receiver. The front sight and its post are placed
    /// back from the reach, so they follow a longer barrel: a reach of 0.72 puts them at 0.66.
    /// </summary>
    private static void Rifle(MeshBuilder m, Paint metal, Paint furniture, float reach)
    {
        m.Grip(furniture);
        m.Block(metal, -0.07f, 0.27f, 0.09f);
        m.Block(furniture, 0.26f, 0.44f, 0.085f, width: 0.07f);
        m.Ribs(Ink, 0.29f, 0.41f, 3, 0.018f, 0.115f, 0.073f);
        m.Box(Ink, new(0, 0.112f, 0.12f), new(0.066f, 0.022f, 0.09f));
        m.Barrel(metal, 0.43f, reach, 0.017f);
        m.Box(metal, new(0, 0.125f, reach - 0.06f), new(0.014f, 0.05f, 0.03f));
        m.Sights(0, reach - 0.06f, 0.155f);
    }

    private static void OldFaithful(MeshBuilder m)
    {
        m.Grip(Brown);
        m.Stock(Brown.Glossy(0.4f), -0.03f, 0.26f);
        m.Block(Chrome, -0.04f, 0.12f, 0.085f, width: 0.085f);
        m.Block(Brown.Glossy(0.4f), 0.11f, 0.34f, 0.05f, 0.07f, 0.085f);
        // Each barrel is 0.025 off the middle with a radius of 0.026, so the pair just touch. The
        // muzzle lies between them.
        m.Mirrored(() => m.Barrel(Gunmetal, 0.1f, 0.56f, 0.026f, 0.108f, 0.025f));
    }

    private static void Doorbell(MeshBuilder m)
    {
        m.Grip(Ink);
        m.Stock(Orange.Glossy(0.4f), -0.05f, 0.24f);
        m.Block(Gunmetal, -0.06f, 0.22f, 0.1f, 0.09f);
        m.Barrel(Steel, 0.2f, 0.64f, 0.024f, 0.108f);
        m.Barrel(Gunmetal, 0.2f, 0.58f, 0.019f, 0.06f);
        // The pump wraps the lower tube and also meets the underside of the barrel at 0.084,
        // closing the gap between the two.
        m.Block(Orange.Glossy(0.4f), 0.29f, 0.47f, 0.065f, 0.058f, 0.075f);
        m.Ribs(Ink, 0.31f, 0.45f, 5, 0.04f, 0.058f, 0.078f);
        m.Ribs(Red.Glossy(), 0.04f, 0.19f, 4, 0.06f, 0.09f, 0.085f);
        m.Sights(0, 0.61f, 0.143f);
    }

    private static void Thunderclap(MeshBuilder m)
    {
        m.Grip(Ink);
        m.Stock(Ink, -0.07f, 0.2f);
        m.Block(Red.Glossy(), -0.08f, 0.47f, 0.115f, 0.105f, 0.08f);
        m.Ribs(Yellow.Glowing(), 0.27f, 0.45f, 4, 0.06f, 0.105f, 0.084f);
        m.Drum(Gunmetal, 0.2f, 0.09f);
        m.Foregrip(Ink, 0.4f);
        // The horn flares from a centimetre inside the block, and the brass ring after it forms
        // the rim and the dark mouth.
        m.Cylinder(Chrome, new(0, Bore, 0.46f), new(0, Bore, 0.6f), 0.028f, 0.055f);
        m.Barrel(Brass, 0.59f, 0.62f, 0.06f);
        m.Tube(
            Chrome, 0.012f, [new(0, 0.16f, -0.02f), new(0, 0.215f, 0.02f), new(0, 0.215f, 0.2f), new(0, 0.16f, 0.25f)]);
    }

    /// <summary>
    /// How much smaller than life the minigun is carried in first person: a narrow view, which far targets need, would
    /// otherwise fill with it. Both its grips still fit a fist.
    /// </summary>
    public const float MinigunHeldScale = 0.6f;

    /// <summary>
    /// Where the minigun's second grip is, for the left hand: upright like the first, out to the left.
    /// </summary>
    public static readonly Vector3 MinigunFrontGrip = new(-0.15f, 0.06f, 0.5f);

    private static void MinigunBody(MeshBuilder m)
    {
        m.Grip(Ink);
        // The arm runs from the middle out to the second grip. Its width is the negated X, so the
        // grip has to stay on the left, where X is below zero.
        m.Box(Gunmetal, new(MinigunFrontGrip.X / 2, Bore, MinigunFrontGrip.Z), new(-MinigunFrontGrip.X, 0.035f, 0.05f));
        // A collar for the spinning barrels, whose outer edge is at 0.06 + 0.024 = 0.084. It moves
        // with the grip's z.
        m.Cylinder(
            Gunmetal, new(0, Bore, MinigunFrontGrip.Z - 0.03f), new(0, Bore, MinigunFrontGrip.Z + 0.03f), 0.085f,
            sides: 10);
        m.RoundedBox(Ink, MinigunFrontGrip, new(0.05f, 0.15f, 0.06f), 0.02f, new(14, 0, 0));
        m.Cylinder(Olive.Glossy(0.4f), new(0, Bore + 0.02f, -0.06f), new(0, Bore, 0.3f), 0.07f, 0.08f, 12);
        // This band also hides the rear ends of the rotor's barrels, which start at 0.3.
        m.Barrel(Yellow, 0.27f, 0.31f, 0.084f);
        m.Tube(Ink, 0.016f, [new(0, 0.17f, 0.02f), new(0, 0.27f, 0.06f), new(0, 0.27f, 0.2f), new(0, 0.18f, 0.24f)]);
        m.RoundedBox(Olive, new(0, -0.07f, 0.21f), new(0.17f, 0.16f, 0.18f), 0.02f);
        m.Mirrored(() =>
        {
            foreach (var round in Outlines.Arc(new(0.05f, 0.05f), 0.08f, -60, 70, 5))
            {
                m.Cylinder(Brass, new(round, 0.15f), new(round, 0.26f), 0.016f, 0.009f, 4);
            }
        });
    }

    /// <summary>
    /// Drawn about y = 0 and not at Bore, since Gun raises the whole rotor to that height. Every
    /// call must therefore pass its own y: the default would lift the part twice and make it orbit
    /// as the rotor turns.
    /// </summary>
    private static void MinigunBarrels(MeshBuilder m)
    {
        // Six bright barrels round a wide cluster, so that they read over the body from behind the gun.
        foreach (var barrel in Outlines.Circle(0.06f, 6))
        {
            m.Barrel(Chrome, 0.3f, 0.85f, 0.024f, barrel.Y, barrel.X);
        }

        m.Barrel(Gunmetal, 0.52f, 0.55f, 0.09f, 0);
        m.Barrel(Gunmetal, 0.76f, 0.79f, 0.09f, 0);
    }
}
