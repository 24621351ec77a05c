/*
 * Builds road signs, a traffic light and a finish arch into the caller's MeshBuilder. The sign
 * methods first call Post for the pole, rim and coloured face, then put lettering or a bar in
 * front of it. Board is the centre they share and Layer the step forward between surfaces, so
 * moving either shifts all the signs together. FinishArch and TrafficLight place their own shapes
 * and use neither.
 */
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Props;

/// <summary>Signs and signals on posts, read from the +z side.</summary>
public static class RoadSigns
{
    private static readonly Vector3 Board = new(0, 2.4f, 0.06f);
    /// <summary>
    /// The face sits one step in front of Board and lettering usually two. Surfaces at equal depth
    /// would flicker through each other.
    /// </summary>
    private static readonly Vector3 Layer = new(0, 0, 0.025f);

    /// <summary>A chequered banner on two posts across a road of the given width.</summary>
    public static void FinishArch(MeshBuilder m, float width)
    {
        const float Height = 5.2f;
        const float Square = 0.45f;
        var half = width / 2 + 0.6f;
        m.Mirrored(() => m.Cylinder(Red.Glossy(), new(half, 0, 0), new(half, Height + 0.5f, 0), 0.18f, sides: 10));
        // The count rounds down and the squares are then stretched to fill the gap between the
        // posts exactly. A width of 8 gives half 4.6 and 20 columns, each 0.46 wide.
        var count = (int)(2 * half / Square);
        for (var column = 0; column < count; column++)
        {
            for (var row = 0; row < 2; row++)
            {
                var colour = (column + row) % 2 == 0 ? Ink : White;
                var at = new Vector3(-half + (column + 0.5f) * 2 * half / count, Height - row * Square, 0);
                m.Box(colour, at, new(2 * half / count, Square, 0.08f));
            }
        }

        m.Text(Ink, new(0, Height + 0.6f, 0.05f), "FINISH", 0.5f);
        // The same word turned half a circle about y, so that the arch also reads correctly from
        // behind.
        m.Put(back => back.Text(Ink, new(0, Height + 0.6f, 0.05f), "FINISH", 0.5f), default, 180);
        m.Box(Yellow, new(0, Height + 0.6f, 0), new(3.2f, 0.75f, 0.06f));
    }

    public static void Stop(MeshBuilder m)
    {
        // Seven steps of 45 degrees from 22.5 to 337.5 give eight corners, and the half-step start
        // lays an edge flat along the top.
        var octagon = Outlines.Arc(default, 0.45f, 22.5f, 337.5f, 7);
        Post(m, octagon, White, Red);
        m.Text(White, Board + 2 * Layer, "STOP", 0.2f, 0.56f);
    }

    public static void SpeedLimit(MeshBuilder m, int limit)
    {
        Post(m, Outlines.Circle(0.45f, 16), Red, White, 0.78f);
        m.Text(Ink, Board + 2 * Layer, $"{limit}", 0.28f, 0.48f);
    }

    public static void NoParking(MeshBuilder m)
    {
        Post(m, Outlines.Circle(0.45f, 16), Red, White, 0.78f);
        // One and a half steps puts the letter in front of the face but behind the red bar, which
        // has to cross over it.
        m.Text(Ink, Board + 1.5f * Layer, "P", 0.38f);
        m.Box(Red, Board + 2 * Layer, new(0.8f, 0.08f, 0.01f), new(0, 0, 45));
    }

    public static void Warning(MeshBuilder m)
    {
        Post(m, Outlines.Circle(0.52f, 4), Ink, Yellow);
        m.Text(Ink, Board + 2 * Layer, "!", 0.42f);
    }

    public static void Notice(MeshBuilder m, string text, Color colour)
    {
        // The board widens by 0.2 for each character, so "BUS" gets 1.05.
        Post(m, Outlines.RoundedRectangle(0.45f + 0.2f * text.Length, 0.62f, 0.1f, 2), White, colour);
        m.Text(White, Board + 2 * Layer, text, 0.24f);
    }

    public static void TrafficLight(MeshBuilder m)
    {
        m.Cylinder(Charcoal, default, new(0, 2.7f, 0), 0.08f, 0.06f, 6);
        m.RoundedBox(Gold.Glossy(), new(0, 3.2f, 0), new(0.46f, 1.2f, 0.36f), 0.1f);
        // Listed from the bottom up, as the loop raises each by 0.35. Green alone glows; the other
        // two are darkened to look unlit.
        Paint[] lamps = [Green.Glowing(), Orange.Darker(0.45f), Red.Darker(0.45f)];
        for (var i = 0; i < lamps.Length; i++)
        {
            m.Ellipsoid(lamps[i], new(0, 2.85f + i * 0.35f, 0.17f), new(0.15f, 0.15f, 0.07f), sides: 8);
        }
    }

    /// <summary>
    /// The face is the rim's outline scaled about its own origin, so outlines must be centred there
    /// for an even border. With a radius of 0.45, a share of 0.78 leaves a rim about 0.1 wide.
    /// </summary>
    private static void Post(MeshBuilder m, Vector2[] outline, Color rim, Color face, float faceShare = 0.88f)
    {
        m.Cylinder(Steel, default, Board with { Z = 0 }, 0.04f, sides: 6);
        m.Extrude(rim, Board, outline, 0.03f);
        m.Decal(face, Board + Layer, Array.ConvertAll(outline, point => point * faceShare));
    }
}
