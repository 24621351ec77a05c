namespace Brevantor.Game.Services.Store;

/// <summary>The picture and amount of one currency of a package.</summary>
public sealed record IAPButtonItem(IAPEnums.IAPItemName item, Image iconImg, Label amountTxt);
