using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Props;

/// <summary>
/// The three throws of rock, paper, scissors, as big white-gloved hands seen from the front, fingers up, and the
/// pictures of them that float over a player.
/// </summary>
public static class HandSigns
{
    private const float Knuckle = 0.05f;
    private static readonly Vector2 PictureSize = new(256, 256);
    private static readonly Paint Glove = White;
    private static readonly Paint Cuff = Sky;

    /// <summary>
    /// Rock, paper and scissors, in that order: each beats the one before it, and rock beats scissors.
    /// </summary>
    public static IReadOnlyList<Action<MeshBuilder>> All { get; } = [Rock, Paper, Scissors];

    /// <summary>The throw's picture, for a sprite that faces the camera.</summary>
    public static Sprite Picture(int sign) =>
        Photograph.Take(
            stage => stage.AddMesh("Sign", MeshCache.Get(("hand sign", sign), All[sign])), new Vector3(0, 180, 0),
            PictureSize);

    public static void Rock(MeshBuilder m)
    {
        Palm(m);
        foreach (var x in Fingers)
        {
            m.Sphere(Glove, new(x, 0.1f, 0.05f), Knuckle + 0.005f, 8);
        }

        m.Capsule(Glove, new(-0.11f, -0.02f, 0.05f), new(-0.04f, 0.03f, 0.09f), 0.04f);
    }

    public static void Paper(MeshBuilder m)
    {
        Palm(m);
        foreach (var (i, x) in Fingers.Index())
        {
            var length = i is 1 or 2 ? 0.2f : 0.17f;
            m.Capsule(Glove, new(x, 0.08f, 0), new(x * 1.2f, 0.08f + length, 0), Knuckle - 0.01f);
        }

        m.Capsule(Glove, new(-0.1f, -0.03f, 0), new(-0.2f, 0.07f, 0), 0.038f);
    }

    public static void Scissors(MeshBuilder m)
    {
        Rock(m);
        m.Capsule(Glove, new(-0.04f, 0.1f, 0.02f), new(-0.1f, 0.3f, 0.02f), Knuckle - 0.01f);
        m.Capsule(Glove, new(0.04f, 0.1f, 0.02f), new(0.1f, 0.3f, 0.02f), Knuckle - 0.01f);
    }

    private static float[] Fingers => [-0.075f, -0.025f, 0.025f, 0.075f];

    private static void Palm(MeshBuilder m)
    {
        m.RoundedBox(Glove, new(0, 0, 0), new(0.22f, 0.2f, 0.12f), 0.05f, steps: 2);
        m.Cylinder(Cuff, new(0, -0.1f, 0), new(0, -0.2f, 0), 0.085f, sides: 14);
    }
}
