using System.Globalization;
using System.Text.Json;

namespace Brevantor.Game.Shell.Hub;

/// <summary>
/// Reads remote values by key. One that is missing or, with an error, unreadable leaves things as they are.
/// </summary>
internal sealed class RemoteReader(IReadOnlyDictionary<string, RemoteValue>? values)
{
    private static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true };

    public string? Text(string key) => values?.TryGetValue(key, out var value) == true ? value.StringValue : null;

    public T GetRemoteValue<T>(T defaultValue, string key) =>
        TryRead(key, Parse<T>, out var value) ? value : defaultValue;

    public void Write<T>(string key, ZelkData<T> saved) => saved.Value = GetRemoteValue(saved.Value, key);

    public void Write(string key, ZelkDataArray<int> saved) =>
        saved.Value = TryRead(key, WexuUtils.GetIntArray, out var list) ? list : saved.Value;

    /// <summary>False when the text is there but unreadable. No text gives true, and no record.</summary>
    public bool TryRecord<T>(string key, out T? record)
        where T : class
    {
        record = null;
        return string.IsNullOrEmpty(Text(key))
               || TryRead(key, text => JsonSerializer.Deserialize<T>(text, Strict), out record);
    }

    /// <summary>Whether this build is in the key's comma-separated list of versions.</summary>
    public bool ListsThisBuild(string key, StringSplitOptions options) =>
        Text(key)?.Split(',', options).Contains(Device.AppVersion) ?? false;

    public static void ReportUnreadable(string key, string why) =>
        Log.Error($"Remote Data convert error: {key}: {why}");

    private static T Parse<T>(string text) => Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture) switch
    {
        float number when !float.IsFinite(number) => throw new FormatException("The number is not finite."),
        var value => (T)value,
    };

    private bool TryRead<T>(string key, Func<string, T> parse, out T value)
    {
        value = default!;
        try
        {
            if (Text(key) is not { } text)
            {
                return false;
            }

            value = parse(text);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or JsonException)
        {
            ReportUnreadable(key, exception.Message);
            return false;
        }
    }
}
