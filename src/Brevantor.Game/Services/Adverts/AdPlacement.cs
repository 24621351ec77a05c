namespace Brevantor.Game.Services.Adverts;

/// <summary>
/// A rewarded button's advert: the name the ticket is spent under, and what analytics records of the press.
/// </summary>
/// <param name="Name">The placement, which is also the wallet's context when a ticket pays.</param>
/// <param name="Context">The analytics context of the press.</param>
/// <param name="Reward">The analytics reward of the press.</param>
public readonly record struct AdPlacement(string Name, string Context, string Reward)
{
    /// <summary>A tool or vehicle bought for the level at hand.</summary>
    public static AdPlacement Item(string name, string reward) => new(name, "get_items", reward);
}
