/*
 * Keeps the permission and the planned reminders in one Stored object, loaded from JSON when the
 * service is created. Each change alters that object and then rewrites the whole file through
 * Save. Answers to callers are posted through the world, so a callback never runs inside the call
 * that asked for it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brevantor.Game.Services.Local;

/// <summary>Remembers the player's answer and writes the schedule to the data folder. Nothing is delivered.</summary>
/// <param name="askPlayer">Shows the Allow or Deny prompt, and calls back with the answer.</param>
public sealed class LocalNotifications(Action<Action<bool>> askPlayer) : INotifications
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly Stored stored = Load();

    public bool IsAuthorized => stored.Permission == NotificationPermission.Authorized;

    public void GetPermission(Action<NotificationPermission> onAnswer) =>
        World.Current.Post(() => onAnswer(stored.Permission));

    public void RequestPermission(Action onAnswered) => askPlayer(isAllowed =>
    {
        // The answer is stored and saved before the callback is posted, so a caller that then asks
        // for the permission reads the new one.
        stored.Permission = isAllowed ? NotificationPermission.Authorized : NotificationPermission.Denied;
        Save();
        World.Current.Post(onAnswered);
    });

    public void Schedule(string id, NotificationData content, int delaySeconds)
    {
        // Keyed by id, so a second reminder with the same id replaces the first. The delay becomes
        // a due time: 60 seconds at 10:00:00 is stored as 10:01:00.
        stored.Scheduled[id] = new Reminder(content.title, content.message, Device.Now.AddSeconds(delaySeconds));
        Save();
    }

    public void ClearAll()
    {
        if (stored.Scheduled.Count > 0)
        {
            stored.Scheduled.Clear();
            Save();
        }
    }

    /// <summary>
    /// A missing file is read as "{}", which leaves Permission at NotDetermined and the schedule
    /// empty. Malformed JSON, or a null where the type allows none, lands in the catch and gives
    /// the same fresh state.
    /// </summary>
    private static Stored Load()
    {
        try
        {
            return JsonSerializer.Deserialize<Stored>(Device.Data.Read(FileName) ?? "{}", Format) ?? new Stored();
        }
        catch (JsonException)
        {
            Log.Warning($"{FileName} is unreadable; the reminders start anew.");
            return new Stored();
        }
    }

    private void Save() => Device.Data.Write(FileName, JsonSerializer.Serialize(stored, Format));

    private sealed class Stored
    {
        public NotificationPermission Permission { get; set; }
        public Dictionary<string, Reminder> Scheduled { get; init; } = [];
    }

    private sealed record Reminder(string Title, string Body, DateTime Due);
}
