namespace Brevantor.Game.Services.RemoteConfig;

/// <summary>How the last fetch of remote configuration went.</summary>
public sealed record FetchInfo(FetchInfo.Outcome Status, DateTime ThrottledUntil = default)
{
    public enum Outcome
    {
        Pending,
        Success,
        Throttled,
        Error,
        OtherFailure,
    }
}
