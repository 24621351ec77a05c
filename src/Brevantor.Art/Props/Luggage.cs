/*
 * Models bags and the small things carried in them, and draws scanner pictures of a bag's
 * contents. The public models share one shape, a method that takes a MeshBuilder, so they can be
 * passed about as delegates: Bags holds some for Bag to pick by index, and XrayPicture takes a
 * list of them with colours. XrayPicture hands Scan to Photograph, and Scan sets the items out in
 * a grid in front of a flat bag shape, using cached meshes tinted for each picture. Bags rest at
 * or just above y = 0, while the small items are built around the origin, which lets Scan place
 * them by their middles.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.Weapons;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Props;

/// <summary>
/// What travellers carry: bags, and the things found in them or on them. Each item stands upright, centred on the
/// origin and facing +z, at about its real size; <see cref="XrayPicture"/> shows a bag's contents as a scanner would.
/// </summary>
public static class Luggage
{
    /// <summary>
    /// Passed to the mesh cache for the scanned items only; the bag shape behind them is fetched
    /// without it.
    /// </summary>
    private const float PictureDetail = 1.5f;

    private static readonly Color XrayBack = Color.Hex(0x14204a);

    /// <summary>
    /// The position in this list is the index that Bag takes, so reordering it changes which bag a
    /// stored index means. The lambdas fix a colour for Suitcase, which would not otherwise fit the
    /// delegate type.
    /// </summary>
    public static IReadOnlyList<Action<MeshBuilder>> Bags { get; } =
    [
        m => Suitcase(m, Red), m => Suitcase(m, Teal), Duffel, Backpack, Briefcase,
    ];

    // Everyday things.
    public static void Laptop(MeshBuilder m)
    {
        m.RoundedBox(Silver.Glossy(), default, new(0.34f, 0.23f, 0.02f), 0.01f);
        m.Box(Ink, new(0, 0.01f, 0.011f), new(0.3f, 0.17f, 0.002f));
    }

    /// <summary>
    /// The pair stands on its toes with the soles towards -z, so a view from the front shows the
    /// uppers.
    /// </summary>
    public static void Shoes(MeshBuilder m) => m.Mirrored(() =>
    {
        m.Capsule(Brown, new(0.06f, -0.08f, 0), new(0.06f, 0.08f, 0), 0.045f);
        m.Box(Ink, new(0.06f, 0, -0.03f), new(0.1f, 0.26f, 0.02f));
    });

    public static void Sunglasses(MeshBuilder m)
    {
        m.Mirrored(() => m.Ellipsoid(Ink.Glossy(), new(0.045f, 0, 0), new(0.04f, 0.03f, 0.008f)));
        m.Box(Ink, new(0, 0.012f, 0), new(0.03f, 0.006f, 0.006f));
        m.Mirrored(() => m.Box(Ink, new(0.09f, 0.01f, -0.04f), new(0.006f, 0.006f, 0.09f)));
    }

    public static void Toothbrush(MeshBuilder m)
    {
        m.Capsule(Sky.Glossy(), new(0, -0.08f, 0), new(0, 0.07f, 0), 0.008f);
        m.Box(White, new(0, 0.08f, 0.008f), new(0.012f, 0.03f, 0.012f));
    }

    public static void TShirt(MeshBuilder m)
    {
        m.RoundedBox(Orange, default, new(0.22f, 0.26f, 0.02f), 0.03f);
        m.Mirrored(() => m.RoundedBox(Orange, new(0.13f, 0.08f, 0), new(0.08f, 0.1f, 0.02f), 0.02f, new(0, 0, -30)));
    }

    public static void Camera(MeshBuilder m)
    {
        m.RoundedBox(Charcoal.Glossy(), default, new(0.14f, 0.09f, 0.06f), 0.015f);
        m.Cylinder(Ink.Glossy(), new(0, 0, 0.03f), new(0, 0, 0.07f), 0.032f);
        m.Cylinder(Sky.Glossy(1), new(0, 0, 0.07f), new(0, 0, 0.072f), 0.024f);
    }

    public static void Book(MeshBuilder m)
    {
        m.Box(Crimson, default, new(0.16f, 0.22f, 0.035f));
        m.Box(Cream, new(0.006f, 0, 0), new(0.15f, 0.21f, 0.037f));
    }

    public static void Headphones(MeshBuilder m)
    {
        // A torus lies flat by default; the quarter turn about x stands it up to face +z, as it
        // does for the other upright rings here.
        m.Torus(Ink, new(0, 0.02f, 0), 0.08f, 0.012f, new(90, 0, 0), 12);
        m.Mirrored(() => m.Ellipsoid(Purple, new(0.08f, -0.03f, 0), new(0.03f, 0.045f, 0.03f)));
    }

    public static void Charger(MeshBuilder m)
    {
        m.RoundedBox(White, new(0, 0.06f, 0), new(0.06f, 0.06f, 0.03f), 0.01f);
        m.Tube(White, 0.005f, [new(0, 0.03f, 0), new(0.04f, -0.04f, 0), new(-0.04f, -0.08f, 0), new(0.02f, -0.12f, 0)]);
    }

    public static void Hairdryer(MeshBuilder m)
    {
        m.Cylinder(Pink.Glossy(), new(-0.08f, 0.06f, 0), new(0.1f, 0.06f, 0), 0.045f, 0.035f);
        m.Capsule(Pink.Glossy(), new(-0.03f, 0.04f, 0), new(-0.04f, -0.1f, 0), 0.025f);
    }

    public static void WaterBottle(MeshBuilder m)
    {
        // Each point is a radius and a height, from the base at -0.12 to the neck at 0.13. The
        // cap's radius of 0.017 is just more than the neck's 0.015, so it covers it.
        m.Lathe(
            Sky.Glossy(1), default, [new(0.035f, -0.12f), new(0.036f, 0.07f), new(0.015f, 0.11f), new(0.015f, 0.13f)]);
        m.Cylinder(Blue, new(0, 0.12f, 0), new(0, 0.15f, 0), 0.017f);
    }

    public static void TeddyBear(MeshBuilder m)
    {
        m.Ellipsoid(Tan, new(0, -0.04f, 0), new(0.07f, 0.08f, 0.05f));
        m.Sphere(Tan, new(0, 0.07f, 0), 0.055f);
        m.Mirrored(() =>
        {
            m.Sphere(Brown, new(0.045f, 0.115f, 0), 0.022f);
            m.Capsule(Tan, new(0.06f, -0.01f, 0), new(0.1f, -0.05f, 0), 0.022f);
            m.Capsule(Tan, new(0.04f, -0.1f, 0), new(0.05f, -0.14f, 0.02f), 0.025f);
        });
    }

    public static void GoldBars(MeshBuilder m)
    {
        // Two bars lie side by side with a gap of 0.01, and the third sits over the gap.
        foreach (var (x, y) in ((float, float)[])[(-0.06f, 0), (0.06f, 0), (0, 0.045f)])
        {
            m.RoundedBox(Brass, new(x, y, 0), new(0.11f, 0.04f, 0.05f), 0.006f);
        }
    }

    // Things that should not be on a plane.

    /// <summary>Someone curled up small, hoping to travel for free.</summary>
    public static void Stowaway(MeshBuilder m)
    {
        m.Sphere(Peach, new(0.06f, 0.07f, 0), 0.06f, 10);
        m.Capsule(Peach, new(-0.02f, 0.02f, 0), new(-0.08f, -0.06f, 0), 0.06f);
        m.Capsule(Peach, new(-0.08f, -0.07f, 0), new(0.06f, -0.09f, 0), 0.035f);
        m.Capsule(Peach, new(0.03f, 0, 0), new(0.09f, -0.04f, 0), 0.025f);
    }

    /// <summary>
    /// The officer's pistol turned side-on, its barrel along +x, so that a picture from the front shows it whole.
    /// </summary>
    public static void Pistol(MeshBuilder m)
    {
        // The turn applies until the method returns, so the gun's model is built inside it. It
        // carries +z round to +x.
        using var sideOn = m.At(default, new(0, 90, 0));
        // Chosen by position, so a change to the order of Guns.All changes what is found in the
        // bag; Rifle depends on it in the same way.
        Guns.All[0].Model(m);
    }

    public static void Rifle(MeshBuilder m)
    {
        // Besides the turn that Pistol uses, this rolls the gun a quarter turn and builds it at
        // 0.8 of its size.
        using var flat = m.At(default, new(0, 90, 90), 0.8f);
        Guns.All[6].Model(m);
    }

    public static void Knife(MeshBuilder m) => HandTools.Knife(m);

    public static void Grenade(MeshBuilder m)
    {
        m.Ellipsoid(Olive, new(0, -0.01f, 0), new(0.04f, 0.05f, 0.04f));
        m.Cylinder(Steel, new(0, 0.04f, 0), new(0, 0.06f, 0), 0.014f);
        m.Box(Steel, new(0.02f, 0.045f, 0), new(0.012f, 0.05f, 0.008f), new(0, 0, -20));
        m.Torus(Steel, new(-0.02f, 0.06f, 0), 0.012f, 0.003f, new(90, 0, 0), 8);
    }

    public static void Dynamite(MeshBuilder m)
    {
        foreach (var x in Variety.Spread(3, 0.08f))
        {
            m.Cylinder(Red, new(x, -0.09f, 0), new(x, 0.09f, 0), 0.018f);
        }

        m.Box(Ink, new(0, 0.03f, 0), new(0.1f, 0.02f, 0.04f));
        m.Tube(Tan, 0.003f, [new(0, 0.09f, 0), new(0.02f, 0.13f, 0), new(-0.01f, 0.16f, 0)]);
    }

    public static void BrassKnuckles(MeshBuilder m)
    {
        foreach (var x in Variety.Spread(4, 0.09f))
        {
            m.Torus(Brass, new(x, 0.015f, 0), 0.014f, 0.006f, new(90, 0, 0), 10);
        }

        m.Capsule(Brass, new(-0.045f, -0.02f, 0), new(0.045f, -0.02f, 0), 0.012f);
    }

    public static void Sword(MeshBuilder m)
    {
        // The outline is relative to the given position, so the point of the blade is at 0.08 +
        // 0.6 = 0.68. Its corners run anticlockwise seen from +z, as do those of the axe and the
        // saw; keep that order when reshaping them.
        m.Extrude(
            White.Glossy(1), new(0, 0.08f, 0),
            [new(-0.02f, 0), new(0.02f, 0), new(0.02f, 0.55f), new(0, 0.6f), new(-0.02f, 0.55f)], 0.008f);
        m.Box(Brass, new(0, 0.075f, 0), new(0.14f, 0.02f, 0.02f));
        m.Capsule(Brown, new(0, -0.05f, 0), new(0, 0.06f, 0), 0.014f);
        m.Sphere(Brass, new(0, -0.06f, 0), 0.02f);
    }

    public static void Axe(MeshBuilder m)
    {
        m.Capsule(Wood, new(0, -0.22f, 0), new(0, 0.2f, 0), 0.014f);
        // The head starts at x = 0.012, inside the handle's radius of 0.014, so that no gap shows
        // between them.
        m.Extrude(
            Steel, new(0.012f, 0.15f, 0), [new(0, -0.04f), new(0.1f, -0.08f), new(0.11f, 0.09f), new(0, 0.05f)],
            0.012f);
    }

    public static void Bomb(MeshBuilder m)
    {
        m.Sphere(Ink.Glossy(), default, 0.09f, 12);
        m.Cylinder(Charcoal, new(0, 0.08f, 0), new(0, 0.11f, 0), 0.025f);
        m.Tube(Tan, 0.004f, [new(0, 0.11f, 0), new(0.02f, 0.15f, 0), new(0.04f, 0.16f, 0)]);
        m.Sphere(Yellow.Glowing(), new(0.045f, 0.165f, 0), 0.012f, 6);
    }

    public static void Saw(MeshBuilder m)
    {
        m.Extrude(
            Steel, new(0.05f, 0, 0), [new(0, -0.04f), new(0.3f, -0.02f), new(0.3f, 0.02f), new(0, 0.05f)], 0.004f);
        m.RoundedBox(Red, new(-0.03f, 0, 0), new(0.1f, 0.1f, 0.025f), 0.02f);
    }

    // What the body scanner finds on people.
    public static void Pacifier(MeshBuilder m)
    {
        m.Ellipsoid(Pink, default, new(0.04f, 0.03f, 0.008f));
        m.Torus(Pink, new(0, 0, -0.015f), 0.02f, 0.005f, default, 10);
        m.Capsule(Cream, new(0, 0, 0.005f), new(0, 0, 0.035f), 0.012f);
    }

    public static void Calculator(MeshBuilder m)
    {
        m.RoundedBox(Charcoal, default, new(0.08f, 0.13f, 0.014f), 0.008f);
        m.Box(Lime.Glowing(0.3f), new(0, 0.04f, 0.008f), new(0.06f, 0.025f, 0.002f));
        for (var key = 0; key < 12; key++)
        {
            // Twelve keys in three columns and four rows: key 11 has remainder 2 and quotient 3,
            // so it lands at x = 0.02, y = -0.053, the bottom right.
            m.Box(White, new((key % 3 - 1) * 0.02f, -0.005f - key / 3 * 0.016f, 0.008f), new(0.014f, 0.011f, 0.004f));
        }
    }

    public static void Hamburger(MeshBuilder m)
    {
        m.Ellipsoid(Tan, new(0, 0.03f, 0), new(0.06f, 0.03f, 0.06f));
        m.Cylinder(Brown, new(0, -0.01f, 0), new(0, 0.01f, 0), 0.062f);
        // The widest layer, so that its edge shows between bun and filling. The cylinders are
        // stacked end to end, so changing one's thickness means moving its neighbours.
        m.Cylinder(Green, new(0, 0.01f, 0), new(0, 0.015f, 0), 0.065f);
        m.Cylinder(Tan, new(0, -0.035f, 0), new(0, -0.01f, 0), 0.058f);
    }

    public static void Lipstick(MeshBuilder m)
    {
        m.Cylinder(Brass, new(0, -0.05f, 0), new(0, 0.02f, 0), 0.012f);
        m.Capsule(Crimson.Glossy(), new(0, 0.02f, 0), new(0, 0.05f, 0), 0.009f);
    }

    public static void Banana(MeshBuilder m) => Belongings.Banana(m);

    public static void Pizza(MeshBuilder m)
    {
        // A single flat face, with its corners anticlockwise seen from +z, the side that the
        // toppings are on.
        m.Face(Yellow, [new(0, -0.1f, 0), new(0.07f, 0.08f, 0), new(-0.07f, 0.08f, 0)]);
        m.Capsule(Tan, new(-0.075f, 0.085f, 0), new(0.075f, 0.085f, 0), 0.015f);
        m.Sphere(Red, new(0, 0.03f, 0.004f), 0.015f, 6);
        m.Sphere(Red, new(0.02f, -0.03f, 0.004f), 0.012f, 6);
    }

    public static void Tomato(MeshBuilder m)
    {
        m.Ellipsoid(Red.Glossy(), default, new(0.045f, 0.04f, 0.045f));
        m.Cone(Green, new(0, 0.035f, 0), new(0, 0.05f, 0), 0.02f, 5);
    }

    public static void Cup(MeshBuilder m)
    {
        m.Cylinder(White.Glossy(), new(0, -0.045f, 0), new(0, 0.045f, 0), 0.035f, 0.04f);
        m.Torus(White.Glossy(), new(0.045f, 0, 0), 0.022f, 0.007f, new(90, 0, 0), 10);
    }

    public static void ToyTrain(MeshBuilder m)
    {
        m.RoundedBox(Blue, new(-0.02f, 0.01f, 0), new(0.1f, 0.05f, 0.04f), 0.01f);
        m.RoundedBox(Red, new(-0.05f, 0.05f, 0), new(0.04f, 0.04f, 0.04f), 0.008f);
        m.Cylinder(Ink, new(0.04f, 0.03f, 0), new(0.04f, 0.07f, 0), 0.01f);
        foreach (var x in Variety.Spread(3, 0.08f))
        {
            // One cylinder makes the wheels on both sides: it is 0.044 long against a body 0.04
            // deep, so 0.002 shows at each end. The shift of -0.02 centres the wheels under the
            // body.
            m.Cylinder(Yellow, new(x - 0.02f, -0.02f, -0.022f), new(x - 0.02f, -0.02f, 0.022f), 0.014f);
        }
    }

    public static void Ring(MeshBuilder m)
    {
        m.Torus(Brass, default, 0.02f, 0.005f, new(90, 0, 0), 12);
        m.Sphere(Cyan.Glossy(1), new(0, 0.026f, 0), 0.009f, 6);
    }

    /// <summary>
    /// The index must be from 0 to 4; anything else throws.
    /// </summary>
    public static void Bag(MeshBuilder m, int index) => Bags[index](m);

    /// <summary>A scanner's picture of a bag: its outline, and each item in false colour as the beam sees it.</summary>
    public static Sprite XrayPicture(IReadOnlyList<(Action<MeshBuilder> Model, Color Colour)> items, Vector2 size) =>
        Photograph.Take(stage => Scan(stage, items), new Vector3(0, 180, 0), size);

    /// <summary>
    /// Fills the stage that Photograph supplies. Unlit materials keep each colour flat, with no
    /// shading from the scene's lights. The list must hold at least one item, since the column
    /// count taken from it is used as a divisor.
    /// </summary>
    private static void Scan(SceneObject stage, IReadOnlyList<(Action<MeshBuilder> Model, Color Colour)> items)
    {
        var bag = stage.AddMesh("Bag", MeshCache.Get("xray bag", XrayBag), material: Material.Unlit);
        // The tint is set on this renderer and not in the mesh, so the cached mesh can be shared.
        // The bag is modelled in white to leave the colour to the tint.
        bag.Get<MeshRenderer>()!.Tint = XrayBack.Lighter(0.3f);
        var columns = Math.Min(items.Count, 3);
        // Rounds up, so a part-filled row still counts: 5 items give 3 columns and (5 + 2) / 3 = 2
        // rows.
        var rows = (items.Count + columns - 1) / columns;
        foreach (var (index, (model, colour)) in items.Index())
        {
            var (column, row) = (index % columns, index / columns);
            // Centres the grid on the origin, with the first row at the top because y points up.
            // Three columns fall at -0.19, 0 and 0.19, and two rows at 0.095 and -0.095. A short
            // last row fills from the left. Up to six items stay within the bag's 0.64 by 0.46
            // outline; a third row would pass its edge.
            var at = new Vector3((column - (columns - 1) / 2f) * 0.19f, ((rows - 1) / 2f - row) * 0.19f, 0);
            // The delegate itself is part of the key. The same method gives an equal key each
            // time, but a lambda that captures variables is a new key whenever it is created, so
            // such models should be created once and kept.
            var mesh = MeshCache.Get(("xray item", model), model, PictureDetail);
            var item = stage.AddMesh("Item", mesh, at, material: Material.Unlit);
            item.Get<MeshRenderer>()!.Tint = colour;
            var size = mesh.Bounds.Size;
            // Fits the larger of width and height to 0.17, which leaves 0.02 between cells; depth
            // is ignored because the picture is taken from the front. The cap of 1.4 applies to
            // anything under about 0.12, so small things still look small: the sword, 0.76 tall,
            // shrinks to about 0.22 of its size, while the ring, 0.06 tall, would grow 2.8 times
            // but stops at 1.4.
            item.LocalScale = new Vector3(MathF.Min(1.4f, 0.17f / MathF.Max(size.X, size.Y)));
        }
    }

    /// <summary>
    /// Set back to z = -0.05 so that the items, placed at z = 0, are drawn in front of it.
    /// </summary>
    private static void XrayBag(MeshBuilder m)
    {
        m.RoundedBox(White, new(0, 0, -0.05f), new(0.64f, 0.46f, 0.02f), 0.06f);
        m.Torus(White, new(0, 0.25f, -0.05f), 0.07f, 0.012f, new(90, 0, 0), 10);
    }

    private static void Suitcase(MeshBuilder m, Color colour)
    {
        m.RoundedBox(colour.Glossy(0.4f), new(0, 0.3f, 0), new(0.46f, 0.6f, 0.22f), 0.06f, steps: 2);
        foreach (var x in (float[])[-0.12f, 0, 0.12f])
        {
            // The ribs are centred just beyond the front face at z = 0.11, so they are half sunk
            // and stand out by 0.007.
            m.Box(colour.Shaded(0.2f), new(x, 0.3f, 0.112f), new(0.03f, 0.56f, 0.01f));
        }

        m.Capsule(Ink, new(-0.07f, 0.64f, 0), new(0.07f, 0.64f, 0), 0.018f);
        m.Mirrored(() => m.Cylinder(Ink, new(0.06f, 0.6f, 0), new(0.06f, 0.64f, 0), 0.012f));
        m.Mirrored(() => m.Cylinder(Rubber, new(0.18f, 0.01f, -0.08f), new(0.18f, 0.05f, -0.08f), 0.03f));
    }

    private static void Duffel(MeshBuilder m)
    {
        // The height of the centre line equals the radius, so the bag rests on y = 0; change both
        // together.
        m.Capsule(Navy.Glossy(0.2f), new(-0.22f, 0.16f, 0), new(0.22f, 0.16f, 0), 0.16f, sides: 12);
        m.Box(Yellow, new(0, 0.16f, 0.16f), new(0.34f, 0.04f, 0.01f));
        m.Tube(Ink, 0.015f, [new(-0.1f, 0.28f, 0), new(-0.05f, 0.42f, 0), new(0.05f, 0.42f, 0), new(0.1f, 0.28f, 0)]);
    }

    private static void Backpack(MeshBuilder m)
    {
        m.RoundedBox(Green.Glossy(0.2f), new(0, 0.25f, 0), new(0.32f, 0.46f, 0.18f), 0.08f, steps: 2);
        // The pocket is centred on the front face at z = 0.09, so half its depth is buried and
        // 0.03 stands out.
        m.RoundedBox(Lime, new(0, 0.14f, 0.09f), new(0.24f, 0.18f, 0.06f), 0.04f);
        m.Torus(Ink, new(0, 0.5f, 0), 0.04f, 0.01f, new(90, 0, 0), 8);
    }

    private static void Briefcase(MeshBuilder m)
    {
        m.RoundedBox(Brown.Glossy(0.4f), new(0, 0.19f, 0), new(0.44f, 0.34f, 0.1f), 0.025f);
        m.Mirrored(() => m.Box(Brass, new(0.12f, 0.33f, 0.052f), new(0.04f, 0.03f, 0.01f)));
        m.Capsule(Ink, new(-0.06f, 0.4f, 0), new(0.06f, 0.4f, 0), 0.015f);
    }
}
