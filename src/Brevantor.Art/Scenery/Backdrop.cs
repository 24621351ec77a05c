/*
 * Surrounds a scene with ground, a six-sided ring of skyline and a sky. Surround builds the whole
 * set and ends by calling AddSky, which also works alone for a scene that has its own
 * surroundings. Skyline fills one side of the ring from the random source it is given, while the
 * sky is one cached quarter, Clouds or Stars, shown four times. AddScenery is the shared way to
 * hang a mesh that casts no shadow.
 */
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Scenery;

/// <summary>Far scenery, so that no view ends in nothing.</summary>
public static class Backdrop
{
    private const float SkyRadius = 230;
    /// <summary>
    /// Reaches 300 each way from the middle, further out than SkyRadius.
    /// </summary>
    private const float GroundSize = 600;

    /// <summary>
    /// The sky hangs at 230, deep in the 45 to 270 haze of Atmospheres.Day, so it takes only a
    /// little haze.
    /// </summary>
    private static readonly Material Heavenly = Material.Unlit with { Haziness = 0.1f };

    /// <summary>Ground, a ring of towers or hills, and a sky, around a scene that is not a street.</summary>
    public static SceneObject Surround(
        SceneObject parent, Color ground, bool isTown = true, bool isNight = false, float radius = 80)
    {
        var backdrop = parent.AddChild("Backdrop");
        // The fixed seed gives the same skyline on every run. All six rows draw from this one
        // source in turn, so they differ, and an added or removed draw changes everything after
        // it.
        var random = new Random(1);
        backdrop.AddScenery(
            "Ground", MeshBuilder.Build(m => m.Patch(ground, new(0, -0.03f, 0), GroundSize, GroundSize)));
        for (var yaw = 0; yaw < 360; yaw += 60)
        {
            // A hexagon whose sides lie radius from the middle has sides of about 1.155 times
            // radius, so 1.2 lets neighbouring rows overlap slightly at the corners. The row is
            // built out at +z, and the yaw set below swings it round the middle.
            var row = MeshBuilder.Build(
                m => m.Put(far => Skyline(far, random, radius * 1.2f, isTown, isNight), new(0, 0, radius)));
            backdrop.AddScenery("Skyline", row).LocalAngles = new Vector3(0, yaw, 0);
        }

        AddSky(backdrop, isNight);
        return backdrop;
    }

    /// <summary>Clouds, or the moon and stars, that keep their distance wherever the camera goes.</summary>
    public static SceneObject AddSky(SceneObject parent, bool isNight = false)
    {
        var sky = parent.AddChild("Sky");
        // The key holds isNight because the two skies are different meshes. Anything else that
        // came to alter the mesh would have to join the key.
        var quarter = MeshCache.Get(("sky", isNight), isNight ? Stars : Clouds);
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            sky.AddMesh("Quarter", quarter, angles: new(0, yaw, 0), material: Heavenly);
        }

        if (isNight)
        {
            // Added once, outside the loop, since anything in the quarter mesh appears four times.
            sky.AddMesh("Moon", m => m.Sphere(Cream.FadingTo(Sand), new(14, 52, SkyRadius), 7, 20), material: Heavenly);
        }

        sky.Add(new SkyFollower());
        return sky;
    }

    /// <summary>A row of towers or hills along x.</summary>
    public static void Skyline(MeshBuilder m, Random random, float width, bool isTown, bool isNight)
    {
        // The cast rounds down: a width of 96 gives 7 towers (96 / 13) or 3 hills (96 / 30).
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
        // The profile below starts at y = -1, so the hill's rim is sunk under the ground and shows
        // no gap.
        var (radius, height) = (random.Between(24, 34), random.Between(9, 18));
        m.Lathe(
            random.OneOf(Lime, Grass).FadingTo(Green),
            default,
            [new(radius, -1), new(radius * 0.62f, height * 0.62f), new(radius * 0.3f, height * 0.92f), new(0, height)]);
    }

    /// <summary>Hangs a mesh that takes shadows but casts none: flat ground, or things too far off to matter.</summary>
    public static SceneObject AddScenery(this SceneObject parent, string name, Mesh mesh, Vector3 at = default)
    {
        var child = parent.AddChild(name, at);
        child.Add(new MeshRenderer(mesh) { CastsShadow = false });
        return child;
    }

    private static void Clouds(MeshBuilder m)
    {
        (float Bearing, float Height, float Size)[] clouds = [(6, 46, 6.5f), (31, 96, 8), (55, 48, 6), (81, 62, 5.5f)];
        var puff = White.FadingTo(Color.Hex(0xd8e6ff));
        Vector2[] outline =
        [
            .. Outlines.Arc(new(1.8f, 0.5f), 0.5f, -90, 90, 6), .. Outlines.Arc(new(0.95f, 0.95f), 0.75f, 15, 120, 6),
            .. Outlines.Arc(new(-0.45f, 1.15f), 1.05f, 35, 175, 9),
            .. Outlines.Arc(new(-1.7f, 0.58f), 0.58f, 90, 270, 6),
        ];
        foreach (var (bearing, height, size) in clouds)
        {
            // The turn must come before the push out to SkyRadius, so that the bearing swings the
            // cloud round the viewer. Bearings stay between 0 and 90 to fit the quarter.
            using var turned = m.At(default, new(0, bearing, 0));
            using var placed = m.At(new(0, height, SkyRadius), new(0, 180, 0), size);
            m.Decal(puff, default, outline);
        }
    }

    private static void Stars(MeshBuilder m)
    {
        var random = new Random(4);
        for (var star = 0; star < 70; star++)
        {
            // Yaw covers just one quarter, so the four copies make 280 stars without a doubled
            // patch. The half turn on the decal faces it back to the middle.
            using var bearing = m.At(default, new(random.Between(-65, -10), random.Between(0, 90), 0));
            m.Decal(White, new(0, 0, SkyRadius), Outlines.Circle(random.Between(0.3f, 0.8f), 4), new(0, 180, 0));
        }
    }
}
