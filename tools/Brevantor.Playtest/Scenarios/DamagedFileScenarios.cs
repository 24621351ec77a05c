using System.Text;
using Brevantor.Game.GuardEvent;
using Brevantor.Game.Progression.League;
using Brevantor.Game.Services.Local;
using Brevantor.Game.Shell.Startup;
using Brevantor.Playtest.Bots;

namespace Brevantor.Playtest.Scenarios;

/// <summary>
/// The data folder as a careless disk or a player's editor leaves it: every file the game writes cut short, emptied
/// or filled with noise, one after another on the same folder, and the clock set a year back and a year on. Each
/// time the game must reach home with the player's progress, and rebuild the league board.
/// </summary>
public static class DamagedFileScenarios
{
    private const int Level = 12;
    private const int Gold = 1234;
    private const int BoardRows = 13;
    private const string NoticeTitle = "Paperwork mix-up";

    private static readonly string[] Files =
    [
        Preferences.FileName, Preferences.BackupName, LeagueFile.Name, GuardRivals.FileName,
        LocalCloudPlatform.FileName, GameSettings.FileName, LocalStore.FileName, LocalNotifications.FileName,
        AnalyticsJournal.FileName,
    ];

    private static readonly Damage[] Damages = [Damage.CutShort, Damage.Emptied, Damage.Noise];

    private static readonly Visit[] Visits =
    [
        .. Files.SelectMany(_ => Damages, (file, damage) => new Visit(file, damage, TimeSpan.Zero)),
        new(null, Damage.None, TimeSpan.FromDays(-365)),
        new(null, Damage.None, TimeSpan.FromDays(365 * 2)),
    ];

    private enum Damage
    {
        None,
        CutShort,
        Emptied,
        Noise,
    }

    [Scenario("unbreakable/damaged-files", Launches = 30)]
    public static void DamagedFiles(Playthrough game)
    {
        if (game.Launch == 1)
        {
            game.Start(() =>
            {
                Saves.Returning(Level);
                (DataModel.AppOpenCount.Value, DataModel.IsAdActive.Value) = (StoreBot.QuietOpenCount, false);
                DataModel.GoldCount.Value = Gold;
            });
            ComeHomeAndOpenTheBoard(game);
            return;
        }

        var visit = Visits[game.Launch - 2];
        var name = visit.File ?? "";
        var board = game.Host.Data.Read(LeagueFile.Name);
        if (visit.File != null)
        {
            Harm(game.Host.Data, visit.File, visit.Damage, game.Launch);
        }

        // Minutes apart rather than the usual hours, so that the league does not end along the way.
        game.SkipAhead(visit.ClockShift + (TimeSpan.FromMinutes(2) - TimeSpan.FromHours(1)) * (game.Launch - 1));
        game.Start();
        var areValuesDamaged = Visits[..(game.Launch - 1)].Any(past => past.File == LocalCloudPlatform.FileName);
        MeetTheNotice(game, visit.File, areValuesDamaged);
        ComeHomeAndOpenTheBoard(game);
        if (visit.File != LeagueFile.Name && visit.ClockShift == TimeSpan.Zero)
        {
            Expect.Equal(board, game.Host.Data.Read(LeagueFile.Name));
        }

        if (visit.File == Preferences.FileName)
        {
            // The damaged save is kept for its owner to rescue, never written over.
            Expect.True(Directory.GetFiles(game.Host.Data.Path, "prefs.unreadable-*.json").Length >= 1);
        }

        game.Shot($"{name} {visit.Damage} {visit.ClockShift.Days}".Trim());
    }

    /// <summary>
    /// The save and its last good copy both damaged: the player is told, and starts again from picking an officer.
    /// </summary>
    [Scenario("unbreakable/lost-save", Launches = 2)]
    public static void LostSave(Playthrough game)
    {
        if (game.Launch == 1)
        {
            game.Start(() =>
            {
                Saves.Returning(Level);
                DataModel.GoldCount.Value = Gold;
            });
            game.GoHome();
            return;
        }

        Harm(game.Host.Data, Preferences.FileName, Damage.Noise, game.Launch);
        Harm(game.Host.Data, Preferences.BackupName, Damage.CutShort, game.Launch);
        game.Start();
        game.WaitToRead("so a new one was started");
        game.Wait(0.6f);
        game.Shot("notice");
        game.Tap("OK");
        game.WaitToRead("Pick your officer");
        Expect.True(!Sight.Reads(NoticeTitle), "the notice to have gone");
        Expect.Equal((0, 0), (DataModel.CurrentLevel.Value, ResourceManager.GetGoldCount));
        Expect.True(File.Exists(game.Host.Data.PathOf("prefs.unreadable-1.json")), "the damaged save to be kept");
    }

    /// <summary>
    /// A damaged save is owned up to once, since it is set aside and written anew; damaged remote values at every
    /// start while the file stays as it is. The notice is tapped away; the other files are mended without a word.
    /// </summary>
    private static void MeetTheNotice(Playthrough game, string? damaged, bool areValuesDamaged)
    {
        string[] sentences =
        [
            .. damaged == Preferences.FileName ? ["so its last good copy was loaded"] : Array.Empty<string>(),
            .. areValuesDamaged ? ["remote-config.json could not be read"] : Array.Empty<string>(),
        ];
        game.WaitUntil(() => game.Find<SplashScreen>() == null, what: "the splash to end");
        Expect.Equal(sentences.Length > 0, game.Happens(() => Sight.Reads(NoticeTitle), 3));
        if (sentences.Length > 0)
        {
            Expect.True(sentences.All(Sight.Reads), "the notice to say what was damaged");
            game.Wait(0.6f);
            game.Shot("notice");
            game.Tap("OK");
            Expect.True(!game.Happens(() => Sight.Reads(NoticeTitle), 1), "the notice to go and stay away");
        }
    }

    private static void ComeHomeAndOpenTheBoard(Playthrough game)
    {
        game.GoHome();
        Expect.Equal(Level, DataModel.CurrentLevel.Value);
        Expect.Equal(Gold, ResourceManager.GetGoldCount);
        game.Tap("LeagueTab");
        game.Wait(1);
        var board = game.Host.Data.Read(LeagueFile.Name) ?? "";
        Expect.Equal(BoardRows, LeagueFile.Parse(board, int.MaxValue, int.MaxValue).Length);
    }

    private static void Harm(DataFolder folder, string name, Damage damage, int seed)
    {
        var path = folder.PathOf(name);
        var whole = File.Exists(path) ? File.ReadAllBytes(path) : Encoding.UTF8.GetBytes("""{"ints": {"Gold""");
        var noise = new byte[512];
        new Random(seed).NextBytes(noise);
        File.WriteAllBytes(path, damage switch
        {
            Damage.CutShort => whole[..(whole.Length / 2)],
            Damage.Emptied => [],
            _ => noise,
        });
    }

    private sealed record Visit(string? File, Damage Damage, TimeSpan ClockShift);
}
