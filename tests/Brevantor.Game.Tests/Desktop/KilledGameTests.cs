/*
 * Starts SaveStorm in its own process, kills it while a save file is still shorter than its
 * ballast, then reopens the folder from the test's process. The rounds share one folder, so a
 * later process starts on what the previous kill left.
 */
using Brevantor.Playtest.Harness;

namespace Brevantor.Game.Tests.Desktop;

/// <summary>What the data folder holds after a process is killed without warning.</summary>
public sealed class KilledGameTests
{
    private const int Kills = 4;

    [Fact]
    public void AKillDuringAFlushLeavesTheOldSaveOrTheNew()
    {
        using var folder = new ScratchFolder();
        for (var kill = 0; kill < Kills; kill++)
        {
            using var storm = new RunningGame(typeof(SaveStorm), [], nameof(SaveStorm), folder.Path);
            storm.WaitUntil(() => storm.Lines.Length > 0);
            Assert.True(SpinWait.SpinUntil(() => IsSaveHalfWritten(folder.Path), RunningGame.Patience));
            storm.Kill();

            var prefs = new DataFolder(folder.Path).Preferences;
            // A single distinct value shows that no key from another round is mixed in.
            var round = Assert.Single(SaveStorm.Keys.Select(key => prefs.GetInt(key)).Distinct());
            // A line is printed after its flush, so a kill between the two leaves the save one
            // round ahead: after 3 lines, 3 or 4 is right.
            Assert.InRange(round, storm.Lines.Length, storm.Lines.Length + 1);
            Assert.Empty(Directory.GetFiles(folder.Path, "*unreadable*"));
        }
    }

    private static bool IsSaveHalfWritten(string folder) => new DirectoryInfo(folder)
        .EnumerateFiles(Preferences.FileName + "*")
        .Any(file => file.Exists && file.Length < SaveStorm.BallastLength);
}
