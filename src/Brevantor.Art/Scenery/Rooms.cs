using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Scenery;

/// <summary>Floors and walls for indoor scenes. There are no ceilings, so that the sun still casts shadows.</summary>
public static class Rooms
{
    private const float DadoHeight = 1.1f;
    private const float WallThickness = 0.2f;

    /// <summary>A tiled floor with walls at the far (+z) end and both sides, open to a camera at -z.</summary>
    public static void Room(MeshBuilder m, Vector3 size, Color wall, Color floor)
    {
        TiledFloor(m, size.X, size.Z, floor);
        m.Put(far => Wall(far, size.X, size.Y, wall), new(0, 0, size.Z / 2), 180);
        m.Mirrored(() => m.Put(side => Wall(side, size.Z, size.Y, wall), new(size.X / 2, 0, 0), -90));
    }

    /// <summary>
    /// A police interview room: a room of the given size with a one-way mirror and a whiteboard on its far wall, a lamp
    /// hung over the middle, the chair of whoever is questioned, and a clock, a filing cabinet, a water cooler and a
    /// plant.
    /// </summary>
    public static void InterviewRoom(MeshBuilder m, Vector3 size)
    {
        Room(m, size, Color.Hex(0x8c9bb8), Slate.Lighter(0.3f));
        m.Box(Charcoal, new(-1.6f, 1.7f, size.Z / 2 - 0.12f), new(1.8f, 1.1f, 0.05f));
        m.Panel(Navy.Lighter(0.2f).Glossy(0.9f), new(-1.6f, 1.7f, size.Z / 2 - 0.15f), 1.65f, 0.95f);
        for (var line = 0; line < 6; line++)
        {
            var length = line % 2 == 0 ? 1.2f : 0.5f;
            m.Box(White, new(0.9f, 0.9f + line * 0.25f, size.Z / 2 - 0.12f), new(length, 0.03f, 0.02f));
        }

        m.Cylinder(Charcoal, new(0, size.Y, 0.5f), new(0, 2.35f, 0.5f), 0.015f, sides: 4);
        m.Cone(Charcoal.Glossy(0.5f), new(0, 2.1f, 0.5f), new(0, 2.4f, 0.5f), 0.32f, 12);
        m.Sphere(Lamplight.Glowing(), new(0, 2.12f, 0.5f), 0.1f, 8);
        m.Put(chair => Furniture.Chair(chair, Grey), new(0, 0, 1.05f), 180);

        var back = size.Z / 2;
        m.Put(Furniture.WallClock, new(-0.75f, 2.45f, back - 0.05f), 180, 0.7f);
        m.Put(Furniture.FilingCabinet, new(1.15f, 0, back - 0.4f), 180);
        m.Put(Furniture.WaterCooler, new(-1.1f, 0, back - 0.35f), 180);
        m.Put(Plants.PotPlant, new(1.7f, 0, back - 0.5f));
    }

    public static void TiledFloor(MeshBuilder m, float width, float length, Color colour, float tile = 1)
    {
        var (across, along) = ((int)MathF.Ceiling(width / tile), (int)MathF.Ceiling(length / tile));
        foreach (var (column, x) in Variety.Spread(across, width).Index())
        {
            foreach (var (row, z) in Variety.Spread(along, length).Index())
            {
                var shade = (column + row) % 2 == 0 ? colour : colour.Darker(0.08f);
                m.Patch(shade.Glossy(0.25f), new(x, 0, z), width / across, length / along);
            }
        }
    }

    /// <summary>A wall along x whose face is at z = 0, with skirting and a dado.</summary>
    public static void Wall(MeshBuilder m, float length, float height, Color colour)
    {
        m.Box(
            colour.Lighter(0.5f).Shaded(0.1f),
            new(0, height / 2, -WallThickness / 2),
            new(length, height, WallThickness));
        m.Panel(colour.Shaded(0.15f), new(0, DadoHeight / 2, 0.01f), length, DadoHeight);
        m.Box(White, new(0, DadoHeight, 0), new(length, 0.07f, 0.07f));
        m.Box(White, new(0, 0.08f, 0), new(length, 0.16f, 0.07f));
    }
}
