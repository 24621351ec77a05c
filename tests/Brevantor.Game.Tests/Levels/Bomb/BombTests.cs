/*
 * Checks the bomb puzzles as data, along with the tables and titles that surround the missions, by
 * calling plain functions with no scene or frames. The puzzle tests turn each layout into a list
 * of slots, one per wire, and pass it to the solver, whose moves are then counted against the time
 * limit or replayed under the rules.
 */
using Brevantor.Game.Levels.Bomb;
using Brevantor.Game.Levels.Bomb.Scene;
using Brevantor.Game.Shell.Operations;

namespace Brevantor.Game.Tests.Levels.Bomb;

public sealed class BombTests
{
    // The intro lasts two and a half seconds; the puzzle must be built, one step a frame, before it ends.
    private const int IntroFrames = 150;

    public static TheoryData<int> PuzzleIndices => [.. Enumerable.Range(0, Puzzles.All.Count)];

    [Theory]
    [MemberData(nameof(PuzzleIndices))]
    public void EveryPuzzleIsBuiltInTheIntroStartsTangledAndCanBeUndoneInItsTime(int index)
    {
        var puzzle = Puzzles.All[index];
        var links = puzzle.datas[0].linkPosses.Count;
        Assert.All(puzzle.datas, wire => Assert.Equal(links, wire.linkPosses.Count));
        // Five wires may have at most 28 links each: 2 + 5 + 5 × 28 is 147 frames, while 29 links
        // would need 152.
        Assert.True(2 + puzzle.ropeCount + puzzle.ropeCount * links <= IntroFrames);
        // One slot more than there are wires leaves a free place, without which no plug could
        // move.
        Assert.Equal(puzzle.ropeCount + 1, puzzle.endSlotCount);
        Assert.Equal(puzzle.ropeCount, puzzle.datas.Select(wire => wire.startColor).Distinct().Count());

        // The slots are centred on x 0, so with three of them the positions -1, 0 and 1 become
        // slots 0, 1 and 2.
        var slots = PlugSlots(puzzle);
        Assert.True(Puzzles.Crossings(slots) > 0, "the wires start crossed");
        var moves = Puzzles.Solve(slots, puzzle.endSlotCount);
        Assert.NotNull(moves);
        // A time of 10 seconds or less is replaced by 40 here. At four seconds a move plus twelve
        // to spare, 40 seconds allow seven moves.
        var seconds = puzzle.defuseTime > 10 ? puzzle.defuseTime : 40;
        Assert.True(moves.Count * 4 + 12 <= seconds, $"{moves.Count} moves fit in {seconds} s at a person's pace");
    }

    [Fact]
    public void PuzzlesGrowHarderAndHaveTwoToFiveWires()
    {
        var wires = Puzzles.All.Select(puzzle => puzzle.ropeCount).ToList();
        Assert.Equal(20, wires.Count);
        Assert.Equal((2, 5), (wires.Min(), wires.Max()));
        // Equal neighbours pass, so the wire count may stay level from one puzzle to the next but
        // must not drop.
        Assert.Equal(wires.Order(), wires);
    }

    /// <summary>
    /// Each digit is the slot of the wire at that place, and one more slot is free. In "10" wire 1
    /// sits in slot 0; it passes over wire 0 into slot 2, and one move is enough. A null leaves the
    /// number of moves open, so that the replay alone decides.
    /// </summary>
    [Theory]
    [InlineData("0123", 0)]
    [InlineData("10", 1)]
    [InlineData("021", 1)]
    [InlineData("1032", null)]
    [InlineData("3210", null)]
    public void ALiftedPlugOnlyPassesOverWiresBelowIt(string start, int? fewest)
    {
        var slots = start.Select(slot => slot - '0').ToArray();
        var moves = Puzzles.Solve(slots, slots.Length + 1)!;
        Assert.Equal(fewest ?? moves.Count, moves.Count);

        // Replay the moves by the same rule: a plug never passes over a wire from a socket to its right.
        foreach (var (wire, slot) in moves)
        {
            var (low, high) = (Math.Min(slots[wire], slot), Math.Max(slots[wire], slot));
            Assert.DoesNotContain(slots.Index(), other => other.Item > low && other.Item < high && other.Index > wire);
            Assert.DoesNotContain(slot, slots);
            slots[wire] = slot;
        }

        // The wires need to end in rising order, not in the first slots: "10" ends as 1, 2.
        Assert.Equal(slots.Order(), slots);
    }

    /// <summary>
    /// From mission 20 on, the rows fit the remainder by 20 plus 5, held at 19: mission 34 gives 14
    /// + 5 = 19, 35 would give 20 and stays at 19, and 40 starts again at 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(19, 19)]
    [InlineData(20, 5)]
    [InlineData(34, 19)]
    [InlineData(35, 19)]
    [InlineData(39, 19)]
    [InlineData(40, 5)]
    public void MissionsPastTheLastPuzzleReplayTheLaterOnes(int mission, int puzzle) =>
        Assert.Equal(puzzle, RopeLevelManager.PuzzleOf(mission, count: 20, loopStart: 5));

    /// <summary>
    /// The rank rises by one every two missions, so mission 25 needs 12. Three gold prices follow,
    /// then diamonds from 1 up to 10, where the amount stays for later missions.
    /// </summary>
    [Theory]
    [InlineData(0, NeedType.Rank, 0)]
    [InlineData(1, NeedType.Rank, 0)]
    [InlineData(2, NeedType.Rank, 1)]
    [InlineData(5, NeedType.Rank, 2)]
    [InlineData(25, NeedType.Rank, 12)]
    [InlineData(26, NeedType.Gold, 100)]
    [InlineData(27, NeedType.Gold, 200)]
    [InlineData(28, NeedType.Gold, 500)]
    [InlineData(29, NeedType.Diamond, 1)]
    [InlineData(38, NeedType.Diamond, 10)]
    [InlineData(39, NeedType.Diamond, 10)]
    [InlineData(500, NeedType.Diamond, 10)]
    public void EachMissionNeedsARankOrAPrice(int mission, NeedType type, int amount)
    {
        Assert.Equal(new MissionNeed(type, amount), MissionNeed.Of(MissionNeed.PaidTable, mission));
        Assert.Equal(new MissionNeed(NeedType.Gold, -1), MissionNeed.Of(MissionNeed.FreeTable, mission));
    }

    /// <summary>
    /// The number shown is the mission index plus one. A part after a second colon is dropped, and
    /// a title without a colon stays unchanged. The Hebrew title comes out in reversed letter
    /// order, yet its 10 keeps its digits in reading order.
    /// </summary>
    [Theory]
    [InlineData("Mission :Docks", 2, "Mission 3 :Docks")]
    [InlineData("Raid:Bank:Vault", 0, "Raid1 :Bank")]
    [InlineData("The Count", 8, "The Count")]
    [InlineData("משימה :מטווח", 9, "חווטמ: 10 המישמ", ZelkLanguages.Hebrew)]
    public void ASwatTitleTakesTheMissionNumberAtItsColon(
        string title, int mission, string shown, ZelkLanguages language = ZelkLanguages.English) =>
        Assert.Equal(shown, Languages.Composed(ShooterMissionUIItem.Title(title, mission), language));

    /// <summary>
    /// Which slot of the plug row each wire's plug starts in, the wires in the order of their sockets.
    /// </summary>
    private static int[] PlugSlots(RopeData puzzle) =>
    [
        .. puzzle.datas.Select(wire =>
            (int)MathF.Round(wire.plugEndTransform.pos.X + (puzzle.endSlotCount - 1) / 2f)),
    ];
}
