namespace Brevantor.Art.Meshes;

/// <summary>Flat outlines to extrude or spin, and the geometry that they need.</summary>
public static class Outlines
{
    // Keeps the mitre of a sharp point from shooting through the far side of the outline.
    private const float SharpestMitre = 0.4f;

    /// <summary>Both ends are included. Angles run anticlockwise from +x.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            // Half turns are exact at the quarters, so that poles meet in one point.
            var (sine, cosine) = float.SinCosPi((from + (to - from) * i / steps) / 180);
            points[i] = centre + new Vector2(cosine, sine) * radius;
        }

        return points;
    }

    public static Vector2[] Circle(float radius, int sides = 12) => Arc(Vector2.Zero, radius, 0, 360, sides)[..^1];

    public static Vector2[] Star(float radius, int points = 5, float waist = 0.48f) =>
        [.. Arc(Vector2.Zero, radius, 90, 450, points * 2)[..^1].Select((p, i) => i % 2 == 0 ? p : p * waist)];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 3)
    {
        var (x, y) = (width / 2 - radius, height / 2 - radius);
        return
        [
            .. Arc(new(x, y), radius, 0, 90, steps), .. Arc(new(-x, y), radius, 90, 180, steps),
            .. Arc(new(-x, -y), radius, 180, 270, steps), .. Arc(new(x, -y), radius, 270, 360, steps),
        ];
    }

    /// <summary>The badge of the force.</summary>
    public static Vector2[] Shield(float height) => Array.ConvertAll<Vector2, Vector2>(
        [
            new(0, -0.5f), new(0.26f, -0.34f), new(0.4f, -0.08f), new(0.42f, 0.36f), new(0.2f, 0.4f), new(0, 0.5f),
            new(-0.2f, 0.4f), new(-0.42f, 0.36f), new(-0.4f, -0.08f), new(-0.26f, -0.34f),
        ],
        point => point * height);

    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            area += Vector2.Cross(outline[i], outline[(i + 1) % outline.Length]);
        }

        var points = outline.ToArray();
        if (area < 0)
        {
            Array.Reverse(points);
        }

        return points;
    }

    /// <summary>The outward normal of the edge that leaves a point of an anticlockwise outline.</summary>
    internal static Vector2 EdgeNormal(Vector2[] outline, int index)
    {
        var edge = outline[(index + 1) % outline.Length] - outline[(index + outline.Length) % outline.Length];
        return new Vector3(edge.Y, -edge.X, 0).Normalized.XY;
    }

    internal static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            var (before, after) = (EdgeNormal(outline, i - 1), EdgeNormal(outline, i));
            return point - (before + after) * distance / MathF.Max(SharpestMitre, 1 + Vector2.Dot(before, after));
        }),
    ];

    /// <summary>Clips ears off an anticlockwise outline until none is left.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            var ear = 0;
            while (ear < left.Count - 1 && !IsEar(outline, left, ear))
            {
                ear++;
            }

            yield return (left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]);
            left.RemoveAt(ear);
        }
    }

    private static bool IsEar(Vector2[] outline, List<int> left, int tip)
    {
        var a = outline[left[(tip + left.Count - 1) % left.Count]];
        var (b, c) = (outline[left[tip]], outline[left[(tip + 1) % left.Count]]);
        return Vector2.Cross(b - a, c - b) > 0 && !left.Exists(index => Covers(outline[index]));

        bool Covers(Vector2 p) => p != a && p != b && p != c && Vector2.Cross(b - a, p - a) >= 0
                                  && Vector2.Cross(c - b, p - b) >= 0 && Vector2.Cross(a - c, p - c) >= 0;
    }
}
