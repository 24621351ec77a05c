namespace Brevantor.Game.Levels.BreathTest.Scene;

/// <summary>One passenger of a day: who they are, whether they have been drinking, and which line they say.</summary>
/// <param name="Seed">Picks their looks from the townspeople.</param>
public sealed record Passenger(int Seed, bool IsDrunk, int Line);

/// <summary>
/// The queues, one a day, front first. Day 3 has three drunks, so that every arrest scene plays in one level.
/// No day wants two wrong answers to be won, and every line is heard.
/// </summary>
public static class Days
{
    public static IReadOnlyList<IReadOnlyList<Passenger>> All { get; } =
    [
        [new(101, true, 0), new(102, false, 6), new(103, true, 1)],
        [new(104, false, 7), new(105, true, 2), new(106, false, 8)],
        [new(107, true, 3), new(108, true, 4), new(109, false, 9)],
        [new(110, true, 5), new(111, true, 0), new(112, true, 2)],
        [new(113, false, 10), new(114, false, 11), new(115, true, 3)],
        [new(116, false, 6), new(117, true, 1), new(118, false, 7)],
        [new(119, true, 4), new(120, false, 9), new(121, true, 5)],
        [new(122, false, 8), new(123, false, 11), new(124, false, 10)],
    ];
}
