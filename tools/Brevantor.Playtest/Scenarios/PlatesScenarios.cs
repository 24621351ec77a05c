using Brevantor.Art.People;
using Brevantor.Game.Levels.Chases.Car;
using Brevantor.Game.Levels.Plates;
using Brevantor.Game.Levels.Plates.Scene;
using Brevantor.Playtest.Bots;

namespace Brevantor.Playtest.Scenarios;

/// <summary>
/// The plate check: reading plates, the choices at the card and the window, the ram and the limited-time car.
/// </summary>
public static class PlatesScenarios
{
    private const int SubLevels = 7;

    /// <summary>Every run once, then the three that first came with the limited-time car, now met in full.</summary>
    private const int Plays = SubLevels + 3;

    private const int LastWithLimitedCar = 2;

    /// <summary>
    /// Past the limited-time car's levels, back at the first run of drivers, which has the wanted man.
    /// </summary>
    private const int WithWantedMan = 7;

    /// <summary>A run with two drivers to stop and no limited-time car.</summary>
    private const int PlainRun = 3;

    /// <summary>Halfway up a car's body, in metres from the road.</summary>
    private const float CarBodyHeight = 0.8f;

    /// <summary>The plate tag hangs over the car being read, with the car's body in sight below it.</summary>
    private static void ExpectTheTagAboveTheCar(Playthrough game, SelectableCar car)
    {
        var tag = game.Find<CarPlateUIShower>()!.markerRtra;
        var body = Sight.OnScreen(car.Object.DrawnPosition + Vector3.Up * CarBodyHeight);
        Expect.True(body != null, "the car being read in the picture");
        Expect.True(Sight.Sees(tag) && tag.Rect.Y > body!.Value.Y, "the plate tag above the car being read");
    }

    [Scenario("plates/win")]
    public static void Win(Playthrough game)
    {
        PlatesBot.Begin(game, WithWantedMan);
        var reward = DataModel.SuccessGoldReward.Value;
        game.Shot("start");
        PlatesBot.Start(game);
        var decisions = 0;
        while (PlatesBot.IsRunning)
        {
            Expect.True(!PlatesBot.IsLimitedOffer, "no limited-time car after the first three plate levels");
            var car = PlatesBot.ReadAPlate(game);
            decisions++;
            game.Shot("card");
            Expect.True(Sight.Reads(car.myRetainData.licencePlate), "the read plate to show");
            ExpectTheTagAboveTheCar(game, car);
            if (!car.GetIsArrest())
            {
                PlatesBot.LetGoAtTheCard(game);
                continue;
            }

            PlatesBot.PullOver(game);
            game.Shot("window");
            Expect.True(Sight.Reads(car.myRetainData.npcTalk), "the driver to speak at the window");
            var isRed = car.myRetainData.carPlateCharDataStatus == CarPlateCharDataStatus.Red;
            if (isRed)
            {
                game.Tap("Arrest");
                game.Wait(2.5f);
                game.Shot("arrest");
                PlatesBot.DriveOn(game);
            }
            else
            {
                game.Tap("Fine");
                game.Wait(2.3f);
                game.Shot("fine");
                FineSlipSight.ExpectWholeSlip();
                PlatesBot.DriveOn(game);
            }
        }

        Expect.Equal(5, decisions, "a decision for each of the run's drivers");
        Expect.True(
            DataModel.WantedPersonCaptured.Value[(int)WantedPersonEnum.Level_ReadPlate_Dorvesk] > 0,
            "the wanted man caught");
        Finish(game, reward);
        Expect.Equal(WithWantedMan + 1, DataModel.CarPlateSearchLevelData.Value);
        Expect.Equal(PlatesBot.PlatesLevel + 1, DataModel.CurrentLevel.Value);
    }

