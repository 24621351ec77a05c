/*
 * Tells advert kinds apart for loading, event routing and analytics contexts.
 */
namespace Brevantor.Game.Services.Analytics;

public enum AdTypeParam
{
    Rewarded,
    Interstitial,
    Banner,
}
