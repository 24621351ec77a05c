using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Brevantor.Game.Shell.Operations.Scene;
using Entry = Brevantor.Game.Shell.Localization.LocalizationDataArray.LocalizationData;

namespace Brevantor.Game.Tests.Shell.Localization;

/// <summary>
/// Every language's table says what the English says, in that language, in letters that the fonts have.
/// </summary>
public sealed partial class LanguageTableTests
{
    // Words that read the same in every language that writes in Latin letters, and names.
    private static readonly HashSet<string> SameEverywhere =
    [
        "VIP", "TASER", "Taser", "SWAT", "OK", "Jinx", "Big Sal", "Brolk", "Neon", "Monarch", "Labrador", "Akita",
        "Corgi", "Husky", "Terrier", "Doberman", "Pug", "Pit Bull", "Hamburger", "SPRAY", "Spray", "Scanner",
        "Student", "Inspector", "Detector", "DETECTOR", "Rally", "Banana", "Laptop", "Pistol", "Popular", "Gold",
        "Ring", "Profiler", "Avatars", "Commando", "Vibration", "Sheriff", "Dynamite", "litres", "Mission",
        "Notifications", "Photos", "Lieutenant",
    ];

    private static readonly List<Entry> English = Read(ZelkLanguages.English)!;
    private static readonly HashSet<string> EnglishWords = [.. English.SelectMany(entry => Words(entry.value))];

    /// <summary>Every language but English, each of which must have its table.</summary>
    public static TheoryData<ZelkLanguages> Translated() =>
        [.. Enum.GetValues<ZelkLanguages>().Where(language => language != ZelkLanguages.English)];

    [Theory]
    [MemberData(nameof(Translated))]
    public void ATableSaysWhatTheEnglishSays(ZelkLanguages language)
    {
        var table = Read(language);

        Assert.True(table != null, $"{language} has no table");
        Assert.Empty(Faults(table, text => Languages.Shaped(text, language), IsRightToLeft(language)));
    }

    /// <summary>
    /// Arabic and Hebrew are turned round for display, and Hebrew's numbers with them, so its table writes each number
    /// turned round: every number reads as it does in English once shown.
    /// </summary>
    [Theory]
    [InlineData(ZelkLanguages.Arabic)]
    [InlineData(ZelkLanguages.Hebrew)]
    public void NumbersReadAsTheyDoInEnglishOnceTurnedRound(ZelkLanguages language)
    {
        var unreadable = English.Zip(Read(language)!)
            .Where(pair => pair.First.id == pair.Second.id)
            .SelectMany(pair => Misread(pair.First.value, Languages.Shaped(pair.Second.value, language))
                .Select(number => $"{pair.First.id}: {number}"));

        Assert.Empty(unreadable);
    }

    /// <summary>
    /// A SWAT title takes its number before the colon, which stands spaced on both sides, so that every language reads
    /// "Mission 10 : Gold mine" rather than "Mission 10 :Gold mine"; a boss's name has no colon.
    /// </summary>
    [Theory]
    [MemberData(nameof(Every))]
    public void ASwatTitleSpacesItsColon(ZelkLanguages language)
    {
        var table = Read(language)!;
        var unspaced = SwatMissions.All.Select(mission => table.Single(entry => entry.id == mission.localizatorTitleID))
            .Where((entry, mission) => SwatMissions.All[mission].hasBoss
                ? entry.value.Contains(':')
                : entry.value.Split(':') is not [{ Length: > 1 } first, { Length: > 1 } place]
                    || !first.EndsWith(' ')
                    || !place.StartsWith(' ')
                    || first.Trim().Length == 0
                    || place.Trim().Length == 0)
            .Select(entry => $"{entry.id}: {entry.value}");

        Assert.Empty(unspaced);
    }

    public static TheoryData<ZelkLanguages> Every() => [.. Enum.GetValues<ZelkLanguages>()];

    [Theory]
    [InlineData("3rd place wins 2,500 gold.", "המקום השלישי זוכה ב-005,2 זהב.", "")]
    [InlineData("3rd place wins 2,500 gold.", "המקום השלישי זוכה ב-2,500 זהב.", "2,500 missing|005,2 shown")]
    [InlineData("+1000 GOLD", "1000+ זהב", "+1000 missing|+0001 shown")]
    [InlineData("Edna Flamm, 28", "עדנה פלאם, 28", "28 missing|82 shown")]
    [InlineData("Officer I", "שוטר 1", "")]
    public void AHebrewNumberWrittenAsItReadsIsCaught(string english, string hebrew, string faults) =>
        Assert.Equal(
            faults.Split('|', StringSplitOptions.RemoveEmptyEntries),
            Misread(english, Languages.Shaped(hebrew, ZelkLanguages.Hebrew)));

