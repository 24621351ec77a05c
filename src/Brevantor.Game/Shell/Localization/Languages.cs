using System.Globalization;

namespace Brevantor.Game.Shell.Localization;

/// <summary>What is known of each language, in the order of <see cref="ZelkLanguages"/>.</summary>
public static class Languages
{
    public static IReadOnlyList<Language> All { get; } =
    [
        new("00English", "English", "eng"),
        new("01Turkish", "Türkçe", "tur"),
        new("02French", "Français", "fra"),
        new("03Spanish", "Español", "spa"),
        new("04Portuguese", "Português", "por"),
        new("06Korean", "한국어", "kor"),
        new("07Japanese", "日本語", "jpn"),
        new("05Russian", "Русский", "rus"),
        new("08German", "Deutsch", "deu"),
        new("09Italian", "Italiano", "ita"),
        new("10Polish", "Polski", "pol"),
        new("11Dutch", "Nederlands", "nld"),
        new("12Hungarian", "Magyar", "hun"),
        new("13Czech", "Čeština", "ces"),
        new("14Arabic", "العربية", "ara"),
        new("15Romanian", "Română", "ron"),
        new("16Vietnamese", "Tiếng Việt", "vie"),
        new("17Swedish", "Svenska", "swe"),
        new("18Indonesia", "Bahasa Indonesia", "ind", "jav"),
        new("19Ukrainian", "Українська", "ukr"),
        new("20Thai", "ไทย", "tha"),
        new("21Indian", "हिन्दी", "hin"),
        new("22Kazakh", "Қазақша", "kaz"),
        new("23Filipino", "Filipino", "fil"),
        new("24Malaysian", "Bahasa Melayu", "msa"),
        new("25Uzbek", "Oʻzbekcha", "uzb"),
        new("26Hebrew", "עברית", "heb"),
        new("27Azerice", "Azərbaycanca", "aze"),
        new("28SimplifiedChinese", "简体中文", "zho"),
    ];

    /// <summary>A text in the order and letter forms in which the language is drawn.</summary>
    public static string Shaped(string text, ZelkLanguages language) => language switch
    {
        ZelkLanguages.Arabic => ArabicSupport.Fix(text),
        ZelkLanguages.Hebrew => HebrewSupport.Fix(text),
        _ => text,
    };

    /// <summary>
    /// Texts and figures joined in reading order, then put in display order once, so that each figure stands where
    /// it is read and keeps its own order. A string argument is a text in reading order, as the table stores it;
    /// any other argument (a number, a <see cref="Figure"/>) is a figure.
    /// </summary>
    public static string Composed(FormattableString text, ZelkLanguages language)
    {
        var arguments = text.GetArguments()
            .Select(argument => argument is string words ? words : Kept(Figure.Of(argument), language))
            .ToArray();
        return Shaped(string.Format(CultureInfo.InvariantCulture, text.Format, arguments), language);
    }

    // Hebrew turns the whole run round, figures included, so a figure goes in backwards to come out forwards;
    // Arabic keeps runs of Latin letters and numbers in their order.
    private static string Kept(string figure, ZelkLanguages language) =>
        language == ZelkLanguages.Hebrew ? string.Concat(figure.Reverse()) : figure;

    /// <param name="Table">Its resource under "Localization/".</param>
    /// <param name="Codes">The system languages that lead to it.</param>
    public sealed record Language(string Table, string OwnName, params string[] Codes)
    {
        /// <summary>None when the game has not been translated into it.</summary>
        public string? ReadTable() => BrevantorGame.Resources.Load("Localization/" + Table);
    }
}

/// <summary>
/// Numbers, signs and Latin letters that are read left to right in every language, such as "x3" or "2h 5m".
/// </summary>
public readonly record struct Figure(string Text)
{
    public override string ToString() => Text;

    internal static string Of(object? value) => value switch
    {
        Figure figure => figure.Text,
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value?.ToString() ?? "",
    };
}
