/*
 * Checks promotions over three launches of one save, and measures a ceremony on its own. Seeded
 * experience puts one promotion within reach or several behind the player, the Rank button at home
 * starts the ceremony, and gold and diamonds are compared with counts taken beforehand. The
 * launches must run in order: the second expects the first promotion to be paid already, and the
 * third expects nothing left to collect.
 */
namespace Brevantor.Playtest.Scenarios;

/// <summary>Climbing the ranks.</summary>
public static class RankScenarios
{
    private static bool InCeremony => RankUpManager.Required.inRankUp;

    [Scenario("progression/rank-up", Launches = 3)]
    public static void RankUp(Playthrough game)
    {
        Action<Playthrough>[] launches = [EarnAPromotion, CollectSeveralAtOnce, FindNothingMoreToCollect];
        launches[game.Launch - 1](game);
    }

    [Bench("ceremony")]
    public static void Ceremony(Playthrough game)
    {
        StartWith(game, experience: 1450);
        game.Tap("Rank");
        game.WaitUntil(() => Sight.CanPress("Reward"));
        // Measured from the moment Reward can be pressed, so the ceremony's opening is left out.
        game.Measure(() => game.Wait(10));
    }

    private static void EarnAPromotion(Playthrough game)
    {
        DataModel.StreetCopLevelData.Value = 1;
        // One won level short of the first promotion.
        StartWith(game, experience: 35);
        game.PlayLevel();
        game.GoHome();
        Expect.Equal(1, DataModel.RankIndex.Value);
        Expect.True(Sight.Reads("Officer II") && Sight.Reads($"{DataModel.XP}/100"));
        game.Shot("promotion-waits");

        var gold = ResourceManager.GetGoldCount;
        WatchCeremony(game, "Officer II");
        Expect.Equal(gold + 100, ResourceManager.GetGoldCount);
        game.Tap("Reward");
        game.WaitUntil(() => AdvertBot.IsShowing(game));
        AdvertBot.Close(game);
        Expect.True(InCeremony, "the ceremony to outlast an advert that was cut short");
        game.Wait(3);
        game.Tap("Reward");
        AdvertBot.Watch(game);
        game.WaitUntil(() => !InCeremony, 2);
        // The ceremony itself paid 100, and the advert watched to its end 1000 more; had the one
        // closed early paid too, the sum would be higher.
        Expect.Equal(gold + 1100, ResourceManager.GetGoldCount);
        game.Wait(1);
        game.Shot("road");
        Expect.True(Sight.Reads($"{DataModel.XP}/100XP"));
        Expect.Near(1920 * 900f / 2960, RankManager.Required.CurrentRank.item.Object.Position.Y, 1);
        game.GoHome();
    }

    private static void CollectSeveralAtOnce(Playthrough game)
    {
        // Read before the start, so nothing paid on the way in is missed.
        var (gold, diamonds) = (ResourceManager.GetGoldCount, ResourceManager.GetDiamondCount);
        (DataModel.SelectedCharacter.Value, DataModel.InventoryStates[0, 7]) = (7, true);
        StartWith(game, experience: 1200);
        WatchCeremony(game, "Commander");
        game.Tap("Continue");
        Expect.True(!game.Happens(() => InCeremony, 4), "one ceremony for all the ranks");
        game.Shot("road");
        // The first launch's 100 is not among these amounts, nor is an advert's 1000, since
        // Continue was tapped instead of Reward.
        Expect.Equal(gold + 150 + 200 + 300 + 400 + 500 + 750, ResourceManager.GetGoldCount);
        Expect.Equal(diamonds + 2 + 5 + 5 + 8 + 10, ResourceManager.GetDiamondCount);
        Expect.True(DataModel.InventoryStates is var owned && owned[0, 1] && owned[1, 1] && owned[1, 3] && owned[2, 1]);
        game.GoHome();
        Expect.True(Sight.Reads($"{ResourceManager.GetGoldCount}"));
        game.Shot("home");
    }

    private static void FindNothingMoreToCollect(Playthrough game)
    {
        // Started without StartWith, which would set the experience anew; only the captain's flag
        // is cleared, so that he speaks on the road again.
        game.Start(() => DataModel.IsCaptainShowedRoadMap.Value = false);
        game.GoHome();
        // Counted from home: an impatient player's way there may start and win a level.
        var gold = ResourceManager.GetGoldCount;
        game.Tap("Rank");
        Expect.True(game.IsCaptainTalking);
        game.HearCaptain();
        var (road, cell) = (RankManager.Required.contentRectTra, RankManager.Required.rankData[1].item);
        game.ScrollTo((ScrollView)road.Parent!, cell.rankImg);
        game.Shot("first-ranks");
        Expect.Equal((gold, false), (ResourceManager.GetGoldCount, InCeremony));
        game.Tap("Close");
        Expect.True(!RoadMapUIController.OpenedUI && Sight.CanPress("Play"));
    }

    private static void StartWith(Playthrough game, int experience)
    {
        game.Start(() =>
        {
            Saves.Returning(level: 1);
            DataModel.XP.Value = experience;
        });
        game.GoHome();
    }

    private static void WatchCeremony(Playthrough game, string rank)
    {
        game.Tap("Rank");
        game.WaitUntil(() => InCeremony, 1);
        game.Wait(0.6f);
        game.Shot("insignia-flies");
        game.Wait(0.8f);
        game.Shot("insignia-lands");
        // The waits above add up to 1.4 s, when Reward must still be shut, and it must open within
        // 0.5 s more. Changing a wait moves this window.
        Expect.True(!Sight.CanPress("Reward"));
        game.WaitUntil(() => Sight.CanPress("Reward"), 0.5f);
        game.Wait(0.7f);
        game.Shot("celebration");
        Expect.True(Sight.Reads(rank));
    }
}
