/*
 * Checks how the breath-test queue moves its passengers up and how the level judges a decision on
 * one of them. The queue tests use a bare queue from Queue, call MoveCharacters, let time run and
 * compare each passenger's queue number with the place its body has reached. The judging test
 * opens the whole level through the level flow, because Judge belongs to the level's
 * AirPortManager, and hands it one passenger made by Passenger.
 */
using Brevantor.Game.Levels.BreathTest;
using Brevantor.Game.Progression.Wanted;
using Brevantor.Game.Shell.LevelFlow.Scene;

namespace Brevantor.Game.Tests.Levels.BreathTest;

public sealed class BreathTestTests : GameTest
{
    [Fact]
    public void TheQueueStepsUpStaggeredAndTheTestedPassengerLeavesIt()
    {
        // The three start at places 1, 2 and 3, so the first call brings them to 0, 1 and 2.
        var (queue, passengers) = Queue(count: 3);

        queue.MoveCharacters();
        Assert.Equal([0, 1, 2], passengers.Select(passenger => passenger.GetQueuePosition()));
        Run(0.5f);
        // The queue numbers change at once but the bodies follow in turn: after half a second the
        // first has arrived while the second is still on its way.
        Assert.Equal(0, passengers[0].Object.Position.Z, 3);
        Assert.NotEqual(1, passengers[1].Object.Position.Z, 3);
        Run(0.5f);
        Assert.Equal(1, passengers[1].Object.Position.Z, 3);

        // The passenger at the desk is then handed to the level for the test, which this bare queue has none of.
        Assert.Contains("never handed its _manager", Assert.Single(TakeErrors()));

        // The passenger at the desk drops to -1 and out of temporaryCharArray; the two behind move
        // to 0 and 1.
        queue.MoveCharacters();
        Assert.Equal([-1, 0, 1], passengers.Select(passenger => passenger.GetQueuePosition()));
        Assert.Equal(passengers[1..], queue.temporaryCharArray);
    }

    [Fact]
    public void ALonePassengerDoesNotStep()
    {
        var (queue, passengers) = Queue(count: 1);
        // With nobody behind, the call leaves the passenger at place 1. One second would be enough
        // to see a step, as two passengers arrive within that time in the test above.
        queue.MoveCharacters();
        Run(1);
        Assert.Equal(1, passengers[0].GetQueuePosition());
        Assert.Equal(1, passengers[0].Object.Position.Z, 3);
    }

    /// <summary>
    /// An arrest is right for a drunk passenger and a let-go for a sober one; each decision is counted once, and only
    /// a wanted passenger rightly arrested is caught.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    [InlineData(0, false, true)]
    public void TheRootJudgesEachDecisionByWhatThePassengerDrank(int drunkness, bool arrests, bool isRight)
    {
        OpenDuty(LevelTables.BreathTest, level: 4);
        RunUntil(() => AirPortManager.Instance != null);
        var level = AirPortManager.Instance!;
        const WantedPersonEnum Wanted = WantedPersonEnum.Level_Xray_HapMan;
        // Zeroed so that the last assertion reads only what this decision adds.
        DataModel.WantedPersonCaptured[(int)Wanted] = 0;
        // The passenger is wanted in every row, so a sober one who is arrested shows that being
        // wanted does not make an arrest right.
        var passenger = Passenger(level.Object.AddChild("Passenger"), drunkness, Wanted);

        Assert.Equal(isRight, level.Judge(passenger, arrests));
        Assert.Equal((isRight ? 1 : 0, isRight ? 0 : 1), (level.succcessRate, level.failRate));
        Assert.Equal(arrests && isRight ? 1 : 0, DataModel.WantedPersonCaptured[(int)Wanted]);
    }

    private (AirPortQueManager Queue, AirPortCharacter[] Passengers) Queue(int count)
    {
        // One place more than there are passengers: place 0 is the desk, and passenger i starts at
        // place i + 1.
        var places = Enumerable.Range(0, count + 1).Select(z => (Transform)Root.AddChild($"Place {z}", new(0, 0, z)));
        var queue = Root.AddChild("Queue").Add(new AirPortQueManager { queuePositions = [.. places] });
        var passengers = Enumerable.Range(0, count).Select(i => Passenger(Root.AddChild($"Passenger {i}"))).ToArray();
        queue.SetQueue(passengers);
        return (queue, passengers);
    }

    private static AirPortCharacter Passenger(SceneObject body, int drunkness = 0, WantedPersonEnum? wanted = null)
    {
        body.Hide();
        var animator = body.Add(new Animator());
        var clip = new Clip(1, loops: true);
        foreach (var state in (string[])[AirPortCharacter.IdleState, AirPortCharacter.WalkState])
        {
            animator.State(state, clip);
        }

        animator.Declare(AirPortCharacter.DrunknessParameter);
        var face = body.AddChild("Face").Add(new Animator());
        face.Declare(AirPortCharacter.FaceDrunknessParameter);
        // Without a wanted person, the ID falls back to the enum's default, so only isWanted tells
        // whether it counts.
        return body.Add(new AirPortCharacter
        {
            animator = animator,
            headAnimator = face,
            drunkNess = drunkness,
            isWanted = wanted != null,
            wantedPersonID = wanted ?? default,
        });
    }
}
