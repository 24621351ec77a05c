/*
 * Writes text as flat ribbons on a MeshBuilder. Text looks up each character's strokes, turns
 * their digit pairs into points in grid units, and lets one placement scale the whole line. Stroke
 * then lays two vertices across each point and joins them to the previous pair. The strokes all
 * lie at one depth, so they can overlap within a letter.
 */
namespace Brevantor.Art.Meshes;

/// <summary>Sign-writing: capitals and digits as flat strokes that merge into whatever they are painted on.</summary>
public static class Lettering
{
    private const float GridWidth = 4;
    private const float GridHeight = 6;
    /// <summary>
    /// From one letter's left edge to the next: the gap of 2.2 less two half strokes leaves 0.84
    /// clear.
    /// </summary>
    private const float Advance = 6.2f;
    private const float HalfStroke = 0.68f;
    /// <summary>
    /// Floor for the mitre's divisor, 1 + the cosine of the turn. It takes hold beyond about 114
    /// degrees, where the corner would otherwise spike.
    /// </summary>
    private const float SharpestMitre = 0.6f;

    // Each stroke is a run of xy digit pairs on the grid. Sharp corners are two strokes: a mitre would thin them.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "000516364540 0242",
        ['B'] = "0006 063645443303 233342413000",
        ['C'] = "4536160501103041",
        ['D'] = "0006 063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "4641301001",
        ['K'] = "0006 4613 1340 0313",
        ['L'] = "060040",
        ['M'] = "0006 0623 2346 4640",
        ['N'] = "0006 0640 4046",
        ['O'] = "20100105163645413020",
        ['P'] = "00063645433202",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "0620 2046",
        ['W'] = "0610 1023 2330 3046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "0646 4501 0040",
        ['0'] = "20100105163645413020",
        ['1'] = "1526 2620 1030",
        ['2'] = "0516364544010040",
        ['3'] = "05163645443323 334241301001",
        ['4'] = "3036 3603 030242",
        ['5'] = "460604344341301001",
        ['6'] = "36160501103041423303",
        ['7'] = "0646 4510",
        ['8'] = "13040516364544331302011030414233",
        ['9'] = "10304145361605041343",
        ['-'] = "1333",
        ['+'] = "0343 2125",
        ['!'] = "2623 2021",
    };

    /// <summary>Centred text that reads from the +z side, shrunk if need be to fit a width.</summary>
    public static void Text(
        this MeshBuilder mesh, Paint paint, Vector3 at, string text, float height, float maxWidth = 100)
    {
        // The last letter has no gap after it: two letters take 12.4 - 2.2 = 10.2. This measures
        // centre lines, so the paint reaches half a stroke further on each side.
        var width = text.Length * Advance - (Advance - GridWidth);
        using var placed = mesh.At(at, scale: MathF.Min(height / GridHeight, maxWidth / width));
        for (var i = 0; i < text.Length; i++)
        {
            // Seen from +z, reading runs towards -x, so the first letter starts at +width / 2 and
            // later ones step down.
            var corner = new Vector3(width / 2 - i * Advance, -GridHeight / 2, 0);
            // A character with no entry, such as a space, yields one empty stroke that adds
            // nothing, yet still takes up its advance.
            foreach (var stroke in Strokes.GetValueOrDefault(char.ToUpperInvariant(text[i]), "").Split(' '))
            {
                // Digits must come in pairs. The x digit is negated to follow the reading
                // direction: "46" becomes (-4, 6).
                Stroke(
                    mesh, paint, [.. stroke.Chunk(2).Select(xy => corner + new Vector3('0' - xy[0], xy[1] - '0', 0))]);
            }
        }
    }

    /// <summary>A ribbon with mitred corners and square ends.</summary>
    private static void Stroke(MeshBuilder mesh, Paint paint, Vector3[] points)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var arriving = (points[i] - points[Math.Max(i - 1, 0)]).Normalized;
            var leaving = (points[Math.Min(i + 1, points.Length - 1)] - points[i]).Normalized;
            // A right angle divides by 1 and gives length 1.41, which keeps the ribbon's full
            // width round the corner. At the ends one direction is zero, leaving a plain square
            // cut.
            var mitre = (arriving + leaving) / MathF.Max(SharpestMitre, 1 + Vector3.Dot(arriving, leaving));
            var across = new Vector3(-mitre.Y, mitre.X, 0) * HalfStroke;
            var overshoot = i == 0 ? -leaving : i == points.Length - 1 ? arriving : Vector3.Zero;
            // Ends are pushed out by half a stroke to square them off, but by only half as much on
            // slanting strokes.
            var centre = points[i] + overshoot * HalfStroke * (overshoot.X * overshoot.Y == 0 ? 1 : 0.5f);
            var right = mesh.AddVertex(centre - across, Vector3.Forward, paint);
            var left = mesh.AddVertex(centre + across, Vector3.Forward, paint);
            if (i > 0)
            {
                // Relies on each point adding right then left, so the previous pair is two indices
                // back. The winding is anticlockwise in xy, as in Flats.Cap for a face towards +z.
                mesh.AddTriangle(right - 2, right, left);
                mesh.AddTriangle(right - 2, left, left - 2);
            }
        }
    }
}
