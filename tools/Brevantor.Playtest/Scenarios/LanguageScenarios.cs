using System.Text.Json;
using Brevantor.Game.Levels.Street;
using Brevantor.Game.Progression.Calendar;
using Brevantor.Game.Shell.Captain;
using Brevantor.Game.Shell.LevelFlow.Scene;
using Brevantor.Game.Shell.Settings;

namespace Brevantor.Playtest.Scenarios;

/// <summary>Choosing a language in the settings, and the game as it reads in each.</summary>
public static class LanguageScenarios
{
    private const float ReadingSeconds = 1.5f;

    // A suspect pulls a knife, so a bad play ends on the fail screen.
    private const int LayoutWithKnife = 3;

    private static DailyAttendanceController Calendar => DailyAttendanceController.Required;

    // Every language in turn, and back to English at the end.
    private static readonly ZelkLanguages[] SwitchOrder = [.. Enum.GetValues<ZelkLanguages>().Skip(1), 0];

    /// <summary>
    /// Each launch finds the language that the one before chose, on home and in the save, and chooses the next.
    /// A language with no translation is greyed in the list, and leaves the choice as it was.
    /// </summary>
    [Scenario("languages/switch", Launches = 29)]
    public static void Switch(Playthrough game)
    {
        game.Start(game.Launch == 1 ? () => Saves.Returning(3) : null);
        game.GoHome();
        var speaking = SwitchOrder[..(game.Launch - 1)].LastOrDefault(language => Table(language) != null);
        Expect.Equal((int)speaking, DataModel.Language.Value);
        Expect.True(Sight.Reads(Text(speaking, HomeText.Play)), $"home to speak {speaking}");

        var next = SwitchOrder[game.Launch - 1];
        game.Tap("Settings");
        game.Wait(0.6f);
        game.Tap("Language");
        game.Wait(0.3f);
        Expect.True(Table(next) != null, $"a {next} table");
        Expect.True(game.Widget<Button>(OptionName(next)).Interactable, $"{next} to be offered");
        game.TapInList(OptionName(next));
        Expect.Equal((int)next, DataModel.Language.Value);
        game.Tap("Close");
        Expect.True(!SettingManager.Required.Object.IsLive, "the settings to close at their own button");
        game.WaitUntil(() => Sight.Reads(Text(next, HomeText.Play)), what: $"home to speak {next}");
        game.Wait(0.5f);
        ExpectReadable($"home in {next}");
        game.Shot($"{next}");
    }

    [Scenario("languages/tour/german")]
    public static void German(Playthrough game) => Tour(game, ZelkLanguages.German);

    [Scenario("languages/tour/russian")]
    public static void Russian(Playthrough game) => Tour(game, ZelkLanguages.Russian);

    [Scenario("languages/tour/arabic")]
    public static void Arabic(Playthrough game) => Tour(game, ZelkLanguages.Arabic);

    [Scenario("languages/tour/hebrew")]
    public static void Hebrew(Playthrough game) => Tour(game, ZelkLanguages.Hebrew);

    [Scenario("languages/tour/thai")]
    public static void Thai(Playthrough game) => Tour(game, ZelkLanguages.Thai);

    [Scenario("languages/tour/hindi")]
    public static void Hindi(Playthrough game) => Tour(game, ZelkLanguages.Indian);

    [Scenario("languages/tour/japanese")]
    public static void Japanese(Playthrough game) => Tour(game, ZelkLanguages.Japanese);

    [Scenario("languages/tour/chinese")]
    public static void Chinese(Playthrough game) => Tour(game, ZelkLanguages.SimpChinese);

