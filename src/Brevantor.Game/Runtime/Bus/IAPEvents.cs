/*
 * Holds the store's topic keys as constants; ZelkBus matches keys by exact text, so publisher and
 * subscriber must use the same one.
 */
namespace Brevantor.Game.Runtime.Bus;

/// <summary>Bus topics reserved for the store.</summary>
public static class IAPEvents
{
    public const string BUY = "iap_events.buy";
    public const string ON_NOADS_PURCHASED = "iap_events.on_noads_purchased";
    public const string ON_INFINITETICKET_PURCHASED = "iap_events.on_infiniteticket_purchased";
    public const string ON_RESTOREBUTTON_CLICKED = "iap_events.on_restorebutton_clicked";
}
