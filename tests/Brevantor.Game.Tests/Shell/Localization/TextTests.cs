/*
 * Checks how the game looks up, loads, exports and displays its texts. The Localizator tests share
 * one state, the language in DataModel and the table now loaded: they set the language, look texts
 * up, then read back the language and the logged errors. The remaining tests pass strings straight
 * to the composer, the Hebrew and Arabic converters and the captain's line breaker, and compare
 * the characters in display order, so an expected right-to-left string starts with what is read
 * last.
 */
using System.Reflection;
using System.Text.Json;
using Brevantor.Game.Levels.Baggage;
using Brevantor.Game.Progression.Calendar;
using Brevantor.Game.Services.Store;
using Brevantor.Game.Shell.Captain;

namespace Brevantor.Game.Tests.Shell.Localization;

public sealed class TextTests : GameTest
{
    [Fact]
    public void TheEnglishTableIsSortedAndHasEveryIdThatTheCodeNames()
    {
        // The ids stay in file order, because the order itself is checked below.
        var ids =
            JsonSerializer.Deserialize<LocalizationDataArray>(BrevantorGame.Resources.Load("Localization/00English")!)!
            .localizationEntries!.Select(entry => entry.id).ToList();
        // Public int constants of the types whose names end in "Text" count as named ids.
        var named = typeof(BrevantorGame).Assembly.GetTypes().Where(type => type.Name.EndsWith("Text"))
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(constant => constant.IsLiteral && constant.FieldType == typeof(int));

        // Removing duplicates and sorting changes nothing only if the ids strictly ascend, so this
        // one comparison catches both a repeated id and a misplaced one.
        Assert.Equal(ids.Distinct().Order(), ids);
        Assert.Equal(0, ids[0]);
        Assert.Empty(named.Where(constant => !ids.Contains((int)constant.GetRawConstantValue()!))
            .Select(constant => constant.Name));
    }

    /// <summary>
    /// A saved choice stands; without one the phone's language picks the table. An Indonesian phone ("ind") reads
    /// Indonesian, as a Javanese one does: the Indonesian table exists, and English would be the worse guess.
    /// </summary>
    [Theory]
    [InlineData("eng", -1, 0)]
    [InlineData("xyz", -1, 0)]
    [InlineData("rus", -1, 7)]
    [InlineData("ind", -1, 18)]
    [InlineData("jav", -1, 18)]
    [InlineData("rus", 0, 0)]
    [InlineData("rus", 99, 99)]
    public void TheSavedLanguageWinsOverTheSystemsAndThereIsAlwaysSomeText(string system, int saved, int expected)
    {
        Host.Language = system;
        DataModel.Language.Value = saved;

        // The lookup comes before the check of the language: a saved -1 must have become a real
        // index by then, such as 7 for "rus".
        Assert.NotEqual("", Localizator.Localize(0));

        Assert.Equal(expected, DataModel.Language.Value);
        // Rows that log nothing pass as well. The saved 99 stays 99 and still has to give some
        // text.
        Assert.All(TakeErrors(), error => Assert.Equal("Localization file not found.", error));
    }

    /// <summary>
    /// The player goes on reading the language he had, but the first text (the baggage's "Let go") is blank.
    /// </summary>
    [Theory]
    [InlineData(null, "Localization file not found.")]
    [InlineData("{}", "Failed to parse JSON data.")]
    [InlineData("""{ "localizationEntries": [] }""", "Failed to parse JSON data.")]
    [InlineData("""{ "localizationEntries": [{ "id": 0, "val""", "Failed to parse JSON data.")]
    public void AnUnreadableTableKeepsTheOneInUseWithoutItsFirstText(string? json, string error)
    {
        // French has to be in use first, so that the failed German load has a table to leave
        // standing.
        DataModel.Language.Value = (int)ZelkLanguages.French;
        Assert.Equal(("Relâcher", "Arrêter"), (Localizator.Localize(0), Localizator.Localize(1)));

        Assert.False(Localizator.Load(ZelkLanguages.German, json));

        Assert.Equal([error], TakeErrors());
        // Text 1 is still the French one, which shows that the broken German table replaced
        // nothing but text 0.
        Assert.Equal(("", "Arrêter"), (Localizator.Localize(XrayUIManager.LetGoText), Localizator.Localize(1)));
        // A good load afterwards brings text 0 back, so the blank does not outlast the failure.
        Assert.True(Localizator.Load(ZelkLanguages.German, BrevantorGame.Resources.Load("Localization/08German")));
        Assert.NotEqual("", Localizator.Localize(0));
    }

