/*
 * Plays the league over several restarts and checks rank, league, gold and the rows on the page.
 * Each launch comes home through Arrive, which can plant a rank, then opens the page or wins a
 * level, and ExpectPlayerOnce compares the drawn rows with the stored rank. Ranks are stored from
 * zero while rows are numbered from one, so a planted position is one less than the place shown.
 * Launches depend on their order, since each takes up the league and board file that the one
 * before left.
 */
using Brevantor.Game.Progression.League;

namespace Brevantor.Playtest.Scenarios;

/// <summary>Climbing a league, winning it, and finding the board again after a restart.</summary>
public static class LeagueScenarios
{
    private const string BoardFile = "LeadData.txt";
    /// <summary>
    /// Counted from zero: 444 here is the row numbered 445.
    /// </summary>
    private const int BronzeStart = 450 - 6;
    private const int SilverStart = 650 - 6;

    private static int Position => DataModel.LigSiram;

    /// <summary>A first climb; a win by reaching first place; and the time running out, either side of 101st.</summary>
    [Scenario("progression/league", Launches = 4)]
    public static void Climb(Playthrough game)
    {
        Action<Playthrough>[] visits = [RiseOnce, ReachFirstPlace, MissTheCut, OutlastTheClock];
        visits[game.Launch - 1](game);
    }

    [Scenario("progression/league-damaged-file", Launches = 2)]
    public static void DamagedFile(Playthrough game)
    {
        if (game.Launch == 1)
        {
            Arrive(game);
            // Swaps the first character of the file for 99, so the next launch meets a board whose
            // leading field is wrong while the rest still reads.
            game.Host.Data.Write(BoardFile, "99" + game.Host.Data.Read(BoardFile)![1..]);
            return;
        }

        game.SkipAhead(TimeSpan.FromHours(5));
        // The planted rank must not survive: the damaged board is replaced by a new one, which
        // puts the player back at 444 and restarts the clock near twelve hours, although five have
        // passed.
        Arrive(game, position: 3);
        OpenPage(game, "restarted");
        Expect.Equal(BronzeStart, Position);
        Expect.True(Sight.Reads("11:59:"));
        Expect.True(!game.Host.Data.Read(BoardFile)!.StartsWith("99#"));
        Win(game);
        Expect.True(Sight.CanPress("Next"));
    }

    private static void RiseOnce(Playthrough game)
    {
        Arrive(game);
        OpenPage(game, "page");
        Expect.Equal(BronzeStart, Position);
        Expect.Equal(13, game.Host.Data.Read(BoardFile)!.Split(',').Length);
        // The third press shows that the name comes back after hiding, and leaves it up for the
        // shot.
        foreach (var isShown in (bool[])[true, false, true])
        {
            // The name shows and hides by turns, so each press must come once.
            Gestures.Once(() => game.Tap("Ruby"));
            game.Wait(0.2f);
            Expect.Equal(isShown, Sight.Reads("Ruby League"));
        }

        game.Shot("name");
        Win(game);
        // From 444, one win must end between 335 and 354.
        Expect.True(BronzeStart - Position is >= 90 and <= 109);
        ExpectPlayerOnce(game);
    }

    private static void ReachFirstPlace(Playthrough game)
    {
        // Read before the game starts, so it is the board the previous launch saved; its third
        // field must then appear on the page.
        var stored = game.Host.Data.Read(BoardFile)!;
        Arrive(game, position: 4);
        OpenPage(game, "top");
        Expect.True(Sight.Reads(stored.Split('#')[2]));
        var gold = ResourceManager.GetGoldCount;
        Win(game);
        Expect.Equal((0, 1, gold + 150), (Position, DataModel.WhichLig.Value, ResourceManager.GetGoldCount));
        ExpectPlayerOnce(game);

        game.GoHome();
        OpenPage(game, "silver");
        // The win itself leaves the rank at 0; the silver start is only expected once the page has
        // been opened again.
        Expect.Equal(SilverStart, Position);
        Expect.True(stored != game.Host.Data.Read(BoardFile));
    }

    private static void MissTheCut(Playthrough game)
    {
        game.SkipAhead(TimeSpan.FromHours(19));
        // Stored 101 is 102nd place, one too low, so the league number stays 1. OutlastTheClock
        // plants 100, which is 101st and still wins.
        Arrive(game, position: 101);
        OpenPage(game, "too-low");
        Expect.True(Sight.Reads("Time is up!"));
        Expect.Equal(1, DataModel.WhichLig.Value);
    }

    private static void OutlastTheClock(Playthrough game)
    {
        game.SkipAhead(TimeSpan.FromHours(19));
        Arrive(game, position: 100);
        // Taken before the tab is tapped, because the 250 gold comes with the win that the page
        // announces.
        var gold = ResourceManager.GetGoldCount;
        game.Tap("LeagueTab");
        game.WaitToRead("League won!");
        game.Wait(1);
        game.Shot("time-over");
        game.WaitUntil(() => Sight.Reads("Gold League"));
        Expect.Equal((2, gold + 250), (DataModel.WhichLig.Value, ResourceManager.GetGoldCount));
    }

    private static void Arrive(Playthrough game, int? position = null)
    {
        game.Start(() =>
        {
            Saves.Returning(level: 1);
            (DataModel.AppOpenCount.Value, DataModel.IsAdActive.Value) = (StoreBot.QuietOpenCount, false);
            // With no position given, the present rank is written back.
            DataModel.LigSiram.Value = position ?? Position;
        });
        game.GoHome();
    }

    private static void OpenPage(Playthrough game, string moment)
    {
        game.Tap("LeagueTab");
        game.Wait(1);
        game.Shot(moment);
        ExpectPlayerOnce(game);
    }

    private static void Win(Playthrough game)
    {
        game.PlayLevel();
        game.Wait(0.6f);
        game.Shot("rising");
        game.Wait(2);
        game.Shot("risen");
    }

    private static void ExpectPlayerOnce(Playthrough game)
    {
        var rows = game.Find<LeadSetter>()!.Object.FindAll<LeadItem>();
        var top = rows.Min(row => row.LineNum);
        Expect.True(top >= 1);
        // Thirteen consecutive numbers, so a gap or a doubled row fails. Single then fails if the
        // player's name is missing or appears twice.
        Expect.Sequence(Enumerable.Range(top, 13), rows.Select(row => row.LineNum).Order());
        var you = rows.Single(row => row.Nickname == DataModel.Nickname.Value);
        Expect.Equal(Position + 1, you.LineNum);
        Expect.True(Sight.Sees(you.RectTra));
    }
}
