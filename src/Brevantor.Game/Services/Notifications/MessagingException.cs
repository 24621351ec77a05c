namespace Brevantor.Game.Services.Notifications;

/// <summary>A failure that the push-messaging service has a name for.</summary>
public sealed class MessagingException(string errorCode, string message) : Exception(message)
{
    public string ErrorCode => errorCode;
}
