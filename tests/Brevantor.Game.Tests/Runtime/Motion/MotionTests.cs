/*
 * Moves objects by routine, drag and tween, and checks where they end up and whether their
 * callbacks run. A small component hosts the routines and passes frame and physics updates on to a
 * drag movement, which gets no updates of its own. The tests advance simulated time by steps or
 * seconds, and change, stop or release the motion partway.
 */
namespace Brevantor.Game.Tests.Runtime.Motion;

public sealed class MotionTests : GameTest
{
    [Fact]
    public void AMoveStartsFromWhereTheDelayFindsItAndEndsExactlyOnTarget()
    {
        var mover = Add(new Mover());
        var done = false;
        mover.StartRoutine(mover.Object.MoveRotateToEased(
            new(10, 0, 0), new(0, 90, 0), 1, delay: 1, onComplete: () => done = true, ease: Ease.InBack));
        Run(0.5f);
        // Moved during the delay, so the start point has to be read when the delay ends and not
        // when the routine is created.
        mover.Object.Position = new(2, 0, 0);
        Run(0.75f);
        // A quarter of a second into the move, InBack is still below zero, yet the object is
        // expected at its start and not behind it.
        AssertNear(new(2, 0, 0), mover.Object.Position);

        RunUntil(() => done, 1);
        Assert.Equal(new Vector3(10, 0, 0), mover.Object.Position);
        AssertNear(Vector3.Right, mover.Object.Forward);
    }

    [Fact]
    public void AStoppedMoveStaysPutAndNeverCompletes()
    {
        var mover = Add(new Mover());
        Step();
        var move = mover.StartRoutine(mover.Object.MoveTo(new(4, 0, 0), 1, onComplete: () => Log.Error("completed")));
        Run(0.5f);
        // Stopping also clears the variable passed by reference, which the null check below relies
        // on.
        WexuUtils.TryStopRoutine(ref move);
        Run(1);
        Assert.Null(move);
        AssertNear(new(2, 0, 0), mover.Object.Position);
    }

    /// <summary>
    /// The pointer travels 250 by 600 pixels, which at 100 pixels per unit is 2.5 by 6. From a
    /// start of 1 the first axis reaches 3.5, or -1.5 when negated, and the second would reach 7
    /// but is held at its limit of 2.
    /// </summary>
    [Theory]
    [InlineData(DragMovement.MovementType.XY, false, 3.5f, 2, 1)]
    [InlineData(DragMovement.MovementType.XZ, true, -1.5f, 1, 2)]
    [InlineData(DragMovement.MovementType.ZY, false, 1, 2, 3.5f)]
    public void ADragIsMeasuredFromThePressAndKeptWithinItsLimits(
        DragMovement.MovementType axes, bool negated, float x, float y, float z)
    {
        var mover = Add(new Mover());
        mover.Object.LocalPosition = Vector3.One;
        mover.Drag = new DragMovement(mover.Object, -5, 5, 0, 2, 100, 20, axes) { isNegatedX = negated };
        Drag(new(300, 300), new(550, 900));
        Run(1);
        AssertNear(new(x, y, z), mover.Object.LocalPosition);
    }

    [Fact]
    public void APressWhileLockedStartsNothingAndAReleaseStopsShort()
    {
        var mover = Add(new Mover());
        mover.Drag = new DragMovement(mover.Object, -5, 5, 0, 0, 100, 3) { isInputLocked = true };
        Drag(new(300, 300), new(600, 300));
        // The pointer is still down, but its press came while input was locked, so unlocking must
        // not turn it into a drag.
        mover.Drag.isInputLocked = false;
        Run(1);
        Assert.Equal(Vector3.Zero, mover.Object.Position);

        World.Input.Release(new(600, 300));
        Step();
        Drag(new(300, 300), new(600, 300));
        Run(0.2f);
        World.Input.Release(new(600, 300));
        Run(2);
        // The drag aims at 3 and follows with a lag; releasing after 0.2 seconds leaves the object
        // where it is instead of letting it finish the way.
        Assert.InRange(mover.Object.Position.X, 1, 2);
    }

    [Fact]
    public void ATweensCallbackIsATimerThatOnlyAReplacementOrAStopCancels()
    {
        var mover = Add(new Mover());
        List<object?> calls = [];
        // The second callback replaces the first, so "replaced" is not recorded. Kill ends the
        // tween but not the callback's timer, and "car" still arrives; StopZelkTween below cancels
        // both.
        var killed = mover.Object.TweenScale(Vector3.Zero, 1).SetCallbackParams("car")
            .SetCompleteWithParams(_ => calls.Add("replaced"), 0.5f, mover)
            .SetCompleteWithParams(calls.Add, 1, mover);
        killed.Kill();
        mover.Object.TweenScale(Vector3.Zero, 1).SetCompleteWithParams(calls.Add, 1, mover).StopZelkTween();
        Run(2);

        Assert.Equal(["car"], calls);
        // Both tweens were ended before a frame ran, so the scale never changed.
        Assert.Equal(Vector3.One, mover.Object.LocalScale);
    }

    [Fact]
    public void APunchRestsTheAnimatorAndEndsWhereItBegan()
    {
        var mover = Add(new Mover());
        var animator = mover.Object.Add(new Animator());
        animator.State("Idle", new Clip(1));
        ZelkTweenUtils.PunchObject(mover, mover.Object);
        Run(0.7f);
        // The animator is off during the punch, as it could otherwise overwrite the pose, and has
        // to be on again once the punch is over.
        Assert.False(animator.Enabled);

        Run(0.4f);
        Assert.True(animator.Enabled);
        AssertNear(Vector3.One, mover.Object.LocalScale);
        AssertNear(Vector3.Up, mover.Object.Up);
    }

    /// <summary>
    /// A frame passes between press and move so that the drag records its starting point first. The
    /// pointer is left down; callers release it themselves.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        World.Input.Press(from);
        Step();
        World.Input.Move(to);
        Step();
    }

    private sealed class Mover : Component
    {
        public DragMovement? Drag { get; set; }

        protected override void Update() => Drag?.MyUpdate();

        protected override void PhysicsUpdate() => Drag?.MyFixedUpdate();
    }
}
