namespace Brevantor.Game.State;

/// <summary>
/// The one door between saved values and the preference store. A write reaches the store's memory at once, and the
/// disk at the next flush; a read comes from the cache once the key has been written.
/// </summary>
public class DataManipulation
{
    private const float SAVE_INTERVAL = 3;

    /// <summary>The longest wait between tries while the disk stays full.</summary>
    private const float LONGEST_RETRY_INTERVAL = 60;

    /// <summary>The read cache. An array in it is the very object that its saved value holds.</summary>
    private static readonly Dictionary<string, object?> defaults = [];

    private static float _lastSaveTime;

    // Doubled after each failed flush, and back to the usual period once one succeeds.
    private static float _saveInterval = SAVE_INTERVAL;

    private static Preferences Store => Device.Preferences;

    /// <summary>The key's value; the default when it has none or, with a warning, when that is unreadable.</summary>
    public static T GetData<T>(string key, T defaultValue)
    {
        if (!HasKey(key))
        {
            if (!defaults.ContainsKey(key))
            {
                defaults[key] = defaultValue;
            }

            return defaultValue;
        }

        if (defaults.TryGetValue(key, out var cached))
        {
            return (T)cached!;
        }

        if (!StoredText.Supports(typeof(T)))
        {
            return default!;
        }

        if (Decode(key, typeof(T)) is T stored)
        {
            return stored;
        }

        Log.Warning($"The saved value {key} is unreadable; its default is used.");
        return defaultValue;
    }

    /// <summary>
    /// Writes an int, float, long, string, bool, date or time span, or an array or jagged array of one of them;
    /// any other kind is not stored. With <paramref name="isDefault"/> the cache is left as it was.
    /// </summary>
    public static void Save<T>(string key, T value, bool isDefault = false)
    {
        if (!StoredText.Supports(typeof(T)))
        {
            return;
        }

        switch (value)
        {
            case int number:
                Store.SetInt(key, number);
                break;
            case float number:
                Store.SetFloat(key, number);
                break;
            case bool flag:
                Store.SetInt(key, Helper.ToInt(flag));
                break;
            default:
                Store.SetString(key, StoredText.Write(value));
                break;
        }

        if (!isDefault)
        {
            defaults[key] = value is null ? "" : value;
        }
    }

    /// <summary>Writes a number, on top of the stored one when <paramref name="isIncrement"/> is set.</summary>
    public static void Save<T>(string key, T value, bool isIncrement, bool isDefault)
        where T : INumber<T> =>
        Save(key, isIncrement && Decode(key, typeof(T)) is T stored ? stored + value : value, isDefault);

    /// <summary>Replaces one element of a cached array. An index outside it changes nothing.</summary>
    public static void SaveAtIndex<T>(string key, T value, int index)
    {
        var array = (T[])defaults[key]!;
        if (index >= 0 && index < array.Length)
        {
            array[index] = value;
            Save(key, array);
        }
    }

    public static bool HasKey(string key) => Store.Has(key);

    public static void Clear(string key) => Store.Delete(key);

    public static void ClearAll()
    {
        Store.DeleteAll();
        defaults.Clear();
    }

    public static string GetName(string name) => name;

    /// <summary>Asks for a flush though nothing was written. Every write and deletion does so by itself.</summary>
    public static void MarkDirty() => Store.MarkUnsaved();

    /// <summary>
    /// Puts any changes on disk now. If that fails they stay pending, and the periodic flush tries again less and
    /// less often, up to once a minute, until it works.
    /// </summary>
    public static void FlushSave()
    {
        if (Store.HasUnsavedChanges)
        {
            _saveInterval = Store.Flush() ? SAVE_INTERVAL : Math.Min(_saveInterval * 2, LONGEST_RETRY_INTERVAL);
            _lastSaveTime = Time.RealNow;
        }
    }

    public static void TryPeriodicSave()
    {
        if (Time.RealNow - _lastSaveTime >= _saveInterval)
        {
            FlushSave();
        }
    }

    /// <summary>None when the entry is missing, of another kind, or garbled.</summary>
    private static object? Decode(string key, Type kind)
    {
        try
        {
            return Type.GetTypeCode(kind) switch
            {
                TypeCode.Int32 => Store.TryGet(key, out int number) ? number : null,
                TypeCode.Single => Store.TryGet(key, out float number) ? number : null,
                TypeCode.Boolean => Store.TryGet(key, out int number) ? Helper.ToBool(number) : null,
                _ => Store.TryGet(key, out string? text) ? StoredText.Read(text, kind) : null,
            };
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            return null;
        }
    }
}
