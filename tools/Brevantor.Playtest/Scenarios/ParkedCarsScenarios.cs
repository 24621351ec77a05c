/*
 * Plays the parked-cars level through its bot: for each car the officer stops, reads the card, and
 * tickets, tows or lets it go. The card decides what is right, and the radio line, the quest count
 * and the reward collected at the end show how the game judged it. Begin sets the layout and save,
 * SetOff starts the walk, and the reward is read before the cars are handled so that it can be
 * compared with the payout. Scenarios differ in the choices they force: adverts, wrong decisions,
 * bribes, or every layout in turn.
 */
using Brevantor.Game.Levels.ParkedCars;
using Brevantor.Game.Levels.Street;
using Brevantor.Game.Levels.Street.Scene;
using Brevantor.Playtest.Bots;

namespace Brevantor.Playtest.Scenarios;

/// <summary>The parked cars: tickets, bribes and the tow truck, and what they pay.</summary>
public static class ParkedCarsScenarios
{
    private const int FirstLayout = 0;
    private const int BribeLayout = 1;

    [Scenario("parked-cars/win")]
    public static void Win(Playthrough game)
    {
        ParkedCarsBot.Begin(game, FirstLayout);
        // Read now, because winning moves the save on to the next level.
        var reward = DataModel.SuccessGoldReward.Value;
        game.Shot("start");
        StreetBot.SetOff(game);
        foreach (var car in ParkedCarsBot.Cars)
        {
            ParkedCarsBot.Stop(game, car);
            game.Wait(Gestures.ReactionSeconds);
            game.Shot("card");
            Expect.True(Sight.Reads(car.carCardData.licencePlateNumber), "the card to show the car's plate");
            // The choice rests on what the card shows, as a player's would, and not on a list of
            // answers kept here.
            if (ParkedCarsBot.CardShowsAnOffence())
            {
                ParkedCarsBot.Ticket(game, car, whilePrinting: () =>
                {
                    game.Shot("ticket");
                    FineSlipSight.ExpectWholeSlip();
                });
            }
            else
            {
                ParkedCarsBot.LetGo(game, car);
            }

            RadioBot.ExpectLine(game, isRight: true);
        }

        Rewards.Collect(game, reward);
        // A win moves two counters: the layout this level will use next time, and the campaign's
        // level.
        Expect.Equal(FirstLayout + 1, DataModel.CarTicketLevelData.Value);
        Expect.Equal(ParkedCarsBot.ParkedCarsLevel + 1, DataModel.CurrentLevel.Value);
    }

    /// <summary>
    /// The day's free tow, then one for an advert, which an unfinished advert does not pay for: a tow counts as a
    /// ticket does, and for the tow quest.
    /// </summary>
    [Scenario("parked-cars/tow")]
    public static void Tow(Playthrough game)
    {
        ParkedCarsBot.Begin(game, FirstLayout, () =>
        {
            // Marks every button that normally costs an advert as free, the tow among them. The
            // array is assigned whole, so the change goes through the saved value.
            FreeTow.Value = FreeTow.Value.Select(_ => true).ToArray();
            (DataModel.SelectedQuestIDs.Value, DataModel.QuestDatas.Value) =
                ([(int)QuestEnum.QuestID_9, 29, 18], [0, 0, 0]);
            DataModel.VipQuestID.Value = 0;
        });
        var reward = DataModel.SuccessGoldReward.Value;
        StreetBot.SetOff(game);
        var towed = 0;
        foreach (var car in ParkedCarsBot.Cars)
        {
            ParkedCarsBot.Stop(game, car);
            if (!ParkedCarsBot.CardShowsAnOffence())
            {
                ParkedCarsBot.LetGo(game, car);
                continue;
            }

            // True for the first guilty car only. The count goes up here, before the tow, and
            // clean cars never reach this line.
            var isFree = towed++ == 0;
            // The mark must show exactly when the tow is not free.
            Expect.Equal(isFree, !StreetCop_UIManager.Instance.towVidObj!.IsLive, "the tow's advert mark");
            // Nothing is logged before the first tow and one before the second. After the second
            // it is still expected to be 1.
            Expect.Equal(isFree ? 0 : 1, DataModel.QuestDatas.Value[0], "the tow quest before the truck is called");
            if (!isFree)
            {
                // Runs before the paid tow of the same car, so the advert that is cut short and
                // the one watched to its end are tried one after the other.
                FailTheAdvert(game, car);
            }

            // No advert step is passed for the free tow.
            ParkedCarsBot.Tow(
                game, car, isFree ? null : () => AdvertBot.Watch(game), onHold: () => game.Shot("lifted"));
            Expect.True(!car.Object.IsLive, "the towed car to be gone");
            // Checked after both tows: the first uses the free one up, and the second must not
            // bring it back.
            Expect.True(!GameManager.Required.GetButtonState(DailyReward.RewardType.TowCar), "the free tow to be used");
            Expect.Equal(1, DataModel.QuestDatas.Value[0], "the tow quest to be logged");
            RadioBot.ExpectLine(game, isRight: true);
        }

        Rewards.Collect(game, reward);
        // The first layout has two guilty cars, so one free and one paid tow have both been made.
        Expect.Equal(2, towed);
    }

