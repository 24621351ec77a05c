namespace Brevantor.Playtest.Harness;

/// <summary>Listens to the game's log. Any error fails the run, unless it was announced.</summary>
public sealed class LogWatch : IDisposable
{
    private readonly List<string> expected = [];
    private readonly Queue<string> errors = new();

    public LogWatch() => Log.Written += Record;

    public List<string> Warnings { get; } = [];
    public List<string> Lines { get; } = [];

    /// <summary>Errors that contain this text are part of the plan; at least one must come.</summary>
    public void Expect(string text) => expected.Add(text);

    public void ThrowOnError()
    {
        if (errors.TryDequeue(out var error))
        {
            throw new PlaytestFailure($"The game logged an error: {error}");
        }
    }

    public void ThrowOnMissingError()
    {
        if (expected.Find(text => !Lines.Exists(line => line.Contains(text))) is { } missing)
        {
            throw new PlaytestFailure($"The game never logged '{missing}'.");
        }
    }

    public void Dispose() => Log.Written -= Record;

    private void Record(LogLevel level, string message)
    {
        Lines.Add(message);
        if (level == LogLevel.Warning)
        {
            Warnings.Add(message);
        }
        else if (level == LogLevel.Error && !expected.Exists(message.Contains))
        {
            errors.Enqueue(message);
        }
    }
}
