namespace Brevantor.Game.Services.Local;

/// <summary>Push messaging with no server: every request succeeds, and no message ever comes.</summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    public void Listen(Action<string> onMessage, Action<string> onToken) =>
        World.Current.Post(() => onToken(Device.InstallationId));

    public Task Subscribe(string topic) => Task.CompletedTask;

    public Task<string> GetToken() => Task.FromResult(Device.InstallationId);

    public Task RequestPermission() => Task.CompletedTask;
}
