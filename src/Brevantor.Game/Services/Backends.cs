/*
 * Creates each service on its first read and keeps it, so a service nobody asks for is not built.
 * A replacement belongs in place before that first read: one set later has not received the calls,
 * such as a start or a listener, that went to the earlier instance.
 */
using Brevantor.Game.Services.Local;
using Brevantor.Game.Services.Local.Scene;
using Brevantor.Game.Services.Store;
using Brevantor.Game.Services.Store.Scene;

namespace Brevantor.Game.Services;

/// <summary>
/// What stands behind each service facade: the local back-end, unless another is put here before the start.
/// </summary>
public static class Backends
{
    public static IProductAnalytics ProductAnalytics { get => field ??= new LocalProductAnalytics(Journal); set; }
    public static IAttribution Attribution { get => field ??= new LocalAttribution(Journal); set; }
    public static ISocialNetwork Social { get => field ??= new LocalSocialNetwork(Journal); set; }
    public static ICloudPlatform Cloud { get => field ??= new LocalCloudPlatform(Journal); set; }
    public static IPushMessaging Messaging { get => field ??= new LocalPushMessaging(); set; }
    public static INotifications Notifications { get => field ??= new LocalNotifications(PermissionPrompt.Ask); set; }
    /// <summary>
    /// The first read also builds the poster screens; putting another service here beforehand
    /// avoids that.
    /// </summary>
    public static IAdService Adverts { get => field ??= new LocalAdService(AdvertScreens.Build()); set; }
    public static IConsentService Consent { get => field ??= new LocalConsentService(); set; }
    public static IAppTasks AppTasks { get => field ??= new LocalAppTasks(); set; }

    public static IStoreController Store
    {
        // The price lookup gives null for an id that the catalogue does not find.
        get => field ??= new LocalStore(id => StoreCatalogue.Find(id)?.Dollars, PaymentSheet.Ask);
        set;
    }

    /// <summary>
    /// One journal is shared by the local services that write to it, so their events go through a
    /// single buffer in order. Its constructor subscribes to World.Current, which must exist by the
    /// first read.
    /// </summary>
    private static AnalyticsJournal Journal => field ??= new AnalyticsJournal();
}
