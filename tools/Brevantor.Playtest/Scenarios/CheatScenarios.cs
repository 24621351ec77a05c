/*
 * Drives the hidden cheat panel as a tester would, by tapping one spot on the screen, giving the
 * password and using the panel's rows and buttons. The main scenario spans three launches that
 * share one save: the first edits values, the second forces results and then resets, and the third
 * checks that the reset took. The launches therefore depend on their order, as each expects the
 * values that the one before left. A second scenario checks that a remote setting keeps the
 * password prompt away.
 */
using Brevantor.Art.Theme;
using Brevantor.Game.Shell.Cheats;
using Brevantor.Game.Shell.Cheats.Scene;
using Brevantor.Playtest.Bots;

namespace Brevantor.Playtest.Scenarios;

/// <summary>The testers' panel.</summary>
public static class CheatScenarios
{
    /// <summary>
    /// Applied from top to bottom, so a refused entry is expected to leave what the row before it
    /// set: Level takes 6, then stays 6 after "-1" and "ten". Rank "20" must end at 12, and tickets
    /// are added to the two in the save, 2 + 4 = 6.
    /// </summary>
    private static (string Row, string Typed, ZelkInt Saved, int Expected)[] Edits =>
    [
        ("Level", "6", DataModel.CurrentLevel, 6), ("Level", "-1", DataModel.CurrentLevel, 6),
        ("Level", "ten", DataModel.CurrentLevel, 6),
        ("Crime case", "2", DataModel.CurrentCaseLevel, 2), ("Crime case", "5", DataModel.CurrentCrimeLevel, 2),
        ("Rank", "20", DataModel.RankIndex, 12), ("Rank", "-1", DataModel.RankIndex, 12),
        ("Officer", "12", DataModel.SelectedCharacter, 12), ("Officer", "13", DataModel.SelectedCharacter, 12),
        ("Dog", "9", DataModel.SelectedDog, 9), ("Dog", "10", DataModel.SelectedDog, 9),
        ("Car", "11", DataModel.SelectedCar, 11), ("Car", "-2", DataModel.SelectedCar, 11),
        ("Gun", "3", DataModel.SelectedGun, 3), ("Gun", "12", DataModel.SelectedGun, 3),
        ("Diamonds", "77", DataModel.DiamondCount, 77), ("Gold", "4321", DataModel.GoldCount, 4321),
        ("Add tickets", "4", DataModel.OwnedSkipItCount, 6),
    ];

    [Scenario("home/cheats", Launches = 3)]
    public static void Cheats(Playthrough game)
    {
        // Only the first launch prepares a save; a null setup lets the later ones carry on from
        // what is on disk.
        game.Start(game.Launch > 1 ? null : () =>
        {
            Saves.Returning(3);
            DataModel.OwnedSkipItCount.Value = 2;
        });
        Action<Playthrough>[] launches = [EditValues, ForceResultsAndReset, StartsAfresh];
        launches[game.Launch - 1](game);
    }

    [Scenario("home/cheats-switched-off")]
    public static void SwitchedOff(Playthrough game)
    {
        // Written before the start so that the game finds its own version listed when it launches.
        // With $$, single braces stay literal JSON and only the doubled ones are filled in.
        File.WriteAllText(
            game.Host.Data.PathOf("remote-config.json"),
            $$"""{ "cheat_deactive_builds_android": "{{Device.AppVersion}}" }""");
        game.Start(() => Saves.Returning(3));
        game.GoHome();
        // More taps than the eight that bring up the prompt in the other scenario, so its absence
        // cannot come from too few.
        Knock(game, 10);
        Expect.True(!Sight.CanPress("SubmitPassword"));
    }

