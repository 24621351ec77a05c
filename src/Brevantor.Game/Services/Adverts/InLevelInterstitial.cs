namespace Brevantor.Game.Services.Adverts;

/// <summary>
/// Counts a level's decisions, and makes its second decision wait for an in-level interstitial. The decision runs
/// once either way: after the advert closes, or at once when the gate shows none.
/// </summary>
public sealed class InLevelInterstitial
{
    /// <summary>
    /// How many decisions come before the one that waits: every level with in-level adverts waits there.
    /// </summary>
    public const int DecisionsBefore = 1;

    /// <summary>Decisions taken since the level, or the stop, began.</summary>
    public int Count { get; private set; }

    public void Restart() => Count = 0;

    /// <summary>Runs the decision, through the advert when its turn has come, and counts it.</summary>
    /// <remarks>It is counted after it runs, so a decision that runs at once still sees itself as uncounted.</remarks>
    public void Decide(Action decision)
    {
        if (Count == DecisionsBefore)
        {
            AdManager.ShowIntersititial(InLevelAds: true, decision);
        }
        else
        {
            decision();
        }

        Count++;
    }
}
