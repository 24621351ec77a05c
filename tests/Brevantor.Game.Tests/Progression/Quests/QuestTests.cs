/*
 * Drives the quest system through a started home page and reads the results back from the saved
 * values in the shared data model. Cases that need an older save write those values before
 * StartAtHome, and the others start from what it rolls. Actions then arrive through LogQuest, and
 * button handlers are called directly to claim. Progress, claimed state and pay are checked
 * against the same quest tables that the game rolls from.
 */
using Brevantor.Game.Progression.Quests.Scene;

namespace Brevantor.Game.Tests.Progression.Quests;

public sealed class QuestTests : HomeTest
{
    private static QuestSystem Quests => QuestSystem.Instance;

    private static IEnumerable<Quest> Table => QuestTables.Standard.Concat(QuestTables.Vip);

    [Fact]
    public void EachDayTakesTheNextQuestsAndWrapsRound()
    {
        StartAtHome();
        for (var day = 0; day < 7; day++)
        {
            // The modulo shows the wrap: day 5 takes standard quests 0 and 1 again, while day 6
            // takes standard 2 and 3 with VIP quest 0.
            var (standard, vip) = (QuestTables.Standard, QuestTables.Vip[day % 6]);
            Quest[] expected = [standard[2 * day % 10], standard[(2 * day + 1) % 10], vip];
            var rolled = DataModel.SelectedQuestIDs.Value;

            Assert.Equal(expected.Select(quest => (int)quest.questEnum).Order(), rolled.Order());
            // VipQuestID is a position within the selected list, not a quest id.
            Assert.Equal((int)vip.questEnum, rolled[DataModel.VipQuestID.Value]);
            Quests.Event_OnCountTimerEnded();
        }
    }

    [Fact]
    public void OnlyRunningQuestsCountAndOnlyToTheirTargets()
    {
        DataModel.QuestWeekCounter.Value = 5;
        StartAtHome();
        foreach (var action in Enumerable.Repeat(Enum.GetValues<QuestEnum>(), 6).SelectMany(round => round))
        {
            QuestSystem.LogQuest(action);
        }

        // Each action was logged six times, so the daily values of 1, 3 and 5 show that counting
        // stops at a target.
        Assert.Equal([1, 3, 5], DataModel.QuestDatas.Value.Order());
        Assert.Equal(6, DataModel.WeeklyQuestData.Value);
        Assert.True(Quests.questButtonAlert.Active);
    }

    [Fact]
    public void NothingRollsUntilThePageHasBeenOpened()
    {
        StartAtHome();
        Host.StartTime += TimeSpan.FromDays(30);
        Run(1);
        // Thirty days have passed on the clock, yet both counters stay at 1 because the quest page
        // has not been opened. Opening it moves each on by a single step, however many days were
        // missed.
        Assert.Equal((1, 1), (DataModel.QuestDayCounter.Value, DataModel.QuestWeekCounter.Value));

        Quests.Button_OnQuestPanel(true);
        Run(1);
        Assert.Equal((2, 2), (DataModel.QuestDayCounter.Value, DataModel.QuestWeekCounter.Value));
    }

    [Fact]
    public void ASavedQuestThatHasLeftItsTableIsEmptyAndComplete()
    {
        (DataModel.SelectedQuestIDs.Value, DataModel.QuestDatas.Value) = ([27, 29, 3], [0, 0, 0]);
        // Points at the third row, so id 3 is looked up as the VIP quest and the first two as
        // standard ones. Row 0 has no quest behind it and shows as complete with a progress of 0;
        // claiming it adds to the completed count but pays no gold.
        DataModel.VipQuestID.Value = 2;
        StartAtHome();
        QuestSystem.LogQuest(QuestEnum.QuestID_0);

        Assert.Equal([true, false, false], Quests.questUIElems.Select(row => row.questCompletedObj.Active));
        Quests.Button_OnClaimClicked(0);
        Assert.Equal((0, 1), (Gold, DataModel.CompletedQuestAmount.Value));
    }

    /// <summary>A second press lands before the page hides the button: each claim pays once.</summary>
    [Fact]
    public void EveryClaimPressedTwicePaysOnce()
    {
        StartAtHome();
        foreach (var action in Enumerable.Repeat(Enum.GetValues<QuestEnum>(), 20).SelectMany(round => round))
        {
            QuestSystem.LogQuest(action);
        }

        // Twenty rounds fill the quests, and progress stops at the target, so these values are the
        // targets themselves. The spread makes a copy that later claims cannot alter.
        int[] targets = [.. DataModel.QuestDatas.Value];
        var weeklyTarget = DataModel.WeeklyQuestData.Value;
        var (gold, diamonds) = (Gold, Diamonds);
        for (var row = 0; row < QuestSystem.DailyCount; row++)
        {
            Quests.Button_OnClaimClicked(row);
            Quests.Button_OnClaimClicked(row);
        }

        // A claimed quest is stored as its target plus one, which tells it apart from one that is
        // complete but unclaimed.
        Assert.Equal(targets.Select(target => target + 1), DataModel.QuestDatas.Value);
        Assert.Equal(QuestSystem.DailyCount, DataModel.CompletedQuestAmount.Value);
        var dailyPay = DataModel.SelectedQuestIDs.Value.Sum(id => Table.Single(quest => (int)quest.questEnum == id)
            .rewardAmount);
        Assert.Equal(gold + dailyPay, Gold);

        Quests.Button_ClaimDiamond();
        Quests.Button_ClaimDiamond();
        Assert.Equal(diamonds + QuestSystem.BonusDiamonds, Diamonds);

        (gold, diamonds) = (Gold, Diamonds);
        Quests.Button_OnWeeklyClaimClicked();
        // The weekly reward may be gold or diamonds, so both changes are summed, and the second
        // press must leave that sum unchanged.
        var paid = (Gold - gold) + (Diamonds - diamonds);
        Quests.Button_OnWeeklyClaimClicked();
        Assert.Equal(weeklyTarget + 1, DataModel.WeeklyQuestData.Value);
        Assert.True(paid > 0);
        Assert.Equal(gold + diamonds + paid, Gold + Diamonds);
    }

    /// <summary>
    /// LogQuest receives just the enum value, so a value shared by two quests would let one action
    /// advance both.
    /// </summary>
    [Fact]
    public void NoTwoQuestsCountTheSameAction() => Assert.Distinct(
        QuestTables.Standard.Concat(QuestTables.Vip).Concat(QuestTables.Weekly).Select(quest => quest.questEnum));

    /// <summary>
    /// From a day upwards the minutes and seconds are dropped; below that the parts are printed
    /// without zero padding.
    /// </summary>
    [Theory]
    [InlineData(30, "1D 6H")]
    [InlineData(23, "23:3:7")]
    public void ACountdownShowsDaysOrAClock(int hours, string text) =>
        Assert.Equal(text, QuestPeriod.GetTimeStringFromDateData(hours, 3, 7));
}
