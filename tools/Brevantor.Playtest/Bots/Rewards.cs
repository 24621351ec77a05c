namespace Brevantor.Playtest.Bots;

/// <summary>Seeing a level out to its result screen, and taking the reward home.</summary>
public static class Rewards
{
    /// <summary>Waits for the result, presses Next, and checks the gold that it paid.</summary>
    public static void Collect(Playthrough game, int gold)
    {
        game.WaitUntil(() =>
        {
            AdvertBot.Close(game);
            return game.ShowsResult;
        }, 20, "the result");
        var before = ResourceManager.GetGoldCount;
        game.Tap("Next");
        AdvertBot.Close(game);
        game.Wait(Gestures.ReactionSeconds);
        Expect.Equal(gold, ResourceManager.GetGoldCount - before, "the gold paid");
        game.GoHome();
    }
}
