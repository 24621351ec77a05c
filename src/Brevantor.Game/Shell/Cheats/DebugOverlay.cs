/*
 * Listens to the log only while enabled, so lines written while it is hidden are missed, though
 * older ones stay queued.
 */
namespace Brevantor.Game.Shell.Cheats;

/// <summary>Shows the newest lines of the log over the game, while its object is shown.</summary>
public sealed class DebugOverlay : Component
{
    private const int LongestLine = 110;

    private readonly Queue<(LogLevel Level, string Text)> newest = [];

    public required IReadOnlyList<Label> Lines { get; init; }
    public required IReadOnlyDictionary<LogLevel, Color> Colors { get; init; }

    protected override void OnEnable()
    {
        Log.Written += Append;
        Append(LogLevel.Info, $"Version {Device.AppVersion}, {Device.MemoryMegabytes} MB, language {Device.Language}");
    }

    protected override void OnDisable() => Log.Written -= Append;

    private void Append(LogLevel level, string message)
    {
        // Markup goes before the cut, so it does not use up the 110 characters or leave half a
        // tag.
        var text = RichText.Strip(message).ReplaceLineEndings(" ");
        newest.Enqueue((level, text.Length > LongestLine ? text[..LongestLine] : text));
        // One line in and at most one out keeps the queue no longer than the labels. The oldest
        // line is on the first label, and unused labels stay as they are.
        if (newest.Count > Lines.Count)
        {
            newest.Dequeue();
        }

        foreach (var (label, line) in Lines.Zip(newest))
        {
            (label.Text, label.Color) = (line.Text, Colors[line.Level]);
        }
    }
}
