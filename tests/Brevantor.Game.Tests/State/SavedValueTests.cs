/*
 * Pins down the text each kind of saved value is stored as, and how stored text is read back,
 * completed or replaced. A value object is built from a default and a key, reads what Prefs holds
 * under that key, and writes back through its own operations. Building a second object on the same
 * key, often after Restart, shows what was really stored. The exact strings matter because
 * existing saves must stay readable.
 */
using System.Globalization;

namespace Brevantor.Game.Tests.State;

public sealed class SavedValueTests : GameTest
{
    /// <summary>
    /// Month 3, day 7 and hour 16 tell month-first from day-first order and show the 12-hour clock
    /// in the stored text.
    /// </summary>
    private static readonly DateTime Afternoon = new(2025, 3, 7, 16, 5, 9);

    [Theory]
    [InlineData("en-US", "tr-TR")]
    [InlineData("tr-TR", "de-DE")]
    [InlineData("de-DE", "ar-SA")]
    [InlineData("sv-SE", "th-TH")]
    public void EveryKindIsStoredAlikeInEveryLocaleAndSurvivesARestart(string writing, string reading)
    {
        CultureInfo.CurrentCulture = new CultureInfo(writing);
        var span = new TimeSpan(1, 2, 3, 4, 500);
        // The default alone is stored here, without an assignment. Its 750 milliseconds stay in
        // memory but not in the text, which ends at whole seconds, so the restart gives back plain
        // Afternoon.
        var date = new ZelkDateTime(Afternoon.AddMilliseconds(750), "date");
        new ZelkBool(false, "bool").Value = true;
        new ZelkFloat(0, "float").Value = 0.1f;
        new ZelkLong(0, "long").Value = -42;
        new ZelkTimeSpan(default, "span").Value = span;
        new ZelkFloatArray([], "floats").Value = [1.5f, -0.25f];
        new ZelkStringArray([], "texts").Value = ["a", "", "b"];
        new ZelkDateTimeArray([], "dates").Value = [Afternoon.Date, Afternoon.Date.AddHours(12)];
        // The empty middle row must survive, and it shows as two bars in a row in "1,0||1".
        new ZelkBool2DArray([], "table").Value = [[true, false], [], [true]];
        Assert.Equal(750, date.Value.Millisecond);

        Restart(() =>
        {
            CultureInfo.CurrentCulture = new CultureInfo(reading);
            Assert.Equal(1, Prefs.GetInt("bool"));
            Assert.Equal("-42", Prefs.GetString("long"));
            Assert.Equal("3/7/2025 4:05:09 PM", Prefs.GetString("date"));
            Assert.Equal("1.02:03:04.5000000", Prefs.GetString("span"));
            Assert.Equal("1.5,-0.25", Prefs.GetString("floats"));
            Assert.Equal("3/7/2025 12:00:00 AM,3/7/2025 12:00:00 PM", Prefs.GetString("dates"));
            Assert.Equal("1,0||1", Prefs.GetString("table"));

            // The defaults from here on differ from the stored values, so a match can only come
            // from the store.
            Assert.True(new ZelkBool(false, "bool"));
            Assert.Equal(0.1f, new ZelkFloat(0, "float").Value);
            Assert.Equal(-42, new ZelkLong(0, "long").Value);
            Assert.Equal(Afternoon, new ZelkDateTime(default, "date").Value);
            Assert.Equal(span, new ZelkTimeSpan(default, "span").Value);
            Assert.Equal([1.5f, -0.25f], new ZelkFloatArray([], "floats").Value);
            Assert.Equal(["a", "", "b"], new ZelkStringArray([], "texts").Value);
            Assert.Equal([[true, false], [], [true]], new ZelkBool2DArray([], "table").Value);
            Assert.Empty(Warnings);
        });
    }

    [Fact]
    public void OlderFormsAreReadAndRewritten()
    {
        Prefs.SetString("date", "03/07/2025 4:05 PM");
        Prefs.SetInt("flag", 5);

        Assert.Equal(new DateTime(2025, 3, 7, 16, 5, 0), new ZelkDateTime(default, "date").Value);
        // Only a stored 1 can count on being true: 5 reads as false despite the default of true,
        // and is rewritten as 0.
        Assert.False(new ZelkBool(true, "flag"));
        Assert.Equal("3/7/2025 4:05:00 PM", Prefs.GetString("date"));
        Assert.Equal(0, Prefs.GetInt("flag", -1));
    }

    /// <summary>
    /// Stored elements keep their places and the default fills the tail, so "1,2" over 6,7,8,9
    /// gives 1,2,8,9. A longer array keeps its extra elements.
    /// </summary>
    [Theory]
    [InlineData("1,2", "1,2,8,9")]
    [InlineData("", "6,7,8,9")]
    [InlineData("1,2,3,4,5", "1,2,3,4,5")]
    public void AShortArrayIsCompletedFromItsDefault(string stored, string expected)
    {
        Prefs.SetString("array", stored);
        Assert.Equal(expected, string.Join(',', new ZelkIntArray([6, 7, 8, 9], "array").Value));
        Assert.Equal(expected, Prefs.GetString("array"));
    }

    /// <summary>
    /// A table that covers the default shape is kept whole, extras included. If any cell is
    /// missing, the result is cut to that shape: "1,2,0|3|5" lacks the second cell of row two, so 9
    /// fills it, and the extra 0 and the third row are dropped.
    /// </summary>
    [Theory]
    [InlineData("1,2", "1,2|8,9")]
    [InlineData("1|3,4", "1,7|3,4")]
    [InlineData("1,2,0|3,4|5", "1,2,0|3,4|5")]
    [InlineData("1,2,0|3|5", "1,2|3,9")]
    public void ATableThatLacksAnythingTakesItsDefaultShape(string stored, string expected)
    {
        Prefs.SetString("table", stored);
        var table = new ZelkInt2DArray([[6, 7], [8, 9]], "table");
        Assert.Equal(expected, string.Join('|', table.Value.Select(row => string.Join(',', row))));
        Assert.Equal(expected, Prefs.GetString("table"));
    }

    [Fact]
    public void AnArraySavesThroughItsOwnOperationsOnly()
    {
        var array = new ZelkIntArray([1, 2], "array");
        // Writing into the array behind Value changes memory without saving. The next operation on
        // the object saves it along with its own change.
        array.Value[0] = 5;
        Assert.False(Prefs.Has("array"));

        // An index past the end appends, so 3 lands at position 2 and not at 7.
        array[7] = 3;
        Assert.Equal("5,2,3", Prefs.GetString("array"));

        int[] given = [4, 4];
        array.Value = given;
        // The setter must have taken a copy, or this 9 would show up below.
        given[0] = 9;
        DataManipulation.SaveAtIndex("array", 6, 1);
        // Index 2 is just past the end of two elements, and SaveAtIndex ignores it where the
        // indexer would append.
        DataManipulation.SaveAtIndex("array", 6, 2);
        Assert.Equal([4, 6], array.Value);
        Assert.Equal("4,6", Prefs.GetString("array"));
        Assert.Throws<ArgumentException>(() => new ZelkData<int[]>([], "wrong"));
    }
}