    /// <summary>
    /// The day's free ram, then one paid by an advert: both count the quest, and score as a pull-over.
    /// </summary>
    [Scenario("plates/ram")]
    public static void Ram(Playthrough game)
    {
        PlatesBot.Begin(game, PlainRun, () =>
        {
            var free = DataModel.VideoButtonFreeStates.Value;
            free[DailyReward.RewardType.Ram - DailyReward.RewardType.Detector] = true;
            DataModel.VideoButtonFreeStates.Value = free;
            (DataModel.SelectedQuestIDs.Value, DataModel.QuestDatas.Value) =
                ([(int)QuestEnum.QuestID_10, 29, 18], [0, 0, 0]);
            DataModel.VipQuestID.Value = 0;
        });
        var reward = DataModel.SuccessGoldReward.Value;
        PlatesBot.Start(game);
        var rams = 0;
        while (PlatesBot.IsRunning)
        {
            var car = PlatesBot.ReadAPlate(game);
            if (!car.GetIsArrest())
            {
                PlatesBot.LetGoAtTheCard(game);
                continue;
            }

            var isFree = rams++ == 0;
            Expect.Equal(isFree, !PlatesBot.Hud.ramVidObj.IsLive, "the ram's advert mark");
            PlatesBot.Ram(game, isFree ? null : () => AdvertBot.Watch(game));
            game.Shot(isFree ? "rammed" : "rammed-for-an-advert");
            Expect.True(!GameManager.Required.GetButtonState(DailyReward.RewardType.Ram), "the free ram to be used");
            Expect.Equal(1, DataModel.QuestDatas.Value[0], "the ram quest to be logged");
            PlatesBot.Decide(game, "Fine");
        }

        Expect.Equal(3, rams, "a ram for each of the run's three drivers to stop");
        Finish(game, reward);
    }

    /// <summary>
    /// The limited-time car comes after the first driver, fined here: let run out, it scores as a must-stop car let
    /// go and uses up the next driver, and the reader comes back. The next time it follows a let-go at the card, and
    /// caught with an advert it is chased in the car chase, and the plate level counts as closed.
    /// </summary>
    [Scenario("plates/limited-car")]
    public static void LimitedCar(Playthrough game)
    {
        PlatesBot.Begin(game, 1, () =>
            (DataModel.SelectedQuestIDs.Value, DataModel.QuestDatas.Value) =
                ([(int)QuestEnum.QuestID_14, 29, 18], [0, 0, 0]));
        var reward = DataModel.SuccessGoldReward.Value;
        PlatesBot.Start(game);
        var first = PlatesBot.ReadAPlate(game);
        Expect.Equal(
            CarPlateCharDataStatus.Orange, first.myRetainData.carPlateCharDataStatus, "an uninsured driver first");
        PlatesBot.PullOver(game);
        game.Tap("Fine");
        game.WaitUntil(() => PlatesBot.IsLimitedOffer, 20, "the limited-time car after the fine");
        RadioBot.ExpectLine(game, isRight: true);
        Expect.Near(0.45f, PlatesBot.Drivers.GetLevelSuccess, 0.001f, "the score after the fine");
        game.Wait(1);
        game.Shot("limited-car");
        Expect.True(!PlatesBot.Scan.rendPositioner.lineRendsHolder.IsLive, "no reader's lines left on the road");

        RadioBot.Listen(game);
        PlatesBot.WaitOutLimited(game);
        RadioBot.ExpectLine(game, isRight: false);
        Expect.Near(0.3f, PlatesBot.Drivers.GetLevelSuccess, 0.001f, "the score after the time-out");
        Expect.Equal(2, PlatesBot.Drivers.carPlateLevelControllers[1].selectedCharID, "the time-out to use a driver");
        game.WaitUntil(() => Sight.Sees((Widget)PlatesBot.Hud.roadmapManager.Object), 2, "the strip of drivers again");
        Expect.True(
            PlatesBot.Scan.isCastActive && PlatesBot.Scan.rendPositioner.lineRendsHolder.IsLive, "the reader back");
        game.Shot("got-away");
        new PlatesBot().Play(game, toWin: true);
        Finish(game, reward);
        Expect.Equal(2, DataModel.CarPlateSearchLevelData.Value);

        DataModel.CurrentLevel.Value = PlatesBot.PlatesLevel;
        game.StartLevel();
        PlatesBot.Start(game);
        LetGoFirst(game);
        game.WaitUntil(() => PlatesBot.IsLimitedOffer, 20, "the limited-time car the second time");
        game.Tap("Catch it");
        AdvertBot.Watch(game);
        game.WaitUntil(
            () => game.Find<RushGameManager>() != null && game.Find<CarPlateSearchManager>() == null, 20,
            "the car chase");
        game.Wait(1);
        game.Shot("car-chase");
        Expect.Equal(9, DataModel.ChaseCarIndex.Value);
        Expect.Equal(3, DataModel.CarPlateSearchLevelData.Value);
        Expect.Equal(1, DataModel.QuestDatas.Value[0], "the chase of the limited-time car logged for its quest");
    }

