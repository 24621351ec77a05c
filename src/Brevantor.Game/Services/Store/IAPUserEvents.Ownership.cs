/*
 * Decides from the saved flags whether a store button shows as sold. Each Init handler reads its
 * own flag or inventory slot and passes it to one of the Mark helpers, which only ever set the
 * mark and never clear it. The pack of pass and advert removal is the exception: it depends on two
 * flags and is set either way. RefreshNoAdsUnlimitedPack evaluates it again, and must run after a
 * grant has written its flags.
 */
namespace Brevantor.Game.Services.Store;

// Which buttons show as sold. The save holds what is owned, and each setting of a price rebuilds the look from it.
public sealed partial class IAPUserEvents
{
    /// <summary>
    /// Both flags are needed: the plan flag says which plan was bought, the active flag whether a
    /// subscription is running.
    /// </summary>
    public static bool IsVipSubscriptionOwned(string productId) =>
        DataModel.IsVipSubscriptionActive.Value && PlanFlag(productId).Value;

    public void OnRemoveAdsPurchaseInit(IAPButton button) => MarkNoAdsSold(button, GameManager.IsAdRemoveActive);

    public void OnRemoveAdsPackPurchaseInit(IAPButton button) =>
        MarkNoAdsSold(button, DataModel.IAPRemoveAdsPack.Value);

    public void OnBadmanPurchaseInit(IAPButton button) =>
        MarkSold(button, DataModel.InventoryStates[OfficerTab, BadmanSkin]);

    public void OnRobotPurchaseInit(IAPButton button) =>
        MarkSold(button, DataModel.InventoryStates[OfficerTab, RobotSkin]);

    public void OnLimitedOfferPuchaceInit(IAPButton button) => MarkSold(button, DataModel.IsOfferPurchased.Value);

    public void OnDoubleXPPurchasedInit(IAPButton button) => MarkSold(button, GameManager.IsDoubleXPActive);

    public void OnVipSubscriptionInit(IAPButton button) => MarkPlanSold(button, DataModel.IsWeeklyVipPurchased);

    public void OnVipSubscriptionMontlyInit(IAPButton button) => MarkPlanSold(button, DataModel.IsMonthlyVipPurchased);

    /// <summary>A pack that also removes adverts is sold only while both of its halves are owned.</summary>
    public void OnSkipAdTicketsInit(IAPButton button)
    {
        var hasPass = DataModel.IsPurchasedUnlimitedSkipIt.Value;
        if (Holds(button.GetPackageContents, IAPEnums.IAPItemName.RemoveAds))
        {
            // With the pass owned but adverts still on, this gives false and the pack stays on
            // sale, as it still has something to give.
            button.SetSold(hasPass && GameManager.IsAdRemoveActive);
        }
        else
        {
            MarkSold(button, hasPass);
        }
    }

    public void RefreshNoAdsUnlimitedPack()
    {
        if (skipItAndRemoveAds is not { } button)
        {
            return;
        }

        if (IAPManager.instance is { } store)
        {
            // Goes through the store so that each button with this product id is updated, not just
            // the one held here; without a store only that one is.
            store.RefreshOwnedButtons(button.GetPackageContents.iAPProductId);
        }
        else
        {
            OnSkipAdTicketsInit(button);
        }
    }

    /// <summary>
    /// Any id other than the weekly one counts as monthly, so a third plan would need a case here.
    /// </summary>
    private static ZelkBool PlanFlag(string productId) =>
        productId == WeeklyVipProductId ? DataModel.IsWeeklyVipPurchased : DataModel.IsMonthlyVipPurchased;

    private static void MarkSold(IAPButton button, bool isOwned)
    {
        if (isOwned)
        {
            button.SetSold(true);
        }
    }

    private static void MarkNoAdsSold(IAPButton button, bool isOwned)
    {
        if (isOwned)
        {
            button.SetSold(true);
            AmplitudeManager.BuyBannerCloseProperty();
        }
    }

    private void MarkPlanSold(IAPButton button, ZelkBool plan)
    {
        // A plan flag alone does not mark the button; the subscription must also be active.
        if (DataModel.IsVipSubscriptionActive.Value && plan.Value)
        {
            button.SetSold(true);
            mainPageVipButton?.Hide();
        }
    }
}
