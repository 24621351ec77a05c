namespace Brevantor.Art.Meshes;

/// <summary>Shapes skinned over a run of rings. Their ends are always closed.</summary>
public static class Sweeps
{
    private const float SquarestExponent = 0.25f;

    extension(MeshBuilder mesh)
    {
        /// <summary>Level rings, one above another: a ring's radius lies along x and its depth along z.</summary>
        public void Loft(Paint paint, ReadOnlySpan<Ring> rings, int sides = 12)
        {
            var frames = new Quaternion[rings.Length];
            Array.Fill(frames, Quaternion.Identity);
            Skin(mesh, paint, rings, frames, mesh.Sides(sides));
        }

        /// <summary>Rings that turn to follow their path. In the yz plane, the radius stays along x.</summary>
        public void Tube(Paint paint, ReadOnlySpan<Ring> rings, int sides = 8)
        {
            var frames = new Quaternion[rings.Length];
            var (heading, frame) = (Vector3.Up, Quaternion.Identity);
            for (var i = 0; i < rings.Length; i++)
            {
                var onward = Step(rings, i, 1) - Step(rings, i, -1);
                frame = Turn(heading, onward.Normalized) * frame;
                (heading, frames[i]) = (onward.Normalized, frame);
            }

            Skin(mesh, paint, rings, frames, mesh.Sides(sides));
        }

        /// <summary>A tube of one thickness through points.</summary>
        public void Tube(Paint paint, float radius, ReadOnlySpan<Vector3> path, int sides = 6) =>
            mesh.Tube(paint, [.. path.ToArray().Select(point => new Ring(point, radius))], sides);

        /// <summary>Spins a profile of (radius, height) points about the upright through a point.</summary>
        public void Lathe(Paint paint, Vector3 at, ReadOnlySpan<Vector2> profile, int sides = 12) =>
            mesh.Loft(paint, [.. profile.ToArray().Select(p => new Ring(at + Vector3.Up * p.Y, p.X))], sides);

        /// <summary>A ring lying flat, before it is turned.</summary>
        public void Torus(
            Paint paint, Vector3 at, float radius, float thickness, Vector3 angles = default, int sides = 14)
        {
            using var placed = mesh.At(at, angles);
            var section = Outlines.Circle(thickness, mesh.Sides(6));
            Vector3[][] rows =
            [
                .. Outlines.Circle(1, mesh.Sides(sides)).Select(way => Array.ConvertAll(
                    section, p => new Vector3(way.X * (radius + p.X), p.Y, way.Y * (radius + p.X)))),
            ];
            mesh.Skin(paint, [.. rows, rows[0]]);
        }

        /// <summary>A <see cref="Surface"/> in one paint.</summary>
        public void Skin(Paint paint, Vector3[][] rows)
        {
            var first = mesh.VertexCount;
            new Surface(rows).AddTo(mesh, (_, _) => paint);
            mesh.Fade(first, paint);
        }
    }

    // Straight down is turned about x, so that a limb hanging from a joint keeps its width and depth.
    private static Quaternion Turn(Vector3 from, Vector3 to) =>
        from.Y == 1 && to.Y < 0
            ? Rotations.Between(Vector3.Down, to) * Rotations.Around(Vector3.Right, 180)
            : Rotations.Between(from, to);

    /// <summary>The direction to the nearest ring, one way along the path, that is somewhere else.</summary>
    private static Vector3 Step(ReadOnlySpan<Ring> rings, int from, int way)
    {
        for (var i = from + way; i >= 0 && i < rings.Length; i += way)
        {
            if (rings[i].At != rings[from].At)
            {
                return (rings[i].At - rings[from].At).Normalized;
            }
        }

        return Vector3.Zero;
    }

    private static void Skin(MeshBuilder mesh, Paint paint, ReadOnlySpan<Ring> rings, Quaternion[] frames, int sides)
    {
        // Two more rows at each end, a crease and a point, make the caps.
        const int CapRows = 2;
        var circle = Outlines.Circle(1, sides);
        var count = rings.Length + 2 * CapRows;
        var (rows, paints, bones) = (new Vector3[count][], new Paint[count], new BoneWeight[count]);
        var (present, bone) = (paint, mesh.Bone);
        for (var row = 0; row < count; row++)
        {
            var index = Math.Clamp(row - CapRows, 0, rings.Length - 1);
            var ring = row == 0 || row == count - 1 ? rings[index] with { Radius = 0, Depth = 0 } : rings[index];
            paints[row] = present = ring.Paint ?? present;
            bones[row] = bone = ring.Bone ?? bone;
            rows[row] = Loop(ring, frames[index], circle);
        }

        var first = mesh.VertexCount;
        new Surface(rows) { Bones = bones }.AddTo(mesh, (row, _) => paints[row]);
        mesh.Fade(first, paint);
    }

    private static Vector3[] Loop(in Ring ring, Quaternion frame, Vector2[] circle)
    {
        var exponent = Maths.Lerp(1, SquarestExponent, ring.Squareness);
        var loop = new Vector3[circle.Length];
        for (var i = 0; i < loop.Length; i++)
        {
            var point = new Vector3(Bulge(circle[i].X) * ring.Radius, 0, Bulge(circle[i].Y) * ring.Depth);
            loop[i] = ring.At + frame.Rotate(point);
        }

        return loop;

        float Bulge(float value) =>
            exponent == 1 ? value : MathF.CopySign(MathF.Pow(MathF.Abs(value), exponent), value);
    }
}
