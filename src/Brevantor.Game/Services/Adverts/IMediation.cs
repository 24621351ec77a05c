namespace Brevantor.Game.Services.Adverts;

/// <summary>The back-end of the advert facade.</summary>
public interface IMediation
{
    bool justWatchedVideoAds { get; set; }

    void LoadBanner();

    void ShowBanner();

    void HideBanner();

    void DestroyBanner();

    Rect GetBannerLayout();

    float GetBannerHeight();

    /// <summary>Starts a load when the answer is no.</summary>
    bool IsIntersititialReady();

    void LoadIntersititial();

    void ShowIntersititial(Action? callback);

    void ShowIntersititial(Action<IntersititalResponse>? callback, object? data);

    bool IsRewardedReady();

    void LoadRewarded();

    /// <summary>
    /// Loads anew after a failure, but never before the game has asked for its first rewarded advert.
    /// </summary>
    void RetryRewarded();

    void ShowRewarded(int data, Action<RewardedResponse>? callback);

    void ShowRewarded(Action<RewardedResponse>? callback);

    void OnIntersititialClose();

    void OnRewardedClose();
}
