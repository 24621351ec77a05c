/*
 * Runs one store button, from its price text to the end of a purchase. A click swaps gold for
 * diamonds on the spot, reports that the package is owned, or stops game time and hands over to
 * the store manager, which answers through OnPurchaseComplete. Sold state and price both reach the
 * label through ShowPrice, which also tells the listeners of onItemPriceSet.
 */
namespace Brevantor.Game.Services.Store;

/// <summary>Sells one package: shows its price or that it is owned, starts the purchase, and has it granted.</summary>
public sealed class IAPButton(IAPManager _manager, IAPPackage _package) : Component, ILocalizator
{
    private const string SwapContext = "iap_buy_diamond";

    // A swap is paid on the spot, so a second click within this is taken for the same one.
    private const float SwapRepeatSeconds = 0.25f;

    /// <summary>
    /// Negative infinity makes the time since the last swap infinite, so the first click always
    /// passes.
    /// </summary>
    private float lastSwapTime = float.NegativeInfinity;

    /// <summary>Told the shown text whenever it changes.</summary>
    public event Action<string>? onItemPriceSet;

    public required Label priceTxt { get; init; }

    /// <summary>One for each currency of the package, in its order.</summary>
    public List<IAPButtonItem> iAPButtonItems { get; } = [];

    public bool IsSold { get; private set; }
    public IAPPackage GetPackageContents => _package;
    public string GetButtonPriceText { get; private set; } = _package.Price;

    public void OnButtonClick()
    {
        GameManager.instance?.PlayButtonClick();
        if (_package.nonIAPPurchase)
        {
            // After a swap at 10.0 seconds, a click at 10.2 is ignored and one at 10.3 swaps
            // again. An ignored click does not extend the wait.
            if (Time.RealNow - lastSwapTime < SwapRepeatSeconds)
            {
                return;
            }

            lastSwapTime = Time.RealNow;
            // A swap package must list its gold cost first and the diamonds it gives second.
            SwapGoldForDiamonds(cost: _package.items[0].amount, diamonds: _package.items[1].amount);
        }
        else if (IsOwnedNow())
        {
            Toast(Localizator.Localize(StoreText.AlreadyOwned));
        }
        else
        {
            // Time stays stopped until OnPurchaseComplete, so the manager has to call back on
            // failure and cancellation too.
            Time.Scale = 0;
            _manager.BuyProductId(_package.iAPProductId, OnPurchaseComplete);
        }
    }

    /// <summary>
    /// Subscriptions can start or lapse outside this button, so their state is compared anew and
    /// flipped when it differs. Other product types keep the last state given to SetSold.
    /// </summary>
    public bool IsOwnedNow()
    {
        if (_package.iAPProductType == ProductType.Subscription
            && IAPUserEvents.IsVipSubscriptionOwned(_package.iAPProductId) != IsSold)
        {
            SetSold(!IsSold);
        }

        return IsSold;
    }

    public void OnPurchaseComplete(bool state, string message, ProductType kind)
    {
        // Comes first, so an exception in a listener cannot leave the game stopped.
        Time.Scale = 1;
        _package.onPurchaseCompleteEvent?.Invoke(state, _package, kind);
        Toast(message);
        if (kind == ProductType.NonConsumable)
        {
            // Only this kind is marked here: a consumable can be bought again, and a subscription
            // is looked up by IsOwnedNow.
            SetSold(state);
        }
    }

    public void SetSold(bool state)
    {
        IsSold = state;
        ShowPrice();
    }

    public void SetPrice(string price)
    {
        GetButtonPriceText = price;
        // Raised after the price is stored but before the label changes, so listeners should read
        // GetButtonPriceText.
        TriggerInitEvent();
        ShowPrice();
    }

    public void TriggerInitEvent() => _package.onInitEvent?.Invoke(this);

    public void ReLocalize()
    {
        GetButtonPriceText = IsSold ? Localizator.Localize(StoreText.Sold) : priceTxt.Text;
        ShowPrice();
    }

    public void ShowAmounts()
    {
        // Pairs by position among the currencies only: with RemoveAds, Diamond and Gold, the first
        // view shows the diamonds. Views or items left over are skipped.
        foreach (var (view, item) in iAPButtonItems.Zip(_package.items.Where(item => item.IsCurrency)))
        {
            view.amountTxt.Text = $"{item.amount}";
        }
    }

    private static void Toast(string message) => InGameNotiManager.Required.ShowMessage(message);

    private static void SwapGoldForDiamonds(int cost, int diamonds)
    {
        if (ResourceManager.GetGoldCount < cost)
        {
            Toast(Localizator.Localize(StoreText.NotEnoughGold));
            return;
        }

        // The setters take a change, not a new total, hence the minus. Gold equal to the cost is
        // enough and leaves zero.
        ResourceManager.SetGoldCount(-cost, SwapContext);
        ResourceManager.SetDiamondCount(diamonds, SwapContext);
        Toast(Localizator.Localize(StoreText.Purchased));
        MainPageManager.Required.RefreshMoney();
        GameManager.Required.CheckUnlocksAndAvailables();
    }

    private void ShowPrice()
    {
        priceTxt.Text = IsSold ? Localizator.Localize(StoreText.Sold) : GetButtonPriceText;
        onItemPriceSet?.Invoke(priceTxt.Text);
    }
}
