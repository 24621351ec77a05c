namespace Brevantor.Game.Services.Adverts;

/// <summary>An ad-mediation service. It raises its events on the main thread, never inside a call.</summary>
public interface IAdService
{
    event Action? Initialized;
    event Action<AdTypeParam, AdEvent, AdRecord>? Reported;

    string ProviderName { get; }
    string CountryCode { get; }
    bool IsTablet { get; }

    void SetConsent(bool hasConsent, bool doNotSell);

    void Initialize();

    /// <summary>At the bottom centre; it stays hidden until shown.</summary>
    void CreateBanner(string unitId, Color background, float width);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);

    void DestroyBanner(string unitId);

    Rect BannerLayout(string unitId);

    float AdaptiveBannerHeight(float width);

    void Load(AdTypeParam type, string unitId);

    bool IsReady(AdTypeParam type, string unitId);

    void Show(AdTypeParam type, string unitId);

    /// <summary>Takes a full-screen advert away without reporting it.</summary>
    void Dismiss();

    /// <summary>Shows a tester what the service is doing.</summary>
    void ShowMediationDebugger();
}
