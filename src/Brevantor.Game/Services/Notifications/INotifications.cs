namespace Brevantor.Game.Services.Notifications;

/// <summary>A local-notification service. It answers on the main thread, never inside the call.</summary>
public interface INotifications
{
    bool IsAuthorized { get; }

    void GetPermission(Action<NotificationPermission> onAnswer);

    /// <summary>Asks the player to allow alerts, sounds and badges.</summary>
    void RequestPermission(Action onAnswered);

    /// <summary>Fires once. A notification of the same id is replaced.</summary>
    void Schedule(string id, NotificationData content, int delaySeconds);

    /// <summary>Removes what was delivered and cancels what is scheduled.</summary>
    void ClearAll();
}
