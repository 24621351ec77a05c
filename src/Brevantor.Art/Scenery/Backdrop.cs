using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Scenery;

/// <summary>Far scenery, so that no view ends in nothing.</summary>
public static class Backdrop
{
    private const float SkyRadius = 150;
    private const float GroundSize = 600;

    /// <summary>Ground, a ring of towers or hills, and a sky, around a scene that is not a street.</summary>
    public static SceneObject Surround(SceneObject parent, Color ground, bool isTown = true, bool isNight = false, float radius = 80)
    {
        var backdrop = parent.AddChild("Backdrop");
        var random = new Random(1);
        backdrop.AddScenery("Ground", MeshBuilder.Build(m => m.Patch(ground, new(0, -0.03f, 0), GroundSize, GroundSize)));
        for (var yaw = 0; yaw < 360; yaw += 60)
        {
            var row = MeshBuilder.Build(m => m.Put(far => Skyline(far, random, radius * 1.2f, isTown, isNight), new(0, 0, radius)));
            backdrop.AddScenery("Skyline", row).LocalAngles = new Vector3(0, yaw, 0);
        }

        AddSky(backdrop, isNight);
        return backdrop;
    }

    /// <summary>Clouds, or the moon and stars, that keep their distance wherever the camera goes.</summary>
    public static SceneObject AddSky(SceneObject parent, bool isNight = false)
    {
        var sky = parent.AddScenery("Sky", MeshCache.Get(("sky", isNight), isNight ? Stars : Clouds));
        sky.Get<MeshRenderer>()!.Material = Material.Standard with { Haziness = 0.35f };
        sky.Add(new SkyFollower());
        return sky;
    }

    /// <summary>A row of towers or hills along x.</summary>
    public static void Skyline(MeshBuilder m, Random random, float width, bool isTown, bool isNight)
    {
        foreach (var x in Variety.Spread((int)(width / (isTown ? 13 : 30)), width))
        {
            using var placed = m.At(new(x, 0, random.Between(0, 22)));
            if (isTown)
            {
                Buildings.Tower(m, random, random.Between(9, 14), random.Between(14, 38), isNight);
            }
            else
            {
                Hill(m, random);
            }
        }
    }

    public static void Hill(MeshBuilder m, Random random)
    {
        var (radius, height) = (random.Between(24, 34), random.Between(9, 18));
        m.Lathe(
            random.OneOf(Lime, Grass).FadingTo(Green),
            default,
            [new(radius, -1), new(radius * 0.62f, height * 0.62f), new(radius * 0.3f, height * 0.92f), new(0, height)]);
    }

    /// <summary>Hangs a mesh that takes shadows but casts none: flat ground, or things too far off to matter.</summary>
    internal static SceneObject AddScenery(this SceneObject parent, string name, Mesh mesh, Vector3 at = default)
    {
        var child = parent.AddChild(name, at);
        child.Add(new MeshRenderer(mesh) { CastsShadow = false });
        return child;
    }

    private static void Clouds(MeshBuilder m)
    {
        var random = new Random(4);
        var puff = White.Glowing().FadingTo(Color.Hex(0xd4e4ff));
        for (var cloud = 0; cloud < 16; cloud++)
        {
            using var bearing = m.At(default, new(0, cloud * 22.5f + 5, 0));
            using var placed = m.At(new(0, 30 + cloud * 7 % 4 * 11, SkyRadius), scale: random.Between(3.5f, 5.5f));
            m.Ellipsoid(puff, default, new(2.5f, 0.6f, 1), sides: 8);
            m.Sphere(puff, new(-0.5f, 0.6f, 0), 1.1f, 8);
            m.Sphere(puff, new(0.9f, 0.4f, 0), 0.8f, 8);
        }
    }

    private static void Stars(MeshBuilder m)
    {
        var random = new Random(4);
        m.Sphere(Cream.Glowing(), new(10, 52, SkyRadius - 10), 5.5f, 16);
        for (var star = 0; star < 220; star++)
        {
            using var bearing = m.At(default, new(random.Between(-65, -10), random.Between(0, 360), 0));
            m.Decal(White.Glowing(), new(0, 0, SkyRadius), Outlines.Circle(random.Between(0.25f, 0.6f), 4), new(0, 180, 0));
        }
    }
}
