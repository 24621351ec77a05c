/*
 * Fills the VIP offer panel and the store page's VIP entry from the two plans' buttons and the
 * saved subscription state. ShowPopup reads whether a trial is on offer, writes the fixed texts
 * and ends in SetOwnedAfterUI, which decides between prices and the owned text. That same refresh
 * also runs at Start and on afterUIInitEvent, so it must work while the panel is closed.
 * OnSetGivenItems is separate: the store manager calls it once remote amounts have been put into
 * the plans.
 */
using Brevantor.Game.Services.Store;
using static Brevantor.Game.Shell.Localization.Localizator;

namespace Brevantor.Game.Services.Offers;

/// <summary>Offers the weekly and the monthly VIP plan, with or without a free trial.</summary>
public sealed class VIPPopup : Component, IPopup
{
    // Where the daily currencies stand among a plan's items.
    private const int DiamondItem = 2;
    private const int GoldItem = 3;
    /// <summary>
    /// The highest index read here, so the weekly package must hold at least five items or Amount
    /// throws.
    /// </summary>
    private const int TicketItem = 4;

    /// <summary>
    /// Marks the place of the price in a translated text. A translation without it is shown
    /// unchanged, with no price.
    /// </summary>
    private const string PriceSlot = "XXX";
    private const string DaysSlot = "AAA";

    /// <summary>
    /// Read from the data model only in ShowPopup, so refreshes before the first showing use false
    /// and activate the no-trial label.
    /// </summary>
    private bool _hasFreeTrial;

    public required SceneObject panel { get; init; }
    public required Label noAdsTxt { get; init; }
    public required Label doubleTxt { get; init; }
    public required Label diamondsTxt { get; init; }
    public required Label goldsTxt { get; init; }
    public required Label skipAdsTxt { get; init; }
    public required Label premiumTxt { get; init; }
    public required Label startFreeTMP { get; init; }
    public required Label startFreeTMP_notrial { get; init; }
    public required Label weekPriceTxt { get; init; }
    public required Label monthPriceTxt { get; init; }
    public required Label infoTxt { get; init; }

    // These are on the store page's VIP entry.
    public required Label getText { get; init; }
    public required Label goldText { get; init; }
    public required Label diamondText { get; init; }
    public required Label skipAdsText { get; init; }
    public required Label goldAmountText { get; init; }
    public required Label diamondAmountText { get; init; }
    public required Label skipAdsAmountText { get; init; }

    public required IAPButton weeklyiAPButton { get; init; }
    public required IAPButton monthlyiAPButton { get; init; }

    public void ShowPopup()
    {
        // Must come before the texts below and SetOwnedAfterUI, which choose their wording by it.
        _hasFreeTrial = DataModel.IsVipSubscriptionHasFreeTrial.Value;
        panel.Show();
        noAdsTxt.Text = Localize(StoreText.NoAds);
        doubleTxt.Text = Localize(StoreText.DoubleXP);
        diamondsTxt.Text = Daily(DiamondItem, OfferText.VipDiamonds);
        goldsTxt.Text = Daily(GoldItem, OfferText.VipGold);
        skipAdsTxt.Text = Daily(TicketItem, OfferText.Tickets);
        premiumTxt.Text = Localize(OfferText.PremiumItems);
        infoTxt.Text = Localize(_hasFreeTrial ? OfferText.TrialTerms : OfferText.Terms);
        SetOwnedAfterUI();
    }

    public void OnCloseButtonEvent()
    {
        panel.Hide();
        PopupManager.instance?.ReleaseIfPresenting(this);
    }

