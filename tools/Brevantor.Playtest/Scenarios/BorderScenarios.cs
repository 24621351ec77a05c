using Brevantor.Game.Levels.Border;
using Brevantor.Playtest.Bots;

namespace Brevantor.Playtest.Scenarios;

/// <summary>The border post: the line of cars, the searches, the hiding places and the decision.</summary>
public static class BorderScenarios
{
    private const int FullGold = 150;

    // Harmful money under a welded plate on the bonnet; this driver does not resist.
    private const int MoneyUnderTheBonnet = 1;

    [Scenario("border/win")]
    public static void Win(Playthrough game)
    {
        BorderBot.Begin(game, MoneyUnderTheBonnet);
        game.Shot("start");
        BorderBot.WaitForCard(game);
        game.Shot("card");
        new BorderBot().Play(game, toWin: true);
        game.Wait(1);
        game.Shot("cuffed");
        Collect(game, FullGold);
        Expect.Equal(MoneyUnderTheBonnet + 1, DataModel.BorderCheckNumber.Value);
        Expect.Equal(BorderBot.Level + 1, DataModel.CurrentLevel.Value);
    }

    private static void Collect(Playthrough game, int gold)
    {
        game.WaitUntil(() =>
        {
            AdvertBot.Close(game);
            return game.ShowsResult;
        }, 20, "the result");
        game.Wait(1);
        game.Shot("result");
        var before = ResourceManager.GetGoldCount;
        game.Tap("Next");
        AdvertBot.Close(game);
        game.Wait(Gestures.ReactionSeconds);
        Expect.Equal(gold, ResourceManager.GetGoldCount - before, "the gold paid");
        game.GoHome();
    }
}
