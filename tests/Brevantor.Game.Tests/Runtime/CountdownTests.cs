/*
 * Steps a countdown label and a frame rate counter through simulated time and checks what they
 * report at chosen moments. The constructor builds one countdown on a canvas and counts its
 * completions, so a test can tell a single completion from none or several. SetTime must come
 * before StartCountdown, and frames then have to be stepped for time to pass.
 */
namespace Brevantor.Game.Tests.Runtime;

public sealed class CountdownTests : GameTest
{
    private readonly CountdownManager countdown;
    private int completions;

    public CountdownTests()
    {
        var canvas = Root.Canvas("Countdown");
        countdown = canvas.Add(new CountdownManager
        {
            timeTxt = canvas.Label(""),
            backImg = canvas.Image(null),
            endColor = Color.Black,
        });
        countdown.onTimeComplete += () => completions++;
    }

    /// <summary>
    /// Negative parts count as zero and minutes are not carried into hours: -3, 70, -1 runs for
    /// 4200 seconds and starts at 00:69:59.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, "00:00:01", "00:00:01")]
    [InlineData(0, 2, 5, "00:02:04", "00:00:00")]
    [InlineData(1, 0, 0, "00:59:59", "00:00:00")]
    [InlineData(-3, 70, -1, "00:69:59", "00:00:00")]
    public void ItLastsExactlyAsLongAsItWasSet(int hours, int minutes, int seconds, string first, string last)
    {
        countdown.SetTime(hours, minutes, seconds);
        countdown.StartCountdown();
        Step();
        Assert.Equal(first, countdown.timeTxt.Text);

        // With the frame already stepped, this stops one frame short of the full length, so
        // completion must fall on exactly the next frame.
        Step((Math.Max(hours, 0) * 3600 + minutes * 60 + Math.Max(seconds, 0)) * Time.FramesPerSecond - 2);
        Assert.Equal((last, false, 0), (countdown.timeTxt.Text, countdown.IsItCompleted(), completions));

        Step();
        Assert.Equal(1, completions);
        Run(2);
        Assert.Equal((countdown.endMessage, 1), (countdown.timeTxt.Text, completions));
        Assert.Equal(Color.Black, countdown.backImg.Color);
    }

    [Fact]
    public void NoValueIsSkippedAtTheTurnOfAMinute()
    {
        countdown.SetTime(1, 0, 2);
        countdown.StartCountdown();
        // Moves to the middle of a second, so that each later reading is well away from the moment
        // the text changes.
        Run(0.5f);
        foreach (var expected in new[] { "01:00:01", "01:00:00", "00:59:59", "00:59:58" })
        {
            Assert.Equal(expected, countdown.timeTxt.Text);
            Run(1);
        }
    }

    /// <summary>Hiding stops it for good; one started while hidden counts once it shows.</summary>
    [Fact]
    public void HidingStopsItAndStartingWithNoTimeCompletesAtOnce()
    {
        countdown.SetTime(0, 0, 5);
        countdown.StartCountdown();
        Run(1.5f);
        // Showing the object again does not resume the count: ten more seconds leave the text at
        // 00:00:04 and nothing completes.
        countdown.Object.Hide();
        countdown.Object.Show();
        Run(10);
        Assert.Equal(("00:00:04", 0), (countdown.timeTxt.Text, completions));

        countdown.Object.Hide();
        countdown.SetTime(0, 0, 3);
        countdown.StartCountdown();
        countdown.Object.Show();
        Run(2);
        Assert.Equal(("00:00:01", 0), (countdown.timeTxt.Text, completions));
        Run(1.1f);
        Assert.Equal(1, completions);

        countdown.SetTime(0, 0, 0);
        countdown.StartCountdown();
        // No frame is stepped here; with zero time, StartCountdown itself raises the completion.
        Assert.Equal(2, completions);
    }

    [Fact]
    public void TheFrameRateIsOnlyKnownAfterASampleAndIgnoresSlowMotion()
    {
        var counter = Add(new FpsCounter());
        counter.StartFpsRecording();
        Run(0.4f);
        // After 0.4 seconds no sample has been taken, so the starting values come back: 30, and
        // float.MaxValue as a lowest rate that the first real sample will undercut.
        Assert.Equal((30, float.MaxValue), counter.GetFpsValues());

        // At quarter speed the counter must still measure by real time, or the rate would come out
        // wrong.
        Time.Scale = 0.25f;
        counter.StartFpsRecording();
        Run(5);
        Assert.Equal(60, counter.GetFpsValues().Lowest, 0.01f);
    }

    [Fact]
    public void TheFrameRateIsTheRunningAverageOfWhatIsDrawn()
    {
        var counter = Add(new FpsCounter());
        counter.StartFpsRecording();
        Run(1.25f);
        Graphics.FrameRate = 30;
        Run(0.5f);
        // After the drop from 60 to 30 the result lies between the two, because earlier samples
        // still weigh in; the lowest value follows that average and not the raw 30.
        Assert.Equal((50, 50), counter.GetFpsValues());
    }
}
