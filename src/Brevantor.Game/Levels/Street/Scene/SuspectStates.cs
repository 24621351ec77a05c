/*
 * Gives a suspect one animator for the body and one for the face, and ties the two together.
 * Create adds the states, then lets the face follow the body's Face_ parameters; the ToTalk and
 * ToSearch triggers can interrupt any state. WaveOff plays the farewell after a release.
 */
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Game.Levels.Scene;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>A suspect's body and face, taught every state that an encounter asks of them.</summary>
public static class SuspectStates
{
    public static Person Create(SceneObject spot, Character who)
    {
        const float Fade = 0.25f;
        const float Recovery = 1.1f;
        var person = Person.Create(spot, who.Look).Idling(who.Loitering);
        var (animator, face) = (person.Animator, person.Face);
        // The shock wears off after 1.1 seconds, when the face returns to the character's own
        // mood.
        var startled = person.Feeling(Acting.Startled, Mood.Shocked).Event(Recovery, () => face.Show(who.Mood));
        animator.State("ToTalk", startled).Then("Standing by", 2 * Fade);
        animator.State("Standing by", who.Mood is Mood.Stern or Mood.Angry ? Acting.Looming : Moves.Idle);
        animator.State("Talking", Moves.Talk).To("Standing by", When.False("Face_Talk"), Fade);
        // A clue for the player: the guilty look worried when searched, the innocent calm.
        animator.State("ToSearch", person.Feeling(Acting.Frisked, who.IsGuilty ? Mood.Worried : Mood.Calm));
        animator.FromAnyState("ToTalk", When.Trigger("ToTalk"));
        animator.FromAnyState("ToSearch", When.Trigger("ToSearch"), Fade);
        ArrestStates.Teach(person);

        face.Animator.StartIn(who.Mood.ToString());
        face.Follow(animator, "Face_Suprised", _ => face.Show(who.IsGuilty ? Mood.Angry : Mood.Shocked));
        // Above zero starts the talking clip; the way back is the Face_Talk transition on the
        // Talking state.
        face.Follow(animator, "Face_Talk", value =>
        {
            face.IsTalking = value > 0;
            if (face.IsTalking)
            {
                animator.CrossFade("Talking", Fade);
            }
        });
        return person;
    }

    /// <summary>Shows the player at once whether letting this one go was right.</summary>
    public static void WaveOff(Person person, bool gotAway)
    {
        person.Play(gotAway ? Acting.Gloating : Moves.Greet);
        person.Face.Show(gotAway ? Mood.Smug : Mood.Happy);
    }
}
