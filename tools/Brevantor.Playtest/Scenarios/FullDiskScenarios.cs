using Brevantor.Game.Shell.LevelFlow.Scene;

namespace Brevantor.Playtest.Scenarios;

/// <summary>The disk fills up in the middle of play, and later has room again.</summary>
public static class FullDiskScenarios
{
    private const float SavePeriodSeconds = 3;

    /// <summary>While the disk stays full the save is tried less and less often, up to once a minute.</summary>
    private const float LongestRetrySeconds = 60;

    /// <summary>
    /// A won level on a full disk: the game plays on and pays as usual, the save on disk stays whole and as it was,
    /// and once there is room the pending progress reaches it without the player doing anything.
    /// </summary>
    [Scenario("unbreakable/full-disk")]
    public static void FullDisk(Playthrough game)
    {
        game.Start(() =>
        {
            Saves.Returning(level: 1);
            DataModel.LevelOrder.Value = [Duties.Of(LevelTables.Street)];
        });
        game.GoHome();
        game.Wait(SavePeriodSeconds + 1);
        var saved = game.Host.Data.Read(Preferences.FileName);
        var (gold, level) = (ResourceManager.GetGoldCount, DataModel.CurrentLevel.Value);

        game.Log.Expect("is the disk full");
        game.Host.Data.Writer = new NoRoomLeft();
        game.PlayLevel();
        game.GoHome();
        Expect.True(
            ResourceManager.GetGoldCount > gold && DataModel.CurrentLevel.Value == level + 1, "the win to be paid");
        game.Wait(SavePeriodSeconds * 2);
        Expect.Equal(saved, game.Host.Data.Read(Preferences.FileName));
        game.Shot("full-disk");

        game.Host.Data.Writer = IFileWriter.Disk;
        game.Wait(LongestRetrySeconds + 0.5f);
        var onDisk = new DataFolder(game.Host.Data.Path).Preferences;
        Expect.Equal(
            (ResourceManager.GetGoldCount, level + 1), (onDisk.GetInt("GoldCount"), onDisk.GetInt("CurrentLevel")));
    }

    /// <summary>Gets half of a new file down before the disk is full, as a real one does; adds nothing.</summary>
    private sealed class NoRoomLeft : IFileWriter
    {
        public void WriteSynced(string path, string text)
        {
            File.WriteAllText(path, text[..(text.Length / 2)]);
            throw new IOException("No space left on device");
        }

        public void Append(string path, string text) => throw new IOException("No space left on device");
    }
}
