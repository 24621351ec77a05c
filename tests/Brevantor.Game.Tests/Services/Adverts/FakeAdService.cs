/*
 * Stands in for the advert service, so that a test decides what is ready and which events happen.
 * Requests from the advert manager are written to a list as short lines such as "show rewarded",
 * and nothing follows from them until the test raises an event. Events reach the manager
 * synchronously, so their effects can be checked right after the call.
 */
using Brevantor.Game.Services;

namespace Brevantor.Game.Tests.Services.Adverts;

/// <summary>A mediation service that does only what the test tells it to.</summary>
public sealed class FakeAdService : IAdService
{
    public event Action? Initialized;
    public event Action<AdTypeParam, AdEvent, AdRecord>? Reported;

    public bool HasAdverts { get; set; } = true;
    public List<string> Calls { get; } = [];
    public string ProviderName => "Fake";
    public string CountryCode => "GB";
    public bool IsTablet => false;

    /// <summary>
    /// The fake must be in place before Init, which connects the manager to it. Calls made during
    /// the start are then cleared, so a test sees just those it caused itself.
    /// </summary>
    public static FakeAdService Started()
    {
        var fake = new FakeAdService();
        Backends.Adverts = fake;
        AdManager.Init("", "banner", "interstitial", "rewarded");
        fake.Initialized!();
        fake.Calls.Clear();
        return fake;
    }

    /// <summary>Answers the game's own start of the service, for a test that starts the whole game.</summary>
    public void FinishInitializing() => Initialized?.Invoke();

    /// <summary>
    /// Reports the events in the order given. It throws if nobody listens, so the manager must have
    /// been started first.
    /// </summary>
    public void Raise(AdTypeParam type, params AdEvent[] events) =>
        Array.ForEach(events, happened => Reported!(type, happened, new AdRecord("Network", "unit", "format")));

    public void Load(AdTypeParam type, string unitId) => Calls.Add($"load {unitId}");

    /// <summary>
    /// One switch answers for all advert types and units.
    /// </summary>
    public bool IsReady(AdTypeParam type, string unitId) => HasAdverts;

    public void Show(AdTypeParam type, string unitId) => Calls.Add($"show {unitId}");

    public void ShowMediationDebugger()
    {
    }

    public void Dismiss() => Calls.Add("dismiss");

    public void SetConsent(bool hasConsent, bool doNotSell) => Calls.Add("consent");

    public void Initialize() => Calls.Add("initialize");

    public void CreateBanner(string unitId, Color background, float width) => Calls.Add("create banner");

    public void ShowBanner(string unitId) => Calls.Add("show banner");

    public void HideBanner(string unitId) => Calls.Add("hide banner");

    public void DestroyBanner(string unitId) => Calls.Add("destroy banner");

    public Rect BannerLayout(string unitId) => default;

    public float AdaptiveBannerHeight(float width) => 0;
}