    /// <summary>Shows each plan's price, or that it is owned.</summary>
    public void SetOwnedAfterUI()
    {
        var isActive = DataModel.IsVipSubscriptionActive.Value;
        // The purchase flags count only while the subscription is active, so a lapsed plan shows
        // its price again even if its flag is still set.
        var hasWeekly = isActive && DataModel.IsWeeklyVipPurchased.Value;
        var hasMonthly = isActive && DataModel.IsMonthlyVipPurchased.Value;
        var owned = Localize(StoreText.Sold);
        (startFreeTMP.Active, startFreeTMP_notrial.Active) = (_hasFreeTrial, !_hasFreeTrial);
        // Both start labels get their text on each refresh, though only one of them is active.
        // They stand for the weekly plan; the monthly one has no trial wording.
        startFreeTMP.Text = hasWeekly ? owned : Localize(OfferText.StartTrial);
        startFreeTMP_notrial.Text = hasWeekly ? owned : Priced(OfferText.WeeklyPrice, weeklyiAPButton);
        // The price after the trial means something only to a player who can still start one, so
        // it hides once the weekly plan is owned.
        weekPriceTxt.Active = _hasFreeTrial && !hasWeekly;
        weekPriceTxt.Text = Priced(OfferText.WeeklyAfterTrial, weeklyiAPButton)
            .Replace(DaysSlot, $"{DataModel.IsVipSubscriptionFreeTrialDayAmount.Value}");
        monthPriceTxt.Text = hasMonthly ? owned : Priced(OfferText.MonthlyPrice, monthlyiAPButton);
        getText.Text = hasWeekly || hasMonthly ? owned : Localize(OfferText.Get);
    }

    /// <summary>
    /// The price passed in is ignored, because the refresh reads both buttons' GetButtonPriceText.
    /// The signature fits IAPButton.onItemPriceSet, which is raised after that property has been
    /// updated.
    /// </summary>
    public void SetPriceText(string price) => SetOwnedAfterUI();

    /// <summary>
    /// Writes only the store page's entry. The popup's own daily lines take up new amounts at the
    /// next ShowPopup.
    /// </summary>
    public void OnSetGivenItems()
    {
        goldText.Text = Localize(OfferText.VipGold);
        diamondText.Text = Localize(OfferText.VipDiamonds);
        skipAdsText.Text = Localize(OfferText.Tickets);
        goldAmountText.Text = $"{Amount(GoldItem)}";
        diamondAmountText.Text = $"{Amount(DiamondItem)}";
        skipAdsAmountText.Text = $"{Amount(TicketItem)}";
    }

    protected override void Start()
    {
        LocalizatorDataManager.Required.afterUIInitEvent += SetOwnedAfterUI;
        // Fills the texts at once instead of waiting for the next afterUIInitEvent.
        SetOwnedAfterUI();
    }

    protected override void Update()
    {
        // A home screen offer, for a home with nothing over it: inside a level it would cover the play (and a purchase
        // would restart paused time), and over another sheet it would bury what the player is reading.
        if (Keyboard.Pressed(Key.L) && UiSystem.Current.Selected is not TextField
            && HomeLayoutManager.Required.IsUncovered)
        {
            ShowPopup();
        }
    }

    /// <summary>
    /// Without this the manager's event would keep calling a destroyed popup. The manager may
    /// already be gone at this point, and then nothing is done.
    /// </summary>
    protected override void OnDestroy() => LocalizatorDataManager.instance?.afterUIInitEvent -= SetOwnedAfterUI;

    private static string Priced(int textId, IAPButton plan) =>
        Localize(textId).Replace(PriceSlot, plan.GetButtonPriceText);

    /// <summary>
    /// Amounts come from the weekly plan alone, so a change to the monthly plan's items does not
    /// show in these texts.
    /// </summary>
    private int Amount(int item) => weeklyiAPButton.GetPackageContents.items[item].amount;

    /// <summary>
    /// The words are fetched in their stored form and only the finished line goes through Compose.
    /// An amount of 20 gives "20", the item's word, a slash and the word for day.
    /// </summary>
    private string Daily(int item, int wordId) =>
        Compose($"{Amount(item)} {LocalizeStored(wordId)} / {LocalizeStored(OfferText.Day)}");
}
