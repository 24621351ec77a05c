namespace Brevantor.Game.Services.Notifications;

/// <summary>What a reminder says.</summary>
public sealed record NotificationData(string title, string message);