    [Fact]
    public void TheExportWritesEveryRegisteredTextOnALineOfItsOwn()
    {
        // Three of the four labels are registered through Localized; the one given only a plain
        // Text must be missing from the file.
        var canvas = Root.AddChild(new Canvas("Texts"));
        canvas.AddChild(new Label("Day")).Localized(CalendarText.Day);
        canvas.AddChild(new Label("Two lines")).Text = "Not\nregistered";
        canvas.AddChild(new Label("Pack")).Localized(StoreText.NoAdsPitch);
        // The text is edited after registration, and the export must write the edited one.
        canvas.AddChild(new Label("Edited")).Localized(CalendarText.Title).Text = "Last\n \n";

        LocalizatorHelper.ExportTexts();

        var path = Host.Data.PathOf("UIElemsExport.txt");
        // A break inside a text is written as a backslash and an "n", which keeps one text to a
        // line. The breaks that end "Last" are gone, while "Day " keeps its space.
        Assert.Equal("Day \nNo banner, and no ads\\nbetween levels.\nLast", File.ReadAllText(path));
        Assert.Equal(["Lines written to file successfully. Path: " + path], Infos);

        // A directory in the file's place makes the next write fail. The file has to go first, as
        // a directory cannot be created over it.
        File.Delete(path);
        Directory.CreateDirectory(path);
        LocalizatorHelper.ExportTexts();
        LocalizatorHelper.Remover("Localization/99Nowhere", "out.txt");

        Assert.Collection(
            TakeErrors(),
            error => Assert.StartsWith("Could not save UIElemsExport.txt", error),
            error => Assert.Equal("File not found: Localization/99Nowhere", error));
    }

    [Fact]
    public void AMissingIdGivesItsDefaultOrAnError()
    {
        // The same missing id is only a warning when the caller brings a default, and an error
        // with an empty text when it does not.
        Assert.Equal(("spare", ""), (Localizator.Localize(-5, "spare"), Localizator.Localize(-6)));
        Assert.Equal(["Localization key not found: -5"], Warnings);
        Assert.Equal(["Localization key not found: -6"], TakeErrors());
    }

    [Fact]
    public void NumbersJoinedToRightToLeftTextsStandWhereTheyAreReadAndKeepTheirOrder()
    {
        foreach (var (language, day, reach, unlock) in new[]
                 {
                     (ZelkLanguages.Hebrew, "יום ", "הגע לדרגה", "כדי לפתוח"),
                     (ZelkLanguages.Arabic, "يوم ", "اصل إلى المستوى", "لفتحه"),
                 })
        {
            // Shapes a fragment on its own, so that the checks below test only where the fragments
            // and figures are placed.
            string Words(string text) => Languages.Shaped(text, language);

            Assert.Equal($"15 {Words(day.Trim())}", Languages.Composed($"{day}{15}", language));
            // The pieces are laid out from the last to the first, while the figure keeps its own
            // order: "2,500" must not become "005,2".
            Assert.Equal(
                $"{Words(unlock)} 2,500 {Words(reach)}",
                Languages.Composed($"{reach} {new Figure("2,500")} {unlock}", language));
            // A figure may hold spaces; its parts stay together and in order instead of being
            // turned round like words.
            Assert.Equal(
                $"{Words(unlock)} 1h 5m 9s",
                Languages.Composed($"{new Figure("1h 5m 9s")} {unlock}", language));
            Assert.Equal($"x15 {Words(reach)}", Languages.Composed($"{reach} {new Figure("x15")}", language));
        }

        // A left-to-right language keeps the pieces and figures as they were written.
        Assert.Equal(
            "Day 15 / x2,500",
            Languages.Composed($"{"Day"} {15} / {new Figure("x2,500")}", ZelkLanguages.English));
    }

