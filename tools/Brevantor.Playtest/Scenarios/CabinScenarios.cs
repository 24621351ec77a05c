using System.Text.Json.Nodes;
using Brevantor.Game.Levels.BodyScanner;
using Brevantor.Game.Levels.Takedowns;
using Brevantor.Playtest.Bots;

namespace Brevantor.Playtest.Scenarios;

/// <summary>The body scanner: the scan, the search, the takedowns and the fraction that mistakes leave.</summary>
public static class CabinScenarios
{
    private const int StageCount = 10;
    private const int WantedStage = 8;

    // Three mistakes leave the floor of the fraction, 0.1.
    private const int FloorGold = 15;
    private const int HarmlessStage = 1;

    // Who carries something harmful (a sword, an axe, a bomb, a knife, a pistol, a rifle, a grenade or a saw), by
    // stage and place in line.
    private static readonly bool[][] Harmful =
    [
        [true, false, false],
        [false, false, false],
        [false, true, false],
        [false, true, false],
        [false, false, true],
        [false, true, false],
        [false, false, false],
        [false, false, true],
        [false, true, false],
        [true, false, false],
    ];

    // The stages whose harmful passengers pull a knife when arrested.
    private static readonly int[] ResistingStages = [0, 3, 7, 8];

    private static XrayKabinController Cabin => XrayKabinController.instance;

    /// <summary>The first stage: a passenger with a knife resists and is taken down; the others go free.</summary>
    [Scenario("body-scanner/win")]
    public static void Win(Playthrough game)
    {
        CabinBot.Begin(game, level: 0, AdvertBot.AllowInLevel);
        Expect.True(GameManager.Required.mainSceneAirport!.Active, "the airport hall to show");
        game.Shot("line");
        for (var place = 0; place < 3; place++)
        {
            CabinBot.Await(game);
            Expect.True(Sight.Sees((Widget)Cabin.menManager.rayTablet), "the tablet");
            game.Shot("scanned");
            // The last is released straight from the first choices, which must go as the advert comes.
            var harmful = CabinBot.Judge(game, searchFirst: place < 2);
            game.Shot(place < 2 ? "finds" : "judged");
            Expect.Equal(Harmful[0][place], harmful, "what the finds say");
            game.Tap(harmful ? "Arrest" : "Release");

            // The knife-wielder's arrest is not counted, so the advert comes with the third passenger's decision,
            // which is carried out when it closes.
            game.Step();
            Expect.Equal(place == 2, AdvertBot.IsShowing(game), "an advert at the second counted decision only");
            Expect.True(!Cabin.menManager.kabinUI!.ilkKararBtns.Active, "the choices hidden at the press");
            if (place == 2)
            {
                Expect.True(
                    Cabin.menManager.MenSira == 2 && DataModel.XrayKabinNumber.Value == 0, "the decision to wait");
                AdvertBot.Close(game);
            }

            if (harmful)
            {
                game.WaitUntil(() => Sight.CanPress("Baton"), 5, "the tools against the knife");
                game.Shot("knife");
                game.Tap("Baton");
                new TakedownBot().Play(game, toWin: true);
                game.Wait(0.5f);
                game.Shot("taken-down");
            }
        }

        Rewards.Collect(game, Rewards.FullGold);
        Expect.Equal((2, 1), (DataModel.CurrentLevel.Value, DataModel.XrayKabinNumber.Value));
    }

    /// <summary>The knife wins: the level is lost with an injury, and Continue moves on to the next stage.</summary>
    [Scenario("body-scanner/lose")]
    public static void Lose(Playthrough game)
    {
        CabinBot.Begin(game, level: 0);
        CabinBot.Await(game);
        var gold = ResourceManager.GetGoldCount;
        CabinBot.Decide(game, arrest: true, winFight: false);
        game.AwaitResult(20, "the fail screen");
        game.Wait(1.5f);
        game.Shot("headline");
        var screen = FailPanelManager.Required;
        var injuries = screen.Headlines[FailPanelManager.FailNewsTitle.Injury].Select(id => Localizator.Localize(id));
        Expect.True(injuries.Contains(screen.newTitle.Text), "the headline to tell of an injury");
        game.GoHome();
        Expect.Equal(gold, ResourceManager.GetGoldCount, "nothing paid");
        Expect.Equal(1, DataModel.XrayKabinNumber.Value, "the next stage after a Continue");
    }

