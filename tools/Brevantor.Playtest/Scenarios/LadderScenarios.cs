using Brevantor.Game.Levels.Bomb;
using Brevantor.Game.Shell.Operations;
using Brevantor.Playtest.Bots;
using BombUIManager = Brevantor.Game.Shell.Operations.BombUIManager;

namespace Brevantor.Playtest.Scenarios;

/// <summary>The bomb ladder's needs: a rank, gold or diamonds, or an advert in their place.</summary>
public static class LadderScenarios
{
    private static readonly Visit[] Visits =
    [
        new("locked", Level: 1, Mission: 0, Rank: 0),
        new("first", Level: 2, Mission: 0, Rank: 0),
        new("rank too low", Level: 4, Mission: 5, Rank: 1),
        new("rank", Level: 4, Mission: 5, Rank: 2),
        new("gold short", Level: 9, Mission: 27, Rank: 12, Gold: 150),
        new("gold", Level: 9, Mission: 27, Rank: 12, Gold: 500),
        new("diamonds", Level: 9, Mission: 40, Rank: 12, Diamonds: 12),
        new("free", Level: 9, Mission: 30, Rank: 0, Gold: 50, IsFree: true),
    ];

    private static IReadOnlyList<MissionUIItem> Rows => BombUIManager.Required.missionUIItems;

    /// <summary>The campaign level that unlocks the bomb squad: the captain points at its button, once.</summary>
    [Scenario("ladders/unlock")]
    public static void Unlock(Playthrough game)
    {
        game.Start(() =>
        {
            Saves.Returning(level: 2);
            DataModel.BombTutorialShowed.Value = false;
        });
        game.WaitUntil(
            () => TutorialFocuser.instance?._parentObj is { Active: true, CutOut.Name: "BombMissions" },
            20,
            "the spotlight on the bomb squad's button");
        game.HearCaptain();
        game.Shot("spotlight");
        game.Tap("BombMissions");
        game.WaitUntil(() => Sight.CanPress("PlayMission"), 5, "the ladder");
        Expect.True(DataModel.BombTutorialShowed.Value && DataModel.FtueBombMainMenu.Value);
        game.Wait(0.5f);
        game.Shot("ladder");
    }

    /// <summary>
    /// Both operations open at once. The player follows the bomb squad's spotlight straight into a mission and back;
    /// the SWAT spotlight, held back while the ladder was up, comes once the ladder is closed.
    /// </summary>
    [Scenario("ladders/both-tutorials")]
    public static void BothTutorials(Playthrough game)
    {
        IntoBombMissionFromItsSpotlight(game);
        new BombBot().Play(game, toWin: true);
        game.BackToLadder();
        Expect.True(!IsSpotlit("SwatMissions"), "no spotlight over the ladder");
        game.Tap("Close");
        game.WaitUntil(() => IsSpotlit("SwatMissions"), 20, "the SWAT spotlight after the ladder");
        game.Wait(0.5f);
        game.Shot("swat-spotlight");
        game.HearCaptain();
        game.Tap("SwatMissions");
        game.WaitUntil(() => Sight.CanPress(Ladders.PlayMission), 5, "the SWAT ladder");
    }

    /// <summary>
    /// As above, but the game is closed during the bomb mission, before the SWAT spotlight's turn came: it comes at the
    /// next start instead.
    /// </summary>
    [Scenario("ladders/tutorial-after-closing", Launches = 2)]
    public static void TutorialAfterClosing(Playthrough game)
    {
        if (game.Launch == 1)
        {
            IntoBombMissionFromItsSpotlight(game);
            return;
        }

        game.Start();
        game.WaitUntil(
            () =>
            {
                // The offers that greet a returning player come first.
                if (!IsSpotlit("SwatMissions") && Sight.CanPress("Close"))
                {
                    game.Tap("Close");
                }

                return IsSpotlit("SwatMissions");
            },
            40,
            "the SWAT spotlight at the next start");
        game.HearCaptain();
        game.Tap("SwatMissions");
        game.WaitUntil(() => Sight.CanPress(Ladders.PlayMission), 5, "the SWAT ladder");
        Expect.True(DataModel.ShooterTutorialShowed.Value, "the SWAT spotlight to count as seen");
    }

    /// <summary>
    /// As above, but the game is killed during the bomb mission: the held-back spotlight was saved as it was held back,
    /// and comes at the next start all the same.
    /// </summary>
    [Scenario("ladders/tutorial-after-a-kill", Launches = 2)]
    public static void TutorialAfterAKill(Playthrough game)
    {
        if (game.Launch == 1)
        {
            IntoBombMissionFromItsSpotlight(game);
            // A little longer than the game waits between saves, as a player would be in the mission before it died.
            game.Wait(4);
            game.Kill();
        }

        TutorialAfterClosing(game);
    }

