using Brevantor.Art.People;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Playtest.Scenarios;

/// <summary>What the home screen tells a player about what is out of reach, and what has just come within it.</summary>
public static class HomeHintScenarios
{
    // A won first level pays 150 gold: with 800 before it, the first officer in the locker, at 900, is affordable.
    private const int GoldBefore = 800;
    private const int OfficerTab = 0;
    private const int FirstGoldOfficer = 1;
    private const int FirstGoldOfficerPrice = 900;

    // The fourth case costs five diamonds, which a first level's one does not reach.
    private const int FourthCase = 3;

    [Scenario("shell/skin-spotlight")]
    public static void SkinSpotlight(Playthrough game)
    {
        game.Start(() =>
        {
            Saves.Returning(1);
            DataModel.GoldCount.Value = GoldBefore;
            DataModel.CurrentCaseLevel.Value = DataModel.CurrentCaseUILevel.Value = FourthCase;
        });
        game.PlayLevel();
        game.WaitUntil(() => Sight.CanPress("Next"));
        game.Tap("Next");
        game.WaitUntil(() => Sight.CanPress("ShowSkin"), 30, "the skin spotlight");
        game.Wait(0.6f);
        game.Shot("skin-spotlight");
        Expect.True(Sight.Reads($"{FirstGoldOfficerPrice}"));
        Expect.Equal(GoldBefore + Rewards.FullGold, ResourceManager.GetGoldCount);

        game.DoubleTap(Sight.Pressable("ShowSkin")!);
        game.Wait(1.5f);
        game.Shot("skin-in-locker");
        Expect.Equal((int)HomePage.Inventory, HomeLayoutManager.Required.SelectedButtonIndex);
        Expect.True(Sight.CanPress("Purchase") || Sight.Reads($"{FirstGoldOfficerPrice}"));
        Expect.Equal((false, GoldBefore + Rewards.FullGold), (DataModel.InventoryStates[OfficerTab, FirstGoldOfficer],
            ResourceManager.GetGoldCount));

        // Still affordable after the next win, the panel comes again once the level's own offer is out of the way;
        // closed, it leaves the home screen free.
        game.Tap("MainTab");
        game.PlayLevel();
        game.WaitUntil(() => Sight.CanPress("Next"));
        game.Tap("Next");
        var closed = false;
        game.GoHome(() =>
        {
            if (closed || !Sight.CanPress("ShowSkin"))
            {
                return false;
            }

            game.Tap(((Brevantor.Art.Theme.Dialog)SkinFocuser.Required.panel).Close);
            return closed = true;
        });
        Expect.True(closed && !SkinFocuser.Required.IsDue && !HomeLayoutManager.PopupIsOpen);
        Expect.Equal(3, DataModel.CurrentLevel.Value);
    }

    [Scenario("shell/locked-crime-board")]
    public static void LockedCrimeBoard(Playthrough game)
    {
        game.Start(() =>
        {
            Saves.Returning(1);
            DataModel.CrimeBoardUnlocked.Value = false;
        });
        game.GoHome();
        game.Tap(HomeLayoutManager.Required.Buttons[(int)HomePage.CrimeBoard].lockedPanel);
        game.WaitToRead($"{LevelManager.DiamondsForCrimeBoard} diamonds");

        // Once it has faded in, the notice reads clear of the officer's face.
        var officer = game.World.Scenes.Open.SelectMany(scene => scene.Root.Tree())
            .OfType<Person>().Single(person => person.Parent?.Parent is HomeStage);
        var (chin, crown, side) = (officer.Head.Position, officer.Crown.Position, new Vector3(0.25f, 0, 0));
        var face = Sight.ScreenBox([chin - side, chin + side, crown - side, crown + side]);
        var toast = (Widget)UiSystem.Current.VisibleLabels()
            .Single(label => label.PlainText.Contains("diamonds", StringComparison.Ordinal)).Parent!;
        var isShot = false;
        game.WaitUntil(
            () =>
            {
                Expect.True(toast.Alpha < 1 || Sight.Covered(face, toast.Rect) == 0, "the notice to leave the face be");
                if (!isShot && toast.Alpha == 1)
                {
                    game.Shot("locked-crime-board");
                    isShot = true;
                }

                return !toast.IsLive;
            },
            5,
            "the notice to go");
        Expect.Equal(HomeLayoutManager.MainPage, HomeLayoutManager.Required.SelectedButtonIndex);
        Expect.True(!DataModel.CrimeBoardUnlocked.Value);
    }
}
