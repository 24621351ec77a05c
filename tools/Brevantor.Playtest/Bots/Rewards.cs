namespace Brevantor.Playtest.Bots;

/// <summary>Seeing a level out to its result screen, and taking the reward home.</summary>
public static class Rewards
{
    /// <summary>What a whole win pays at the first rank, before any bonus.</summary>
    public const int FullGold = 150;

    public const int FullExperience = 10;
    public const int FullDiamonds = 1;

    private static Amounts Purse =>
        new(ResourceManager.GetGoldCount, ResourceManager.GetExperienceCount, ResourceManager.GetDiamondCount);

    /// <summary>
    /// Waits for the result, pictures it, presses Next, and checks the gold that it paid; a null
    /// <paramref name="gold"/> takes the reward home without checking it.
    /// </summary>
    public static void Collect(Playthrough game, int? gold)
    {
        game.AwaitResult(40, "the result");
        game.Wait(1);
        game.Shot("result");
        var before = Purse;
        game.Tap("Next");
        AdvertBot.Close(game);
        game.Wait(Gestures.ReactionSeconds);
        if (gold is { } paid)
        {
            var earned = Purse - before;
            Expect.Equal(paid, earned.Gold, "the gold paid");
            if (paid == FullGold)
            {
                // A whole win pays all three in full, the experience doubled while the double-experience pass runs.
                var experience = FullExperience * (GameManager.IsDoubleXPActive ? 2 : 1);
                Expect.Equal((experience, FullDiamonds), (earned.Experience, earned.Diamonds), "experience, diamonds");
            }
        }

        game.GoHome();
    }

    private readonly record struct Amounts(int Gold, int Experience, int Diamonds)
    {
        public static Amounts operator -(Amounts after, Amounts before) =>
            new(after.Gold - before.Gold, after.Experience - before.Experience, after.Diamonds - before.Diamonds);
    }
}
