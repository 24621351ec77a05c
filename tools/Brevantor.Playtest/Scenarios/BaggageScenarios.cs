using Brevantor.Game.Levels.Baggage;
using Brevantor.Playtest.Bots;

namespace Brevantor.Playtest.Scenarios;

/// <summary>The baggage x-ray: the belt, the pictures, the decisions and the takedowns.</summary>
public static class BaggageScenarios
{
    private const int LineUpCount = 7;
    private const int FullGold = 150;
    private const int WantedLineUp = 3;

    private static XrayBaggageGameManager Level => XrayBaggageGameManager.Instance!;

    [Scenario("baggage/win")]
    public static void Win(Playthrough game)
    {
        BaggageBot.Begin(game, lineUp: 0, () =>
            (DataModel.SelectedQuestIDs.Value, DataModel.QuestDatas.Value) = ([(int)QuestEnum.QuestID_24, 29, 18], [0, 0, 0]));
        Expect.True(GameManager.Required.mainSceneAirport!.Active, "the airport hall to show");
        game.Wait(0.3f);
        game.Shot("queue");
        PlayLineUp(game, shots: true);
        Rewards.Collect(game, FullGold);
        Expect.Equal((2, 1), (DataModel.CurrentLevel.Value, DataModel.XrayBaggageLevelNumber.Value));

        // The line-up's one guilty passenger is one step of the smugglers' quest, however often the bag is looked at.
        Expect.Equal(1, DataModel.QuestDatas[0], "the baggage quest's progress");
    }

    /// <summary>Every decision wrong: the level still ends in success, and pays nothing.</summary>
    [Scenario("baggage/mistakes")]
    public static void Mistakes(Playthrough game)
    {
        BaggageBot.Begin(game, lineUp: 1);
        game.PlayLevel(win: false);
        game.Shot("result");
        Expect.True(game.Find<SuccessPanelManager>() != null, "the success screen, even with nothing right");
        Rewards.Collect(game, gold: 0);
        Expect.Equal((2, 2), (DataModel.CurrentLevel.Value, DataModel.XrayBaggageLevelNumber.Value));
    }

    /// <summary>Every line-up to its end; the wanted pill pedlar is caught, and the counter comes round again.</summary>
    [Scenario("baggage/every-line-up")]
    public static void EveryLineUp(Playthrough game)
    {
        BaggageBot.Begin(game, lineUp: 0);
        for (var lineUp = 0; lineUp < LineUpCount; lineUp++)
        {
            game.StartLevel();
            Expect.Equal(lineUp, DataModel.XrayBaggageLevelNumber.Value);
            game.Shot($"line-up-{lineUp}");
            PlayLineUp(game, shots: false);
            Rewards.Collect(game, FullGold);
            var caught = DataModel.WantedPersonCaptured.Value[(int)WantedPersonEnum.Level_Xray_HapMan] != 0;
            Expect.Equal(lineUp >= WantedLineUp, caught, "the pill pedlar caught at his line-up");
        }

        Expect.Equal(0, DataModel.XrayBaggageLevelNumber.Value);
    }

    [Bench("baggage")]
    public static void Bench(Playthrough game)
    {
        BaggageBot.Begin(game, lineUp: 1);
        game.Measure(() => new BaggageBot().Play(game, toWin: true));
    }

    /// <summary>Judges each bag rightly, checking that its picture and the names under it agree with the line-up.</summary>
    private static void PlayLineUp(Playthrough game, bool shots)
    {
        var levels = Level.levelManager;
        for (var step = 0; step < 3; step++)
        {
            if (shots)
            {
                game.WaitUntil(() => Level.controller.currentCharacter is { } walker && walker.Position.X > 6.5f);
                game.Shot("walking");
            }

            var isGuilty = BaggageBot.AwaitScan(game);
            var picture = levels.GetXrayItemIndex(step);
            Expect.Equal(levels.Played.levelCharacters[step].isGuilty, isGuilty, "the screen's colour");
            Expect.True(Sight.Sees(Level.controller.xrayManager.GetXrayPanel(picture)), "the bag's picture");
            foreach (var id in XrayUIManager.NamesOf(picture))
            {
                game.WaitToRead(Localizator.Localize(id));
            }

            if (shots)
            {
                game.Wait(0.4f);
                game.Shot("scanned");
            }

            BaggageBot.Decide(game, arrest: isGuilty);
            if (shots)
            {
                game.Wait(isGuilty ? 1.6f : 0.8f);
                game.Shot(isGuilty ? "arrest" : "let-go");
            }

            game.WaitUntil(() => levels.currentStep > step, 25, "the next passenger");
        }
    }
}