    private static void EditValues(Playthrough game)
    {
        game.GoHome();
        // Two bursts of seven, with a pause between them, must not add up to the eight that open
        // the prompt.
        Knock(game, 7);
        Knock(game, 7);
        Expect.True(!Sight.CanPress("SubmitPassword"));
        Knock(game, 8);
        game.Retype("Password", "letmein");
        game.Shot("password");
        game.Tap("SubmitPassword");
        game.WaitToRead("Password Wrong");
        GivePassword(game);
        game.Shot("panel");

        foreach (var (row, typed, saved, expected) in Edits)
        {
            // Read before the tap, since the caption depends on a change: 3 to 6 reads "Applied",
            // while a refused "-1" keeps 6 and reads "Apply".
            var before = saved.Value;
            game.Retype($"{row} value", typed);
            game.Tap($"{row} button");
            Expect.Equal(expected, saved.Value, $"{row} after '{typed}'");
            var caption = game.Widget<CaptionButton>($"{row} button").Caption;
            Expect.Equal(before == expected ? "Apply" : "Applied", caption.Text);
        }

        // The same button again without retyping must add nothing: the count stays at 6.
        game.Tap("Add tickets button");
        Expect.Equal(6, ResourceManager.GetSkipAdTicketCount);
        Expect.Sequence([true, true, true, false, false], DataModel.CrimeBoardPayedCase.Value);
        string[] buttons =
        [
            "Push token button", "Log overlay value", "Log overlay button", "Adverts value", "Adverts button",
            "Advert debugger",
        ];
        Array.ForEach(buttons, game.Tap);
        game.Shot("edited");
        // The check for empty text matters, as an empty clipboard would equal an empty token.
        Expect.True(game.Host.Clipboard != "" && game.Host.Clipboard == DataModel.FirebaseToken.Value);
        Expect.True(!DataModel.IsAdActive.Value && Sight.Reads("[Mediation]"));
        var redraws = 0;
        // Subscribed only after the edits, so it counts just the redraws from here on: closing the
        // panel twice must bring exactly one.
        ZelkBus.Subscribe(MenuEvents.SHOW_MAINMENU, () => redraws++);
        game.Tap("Close");
        // Once the password has been accepted, two taps are enough to reopen the panel in the same
        // launch.
        Knock(game, 2);
        game.Tap("Close");
        Expect.Equal(1, redraws);
        game.Shot("home");
        // The level is stored from zero, so the saved 6 is shown as level 7.
        Expect.True(Sight.Reads("4321") && Sight.Reads("level 7"));
    }

    private static void ForceResultsAndReset(Playthrough game)
    {
        game.GoHome();
        Expect.True(game.Find<DebugOverlay>() != null);
        // A new launch asks for the full eight taps and the password again.
        Knock(game, 8);
        GivePassword(game);
        game.Tap("Loop level button");
        game.StartLevel();
        Expect.Sequence([0], DataModel.LevelOrder.Value);

        Knock(game, 2);
        game.Tap("Loop level button");
        game.Wait(2);
        game.Shot("looped again");
        // Looping from inside a running level must still leave two scenes open, not pile up a
        // third.
        Expect.Equal(2, game.World.Scenes.Open.Count);

        Knock(game, 2);
        game.Tap("Show success");
        game.WaitUntil(() => game.Find<SuccessPanelManager>() != null);
        game.GoHome();
        // The first launch left level 6, and the forced success moves it on by one.
        Expect.Equal(7, DataModel.CurrentLevel.Value);

        Knock(game, 2);
        game.Tap("Show fail");
        game.WaitUntil(() => game.Find<FailPanelManager>() != null);
        game.Wait(2);
        game.Shot("forced fail");
        game.GoHome();

        Knock(game, 2);
        game.Tap("Reset and quit");
        Expect.True(game.World.QuitRequested);
    }

    private static void StartsAfresh(Playthrough game)
    {
        // The officer choice appears only if the reset cleared the save, which had held level 7
        // and rank 12.
        game.WaitUntil(() => Sight.CanPress("Man"), 30);
        Expect.Equal((0, 0), (DataModel.CurrentLevel.Value, DataModel.RankIndex.Value));
    }

    /// <summary>
    /// The wait before the taps separates one burst from the last, which the two bursts of seven
    /// rely on; the wait after gives the panel time to respond.
    /// </summary>
    private static void Knock(Playthrough game, int times)
    {
        game.Wait(1);
        for (var tap = 0; tap < times; tap++)
        {
            game.Tap(CheatScene.Spot.Center);
        }

        game.Wait(0.5f);
    }

    /// <summary>
    /// Submits with Enter, whereas the wrong password goes in through the button, so both ways are
    /// exercised.
    /// </summary>
    private static void GivePassword(Playthrough game)
    {
        game.Retype("Password", GameSettings.Text("CheatPassword"));
        game.Press(Key.Enter);
        game.Wait(0.5f);
    }
}
