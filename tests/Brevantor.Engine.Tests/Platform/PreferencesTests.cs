/*
 * Exercises saving and loading of preferences through real files in the host's data folder. A test
 * writes through one Preferences object and reads through another from Reopen, so what it checks
 * has come from disk and not from memory. Save flushes one whole generation, and two in a row
 * leave the earlier one as the copy to fall back on.
 */
namespace Brevantor.Engine.Tests.Platform;

public sealed class PreferencesTests : WorldTest
{
    private DataFolder Folder => Host.Data;

    [Fact]
    public void FlushedValuesSurviveAndAKeyHoldsOneValue()
    {
        var prefs = Reopen();
        prefs.SetString("gold", "much");
        // Replaces the string under the same key although the type differs, so only the 7 is there
        // after the flush.
        prefs.SetInt("gold", 7);
        prefs.SetFloat("speed", float.NaN);
        prefs.SetString("name", "Zoë \"警\"");
        // Set values stay in memory until Flush, so a second reader does not find them yet.
        Assert.False(Reopen().Has("gold"));

        Assert.True(prefs.Flush());

        var again = Reopen();
        Assert.Equal((7, "", float.NaN), (again.GetInt("gold"), again.GetString("gold"), again.GetFloat("speed")));
        Assert.Equal("Zoë \"警\"", again.GetString("name"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"gold\": 2")]
    [InlineData("\0\0garbage")]
    [InlineData("null")]
    [InlineData("[1]")]
    public void AnUnreadableSaveIsKeptAsideAndTheLastGoodCopyUsed(string damage)
    {
        // Two saves are needed: the second leaves gold 1 as the backup, which is why 1 and not 2
        // comes back after the damage.
        Save(gold: 1);
        Save(gold: 2);
        File.WriteAllText(Folder.PathOf("prefs.json"), damage);

        var prefs = Reopen();
        Assert.Equal(1, prefs.GetInt("gold"));
        Assert.True(prefs.Flush());

        Assert.Contains("prefs.json", Assert.Single(Warnings));
        // The damaged text survives the flush under a numbered name, byte for byte as far as its
        // text goes.
        Assert.Equal(damage, Folder.Read("prefs.unreadable-1.json"));
        Assert.Equal(1, Reopen().GetInt("gold"));
    }

    [Fact]
    public void TheSaveSaysWhetherItWasFoundSoundRestoredOrLost()
    {
        // A folder without a save counts as sound, so a first run is not taken for a loss.
        Assert.Equal(SaveCondition.Sound, Reopen().Found);
        Save(gold: 1);
        Save(gold: 2);
        Assert.Equal(SaveCondition.Sound, Reopen().Found);

        File.WriteAllText(Folder.PathOf("prefs.json"), "{");
        Assert.Equal(SaveCondition.Restored, Reopen().Found);

        // With the backup damaged too there is nothing to restore, and gold falls to 0. The
        // restore above and this loss give one warning each.
        File.WriteAllText(Folder.PathOf("prefs.json"), "{");
        File.WriteAllText(Folder.PathOf("prefs.bak"), "");
        var lost = Reopen();
        Assert.Equal((SaveCondition.Lost, 0), (lost.Found, lost.GetInt("gold")));
        Assert.Equal(2, Warnings.Count);
    }

    [Fact]
    public void MissingSectionsAreFineAndABadValueCostsOnlyItself()
    {
        // "level" holds text where a number belongs, so it yields the caller's default of -1; the
        // null section and the absent one cause no warning.
        Folder.Write("prefs.json", """{"ints": {"gold": 5, "level": "three"}, "floats": null}""");

        var prefs = Reopen();

        Assert.Equal((5, -1), (prefs.GetInt("gold"), prefs.GetInt("level", -1)));
        Assert.Contains("level", Assert.Single(Warnings));
    }

    [Fact]
    public void AFailedFlushLeavesTheOldSaveAndCanBeTriedAgain()
    {
        Save(gold: 1);
        var prefs = Reopen();
        prefs.SetInt("gold", 2);

        // Not even root can write a file where a folder is.
        var obstacle = Directory.CreateDirectory(Folder.PathOf("prefs.json.tmp"));
        // The folder blocks the temporary file, so the flush fails with prefs.json untouched. The
        // 2 stays in memory, and the later flush writes it without its being set again.
        Assert.False(prefs.Flush());
        Assert.Contains("Could not save prefs.json", Assert.Single(TakeErrors()));
        Assert.Equal(1, Reopen().GetInt("gold"));

        obstacle.Delete();
        Assert.True(prefs.Flush());
        Assert.Equal(2, Reopen().GetInt("gold"));
    }

    /// <summary>
    /// A new DataFolder on the same path makes its Preferences read the disk afresh.
    /// </summary>
    private Preferences Reopen() => new DataFolder(Folder.Path).Preferences;

    private void Save(int gold)
    {
        var prefs = Reopen();
        prefs.SetInt("gold", gold);
        prefs.Flush();
    }
}
