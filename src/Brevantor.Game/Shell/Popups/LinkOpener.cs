namespace Brevantor.Game.Shell.Popups;

/// <summary>Opens a web page, for a button.</summary>
public sealed class LinkOpener : Component
{
    public required string url { get; init; }

    public void OpenURLEvent() => Device.OpenAddress(url);
}
