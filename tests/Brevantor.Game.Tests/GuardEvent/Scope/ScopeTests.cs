/*
 * Drives a scope level through its messages and checks shots, the countdown and the guard on the
 * stand. Level starts the game, spawns a level under the event controller's scene and begins
 * recording three topics in heard. The tests then publish NewEvents, let game time run, and
 * compare heard and the level's own state with what is expected.
 */
using Brevantor.Game.GuardEvent;
using Brevantor.Game.GuardEvent.Scope;
using Brevantor.Playtest.Bots;
using Brevantor.Art.People;
using Brevantor.Game.GuardEvent.Scope.Scene;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Tests.GuardEvent.Scope;

public sealed class ScopeTests : GameTest
{
    /// <summary>
    /// Topics in the order they were published, repeats included; xUnit makes a new instance for
    /// each test, so it starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    /// <summary>
    /// A null countdown builds an untimed level. Recording starts only after OnLevelInit and one
    /// step, so nothing published while the level sets itself up reaches heard.
    /// </summary>
    private GunEventLevelController Level(float? countdown)
    {
        Saves.Returning(10);
        StartGame();
        RunUntil(() => HomeLayoutManager.instance is { IsRunning: true });
        var root = SqdEventUIController.Required.Object.Scene!.Root.Spawn(parent =>
            ScopeScene.Build(parent, new ScopeSetup("Test", 0, new Vector3(0, 1, -10), (-5, 5), (-1, 1), countdown))
                .Root);
        root.OnLevelInit();
        Step();
        string[] topics = [NewEvents.LEVEL_FAIL_CLOSE, NewEvents.LOCK_LEVEL_EVENTS, NewEvents.TIME_FINISHED];
        foreach (var topic in topics)
        {
            ZelkBus.Subscribe(topic, () => heard.Add(topic));
        }

        return root;
    }

    [Fact]
    public void TheThirdInnocentFailsTheLevelOnceAndRuleBreakersCostNothing()
    {
        var level = Level(countdown: null);
        // True is a rule breaker and false an innocent: four hits and two mistakes leave the
        // counter at 2, one short of failing.
        bool[] shots = [true, false, true, false, true, true];
        foreach (var isTarget in shots)
        {
            ZelkBus.Publish(NewEvents.ON_SHOOT_ITEM, isTarget);
        }

        Assert.Equal(2, level._failCounter);
        Assert.Empty(heard);

        ZelkBus.Publish(NewEvents.ON_SHOOT_ITEM, false);
        ZelkBus.Publish(NewEvents.ON_SHOOT_ITEM, false);

        // Two more innocents lock the level once but publish LEVEL_FAIL_CLOSE twice; the check
        // covers both shots together.
        Assert.Equal([NewEvents.LOCK_LEVEL_EVENTS, NewEvents.LEVEL_FAIL_CLOSE, NewEvents.LEVEL_FAIL_CLOSE], heard);
        Assert.True(level._isLevelEventLocked && level.camController._isLevelEventLocked);
    }

    [Fact]
    public void TheCountdownStopsAtZeroAndEndsOnceAndPausingHoldsIt()
    {
        var level = Level(countdown: 2);
        Assert.Equal("0:02", level.countdownText.Text);

        ZelkBus.Publish(NewEvents.START_TIMER);
        Run(1);
        ZelkBus.Publish(NewEvents.PAUSE_TIMER);
        // One second of the two is left, so a clock that ignored the pause would finish here.
        Run(5);
        Assert.Empty(heard);

        ZelkBus.Publish(NewEvents.START_TIMER);
        Run(1.5f);
        // Starting a clock that has already run out must not publish TIME_FINISHED again.
        ZelkBus.Publish(NewEvents.START_TIMER);
        Run(1);

        Assert.Equal("0:00", level.countdownText.Text);
        Assert.Equal([NewEvents.TIME_FINISHED], heard);
    }

    [Fact]
    public void AnUntimedLevelEndsItsClockOnlyWhenToldToStartIt()
    {
        Level(countdown: null);
        Run(3);
        Assert.Empty(heard);

        // With no time to count, the start message itself brings the end within two steps.
        ZelkBus.Publish(NewEvents.START_TIMER);
        Step(2);

        Assert.Equal([NewEvents.TIME_FINISHED], heard);
    }

    /// <summary>
    /// The guard on the stand is the officer asked for; one past either end of the list is the nearest.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(99, Officers.Count - 1)]
    [InlineData(-1, 0)]
    public void TheGuardIsTheOfficerAskedFor(int character, int shown)
    {
        var level = Level(countdown: null);
        var guard = (Person)level.copsHolder(character).Object;
        Assert.Equal(Outfit.OfficerOf(shown), guard.Look);
        // Comparing with a different officer proves that looks differ, so the check above cannot
        // pass merely because all outfits are equal.
        Assert.NotEqual(Outfit.OfficerOf(shown == 0 ? 1 : 0), guard.Look);
    }
}