    /// <summary>
    /// The English numbers that do not show, and the numbers shown that the English does not have. A number that reads
    /// the same both ways, such as a "1" that a translation writes as a word, cannot be misread.
    /// </summary>
    private static IEnumerable<string> Misread(string english, string shown)
    {
        var written = Numbers(english).ToList();
        var read = Numbers(shown).ToList();
        var missing = written.Where(number => number.StandsAlone && read.All(other => other.Value != number.Value));
        var strange = read.Where(number => written.All(other => other.Value != number.Value));
        return missing
            .Select(number => $"{number.Value} missing")
            .Concat(strange.Select(number => $"{number.Value} shown"));
    }

    private static IEnumerable<(string Value, bool StandsAlone)> Numbers(string text)
    {
        text = Mark().Replace(text, " ");
        return Number().Matches(text)
            .Where(match => !match.Value.SequenceEqual(match.Value.Reverse()))
            .Select(match =>
            {
                var after = match.Index + match.Length;
                return (match.Value, IsEnd(after) || !char.IsLetter(text[after]));
            });

        bool IsEnd(int index) => index == text.Length;
    }

    [Fact]
    public void EveryIdThatTheCodeNamesIsInTheTables()
    {
        var ids = English.Select(entry => entry.id).ToHashSet();

        Assert.Empty(NamedIds().Where(named => !ids.Contains(named.Id)).Select(named => $"{named.Name} {named.Id}"));
    }

