using Brevantor.Game.Levels.Baggage;
using Brevantor.Game.Levels.Baggage.Scene;
using Brevantor.Playtest.Bots;

namespace Brevantor.Playtest.Scenarios;

/// <summary>The baggage x-ray: the belt, the pictures, the decisions and the takedowns.</summary>
public static class BaggageScenarios
{
    private const int LineUpCount = 7;
    private const int WantedLineUp = 3;

    // Whether each line-up's three bags hold something that may not fly, from what their pictures show: a pistol,
    // a knife, dynamite, a grenade, pills, brass knuckles, bundles of cash, a hidden passenger or gold bars.
    private static readonly bool[][] Guilty =
    [
        [false, true, false],
        [true, false, true],
        [false, true, false],
        [false, true, false],
        [true, false, true],
        [true, false, true],
        [true, false, true],
    ];

    // The officer's four takedowns, in turn over every step, with where each is played.
    private static readonly (string State, Vector3 At)[] Takedowns =
    [
        ("Brutal", new(10.33f, 0.1f, -10.77f)),
        ("Hell", new(8.1f, 0.15f, -12.3f)),
        ("Shackle", new(10.013f, 0.117f, -11.68f)),
        ("Uppercut", new(9.092f, 0.15f, -12.971f)),
    ];

    private static XrayBaggageGameManager Level => XrayBaggageGameManager.Instance;

    [Scenario("baggage/win")]
    public static void Win(Playthrough game)
    {
        BaggageBot.Begin(game, lineUp: 0, () =>
        {
            (DataModel.SelectedQuestIDs.Value, DataModel.QuestDatas.Value) =
                ([(int)QuestEnum.QuestID_24, 29, 18], [0, 0, 0]);
            AdvertBot.AllowInLevel();
        });
        Expect.True(GameManager.Required.mainSceneAirport!.Active, "the airport hall to show");
        game.Wait(0.3f);
        game.Shot("queue");
        PlayLineUp(game, lineUp: 0, shots: true);
        Rewards.Collect(game, Rewards.FullGold);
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
        var (sympathy, praise) =
            (Localizator.Localize(ResultsText.PoorSuccess), Localizator.Localize(ResultsText.Success));
        Expect.True(Sight.Reads(sympathy) && !Sight.Reads(praise), "no praise for nothing right");
        Expect.True(!SuccessPanelManager.Required.celebration.IsLive, "no confetti for a win that pays nothing");
        Rewards.Collect(game, gold: 0);
        Expect.Equal((2, 2), (DataModel.CurrentLevel.Value, DataModel.XrayBaggageLevelNumber.Value));
    }

    /// <summary>
    /// Every line-up to its end; the wanted pill pedlar is caught, and the counter comes round again.
    /// </summary>
    [Scenario("baggage/every-line-up")]
    public static void EveryLineUp(Playthrough game)
    {
        BaggageBot.Begin(game, lineUp: 0);
        for (var lineUp = 0; lineUp < LineUpCount; lineUp++)
        {
            game.StartLevel();
            Expect.Equal(lineUp, DataModel.XrayBaggageLevelNumber.Value);
            game.Shot($"line-up-{lineUp}");
            PlayLineUp(game, lineUp, shots: false);
            Rewards.Collect(game, Rewards.FullGold);
            var caught = DataModel.WantedPersonCaptured.Value[(int)WantedPersonEnum.Level_Xray_HapMan] != 0;
            Expect.Equal(lineUp >= WantedLineUp, caught, "the pill pedlar caught at his line-up");
        }

        Expect.Equal(0, DataModel.XrayBaggageLevelNumber.Value);
        Expect.Equal(LineUpCount * 3 % Takedowns.Length, DataModel.BaggageAnimationCounter.Value, "the saved takedown");
    }

    [Bench("baggage")]
    public static void Bench(Playthrough game)
    {
        BaggageBot.Begin(game, lineUp: 1);
        game.Measure(() => new BaggageBot().Play(game, toWin: true));
    }

    /// <summary>
    /// Judges each bag rightly, checking that its picture and the names under it agree with the line-up, that the
    /// second decision waits for an advert when in-level adverts are on, and that each arrest is the next takedown.
    /// </summary>
    private static void PlayLineUp(Playthrough game, int lineUp, bool shots)
    {
        var levels = Level.levelManager;
        var band = Level.controller;
        for (var step = 0; step < 3; step++)
        {
            if (shots)
            {
                game.WaitUntil(() => Level.controller.currentCharacter is { } walker && walker.Position.X > 6.5f);
                game.Shot("walking");
            }

            var isGuilty = BaggageBot.AwaitScan(game);
            var picture = levels.GetXrayItemIndex(step);
            Expect.Equal(Guilty[lineUp][step], isGuilty, "the screen's colour");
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

            // The first play of all points the choice out, until its first bag has been judged.
            var isCoached = lineUp == 0 && step == 0;
            Expect.Equal(isCoached, Sight.Reads(Localizator.Localize(BaggageText.Hint)), "the choice's hint");
            var takedown = DataModel.BaggageAnimationCounter.Value;
            BaggageBot.Decide(game, arrest: isGuilty);
            ExpectAdvertAtTheSecondDecision(game, step);
            game.WaitUntil(() => band.policeAnim.Object.Active, 5, "the officer");
            Expect.Equal(
                (takedown + 1) % Takedowns.Length, DataModel.BaggageAnimationCounter.Value, "the saved takedown");
            if (isGuilty)
            {
                game.WaitUntil(() => band.policeAnim.CurrentState == Takedowns[takedown].State, 2, "the takedown");
                Expect.True(
                    Vector3.Distance(Takedowns[takedown].At, band.policeAnim.Object.Position) < 0.01f, "its place");
            }

            if (shots)
            {
                game.Wait(isGuilty ? 1.6f : 0.8f);
                game.Shot(isGuilty ? "arrest" : "let-go");
            }

            game.WaitUntil(() => levels.currentStep > step, 25, "the next passenger");
        }
    }

    /// <summary>
    /// With in-level adverts on, the second decision waits for an advert and is carried out when it closes; the
    /// others are carried out at once.
    /// </summary>
    private static void ExpectAdvertAtTheSecondDecision(Playthrough game, int decision)
    {
        if (DataModel.InLevelAds.Value == 0)
        {
            return;
        }

        game.Step();
        Expect.Equal(decision == 1, AdvertBot.IsShowing(game), "an advert at the second decision only");
        if (decision == 1)
        {
            Expect.True(!Level.controller.policeAnim.Object.Active, "the decision to wait for the advert");
            AdvertBot.Close(game);
        }
    }
}
