using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brevantor.Game.Services.Local;

/// <summary>Where the local analytics services write: one line of JSON an event, in the data folder.</summary>
public sealed class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.1.jsonl";

    private const int BatchCharacters = 32 * 1024;
    private const long RotationBytes = 4 * 1024 * 1024;

    // JSON has no NaN or infinity, so those are written as texts.
    private static readonly JsonSerializerOptions Format =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private readonly DataFolder folder = Device.Data;
    private readonly StringBuilder unwritten = new();

    public AnalyticsJournal()
    {
        World.Current.FocusChanged += _ => Flush();
        World.Current.Ended += Flush;
    }

    public void Write<TValue>(string service, string name, IReadOnlyDictionary<string, TValue> parameters)
    {
        var line = JsonSerializer.Serialize(new { service, @event = name, @params = parameters }, Format);
        unwritten.Append(line).Append('\n');
        if (unwritten.Length >= BatchCharacters)
        {
            Flush();
        }
    }

    /// <summary>
    /// What cannot be written is dropped: analytics must not fill the memory because the disk is full.
    /// </summary>
    public void Flush()
    {
        if (unwritten.Length == 0)
        {
            return;
        }

        if (new FileInfo(folder.PathOf(FileName)) is { Exists: true, Length: >= RotationBytes })
        {
            folder.Move(FileName, OlderFileName);
        }

        folder.Append(FileName, unwritten.ToString());
        unwritten.Clear();
    }
}
