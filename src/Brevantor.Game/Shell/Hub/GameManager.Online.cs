/*
 * Fetches the time of day and currency rates in routines that wait on one request, then parse its
 * text and call back. With an empty address the routine yields null instead of a request and goes
 * on along the same path, ending in the device's clock or the built-in dollar rate. The time
 * lookup answers even when the reply is unusable, while a price that cannot be converted brings no
 * callback.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brevantor.Game.Shell.Hub;

// The time of day and exchange rates. With no address in the settings, neither leaves the machine.
public sealed partial class GameManager
{
    private const float RequestTimeoutSeconds = 5;
    /// <summary>
    /// Read when there is no reply text and no error: a price of 5 in USD comes back as 5 / 1 = 5,
    /// and another currency code is refused as not found.
    /// </summary>
    private const string DollarsOnly = """{"usd": {"usd": 1}}""";
    private const float NoPrice = -1;

    private static string TimeApiUrl => GameSettings.Text("TimeApiUrl");
    private static string _apiUrl => GameSettings.Text("CurrencyApiUrl");

    public static string GetTimestamp() => Device.Now.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture);

    /// <summary>
    /// A routine that answers exactly once, on a later frame: the service's time, or else the device's.
    /// </summary>
    public static IEnumerator GetOnlineTime(Action<DateTime> onComplete)
    {
        var request = TimeApiUrl == "" ? null : Device.Get(TimeApiUrl, RequestTimeoutSeconds);
        yield return request;
        onComplete(ParseDateTimeFromJson(request?.Text) ?? Device.Now);
    }

    /// <summary>In local time; none when the reply holds no time.</summary>
    public static DateTime? ParseDateTimeFromJson(string? jsonResponse)
    {
        try
        {
            var text = JsonSerializer.Deserialize<TimeData>(jsonResponse ?? "null")?.datetime;
            // Missing text fails to parse and gives null. A time of 12:00 at offset zero becomes
            // 14:00 for a clock two hours ahead; text without an offset is taken as the machine's
            // local time.
            return DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var time)
                ? TimeZoneInfo.ConvertTime(time, World.Current.Host.Clock.LocalTimeZone).DateTime
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Calls back with the price in US dollars, unless it cannot be converted.</summary>
    public void GetCurrencyConversion(string currencyCode, float price, Action<float> onCompleteAction) =>
        StartRoutine(ConvertCurrency(currencyCode, price, onCompleteAction));

    private static IEnumerator ConvertCurrency(string currencyCode, float price, Action<float> onComplete)
    {
        var request = _apiUrl == "" ? null : Device.Get(_apiUrl, RequestTimeoutSeconds);
        yield return request;
        // An error is checked before the text, so a failed request is refused and does not fall
        // back to the dollar rate.
        var dollars = request?.Error is { } error
            ? Refuse("Error fetching currency data: " + error)
            : InDollars(request?.Text ?? DollarsOnly, currencyCode, price);
        if (dollars >= 0)
        {
            onComplete(dollars.Value);
        }
        else if (dollars != null)
        {
            Log.Error("Failed to convert currency.");
        }
    }

    /// <summary>
    /// Rates are units per dollar, so 10 at a rate of 0.8 gives 12.5. A quotient too large for a
    /// float gives 0, which still reaches the callback. A rate of zero or less gives null, which
    /// the caller drops without a log line; a refusal gives NoPrice, which it logs.
    /// </summary>
    private static float? InDollars(string rates, string currencyCode, float price)
    {
        try
        {
            return (float?)JsonNode.Parse(rates)?["usd"]?[currencyCode.ToLowerInvariant()] switch
            {
                null => Refuse($"Currency code {currencyCode} not found in the JSON data."),
                > 0 and var rate => float.IsFinite(price / rate) ? price / rate : 0,
                _ => null,
            };
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return Refuse("Error parsing JSON data: " + exception.Message);
        }
    }

    private static float Refuse(string reason)
    {
        Log.Error(reason);
        return NoPrice;
    }

    private sealed record TimeData(string? datetime);
}
