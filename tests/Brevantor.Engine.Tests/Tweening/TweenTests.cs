/*
 * Checks easing curves, single tweens, sequences and key curves by running a world for a set time
 * and reading the box's pose. Tweens are started through methods on the box and advance as the
 * world steps, so each test alternates Run with assertions. Callbacks made by Noting write to the
 * shared diary, which shows what fired and in which order. Unless a test sets a linear ease,
 * halfway values are 0.75 of the distance, because the default ease slows towards the end.
 */
namespace Brevantor.Engine.Tests.Tweening;

public sealed class TweenTests : WorldTest
{
    private readonly List<string> diary = [];
    private readonly SceneObject box;

    public TweenTests() => box = Root.AddChild("Box");

    /// <summary>
    /// The times are picked so that the formulas give simple results: InOutQuart at 0.25 is 8 *
    /// 0.25^4 = 0.03125, and InExpo at 0.9 is 2^-1 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutQuart, 0.25f, 0.03125f)]
    [InlineData(Ease.InOutQuint, 0.75f, 0.984375f)]
    [InlineData(Ease.OutSine, 1f / 3, 0.5f)]
    [InlineData(Ease.InExpo, 0.9f, 0.5f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void EasingsHaveTheirTextbookValues(Ease ease, float time, float expected) =>
        Assert.Equal(expected, ease.At(time), 2e-3f);

    [Fact]
    public void EveryEasingRunsFromNothingToAll() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        // Sampling just inside the ends exposes a curve that reaches 0 or 1 only by a jump at the
        // exact end.
        Assert.Equal(0, ease.At(1e-5f), 0.01f);
        Assert.Equal(1, ease.At(1 - 1e-5f), 0.01f);
    });

    [Fact]
    public void ATweenWaitsItsDelayEasesOutAndGoesOnWhileHidden()
    {
        box.TweenX(8, 1).WithDelay(0.5f).OnStart(Noting("start")).OnComplete(Noting("done"));
        box.Hide();
        Run(0.4f);
        Assert.Empty(diary);
        Run(0.6f);
        // One second in, half a second of the tween has passed after the delay: 8 * (1 - 0.5^2) =
        // 6.
        Assert.Equal(6, box.Position.X, 0.01f);
        Run(0.5f);
        Assert.Equal(8, box.Position.X);
        Assert.Equal(["start", "done"], diary);
    }

    [Fact]
    public void KillingAndDestroyingEndATweenSilentlyAndCompletingDoesNot()
    {
        box.TweenX(1, 1).OnComplete(Noting("killed")).Kill();
        box.TweenLocalY(2, 1).OnComplete(Noting("completed"));
        box.CompleteTweens();
        var doomed = box.TweenZ(3, 1).OnComplete(Noting("destroyed"));
        box.Destroy();

        Run(2);

        Assert.Equal(["completed"], diary);
        Assert.Equal(new Vector2(0, 2), box.LocalPosition.XY);
        Assert.True(doomed.IsDone);
    }

    [Fact]
    public void ASequenceAppendsJoinsPausesAndLoops()
    {
        // A lap lasts two seconds: X for one, with Y joined to its first half, then the pause. The
        // 6.9 seconds run below would fit three laps, so two "lap" lines prove that the count ends
        // the loop.
        box.Sequence().Append(box.TweenX(1, 1)).Join(box.TweenLocalY(1, 0.5f)).Pause(1).Call(Noting("lap")).Looping(2);
        Run(0.5f);
        AssertNear(new Vector3(0.75f, 1, 0), box.Position);
        Run(1.4f);
        Assert.Empty(diary);
        Run(5);
        Assert.Equal(["lap", "lap"], diary);
    }

    [Fact]
    public void EachClockMovesOnlyItsOwnTweens()
    {
        Time.Scale = 0;
        box.TweenX(1, 1);
        box.TweenLocalY(1, 1).InRealTime();
        box.TweenZ(1, 1).InPhysicsTime();
        Run(1);
        // With scaled time at zero neither the default nor the physics tween moves; the real-time
        // one alone has lifted Y to 1.
        Assert.Equal(Vector3.Up, box.Position);

        Time.Scale = 1;
        Run(1.1f);
        Assert.Equal(Vector3.One, box.Position);
    }

