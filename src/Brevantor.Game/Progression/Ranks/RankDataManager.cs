/*
 * Handles one reached rank at a time, taking gifts and index in the form in which
 * RankManager.onCheckEvent raises them. OnOpenEvent checks and sets the rank's saved flag, pays
 * gift by gift, then sends the totals flying and asks for the popup and the unlock check. The flag
 * is what keeps payment to once, as that event repeats whenever the page is shown; ReduceRank
 * clears it for a lost rank.
 */
using Brevantor.Game.Progression.Inventory;
using static Brevantor.Game.Progression.Ranks.RankRoadEnums;

namespace Brevantor.Game.Progression.Ranks;

/// <summary>Pays each rank's gifts once, and asks for its ceremony.</summary>
public static class RankDataManager
{
    private const string Context = "user_rank_ui";

    public static void OnOpenEvent(IReadOnlyList<RankManager.Gift> gifts, int index)
    {
        if (DataModel.RankGiftVerilenler[index])
        {
            return;
        }

        // Marked first: whatever goes wrong further on must not pay the gifts a second time.
        DataModel.RankGiftVerilenler[index] = true;
        foreach (var gift in gifts)
        {
            Pay(gift);
        }

        FlyIn(Total(gifts, GiftType.Gold), Total(gifts, GiftType.Diamond));
        LevelManager.Required.CallRankupPopup();
        GameManager.Required.CheckUnlocksAndAvailables();
    }

    /// <summary>
    /// Summed, as a rank may hold several gifts of one kind; 0 if it has none.
    /// </summary>
    private static int Total(IEnumerable<RankManager.Gift> gifts, GiftType kind) =>
        gifts.Where(gift => gift.giftType == kind).Sum(gift => gift.amount);

    private static void Pay(RankManager.Gift gift)
    {
        switch (gift.giftType)
        {
            case GiftType.Gold:
                ResourceManager.SetGoldCount(gift.amount, Context);
                break;
            case GiftType.Diamond:
                ResourceManager.SetDiamondCount(gift.amount, Context);
                break;
            default:
                // Skins are told apart by their distance from SkinChar: SkinChar itself gives 0,
                // the next value 1. The order of GiftType therefore has to match the inventory's
                // tabs.
                InventoryDataManager.SetSkinItemState(gift.giftType - GiftType.SkinChar, gift.amount, true);
                break;
        }
    }

    private static void FlyIn(int gold, int diamonds)
    {
        var mainPage = MainPageManager.Required;
        (mainPage.GoldBarUFO.RewardAmount, mainPage.DiamondBarUFO.RewardAmount) = (gold, diamonds);
        // With both, the home page sends the diamonds once the gold has landed.
        mainPage.SingleBar = gold == 0 || diamonds == 0;
        // Skin gifts alone leave both totals at 0, so nothing flies and the buttons are left as
        // they are.
        if (gold > 0 || diamonds > 0)
        {
            mainPage.EnableSceneButtons(false);
            (gold > 0 ? mainPage.GoldBarUFO : mainPage.DiamondBarUFO).Launch();
        }
    }
}
