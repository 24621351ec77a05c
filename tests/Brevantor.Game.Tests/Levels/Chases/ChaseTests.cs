/*
 * Plays the car, motorbike and helicopter chases a frame at a time and checks steering, scores,
 * slow motion and the one result each chase may report. Tests that look only at the scene use
 * Open, which builds it under the test's root and calls OnLevelInit itself. Tests of results use
 * Chase, which goes through LevelManager so that a win or loss can reach the analytics and the
 * saved level. Both return the chase's root component, and the tests then call GameFinished or
 * GameFailed on it and let time pass with Step, Run or RunUntil. The recorder is started before
 * the first result is given, so that it hears every LevelEnd.
 */
using Brevantor.Game.Levels.Chases;
using Brevantor.Game.Levels.Chases.Car;
using Brevantor.Game.Levels.Chases.Car.Scene;
using Brevantor.Game.Levels.Chases.Helicopter;
using Brevantor.Game.Levels.Chases.Helicopter.Scene;
using Brevantor.Game.Levels.Chases.Motorbike;
using Brevantor.Game.Levels.Chases.Motorbike.Scene;
using Brevantor.Game.Shell.LevelFlow.Scene;
using Brevantor.Game.Tests.Services.Analytics;

namespace Brevantor.Game.Tests.Levels.Chases;

/// <summary>
/// The three chases: their steering and scores in a bare scene, and their results, which reach the hub, in chases
/// opened through the level flow.
/// </summary>
public sealed class ChaseTests : GameTest
{
    /// <summary>
    /// Aim halves this into limits of -5 and 5, the furthest targets the cases expect.
    /// </summary>
    private const float Span = 10;
    private const float Divider = 100;

    /// <summary>
    /// The expected targets fit bodyX + (travel - 10) / 100, held within -5 and 5. A travel of 250
    /// gives 240 / 100 = 2.4, and one of -2000 from a body at 1 gives -19.1, which stops at -5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -0.1f)]
    [InlineData(0, 250, 2.4f)]
    [InlineData(1, -2000, -5)]
    [InlineData(0, 2000, 5)]
    public void AFingerThatHasNotMovedAimsLeftByTheSpan(float bodyX, float travel, float target) =>
        Assert.Equal(target, Aim(bodyX, travel), 3);

    /// <summary>
    /// Each crash takes 0.33 rather than an exact third, so three crashes leave 0.01. A fourth
    /// would give -0.32, and the score stops at 0 instead.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0.67f)]
    [InlineData(2, 0.34f)]
    [InlineData(3, 0.01f)]
    [InlineData(4, 0)]
    [InlineData(9, 0)]
    public void EachCrashCostsAThirdOfTheCarChasesScore(int crashes, float score) =>
        Assert.Equal(score, RushGameManager.Score(crashes), 3);

    /// <summary>
    /// A loss on level 0 still moves the player on to 1, while a loss on level 3 leaves 3 as it
    /// was.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void ALostMotorbikeChaseLiftsOnlyTheFirstLevel(int level, int after)
    {
        var chase = Chase<MotoLevelManager>(EndGameSelection.Motorbike, level);
        chase.GameFailed();
        Run(3.1f);
        Assert.Equal(after, DataModel.CurrentLevel.Value);
    }

    /// <summary>The road rides on until the result screen: a car met after the catch throws nobody off.</summary>
    [Fact]
    public void AMotorbikeCrashAfterTheCatchChangesNothing()
    {
        // At level 0 a loss would also raise the saved level to 1, so the closing level check
        // cannot tell a win from a loss. The recorded "win" is what proves that the catch stood.
        var chase = Chase<MotoLevelManager>(EndGameSelection.Motorbike, level: 0);
        var analytics = RecordedAnalytics.Started();
        chase.GameFinished();
        Run(0.5f);

        var police = chase.Object.FindAll<MotoCrash>().Single(bike => bike.isPolice);
        var car = chase.Object.FindAll<Collider>().First(collider => collider.Tag == ChaseTags.Car);
        // The trigger is entered by hand and the failure is then called directly, so both the
        // crash and a plain loss are tried after the win.
        police.OnTriggerEnter(car);
        chase.GameFailed();
        Assert.True(police.rider.animator.Enabled, "the officer to stay on the bike");
        // The wait leaves time for a late second result to arrive. The check compares the whole
        // list of LevelEnd results, so none, two or a different one would fail.
        Run(5.5f);
        AssertOneResult(analytics, "win");
        Assert.Equal(1, DataModel.CurrentLevel.Value);
    }

