namespace Brevantor.Game.Services.Adverts;

/// <summary>
/// What a button that pays with a rewarded advert does: it notes the press for the advert's analytics, asks for the
/// advert (a ticket or the pass stands in when the player holds one), and when the answer comes back either grants
/// the reward or says why not. The answer is dropped when the screen that asked has gone while the advert played.
/// </summary>
public static class RewardedAdvert
{
    /// <summary>The toast when no advert could be shown or it was closed early.</summary>
    public const int NoAdvertText = 746;

    /// <summary>The toast of the home screens when the advert did not run to its end.</summary>
    public const int UnfinishedText = 738;

    /// <summary>
    /// The plainer "that didn't work" of the tower, the plate capture and a failed restore of purchases.
    /// </summary>
    public const int DidNotWorkText = 744;

    /// <param name="owner">The answer is dropped once this is destroyed.</param>
    /// <param name="onGranted">Runs when the advert was watched through, or a ticket or the pass paid.</param>
    /// <param name="onFailed">Runs before the toast when there was no reward.</param>
    /// <param name="failToast">The text shown when there was no reward; none when null.</param>
    /// <param name="isWanted">Asked when the answer comes, if the owner is still there; false drops it too.</param>
    public static void Show(
        AdPlacement placement,
        Component owner,
        Action onGranted,
        Action? onFailed = null,
        int? failToast = NoAdvertText,
        Func<bool>? isWanted = null)
    {
        AmplitudeManager.LogAdEvent(placement.Context, placement.Reward, AdTypeParam.Rewarded);
        AdManager.ShowRewarded(placement.Name, response =>
        {
            if (owner.IsDestroyed || isWanted?.Invoke() == false)
            {
                return;
            }

            if (response.isRewardedCompleted)
            {
                onGranted();
                return;
            }

            onFailed?.Invoke();
            if (failToast is { } text)
            {
                InGameNotiManager.Required.ShowMessage(Localizator.Localize(text));
            }
        });
    }
}
