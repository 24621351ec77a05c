/*
 * Handles the store's reports of paid and restored orders. A pending order passes through
 * GrantPurchase, is flushed to disk and is then confirmed, at once for lasting products and after
 * a short wait for consumables. Two guards stop a double grant: the transaction id, and for
 * anything but a consumable also the sold state of its button. Restoring takes another road, from
 * RestorePurchases through a fetch to OnPurchasesFetched. The product ids waiting for confirmation
 * are shared with BuyProductId, which refuses such a product until the wait is over.
 */
using System.Text.Json.Nodes;

namespace Brevantor.Game.Services.Store;

// Granting what was paid for, once however often the service reports it, and restoring what was bought before.
public sealed partial class IAPManager
{
    private const float ConsumableConfirmDelay = 3;

    /// <summary>
    /// Lives in memory only, so after a restart a consumable is recognised through GrantLedger and
    /// any other product by its sold button.
    /// </summary>
    private readonly HashSet<string> _grantedTransactionIds = [];
    private readonly HashSet<string> _deferredConfirmTransactionIds = [];
    private readonly HashSet<string> _deferredConfirmProductIds = [];

    public void OnPurchasePending(Order order)
    {
        ClearPurchaseInFlight();
        var tx = order.TransactionId;
        // An empty id cannot tell two orders apart, so it never counts as granted; otherwise a
        // second order without an id would pass for the first.
        var alreadyGranted = tx != ""
                             && (_grantedTransactionIds.Contains(tx) || GrantLedger.IsConsumableGrantPersisted(tx));
        try
        {
            GrantPurchase(order, alreadyGranted);
        }
        catch (Exception exception)
        {
            Log.Error("[IAP] Grant hatasi: " + exception);
        }

        // The grant and its ledger entry reach the disk together, and before the service may forget the order.
        DataManipulation.FlushSave();
        if (order.Product is not { Type: ProductType.Consumable } product)
        {
            m_StoreController?.Confirm(order);
            return;
        }

        if (!alreadyGranted)
        {
            AppsFlyerManager.LogConsumableTransaction(tx);
        }

        // Add returns false while the same id is already waiting, so a repeated report within the
        // delay starts no second confirmation. Orders without an id cannot be compared and each
        // start their own.
        if (tx == "" || _deferredConfirmTransactionIds.Add(tx))
        {
            StartRoutine(ConfirmConsumableDelayed(order, product.Id));
        }
    }

    public void OnRestoreClick() => RestorePurchases();

    public void RestorePurchases()
    {
        GameManager.instance?.PlayButtonClick();
        if (!IsInitialized)
        {
            return;
        }

        // The check of IsInitialized above guarantees that the controller is not null here.
        // Success only means the service was asked; the purchases themselves arrive later, through
        // OnPurchasesFetched.
        m_StoreController!.RestoreTransactions(succeeded =>
        {
            var text = succeeded ? StoreText.Restored : RewardedAdvert.DidNotWorkText;
            InGameNotiManager.Required.ShowMessage(Localizator.Localize(text));
            if (succeeded)
            {
                m_StoreController.FetchPurchases();
            }
        });
    }

    public void OnPurchasesFetched(IReadOnlyList<Order> confirmedOrders)
    {
        var products = confirmedOrders.Select(order => order.Product).OfType<Product>().ToList();
        foreach (var package in products.SelectMany(product => PackagesOf(product.Id)))
        {
            // Consumables are left out because replaying them would give their items again, and a
            // button already sold has had its grant.
            if (package is { iAPProductType: ProductType.NonConsumable, iAPButton: { IsSold: false } button })
            {
                button.OnPurchaseComplete(true, Localizator.Localize(StoreText.Purchased), ProductType.NonConsumable);
            }
        }

        if (products.Count > 0)
        {
            MarkPayingUser();
        }
        else
        {
            Log.Info("No purchases to restore.");
        }
    }

    private static void MarkPayingUser() =>
        BubbleWrap.Execute(() => AmplitudeManager.SetUserProperty("is_paying_user", true));

    private static void ReportRevenue(Product product, string receipt)
    {
        // The receipt is JSON whose Payload is a string that holds JSON again, hence the two
        // parses. The empty check comes first because parsing an empty text throws; a missing
        // Payload or signature just sends nothing.
        if (receipt != ""
            && (string?)JsonNode.Parse(receipt)?["Payload"] is { } payload
            && (string?)JsonNode.Parse(payload)?["signature"] is { } signature)
        {
            var purchased = new PurchasedProduct(product.Id, (float)product.Price, product.CurrencyCode);
            AmplitudeManager.SendIAPEvent(purchased, payload, signature);
        }
    }

    private static void ReportSale(Product product)
    {
        if (FirebaseManager.initialized)
        {
            FirebaseManager.LogEvent("in_app_purchase", new()
            {
                ["product_id"] = product.Id,
                ["price"] = $"{product.Price}",
                ["currency"] = product.CurrencyCode,
                ["quantity"] = 1,
            });
        }
    }

    private void GrantPurchase(Order order, bool alreadyGranted)
    {
        if (order.Product is not { } product)
        {
            Log.Error("[IAP] Pending order icinde urun yok, grant atlandi.");
            return;
        }

        if (alreadyGranted)
        {
            Log.Info("[IAP] Bu transaction zaten islendi, tekrar grant edilmiyor: " + order.TransactionId);
            return;
        }

        var isConsumable = product.Type == ProductType.Consumable;
        // Recorded before any button runs, so a later report of the same transaction finds it. The
        // ledger entry reaches the disk with the grant itself, in the caller's FlushSave.
        _grantedTransactionIds.Add(order.TransactionId);
        if (isConsumable)
        {
            GrantLedger.PersistConsumableGrant(order.TransactionId);
        }

        foreach (var package in PackagesOf(product.Id))
        {
            // A consumable may be bought again and again, so its button's sold state is ignored.
            // For other types a sold button means the save already holds the product, which stops
            // a second grant after a restart.
            if (package.iAPButton is { } button && (isConsumable || !button.IsSold))
            {
                button.OnPurchaseComplete(true, Localizator.Localize(StoreText.Purchased), product.Type);
                ReportSale(product);
            }
        }

        BubbleWrap.Execute(() => ReportRevenue(product, order.Receipt));
        MarkPayingUser();
    }

    private IEnumerator ConfirmConsumableDelayed(Order order, string productId)
    {
        _deferredConfirmProductIds.Add(productId);
        yield return Wait.RealSeconds(ConsumableConfirmDelay);
        _deferredConfirmTransactionIds.Remove(order.TransactionId);
        _deferredConfirmProductIds.Remove(productId);
        m_StoreController?.Confirm(order);
    }
}
