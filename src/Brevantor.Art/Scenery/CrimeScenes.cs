using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Scenery;

/// <summary>
/// The two places where crimes are found, each seen from a camera at -z. Their clues and weapons are made apart,
/// so that a level can take them away and put its own in their places.
/// </summary>
public static class CrimeScenes
{
    public static readonly Vector3 ParlourSize = new(9, 3.2f, 8);
    public static readonly Vector3 AlleySize = new(10, 6, 9);

    /// <summary>A collector's front room: rug, fireplace, books and a clock, open to the camera.</summary>
    public static void Parlour(MeshBuilder m)
    {
        Rooms.Room(m, ParlourSize, Color.Hex(0x7fb8a4), Wood.Lighter(0.25f));
        using var inside = m.At(new(0, 0, ParlourSize.Z / 2 - 0.05f));
        m.Put(Bookcase, new(-3.3f, 0, -0.2f), 180);
        m.Put(Bookcase, new(-1.9f, 0, -0.2f), 180);
        m.Put(Fireplace, new(1.6f, 0, -0.1f), 180);
        m.Put(Furniture.WallClock, new(1.6f, 2.35f, -0.1f), 180);
        m.Put(Furniture.FloorLamp, new(3.7f, 0, -0.6f));
        m.Put(Plants.PotPlant, new(-4, 0, -4.5f));
        m.Put(Plants.PotPlant, new(4, 0, -5.5f));
        m.Put(chair => Furniture.Chair(chair, Red), new(3.4f, 0, -3.6f), -110);
        m.Put(Furniture.Table, new(3.6f, 0, -5), 90, 0.8f);
        m.Box(Gold.Glossy(0.6f), new(1.6f, 2.35f, -0.12f), new(1.6f, 1.1f, 0.05f));
        m.Panel(Sky.Lighter(0.3f), new(1.6f, 2.35f, -0.15f), 1.45f, 0.95f);
    }

    /// <summary>The rug that the body lies on, apart from the room so that the chalk can be drawn over it.</summary>
    public static void ParlourRug(MeshBuilder m) => Furniture.Rug(m, Crimson);

    /// <summary>The back of a music club at dusk: brick walls, bins, crates and a lamp over the stage door.</summary>
    public static void Alley(MeshBuilder m)
    {
        m.Patch(Asphalt, new(0, 0, 0), AlleySize.X, AlleySize.Z);
        m.Patch(Paving, new(0, 0.01f, 0), 1.2f, AlleySize.Z);
        AlleyFloor(m);
        m.Put(wall => BrickWall(wall, AlleySize.X), new(0, 0, AlleySize.Z / 2), 180);
        m.Mirrored(() => m.Put(wall => BrickWall(wall, AlleySize.Z), new(AlleySize.X / 2, 0, 0), -90));
        using var back = m.At(new(0, 0, AlleySize.Z / 2 - 0.12f));
        m.Put(door => Facades.Door(door, 1.2f, Navy, isLit: true), new(0, 0, 0));
        m.Box(Navy, new(1.2f, 2.9f, -0.05f), new(2.2f, 0.5f, 0.1f));
        m.Text(Lamplight.Glowing(), new(1.2f, 2.78f, -0.11f), "BLUE LANTERN", 0.26f, 2);
        m.Put(StreetFurniture.Lamp, new(3.8f, 0, -0.3f), 180, 0.8f);
        m.Put(Cargo.Crate, new(3.6f, 0, -1.6f));
        m.Put(Cargo.Crate, new(3.9f, 0, -2.5f), 20);
        m.Put(Cargo.Crate, new(3.7f, 1, -1.7f), 8, 0.8f);
        m.Put(barrel => Cargo.Barrel(barrel, Teal), new(-4.2f, 0, -3.2f));
        m.Put(Clutter.Tyres, new(-4, 0, -5));
        m.Put(Clutter.RubbishSack, new(-3.2f, 0, -0.5f));
        m.Put(Clutter.RubbishSack, new(-4.1f, 0, -1.2f), 40);
        m.Put(StreetFurniture.Bin, new(2.6f, 0, -0.6f));
    }

