using System.Globalization;
using System.Text.Json;

namespace Brevantor.Game.Shell.Localization;

/// <summary>Every visible text, by id, in the player's language.</summary>
public static class Localizator
{
    private const int NoLanguage = -1;

    private static readonly Dictionary<string, int> langData = [];
    private static bool dictionaryCreated;
    private static OrderedDictionary<int, string> localizationData = [];
    private static ZelkLanguages tableLanguage;

    /// <summary>False while a table is being loaded, true after every attempt.</summary>
    public static bool isLoaded { get; private set; }

    /// <summary>
    /// The language of the system, as the last match found it; English when it is none of the game's.
    /// </summary>
    public static int languageIndex { get; private set; }

    private static OrderedDictionary<int, string> Texts
    {
        get
        {
            if (!isLoaded)
            {
                InitializeLocalizator();
            }

            return localizationData;
        }
    }

    /// <summary>
    /// Loads the saved language, or at first the system's. A table that cannot be read changes nothing.
    /// </summary>
    public static void InitializeLocalizator()
    {
        isLoaded = false;
        FindPhoneLanguage();
        var number = DataModel.Language.Value == NoLanguage ? languageIndex : DataModel.Language.Value;
        var isKnown = Enum.IsDefined((ZelkLanguages)number);
        if (isKnown)
        {
            DataModel.Language.Value = number;
        }

        if (!TryLoad(isKnown ? (ZelkLanguages)number : ZelkLanguages.English) && localizationData.Count == 0)
        {
            TryLoad(ZelkLanguages.English);
        }

        isLoaded = true;
    }

    /// <summary>Whether the texts in use are written right to left, and so reordered for display.</summary>
    public static bool IsRightToLeft => Texts.Count > 0
        && tableLanguage is ZelkLanguages.Arabic or ZelkLanguages.Hebrew;

    /// <summary>A missing id gives the default with a warning, or nothing with an error.</summary>
    public static string Localize(int id, string? defaultValue = null) =>
        Texts.ContainsKey(id) ? Shape(LocalizeStored(id)) : LocalizeStored(id, defaultValue);

    /// <summary>
    /// The text in reading order, as the table holds it, for a caller that breaks it into lines before it is
    /// put in display order with <see cref="Shape"/>. A missing id is reported as by <see cref="Localize"/>.
    /// </summary>
    public static string LocalizeStored(int id, string? defaultValue = null)
    {
        if (Texts.TryGetValue(id, out var text))
        {
            return text;
        }

        Action<string> report = defaultValue == null ? Log.Error : Log.Warning;
        report("Localization key not found: " + id);
        return defaultValue ?? "";
    }

    /// <summary>
    /// Texts as stored (<see cref="LocalizeStored"/>) and figures, in reading order, shaped once for the table in use:
    /// <c>Compose($"{LocalizeStored(id)} {count}")</c>.
    /// </summary>
    public static string Compose(FormattableString text) =>
        Texts.Count == 0 ? text.ToString(CultureInfo.InvariantCulture) : Languages.Composed(text, tableLanguage);

    /// <summary>A text of the table in use, in the order and letter forms in which it is drawn.</summary>
    public static string Shape(string text) => Languages.Shaped(text, tableLanguage);

    /// <summary>The first id with this text as stored, or -1.</summary>
    public static int GetKeyByValue(string value)
    {
        foreach (var (id, text) in Texts)
        {
            if (text == value)
            {
                return id;
            }
        }

        Log.Warning("Localization value not found: " + value);
        return -1;
    }

    /// <summary>English when the system's language is none of the game's.</summary>
    public static int GetSystemLanguageIndex()
    {
        FindPhoneLanguage();
        return languageIndex;
    }

    public static void FindPhoneLanguage()
    {
        CreateDictionary();
        languageIndex = langData.GetValueOrDefault(Device.Language);
    }

    /// <summary>Which language each system language code leads to.</summary>
    public static void CreateDictionary()
    {
        if (dictionaryCreated)
        {
            return;
        }

        foreach (var (number, language) in Languages.All.Index())
        {
            Array.ForEach(language.Codes, code => langData[code] = number);
        }

        dictionaryCreated = true;
    }

    private static bool TryLoad(ZelkLanguages language) => Load(language, Languages.All[(int)language].ReadTable());

    /// <summary>
    /// Puts a language's table, as its file reads (none when there is no file), in use. A table that cannot be read
    /// leaves the one in use.
    /// </summary>
    public static bool Load(ZelkLanguages language, string? json)
    {
        if (json == null)
        {
            Log.Error("Localization file not found.");
            return KeptWithoutItsFirstText();
        }

        if (Parse(json) is not { localizationEntries: [var first, ..] } table)
        {
            Log.Error("Failed to parse JSON data.");
            return KeptWithoutItsFirstText();
        }

        (localizationData, tableLanguage) = (table.ToDictionary(), language);
        localizationData[0] = first.value;
        return isLoaded = true;
    }

    private static LocalizationDataArray? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<LocalizationDataArray>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The table in use stays, but its id 0 then says nothing.</summary>
    private static bool KeptWithoutItsFirstText()
    {
        if (localizationData.Count > 0)
        {
            localizationData[0] = "";
        }

        isLoaded = true;
        return false;
    }
}