    /// <summary>
    /// A new player in one language: the captain's first words, a street dialogue, both result screens, home and
    /// the store, each with every text whole and drawn.
    /// </summary>
    private static void Tour(Playthrough game, ZelkLanguages language)
    {
        Expect.True(Table(language) != null, $"a {language} table");

        game.Start(() =>
        {
            DataModel.Language.Value = (int)language;
            DataModel.LevelOrder.Value = [Duties.Of(LevelTables.Street)];
            DataModel.StreetCopLevelData.Value = LayoutWithKnife;
        });
        game.WaitUntil(() => Sight.CanPress("Man"), what: "the officer to pick");
        game.Wait(0.5f);
        Look(game, "selection");
        game.Tap("Man");
        game.Tap("Done");

        game.WaitUntil(() => game.IsCaptainTalking);
        game.Happens(() => CaptainController.Required.IsTyping, 2);
        game.WaitUntil(() => !CaptainController.Required.IsTyping);
        ExpectCaptainReadsInOrder(language);
        game.HearCaptain();
        StreetBot.SetOff(game);

        var suspect = StreetBot.Suspects[0];
        StreetBot.Stop(game, suspect);
        game.Tap("Talk");
        game.Wait(ReadingSeconds);
        game.WaitToRead(suspect.myDialog.questionAnswerDoubles[0].answer);
        Look(game, "dialogue");
        StreetBot.Say(game, DialogSelectionType.None);
        game.Wait(ReadingSeconds);
        game.WaitToRead(suspect.myDialog.questionAnswerDoubles[1].answer);
        StreetBot.Say(game, suspect.IsCriminal() ? DialogSelectionType.ARREST : DialogSelectionType.LETGO);

        game.PlayLevel(win: false);
        game.Wait(1.5f);
        Look(game, "fail");
        game.GoHome();
        Look(game, "home");
        game.Tap("CalendarButton");
        game.WaitUntil(() => Sight.CanPress(Calendar.dailyAttendanceUIObjects[0].contentBgImage));
        game.Wait(1);
        Look(game, "calendar");
        ExpectDaysNumbered(language);
        game.GoHome();
        game.Tap("StoreTab");
        game.Wait(1);
        Look(game, "store");
        game.Tap("MainTab");
        game.Wait(1);
        game.PlayLevel();
        game.WaitUntil(() => Sight.CanPress("Next"));
        game.Wait(1);
        Look(game, "success");
    }

    private static void Look(Playthrough game, string moment)
    {
        game.Shot(moment);
        ExpectReadable(moment);
    }

    /// <summary>Nothing clipped, nothing drawn as boxes, and no Arabic letter drawn unjoined.</summary>
    private static void ExpectReadable(string moment)
    {
        var faults = UiSystem.Current.VisibleLabels()
            .Where(label => label.HasMissingGlyphs || label.Overflows || label.PlainText.Any(IsUnjoinedArabic))
            .Select(label => $"'{label.PlainText}'").ToList();
        Expect.True(
            faults.Count == 0,
            $"every text of {moment} to fit and to have its letters, not {string.Join(", ", faults)}");
        ExpectApart(moment);
    }

    /// <summary>
    /// No text is drawn over another. Texts of one control, such as a button's caption and the badge on its face, are
    /// layered on purpose; and a text that scrolls passes under those that stay, so only texts of one scrolling
    /// content, or of none, are compared.
    /// </summary>
    private static void ExpectApart(string moment)
    {
        var labels = UiSystem.Current.VisibleLabels().Select(label =>
            (Label: label, Ink: label.DrawnCorners, Control: Nearest<Button>(label),
                Scrolls: Nearest<ScrollView>(label)))
            .ToList();
        var clashes = new List<string>();
        for (var i = 0; i < labels.Count; i++)
        {
            for (var j = i + 1; j < labels.Count; j++)
            {
                var (a, b) = (labels[i], labels[j]);
                if ((a.Control == null || a.Control != b.Control) && a.Scrolls == b.Scrolls && Overlap(a.Ink, b.Ink))
                {
                    clashes.Add(
                        $"'{a.Label.PlainText}' ({a.Control?.Name}) and '{b.Label.PlainText}' ({b.Control?.Name})");
                }
            }
        }

        Expect.True(clashes.Count == 0, $"no text of {moment} drawn over another, not {string.Join(", ", clashes)}");
    }

