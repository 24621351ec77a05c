namespace Brevantor.Game.Services.Store;

/// <summary>How the purchasing service treats a product.</summary>
public enum ProductType
{
    /// <summary>Bought again and again, and never restored.</summary>
    Consumable,

    /// <summary>Bought once, and restored whenever the save does not have it.</summary>
    NonConsumable,

    Subscription,
}
