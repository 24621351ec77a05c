using Brevantor.Art.Meshes;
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
