namespace Brevantor.Game.Levels.Bomb.Scene;

/// <summary>
/// The twenty bombs' puzzles, from two crossed wires to five badly tangled ones. Each wire starts from its own
/// socket and its plug sits in one of a row that has a slot to spare; the wires are untangled when the plugs are in
/// the same order as the sockets. The links start on a straight line, and the wire of the socket further right lies
/// on top wherever two cross. A lifted plug passes over the wires below it and frees them; passed over a wire on top,
/// it would only wind round it. So a wire is moved over plugs of lower sockets only, and every puzzle is solved so.
/// </summary>
public static class Puzzles
{
    // How many wires, how many crossings and how long, for each bomb in turn. Up to 10 s means the usual 40.
    private static readonly (int Wires, int Crossings, int Seconds)[] Ladder =
    [
        (2, 1, 0), (2, 1, 0), (2, 1, 0), (2, 1, 0),
        (3, 1, 0), (3, 2, 0), (3, 2, 0), (3, 3, 45), (3, 3, 45), (3, 2, 45),
        (4, 2, 50), (4, 3, 50), (4, 4, 55), (4, 4, 55), (4, 5, 60), (4, 6, 60),
        (5, 5, 65), (5, 6, 70), (5, 7, 75), (5, 8, 80),
    ];

    private const float Bump = 2 * Wiring.Radius + 0.01f;
    private const float BumpWidth = 0.12f;
    private const int ColourCount = 11;
    private const int UsualSecondsFrom = 10;

    // What a careful person takes, and some: the move of one plug, and the code at the end.
    private const float SecondsAMove = 4;
    private const float ReadAndTypeSeconds = 12;
    private const int Shuffles = 400;

    public static IReadOnlyList<RopeData> All { get; } = [.. Ladder.Select((step, index) => Make(index, step))];

    /// <summary>How many pairs of wires are out of order: each such pair crosses.</summary>
    public static int Crossings(IReadOnlyList<int> slots) =>
        slots.SelectMany((slot, i) => slots.Skip(i + 1).Where(later => later < slot)).Count();

    private static RopeData Make(int index, (int Wires, int Crossings, int Seconds) step)
    {
        var slots = Plugs(index, step.Wires, step.Crossings, step.Seconds > UsualSecondsFrom ? step.Seconds : 40);
        var (from, to) = (new Vector3[step.Wires], new Vector3[step.Wires]);
        for (var i = 0; i < step.Wires; i++)
        {
            from[i] = new Vector3(Wiring.SlotX(i, step.Wires), Wiring.SocketHeight, Wiring.FarZ) + Wiring.AboveTheSlot;
            to[i] = new Vector3(Wiring.SlotX(slots[i], step.Wires + 1), Wiring.PlugHeight, Wiring.NearZ);
        }

        var wires = Enumerable.Range(0, step.Wires).Select(i => new SingleRopeData(
            startSlotID: i,
            startColor: (RopeColor)((index * 3 + i * 2) % ColourCount),
            plugEndTransform: new ETransform(to[i], Vector3.Zero, Vector3.One),
            linkPosses: Links(i, from, to))).ToList();
        return new RopeData(step.Seconds, step.Wires, step.Wires, step.Wires + 1, wires);
    }

    /// <summary>
    /// The fewest moves that put the plugs in order, each a wire and the free slot it goes to; none if there is none.
    /// A plug may only pass over the plugs of wires from sockets to the left of its own.
    /// </summary>
    /// <param name="slots">Each wire's slot, the wires in the order of their sockets.</param>
    public static IReadOnlyList<(int Wire, int Slot)>? Solve(IReadOnlyList<int> slots, int slotCount)
    {
        var start = string.Concat(slots.Select(slot => (char)('0' + slot)));
        var cameFrom = new Dictionary<string, (string From, int Wire, int Slot)?> { [start] = null };
        var queue = new Queue<string>([start]);
        while (queue.TryDequeue(out var state))
        {
            if (IsInOrder(state))
            {
                return PathTo(state, cameFrom);
            }

            foreach (var (wire, slot) in Moves(state, slotCount))
            {
                var next = string.Create(state.Length, (state, wire, slot), static (span, move) =>
                {
                    move.state.AsSpan().CopyTo(span);
                    span[move.wire] = (char)('0' + move.slot);
                });
                if (cameFrom.TryAdd(next, (state, wire, slot)))
                {
                    queue.Enqueue(next);
                }
            }
        }

        return null;
    }

