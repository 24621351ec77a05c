namespace Brevantor.Game.Services.Notifications;

/// <summary>A push-messaging service. Its tasks fail with a <see cref="MessagingException"/>.</summary>
public interface IPushMessaging
{
    /// <param name="onMessage">Told the sender.</param>
    void Listen(Action<string> onMessage, Action<string> onToken);

    Task Subscribe(string topic);

    Task<string> GetToken();

    Task RequestPermission();
}