    /// <summary>
    /// A clean car ticketed and another towed: each is laughed at and told off on the radio, and the result pays for
    /// the right decisions less a penalty for each wrong one.
    /// </summary>
    [Scenario("parked-cars/wrong")]
    public static void Wrong(Playthrough game)
    {
        ParkedCarsBot.Begin(game, FirstLayout, () =>
        {
            FreeTow.Value = FreeTow.Value.Select(_ => true).ToArray();
            // The laughs are checked by listening for the sound, so sound has to be on.
            DataModel.IsSoundOpen.Value = true;
        });
        var reward = DataModel.SuccessGoldReward.Value;
        StreetBot.SetOff(game);
        var (right, wrong) = (0, 0);
        foreach (var car in ParkedCarsBot.Cars)
        {
            ParkedCarsBot.Stop(game, car);
            if (ParkedCarsBot.CardShowsAnOffence())
            {
                ParkedCarsBot.Ticket(game, car);
                RadioBot.ExpectLine(game, isRight: true);
                right++;
                continue;
            }

            // The first clean car is ticketed and the second towed, which gives one wrong decision
            // of each kind.
            if (wrong++ == 0)
            {
                // Tapped directly and not through the bot's Ticket, since a laugh is awaited here
                // where a slip would be. The bot must then be told to walk on.
                game.Tap("Ticket");
                game.WaitUntil(() => ParkedCarsBot.Hears(WhichSound.BadLaugh), 8, "a laugh at a clean car ticketed");
                ParkedCarsBot.WalkOn(game, car);
            }
            else
            {
                // Needs no advert, as the free tow has not been used: guilty cars in this scenario
                // are only ticketed.
                ParkedCarsBot.Tow(
                    game,
                    car,
                    onGone: () => game.WaitUntil(
                        () => ParkedCarsBot.Hears(WhichSound.BadLaugh), 2, "a laugh at a clean car towed"));
                Expect.True(!car.Object.IsLive, "the clean car to be towed away all the same");
            }

            RadioBot.ExpectLine(game, isRight: false);
        }

        // The payout below takes its numbers from these counts, so a changed layout is reported
        // here first.
        Expect.True(wrong == 2, $"two clean cars in the first layout, {wrong} found");
        // Each right decision is worth 0.25 + 0.05 and each wrong one costs 0.135, never going
        // below zero. Two of each give 0.6 - 0.27 = 0.33, so a reward of 200 pays 66.
        Rewards.Collect(game, (int)MathF.Round(reward * MathF.Max(0, (right * (0.25f + 0.05f)) - (wrong * 0.135f))));
    }

    /// <summary>An advert closed early: no truck, and the car waits with its card and choices.</summary>
    private static void FailTheAdvert(Playthrough game, CarDefinition car)
    {
        var truck = game.Find<TowTruckController>()!.Object;
        // The resting place is noted before the tap, so that a truck which set out and stopped
        // elsewhere is caught as well.
        var parked = truck.Position;
        game.Tap("Tow");
        game.WaitUntil(() => AdvertBot.IsShowing(game), 2, "an advert for the tow");
        AdvertBot.Close(game);
        game.WaitToRead(Localizator.Localize(746));
        game.Shot("no-advert");
        // Both choices must come back, or the player would be left at the car with no way on.
        game.WaitUntil(() => Sight.CanPress("Tow") && Sight.CanPress("Ticket"), 2, "the choices again");
        Expect.True(Sight.Reads(car.carCardData.licencePlateNumber), "the card again");
        Expect.True(
            game.Find<TowTruckController>()!.Object.Position == parked && truck.IsLive, "the truck to stay away");
        // Still 1 from the free tow before it; this method is called only for the second guilty
        // car.
        Expect.Equal(1, DataModel.QuestDatas.Value[0], "no tow quest for an unfinished advert");
    }

