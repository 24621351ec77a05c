/*
 * Plays the part of an advert service with local posters and a banner button. Load marks a type as
 * ready, Show uses that mark up and opens the full-screen poster, and the poster's events come
 * back through Report. Report posts to the world instead of raising the event directly. Readiness
 * is kept by advert type, while the unit id is passed along into the records.
 */
namespace Brevantor.Game.Services.Local;

/// <summary>
/// Road-safety posters in place of adverts. They raise every event that a real advert would, and pay nothing.
/// </summary>
public sealed class LocalAdService : IAdService
{
    public const float BannerHeight = 150;

    private const string Network = "Road Safety Council";

    private readonly FullScreenAdvert fullScreen;
    private readonly Button banner;
    /// <summary>
    /// Keyed by type alone, so loading one unit makes its whole type ready. Loading twice before a
    /// showing still allows a single showing.
    /// </summary>
    private readonly HashSet<AdTypeParam> loaded = [];
    private string? bannerUnitId;

    public LocalAdService((FullScreenAdvert FullScreen, Button Banner) screens)
    {
        (fullScreen, banner) = screens;
        // The id is read at the time of the click, with an empty text when no banner has been
        // created.
        banner.Clicked += () => Report(AdTypeParam.Banner, AdEvent.Clicked, bannerUnitId ?? "");
    }

    public event Action? Initialized;
    public event Action<AdTypeParam, AdEvent, AdRecord>? Reported;

    public string ProviderName => "Local";
    public string CountryCode => "";
    public bool IsTablet => false;

    /// <summary>Posters collect nothing, so there is nothing to consent to.</summary>
    public void SetConsent(bool hasConsent, bool doNotSell)
    {
    }

    /// <summary>
    /// Subscribers are looked up when the post runs, not when Initialize is called.
    /// </summary>
    public void Initialize() => World.Current.Post(() => Initialized?.Invoke());

    public void CreateBanner(string unitId, Color background, float width) => bannerUnitId = unitId;

    public void ShowBanner(string unitId)
    {
        // Shows the banner if this unit was the last one created and it is not already visible, so
        // repeated calls do not report revenue again.
        if (unitId == bannerUnitId && !banner.Active)
        {
            banner.Show();
            Report(AdTypeParam.Banner, AdEvent.RevenuePaid, unitId);
        }
    }

    public void HideBanner(string unitId) => banner.Hide();

    public void DestroyBanner(string unitId)
    {
        banner.Hide();
        // With the id forgotten, ShowBanner does nothing until CreateBanner is called again.
        bannerUnitId = null;
    }

    public Rect BannerLayout(string unitId) => new(0, 0, Screen.Width, BannerHeight);

    public float AdaptiveBannerHeight(float width) => BannerHeight;

    public void Load(AdTypeParam type, string unitId)
    {
        var isKnown = !string.IsNullOrWhiteSpace(unitId);
        if (isKnown)
        {
            // Posted ahead of the Loaded report, so that with posts run in order a handler of
            // Loaded finds the type ready. A blank unit id skips this and reports LoadFailed.
            World.Current.Post(() => loaded.Add(type));
        }

        Report(type, isKnown ? AdEvent.Loaded : AdEvent.LoadFailed, unitId);
    }

    /// <summary>
    /// A loaded type is not ready while another poster is on screen, as there is one full-screen
    /// view for all types.
    /// </summary>
    public bool IsReady(AdTypeParam type, string unitId) => loaded.Contains(type) && !fullScreen.IsShowing;

    public void Show(AdTypeParam type, string unitId)
    {
        if (!IsReady(type, unitId))
        {
            Report(type, AdEvent.DisplayFailed, unitId);
            return;
        }

        // The mark is removed before opening, so the next showing needs a new Load.
        loaded.Remove(type);
        // Types other than Rewarded are played as interstitials, with the shorter countdown and no
        // reward.
        fullScreen.Open(type == AdTypeParam.Rewarded, happened => Report(type, happened, unitId));
    }

    /// <summary>
    /// Closes the poster without a Hidden event, since the report comes from the close button's
    /// handler.
    /// </summary>
    public void Dismiss() => fullScreen.Dismiss();

    public void ShowMediationDebugger() => Log.Info(
        $"[Mediation] Provider: {ProviderName}; banner: {(banner.Active ? "shown" : "hidden")}; "
        + $"loaded: {(loaded.Count > 0 ? string.Join(", ", loaded.Order()) : "nothing")}");

    /// <summary>
    /// The record is built without a revenue figure and carries the type's name as its format.
    /// </summary>
    private void Report(AdTypeParam type, AdEvent happened, string unitId) =>
        World.Current.Post(() => Reported?.Invoke(type, happened, new AdRecord(Network, unitId, type.ToString())));
}
