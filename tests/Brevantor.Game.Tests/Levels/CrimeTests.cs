using Brevantor.Game.Levels.Crime;
using Brevantor.Game.Levels.Crime.Questioning.Scene;

namespace Brevantor.Game.Tests.Levels;

public sealed class CrimeTests : GameTest
{
    public static TheoryData<int> Suspects => [.. Enumerable.Range(0, Interviews.All.Count)];

    [Theory]
    [MemberData(nameof(Suspects))]
    public void EveryWayThroughAQuestioningComesToTheDecision(int suspect)
    {
        var lines = Interviews.All[suspect];
        Assert.InRange(lines.Count, 6, 10);
        var (toVisit, seen) = (new Stack<int>([0]), new HashSet<int>());
        while (toVisit.TryPop(out var index))
        {
            Assert.InRange(index, 0, lines.Count - 1);
            if (!seen.Add(index))
            {
                continue;
            }

            var line = lines[index];
            // Only a line of answers branches. One that waits for nothing leads nowhere, and the
            // remaining kinds go on to their single next line.
            var leads = line.Follow is Interviews.Follow.Answers
                ? line.Answers.Select(answer => answer.Leads)
                : line.Follow is Interviews.Follow.Nothing ? [] : [line.Next];
            Assert.True(line.Follow != Interviews.Follow.Answers || line.Answers.Count is 1 or 2);
            Assert.True(line.Follow != Interviews.Follow.Nothing || seen.Count > 1, "the opening line leads on");
            foreach (var next in leads)
            {
                toVisit.Push(next);
            }
        }

        // Every line that waits for nothing must be reached only through an answer that opens the decision.
        var endings = lines.Index().Where(line => line.Item.Follow == Interviews.Follow.Nothing).Select(line => line.Index);
        var decisive = lines.SelectMany(line => line.Answers).Where(answer => answer.Decides).ToList();
        Assert.NotEmpty(decisive);
        // The answers of the whole script are searched for each ending, including answers on lines
        // the walk did not reach.
        Assert.All(endings, end => Assert.All(
            lines.SelectMany(line => line.Answers).Where(answer => answer.Leads == end),
            answer => Assert.True(answer.Decides)));
        Assert.All(lines.Index().Where(line => line.Item.Follow == Interviews.Follow.Answers), line =>
            Assert.True(CanDecide(lines, line.Index, []), $"line {line.Item.Text} can reach the decision"));
    }

    [Fact]
    public void OneSuspectFlipsTheTable() =>
        Assert.Single(Interviews.All, lines => lines.Any(line => line.Follow == Interviews.Follow.TableFlip));

    [Fact]
    public void TheTopUpVideoGivesTwoThenOneMoreEachTimeOrExactlyTheShortfall()
    {
        // The saved counts are written before StartGame so that the board opens with them.
        Prefs.SetInt(nameof(DataModel.OwnedSkipItCount), 10);
        Prefs.SetInt(nameof(DataModel.DiamondCount), 50);
        StartGame();
        RunUntil(() => CrimeBoardManager.instance != null);
        var board = CrimeBoardManager.Required;
        var given = new List<int>();
        for (var video = 0; video < 3; video++)
        {
            var before = ResourceManager.GetDiamondCount;
            board.OnVideoButtonClick();
            given.Add(ResourceManager.GetDiamondCount - before);
        }

        // The gift grows by one with each video watched, starting from two.
        Assert.Equal([2, 3, 4], given);

        // The fourth case costs 5: a player with none is given exactly that, and the count still grows.
        ResourceManager.SetDiamondCount(-ResourceManager.GetDiamondCount, "test");
        // Case levels count from 0, so 3 is the fourth case. Both the real level and the one shown
        // are moved together.
        DataModel.CurrentCaseLevel.Value = DataModel.CurrentCaseUILevel.Value = 3;
        board.OnVideoButtonClick();
        Assert.Equal((5, 4), (ResourceManager.GetDiamondCount, DataModel.WatchedDiamondRewarded.Value));
        Assert.Equal(board.crimeList[0].caseDatas[4], board.GetCurrentUIData(9));
    }

    /// <summary>
    /// Tries this line's own answers first, then the lines they lead to, and then the next line for
    /// the kinds that move on by themselves. A line that waits for nothing has no way on and gives
    /// false. Lines already seen also give false, so a script that loops back still ends the
    /// search.
    /// </summary>
    private static bool CanDecide(IReadOnlyList<Interviews.Line> lines, int index, HashSet<int> seen)
    {
        if (!seen.Add(index))
        {
            return false;
        }

        var line = lines[index];
        return line.Answers.Any(answer => answer.Decides)
               || line.Answers.Any(answer => CanDecide(lines, answer.Leads, seen))
               || (line.Follow is Interviews.Follow.NextLine or Interviews.Follow.TableFlip
                   && CanDecide(lines, line.Next, seen));
    }
}
