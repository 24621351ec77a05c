using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Scenery;

/// <summary>
/// The inside of a police station, cut away for a view from above and in front. Rooms stand on their origin with
/// their open front towards -z and a doorway at x = <see cref="DoorAt"/>; pieces face -z, towards the viewer.
/// </summary>
public static class StationInterior
{
    public const float RoomSide = 4;
    public const float WallHeight = 1.3f;
    public const float DoorAt = 1;
    public const float DoorWidth = 1.4f;

    private const float Thickness = 0.18f;
    private const float BackWallHeight = 4.4f;

    public static Color Wall => Sky.Lighter(0.35f);

    /// <summary>
    /// A floor of width by depth from its centre, with a low wall round it and a doorway at the front.
    /// </summary>
    public static void Hall(MeshBuilder m, float width, float depth, float doorway)
    {
        Rooms.TiledFloor(m, width, depth, Cream.Lighter(0.2f), tile: 1.5f);
        m.Patch(Blue.Lighter(0.3f).Glossy(0.2f), new(0, 0.005f, -depth / 2 + 4), 2.6f, 7.4f);
        var back = depth / 2;
        m.Put(wall => Rooms.Wall(wall, width, BackWallHeight, Wall), new(0, 0, back), 180);
        m.Mirrored(() =>
        {
            m.Put(wall => Rooms.Wall(wall, depth, WallHeight, Wall), new(width / 2, 0, 0), -90);
            var piece = (width - doorway) / 2;
            m.Put(wall => Rooms.Wall(wall, piece, WallHeight * 0.6f, Wall), new((doorway + piece) / 2, 0, -back));
            m.Box(Navy, new(doorway / 2, 1.2f, -back), new(0.3f, 2.4f, 0.3f));
        });
        m.Box(Navy, new(0, 2.5f, -back), new(doorway + 0.6f, 0.3f, 0.3f));
        m.Put(PoliceStation.Badge, new(0, 1.7f, back - 0.12f), 180, 0.9f);
        foreach (var x in (ReadOnlySpan<float>)[-width * 0.36f, -width * 0.14f, width * 0.14f, width * 0.36f])
        {
            m.Put(window => Facades.Window(window, default, 1.5f, 1.3f), new(x, 3.2f, back - 0.1f), 180);
        }

        m.Box(Blue, new(0, BackWallHeight - 0.2f, back - 0.15f), new(width, 0.4f, 0.12f));
        Lettering(m, White, new(0, BackWallHeight - 0.2f, back - 0.22f), "BREVANTOR PD", 0.26f);
        m.Put(Furniture.WallClock, new(-width / 4, 1.9f, back - 0.1f), 180);
        m.Put(Furniture.NoticeBoard, new(width / 4, 1.4f, back - 0.1f), 180);
        foreach (var x in (ReadOnlySpan<float>)[-width / 2 + 0.5f, width / 2 - 0.5f])
        {
            m.Put(Plants.PotPlant, new(x, 0, back - 0.5f));
        }

        // Dressing along the walls, where nothing is ever built.
        m.Mirrored(() =>
        {
            m.Put(Plants.PotPlant, new(doorway / 2 + 0.6f, 0, -back + 0.5f));
            m.Put(Furniture.WaterCooler, new(width / 2 - 0.35f, 0, -back + 0.4f), -90);
            m.Box(Blue, new(width / 2 - 0.02f, 0.9f, -back + 6.5f), new(0.06f, 0.7f, 1.1f));
            m.Box(White, new(width / 2 - 0.06f, 0.9f, -back + 6.5f), new(0.04f, 0.55f, 0.95f));
        });
        m.RoundedBox(Red.Shaded(0.2f), new(0, 0.01f, -back + 0.9f), new(2.4f, 0.02f, 1.2f), 0.1f);
        m.Patch(Yellow, new(0, 0.022f, -back + 0.9f), 2, 0.08f);
    }

    /// <summary>Pavement in front of the station, from its door to the kerb.</summary>
    public static void Pavement(MeshBuilder m, float width, float depth)
    {
        m.Patch(Paving, new(0, -0.01f, 0), width, depth);
        m.Patch(Asphalt, new(0, -0.02f, -depth / 2 - 3), width, 6);
        m.Mirrored(() => m.Put(Plants.Planter, new(width / 2 - 1.5f, 0, 0)));
    }

