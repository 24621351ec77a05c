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

    /// <param name="Table">Its resource under "Localization/".</param>
    /// <param name="Codes">The system languages that lead to it.</param>
    public sealed record Language(string Table, string OwnName, params string[] Codes)
    {
        /// <summary>None when the game has not been translated into it.</summary>
        public string? ReadTable() => BrevantorGame.Resources.Load("Localization/" + Table);
    }
}