    /// <summary>
    /// Right and wrong calls on one run, each scored +0.45 or -0.15 and held within 0..1 after every step: a stolen
    /// car let go (held at 0), a clean driver let go, unpaid fines fined, a clean driver arrested, a robber let go at
    /// the window.
    /// </summary>
    [Scenario("plates/score")]
    public static void Score(Playthrough game)
    {
        PlatesBot.Begin(game, PlainRun);
        var reward = DataModel.SuccessGoldReward.Value;
        PlatesBot.Start(game);
        (string Plate, string? AtTheWindow, bool IsRight, float Fraction)[] calls =
        [
            ("CR 228 YE", null, false, 0),
            ("DU 684 AN", null, true, 0.45f),
            ("EL 391 BO", "Fine", true, 0.9f),
            ("IV 745 SK", "Arrest", false, 0.75f),
            ("JO 520 PR", "Let go", false, 0.6f),
        ];
        foreach (var (plate, atTheWindow, isRight, fraction) in calls)
        {
            var car = PlatesBot.ReadAPlate(game);
            Expect.Equal(plate, car.myRetainData.licencePlate, "the driver met");
            if (atTheWindow == null)
            {
                PlatesBot.LetGoAtTheCard(game);
            }
            else
            {
                PlatesBot.PullOver(game);
                PlatesBot.Decide(game, atTheWindow);
            }

            RadioBot.ExpectLine(game, isRight);
            if (PlatesBot.IsRunning)
            {
                Expect.Near(fraction, PlatesBot.Drivers.GetLevelSuccess, 0.001f, $"the score after {plate}");
            }
        }

        Finish(game, (int)MathF.Round(reward * 0.6f));
        Expect.Equal(PlainRun + 1, DataModel.CarPlateSearchLevelData.Value);
    }

    /// <summary>
    /// Adverts closed early: the limited-time car's capture shows its toast and leaves the offer up; the ram's shows
    /// its toast and brings the card and its choices back, unlogged, and the ram is then paid by a watched advert.
    /// </summary>
    [Scenario("plates/advert-fails")]
    public static void AdvertFails(Playthrough game)
    {
        PlatesBot.Begin(game, 0, () =>
        {
            var free = DataModel.VideoButtonFreeStates.Value;
            free[DailyReward.RewardType.Ram - DailyReward.RewardType.Detector] = false;
            DataModel.VideoButtonFreeStates.Value = free;
            (DataModel.SelectedQuestIDs.Value, DataModel.QuestDatas.Value) =
                ([(int)QuestEnum.QuestID_10, 29, 18], [0, 0, 0]);
            DataModel.VipQuestID.Value = 0;
        });
        var chaseCar = DataModel.ChaseCarIndex.Value;
        PlatesBot.Start(game);
        LetGoFirst(game);
        game.WaitUntil(() => PlatesBot.IsLimitedOffer, 20, "the limited-time car");
        game.Tap("Catch it");
        game.WaitUntil(() => AdvertBot.IsShowing(game), 2, "the capture advert");
        AdvertBot.Close(game);
        game.WaitToRead(Localizator.Localize(RewardedAdvert.DidNotWorkText));
        game.Wait(Gestures.ReactionSeconds);
        game.Shot("no-capture");
        Expect.True(PlatesBot.IsLimitedOffer && game.Find<CarPlateSearchManager>() != null, "the offer to stay up");
        Expect.Equal(chaseCar, DataModel.ChaseCarIndex.Value, "no chase car chosen");
        PlatesBot.WaitOutLimited(game);

        // The time-out used up the second driver: the third is the wanted man, who must be stopped.
        var car = PlatesBot.ReadAPlate(game);
        Expect.Equal("DRV 001", car.myRetainData.licencePlate, "the wanted man third");
        game.Tap("Ram");
        game.WaitUntil(() => AdvertBot.IsShowing(game), 2, "the ram advert");
        AdvertBot.Close(game);
        game.WaitToRead(Localizator.Localize(RewardedAdvert.NoAdvertText));
        game.Wait(Gestures.ReactionSeconds);
        game.Shot("no-ram");
        Expect.True(PlatesBot.IsAtTheCard && Sight.CanPress("Ram") && Sight.CanPress("Let go"), "the choices back");
        Expect.True(Sight.Reads(car.myRetainData.charData[0]), "the card back");
        Expect.Equal(0, DataModel.QuestDatas.Value[0], "no ram logged");
        PlatesBot.Ram(game, () => AdvertBot.Watch(game));
        Expect.Equal(1, DataModel.QuestDatas.Value[0], "the paid ram logged");
        PlatesBot.Decide(game, "Arrest");
        Expect.True(
            DataModel.WantedPersonCaptured.Value[(int)WantedPersonEnum.Level_ReadPlate_Dorvesk] > 0,
            "the wanted man caught");
        new PlatesBot().Play(game, toWin: true);
        Finish(game, null);
    }