    /// <summary>A chair for whoever works the desk behind it.</summary>
    public static void StaffChair(MeshBuilder m) => Furniture.Chair(m, Navy);

    /// <summary>A queries desk, its customer's chair in front: the customer sits at (0, 0, -1.1) facing +z.</summary>
    public static void QueryDesk(MeshBuilder m)
    {
        m.Put(Furniture.Desk, default);
        m.Put(chair => Furniture.Chair(chair, Orange), new(0, 0, -1.1f));
        // Raised on two poles above the clerk's head, where it hides no face.
        m.Mirrored(() => m.Cylinder(Steel, new(0.6f, Furniture.TableHeight, 0.38f), new(0.6f, 2.2f, 0.38f), 0.025f,
            sides: 6));
        Sign(m, Blue, White, new(0, 2.3f, 0.35f), "QUERIES", 0.16f, 1.3f);
        m.Put(Furniture.FilingCabinet, new(1.15f, 0, 0.3f));
    }

    /// <summary>Three walls and a front with a doorway, open above for the camera.</summary>
    public static void RoomShell(MeshBuilder m, Color wall, Color floor)
    {
        const float Half = RoomSide / 2;
        Rooms.TiledFloor(m, RoomSide, RoomSide, floor, tile: 0.8f);
        m.Put(back => Rooms.Wall(back, RoomSide, WallHeight, wall), new(0, 0, Half), 180);
        m.Mirrored(() => m.Put(side => Rooms.Wall(side, RoomSide, WallHeight, wall), new(Half, 0, 0), -90));
        var (left, right) = (DoorAt - DoorWidth / 2 + Half, Half - DoorAt - DoorWidth / 2);
        m.Put(front => Rooms.Wall(front, left, WallHeight, wall), new(-Half + left / 2, 0, -Half + Thickness));
        m.Put(front => Rooms.Wall(front, right, WallHeight, wall), new(Half - right / 2, 0, -Half + Thickness));
    }

    /// <summary>A cell with a bench along its back: a visitor sits at (0, 0, 1.1) facing -z.</summary>
    public static void CustodyRoom(MeshBuilder m)
    {
        RoomShell(m, Slate.Lighter(0.3f), Grey.Lighter(0.4f));
        m.RoundedBox(Wood, new(0, 0.44f, 1.55f), new(2.4f, 0.08f, 0.6f), 0.03f);
        m.Mirrored(() => m.Box(Steel, new(1.1f, 0.22f, 1.55f), new(0.08f, 0.44f, 0.5f)));
        for (var bar = -1.6f; bar <= 1.61f; bar += 0.32f)
        {
            m.Cylinder(Steel, new(bar, WallHeight, 1.9f), new(bar, 2.3f, 1.9f), 0.035f, sides: 5);
        }

        m.Box(Steel, new(0, 2.3f, 1.9f), new(3.4f, 0.08f, 0.08f));
        FrontSign(m, Red, "CUSTODY", 0.2f);
    }

    /// <summary>The sliding door of a cell, centred on its origin, bars and all.</summary>
    public static void CellDoor(MeshBuilder m)
    {
        m.Box(Steel, new(0, 1.15f, 0), new(DoorWidth, 0.1f, 0.08f));
        m.Box(Steel, new(0, 0.08f, 0), new(DoorWidth, 0.1f, 0.08f));
        for (var bar = -DoorWidth / 2 + 0.1f; bar < DoorWidth / 2; bar += 0.2f)
        {
            m.Cylinder(Charcoal, new(bar, 0.08f, 0), new(bar, 1.15f, 0), 0.03f, sides: 5);
        }
    }

    /// <summary>A table with a visitor's chair: the visitor sits at (0, 0, -0.7) facing +z.</summary>
    public static void ComplaintRoom(MeshBuilder m)
    {
        RoomShell(m, Peach, Sand.Lighter(0.2f));
        m.Put(Furniture.Table, new(0, 0, 0.2f));
        m.Put(chair => Furniture.Chair(chair, Teal), new(0, 0, -0.7f));
        m.Put(chair => Furniture.Chair(chair, Navy), new(0, 0, 1.05f), 180);
        m.Put(Furniture.Bookcase, new(-1.2f, 0, 1.8f), 180);
        m.Put(Plants.PotPlant, new(1.5f, 0, 1.5f));
        m.Box(White, new(0.3f, Furniture.TableHeight + 0.01f, 0.1f), new(0.3f, 0.02f, 0.4f), new(0, 12, 0));
        FrontSign(m, Orange, "COMPLAINTS", 0.18f);
    }

