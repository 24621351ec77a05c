/*
 * Connects to the purchasing service, shows prices and answers lookups of products and packages.
 * Start leads to InitializePurchasing, which connects and requests the products sold for money;
 * OnProductsFetched then sets the prices and asks for earlier purchases. An error on the way or a
 * lost connection ends in LoseConnection, which clears the connected flag and fills in prices as
 * far as they are known. Controller and flag are static, so they outlast any single instance, and
 * IsInitialized needs both.
 */
namespace Brevantor.Game.Services.Store;

/// <summary>The store: connects to the purchasing service, prices the packages, and grants each payment once.</summary>
public sealed partial class IAPManager : Singleton<IAPManager>, IStoreController.IListener
{
    public const string BadmanProductId = "dravolenbadman";
    public const string RobotProductId = "dravolenrobot";

    private const string UnknownPrice = "$0.01";

    private static IStoreController? m_StoreController;
    private static bool m_IsConnected;

    public static bool IsInitialized => m_StoreController != null && m_IsConnected;

    public Widget? contentParent { get; set; }
    public IReadOnlyList<IAPItemLayout> iAPItemLayouts { get; init; } = [];
    public IReadOnlyList<IAPButtonLayout> iAPButtonLayouts { get; set; } = [];

    /// <summary>In the order of <see cref="PackageIndex"/>.</summary>
    public required IReadOnlyList<IAPPackage> iAPPackages { get; init; }

    /// <summary>The VIP entry of the store page.</summary>
    public SceneObject? iapVIPObject { get; set; }

    /// <summary>
    /// The handlers must sit on the same scene object as this manager; without them the property
    /// throws instead of returning null.
    /// </summary>
    private IAPUserEvents UserEvents =>
        Object.Get<IAPUserEvents>() ?? throw new InvalidOperationException($"{Object.Name} has no purchases to grant.");

    /// <summary>
    /// Gives null before the controller exists, before the products have been fetched and for an id
    /// the service does not list.
    /// </summary>
    public static Product? GetProductById(string productId) =>
        m_StoreController?.Products.FirstOrDefault(product => product.Id == productId);

    public string GetLocalPrice(string productId) => GetProductById(productId)?.PriceText ?? UnknownPrice;

    public IAPPackage? GetPackage(string productId) => PackagesOf(productId).FirstOrDefault();

    /// <summary>
    /// Throws if no layout carries the item, so each item asked for needs an entry in the list.
    /// </summary>
    public IAPItemLayout GetIAPItemLayout(IAPEnums.IAPItemName item) =>
        iAPItemLayouts.First(layout => layout.item == item);

    public void SetBadmanRobotPackagePrices()
    {
        ShowBoundPrices(iAPPackages[PackageIndex.Badman], GetLocalPrice(BadmanProductId));
        ShowBoundPrices(iAPPackages[PackageIndex.Robot], GetLocalPrice(RobotProductId));
    }

    /// <summary>
    /// Hidden buttons are searched too, so one on a closed page is already right when it is opened.
    /// </summary>
    public void RefreshOwnedButtons(string productId)
    {
        foreach (var button in SceneStack.Current.FindAll<IAPButton>(includeHidden: true))
        {
            if (button.GetPackageContents.iAPProductId == productId)
            {
                button.TriggerInitEvent();
            }
        }
    }

    public void RefreshNoAdsUnlimitedPack() => UserEvents.RefreshNoAdsUnlimitedPack();

    public void RefreshShowVIP() => iapVIPObject?.Active = GameManager.IsShowVip;

    /// <summary>
    /// The count is not used; the parameter is there to fit the int event that Start subscribes to.
    /// </summary>
    public void SetShowVIP(int count) => RefreshShowVIP();

    public void OnProductsFetched()
    {
        // Sets the price on each package's button, or on the package if it has none; the loop
        // below serves the extra labels bound to it.
        SetFallbackPrices();
        foreach (var package in iAPPackages)
        {
            ShowBoundPrices(package, PriceOf(package));
        }

        m_StoreController?.FetchPurchases();
        GiveSubscriptionDailyItems();
    }

    public void OnProductsFetchFailed(string reason)
    {
        Log.Error("[IAP] Urunler cekilemedi: " + reason);
        SetFallbackPrices();
    }

    public void OnStoreDisconnected(string message) => LoseConnection("[IAP] Store baglantisi koptu: " + message);

    protected override void Awake()
    {
        base.Awake();
        // A second manager, such as one from a reloaded scene, destroys itself, and the first is
        // kept across loads.
        if (instance == this)
        {
            SceneStack.Current.KeepAcrossLoads(Object);
        }
        else
        {
            Object.Destroy();
        }
    }

    protected override void Start()
    {
        RefreshShowVIP();
        ZelkBus.Subscribe<int>(ShellEvents.SHOW_INTERSTITIAL_FOR_VIP, SetShowVIP);
        // The controller is static, so a manager that starts after another has created it does not
        // connect again.
        if (m_StoreController == null)
        {
            InitializePurchasing();
        }
    }

    protected override void OnDestroy() => ZelkBus.Unsubscribe<int>(ShellEvents.SHOW_INTERSTITIAL_FOR_VIP, SetShowVIP);

    private static void ShowBoundPrices(IAPPackage package, string price) =>
        package.bindedPriceTexts.ForEach(label => label.Text = price);

    private IEnumerable<IAPPackage> PackagesOf(string productId) =>
        iAPPackages.Where(package => package.iAPProductId == productId);

    /// <summary>
    /// A package bought with gold has its cost as first item, so a cost of 300 shows as "300". It
    /// therefore needs at least one item.
    /// </summary>
    private string PriceOf(IAPPackage package) =>
        package.nonIAPPurchase ? $"{package.items[0].amount}" : GetLocalPrice(package.iAPProductId);

    private void InitializePurchasing()
    {
        if (IsInitialized)
        {
            return;
        }

        TryConnecting(() =>
        {
            var store = m_StoreController = Backends.Store;
            // The continuation runs after the outer try has ended, so it needs a TryConnecting of
            // its own.
            store.Connect(this).Then(connection => TryConnecting(() =>
            {
                // The task is already finished here. GetResult rethrows the error of a failed
                // connection as it was, not wrapped in an AggregateException, so the log shows its
                // real message and the flag below stays unset.
                connection.GetAwaiter().GetResult();
                m_IsConnected = true;
                // Packages paid for with gold are unknown to the service and are not requested.
                var sold = iAPPackages.Where(package => !package.nonIAPPurchase);
                store.FetchProducts([.. sold.Select(package => (package.iAPProductId, package.iAPProductType))]);
            }));
        });
    }

    private void TryConnecting(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            LoseConnection("[IAP] Baglanti kurulamadi: " + exception.Message);
        }
    }

    private void LoseConnection(string error)
    {
        Log.Error(error);
        // Makes IsInitialized false while the controller stays, so the next BuyProductId connects
        // anew.
        m_IsConnected = false;
        SetFallbackPrices();
    }

    private void SetFallbackPrices()
    {
        // Despite a lost connection, products already fetched keep their real price, because
        // PriceOf looks them up first; UnknownPrice appears only for those not found.
        foreach (var package in iAPPackages)
        {
            if (package.iAPButton is { } button)
            {
                button.SetPrice(PriceOf(package));
            }
            else
            {
                package.Price = PriceOf(package);
            }
        }
    }
}
