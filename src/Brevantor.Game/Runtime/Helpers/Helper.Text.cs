using System.Globalization;
using System.Text.Json;

namespace Brevantor.Game.Runtime.Helpers;

// Conversions to and from text. None of them depends on the system's locale.
public static partial class Helper
{
    private static readonly JsonSerializerOptions JsonFormat = new() { IncludeFields = true };

    private static CultureInfo Fixed => CultureInfo.InvariantCulture;

    public static int ToInt(bool value) => value ? 1 : 0;

    public static int ToInt(string text) => int.Parse(text, Fixed);

    public static bool ToBool(int value) => value == 1;

    public static bool ToBool(string text) => text.Equals("true", StringComparison.OrdinalIgnoreCase);

    /// <summary>Reads a stored date: month first, with seconds or, from older saves, without.</summary>
    public static DateTime ToDateTime(string text) => DateTime.Parse(text, Fixed);

    public static string ToJson(object? value) => JsonSerializer.Serialize(value, JsonFormat);

    /// <summary>The JSON of each element of a sequence, joined by "|".</summary>
    public static string ToJson<T>(object? lis) =>
        string.Join('|', ((IEnumerable<T>?)lis ?? []).Select(element => ToJson(element)));

    public static T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, JsonFormat);

    public static string Join<T>(T[] array, string seperator) =>
        string.Join(seperator, array.Select(element => Convert.ToString(element, Fixed)));

    public static string ToPascalCase(string text) => Fixed.TextInfo.ToTitleCase(text.ToLowerInvariant());

    public static string ToUpperCase(string text) => text.ToUpperInvariant();

    public static string WhereIs(string _file, string _type) => "";
}