    /// <summary>A height chart and a camera on its stand: the subject stands at (0, 0, 1.3) facing -z.</summary>
    public static void PhotoRoom(MeshBuilder m)
    {
        RoomShell(m, Lilac, White);
        m.Box(White, new(0, 1.2f, 1.85f), new(1.4f, 2.2f, 0.04f));
        for (var mark = 0.4f; mark < 2.3f; mark += 0.2f)
        {
            m.Box(Charcoal, new(0, mark, 1.82f), new(mark % 0.4f < 0.1f ? 1.2f : 0.6f, 0.025f, 0.02f));
        }

        m.Cylinder(Charcoal, new(0, 0, -0.9f), new(0, 1.35f, -0.9f), 0.04f, sides: 6);
        m.Mirrored(() => m.Cylinder(Charcoal, new(0, 0.6f, -0.9f), new(0.3f, 0, -1.1f), 0.025f, sides: 5));
        m.RoundedBox(Charcoal, new(0, 1.45f, -0.9f), new(0.34f, 0.24f, 0.22f), 0.04f);
        m.Cylinder(Ink.Glossy(0.8f), new(0, 1.45f, -0.78f), new(0, 1.45f, -0.66f), 0.08f, sides: 10);
        m.Put(Furniture.FloorLamp, new(1.4f, 0, -0.6f));
        FrontSign(m, Purple, "PHOTOS", 0.2f);
    }

