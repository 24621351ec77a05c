using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brevantor.Engine.Platform;

/// <summary>Ints, floats and texts by key, in memory until flushed. A key holds one value.</summary>
public sealed class Preferences
{
    public const string FileName = "prefs.json";
    public const string BackupName = "prefs.bak";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        WriteIndented = true,
    };

    private readonly DataFolder folder;
    private readonly Sections values = new();
    private string? lastGoodText;
    private bool mustSetAside;

    // Set by a failed write, so that a disk that stays full is reported once and not at every try.
    private bool isFailing;

    internal Preferences(DataFolder folder)
    {
        this.folder = folder;
        if (TryLoad(FileName))
        {
            return;
        }

        mustSetAside = folder.Exists(FileName);
        HasUnsavedChanges = TryLoad(BackupName);
        if (mustSetAside)
        {
            Found = HasUnsavedChanges ? SaveCondition.Restored : SaveCondition.Lost;
            var remedy = HasUnsavedChanges
                ? "the last good copy is used"
                : "there is no good copy, so the game starts anew";
            Log.Warning($"{FileName} is unreadable. It is kept aside, and {remedy}.");
            SetAside();
        }
    }

    public bool HasUnsavedChanges { get; private set; }

    /// <summary>What the save was like when it was read, for a word to the player when it was damaged.</summary>
    public SaveCondition Found { get; }

    public bool Has(string key) =>
        values.Ints.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Strings.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => values.Floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => values.Strings.GetValueOrDefault(key, fallback);

    public bool TryGet(string key, out int value) => values.Ints.TryGetValue(key, out value);

    public bool TryGet(string key, out float value) => values.Floats.TryGetValue(key, out value);

    public bool TryGet(string key, [NotNullWhen(true)] out string? value) => values.Strings.TryGetValue(key, out value);

    public void SetInt(string key, int value) => Set(values.Ints, key, value);

    public void SetFloat(string key, float value) => Set(values.Floats, key, value);

    public void SetString(string key, string value) => Set(values.Strings, key, value);

    public void Delete(string key) =>
        HasUnsavedChanges |= values.Ints.Remove(key) | values.Floats.Remove(key) | values.Strings.Remove(key);

    public void DeleteAll()
    {
        values.Ints.Clear();
        values.Floats.Clear();
        values.Strings.Clear();
        HasUnsavedChanges = true;
    }

    public void MarkUnsaved() => HasUnsavedChanges = true;

    /// <summary>
    /// Writes any changes. False when that failed: the old save stands and the changes remain. Only the first failure
    /// in a row is logged as an error, and the first success after it says so.
    /// </summary>
    public bool Flush()
    {
        if (!HasUnsavedChanges)
        {
            return true;
        }

        var text = JsonSerializer.Serialize(values, Format);
        string? failure = null;
        if (!SetAside()
            || !folder.TryWrite(BackupName, lastGoodText ?? text, out failure)
            || !folder.TryWrite(FileName, text, out failure))
        {
            if (!isFailing && failure != null)
            {
                Log.Error(failure + " Saving is tried again until it works.");
            }

            isFailing = failure != null;
            return false;
        }

        if (isFailing)
        {
            Log.Info($"{FileName} is saved again.");
            isFailing = false;
        }

        lastGoodText = text;
        HasUnsavedChanges = false;
        return true;
    }

    private void Set<T>(Dictionary<string, T> section, string key, T value)
    {
        if (!section.ContainsKey(key))
        {
            Delete(key);
        }

        section[key] = value;
        HasUnsavedChanges = true;
    }

    /// <summary>Moves an unreadable save to a name of its own, where its owner may yet rescue it.</summary>
    private bool SetAside()
    {
        if (mustSetAside)
        {
            var name = Enumerable.Range(1, int.MaxValue - 1)
                .Select(number => $"prefs.unreadable-{number}.json")
                .First(candidate => !folder.Exists(candidate));
            mustSetAside = !folder.Move(FileName, name);
        }

        return !mustSetAside;
    }

    private bool TryLoad(string name)
    {
        var text = folder.Read(name);
        try
        {
            if (text == null || JsonSerializer.Deserialize<StoredSections>(text, Format) is not { } stored)
            {
                return false;
            }

            Decode(stored.Ints, values.Ints);
            Decode(stored.Floats, values.Floats);
            Decode(stored.Strings, values.Strings);
            lastGoodText = text;
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // Entry by entry, so that one bad value costs only itself.
    private static void Decode<T>(Dictionary<string, JsonElement>? stored, Dictionary<string, T> section)
    {
        foreach (var (key, element) in stored ?? [])
        {
            try
            {
                section[key] = element.Deserialize<T>(Format) ?? throw new JsonException();
            }
            catch (JsonException)
            {
                Log.Warning($"The saved value {key} is unreadable; its default is used.");
            }
        }
    }

    private sealed class Sections
    {
        public Dictionary<string, int> Ints { get; } = [];
        public Dictionary<string, float> Floats { get; } = [];
        public Dictionary<string, string> Strings { get; } = [];
    }

    private sealed record StoredSections(
        Dictionary<string, JsonElement>? Ints,
        Dictionary<string, JsonElement>? Floats,
        Dictionary<string, JsonElement>? Strings);
}
