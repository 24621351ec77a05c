namespace Brevantor.Game.Services.Notifications;

/// <summary>The wording of the reminders, in the present language.</summary>
internal static class Reminders
{
    // Eight pairs of ids, a title and then its body.
    private const int FirstDailyId = 750;
    private const int EventTitleId = 1025;
    private const int EventBodyId = 1028;

    private static readonly (string Title, string Body)[] Suffixes =
    [
        ("🤡🤡", "🚨🚔🚨"),
        ("🐔🐔", "🆘🚔🆘"),
        ("🍦🍦🍦", "🐧🔫🐧"),
        ("🆘🆘", "🍩🍩"),
        ("\U0001F43F\uFE0F\U0001F43F\uFE0F", "🆘🚔🆘"),
        ("💰💰💰", "👮👊"),
        ("👑👑", "🚨🚔🚨"),
        ("🚨🚨", "🚔"),
    ];

    public static NotificationData[] Daily() => [.. Suffixes.Select((suffix, day) => new NotificationData(
        Localizator.Localize(FirstDailyId + day * 2) + suffix.Title,
        Localizator.Localize(FirstDailyId + day * 2 + 1) + suffix.Body))];

    public static NotificationData GuardEvent() =>
        new(Localizator.Localize(EventTitleId), Localizator.Localize(EventBodyId));
}
