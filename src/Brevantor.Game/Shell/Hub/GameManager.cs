namespace Brevantor.Game.Shell.Hub;

/// <summary>The hub of the main scene.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    public static bool IsAdRemoveActive => !DataModel.IsAdActive.Value
        || DataModel.IsAdDeactiveActive.Value || DataModel.IsSubscriptionAdsRemoveActive.Value;

    public required Widget removeBannerPanel { get; init; }

    public static string GetTimestamp() => FormattableString.Invariant($"{Device.Now:yyyyMMddHHmmssfff}");

    public void GetCurrencyConversion(string currencyCode, float price, Action<float> onCompleteAction) =>
        onCompleteAction(price);
}
