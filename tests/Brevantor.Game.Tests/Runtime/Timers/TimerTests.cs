/*
 * Checks the timing helpers: delay tasks, timer routines, rate-limited vibration and the lookup of
 * a singleton. Each test advances the simulated clock by steps, 60 to the second, and then
 * compares what the callbacks recorded. Logged errors and messages are checked too, since a
 * failing or refused callback is reported there and not thrown at the caller.
 */
namespace Brevantor.Game.Tests.Runtime.Timers;

public sealed class TimerTests : GameTest
{
    [Fact]
    public void ADelayTaskFollowsScaledTimeAndOneBadActionStopsNoOther()
    {
        var calls = 0;
        var task = TimerUtils.Delay(1).OnComplete(() => throw new IOException("bad")).OnComplete(() => calls++);
        // At scale 0 two seconds of frames must add nothing to the delay. It then completes on the
        // 60th step at normal scale, not the 59th.
        Time.Scale = 0;
        Run(2);
        Time.Scale = 1;
        Step(59);
        Assert.Equal(0, calls);
        Step();
        Assert.Equal(1, calls);
        Assert.Contains("bad", Assert.Single(TakeErrors()));

        // A callback added to a finished task runs at once, and disposing such a task logs no
        // cancellation.
        task.OnComplete(() => calls++).Dispose();
        Assert.Equal(2, calls);
        Assert.Empty(Infos);
    }

    [Fact]
    public void ADisposedOrRefusedTaskNeverCallsBack()
    {
        var calls = 0;
        var task = TimerUtils.Delay(0).OnComplete(() => calls++);
        task.Dispose();
        // The second Dispose must do nothing: the cancellation message is expected once.
        task.Dispose();
        task.OnComplete(() => calls++);
        TimerUtils.Delay(-1).OnComplete(() => calls++);
        Run(1);

        Assert.Equal(0, calls);
        Assert.Equal(["DebugLog [<color=#93DCE6>Zelk</color>] DelayTask has been disposed and cancelled."], Infos);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void SteppedTimersOvershootByAStep()
    {
        List<float> task = [];
        List<float> routine = [];
        TimerUtils.Delay(1).OnUpdate(0.3f, elapsed => task.Add(MathF.Round(elapsed, 2)));
        // Ticks are stored as positive times and the end as a negative one, so one list shows both
        // and their order. The task ends on 1.2, its first step past 1, while the routine goes on
        // after exactly 1 and ends at 1.5.
        Add(new Manager()).StartRoutine(Timer.RunAfter(1, 0.5f, null, routine.Add, () => routine.Add(-Time.Now)));
        Run(3);

        Assert.Equal([0.3f, 0.6f, 0.9f, 1.2f], task);
        Assert.Equal([0.5f, 1, 1.5f, -1.5f], routine);
    }

    [Fact]
    public void ADelayedActionEndsWithItsObjectButNotWithItsComponent()
    {
        List<string> calls = [];
        var (hidden, disabled) = (Add(new Manager()), Add(new Manager()));
        hidden.StartRoutine(Timer.RunAfter(1, calls.Add, "hidden"));
        disabled.StartRoutine(Timer.RunAfter(1, calls.Add, "disabled"));
        // Hiding the object ends its routine for good, as showing it again does not bring the
        // callback back. Disabling just the component leaves the routine running.
        hidden.Object.Hide();
        hidden.Object.Show();
        disabled.Enabled = false;
        Run(2);
        Assert.Equal(["disabled"], calls);
    }

    [Fact]
    public void AVibrationSeriesIsRateLimitedAndOutlivesItsScene()
    {
        DataModel.IsVibrationOpen.Value = false;
        Helper.VibrateSeries(VibrationType.Hard, 0.3f);
        DataModel.IsVibrationOpen.Value = true;
        Helper.Vibrate(VibrationType.MenuButton);
        // With the scene gone, the series must keep its rate without any object from it. A gap of
        // 0.3 is 18 frames, so most of the 60 requests below are dropped.
        World.Scenes.Unload("Test");
        for (var frame = 0; frame < Time.FramesPerSecond; frame++)
        {
            Helper.VibrateSeries(VibrationType.Click, 0.3f);
            Step();
        }

        Assert.Equal(Enumerable.Repeat(Haptic.Light, 4), Host.Pulses);
    }

    [Fact]
    public void TheFirstLiveManagerIsTheInstanceUntilItIsDestroyed()
    {
        Assert.Null(Manager.instance);
        var (first, second) = (Add(new Manager()), Add(new Manager()));
        Assert.Same(first, Manager.instance);

        first.Object.Destroy();
        second.Object.Hide();
        Step();
        Assert.Throws<InvalidOperationException>(() => Manager.Required);

        second.Object.Show();
        // Exists must be read before Required. It reports false although a live manager is back,
        // and the Required call is what finds and adopts that manager.
        Assert.False(Manager.Exists);
        Assert.Same(second, Manager.Required);
    }

    private sealed class Manager : Singleton<Manager>;
}