    /// <summary>Both operations open at once; the bomb squad's spotlight is followed into its first mission.</summary>
    private static void IntoBombMissionFromItsSpotlight(Playthrough game)
    {
        game.Start(() =>
        {
            Saves.Returning(level: 2);
            (DataModel.BombTutorialShowed.Value, DataModel.ShooterTutorialShowed.Value) = (false, false);
        });
        game.WaitUntil(() => IsSpotlit("BombMissions") || IsSpotlit("SwatMissions"), 20, "a first spotlight");
        while (!IsSpotlit("BombMissions"))
        {
            // Whichever comes first, the bomb squad's is the one followed.
            game.HearCaptain();
            game.Tap("SwatMissions");
            game.Tap("Close");
            game.WaitUntil(() => IsSpotlit("BombMissions"), 20, "the bomb squad's spotlight");
        }

        game.HearCaptain();
        game.Tap("BombMissions");
        game.WaitUntil(() => Sight.CanPress(Ladders.PlayMission), 5, "the ladder");
        game.Tap(Ladders.PlayMission);
        game.WaitUntil(() => game.Find<RopeGameManager>() != null && !AdvertBot.IsShowing(game), 10, "the bomb");
    }

    private static bool IsSpotlit(string button) =>
        TutorialFocuser.instance?._parentObj is { Active: true } spotlight && spotlight.CutOut?.Name == button;

    [Scenario("ladders/needs", Launches = 8)]
    public static void Needs(Playthrough game)
    {
        var visit = Visits[game.Launch - 1];
        game.Start(() =>
        {
            Saves.Returning(level: visit.Level);
            (DataModel.RankIndex.Value, DataModel.GoldCount.Value, DataModel.DiamondCount.Value) =
                (visit.Rank, visit.Gold, visit.Diamonds);
            BombUIDataModel.BombCurrentMissionIndex.Value = visit.Mission;
            BombUIDataModel.BombMissionIsFree.Value = visit.IsFree;
        });
        game.GoHome();
        if (visit.Name == "locked")
        {
            Expect.True(Sight.Reads("Lvl. 3"), "the bomb button to name the level that unlocks it");
            game.Tap("BombMissions");
            Expect.True(!game.Happens(() => Sight.CanPress("PlayMission"), 1), "a locked ladder to stay shut");
            game.Shot("locked");
            return;
        }

        game.Tap("BombMissions");
        game.WaitUntil(() => Sight.CanPress("Close"));
        game.Wait(0.5f);
        game.Shot(visit.Name);
        Check(game, visit);
    }

    private static void Check(Playthrough game, Visit visit)
    {
        var current = Rows[visit.Mission == 0 ? 0 : 1];
        Expect.True(Sight.Reads($"Mission {visit.Mission + 1}"), "the current mission to be listed");
        Expect.True(Rows.All(row => row == current || !Sight.Sees(row.playBtnObj)), "one mission to be playable");
        if (visit.Mission > 0)
        {
            Expect.True(Sight.Sees(Rows[0].completePanelObj), "the last mission to be marked done");
        }

        switch (visit.Name)
        {
            case "first" or "rank":
                Expect.True(Sight.Sees(current.RankObj), "the need to be a rank");
                Start(game, current.playBtnObj);
                Expect.Equal(visit.Gold, ResourceManager.GetGoldCount);
                break;
            case "rank too low" or "gold short":
                Expect.True(!Sight.Sees(current.playBtnObj), "no play button for a need that is not met");
                Start(game, current.playVidBtnObj, watchesAdvert: true);
                Expect.Equal(visit.Gold, ResourceManager.GetGoldCount);
                break;
            case "gold":
                Expect.Equal("200", current.goldTxt.Text);
                Start(game, current.playBtnObj);
                Expect.Equal(300, ResourceManager.GetGoldCount);
                break;
            case "diamonds":
                Expect.Equal("10", current.diamondTxt.Text);
                Start(game, current.playBtnObj);
                Expect.Equal(2, ResourceManager.GetDiamondCount);
                break;
            case "free":
                Expect.True(Rows.All(row => !Sight.Sees(row.GoldObj) && !Sight.Sees(row.RankObj)), "no prices");
                Start(game, current.playBtnObj);
                Expect.Equal(visit.Gold, ResourceManager.GetGoldCount);
                break;
        }
    }

    /// <summary>Presses a row's button and waits for the bomb mission to begin.</summary>
    private static void Start(Playthrough game, Widget button, bool watchesAdvert = false)
    {
        game.Tap(button);
        if (watchesAdvert)
        {
            AdvertBot.Watch(game);
        }

        game.WaitUntil(() => game.Find<RopeGameManager>() != null, 10, "the bomb mission");
        BombBot.WaitForWires(game);
        game.Shot("mission");
    }

    private sealed record Visit(
        string Name, int Level, int Mission, int Rank, int Gold = 0, int Diamonds = 0, bool IsFree = false);
}
