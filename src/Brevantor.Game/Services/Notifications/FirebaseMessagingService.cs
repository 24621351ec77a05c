/*
 * Starts push messaging once, by either of two ways: at Initialize if permission was already
 * granted, or later when ON_MESSAGING_INITIALIZE is published on the bus. Both lead to
 * InitializeMessaging, where a flag lets only the first call through. The results of its tasks go
 * to LogTaskCompletion. Dispose ends the bus subscription.
 */
namespace Brevantor.Game.Services.Notifications;

/// <summary>
/// Joins push messaging once notifications are allowed. Messages are only logged, and tokens never are.
/// </summary>
public sealed class FirebaseMessagingService : IDisposable
{
    private const string _topic = "Everyone";

    private bool _isInitialized;

    /// <summary>Logs how a task ended; true when it went well.</summary>
    public static bool LogTaskCompletion(Task task, string operation)
    {
        // A task also counts as completed when it was canceled or failed, so those cases are
        // tested before IsCompleted. A task still running logs nothing and returns false.
        if (task.IsCanceled)
        {
            ZelkLogger.Log(operation + " canceled.");
        }
        else if (task.Exception is { } failures)
        {
            ZelkLogger.Log(operation + " encounted an error.");
            // Flatten unwraps nested aggregates, so each underlying failure gets its own line, led
            // by its error code if it is a MessagingException.
            foreach (var failure in failures.Flatten().InnerExceptions)
            {
                ZelkLogger.Log((failure is MessagingException known ? $"Error.{known.ErrorCode}: " : "") + failure);
            }
        }
        else if (task.IsCompleted)
        {
            ZelkLogger.Log(operation + " completed");
        }

        return task.IsCompletedSuccessfully;
    }

    public void Initialize()
    {
        // Subscribed before the permission is asked for, so a grant made later in the run still
        // starts messaging.
        ZelkBus.Subscribe(FirebaseEvents.ON_MESSAGING_INITIALIZE, InitializeMessaging);
        Backends.Notifications.GetPermission(permission =>
        {
            if (permission == NotificationPermission.Authorized)
            {
                InitializeMessaging();
            }
        });
    }

    public void InitializeMessaging()
    {
        if (_isInitialized)
        {
            return;
        }

        var messaging = Backends.Messaging;
        messaging.Listen(
            onMessage: sender => ZelkLogger.Log("Received a new message from: " + sender),
            onToken: _ => ZelkLogger.Log("Received Registration Token"));
        messaging.Subscribe(_topic).Then(task => LogTaskCompletion(task, "SubscribeAsync"));
        messaging.GetToken().Then(task =>
        {
            if (task.IsCompletedSuccessfully)
            {
                ZelkLogger.Log("Firebase Messaging Token");
            }

            LogTaskCompletion(task, "GetToken");
        });
        ZelkLogger.Log("Firebase Messaging Initialized!!");
        // Set without waiting for the tasks above, so a failed subscription is logged and not
        // repeated by a later call.
        _isInitialized = true;
        messaging.RequestPermission().Then(task => LogTaskCompletion(task, "RequestPermissionAsync"));
    }

    public void Dispose() => ZelkBus.Unsubscribe(FirebaseEvents.ON_MESSAGING_INITIALIZE, InitializeMessaging);
}
