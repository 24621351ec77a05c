/*
 * Plays one save through two launches: the first completes quests seeded just short of their goals
 * and claims their rewards, the second moves the clock past the end of the day and then of the
 * week. The second launch relies on the progress and claims the first left saved. Open needs the
 * player at home, and Claim needs the panel that Open brings up.
 */
namespace Brevantor.Playtest.Scenarios;

/// <summary>Finishing, claiming and outliving quests.</summary>
public static class QuestScenarios
{
    [Scenario("progression/quests", Launches = 2)]
    public static void Quests(Playthrough game)
    {
        Action<Playthrough>[] launches = [FinishAndClaim, OutliveThePeriods];
        launches[game.Launch - 1](game);
    }

    private static void FinishAndClaim(Playthrough game)
    {
        game.Start(() =>
        {
            Saves.Returning(level: 1);
            DataModel.StreetCopLevelData.Value = 1;
            (DataModel.SelectedQuestIDs.Value, DataModel.QuestDatas.Value) = ([29, 18, 3], [3, 3, 1]);
            (DataModel.VipQuestID.Value, DataModel.WeeklyQuestData.Value) = (2, 14);
            (DataModel.StandartQuest_1.Value, DataModel.StandartQuest_2.Value, DataModel.VipQuest_1.Value) = (2, 3, 1);
            DataModel.ShowedNotifPopup.Value = false;
        });
        game.GoHome();
        Open(game, "in-progress");
        Expect.True(Sight.Reads("3/5") && Sight.Reads("14/15") && Sight.Reads("6D 23H") && Sight.Reads("23:59:"));
        game.Tap("Close");
        // The first quest is seeded at 3 of 5, so the second person stopped makes 5 and brings up
        // the toast.
        CheckTwoPeople(game);
        game.PlayLevel();
        game.GoHome();
        Expect.True(Sight.Sees(QuestSystem.Instance.questButtonAlert));

        // Read only after the level, so that its own pay stays out of the sums below.
        var (gold, diamonds) = (ResourceManager.GetGoldCount, ResourceManager.GetDiamondCount);
        Open(game, "complete");
        Claim(game, "Daily 0", thenReads: "33/100");
        game.WaitUntil(() => Sight.CanPress("RemindMe"), 2);
        game.Tap("Close");
        Claim(game, "Daily 1", thenReads: "66/100");
        Claim(game, "Daily 2", thenReads: "1/1");
        game.Shot("bonus");
        Claim(game, "Bonus", thenReads: "100/100");
        Claim(game, "Weekly", thenReads: "15/15");
        // Claim taps twice, so these exact sums also show that no reward is paid twice.
        Expect.Equal(gold + 100 + 120 + 250, ResourceManager.GetGoldCount);
        Expect.Equal(diamonds + 3 + 10, ResourceManager.GetDiamondCount);
    }

    private static void OutliveThePeriods(Playthrough game)
    {
        game.Start();
        game.GoHome();
        Open(game, "claimed");
        // The seeded 3, 3 and 1 were saved as 6, 4 and 2: the first went on counting past its goal
        // of 5.
        Expect.Sequence([6, 4, 2], DataModel.QuestDatas.Value);
        Expect.True(!Sight.CanPress("Claim") && !QuestSystem.Instance.questButtonAlert.Active);

        game.SkipAhead(TimeSpan.FromHours(23.5));
        game.Wait(0.5f);
        game.Shot("next-day");
        Expect.Sequence([1, 13, 16], DataModel.SelectedQuestIDs.Value.Order());
        Expect.True(Sight.Reads("0/100") && Sight.Reads("15/15"));

        // One jump over six days: the day counter is expected at 3, not one higher for each day
        // passed, and the weekly count is back at 0.
        game.SkipAhead(TimeSpan.FromDays(6));
        game.Wait(0.5f);
        game.Shot("next-week");
        Expect.Equal((3, 2), (DataModel.QuestDayCounter.Value, DataModel.QuestWeekCounter.Value));
        Expect.Equal(0, DataModel.WeeklyQuestData.Value);
    }

    private static void CheckTwoPeople(Playthrough game)
    {
        game.StartLevel();
        StreetBot.SetOff(game);
        StreetBot.Stop(game, StreetBot.Suspects[0]);
        StreetBot.Decide(game, arrest: false);
        StreetBot.Stop(game, StreetBot.Suspects[1]);
        game.WaitToRead("Check 5 people");
        game.Shot("toast");
        StreetBot.Decide(game, arrest: true);
    }

    private static void Open(Playthrough game, string moment)
    {
        game.Tap("QuestButton");
        game.Wait(0.6f);
        game.Shot(moment);
    }

    // Twice, as an eager player would.
    private static void Claim(Playthrough game, string row, string thenReads)
    {
        var page = QuestSystem.Instance.newQuestPanel;
        // Several rows hold a button named Claim, so it is looked up under its own row.
        game.DoubleTap((Widget)page.Descendant(row)!.Descendant("Claim")!);
        Expect.True(page.Tree().OfType<Label>().Any(label => label.Text == thenReads), thenReads);
    }
}
