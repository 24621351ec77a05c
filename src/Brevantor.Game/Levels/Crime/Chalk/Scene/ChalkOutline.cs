/*
 * Builds the outline that the player traces. Around flattens the body's joints onto the floor and
 * treats each limb as a line with a thickness, which makes a yes-or-no test for any grid cell.
 * Trace walks the border cells of that shape, and Resample turns the uneven walk into evenly
 * spaced points. The body must already be in its pose, because the joints are read once, at the
 * time of the call.
 */
using Brevantor.Art.People;

namespace Brevantor.Game.Levels.Crime.Chalk.Scene;

/// <summary>
/// Traces round a body as it lies, the way chalk would: the limbs are thickened into capsules on the floor, and the
/// edge of their shadow is walked and cut into equal steps.
/// </summary>
public static class ChalkOutline
{
    private const float Cell = 0.025f;
    /// <summary>
    /// Added to each half-thickness so the line runs clear of the body: a thigh of 0.09 reaches 0.2
    /// from its bone.
    /// </summary>
    private const float Margin = 0.11f;
    private const float Lift = 0.03f;

    // Each limb from joint to joint, with its half-thickness in metres.
    private static readonly (Bone From, Bone To, float Radius)[] Limbs =
    [
        (Bone.Head, Bone.Neck, 0.17f), (Bone.Chest, Bone.Hips, 0.19f),
        (Bone.RightArm, Bone.RightForeArm, 0.07f), (Bone.RightForeArm, Bone.RightHand, 0.065f),
        (Bone.LeftArm, Bone.LeftForeArm, 0.07f), (Bone.LeftForeArm, Bone.LeftHand, 0.065f),
        (Bone.RightUpLeg, Bone.RightLeg, 0.09f), (Bone.RightLeg, Bone.RightFoot, 0.075f),
        (Bone.LeftUpLeg, Bone.LeftLeg, 0.09f), (Bone.LeftLeg, Bone.LeftFoot, 0.075f),
    ];

    /// <summary>A closed outline of <paramref name="points"/> points, the last on the first, in the space of
    /// <paramref name="space"/>.</summary>
    public static IReadOnlyList<Vector3> Around(Person body, Transform space, int points)
    {
        // The feet are added apart from the table, because their far end is a point ahead of the
        // foot and not another joint.
        var limbs = Limbs
            .Select(limb => (Flat(space, body[limb.From]), Flat(space, body[limb.To]), limb.Radius + Margin))
            .Concat([(Flat(space, body[Bone.RightFoot]), Toe(space, body, Bone.RightFoot), 0.07f + Margin),
                (Flat(space, body[Bone.LeftFoot]), Toe(space, body, Bone.LeftFoot), 0.07f + Margin)])
            .ToList();
        var min = limbs.Aggregate(
            new Vector2(float.MaxValue), (low, l) => Vector2.Min(low, Vector2.Min(l.Item1, l.Item2)));
        var max = limbs.Aggregate(
            new Vector2(float.MinValue), (high, l) => Vector2.Max(high, Vector2.Max(l.Item1, l.Item2)));
        // The bounds cover the joints alone, so half a metre is left on each side for thickness.
        // The widest limb needs 0.19 + 0.11 = 0.3; one above 0.5 would be cut off at the grid's
        // edge. A span of 1.8 metres gives about 2.8 / 0.025 = 112 cells.
        var origin = min - new Vector2(0.5f);
        var (width, height) = ((int)((max.X - min.X + 1) / Cell), (int)((max.Y - min.Y + 1) / Cell));
        bool IsInside(int x, int y) =>
            x >= 0 && y >= 0 && x < width && y < height &&
            limbs.Exists(l => Distance(origin + new Vector2(x, y) * Cell, l.Item1, l.Item2) < l.Item3);

        var edge = Trace(IsInside, width, height).Select(cell => origin + cell * Cell).ToList();
        // The flat Y becomes Z again, with the line lifted just off the floor.
        return Resample(edge, points).Select(point => new Vector3(point.X, Lift, point.Y)).ToList();
    }

    private static Vector2 Flat(Transform space, Transform joint)
    {
        var local = space.ToLocal(joint.Position);
        return new Vector2(local.X, local.Z);
    }

    private static Vector2 Toe(Transform space, Person body, Bone foot)
    {
        var local = space.ToLocal(body[foot].ToWorld(new Vector3(0, 0, 0.16f)));
        return new Vector2(local.X, local.Z);
    }

    /// <summary>
    /// Distance to the segment, not to the endless line: the clamp rounds off the ends. Joints that
    /// coincide would divide by zero, so they count as a single point.
    /// </summary>
    private static float Distance(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        var t = along.LengthSquared() < 1e-6f
            ? 0
            : Maths.Clamp01(Vector2.Dot(point - a, along) / along.LengthSquared());
        return Vector2.Distance(point, a + along * t);
    }

    /// <summary>Walks the boundary clockwise from its lowest, leftmost cell, keeping the shape on the right.</summary>
    private static List<Vector2> Trace(Func<int, int, bool> isInside, int width, int height)
    {
        (int X, int Y)[] around = [(-1, 0), (-1, 1), (0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1)];
        // Scans row by row from the bottom, so the cells below and to the left of the start are
        // empty and the search may begin facing left. First throws if no cell is inside.
        var start = Enumerable.Range(0, height).SelectMany(y => Enumerable.Range(0, width).Select(x => (x, y)))
            .First(cell => isInside(cell.x, cell.y));
        var path = new List<Vector2> { new(start.x, start.y) };
        var (current, from) = (start, 0);
        for (var step = 0; step < width * height; step++)
        {
            var found = false;
            for (var turn = 0; turn < around.Length; turn++)
            {
                var direction = (from + turn) % around.Length;
                var next = (current.x + around[direction].X, current.y + around[direction].Y);
                if (isInside(next.Item1, next.Item2))
                {
                    current = next;
                    // Six steps on in a ring of eight is two back, a quarter turn to the left.
                    // After a step up (2) the search starts at left (0), so the walk hugs the
                    // border and does not cut through the shape.
                    from = (direction + 6) % around.Length;
                    found = true;
                    break;
                }
            }

            // Ends on returning to the start, which is not added twice, or at once for a lone
            // cell. The loop's limit stops a walk that never comes back to it.
            if (!found || current == start)
            {
                break;
            }

            path.Add(new Vector2(current.x, current.y));
        }

        return path;
    }

    private static List<Vector2> Resample(List<Vector2> loop, int points)
    {
        var closed = loop.Append(loop[0]).ToList();
        // Real lengths are needed because a diagonal step is longer than a straight one; counting
        // cells would space the points unevenly.
        var lengths = closed.Zip(closed.Skip(1), Vector2.Distance).ToList();
        var total = lengths.Sum();
        var result = new List<Vector2>();
        var (segment, walked) = (0, 0f);
        for (var i = 0; i < points - 1; i++)
        {
            // With 56 points there are 55 equal steps, so a 5.5-metre edge gets one every 0.1
            // metres. Goals only grow, which lets segment and walked carry over between rounds.
            var goal = total * i / (points - 1);
            while (segment < lengths.Count - 1 && walked + lengths[segment] < goal)
            {
                walked += lengths[segment++];
            }

            var t = lengths[segment] > 0 ? (goal - walked) / lengths[segment] : 0;
            result.Add(Vector2.Lerp(closed[segment], closed[segment + 1], Maths.Clamp01(t)));
        }

        // Repeats the first point to close the loop. It needs points to be at least 2, otherwise
        // the list is still empty here.
        result.Add(result[0]);
        return result;
    }
}