    /// <summary>
    /// Every stage to its end. Only the wanted woman of stage 8, taken down after resisting, is reported; a stage
    /// of three wrong arrests pays the floor of the fraction. The knives are met with each tool in turn: the taser's
    /// free use of the day, then the taser and the spray for a ticket each, then the spray for an advert, which an
    /// unfinished one does not pay.
    /// </summary>
    [Scenario("body-scanner/every-stage")]
    public static void EveryStage(Playthrough game)
    {
        CabinBot.Begin(game, level: 0, () =>
        {
            DataModel.VideoButtonFreeStates.Value = [.. Enumerable.Range(0, 9)
                .Select(tool => DailyReward.RewardType.Detector + tool == DailyReward.RewardType.Tazer)];
            DataModel.OwnedSkipItCount.Value = 2;
        });
        var tools = new Dictionary<int, (string Tool, Action<Playthrough>? Pay)>
        {
            [0] = ("Taser", FreeUse),
            [3] = ("Taser", null),
            [7] = ("Spray", null),
            [8] = ("Spray", UnfinishedAdvertThenAFinishedOne),
        };
        for (var stage = 0; stage < StageCount; stage++)
        {
            game.StartLevel();
            Expect.Equal(stage, DataModel.XrayKabinNumber.Value);
            game.Shot($"stage-{stage}");
            var isAllWrong = stage == HarmlessStage;
            for (var place = 0; CabinBot.Await(game); place++)
            {
                var harmful = CabinBot.Judge(game, searchFirst: stage % 2 == 0);
                Expect.Equal(Harmful[stage][place], harmful, $"what is found on passenger {place} of stage {stage}");
                var (tool, pay) = tools.GetValueOrDefault(stage, ("Baton", null));
                var resisted = CabinBot.Decide(game, arrest: harmful || isAllWrong, winFight: true, tool, pay);
                Expect.Equal(
                    harmful && ResistingStages.Contains(stage), resisted,
                    $"passenger {place} of stage {stage} to resist");
            }

            Rewards.Collect(game, isAllWrong ? FloorGold : Rewards.FullGold);
            var caught = DataModel.WantedPersonCaptured.Value[(int)WantedPersonEnum.Xray_Quillorbane] != 0;
            Expect.Equal(stage >= WantedStage, caught, "the wanted woman caught at her stage only");
        }

        Expect.Equal(StageCount, DataModel.XrayKabinNumber.Value);

        // Each ticket is spent under its tool's advert placement at the cabin, the name the advert service knows.
        game.Quit();
        var spent = game.Reported("ResourceChange").Select(sent => JsonNode.Parse(sent)!)
            .Select(sent => ((string?)sent["resource_name"], (int?)sent["change_amount"], (string?)sent["context"]))
            .Where(change => change.Item1 == "skip_rv_ticket");
        Expect.Sequence(
            [("skip_rv_ticket", (int?)-1, "xray_kabin_tazer"), ("skip_rv_ticket", (int?)-1, "xray_kabin_peppergas")],
            spent);
    }

    private static TakedownButtons Tools => Cabin.menManager.kabinUI!.takedowns;

    /// <summary>The taser's free use starts the fight at once, and then its button wears the advert badge.</summary>
    private static void FreeUse(Playthrough game)
    {
        Expect.True(!AdvertBot.IsShowing(game), "no advert for the day's free taser");
        Expect.True(Tools.tazerVidObj.Active && !Tools.suspectBtns.Active, "the free use spent and the tools put away");
    }

    private static void UnfinishedAdvertThenAFinishedOne(Playthrough game)
    {
        game.WaitUntil(() => AdvertBot.IsShowing(game), 2, "an advert for the spray");
        AdvertBot.Close(game);
        game.WaitToRead(Localizator.Localize(746));
        game.Shot("no-advert-spray");
        Expect.True(Sight.CanPress("Spray") && Tools.suspectBtns.Active, "the tools to wait for a finished advert");
        Expect.True(Tools.pepperVidObj.Active, "the spray's advert badge");
        Expect.True(!Tools.pepperGasManager.IsFighting, "no spray before the advert is watched");
        game.Tap("Spray");
        AdvertBot.Watch(game);
    }

    [Bench("body-scanner")]
    public static void Bench(Playthrough game)
    {
        CabinBot.Begin(game, level: 2);
        game.Measure(() => new CabinBot().Play(game, toWin: true));
    }
}
