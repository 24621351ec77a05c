/*
 * Names the store's items, offer types and button designs; items and layouts build their name
 * texts from these members, so renaming one changes those texts.
 */
namespace Brevantor.Game.Services.Store;

/// <summary>The store's vocabulary.</summary>
public static class IAPEnums
{
    public enum IAPItemName
    {
        RemoveAds,
        Diamond,
        Gold,
        SkipItTicket,
        BadmanPack,
        RobotPack,
        DoubleXP,
        PremiumItems,
    }

    public enum OfferType
    {
        Standart,
        MostPopular,
        BestOffer,
    }

    public enum ButtonDesign
    {
        StandartBig,
        StandartSmall,
        GreenBig,
        GreenSmall,
    }
}
