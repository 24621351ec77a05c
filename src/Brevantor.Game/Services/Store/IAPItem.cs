/*
 * Describes one item of a package by kind and amount; IsCurrency picks the kinds whose amounts a
 * store button shows.
 */
using static Brevantor.Game.Services.Store.IAPEnums;

namespace Brevantor.Game.Services.Store;

/// <summary>One thing that a package gives.</summary>
public sealed record IAPItem(IAPItemName item, int amount = 1)
{
    public string name { get; init; } = $"{item}";
    public bool isSingleItem { get; init; }
    public bool IsCurrency => item is IAPItemName.Diamond or IAPItemName.Gold or IAPItemName.SkipItTicket;
}
