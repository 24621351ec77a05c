/*
 * Plays the login calendar over nine launches, moving the clock at each and checking the balances
 * the save has built up so far. Seven visits each take a day's prize, the eighth falls on the
 * seventh's date and must be refused, and the ninth opens the next week. Week picks the path by
 * launch number, and both paths end in ExpectPrizes, which works out each expected prize from the
 * count of days collected.
 */
using Brevantor.Game.Progression.Calendar;
using static Brevantor.Game.Shell.Hub.DailyReward;

namespace Brevantor.Playtest.Scenarios;

/// <summary>A week of logging in.</summary>
public static class CalendarScenarios
{
    private static DailyAttendanceController Calendar => DailyAttendanceController.Required;

    /// <summary>Seven visits, every other day; a second visit on the last of them; and the next week's first.</summary>
    [Scenario("progression/calendar", Launches = 9)]
    public static void Week(Playthrough game)
    {
        var visit = game.Launch;
        // Visits 7 and 8 both come to 14 days, which puts them on the same date; visit 9 comes to
        // 18.
        game.SkipAhead(TimeSpan.FromDays(2 * (visit == 8 ? 7 : visit)));
        game.Start(() =>
        {
            if (visit == 1)
            {
                Saves.Returning(level: 2);
                DataModel.DailyRewardTimer.Value = Device.Now.AddDays(-1);
                // No offer takes the calendar's turn.
                DataModel.IsAdActive.Value = false;
            }

            DataModel.AppOpenCount.Value = 1;
        });

        if (visit == 8)
        {
            ComeBackTooSoon(game);
        }
        else
        {
            // Visit 9 takes Day 1 again but is only the eighth collection, as the refused visit
            // adds nothing: the day wraps while the count goes on to 8.
            Collect(game, day: visit == 9 ? 1 : visit);
            ExpectPrizes(collected: Math.Min(visit, 8));
        }
    }

    private static void Collect(Playthrough game, int day)
    {
        var collected = DataModel.DailyRewardWillGivenRewardID.Value;
        game.WaitUntil(() => Sight.CanPress($"Day {day}"));
        game.Wait(1);
        game.Shot("offered");
        // The next day's tile is pressed first and must give nothing; day 7 wraps to Day 1. The
        // double tap after it must count once, which ExpectPrizes then checks.
        game.Tap($"Day {day % 7 + 1}");
        Expect.Equal(collected, DataModel.DailyRewardWillGivenRewardID.Value);
        game.DoubleTap(Calendar.dailyAttendanceUIObjects[day - 1].contentBgImage);
        game.Shot("collected");
        game.GoHome();
        Expect.True(!Calendar.buttonUnlem.Active);
    }

    private static void ComeBackTooSoon(Playthrough game)
    {
        game.GoHome();
        game.Tap("CalendarButton");
        game.Wait(1);
        game.Tap("Day 1");
        game.WaitToRead("Come back tomorrow");
        ExpectPrizes(collected: 7);
    }

    private static void ExpectPrizes(int collected)
    {
        Expect.Equal(collected, DataModel.DailyRewardWillGivenRewardID.Value);
        Expect.Equal(collected >= 8 ? 100 : 50, ResourceManager.GetGoldCount);
        Expect.Equal(collected >= 3 ? 10 : 0, ResourceManager.GetDiamondCount);
        (RewardType Tool, int Day)[] tools =
            [(RewardType.Heli, 2), (RewardType.PepperGas, 4), (RewardType.Tazer, 5), (RewardType.Moto, 6)];
        Expect.Sequence(
            tools.Select(prize => collected >= prize.Day),
            tools.Select(prize => GameManager.Required.GetButtonState(prize.Tool)));
        Expect.Equal(collected >= 7, DataModel.InventoryStates[0, 11] && DataModel.InventoryStates[2, 11]);
        Expect.Equal(
            collected >= 7 ? (11, 11) : (0, 0), (DataModel.SelectedCharacter.Value, DataModel.SelectedCar.Value));
    }
}