    /// <summary>A bribe taken counts as letting a guilty car go; one refused ends in a ticket.</summary>
    [Scenario("parked-cars/bribe")]
    public static void Bribe(Playthrough game)
    {
        ParkedCarsBot.Begin(game, BribeLayout);
        var reward = DataModel.SuccessGoldReward.Value;
        StreetBot.SetOff(game);
        foreach (var car in ParkedCarsBot.Cars)
        {
            ParkedCarsBot.Stop(game, car);
            if (car.isContainChar)
            {
                // Read while the card is up, before the tap brings the driver's offer.
                var guilty = ParkedCarsBot.CardShowsAnOffence();
                game.Tap("Ticket");
                game.WaitUntil(() => Sight.CanPress("Take it"), what: "the driver's offer");
                game.Wait(1);
                game.Shot("offer");
                game.Tap("Take it");
                // Two shots 0.6 seconds apart, to catch the bribe being taken and then the car
                // leaving.
                game.Wait(0.7f);
                game.Shot("taken");
                game.Wait(0.6f);
                game.Shot("drives-off");
                ParkedCarsBot.WalkOn(game, car);
                // Taking the bribe lets the car go, which is right only if its card showed no
                // offence.
                RadioBot.ExpectLine(game, isRight: !guilty);
                continue;
            }

            if (ParkedCarsBot.CardShowsAnOffence())
            {
                ParkedCarsBot.Ticket(game, car);
            }
            else
            {
                ParkedCarsBot.LetGo(game, car);
            }

            RadioBot.ExpectLine(game, isRight: true);
        }

        // One of four wrong: 3 x (1/4 + 0.05) - 0.135 of the reward.
        Rewards.Collect(game, (int)MathF.Round(reward * (3 * (0.25f + 0.05f) - 0.135f)));
    }

    /// <summary>Every layout to its end, in one run: the level's single instances must take each new layout.</summary>
    [Scenario("parked-cars/every-layout")]
    public static void EveryLayout(Playthrough game)
    {
        ParkedCarsBot.Begin(game, FirstLayout);
        for (var layout = 0; layout < CarLayoutCount; layout++)
        {
            // Begin has already started the first layout. For later ones the win has moved the
            // campaign on, so the level is set back, while the layout counter keeps its advance
            // and brings the next cars.
            if (layout > 0)
            {
                DataModel.CurrentLevel.Value = ParkedCarsBot.ParkedCarsLevel;
                game.StartLevel();
            }

            // Shows that the level took the new layout and did not keep the one just played.
            Expect.Equal(layout, StreetCop_GameManager.Instance.currentLevel);
            var reward = DataModel.SuccessGoldReward.Value;
            game.Shot($"layout-{layout}");
            StreetBot.SetOff(game);
            // Fetched again for each layout, as the cars of the previous one no longer count.
            var cars = ParkedCarsBot.Cars;
            Expect.Equal(4, cars.Count);
            foreach (var car in cars)
            {
                ParkedCarsBot.Stop(game, car);
                if (ParkedCarsBot.CardShowsAnOffence())
                {
                    ParkedCarsBot.Ticket(game, car, atOffer: () => game.Shot($"offer-{layout}"));
                }
                else
                {
                    ParkedCarsBot.LetGo(game, car);
                }
            }

            Rewards.Collect(game, reward);
        }

        // The counter ends at 7, one past the last layout, and is not wrapped back to 0.
        Expect.Equal(CarLayoutCount, DataModel.CarTicketLevelData.Value);
    }

