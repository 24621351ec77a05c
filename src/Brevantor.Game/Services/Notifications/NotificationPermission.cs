/*
 * Tells an unanswered request from a refusal, with NotDetermined as the default value.
 */
namespace Brevantor.Game.Services.Notifications;

public enum NotificationPermission
{
    NotDetermined,
    Denied,
    Authorized,
}