    /// <summary>
    /// Every run to its end, in one run of the game: the level's single instances must take each new play, and every
    /// authored driver is met.
    /// </summary>
    [Scenario("plates/every-layout")]
    public static void EveryLayout(Playthrough game)
    {
        PlatesBot.Begin(game, 0);
        for (var run = 0; run < Plays; run++)
        {
            if (run > 0)
            {
                DataModel.CurrentLevel.Value = PlatesBot.PlatesLevel;
                game.StartLevel();
            }

            Expect.Equal(run % SubLevels, PlatesBot.Drivers.currentLevel);
            var reward = DataModel.SuccessGoldReward.Value;
            game.Shot($"run-{run}");
            var met = new List<string>();
            PlatesBot.Start(game);
            while (PlatesBot.IsRunning && !game.ShowsResult && !AdvertBot.IsShowing(game))
            {
                var car = PlatesBot.ReadAPlate(game);
                met.Add(car.myRetainData.licencePlate);
                PlatesBot.Deal(game, car, toWin: true);
            }

            // The limited-time car's time-out uses up the second driver, until it stops coming.
            var authored = PlateDrivers.SubLevels[run % SubLevels].Select(driver => driver.Plate).ToList();
            if (run <= LastWithLimitedCar)
            {
                authored.RemoveAt(1);
            }

            Expect.Sequence(authored, met, $"the drivers met in play {run}");
            Finish(game, reward);
        }

        Expect.Equal(Plays, DataModel.CarPlateSearchLevelData.Value);
    }

    /// <summary>
    /// Every model of car in the traffic stopped and seen through its window, over as many plays as it takes: the
    /// driver's face, from the mouth to the crown, in the picture and clear of the card above, the bubble beside it
    /// and the choices below.
    /// </summary>
    [Scenario("plates/window-views")]
    public static void WindowViews(Playthrough game)
    {
        PlatesBot.Begin(game, PlainRun);
        var unseen = CarPlacementSystemManager.Instance.selectableCars.Select(car => car.Object.Name).ToHashSet();
        Expect.Equal(10, unseen.Count);
        for (var play = 0; unseen.Count > 0; play++)
        {
            Expect.True(play < 10, $"every model stopped, but not yet {string.Join(", ", unseen)}");
            if (play > 0)
            {
                DataModel.CurrentLevel.Value = PlatesBot.PlatesLevel;
                game.StartLevel();
            }

            PlatesBot.Start(game);
            while (PlatesBot.IsRunning)
            {
                var car = PlatesBot.ReadAPlate(game, prefer: car => unseen.Contains(car.Object.Name));
                PlatesBot.PullOver(game);
                var model = car.Object.Name;
                ExpectTheFaceInView((Person)car.selectedChar!, model);
                if (unseen.Remove(model))
                {
                    game.Shot($"window-{model}");
                }

                PlatesBot.Decide(game, "Let go");
            }

            Finish(game, null);
        }
    }

    private static void ExpectTheFaceInView(Person driver, string model)
    {
        var card = ((Widget)PlatesBot.Hud.carIDController.holderInfoCard).Rect;
        var bubble = ((Widget)PlatesBot.Hud.carIDController.talkHolder.bubbleTransform).Rect;
        var choices = ((Widget)PlatesBot.Hud.carTalkSelections).Rect;
        foreach (var point in new[] { driver.Mouth, driver.Crown })
        {
            var seen = Sight.OnScreen(point.Position);
            Expect.True(seen != null, $"the {model}'s driver's face in the picture");
            var at = seen!.Value;
            Expect.True(at.Y < card.Min.Y && at.Y > choices.Max.Y && !bubble.Contains(at),
                $"the {model}'s driver's face clear of the card, the bubble and the choices (at {at})");
        }
    }

    [Bench("plates")]
    public static void Bench(Playthrough game)
    {
        PlatesBot.Begin(game, PlainRun);
        game.Measure(() => new PlatesBot().Play(game, toWin: true));
    }

    /// <summary>Lets the first driver go at the card, and no more: the limited-time car comes straight after.</summary>
    private static void LetGoFirst(Playthrough game)
    {
        PlatesBot.ReadAPlate(game);
        game.Tap("Let go");
    }

    private static void Finish(Playthrough game, int? gold)
    {
        game.AwaitResult(20, "the result");
        game.Shot("result");
        Rewards.Collect(game, gold);
    }
}