    [Fact]
    public void TheHelicopterTakesNoSecondResultAfterItsHandOver()
    {
        var chase = Chase<HelicopterGameManager>(EndGameSelection.Helicopter, level: 0);
        var analytics = RecordedAnalytics.Started();
        chase.GameFinished();
        // The state None marks the hand-over. Time must be back at full speed with a 0.02 s
        // physics step by then, or the slow motion would carry over into whatever runs next.
        RunUntil(() => chase.IsThatState(HelicopterState.None));
        Assert.Equal((1f, 0.02f), (Time.Scale, Time.PhysicsStep));
        chase.GameFailed();
        Run(3.5f);
        Assert.True(chase.IsThatState(HelicopterState.None));
        AssertOneResult(analytics, "win");
        Assert.Equal(1, DataModel.CurrentLevel.Value);
    }

    [Fact]
    public void AHelicopterSceneOpenedOnItsOwnResetsItselfAndStartsItsEngine()
    {
        // A slowed clock is left over on purpose. The scene is built without Open, so nothing here
        // calls OnLevelInit and the scene has to restore the scale and start the engine by itself.
        Time.Scale = 0.4f;
        HeliScene.Build(Root);
        var takeOff = Root.Find<HelicopterTakeOff>()!;
        Step(2);
        Assert.Equal(1f, Time.Scale);
        Assert.True(takeOff.isStarted, "the engine to start");
        Assert.False(Root.Find<HelicopterGameManager>()!.catcherCone.Active, "no beam before the take-off ends");
    }

    [Fact]
    public void AHelicopterHintTappedAwayDuringTakeOffStillClosesAfterTheNextTap()
    {
        var chase = Open<HelicopterGameManager>(HeliScene.Build);
        var finger = new Vector2(540, 900);
        // This tap comes before the hint is shown, so it must not count as the tap that dismisses
        // it. The hint therefore has to outlast HintSeconds by a whole second below, and closes
        // only after the second tap.
        World.Input.Press(finger);
        Step();
        World.Input.Release(finger);
        RunUntil(() => chase.tutorial.Active);
        Run(ChaseSteering.HintSeconds + 1);
        Assert.True(chase.tutorial.Active, "the hint to wait for a tap once it is up");

        World.Input.Press(finger);
        Step();
        World.Input.Release(finger);
        Run(ChaseSteering.HintSeconds + 0.1f);
        Assert.False(chase.tutorial.Active, "the hint to close");
    }

    [Fact]
    public void TheCarChaseCameraTurnsAfterThePoliceCarAsItSwerves()
    {
        var chase = Open<RushGameManager>(RushScene.Build);
        var camera = chase.framer.Object;
        var body = chase.Object.Find<PlayerCarController>()!.objectToDrag;
        Run(1);
        // A downward part of 0.3 to 0.35 is a tilt of roughly 17 to 20 degrees, which shows that
        // the camera has settled before its heading is noted.
        Assert.InRange(camera.Forward.Y, -0.35f, -0.3f);
        var straight = camera.Forward.X;

        // The body is put into the lane directly, without steering, so the turn that follows comes
        // from the camera tracking it.
        body.LocalPosition = Vector3.Right * RushTraffic.LaneX(3);
        Run(0.1f);
        Assert.True(camera.Forward.X > straight + 0.01f, $"the camera to turn right, not {camera.Forward}");
    }

    [Fact]
    public void AGetawayReachingTheFinishAfterTheCatchLeavesTheWin()
    {
        var chase = Chase<RushGameManager>(EndGameSelection.Car, level: 0);
        var analytics = RecordedAnalytics.Started();
        chase.GameFinished(true);
        Run(0.2f);
        chase.GameFinished(false);
        Assert.True(chase.IsThatState(RushLevelEnum.Finished), "the catch to stand");
        // The chase has just been seen in Finished, so reaching Play again means that the
        // hand-over has run. The two seconds after it would let a late loss show up as a second
        // result.
        RunUntil(() => chase.IsThatState(RushLevelEnum.Play));
        Run(2);
        Assert.Equal((1f, 0.02f), (Time.Scale, Time.PhysicsStep));
        AssertOneResult(analytics, "win");
    }

