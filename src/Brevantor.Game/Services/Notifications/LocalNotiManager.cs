/*
 * Plans reminders through the notification service. At the end of the first frame StartAfresh
 * words and shuffles the messages and clears earlier reminders; losing focus then schedules one
 * message a day, once per run and only with permission. A granted request also publishes the event
 * that starts push messaging.
 */
namespace Brevantor.Game.Services.Notifications;

/// <summary>
/// Asks leave to notify and, the first time the player looks away in a run, plans the next eight days' reminders.
/// </summary>
public sealed class LocalNotiManager : Singleton<LocalNotiManager>, ILocalizator
{
    private const string IdPrefix = "brevantor-notif-id-";
    private const int HoursPerDay = 24;
    private const int ShortestNoticeHours = 2;
    private const int SecondsPastTheHour = 2;

    private NotificationData[]? _messages;
    private NotificationData newEventNotification = new("", "");
    /// <summary>
    /// Null until the player has answered a request in this run; until then the service's own state
    /// decides.
    /// </summary>
    private NotificationPermission? _settings;
    private bool notiSended;

    public bool IsPermissionAuthorized =>
        _settings is { } known ? known == NotificationPermission.Authorized : Service.IsAuthorized;

    private static INotifications Service => Backends.Notifications;

    public void RequestPermission()
    {
        if (!IsPermissionAuthorized)
        {
            // The request's callback carries no result, so the permission is read back with a
            // second call.
            Service.RequestPermission(() => Service.GetPermission(OnPermissionAnswered));
        }
    }

    public void ReLocalize()
    {
        _messages = Reminders.Daily();
        Helper.ShuffleArray(_messages);
        newEventNotification = Reminders.GuardEvent();
    }

    protected override void Start() => StartRoutine(StartAfresh());

    protected override void OnFocus(bool focused)
    {
        // Messages are null until StartAfresh has run, so an earlier loss of focus plans nothing
        // and leaves the flag unset for the next one.
        if (focused || notiSended || _messages == null || !IsPermissionAuthorized)
        {
            return;
        }

        var now = Device.Now;
        foreach (var (day, message) in _messages.Index())
        {
            Schedule(day, message, DailyReminderTime(now, day) - now);
        }

        if (DataModel.NewEventIsShown.Value)
        {
            Schedule(_messages.Length, newEventNotification, now.AddDays(1) - DataModel.NewEventLastPageOpen.Value);
        }

        notiSended = true;
    }

    /// <summary>
    /// With a target hour of 20, day 0 at 15:30 gives 5 hours, and 20:30:02 is cut to 20:00:02
    /// today. At 19:30 only 1 hour is left, so every reminder moves a day later and day 0 falls at
    /// 20:00:02 tomorrow. Only clock hours are compared, so 18:59 still counts as 2 hours ahead.
    /// </summary>
    private static DateTime DailyReminderTime(DateTime now, int day)
    {
        var hours = DataModel.NotiTargetHour.Value - now.Hour;
        var days = hours < ShortestNoticeHours ? day + 1 : day;
        var time = now.AddHours(hours + days * HoursPerDay).AddSeconds(SecondsPastTheHour);
        return time.Date.AddHours(time.Hour).AddSeconds(SecondsPastTheHour);
    }

    /// <summary>
    /// The index makes the id: 0 to 7 for the eight daily messages and 8 for the event, so none
    /// replaces another.
    /// </summary>
    private static void Schedule(int index, NotificationData content, TimeSpan delay) =>
        Service.Schedule(IdPrefix + index, content, (int)MathF.Round((float)delay.TotalSeconds));

    private IEnumerator StartAfresh()
    {
        yield return Wait.EndOfFrame;
        ReLocalize();
        Service.ClearAll();
    }

    private void OnPermissionAnswered(NotificationPermission permission)
    {
        _settings = permission;
        if (permission == NotificationPermission.Authorized)
        {
            ZelkBus.Publish(FirebaseEvents.ON_MESSAGING_INITIALIZE);
        }

        ZelkLogger.Log("Notification request result: " + permission);
    }
}
