/*
 * Turns a day's passenger records into hidden people ready to queue. Day returns a builder that
 * does nothing until it is given a parent; it then runs Build for each record and gathers the
 * results in a QueueCharsByDay. Build creates the person, has Teach register the animation states,
 * and adds the head rig and the AirPortCharacter.
 */
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;

namespace Brevantor.Game.Levels.BreathTest.Scene;

/// <summary>Dresses a day's passengers and teaches them what the queue, the test and the arrests ask of them.</summary>
public static class PassengerScene
{
    /// <param name="officer">What a passenger looks at while blowing.</param>
    public static Func<SceneObject, QueueCharsByDay> Day(IReadOnlyList<Passenger> passengers, Transform officer) =>
        parent =>
        {
            var day = parent.AddChild("Queue");
            // Keeps the order of the records, which is front of the queue first.
            var chars = passengers.Select(passenger => Build(day, passenger, officer)).ToArray();
            return day.Add(new QueueCharsByDay { chars = chars });
        };

    private static AirPortCharacter Build(SceneObject day, Passenger passenger, Transform officer)
    {
        var person = Person.Create(day, Civilians.Anyone(passenger.Seed));
        person.Hide();
        Teach(person);

        // The rig turns the head to the analyser while blowing, and keeps the body's fall in hand during a takedown.
        var rig = person.AddChild("Rig 1").Add(new ConstraintGroup { Weight = 0 });
        // Weighs nothing at first, since its group starts at 0; the head turns only once that
        // weight is raised, and by 35 degrees at most.
        rig.Object.Add(new AimConstraint { Bone = person.Head, Target = officer, MaxDegrees = 35 });

        var passengerRole = person.Add(new AirPortCharacter
        {
            talkID = BreathTestText.Lines[passenger.Line],
            drunkNess = passenger.IsDrunk ? 1 : 0,
        });
        // Comes last, when the states are taught and talkID and drunkNess are set.
        passengerRole.SetAtt();
        return passengerRole;
    }

    private static void Teach(Person person)
    {
        var body = person.Animator;
        body.Declare(AirPortCharacter.DrunknessParameter);
        const string Drunk = AirPortCharacter.DrunknessParameter;
        body.Blend(AirPortCharacter.IdleState, Drunk, (0, Moves.Idle), (1, AirportMoves.Tipsy));
        body.Blend(AirPortCharacter.WalkState, Drunk, (0, Moves.Walk), (1, AirportMoves.Staggering));
        // Not blended, so a drunk passenger walks steadily in this state, unlike in WalkState.
        body.State(AirPortCharacter.MoveState, Moves.Walk);
        body.State(AirportArrestAnimationController.LookAroundState, AirportMoves.LookAround);
        body.State(AirportArrestAnimationController.SlippingState, AirportMoves.Slipping);
        body.State(AirportArrestAnimationController.DyingState, AirportMoves.Dying);

        // The face has an animator of its own, so IdleState can name a state here as well as on
        // the body.
        var face = person.Face;
        face.Follow(face.Animator, AirPortCharacter.FaceDrunknessParameter, drunk => face.Drunkenness = drunk);
        face.Animator.State(AirPortManager.ShockFace, Face.ClipOf(Mood.Shocked));
        face.Animator.State(AirPortCharacter.BlowFaceState, Face.ClipOf(Mood.Blowing));
        face.Animator.State(AirPortCharacter.IdleState, Face.ClipOf(Mood.Calm));
    }
}
