/*
 * Advances the points of the simulating ropes by predicting where they go and then correcting
 * their positions. Step gathers the bodies and, in each substep, moves them, restores link
 * lengths, pushes different ropes apart and applies floors and pins; the links are posed from the
 * points only after the last substep. Speed is not stored: RopeBody derives it from how far a
 * point has come since its previous position, so a push made here also alters the speed.
 * Collisions are worked out in world space, and RopeBody.Push carries each move back into the
 * rope's own space.
 */
namespace Brevantor.Engine.Physics;

/// <summary>
/// Steps every rope that simulates, together, so that none passes through another. Each physics step is cut into
/// substeps short enough that no segment moves further than the ropes are thick.
/// </summary>
internal sealed class RopeSolver
{
    /// <summary>
    /// Also bounds speed: Predict moves a free point at most 0.6 of the radius per substep, so 8
    /// substeps allow 4.8 radii per step.
    /// </summary>
    private const int Substeps = 8;
    private const int Iterations = 4;

    // Ropes are held this share of their radius apart beyond touching, well inside the margin at which contacts
    // are heard.
    private const float SkinShare = 0.05f;

    private readonly List<RopeBody> bodies = [];

    public void Step(List<Rope> ropes, float seconds)
    {
        bodies.Clear();
        foreach (var rope in ropes)
        {
            if (rope.Body is { Points.Length: > 1 } body)
            {
                body.BeginStep();
                bodies.Add(body);
            }
        }

        var substep = seconds / Substeps;
        for (var step = 1; step <= Substeps; step++)
        {
            // Runs from 1/8 to 1, so the pins glide to their new places and arrive exactly in the
            // last substep.
            var share = (float)step / Substeps;
            foreach (var body in bodies)
            {
                body.Predict(substep);
                body.Pin(share);
            }

            for (var iteration = 0; iteration < Iterations; iteration++)
            {
                foreach (var body in bodies)
                {
                    body.KeepLengths();
                    body.Pin(share);
                }
            }

            Collide();
            foreach (var body in bodies)
            {
                body.KeepAboveFloor();
                body.Pin(share);
                if (body.IsFresh)
                {
                    // Only the first substep after a reload drops the speed; later pushes do count
                    // as motion.
                    body.IsFresh = false;
                    body.Still();
                }
            }
        }

        foreach (var body in bodies)
        {
            body.EndStep();
        }
    }

    /// <summary>The nearest points of two segments, as shares along each.</summary>
    internal static (float S, float T) Nearest(Vector3 a0, Vector3 a1, Vector3 b0, Vector3 b1)
    {
        var (u, v, w) = (a1 - a0, b1 - b0, a0 - b0);
        var (a, b, c, d, e) = (Vector3.Dot(u, u), Vector3.Dot(u, v), Vector3.Dot(v, v), Vector3.Dot(u, w),
            Vector3.Dot(v, w));
        var denominator = a * c - b * b;
        // Parallel or degenerate segments have no single solution, so s starts at 0 and t follows
        // from it.
        var s = denominator > 1e-9f ? Math.Clamp((b * e - c * d) / denominator, 0, 1) : 0;
        var t = c > 1e-9f ? (b * s + e) / c : 0;
        // When t leaves its segment it is clamped and s is solved again for that end. With a from
        // (0,0) to (2,0) and b from (1,1) to (2,2), s = 0 gives t = -1; t becomes 0 and s becomes
        // 2/4 = 0.5.
        if (t < 0)
        {
            (t, s) = (0, a > 1e-9f ? Math.Clamp(-d / a, 0, 1) : 0);
        }
        else if (t > 1)
        {
            (t, s) = (1, a > 1e-9f ? Math.Clamp((b - d) / a, 0, 1) : 0);
        }

        return (s, t);
    }

    private void Collide()
    {
        foreach (var body in bodies)
        {
            body.RefreshWorld();
        }

        for (var i = 0; i < bodies.Count; i++)
        {
            for (var j = i + 1; j < bodies.Count; j++)
            {
                if (bodies[i].Rope.Object.Layer == bodies[j].Rope.Object.Layer)
                {
                    Collide(bodies[i], bodies[j]);
                }
            }
        }
    }

    private static void Collide(RopeBody first, RopeBody second)
    {
        var apart = (first.WorldRadius + second.WorldRadius) * (1 + SkinShare);
        var (a, b) = (first.World, second.World);
        for (var i = 0; i + 1 < a.Length; i++)
        {
            for (var j = 0; j + 1 < b.Length; j++)
            {
                // Two segments whose middles are far apart cannot touch.
                var reach = (Vector3.Distance(a[i], a[i + 1]) + Vector3.Distance(b[j], b[j + 1])) / 2 + apart;
                if (Vector3.DistanceSquared((a[i] + a[i + 1]) / 2, (b[j] + b[j + 1]) / 2) < reach * reach)
                {
                    Separate(first, i, second, j, apart);
                }
            }
        }
    }

    private static void Separate(RopeBody first, int i, RopeBody second, int j, float apart)
    {
        var (a, b) = (first.World, second.World);
        var (s, t) = Nearest(a[i], a[i + 1], b[j], b[j + 1]);
        var (onFirst, onSecond) = (Vector3.Lerp(a[i], a[i + 1], s), Vector3.Lerp(b[j], b[j + 1], t));
        var gap = onFirst - onSecond;
        var distance = gap.Length();
        if (distance >= apart)
        {
            return;
        }

        // Points from the second rope to the first, hence the minus signs in the second's pushes.
        var normal = distance > 1e-6f ? gap / distance : Crossing(a[i + 1] - a[i], b[j + 1] - b[j]);
        // Each end moves in proportion to its nearness to the contact, and a pinned end not at
        // all. Dividing by weight makes the gap open by exactly the shortfall: with four free ends
        // and s = t = 0.5, weight is 1 and each end moves half of it.
        var (w0, w1) = (first.Freedom[i] * (1 - s), first.Freedom[i + 1] * s);
        var (w2, w3) = (second.Freedom[j] * (1 - t), second.Freedom[j + 1] * t);
        var weight = w0 * (1 - s) + w1 * s + w2 * (1 - t) + w3 * t;
        // Pinned ends bear the whole contact, so nothing can move and the division below would
        // fail.
        if (weight < 1e-9f)
        {
            return;
        }

        var push = normal * ((apart - distance) / weight);
        first.Push(i, push * w0);
        first.Push(i + 1, push * w1);
        second.Push(j, -push * w2);
        second.Push(j + 1, -push * w3);
    }

    /// <summary>A way apart for two segments that meet exactly: across both, or up when they are in line.</summary>
    private static Vector3 Crossing(Vector3 first, Vector3 second) =>
        Vector3.Cross(first, second).Normalized is var across && across != Vector3.Zero ? across : Vector3.Up;
}