    /// <summary>
    /// Every car that should be towed, in every layout, towed away: the truck stops beside it, the crane's view holds
    /// the bed and the car's roof, the crane takes hold, the marker shows where to bring the car, and it is set down.
    /// </summary>
    [Scenario("parked-cars/every-tow")]
    public static void EveryTow(Playthrough game)
    {
        ParkedCarsBot.Begin(game, FirstLayout);
        var towed = 0;
        for (var layout = 0; layout < CarLayoutCount; layout++)
        {
            if (layout > 0)
            {
                DataModel.CurrentLevel.Value = ParkedCarsBot.ParkedCarsLevel;
                game.StartLevel();
            }

            var reward = DataModel.SuccessGoldReward.Value;
            StreetBot.SetOff(game);
            foreach (var car in ParkedCarsBot.Cars)
            {
                ParkedCarsBot.Stop(game, car);
                if (!ParkedCarsBot.CardShowsAnOffence())
                {
                    ParkedCarsBot.LetGo(game, car);
                    continue;
                }

                // Asked before each tow, because towing uses the free one up; later tows then go
                // through an advert.
                var isFree = GameManager.Required.GetButtonState(DailyReward.RewardType.TowCar);
                // Kept in a variable for the messages of the two checks, which run while the tow
                // is under way.
                var plate = car.carCardData.licencePlateNumber;
                // The view is checked when the crane is ready and the marker once the car hangs
                // from it, since each matters only at that moment.
                ParkedCarsBot.Tow(
                    game,
                    car,
                    isFree ? null : () => AdvertBot.Watch(game),
                    onHold: () => ExpectTheMarker(game, plate),
                    onReady: () => ExpectTheCraneInView(game, car, plate));
                towed++;
            }

            Rewards.Collect(game, reward);
        }

        Expect.True(towed >= CarLayoutCount, $"a car to tow in every layout, {towed} in all");
    }

    /// <summary>
    /// Three points must be visible together for the player to work the crane: the truck's bed, the
    /// hook, and the roof, found by adding the tow offset to the car's position.
    /// </summary>
    private static void ExpectTheCraneInView(Playthrough game, CarDefinition car, string plate)
    {
        var winch = game.Find<TowWinchControlBox>()!;
        ExpectInView(winch.upPartTransform.Position, $"the truck's bed beside {plate}");
        ExpectInView(winch.carStickPoint.Position, $"the crane's hook beside {plate}");
        ExpectInView(car.Object.Position + car.GetTowPointOffset, $"the roof of {plate}");
    }

    private static void ExpectTheMarker(Playthrough game, string plate)
    {
        // Looked up afresh at each tow, under the spot where the car is to be put down.
        var marker = game.Find<TowWinchControlBox>()!.towTruckPutPoint.Find<SpriteRenderer>();
        Expect.True(marker != null, $"the marker over the bed while {plate} hangs from the crane");
        ExpectInView(marker!.Object.Position, $"the marker over the bed for {plate}");
    }

    /// <summary>
    /// A point that is not on the screen gives null and fails. One that is must also lie above the
    /// row of buttons and more than 150 below the top edge: with a height of 2000, a Y of 1849
    /// passes and 1850 does not.
    /// </summary>
    private static void ExpectInView(Vector3 point, string what) =>
        Expect.True(
            Sight.OnScreen(point) is { } seen && seen.Y > HudScene.ButtonRow && seen.Y < Screen.Height - 150,
            $"{what} in the picture");

    /// <summary>
    /// Layouts run from 0 to 6, and both loops over them end here.
    /// </summary>
    private const int CarLayoutCount = 7;

    /// <summary>With a tow, the heaviest moment: the truck, its crane and a car in the air.</summary>
    [Bench("parked-cars")]
    public static void Bench(Playthrough game)
    {
        // The free tow lets the bench lift a car without an advert in the middle of the
        // measurement.
        ParkedCarsBot.Begin(game, FirstLayout, () => FreeTow.Value = FreeTow.Value.Select(_ => true).ToArray());
        StreetBot.SetOff(game);
        // The save and the setting off are done before this point, so only the work at the cars is
        // measured.
        game.Measure(() =>
        {
            foreach (var car in ParkedCarsBot.Cars)
            {
                ParkedCarsBot.Stop(game, car);
                if (!ParkedCarsBot.CardShowsAnOffence())
                {
                    // Clean cars go free, the first guilty one is towed, and the rest are ticketed
                    // because the free tow is then spent.
                    ParkedCarsBot.LetGo(game, car);
                }
                else if (GameManager.Required.GetButtonState(DailyReward.RewardType.TowCar))
                {
                    ParkedCarsBot.Tow(game, car);
                }
                else
                {
                    ParkedCarsBot.Ticket(game, car);
                }
            }
        });
    }

    /// <summary>
    /// Gives the saved value itself, so assigning to its Value changes the save. It covers the
    /// whole set of advert buttons, not the tow alone.
    /// </summary>
    private static ZelkBoolArray FreeTow => DataModel.VideoButtonFreeStates;
}
