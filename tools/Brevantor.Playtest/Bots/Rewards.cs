namespace Brevantor.Playtest.Bots;

/// <summary>Seeing a level out to its result screen, and taking the reward home.</summary>
public static class Rewards
{
    /// <summary>
    /// Waits for the result, pictures it, presses Next, and checks the gold that it paid; a null
    /// <paramref name="gold"/> takes the reward home without checking it.
    /// </summary>
    public static void Collect(Playthrough game, int? gold)
    {
        game.WaitUntil(() =>
        {
            AdvertBot.Close(game);
            return game.ShowsResult;
        }, 40, "the result");
        game.Wait(1);
        game.Shot("result");
        var before = ResourceManager.GetGoldCount;
        game.Tap("Next");
        AdvertBot.Close(game);
        game.Wait(Gestures.ReactionSeconds);
        if (gold is { } paid)
        {
            Expect.Equal(paid, ResourceManager.GetGoldCount - before, "the gold paid");
        }

        game.GoHome();
    }
}
