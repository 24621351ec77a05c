/*
 * Checks how the game's saved state behaves across first run, restart, damaged save, settings file
 * and system locale. The tests put text into the preferences or settings file, or change values
 * through DataModel, and then read the result back through DataModel, CheatLock or the recorded
 * Warnings. Order matters: a file is written before the DataModel access or FollowSettings call
 * that should pick it up.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Brevantor.Game.Tests.State;

public sealed class DataModelTests : GameTest
{
    private const string ShippedPassword = "*QorvBand580*";

    [Fact]
    public void TheFirstRunStoresEveryScalarUnderItsFieldNameAndFixesItsDates()
    {
        var firstRun = Device.Now;
        Assert.Equal(63, DataModel.LevelOrder.Value.Length);
        var fields = typeof(DataModel).GetFields();
        // Adding or removing a public DataModel field changes these counts. The 21 fields beyond
        // the 231 have nothing stored under their name at this point.
        Assert.Equal(252, fields.Length);
        Assert.Equal(231, fields.Count(field => Prefs.Has(field.Name)));
        DataModel.CurrentLevel.Value = 7;
        DataModel.InventoryStates[2, 3] = true;

        Restart(
            () =>
            {
                // The clock has moved three days on, yet the dates below still count from the
                // first run. A default taken from the clock therefore has to be stored at once, or
                // it would move with every start.
                Assert.Equal(firstRun.AddDays(3), Device.Now);
                Assert.Equal(firstRun, DataModel.NewEventStartDate.Value);
                Assert.Equal(firstRun.AddDays(-1), DataModel.DailyRewardTimer.Value);
                Assert.Equal(DateTime.MinValue, DataModel.QuestLastEnter2.Value);
                Assert.Equal(7, DataModel.CurrentLevel.Value);
                Assert.True(DataModel.InventoryStates[2, 3]);
                Assert.Empty(Warnings);
            },
            after: TimeSpan.FromDays(3));
    }

    [Theory]
    [InlineData("XP", "lots")]
    [InlineData("XP", "99999999999999999999")]
    [InlineData("QuestDailyTimer", "13/45/2025")]
    [InlineData("RankXPs", "0,40,x")]
    [InlineData("InventoryStates", "1,0|,")]
    [InlineData("SuccessGoldReward", "a text where a number belongs")]
    public void OneGarbledValueCostsOnlyItself(string key, string garbage)
    {
        var save = new JsonObject
        {
            ["ints"] = new JsonObject { ["GoldCount"] = 500, ["FirstEntry"] = 1 },
            ["strings"] = new JsonObject { [key] = garbage },
        };
        Host.Data.Write(Preferences.FileName, save.ToJsonString());

        Assert.Equal((500, true), (DataModel.GoldCount.Value, DataModel.FirstEntry.Value));
        // These are defaults, 0 and 150. Twenty nines overflow even a 64-bit XP, and that falls
        // back to 0 just as "lots" does.
        Assert.Equal((0, 150), (DataModel.XP.Value, DataModel.SuccessGoldReward.Value));
        // One bad element discards the whole array: "0,40,x" has no entry 12, so 2000 comes from
        // the default.
        Assert.Equal((2000, true), (DataModel.RankXPs[12], DataModel.InventoryStates[3, 0]));
        Assert.Equal(Device.Now, DataModel.QuestDailyTimer.Value);
        Assert.Contains(key, Assert.Single(Warnings));
    }

    [Fact]
    public void TheCheatPasswordFollowsTheSettingAndIsNeverSavedInTheClear()
    {
        Prefs.SetString("CheatPassword", ShippedPassword);
        DataModel.FollowSettings();
        Assert.True(CheatLock.Accepts(ShippedPassword));
        Assert.False(CheatLock.Accepts(ShippedPassword.ToUpperInvariant()));
        // The value the model keeps must not itself work as the password.
        Assert.False(CheatLock.Accepts(DataModel.CheatPassword));
        // Quitting flushes the preferences, so the file read next holds the final state.
        Quit();
        Assert.DoesNotContain("QorvBand", Host.Data.Read(Preferences.FileName));

        Host.Data.Write(GameSettings.FileName, """{ "CheatPassword": "sesame" }""");
        Restart(() =>
        {
            DataModel.FollowSettings();
            Assert.Equal((true, false), (CheatLock.Accepts("sesame"), CheatLock.Accepts(ShippedPassword)));
            // An empty password shuts the lock altogether, so even empty input is refused.
            CheatLock.SetPassword("");
            Assert.Equal((false, false), (CheatLock.Accepts("sesame"), CheatLock.Accepts("")));
        });
    }

    /// <summary>
    /// A value of the wrong type costs only that setting, so the link beside it still applies.
    /// Cut-off JSON, a repeated name or a root that is no object drops the whole file, and the
    /// stored link stays.
    /// </summary>
    [Theory]
    [InlineData("""{ "DiscordLink": "https://example.org/a", "CheatPassword": 5 }""", "https://example.org/a")]
    [InlineData("""{ "CheatPassword": "sesame""", "https://example.com/stored")]
    [InlineData("""{ "DiscordLink": "a", "DiscordLink": "b" }""", "https://example.com/stored")]
    [InlineData("[]", "https://example.com/stored")]
    public void BadSettingsAreIgnoredWithAWarning(string settings, string expectedLink)
    {
        Prefs.SetString("DiscordLink", "https://example.com/stored");
        Host.Data.Write(GameSettings.FileName, settings);
        DataModel.FollowSettings();

        Assert.Equal(expectedLink, DataModel.DiscordLink.Value);
        Assert.True(CheatLock.Accepts(ShippedPassword));
        // The warning may not quote the file, since the cut-off row has a password in it.
        Assert.DoesNotContain("sesame", Assert.Single(Warnings));
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void TheGameLeavesTheSystemLocaleBehind(string locale)
    {
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        Assert.Equal(("IDLE", "Idle Mint"), (Helper.ToUpperCase("idle"), Helper.ToPascalCase("IDLE MINT")));

        StartGame();
        Assert.Equal("1.5 I", $"{1.5f} {"i".ToUpper()}");
    }
}
