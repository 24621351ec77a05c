namespace Brevantor.Engine.Platform;

/// <summary>A text being fetched. It times out on the game's real clock, so it always ends.</summary>
public sealed class WebRequest : IWaitable
{
    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<string> reply;
    private readonly float deadline;

    internal WebRequest(IHost host, Uri? address, float timeoutSeconds)
    {
        deadline = Time.RealNow + timeoutSeconds;
        reply = address == null
            ? Task.FromException<string>(new UriFormatException("Not a web address."))
            : host.GetAsync(address, cancellation.Token).WaitAsync(cancellation.Token);
    }

    public bool IsDone
    {
        get
        {
            if (!reply.IsCompleted && Time.RealNow >= deadline)
            {
                cancellation.Cancel();
            }

            return reply.IsCompleted;
        }
    }

    /// <summary>The reply; none after a failure.</summary>
    public string? Text => reply.IsCompletedSuccessfully ? reply.Result : null;

    /// <summary>Why there is no reply.</summary>
    public string? Error => reply.IsCanceled ? "The request timed out." : reply.Exception?.GetBaseException().Message;
}
