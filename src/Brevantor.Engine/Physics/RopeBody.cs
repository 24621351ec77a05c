namespace Brevantor.Engine.Physics;

/// <summary>The moving points of one rope, in the rope's own space, where its gravity and floor are given.</summary>
internal sealed class RopeBody
{
    // A ball or segment that moves less than this share of the rope's radius in a substep cannot pass another.
    private const float LongestMoveOfRadius = 0.6f;
    private const float DampingPerSecond = 3f;
    private const float FloorGrip = 0.6f;

    private Vector3 startFrom;
    private Vector3 endFrom;
    private Vector3? startTo;
    private Vector3? endTo;
    private float rest;

    public Vector3[] Points { get; private set; } = [];
    public Vector3[] Previous { get; private set; } = [];

    /// <summary>The points in the world, refreshed for each collision pass.</summary>
    public Vector3[] World { get; private set; } = [];

    /// <summary>0 for a pinned point.</summary>
    public float[] Freedom { get; private set; } = [];

    public Rope Rope { get; private set; } = null!;

    /// <summary>Just switched on: whatever overlap its pose had is undone without a bounce.</summary>
    public bool IsFresh { get; set; }
    public Matrix4x4 ToWorld { get; private set; }
    public Matrix4x4 FromWorld { get; private set; }
    public float Radius => Rope.Radius;

    /// <summary>The radius as the world sees it; the rope is scaled evenly.</summary>
    public float WorldRadius { get; private set; }

    /// <summary>Takes the links as they stand, at rest.</summary>
    public void Reload(Rope rope)
    {
        Rope = rope;
        var count = rope.Links.Count;
        if (Points.Length != count)
        {
            (Points, Previous, World, Freedom) = (new Vector3[count], new Vector3[count], new Vector3[count],
                new float[count]);
        }

        for (var i = 0; i < count; i++)
        {
            Points[i] = Previous[i] = rope.Links[i].LocalPosition;
        }

        IsFresh = true;
        startFrom = rope.StartPin() ?? Points[0];
        endFrom = rope.EndPin() ?? Points[^1];
    }

    public void BeginStep()
    {
        (startTo, endTo) = (Rope.StartPin(), Rope.EndPin());
        Freedom.AsSpan().Fill(1);
        if (Freedom.Length > 0)
        {
            Freedom[0] = startTo == null ? 1 : 0;
            Freedom[^1] = endTo == null ? 1 : 0;
        }

        rest = Rope.Slack is { } slack && startTo is { } start && endTo is { } end
            ? Vector3.Distance(start, end) * (1 + slack) / (Points.Length - 1)
            : Rope.LinkLength;
        ToWorld = Rope.Object.WorldMatrix;
        WorldRadius = Radius * MathF.Abs(Rope.Object.WorldScale.X);
        FromWorld = Matrix4x4.Invert(ToWorld, out var inverse) ? inverse : Matrix4x4.Identity;
    }

    /// <summary>Moves each free point on by its speed and gravity, no further than is safe.</summary>
    public void Predict(float seconds)
    {
        var keep = MathF.Max(0, 1 - DampingPerSecond * seconds);
        var longest = Radius * LongestMoveOfRadius;
        var fall = Rope.Gravity * seconds * seconds;
        for (var i = 0; i < Points.Length; i++)
        {
            if (Freedom[i] == 0)
            {
                Previous[i] = Points[i];
                continue;
            }

            var move = (Points[i] - Previous[i]) * keep + fall;
            var length = move.Length();
            Previous[i] = Points[i];
            Points[i] += length > longest ? move * (longest / length) : move;
        }
    }

    /// <summary>Puts the pinned ends where their pins are at this share of the step.</summary>
    public void Pin(float share)
    {
        if (startTo is { } start)
        {
            Points[0] = Vector3.Lerp(startFrom, start, share);
        }

        if (endTo is { } end)
        {
            Points[^1] = Vector3.Lerp(endFrom, end, share);
        }
    }

    public void KeepLengths()
    {
        for (var i = 0; i + 1 < Points.Length; i++)
        {
            var (a, b) = (Freedom[i], Freedom[i + 1]);
            var between = Points[i + 1] - Points[i];
            var length = between.Length();
            if (a + b == 0 || length < 1e-6f)
            {
                continue;
            }

            var correction = between * ((length - rest) / (length * (a + b)));
            Points[i] += correction * a;
            Points[i + 1] -= correction * b;
        }
    }

    /// <summary>Holds the points above the floor, where they grip a little.</summary>
    public void KeepAboveFloor()
    {
        if (Rope.Floor is not { } floor)
        {
            return;
        }

        var lowest = floor + Radius;
        for (var i = 0; i < Points.Length; i++)
        {
            if (Freedom[i] != 0 && Points[i].Y <= lowest)
            {
                Points[i].Y = lowest;
                var slide = Points[i] - Previous[i];
                Previous[i] += new Vector3(slide.X, 0, slide.Z) * FloorGrip;
            }
        }
    }

    public void RefreshWorld()
    {
        for (var i = 0; i < Points.Length; i++)
        {
            World[i] = Vector3.Transform(Points[i], ToWorld);
        }
    }

    /// <summary>Moves a point by a distance given in the world.</summary>
    public void Push(int point, Vector3 worldMove)
    {
        World[point] += worldMove;
        Points[point] += Vector3.TransformNormal(worldMove, FromWorld);
    }

    /// <summary>Forgets how fast it was moving.</summary>
    public void Still() => Points.CopyTo(Previous, 0);

    public void EndStep()
    {
        startFrom = startTo ?? startFrom;
        endFrom = endTo ?? endFrom;
        Rope.Aim(Points);
    }
}