    public static void Automat(MeshBuilder m)
    {
        m.RoundedBox(Red, new(0, 1, 0), new(1, 2, 0.8f), 0.08f);
        m.Panel(Window.Glossy(0.7f), new(-0.12f, 1.15f, -0.41f), 0.6f, 1.2f);
        m.Box(Charcoal, new(0.33f, 1.2f, -0.41f), new(0.16f, 0.5f, 0.02f));
        m.Box(Charcoal, new(0, 0.3f, -0.41f), new(0.7f, 0.18f, 0.02f));
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var can = column switch { 0 => Yellow, 1 => Lime, _ => Orange };
                m.Cylinder(can, new(-0.32f + column * 0.2f, 0.68f + row * 0.28f, -0.3f),
                    new(-0.32f + column * 0.2f, 0.82f + row * 0.28f, -0.3f), 0.05f, sides: 6);
            }
        }

        Lettering(m, White, new(0, 1.85f, -0.42f), "SNACKS", 0.14f);
        m.Put(StreetFurniture.Bin, new(0.8f, 0, -0.1f), scale: 0.7f);
    }

    public static void CoffeeCorner(MeshBuilder m)
    {
        m.Put(counter => Furniture.Counter(counter, 2.2f, Wood), default, 180);
        m.RoundedBox(Charcoal, new(-0.5f, 1.18f, 0.05f), new(0.45f, 0.5f, 0.4f), 0.05f);
        m.Cylinder(Silver, new(-0.5f, 0.95f, -0.12f), new(-0.5f, 1.02f, -0.12f), 0.06f, sides: 8);
        m.Sphere(Red.Glowing(0.7f), new(-0.38f, 1.3f, -0.16f), 0.03f, 4);
        foreach (var x in (ReadOnlySpan<float>)[0.2f, 0.45f, 0.7f])
        {
            m.Cylinder(White, new(x, 0.93f, -0.1f), new(x, 1.05f, -0.1f), 0.045f, 0.055f, 8);
        }

        m.Put(Furniture.WaterCooler, new(1.5f, 0, 0.1f));
        m.Put(stool => Furniture.Chair(stool, Coral), new(-0.4f, 0, -0.9f));
        m.Mirrored(() => m.Cylinder(Wood, new(0.7f, 1, 0.36f), new(0.7f, 1.6f, 0.36f), 0.025f, sides: 6));
        Sign(m, Cream, Brown, new(0, 1.75f, 0.36f), "COFFEE", 0.18f, 1.6f);
    }

    public static void DonutCorner(MeshBuilder m)
    {
        m.Put(Furniture.Table, default);
        foreach (var (index, x) in Variety.Spread(3, 1.1f).Index())
        {
            m.RoundedBox(Pink, new(x, Furniture.TableHeight + 0.05f, 0), new(0.36f, 0.1f, 0.36f), 0.02f);
            m.Put(Belongings.Doughnut, new(x, Furniture.TableHeight + 0.13f, 0), index * 40, 1.4f);
        }

        m.Mirrored(() => m.Put(chair => Furniture.Chair(chair, Rose), new(0.6f, 0, -0.8f)));
        m.Put(Plants.PotPlant, new(1.3f, 0, 0.4f));
    }

    public static void DressingRoom(MeshBuilder m)
    {
        for (var i = 0; i < 4; i++)
        {
            m.Put(Furniture.Locker, new(-1.2f + i * 0.6f, 0, 0.6f), 180);
        }

        m.RoundedBox(Wood, new(0, 0.42f, -0.4f), new(2, 0.08f, 0.45f), 0.03f);
        m.Mirrored(() => m.Box(Steel, new(0.85f, 0.2f, -0.4f), new(0.06f, 0.4f, 0.4f)));
        m.Cylinder(Steel, new(1.5f, 0, 0.3f), new(1.5f, 2, 0.3f), 0.03f, sides: 5);
        m.Box(Blue.Shaded(0.2f), new(1.5f, 1.2f, -0.1f), new(0.06f, 1.6f, 0.8f));
        m.Put(rug => Furniture.Rug(rug, Teal), new(0, 0.01f, -0.5f));
    }

    /// <summary>Waiting chairs in a row of length metres along x, facing -x.</summary>
    public static void Seats(MeshBuilder m, int count)
    {
        for (var i = 0; i < count; i++)
        {
            m.Put(chair => Furniture.Chair(chair, Blue), new(0, 0, (i - (count - 1) / 2f) * 0.62f), -90);
        }

        m.Box(Steel, new(0.05f, 0.36f, 0), new(0.08f, 0.05f, count * 0.62f));
        m.Put(Plants.PotPlant, new(0, 0, (count + 1) / 2f * 0.62f));
    }

    /// <summary>A bundle of notes, 0.55 by 0.36 by 0.3, lying on its origin.</summary>
    public static void Banknotes(MeshBuilder m)
    {
        m.RoundedBox(Green, new(0, 0.17f, 0), new(0.55f, 0.32f, 0.3f), 0.03f);
        m.Box(Mint, new(0, 0.17f, 0), new(0.5f, 0.34f, 0.26f));
        m.Box(Cream, new(0, 0.17f, 0), new(0.1f, 0.35f, 0.31f));
        m.Decal(Forest, new(0.16f, 0.345f, 0), Outlines.Circle(0.05f), new(90, 0, 0));
    }

    /// <summary>A painted square on the floor: where money is put down or a price paid.</summary>
    public static void FloorMark(MeshBuilder m, float side, Color colour)
    {
        m.Patch(colour.Glossy(0.2f), new(0, 0.012f, 0), side, side);
        m.Patch(White, new(0, 0.014f, 0), side - 0.16f, side - 0.16f);
        m.Patch(colour.Lighter(0.45f), new(0, 0.016f, 0), side - 0.28f, side - 0.28f);
    }

    /// <summary>A room's name on a board that stands on its front wall, left of the doorway.</summary>
    private static void FrontSign(MeshBuilder m, Paint ink, string text, float height) =>
        Sign(m, White, ink, new(-1, WallHeight + height + 0.02f, -RoomSide / 2 + Thickness - 0.1f), text, height, 1.6f);

    /// <summary>Lettering on the front of a board, which faces the viewer.</summary>
    private static void Sign(MeshBuilder m, Paint board, Paint ink, Vector3 at, string text, float height, float width)
    {
        const float Depth = 0.06f;
        m.RoundedBox(board, at, new(width, height * 2, Depth), 0.04f);
        Lettering(m, ink, at - new Vector3(0, 0, Depth / 2 + 0.01f), text, height, width - 0.2f);
    }

    /// <summary>Lettering reads from +z, so it is turned round to read from the front, towards -z.</summary>
    private static void Lettering(MeshBuilder m, Paint ink, Vector3 at, string text, float height, float width = 100) =>
        m.Put(sign => sign.Text(ink, default, text, height, width), at, 180);
}