    [Fact]
    public void ABrokenTableIsCaught()
    {
        var table = Read(ZelkLanguages.French)!;
        table[0] = table[0] with { value = "" };
        table[Index(916)] = table[Index(916)] with { value = "Soyez parmi les trois premiers !" };
        table[Index(957)] = table[Index(957)] with { value = "AAA jours, puis XX par semaine" };
        table[Index(124)] = table[Index(124)] with { value = "<color=#ffd23c>" };
        table[Index(3910)] = table[Index(3910)] with { value = "Mission - Tir" };
        table[Index(891)] = English[Index(891)];
        table[Index(892)] = table[Index(892)] with { value = English[Index(894)].value };
        table[Index(893)] = table[Index(893)] with { value = "Dites \U0010FFFD" };
        (table[5], table[6]) = (table[6], table[5]);
        table.RemoveAt(table.Count - 1);

        Assert.Equal(
            [
                "0: empty", "124: XX, XXX, AAA and tags differ", "3910: the title lost its ':'", "891: still English",
                "892: still English", "893: no glyph for U+10FFFD", "916: XX, XXX, AAA and tags differ",
                "957: XX, XXX, AAA and tags differ", "the ids differ from the English at position 5",
            ],
            Faults(table, text => text).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The right-to-left converters leave a word that holds a tag as it is, and keep the segments between tags in
    /// their order while each is turned round: so a tag stands as a word and encloses whole lines.
    /// </summary>
    [Theory]
    [InlineData("<size=125%>זהב<color=#ffd23c>")]
    [InlineData("זהב <size=125%><color=#ffd23c>")]
    public void RightToLeftTagsStandAsWordsOfTheirOwnAroundWholeLines(string tagged)
    {
        var table = Read(ZelkLanguages.Hebrew)!;
        table[Index(124)] = table[Index(124)] with { value = tagged };

        Assert.Equal(["124: a tag inside a word or a line"], Faults(table, HebrewSupport.Fix, isRightToLeft: true));
    }

    private static IEnumerable<string> Faults(List<Entry> table, Func<string, string> shape, bool isRightToLeft = false)
    {
        var mismatch = English.Zip(table).TakeWhile(pair => pair.First.id == pair.Second.id).Count();
        if (mismatch != English.Count || table.Count != English.Count)
        {
            yield return $"the ids differ from the English at position {mismatch}";
        }

        var isLatin = IsLatin(table);
        foreach (var (source, entry) in English.Zip(table).Where(pair => pair.First.id == pair.Second.id))
        {
            var (id, text) = (entry.id, entry.value);
            if (string.IsNullOrWhiteSpace(text))
            {
                yield return $"{id}: empty";
                continue;
            }

            if (!Marks(source.value).SequenceEqual(Marks(text)))
            {
                yield return $"{id}: XX, XXX, AAA and tags differ";
            }

            if (isRightToLeft && TagInsideALine().IsMatch(text))
            {
                yield return $"{id}: a tag inside a word or a line";
            }

            if (source.value.Contains(" :") && !text.Contains(':'))
            {
                yield return $"{id}: the title lost its ':'";
            }

            if (IsStillEnglish(source.value, text, isLatin))
            {
                yield return $"{id}: still English";
            }

            foreach (var rune in (text + shape(text)).EnumerateRunes().Where(rune => !char.IsControl((char)rune.Value)))
            {
                if (!Fonts.HasGlyph(rune.Value))
                {
                    yield return $"{id}: no glyph for U+{rune.Value:X4}";
                    break;
                }
            }
        }
    }

    /// <summary>Placeholders, tags and line breaks, which the code fills or the renderer reads.</summary>
    private static IEnumerable<string> Marks(string text) => Mark().Matches(text).Select(match => match.Value).Order();

    /// <summary>
    /// A sentence left as it was, or written in English words, unless it is a name. In Latin letters, one word that
    /// other languages share with English is no fault; in other scripts it is.
    /// </summary>
    private static bool IsStillEnglish(string english, string text, bool isLatin)
    {
        if (SameEverywhere.Contains(english) || Person().IsMatch(english))
        {
            return false;
        }

        if (text == english)
        {
            return Words(english).Count(word => word.Length > 1) > (isLatin ? 1 : 0);
        }

        var words = Words(text).Where(word => word.Length > 2).ToList();
        return words.Count >= 4 && words.Count(EnglishWords.Contains) >= 0.8 * words.Count;
    }

    private static bool IsLatin(List<Entry> table)
    {
        var letters = table.SelectMany(entry => entry.value).Where(char.IsLetter).ToList();
        return letters.Count(letter => letter < '\u0250') > letters.Count / 2;
    }

    private static IEnumerable<string> Words(string text) =>
        Word().Matches(Mark().Replace(text, " ")).Select(match => match.Value.ToLowerInvariant());

    private static bool IsRightToLeft(ZelkLanguages language) =>
        language is ZelkLanguages.Arabic or ZelkLanguages.Hebrew;

    private static int Index(int id) => English.FindIndex(entry => entry.id == id);

    private static List<Entry>? Read(ZelkLanguages language) =>
        Languages.All[(int)language].ReadTable() is { } json
            ? [.. JsonSerializer.Deserialize<LocalizationDataArray>(json)!.localizationEntries!]
            : null;

    /// <summary>
    /// The ids that the code names: its text constants, and those in the captain's and levels' tables.
    /// </summary>
    private static IEnumerable<(string Name, int Id)> NamedIds() =>
        typeof(BrevantorGame).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            .Where(field => field is { IsLiteral: true } && field.FieldType == typeof(int) && NamesText(field))
            .Select(field => ($"{field.DeclaringType!.Name}.{field.Name}", (int)field.GetRawConstantValue()!));

    private static bool NamesText(FieldInfo field) =>
        field.DeclaringType!.Name.EndsWith("Text") ? field.IsPublic : TextConstant().IsMatch(field.Name);

    [GeneratedRegex(@"XXX|XX|AAA|<[^<>]+>|\n")]
    private static partial Regex Mark();

    // A tag touching a letter, a colour or size opened after a word, or closed before one, on the same line.
    [GeneratedRegex(@"[^\s>]<[^<>]+>|<[^<>]+>[^\s<]|[^\s>] +<(color|size)=|</(color|size)> +[^\s<]")]
    private static partial Regex TagInsideALine();

    // A number with its sign (not a hyphen after a word) and its separators.
    [GeneratedRegex(@"(?<![\p{L}\d])[+-]?\d+(?:[.,:]\d+)*")]
    private static partial Regex Number();

    [GeneratedRegex(@"[\p{L}\p{M}]+")]
    private static partial Regex Word();

    // A character's name and age, as the ID cards show them.
    [GeneratedRegex(@"^\p{Lu}[\p{L}.' -]+, ""?\d+""?$")]
    private static partial Regex Person();

    [GeneratedRegex(@"^[A-Z]\w*(Text|TextId|TitleId|BodyId|Line|Unit|Opening)$")]
    private static partial Regex TextConstant();
}