    private static T? Nearest<T>(Widget widget)
        where T : Widget
    {
        for (SceneObject? node = widget; node != null; node = node.Parent)
        {
            if (node is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Whether two turned rectangles share more than a pixel: they are apart only if, along the edges of one of
    /// them, their shadows leave a gap.
    /// </summary>
    private static bool Overlap(Vector2[] a, Vector2[] b)
    {
        const float Touching = 1;
        foreach (var corners in (Vector2[][])[a, b])
        {
            for (var edge = 0; edge < 2; edge++)
            {
                var axis = Vector2.Normalize(corners[edge + 1] - corners[edge]);
                if (!float.IsFinite(axis.X))
                {
                    return false;
                }

                var (aLow, aHigh) =
                    (a.Min(point => Vector2.Dot(point, axis)), a.Max(point => Vector2.Dot(point, axis)));
                var (bLow, bHigh) =
                    (b.Min(point => Vector2.Dot(point, axis)), b.Max(point => Vector2.Dot(point, axis)));
                if (MathF.Min(aHigh, bHigh) - MathF.Max(aLow, bLow) <= Touching)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>
    /// A letter of the Arabic alphabet itself, which the renderer would draw standing alone: a drawn text holds
    /// only the forms that join each letter to its neighbours.
    /// </summary>
    private static bool IsUnjoinedArabic(char letter) => letter is >= '\u0621' and <= '\u064A';

    /// <summary>
    /// Each calendar day is "Day" and its number in reading order: in Arabic and Hebrew the number stands at the
    /// left, where the line ends, and keeps its own order.
    /// </summary>
    private static void ExpectDaysNumbered(ZelkLanguages language)
    {
        string[] days = [.. Calendar.dailyAttendanceUIObjects.Select(cell => cell.dayText.PlainText)];
        string Day(int day) => language switch
        {
            ZelkLanguages.Arabic => $"{day} \uFEE1\uFEEE\uFEF4\uFEDF\uFE8D",
            ZelkLanguages.Hebrew => $"{day} םוי",
            _ => Text(language, CalendarText.Day).Trim(),
        };
        for (var day = 1; day <= days.Length; day++)
        {
            var text = days[day - 1].Trim();
            var isRightToLeft = language is ZelkLanguages.Arabic or ZelkLanguages.Hebrew;
            Expect.True(
                isRightToLeft ? text == Day(day) : text.Contains(Day(day)) && text.Contains($"{day}"),
                $"day {day} to read '{Day(day)}', not '{text}'");
        }
    }

    /// <summary>
    /// The captain's top line holds the first words of his line, in whatever direction the language reads; and a
    /// script without spaces is wrapped, not shrunk to one line. His name and first words in Arabic and Hebrew are
    /// written out here as they must be drawn: in Arabic each letter in the form that joins it to its neighbours, and
    /// the words of a line from right to left.
    /// </summary>
    private static void ExpectCaptainReadsInOrder(ZelkLanguages language)
    {
        var references = CaptainController.Required.captainReferences;
        var box = references.messageBox;
        var text = Table(language)![CaptainText.Welcome];
        var top = box.DrawnLines[0].Trim();
        var (firstWords, name) = language switch
        {
            // "Welcome" (marhaban bika) and "Captain Bellows".
            ZelkLanguages.Arabic => (
                "\uFEDA\uFE91 \uFE8E\uFE92\u064B\uFEA3\uFEAE\uFEE3",
                "\uFEAF\uFEEE\uFEE0\uFEF4\uFE91 \uFE90\uFEF4\uFED8\uFEE8\uFEDF\uFE8D"),
            ZelkLanguages.Hebrew => ("אבה ךורב", "זולב דקפ"),
            _ => (null, null),
        };
        Expect.True(
            firstWords == null ? text.StartsWith(top, StringComparison.Ordinal) : top.EndsWith(
                firstWords, StringComparison.Ordinal),
            $"the captain's top line '{top}' to start '{text}'");
        Expect.True(
            name == null || references.captainName.PlainText.Trim() == name, $"the captain to be called {name}");
        Expect.True(box.DrawnLines.Count > 1 && !box.Overflows && !box.HasMissingGlyphs, "the captain's words to wrap");
    }

    private static string OptionName(ZelkLanguages language) =>
        Languages.Shaped(Languages.All[(int)language].OwnName, language);

    /// <summary>A text as the language's table has it, put in display order.</summary>
    private static string Text(ZelkLanguages language, int id) => Languages.Shaped(Table(language)![id], language);

    private static Dictionary<int, string>? Table(ZelkLanguages language) =>
        Languages.All[(int)language].ReadTable() is { } json
            ? JsonSerializer.Deserialize<LocalizationDataArray>(json)!.localizationEntries!
                .ToDictionary(entry => entry.id, entry => entry.value)
            : null;
}