    [Fact]
    public void JumpsPathsPunchesAndShakesEndWhereTheyShould()
    {
        box.TweenJump(new Vector3(4, 0, 0), height: 2, jumps: 1, seconds: 1).WithEase(Ease.Linear);
        Run(0.5f);
        AssertNear(new Vector3(2, 2, 0), box.Position, 0.01f);
        Run(0.5f);

        box.TweenPath([new(4, 0, 4), new(0, 0, 4)], 1).LookingAhead().OnWaypoint(index => diary.Add($"{index}"));
        Run(1);
        // The last leg runs from (4, 0, 4) to (0, 0, 4), so a box that looks ahead ends up facing
        // along negative X.
        Assert.True(box.Forward.X < -0.9f && diary.Count >= 2);

        box.PunchScale(Vector3.One, 0.5f);
        box.ShakePosition(Vector3.One, 0.5f);
        Run(0.1f);
        // Punching again midway checks that the scale returns to its value before the first punch,
        // not to the swollen one it has now.
        box.PunchScale(Vector3.One, 0.5f);
        Assert.NotEqual(new Vector3(0, 0, 4), box.Position);
        Run(1);
        AssertNear(new Vector3(0, 0, 4), box.Position);
        AssertNear(Vector3.One, box.LocalScale);
    }

    [Fact]
    public void APopStartsSmallOvershootsAndSettlesOnItsSize()
    {
        box.LocalScale = new Vector3(5);
        var peak = 0f;
        box.TweenPopIn(0.3f, fromShare: 0.5f, size: 2).OnUpdate(() => peak = MathF.Max(peak, box.LocalScale.X));

        // The pop applies its first size at the call, before a frame has run: 2 * 0.5 = 1,
        // whatever the scale was before.
        AssertNear(Vector3.One, box.LocalScale);
        Run(0.5f);
        Assert.InRange(peak, 2.05f, 2.5f);
        AssertNear(new Vector3(2), box.LocalScale);
    }

    /// <summary>
    /// From 350 to 30 the short way is 40 degrees up, so halfway is 370, read as 10. Unwrapped, 540
    /// is a turn and a half and halfway is 270.
    /// </summary>
    [Theory]
    [InlineData(350, 30, false, 10)]
    [InlineData(10, -90, false, 320)]
    [InlineData(0, 540, true, 270)]
    public void ATurnGoesTheShortWayUnlessUnwrapped(float from, float to, bool unwrapped, float halfway)
    {
        box.LocalAngles = new Vector3(0, from, 0);
        box.TweenLocalRotation(new Vector3(0, to, 0), 1, unwrapped).WithEase(Ease.Linear);

        Run(0.5f);

        AssertNear(new Vector3(0, halfway, 0), box.LocalAngles, 0.01f);
    }

    [Fact]
    public void ASequenceOnOneValuePlaysBackwardsThroughItsSteps()
    {
        // Each step must take its start value when it begins: the second goes from 4 to 0 although
        // X was 0 when the sequence was built. The second lap retraces the steps in reverse and
        // ends at 0.
        box.Sequence().Append(box.TweenX(4, 1)).Append(box.TweenX(0, 1)).Append(box.TweenX(8, 1)).PingPong(2);

        foreach (var expected in new[] { 3, 1, 6, 6, 1, 3, 0 })
        {
            Run(0.5f);
            Assert.Equal(expected, box.Position.X, 0.01f);
            Run(0.5f);
        }
    }

    [Fact]
    public void ASmoothCurveNeverOvershootsItsKeys()
    {
        var curve = new Curve((0, 0), (0.1f, 1), (1, 1), (2, 0));

        Assert.Equal([0, 0.5f, 1, 0.5f, 0], new[] { -1, 0.05f, 0.5f, 1.5f, 9 }.Select(curve.At));
    }

    [Fact]
    public void NoLengthEndsAtOnceAndNaNIsRefused()
    {
        // Looping a tween of no length must not trap the frame in endless laps, and a path without
        // length gives no direction to look in yet must still finish.
        var instant = box.TweenX(5, 0).Looping();
        var nowhere = Root.AddChild("Still").TweenPath([Vector3.Zero, Vector3.Zero], 0.1f).LookingAhead();
        Run(0.2f);

        Assert.Equal(5, box.Position.X);
        Assert.True(nowhere.IsDone);
        instant.Kill();
        Assert.Throws<ArgumentException>(() => box.TweenX(float.NaN, 1));
        Assert.Throws<ArgumentException>(() => box.TweenX(1, float.NaN));
    }

    [Fact]
    public void RunningTweensAllocateNothing()
    {
        box.TweenLocalRotation(new Vector3(0, 90, 0), 0.2f).PingPong();
        box.Sequence().Append(box.TweenX(1, 0.1f)).Pause(0.1f).Looping();
        // A first second of running lets one-time allocations happen before the count starts.
        Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Action Noting(string text) => () => diary.Add(text);
}