    /// <summary>
    /// Digits are turned round with the letters, so a table that writes "005,2" shows "2,500". A
    /// line break becomes a br tag with the lines still in order, but a tag inside a lone unspaced
    /// word is turned round as if it were letters.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("אב גד", "דג בא")]
    [InlineData("אב\nגד", "בא <br> דג")]
    [InlineData("<color=#fff></color> אב", "<color=#fff></color><color=#fff></color>בא")]
    [InlineData("אב א<br>ב גד", "באא <br> בדג")]
    [InlineData("א<br>ב", "ב>rb<א")]
    [InlineData("<size=125%><color=#ffd23c>", "<size=125%><color=#ffd23c>")]
    [InlineData("0001+ זהב", "בהז +1000")]
    [InlineData("ב-40:9, ל-101 ו-005,2.", ".2,500-ו 101-ל ,9:04-ב")]
    [InlineData("ע<color=#fff>ב", "ב>fff#=roloc<ע")]
    public void HebrewIsReversedBetweenItsTagsNumbersIncluded(string text, string expected) =>
        Assert.Equal(expected, HebrewSupport.Fix(text));

    /// <summary>
    /// Letters take the form their neighbours call for: the two equal letters of the first row come
    /// out as different glyphs, FE91 where the word starts and FE8F where it ends. In the second
    /// row lam and alef merge, so four letters give three glyphs. "(12)" keeps its digits and
    /// brackets.
    /// </summary>
    [Theory]
    [InlineData("باب", "\uFE8F\uFE8E\uFE91")]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("شرطي", "\uFEF2\uFEC3\uFEAE\uFEB7")]
    [InlineData("لا (12) فهم", "\uFEE2\uFEEC\uFED3 (12) \uFEFB")]
    public void ArabicIsJoinedAndTurnedRoundButNumbersAreNot(string text, string expected) =>
        Assert.Equal(expected, ArabicSupport.Fix(text));

    [Theory]
    [InlineData("השוטר עצר 12 נהגים ו-XX הולכי רגל היום", "השוטר עצר 12 נהגים|ו-XX הולכי רגל|היום")]
    [InlineData("أوقف الشرطي 12 سائقا و XX من المارة اليوم", "أوقف الشرطي 12|سائقا و XX من|المارة اليوم")]
    public void TheCaptainBreaksRightToLeftLinesInReadingOrder(string text, string lines)
    {
        // One letter from the Hebrew alphabet is enough to choose the converter; the Arabic row
        // has none.
        Func<string, string> fix = text.Any(letter => letter is >= 'א' and <= 'ת')
            ? HebrewSupport.Fix
            : ArabicSupport.Fix;

        // The first line shown must hold the words read first. Turning the whole text round before
        // breaking it would put the last words on top.
        var broken = CaptainController.BreakLines(text, 20, fix);

        // Each line is converted on its own for the comparison, and trimmed because a broken line
        // can carry a space at its edge.
        Assert.Equal(lines.Split('|').Select(fix), broken.Split("<br>").Select(line => line.Trim()));
    }

    /// <summary>
    /// The first four words take 18 characters and "eee" would make it 22, so the break falls
    /// before it. The space after each word stays, even at the end of a line.
    /// </summary>
    [Fact]
    public void TheCaptainBreaksALineBeforeItWouldReachTheLimit() =>
        Assert.Equal(
            "aaaa bbb ccc ddddd <br>eee ffffff ", CaptainController.BreakLines("aaaa bbb ccc ddddd eee ffffff", 20));
}
