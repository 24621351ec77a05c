using System.Globalization;

namespace Brevantor.Game.State;

/// <summary>The text form of every kind of value that the preference store cannot hold as it is.</summary>
internal static class StoredText
{
    private const char ElementSeparator = ',';
    private const char RowSeparator = '|';

    // Spelt out, since the system's own American pattern varies: newer ones put a narrow blank before AM and PM.
    private const string DatePattern = "M/d/yyyy h:mm:ss tt";

    private static CultureInfo Fixed => CultureInfo.InvariantCulture;

    public static bool Supports(Type kind) => ElementOf(ElementOf(kind)) is var element && !element.IsEnum
        && (element == typeof(TimeSpan) || Type.GetTypeCode(element) is TypeCode.Int32 or TypeCode.Int64
            or TypeCode.Single or TypeCode.Boolean or TypeCode.String or TypeCode.DateTime);

    public static string Write(object? value) => value switch
    {
        bool flag => Write(Helper.ToInt(flag)),
        DateTime date => date.ToString(DatePattern, Fixed),
        Array array => string.Join(SeparatorOf(array.GetType()), array.Cast<object>().Select(Write)),
        _ => Convert.ToString(value, Fixed) ?? "",
    };

    /// <exception cref="FormatException">The text is not of that kind.</exception>
    /// <exception cref="OverflowException">It is, but out of range.</exception>
    public static object Read(string text, Type kind) => Type.GetTypeCode(kind) switch
    {
        TypeCode.String => text,
        TypeCode.Int32 => Helper.ToInt(text),
        TypeCode.Int64 => long.Parse(text, Fixed),
        TypeCode.Single => float.Parse(text, Fixed),
        TypeCode.Boolean => Helper.ToBool(Helper.ToInt(text)),
        TypeCode.DateTime => Helper.ToDateTime(text),
        _ when kind.IsArray => ReadArray(text == "" ? [] : text.Split(SeparatorOf(kind)), kind),
        _ => TimeSpan.Parse(text, Fixed),
    };

    private static Array ReadArray(string[] pieces, Type kind)
    {
        var array = Array.CreateInstanceFromArrayType(kind, pieces.Length);
        for (var i = 0; i < pieces.Length; i++)
        {
            array.SetValue(Read(pieces[i], ElementOf(kind)), i);
        }

        return array;
    }

    private static char SeparatorOf(Type arrayKind) => ElementOf(arrayKind).IsArray ? RowSeparator : ElementSeparator;

    private static Type ElementOf(Type kind) => kind.GetElementType() ?? kind;
}