    private static bool IsInOrder(string state) => state.Zip(state.Skip(1)).All(pair => pair.First < pair.Second);

    private static IEnumerable<(int Wire, int Slot)> Moves(string state, int slotCount)
    {
        for (var slot = 0; slot < slotCount; slot++)
        {
            if (state.Contains((char)('0' + slot)))
            {
                continue;
            }

            for (var wire = 0; wire < state.Length; wire++)
            {
                var (low, high) = (Math.Min(state[wire], slot + '0'), Math.Max(state[wire], slot + '0'));
                var passes = state.Index().Where(other => other.Item > low && other.Item < high);
                if (passes.All(other => other.Index < wire))
                {
                    yield return (wire, slot);
                }
            }
        }
    }

    private static List<(int Wire, int Slot)> PathTo(
        string state, Dictionary<string, (string From, int Wire, int Slot)?> cameFrom)
    {
        var path = new List<(int, int)>();
        while (cameFrom[state] is var (from, wire, slot))
        {
            path.Insert(0, (wire, slot));
            state = from;
        }

        return path;
    }

    /// <summary>
    /// Each wire's slot in the plug row: of some shuffles, one with the crossings asked for that takes the fewest
    /// moves, which must fit the time at a person's pace.
    /// </summary>
    private static int[] Plugs(int index, int wires, int crossings, float seconds)
    {
        var dice = new Random(index * 7919 + 17);
        var best = (Slots: Array.Empty<int>(), Moves: int.MaxValue);
        for (var tries = 0; tries < Shuffles; tries++)
        {
            var slots = Enumerable.Range(0, wires + 1).OrderBy(_ => dice.Next()).Take(wires).ToArray();
            if (Crossings(slots) == crossings && Solve(slots, wires + 1) is { Count: var moves } && moves < best.Moves)
            {
                best = (slots, moves);
            }
        }

        return best.Moves * SecondsAMove + ReadAndTypeSeconds <= seconds
            ? best.Slots
            : throw new InvalidOperationException($"Puzzle {index} cannot be solved in {seconds} s.");
    }

    /// <summary>A wire's links along its line, raised over every wire of a lower number that it crosses.</summary>
    private static List<ETransform> Links(int wire, Vector3[] from, Vector3[] to)
    {
        var links = new List<ETransform>(Wiring.Links);
        for (var j = 0; j < Wiring.Links; j++)
        {
            var t = j / (Wiring.Links - 1f);
            var at = Vector3.Lerp(from[wire], to[wire], t);
            for (var under = 0; under < wire; under++)
            {
                if (Meeting(from[wire], to[wire], from[under], to[under]) is { } crossing)
                {
                    var off = MathF.Abs(t - crossing) / BumpWidth;
                    at.Y += off < 1 ? Bump * (0.5f + 0.5f * MathF.Cos(off * MathF.PI)) : 0;
                }
            }

            links.Add(new ETransform(at, Vector3.Zero, Vector3.One));
        }

        return links;
    }

    /// <summary>How far along the first line, seen from above, it crosses the second, if it does.</summary>
    private static float? Meeting(Vector3 a0, Vector3 a1, Vector3 b0, Vector3 b1)
    {
        var (r, s) = (new Vector2(a1.X - a0.X, a1.Z - a0.Z), new Vector2(b1.X - b0.X, b1.Z - b0.Z));
        var cross = r.X * s.Y - r.Y * s.X;
        if (MathF.Abs(cross) < 1e-6f)
        {
            return null;
        }

        var q = new Vector2(b0.X - a0.X, b0.Z - a0.Z);
        var (t, u) = ((q.X * s.Y - q.Y * s.X) / cross, (q.X * r.Y - q.Y * r.X) / cross);
        return t is > 0 and < 1 && u is > 0 and < 1 ? t : null;
    }
}
