/*
 * Builds the showroom as four bays side by side along x, plus the turntables and the gun frame
 * that are placed separately. Model calls Bay for each, which sets up a frame turned to face -z,
 * lays the floor and wall, and then runs that bay's own dressing inside the frame. Dressing is
 * therefore written in local coordinates, with x reversed against the hall's. GunPlace is the
 * exception: it answers in hall coordinates, and Armoury converts its result back.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Scenery;

/// <summary>
/// The store's showroom: a locker room, a kennel, a garage and an armoury along one wall, the turntables that stand
/// before them, and the frame that marks a gun on the armoury's wall.
/// </summary>
public static class ShowroomHall
{
    /// <summary>
    /// The middles of the bays, which are tied to the widths given in Model: neighbours stand half
    /// their joint width apart. Officer and dog are (7 + 5) / 2 = 6 apart, so changing one width
    /// means moving the bays beyond it.
    /// </summary>
    public const float OfficerX = 0;
    public const float DogX = 6;
    public const float CarX = 14;

    private const float ArmouryX = 23;
    private const float WallZ = 3.4f;
    private const float WallHeight = 6;
    private const float FloorDepth = 14;
    private const int GunsInFamily = 3;
    /// <summary>
    /// How far a gun's middle stands out from the face of its panel. GunPlace subtracts it and
    /// GunFrame adds it back to reach the wall.
    /// </summary>
    private const float PegDepth = 0.16f;

    /// <summary>
    /// Spacing of the guns across and down. Gun 5 is in the last column of the second row, at x =
    /// 23 + 1.4 = 24.4 and y = 4 - 0.82 = 3.18.
    /// </summary>
    private static readonly Vector2 GunPitch = new(1.4f, 0.82f);

    /// <summary>The middle of a gun on the wall, where each family has a row.</summary>
    public static Vector3 GunPlace(int gun) => new(
        ArmouryX + (gun % GunsInFamily - 1) * GunPitch.X, 4 - gun / GunsInFamily * GunPitch.Y, WallZ - 0.1f - PegDepth);

    public static void Model(MeshBuilder m)
    {
        Bay(m, OfficerX, width: 7, wall: Blue, floor: Sky.Lighter(0.4f), LockerRoom);
        Bay(m, DogX, width: 5, wall: Teal, floor: Grass, Kennel);
        Bay(m, CarX, width: 11, wall: Orange, floor: Silver, Garage);
        Bay(m, ArmouryX, width: 7, wall: Purple, floor: Grey, Armoury);
    }

    /// <summary>A turntable with its top at the origin.</summary>
    public static void Stand(MeshBuilder m, float radius)
    {
        // The body widens upwards. The glowing band and gold rim are wider than it is where they
        // cross it, so they show, and the white top ends 0.02 above the rim.
        m.Cylinder(Navy.Glossy(), new(0, -0.5f, 0), new(0, -0.03f, 0), radius * 0.95f, radius, sides: 40);
        m.Cylinder(Cyan.Glowing(), new(0, -0.2f, 0), new(0, -0.16f, 0), radius, sides: 40);
        m.Cylinder(Gold.Glossy(), new(0, -0.09f, 0), new(0, -0.02f, 0), radius + 0.04f, sides: 40);
        m.Cylinder(White, new(0, -0.03f, 0), Vector3.Zero, radius - 0.04f, sides: 40);
    }

    public static void GunFrame(MeshBuilder m)
    {
        // Meant to be put at a GunPlace without a turn, where +z leads to the wall. The cream
        // plate is smaller and stands 0.01 nearer the viewer, leaving a glowing border 0.06 wide.
        m.RoundedBox(Yellow.Glowing(), new(0, 0, PegDepth), new(GunPitch - new Vector2(0.02f), 0.08f), 0.04f);
        m.Box(Cream, new(0, 0, PegDepth - 0.02f), new(GunPitch - new Vector2(0.14f), 0.06f));
    }

    /// <summary>The dressing has its wall at z = 0, and faces +z like any model.</summary>
    private static void Bay(MeshBuilder m, float x, float width, Color wall, Color floor, Action<MeshBuilder> dress)
    {
        // The half turn makes local +z point out of the wall into the hall, and local +x point to
        // the hall's -x. It lasts until the method returns, so it covers the dressing too.
        using var placed = m.At(new(x, 0, WallZ), new Vector3(0, 180, 0));
        m.Put(tiles => Rooms.TiledFloor(tiles, width, FloorDepth, floor), new(0, 0, FloorDepth / 2));
        Rooms.Wall(m, width, WallHeight, wall);
        // Only one edge gets a pillar, the one towards the hall's -x, so that neighbouring bays
        // don't both build one at their join.
        m.Box(White.Shaded(), new(width / 2, WallHeight / 2, 0.1f), new(0.3f, WallHeight, 0.3f));
        dress(m);
    }

    private static void LockerRoom(MeshBuilder m)
    {
        m.RoundedBox(Navy, new(0, 1.6f, 0.05f), new(1.9f, 3.2f, 0.16f), 0.06f);
        m.Put(PoliceStation.Badge, new(0, 1.6f, 0.16f), scale: 1.3f);
        m.Mirrored(() =>
        {
            m.Box(Cyan.Glowing(), new(0.86f, 1.6f, 0.14f), new(0.05f, 3, 0.02f));
            m.Put(Furniture.Locker, new(1.45f, 0, 0.3f));
            m.Put(Furniture.Locker, new(2.05f, 0, 0.3f));
            m.Put(Furniture.Locker, new(2.65f, 0, 0.3f));
            m.Put(Plants.PotPlant, new(1.9f, 0, 1.9f));
        });
    }

    private static void Kennel(MeshBuilder m)
    {
        m.Put(fence => StreetFurniture.PicketFence(fence, 4.6f), new(0, 0, 0.4f));
        m.Put(DogHouse, new(1, 0, 1.2f), yaw: -20);
        m.Put(Plants.Bush, new(-1.4f, 0, 0.9f), scale: 0.8f);
        m.Put(StreetFurniture.Hydrant, new(-1.05f, 0, 2), scale: 0.8f);
        m.Sphere(Yellow.Glossy(), new(0.95f, 0.11f, 3), 0.11f);
        m.Cylinder(Red.Glossy(), new(-0.95f, 0, 3.1f), new(-0.95f, 0.1f, 3.1f), 0.2f, 0.16f);
        m.Cylinder(Brown, new(-0.95f, 0, 3.1f), new(-0.95f, 0.11f, 3.1f), 0.13f);
    }

    private static void DogHouse(MeshBuilder m)
    {
        Vector2[] gable = [new(-0.5f, 0), new(0.5f, 0), new(0.5f, 0.7f), new(0, 1.1f), new(-0.5f, 0.7f)];
        m.Extrude(Red.Shaded(), Vector3.Zero, gable, 1);
        // The roof's slope falls 0.4 over 0.5, which is about 39 degrees.
        m.Mirrored(() => m.Box(Navy, new(0.3f, 0.9f, 0), new(0.82f, 0.08f, 1.16f), new(0, 0, -39)));
        m.RoundedBox(Ink, new(0, 0.26f, 0.32f), new(0.5f, 0.7f, 0.4f), 0.18f);
        m.Text(White, new(0, 0.76f, 0.51f), "K9", 0.16f);
    }

    private static void Garage(MeshBuilder m)
    {
        m.Box(Navy, new(0, 1.55f, 0.03f), new(4.7f, 3.1f, 0.14f));
        for (var slat = 0; slat < 7; slat++)
        {
            // Slats 0.39 high at a pitch of 0.41 let the navy backing show as thin lines between
            // them.
            m.RoundedBox(slat == 3 ? Blue : White, new(0, 0.22f + slat * 0.41f, 0.1f), new(4.3f, 0.39f, 0.1f), 0.03f);
        }

        m.Mirrored(side =>
        {
            // The side's sign gives the two lamps different colours, which plain mirroring could
            // not.
            m.Sphere((side > 0 ? Red : Blue).Glowing(), new(2.7f, 2.9f, 0.1f), 0.18f);
            m.Put(StreetFurniture.TrafficCone, new(2.6f, 0, 5.4f));
        });
        m.Put(barrel => Cargo.Barrel(barrel, Red), new(3.1f, 0, 0.7f));
        for (var tyre = 0; tyre < 4; tyre++)
        {
            // The pitch is 0.01 less than a tyre's thickness of 0.28, so the stack touches without
            // gaps, and the lowest rests on the floor.
            m.Torus(Rubber, new(-3.1f, 0.14f + tyre * 0.27f, 0.7f), 0.32f, 0.14f);
        }
    }

    private static void Armoury(MeshBuilder m)
    {
        // Centred on the four rows of guns, whose middles run from y = 4 down to 1.54.
        m.RoundedBox(Wood, new(0, 2.77f, 0), new(4.7f, 3.7f, 0.14f), 0.06f);
        for (var gun = 0; gun < 4 * GunsInFamily; gun++)
        {
            var place = GunPlace(gun);
            // Subtracting from ArmouryX undoes both the bay's offset and its half turn: gun 0 is
            // at 21.6 in the hall and at 1.4 here.
            m.RoundedBox(Sky, new(ArmouryX - place.X, place.Y, 0.06f), new(GunPitch - new Vector2(0.1f), 0.08f), 0.04f);
        }

        m.Mirrored(() => m.Put(Cargo.Crate, new(1.5f, 0, 0.6f), yaw: 8, scale: 0.8f));
    }
}
