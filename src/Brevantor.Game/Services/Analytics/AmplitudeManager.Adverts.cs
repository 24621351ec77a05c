/*
 * Works in two steps for adverts: LogAdEvent stores a context under the advert type, and the later
 * show, click, completion and failure events go through SendAdEvent, which joins a copy of that
 * context with their own parameters. FormatOf supplies the type's analytics name and decides
 * whether a context is stored at all. Purchases take a separate path and are sent only from the
 * callback of a currency conversion.
 */
namespace Brevantor.Game.Services.Analytics;

// Advert events, each carrying the context that the screen which asked for the advert noted beforehand; and revenue.
public static partial class AmplitudeManager
{
    private const int NoImpressionId = -1;
    private const float NoDuration = -1;

    /// <summary>
    /// Holds the latest context of each type; a type without one yields an empty dictionary, and
    /// its events carry only their own parameters.
    /// </summary>
    private static readonly Dictionary<AdTypeParam, Dictionary<string, object>> AdContexts = [];

    /// <summary>
    /// Sends nothing: every later event of this advert type carries the context, until the next call.
    /// </summary>
    public static void LogAdEvent(string contextParameter, object rewardParameter, AdTypeParam adTypeParameter)
    {
        // FormatOf answers an empty string for a value outside the enum, and such a type stores
        // nothing.
        if (FormatOf(adTypeParameter) is { Length: > 0 } format)
        {
            // The whole dictionary is replaced, so no key of the previous context survives.
            AdContexts[adTypeParameter] = new()
            {
                ["context"] = contextParameter,
                ["reward"] = rewardParameter,
                ["ad_type"] = format,
            };
        }
    }

    /// <summary>A copy of the noted context, which is the same for clicks and for showings.</summary>
    public static Dictionary<string, object> GetCurrentLoggedAdEventData(AdTypeParam adTypeParameter) =>
        new(AdContexts.GetValueOrDefault(adTypeParameter, []));

    public static void SendAdShowEvent(string provider, string adUnitId, AdTypeParam adType) =>
        SendAdEvent("AdShow", adType, Joined(new() { ["provider"] = provider }, Impression(adUnitId)));

    /// <summary>
    /// Clicks and completions carry the same parameters and differ only in the event's name.
    /// </summary>
    public static void SendAdClickRCompleteEvent(
        bool isClick, string provider, float revenue, string adUnitId, AdTypeParam adType) => SendAdEvent(
        isClick ? "AdClick" : "AdComplete",
        adType,
        Joined(new() { ["provider"] = provider, ["revenue"] = revenue }, Impression(adUnitId)));

    /// <summary>
    /// Carries the error code as its reason, but no ad unit id, unlike the show and click events.
    /// </summary>
    public static void SendAdFailedEvent(string provider, int failReason, AdTypeParam adType) => SendAdEvent(
        "AdFail", adType, new() { ["provider"] = provider, ["duration"] = NoDuration, ["reason"] = failReason });

    /// <summary>Reports a purchase in dollars; nothing when its price cannot be converted.</summary>
    public static void SendIAPEvent(PurchasedProduct purchasedProduct, string recipt, string receiptSignature)
    {
        // Built before the conversion is requested, so the context is that of the purchase and not
        // of the moment the answer arrives.
        Dictionary<string, object> properties = new()
        {
            ["is_production"] = DataModel.IsProductionBuild.Value,
            ["_caller_app_version_"] = Device.AppVersion,
            ["store"] = OperatingSystem.IsAndroid() ? "Google Play Store"
                : OperatingSystem.IsIOS() ? "Apple App Store"
                : "Unknown Store",
            ["context"] = NameOfGameContext("success_screen", "fail_screen"),
        };
        var (id, price, currency) = purchasedProduct;
        // Without a GameManager instance nothing is sent. Otherwise the revenue is logged when the
        // conversion calls back with the dollar amount.
        GameManager.instance?.GetCurrencyConversion(currency, price, dollars =>
            amplitude.LogRevenue(new(id, Quantity: 1, dollars, recipt, receiptSignature, "income", properties)));
    }

    /// <summary>
    /// Also gives the advert format stored with each payment in MediationApplovinMAX.
    /// </summary>
    internal static string FormatOf(AdTypeParam adType) => adType switch
    {
        AdTypeParam.Rewarded => "video",
        AdTypeParam.Interstitial => "interstitial",
        AdTypeParam.Banner => "banner",
        _ => "",
    };

    private static Dictionary<string, object> Impression(string adUnitId) =>
        new() { ["ad_unit_id"] = adUnitId, ["ad_impression_id"] = NoImpressionId, ["duration"] = NoDuration };

    /// <summary>
    /// The stored context is joined as a copy, so one event's parameters cannot leak into the next.
    /// </summary>
    private static void SendAdEvent(string name, AdTypeParam adType, Dictionary<string, object> parameters) =>
        SendAmplitudeEvent(name, Joined(GetCurrentLoggedAdEventData(adType), parameters));
}