    [Fact]
    public void ALostCarChaseSlowsToThreeTenthsUntilItsHandOver()
    {
        var chase = Chase<RushGameManager>(EndGameSelection.Car, level: 3);
        chase.GameFinished(false);
        var scales = new List<float>();
        for (var frame = 0; frame < 40; frame++)
        {
            Step();
            scales.Add(MathF.Round(Time.Scale, 2));
        }

        // Rounding removes float drift, SkipWhile drops the frames before the slowdown and
        // Distinct merges repeated frames. Taking eight values where seven are expected makes a
        // scale that falls below 0.3, or rises again too early, fail the test.
        Assert.Equal(
            [0.9f, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f, 0.3f],
            scales.SkipWhile(scale => scale == 1).Distinct().Take(8));
        RunUntil(() => chase.IsThatState(RushLevelEnum.Play));
        Assert.Equal((1f, 0.02f), (Time.Scale, Time.PhysicsStep));
    }

    [Fact]
    public void TheRoadBehindThePoliceCarIsLaidAgainAhead()
    {
        var chase = Open<RushGameManager>(RushScene.Build);
        var road = chase.Object.Find<RoadManager>()!;
        for (var passed = 1; passed <= 8; passed++)
        {
            // Each pass moves one of six pieces, in turn, one segment further on than the last.
            // Pass 1 puts piece 0 at 417, and pass 7 uses piece 0 again at 417 plus six segments,
            // so eight passes reach into a second round.
            road.player.Position = Vector3.Forward * RoadManager.SegmentLength * passed;
            Step(2);
            Assert.Equal(passed, road.counter);
            Assert.Equal(
                417 + RoadManager.SegmentLength * (passed - 1),
                road.roads[(passed - 1) % 6].LocalPosition.Z,
                3);
        }
    }

    /// <summary>
    /// Its crash would lose the level, so the rider's line has to keep clear of every car, all the way.
    /// </summary>
    [Fact]
    public void TheFleeingRiderPassesEveryCarInAnotherLane()
    {
        var chase = Open<MotoLevelManager>(MotoScene.Build);
        var path = chase.Object.Find<MotoPathFollower>()!.path;
        var cars = chase.Object.FindAll<ConstantForward>().Select(car => car.Object).ToList();
        Assert.Equal(MotoRoute.Passes.Count, cars.Count);
        // This is how far a car drives while the rider covers one metre. No frame runs inside the
        // loop, so the cars stay at their starting places and their travel is worked out as pace *
        // travelled.
        var pace = MotoRoute.TrafficSpeed / MotoRoute.RiderSpeed;
        for (var travelled = 0f; travelled < MotoRoute.FinishAt; travelled += 0.25f)
        {
            var rider = path.PointAt(travelled);
            foreach (var car in cars)
            {
                var sideways = MathF.Abs(car.Position.X - rider.X);
                var along = car.Position.Z + pace * travelled - rider.Z;
                // A car meets the rider only if it is close both sideways and along the road.
                // Sampling every 0.25 m is much finer than the 3.2 m reach, so a meeting is not
                // stepped over.
                Assert.False(
                    sideways < 1.6f && MathF.Abs(along) < 3.2f,
                    $"{car.Name} meets the rider {travelled} m on");
            }
        }
    }

    /// <summary>
    /// The finger starts at 500 and has moved to 500 + travel.
    /// </summary>
    private static float Aim(float bodyX, float travel) =>
        ChaseSteering.TargetX(bodyX, 500 + travel, 500, -Span / 2, Span / 2, Divider);

    /// <summary>The level's single result, as reported when the hub took it.</summary>
    private static void AssertOneResult(RecordedAnalytics analytics, string result) =>
        Assert.Equal(
            [result],
            analytics.Events.Where(sent => sent.Name == "LevelEnd").Select(sent => sent.Values["result"]));

    /// <summary>
    /// Opens a chase through the level flow, with the shell around it, as the chase choice does after a traffic stop's
    /// driver has run, for a player at this level of the campaign; returns its root once it is set up.
    /// </summary>
    private T Chase<T>(int chase, int level)
        where T : Component, ILevel
    {
        OpenDuty(LevelTables.TrafficStop, level);
        LevelManager.Required.SetCatchLevelData(chase, isIncremental: true);
        LevelManager.Required.LoadCatchLevel();
        // The level loads over several frames, so its component is polled for, and one more frame
        // lets it finish setting up.
        RunUntil(() => LevelManager.Required.GetCurrentLevel()?.Get<T>() != null);
        Step();
        return LevelManager.Required.GetCurrentLevel()!.Get<T>()!;
    }

    /// <summary>Builds a chase's scene here and starts it, as the level flow would.</summary>
    private T Open<T>(Action<SceneObject> build)
        where T : Component, ILevel
    {
        build(Root);
        var chase = Root.Find<T>()!;
        chase.OnLevelInit();
        Step();
        return chase;
    }
}
