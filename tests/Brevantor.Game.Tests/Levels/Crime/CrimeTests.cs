using Brevantor.Game.Levels.Crime;
using Brevantor.Game.Levels.Crime.Questioning;
using Brevantor.Game.Levels.Crime.Questioning.Scene;

namespace Brevantor.Game.Tests.Levels.Crime;

public sealed class CrimeTests : GameTest
{
    public static TheoryData<int> Suspects => [.. Enumerable.Range(0, Interviews.All.Count)];

    /// <summary>
    /// Walks the lines as the built room wires them: the answers' targets and, for a line that leads on by itself,
    /// the line its bound event hands on. Every line reached must still be able to come to an answer that opens the
    /// decision, and a line that waits for nothing may only follow such an answer.
    /// </summary>
    [Theory]
    [MemberData(nameof(Suspects))]
    public void EveryWayThroughTheBuiltQuestioningComesToTheDecision(int suspect)
    {
        QuestioningScene.Build(Root);
        var speeches = Root.Find<QuestioningManager>(includeHidden: true)!.stages[suspect].speechies;
        Assert.InRange(speeches.Count, 6, 10);
        // A line with listeners leads only to its direct next line. Otherwise it leads to as many
        // targets as it has choices, so spare target entries are ignored, and a line with neither
        // gets an empty array, which marks it as an ending.
        var leadsTo = speeches.Select(speech => speech.HasListeners
            ? [speech.directNextSpeechIndex]
            : speech.choiceSpeechIndexes.Take(speech.currentSpeech.choices.Count).ToArray()).ToList();
        // Choice and target are paired by position, so this holds the lines that follow a deciding
        // answer. They are the only ones allowed to be endings.
        var afterDecision = speeches.SelectMany(speech => speech.currentSpeech.choices
            .Zip(speech.choiceSpeechIndexes).Where(pair => pair.First.showDecisionScreen).Select(pair => pair.Second))
            .ToHashSet();
        Assert.NotEmpty(afterDecision);

        var (toVisit, seen) = (new Stack<int>([0]), new HashSet<int>());
        while (toVisit.TryPop(out var index))
        {
            Assert.InRange(index, 0, speeches.Count - 1);
            if (!seen.Add(index))
            {
                continue;
            }

            var speech = speeches[index].currentSpeech;
            Assert.NotEqual("", Localizator.Localize(speech.suspectLocalID));
            Assert.Equal(speech.choices.Count > 0, speech.showChoice);
            Assert.InRange(speech.choices.Count, 0, 2);
            // An answer that does not open the decision must lead to a line that itself leads on,
            // or the player would be stuck there.
            Assert.All(speech.choices.Zip(speeches[index].choiceSpeechIndexes), pair => Assert.True(
                pair.First.showDecisionScreen || leadsTo[pair.Second].Length > 0, $"line {index} leads to a dead end"));
            Assert.True(leadsTo[index].Length > 0 || afterDecision.Contains(index), $"line {index} is a dead end");
            // The search gets a new empty set for each line, because a set kept from an earlier
            // search would make lines look like dead ends.
            Assert.True(
                afterDecision.Contains(index) || CanDecide(speeches, index, []),
                $"line {index} can come to the decision");
            foreach (var next in leadsTo[index])
            {
                toVisit.Push(next);
            }
        }
    }

    [Fact]
    public void OneSuspectFlipsTheTable() =>
        Assert.Single(Interviews.All, lines => lines.Any(line => line.Follow == Interviews.Follow.TableFlip));

    [Fact]
    public void TheTopUpVideoGivesTwoThenOneMoreEachTimeOrExactlyTheShortfall()
    {
        Prefs.SetInt(nameof(DataModel.OwnedSkipItCount), 10);
        Prefs.SetInt(nameof(DataModel.DiamondCount), 50);
        StartGame();
        RunUntil(() => CrimeBoardManager.instance != null);
        var board = CrimeBoardManager.Required;
        var opening = board.Object.Get<CaseOpening>()!;
        var given = new List<int>();
        // The count is read straight after each click with no frame between, so the gift has to be
        // paid within the call itself.
        for (var video = 0; video < 3; video++)
        {
            var before = ResourceManager.GetDiamondCount;
            opening.OnVideoButtonClick();
            given.Add(ResourceManager.GetDiamondCount - before);
        }

        Assert.Equal([2, 3, 4], given);

        // The fourth case costs 5: a player with none is given exactly that, and the count still grows.
        ResourceManager.SetDiamondCount(-ResourceManager.GetDiamondCount, "test");
        DataModel.CurrentCaseLevel.Value = DataModel.CurrentCaseUILevel.Value = 3;
        opening.OnVideoButtonClick();
        // The watched count is 4 because the three videos above are included.
        Assert.Equal((5, 4), (ResourceManager.GetDiamondCount, DataModel.WatchedDiamondRewarded.Value));
        Assert.Equal(board.crimeList[0].caseDatas[4], board.GetCurrentUIData(9));
    }

    /// <summary>
    /// Searches depth first for a deciding answer from this line on. The set is shared by all
    /// branches, and a line met again returns false, which ends loops and loses nothing, since its
    /// first visit already covers every way out of it.
    /// </summary>
    private static bool CanDecide(IReadOnlyList<Speech> speeches, int index, HashSet<int> seen)
    {
        if (!seen.Add(index))
        {
            return false;
        }

        var speech = speeches[index];
        var choices = speech.currentSpeech.choices;
        return choices.Any(choice => choice.showDecisionScreen)
               || (speech.HasListeners
                   ? CanDecide(speeches, speech.directNextSpeechIndex, seen)
                   : speech.choiceSpeechIndexes.Take(choices.Count).Any(next => CanDecide(speeches, next, seen)));
    }
}