    /// <summary>What the club's nights leave on the ground, kept clear of where its clues lie.</summary>
    private static void AlleyFloor(MeshBuilder m)
    {
        var puddle = Color.Hex(0x7189ad).Glossy(0.95f);
        m.Decal(puddle, new(2.7f, 0.012f, 1.5f), Outlines.Circle(0.55f, 14), new(-90, 0, 0));
        m.Decal(puddle, new(3.2f, 0.012f, 1.0f), Outlines.Circle(0.3f, 10), new(-90, 0, 0));
        m.Decal(puddle, new(-0.7f, 0.012f, -2.6f), Outlines.Circle(0.4f, 12), new(-90, 0, 0));
        m.Decal(Charcoal.Lighter(0.1f), new(-3.1f, 0.012f, 1.6f), Outlines.Circle(0.35f, 10), new(-90, 0, 0));
        m.Cylinder(Steel, new(0.3f, 0, -1.9f), new(0.3f, 0.03f, -1.9f), 0.42f, sides: 16);
        for (var bar = -2; bar <= 2; bar++)
        {
            m.Box(Charcoal, new(0.3f + bar * 0.13f, 0.035f, -1.9f), new(0.05f, 0.01f, 0.6f));
        }

        foreach (var (x, z, yaw) in new[] { (1.0f, 2.6f, 20f), (-2.8f, -0.3f, -35f), (3.1f, -2.2f, 60f) })
        {
            using var sheet = m.At(new(x, 0.015f, z), new(0, yaw, 0));
            m.Patch(Cream, Vector3.Zero, 0.75f, 0.55f);
            m.Patch(Ink.Lighter(0.5f), new(0, 0.003f, 0.12f), 0.6f, 0.08f);
        }

        foreach (var (x, z) in new[] { (-1.0f, 1.6f), (2.2f, -0.4f), (-3.3f, -2.8f), (0.9f, -3.1f) })
        {
            m.Cylinder(Silver.Glossy(0.7f), new(x, 0.04f, z), new(x + 0.1f, 0.04f, z + 0.02f), 0.035f, sides: 8);
        }

        // The club's loading bay, painted and hatched.
        var paint = Yellow.Lighter(0.1f);
        m.Patch(paint, new(1.9f, 0.013f, -1.95f), 1.8f, 0.08f);
        m.Patch(paint, new(1.9f, 0.013f, -3.4f), 1.8f, 0.08f);
        m.Patch(paint, new(1.0f, 0.013f, -2.675f), 0.08f, 1.53f);
        foreach (var x in new[] { 1.4f, 1.9f, 2.4f })
        {
            using var hatch = m.At(new(x, 0.014f, -2.675f), new(0, 40, 0));
            m.Patch(paint, Vector3.Zero, 0.07f, 1.1f);
        }

        m.Put(StreetFurniture.TrafficCone, new(2.5f, 0, -2.7f));
        m.Put(StreetFurniture.TrafficCone, new(2.9f, 0, -2.2f), 0, 0.9f);
        m.Put(Clutter.Parcel, new(-2.6f, 0, -2.3f), 25);
        m.Put(Clutter.Parcel, new(-2.2f, 0, -2.9f), -10, 0.8f);
        m.Put(fruit => Clutter.FruitBox(fruit, Orange), new(2.7f, 0, 0.2f), 15);
        m.Put(Clutter.Tyres, new(3.7f, 0, 3.0f));
    }

    /// <summary>The skip that the alley's weapon is thrown into.</summary>
    public static void AlleySkip(MeshBuilder m) => Cargo.Dumpster(m);

    /// <summary>The sofa that the parlour's weapon is pushed into.</summary>
    public static void ParlourSofa(MeshBuilder m) => Furniture.Sofa(m, Purple);

    private static void Bookcase(MeshBuilder m) => Furniture.Bookcase(m);

    private static void Fireplace(MeshBuilder m)
    {
        m.RoundedBox(Stone.Lighter(0.2f), new(0, 0.6f, 0.25f), new(1.8f, 1.2f, 0.5f), 0.04f);
        m.Box(Charcoal, new(0, 0.45f, 0.45f), new(1, 0.8f, 0.2f));
        m.Box(Stone, new(0, 1.25f, 0.3f), new(2, 0.1f, 0.62f));
        m.Sphere(Orange.Glowing(0.8f), new(0, 0.2f, 0.45f), 0.22f, 8);
    }

    private static void BrickWall(MeshBuilder m, float length)
    {
        m.Box(Brick.Shaded(0.1f), new(0, AlleySize.Y / 2, -0.1f), new(length, AlleySize.Y, 0.2f));
        for (var row = 0.3f; row < AlleySize.Y; row += 0.6f)
        {
            m.Panel(Brick.Darker(0.15f), new(0, row, 0.005f), length, 0.05f);
        }

        m.Panel(Stone, new(0, 0.2f, 0.01f), length, 0.4f);
    }
}
