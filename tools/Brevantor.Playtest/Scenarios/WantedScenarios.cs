/*
 * Plays one wanted-board capture across two starts of the game. The first start sets up a save,
 * wins a street duty and checks that the captured poster appears and leaves a reward mark at home.
 * The second start sets nothing up, so it depends on the progress the first one left, and claims
 * the reward once.
 */
using Brevantor.Game.Shell.LevelFlow.Scene;

namespace Brevantor.Playtest.Scenarios;

/// <summary>Catching someone from the wanted board.</summary>
public static class WantedScenarios
{
    private const int VantrelsBeat = 1;

    private static WantedPosterSystem Board => WantedPosterSystem.Required;

    [Scenario("progression/wanted", Launches = 2)]
    public static void Wanted(Playthrough game)
    {
        Action<Playthrough>[] launches = [Capture, Claim];
        // Launches count from 1, so launch 1 runs Capture at index 0 and launch 2 runs Claim.
        launches[game.Launch - 1](game);
    }

    private static void Capture(Playthrough game)
    {
        game.Start(() =>
        {
            Saves.Returning(level: 8);
            // With a single entry, level modulo order length is 0 at any level, so the duty played
            // is the street.
            DataModel.LevelOrder.Value = [Duties.Of(LevelTables.Street)];
            DataModel.StreetCopLevelData.Value = VantrelsBeat;
        });
        game.GoHome();
        Expect.True(!Sight.CanPress("WantedButton"), "no wanted board before level 10");
        game.StartLevel();
        new StreetBot().Play(game, toWin: true);
        game.WaitUntil(() => Board.popupPanel.Active);
        game.Wait(1);
        game.Shot("captured");
        Expect.True(Sight.Reads("Don Vantrel") && Sight.Reads("CAPTURED"));
        game.WaitUntil(() => !Board.popupPanel.Active, 3);
        game.WaitUntil(() => game.ShowsResult || AdvertBot.IsShowing(game));
        game.GoHome();
        Expect.True(Sight.Sees(Board.exclamationMark));
        game.Shot("reward-waits");
    }

    private static void Claim(Playthrough game)
    {
        game.Start();
        game.GoHome();
        // Read before the claim, so the later check measures only the 750 gained.
        var gold = ResourceManager.GetGoldCount;
        game.Tap("WantedButton");
        game.Wait(1);
        game.Shot("board");
        game.DoubleTap(Board.wantedUIElems[2].claimReferance);
        game.Shot("claimed");
        Expect.True(Board.wantedUIElems[2].holderItem.Rect.Contains(Board.goldUfo.showPos + Screen.Center));
        Expect.Equal(gold + 750, ResourceManager.GetGoldCount);
        Expect.Sequence([0, 0, 2, 0, 0, 0, 0, 0, 0], DataModel.WantedPersonCaptured.Value);
        Expect.True(!Sight.CanPress("Claim") && !Board.exclamationMark.Active);
        game.Tap("Close");
        Expect.True(Sight.CanPress("Play"));
    }
}
