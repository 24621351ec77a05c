/*
 * Starts a purchase and tracks it until the service answers or a wait runs out. BuyProductId
 * either refuses at once through the callback or sets the in-flight flag and hands the product to
 * the service. Success comes back through OnPurchasePending, failure through OnPurchaseFailed, and
 * both end in ClearPurchaseInFlight, which also stops the waits and unfreezes the game. Giving up
 * only frees the flow: an order reported later is still granted, since granting does not look at
 * the flag.
 */
namespace Brevantor.Game.Services.Store;

// One purchase at a time. The game is paused meanwhile, so two real-time waits free a purchase that is never answered.
public sealed partial class IAPManager
{
    private const float WatchdogSeconds = 120;
    private const float FocusFallbackSeconds = 2;

    private bool _purchaseInFlight;
    private bool _purchaseFocusLost;
    private Routine? _purchaseWatchdog;
    private Routine? _purchaseFocusFallback;
    private Action<bool, string, ProductType>? _onPurchaseComplete;

    /// <summary>The callback hears only of failure: a payment is granted through its package's own button.</summary>
    public void BuyProductId(string productId, Action<bool, string, ProductType>? purchaseCompleteEvent)
    {
        // Returns before the callback is stored, so the purchase under way keeps its own.
        if (_purchaseInFlight)
        {
            Log.Warning($"[IAP] BuyProductId({productId}) baska bir satin alma surerken cagrildi, yok sayildi.");
            return;
        }

        _onPurchaseComplete = purchaseCompleteEvent;
        var product = GetProductById(productId);
        if (_deferredConfirmProductIds.Contains(productId))
        {
            Log.Warning($"[IAP] BuyProductId({productId}) onceki satin almanin onayi beklenirken cagrildi.");
            Refuse(ProductType.Consumable);
        }
        else if (!IsInitialized)
        {
            // Connecting takes time, so this attempt is refused while the connection starts; the
            // player has to press again.
            InitializePurchasing();
            Refuse(ProductType.Consumable);
        }
        else if (product is { IsAvailable: true })
        {
            BeginPurchaseInFlight();
            m_StoreController!.Purchase(product);
        }
        else
        {
            // The type comes from the fetched product, else from the package, else is taken as
            // consumable, so the callback gets a type even for an unknown id.
            Refuse(product?.Type ?? GetPackage(productId)?.iAPProductType ?? ProductType.Consumable);
        }
    }

    public void OnPurchaseFailed(Order order)
    {
        Time.Scale = 1;
        Refuse(order.Product?.Type ?? ProductType.Consumable);
    }

    public void OnPurchaseDeferred(Order order) =>
        Log.Info("[IAP] Satin alma ertelendi: " + (order.Product?.Id ?? "?"));

    public void OnPurchaseConfirmed(Order order)
    {
        if (order.Failure is var (reason, details))
        {
            Log.Error($"[IAP] Satin alma onaylanamadi: {reason} / {details}");
            OnPurchaseFailed(order);
        }
    }

    protected override void OnFocus(bool focused)
    {
        // Focus lost outside a purchase is ignored. With one in flight, losing focus sets the
        // flag, and regaining it starts a two-second wait; an answer within that time cancels the
        // wait. Each further return of focus starts it afresh.
        _purchaseFocusLost |= _purchaseInFlight && !focused;
        if (focused && _purchaseFocusLost)
        {
            _purchaseFocusFallback?.Stop();
            _purchaseFocusFallback = StartRoutine(GiveUpAfter(
                FocusFallbackSeconds, "[IAP] Magaza penceresi callback donmeden kapandi, akis serbest birakiliyor."));
        }
    }

    private void Refuse(ProductType kind)
    {
        ClearPurchaseInFlight();
        _onPurchaseComplete?.Invoke(false, Localizator.Localize(StoreText.PurchaseFailed), kind);
    }

    private void BeginPurchaseInFlight()
    {
        _purchaseInFlight = true;
        _purchaseWatchdog = StartRoutine(GiveUpAfter(
            WatchdogSeconds, $"[IAP] Satin alma {WatchdogSeconds} sn icinde sonuclanmadi, akis serbest birakiliyor."));
    }

    private IEnumerator GiveUpAfter(float seconds, string warning)
    {
        yield return Wait.RealSeconds(seconds);
        Log.Warning(warning);
        ClearPurchaseInFlight();
    }

    private void ClearPurchaseInFlight()
    {
        WexuUtils.TryStopRoutine(ref _purchaseFocusFallback);
        WexuUtils.TryStopRoutine(ref _purchaseWatchdog);
        _purchaseInFlight = _purchaseFocusLost = false;
        // Only a full stop is undone here, so a slowed or quickened game keeps its speed.
        if (Time.Scale == 0)
        {
            Time.Scale = 1;
        }
    }
}
