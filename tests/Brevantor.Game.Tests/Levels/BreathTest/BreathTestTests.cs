using Brevantor.Game.Levels.BreathTest;

namespace Brevantor.Game.Tests.Levels.BreathTest;

public sealed class BreathTestTests : GameTest
{
    [Fact]
    public void TheQueueStepsUpStaggeredAndTheTestedPassengerLeavesIt()
    {
        var (queue, passengers) = Queue(count: 3);

        queue.MoveCharacters();
        Assert.Equal([0, 1, 2], passengers.Select(passenger => passenger.GetQueuePosition()));
        Run(0.5f);
        Assert.Equal(0, passengers[0].Object.Position.Z, 3);
        Assert.NotEqual(1, passengers[1].Object.Position.Z, 3);
        Run(0.5f);
        Assert.Equal(1, passengers[1].Object.Position.Z, 3);

        // The passenger at the desk is then handed to the level for the test, which this bare queue has none of.
        Assert.Contains("never handed its _manager", Assert.Single(TakeErrors()));

        queue.MoveCharacters();
        Assert.Equal([-1, 0, 1], passengers.Select(passenger => passenger.GetQueuePosition()));
        Assert.Equal(passengers[1..], queue.temporaryCharArray);
    }

    [Fact]
    public void ALonePassengerDoesNotStep()
    {
        var (queue, passengers) = Queue(count: 1);
        queue.MoveCharacters();
        Run(1);
        Assert.Equal(1, passengers[0].GetQueuePosition());
        Assert.Equal(1, passengers[0].Object.Position.Z, 3);
    }

    private (AirPortQueManager Queue, AirPortCharacter[] Passengers) Queue(int count)
    {
        var places = Enumerable.Range(0, count + 1).Select(z => (Transform)Root.AddChild($"Place {z}", new(0, 0, z)));
        var queue = Root.AddChild("Queue").Add(new AirPortQueManager { queuePositions = [.. places] });
        var passengers = Enumerable.Range(0, count).Select(i => Passenger(Root.AddChild($"Passenger {i}"))).ToArray();
        queue.SetQueue(passengers);
        return (queue, passengers);
    }

    private static AirPortCharacter Passenger(SceneObject body)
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
        return body.Add(new AirPortCharacter { animator = animator, headAnimator = face });
    }
}
