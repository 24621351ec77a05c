using Brevantor.Game.Progression.Calendar;
using static Brevantor.Game.Shell.Hub.DailyReward;

namespace Brevantor.Game.Tests.Progression.Calendar;

public sealed class CalendarTests : HomeTest
{
    [Theory]
    [InlineData("", 0, 50, 0)] // Empty, so the built-in table stays.
    [InlineData("12", 0, 50, 0)] // An unknown kind.
    [InlineData("11 0 0 0 0 0 0", 0, 50, 0)] // A skin pack on the first day.
    [InlineData("1 1 1 1 1 1 11 1", 14, 50, 0)] // A skin pack that would come round to a first day.
    [InlineData("1 1 1 1 1 1 11 0 1 1 1 1 1 11", 7, 7, 0)] // A second week of its own.
    [InlineData("1", 6, 0, 7)] // Diamonds on the seventh day.
    [InlineData("5", 6, 500, 0)] // A tool on the seventh day.
    public void ARemoteTableIsUsedWhenItIsSound(string kinds, int collected, int gold, int diamonds)
    {
        var entries = kinds.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(kind => $$"""{"rewardType": {{kind}}, "rewardAmount": 7}""");
        Collect(collected, $$"""{"daily_reward_new": [{{string.Join(", ", entries)}}]}""");

        Assert.Equal((gold, diamonds), (Gold, Diamonds));
        // Only a refused table is reported, and only the built-in one pays 50.
        Assert.Equal(gold == 50, TakeErrors().Length > 0);
        Assert.False(GameManager.Required.GetButtonState(RewardType.Heli));
    }

    [Fact]
    public void TheSeventhDayPaysGoldOnceTheRobotIsOwned()
    {
        DataModel.InventoryStates[0, 11] = true;
        Collect(collected: 13);

        Assert.Equal((500, false), (Gold, DataModel.InventoryStates[2, 11]));
    }

    [Theory]
    [InlineData(1, false, false)] // Too early in the campaign.
    [InlineData(2, false, true)]
    [InlineData(2, true, false)] // Not over the settings.
    public void ANewDayOpensTheCalendarWhenTheHomePageIsShown(int level, bool overSettings, bool opens)
    {
        DataModel.DailyRewardTimer.Value = Device.Now.AddDays(-1);
        StartAtHome();
        var calendar = DailyAttendanceController.Required;
        Assert.False(calendar.panel.IsLive);

        DataModel.CurrentLevel.Value = level;
        MainPageManager.Required.settingsPanel.Active = overSettings;
        MainPageManager.Required.OnShow();
        Run(2);

        Assert.Equal(opens, calendar.panel.IsLive);
    }

    private void Collect(int collected, string remoteConfig = "{}")
    {
        DataModel.DailyRewardWillGivenRewardID.Value = collected;
        StartAtHome(remoteConfig);
        DailyAttendanceController.Required.OnOpenDailyAttendanceForced();
        DailyAttendanceController.Required.OnItemClicked(collected % 7);
    }
}
