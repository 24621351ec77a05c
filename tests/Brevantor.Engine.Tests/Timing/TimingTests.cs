/*
 * Drives a world frame by frame and checks when physics steps, updates and routines run under
 * different time scales, holds and pauses. A probe on one object runs the callbacks stored under
 * "update" and "physics" and also hosts the routines. Noting writes "began" and "ended" around a
 * wait into the shared diary, so the tests read order and timing from that list.
 */
using Brevantor.Engine.Tests.Scenes;

namespace Brevantor.Engine.Tests.Timing;

public sealed class TimingTests : WorldTest
{
    private readonly List<string> diary = [];
    private readonly Probe host;

    public TimingTests() => host = Root.AddChild("Host").Add(new Probe("", []));

    /// <summary>
    /// Physics steps in one second are scale / step: 0.5 / 0.02 gives 25, and a scale of zero gives
    /// none, while updates stay at 60 with a smaller delta.
    /// </summary>
    [Theory]
    [InlineData(1, 0.02f, 50)]
    [InlineData(0.5f, 0.02f, 25)]
    [InlineData(1, 0.005f, 200)]
    [InlineData(0, 0.02f, 0)]
    public void ASecondHasSixtyUpdatesAndAsManyStepsAsScaledTimeHolds(float scale, float step, int steps)
    {
        (Time.Scale, Time.PhysicsStep) = (scale, step);
        List<float> inSteps = [], inUpdates = [];
        host.At["physics"] = () => inSteps.Add(Time.Delta);
        host.At["update"] = () => inUpdates.Add(Time.Delta);

        Run(1);

        Assert.Equal(Enumerable.Repeat(step, steps), inSteps);
        Assert.Equal(Enumerable.Repeat(scale / 60, 60), inUpdates);
        Assert.Equal(Host.StartTime.AddSeconds(1), Device.UtcNow);
    }

    /// <summary>
    /// A scaled wait lasts seconds / scale at 60 frames a second, so 1 s at 0.5 takes 120 frames. A
    /// wait of zero still takes one frame, even when time stands still.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, 1)]
    [InlineData(0, false, 0, 1)]
    [InlineData(1, false, 1, 60)]
    [InlineData(1, false, 0.5f, 120)]
    [InlineData(1, true, 0, 60)]
    public void AWaitEndsOnTheFrameItsTimeIsUp(float seconds, bool isReal, float scale, int frames)
    {
        Time.Scale = scale;
        host.StartRoutine(Noting(isReal ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds)));
        // With one expected frame this makes no step, so "began" must already be written inside
        // StartRoutine.
        Step(frames - 1);
        Assert.Equal(["began"], diary);
        Step();
        Assert.Equal(["began", "ended"], diary);
    }

    [Fact]
    public void ARoutineOutlivesDisablingButNotHidingAndCannotStartHidden()
    {
        host.StartRoutine(Noting(Wait.Seconds(1)));
        host.Enabled = false;
        Run(1);
        Assert.Equal(["began", "ended"], diary);

        diary.Clear();
        var routine = host.StartRoutine(Noting(Wait.Seconds(1)));
        host.Object.Hide();
        // Starting on a hidden object logs an error and runs nothing, so the diary gains no second
        // "began".
        host.StartRoutine(Noting(Wait.NextFrame));
        host.Object.Show();
        Run(2);
        Assert.Equal(["began"], diary);
        Assert.True(routine.IsDone);
        Assert.Contains("hidden", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void RoutinesNestWaitForEachOtherAndFailAlone()
    {
        // On frame 10 the inner routine, the one around it and the one waiting for that all end:
        // three "ended" lines. The unsupported wait logs an error and adds none.
        var first = host.StartRoutine(Noting(Noting(Wait.Until(() => Time.Frame == 10))));
        host.StartRoutine(Noting(first));
        host.StartRoutine(Noting("nonsense"));
        Step(9);
        Assert.DoesNotContain("ended", diary);
        Step();
        Assert.Equal(3, diary.Count(line => line == "ended"));
        Assert.Contains("cannot wait for", Assert.Single(TakeErrors()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeldOrMinimisedWorldStopsUpdatesAndScaledTimeButNotResultsOrRealWaits(bool byAdvert)
    {
        host.At["update"] = host.At["physics"] = () => diary.Add("moved");
        host.StartRoutine(Noting(Wait.NextFrame));
        host.StartRoutine(Noting(Wait.RealSeconds(0.5f)));
        diary.Clear();
        World.Post(() => diary.Add("result"));
        StandStill(byAdvert, true);

        Run(1);

        Assert.Equal(["result", "ended"], diary);
        Assert.Equal(0, Time.Now);

        diary.Clear();
        StandStill(byAdvert, false);
        Step();
        // Physics and update can both write "moved" in this step, so repeats are dropped and the
        // order is ignored.
        Assert.Equal(["ended", "moved"], diary.Distinct().Order());
        Assert.True(Time.Now > 0);
    }

    private void StandStill(bool byAdvert, bool still)
    {
        if (byAdvert)
        {
            World.IsHeld = still;
        }
        else
        {
            World.SetPaused(still);
        }
    }

    private IEnumerator Noting(object wait)
    {
        diary.Add("began");
        yield return wait;
        diary.Add("ended");
    }
}
