/*
 * Builds the animator states through which an armed suspect threatens, lunges, reacts to the tools
 * and begs. Teach hangs the knife and the stars on the person, adds the MenEvent that carries a
 * stab to the knife counter, and returns the knife. Every state but begging itself can give way to
 * begging, and those made by Fighting can also give way to a lunge, so the choice between Fighting
 * and Beatable decides when the suspect can stab.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Weapons;

namespace Brevantor.Game.Levels.Takedowns.Scene;

/// <summary>Gives a person a knife, and every state that a takedown asks of them.</summary>
internal sealed class ResisterStates
{
    private const string Startled = "scare";
    private const string Lunging = "Lunge";
    private const string Begging = "Begging";
    private const float QuickFade = 0.08f;
    private const float KneelFade = 0.3f;

    private static readonly Color Lit = new(1.3f, 2.2f, 3);

    private readonly Person person;
    private readonly SceneObject knife;
    private readonly SceneObject stars;

    private ResisterStates(Person person)
    {
        this.person = person;
        knife = person.RightGrip.AddMesh("Knife", MeshCache.Get(nameof(HandTools.Knife), HandTools.Knife));
        stars = person.Crown.AddParticles("Stars", Effect.Dizzy, Vector3.Up * 0.15f).Object;
        knife.Hide();
        stars.Hide();
    }

    /// <returns>The knife, which the states show and hide.</returns>
    public static SceneObject Teach(Person person, ResisterHitManager counter)
    {
        var states = new ResisterStates(person);
        states.AddStates(person.Add(new MenEvent { hitManager = counter }));
        return states.knife;
    }

    private void AddStates(MenEvent stab)
    {
        var animator = person.Animator;
        // No transition here waits on this trigger, but ResisterHitManager resets it on the same
        // animator, so it is declared by itself.
        animator.Declare(Resister.HoldBackTrigger);
        Fighting(Resister.Threatening, Armed(ResistMoves.Threaten, Mood.Angry));
        Fighting(Startled, Armed(ResistMoves.Startle, Mood.Shocked)).Then(Resister.Threatening);
        Fighting(Resister.Dazed, Armed(ResistMoves.Sway, Mood.Drunk).Event(0, stars.Show)).OnExit(stars.Hide);
        foreach (var (state, blow) in Resister.Struck.Zip(ResistMoves.Blows))
        {
            Fighting(state, Armed(blow, Mood.Hurt)).Then(Resister.Threatening);
        }

        var lunge = Armed(ResistMoves.Lunge, Mood.Angry)
            .Event(ResistMoves.StabTime - 0.15f, () => SoundManager.instance?.Play(WhichSound.Woosh))
            .Event(ResistMoves.StabTime, stab.Hit);
        Beatable(Lunging, lunge).Then(Resister.Threatening);
        Beatable(Resister.Sprayed, Unarmed(ResistMoves.RubEyes, Mood.Hurt));
        // The clip can be left on a bright step, so the exit puts the plain tint back.
        Beatable(Resister.Shocked, Flickering(Unarmed(ResistMoves.Convulse, Mood.Shocked)))
            .OnExit(() => person.Body.Tint = Color.White);
        animator.State(Begging, Unarmed(ResistMoves.Beg, Mood.Worried))
            .To(Resister.Threatening, When.False(Resister.IsBegging));
    }

    private AnimatorState Beatable(string name, Clip clip) =>
        person.Animator.State(name, clip).To(Begging, When.True(Resister.IsBegging), KneelFade);

    private AnimatorState Fighting(string name, Clip clip) =>
        Beatable(name, clip).To(Lunging, When.Trigger(Resister.LungeTrigger), QuickFade);

    /// <summary>
    /// Each clip sets the knife at its very start, so no state relies on the one before: dazed
    /// shows again what sprayed hid.
    /// </summary>
    private Clip Armed(Move move, Mood mood) => person.Feeling(move, mood).Event(0, knife.Show);

    private Clip Unarmed(Move move, Mood mood) => person.Feeling(move, mood).Event(0, knife.Hide);

    /// <summary>
    /// Stepped, so each tint holds until the next key. In a clip of 1.2 s the keys would fall every
    /// 0.2 s: bright at 0, 0.4 and 0.8, white at 0.2, 0.6 and 1.0.
    /// </summary>
    private Clip Flickering(Clip clip)
    {
        const int Flickers = 6;
        return clip.Interpolated(Interpolation.Stepped).Tint(
            tint => person.Body.Tint = tint,
            Enumerable.Range(0, Flickers).Select(i => (clip.Seconds * i / Flickers, i % 2 == 0 ? Lit : Color.White)));
    }
}
