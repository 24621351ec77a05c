/*
 * Builds the animator states that CharCatherController later plays or triggers through the same
 * name constants. One routine serves the cop and the runner, who differ in stride parameter, head
 * move, finishing move and mood. The body gets a run, a stumble and three dodges, all leading to
 * one final state. A separate neck layer turns the head during the run and is put on an empty clip
 * when the final state begins.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using static Brevantor.Game.Levels.Street.Chase.CharCatherController;

namespace Brevantor.Game.Levels.Street.Chase.Scene;

/// <summary>Teaches the cop and the runner to sprint, dodge, stumble and come down at the end.</summary>
public static class ChaseStates
{
    private const string HeadFree = "Head free";
    private const float QuickFade = 0.06f;
    private const float RecoverFade = 0.1f;

    private static readonly (string Trigger, Move Move)[] Dodges =
        [(upAnim, ChaseMoves.Hurdle), (leftAnim, ChaseMoves.SwerveLeft), (rightAnim, ChaseMoves.SwerveRight)];

    public static void TeachCop(Person person) =>
        Teach(person, CharController.StrideParameter, ChaseMoves.Intent, ChaseMoves.Dive, Mood.Stern);

    public static void TeachRunner(Person person) =>
        Teach(person, "RunSpeed", ChaseMoves.GlancingBack, ChaseMoves.Sprawl, Mood.Shocked);

    private static void Teach(Person person, string strideParameter, Move head, Move finish, Mood mood)
    {
        var animator = person.Animator;
        var dust = person.AddParticles("Dust trail", Effect.DustTrail with { Rate = 16 }, scale: 0.5f);
        dust.PlaysWhenShown = false;

        // The dust events go onto copies, because both people take these clips from ChaseMoves and
        // each must start and stop only their own trail.
        var (poised, sprint) = (ChaseMoves.Poised.Clip.Copy(), ChaseMoves.Sprint.Clip.Copy());
        List<AnimatorState> running =
        [
            animator.Blend(RunState, strideParameter, (0, poised.Event(0, dust.Stop)), (1, sprint.Event(0, dust.Play))),
            animator.State(StumbleState, ChaseMoves.Stumble).Then(RunState, RecoverFade),
            .. Dodges.Select(dodge => animator.State(dodge.Trigger, dodge.Move).Then(RunState, RecoverFade)),
        ];

        // Not from any state: a late swipe must not lift the cop out of the dive.
        foreach (var state in running)
        {
            state.To(catchedAnim, When.Trigger(catchedAnim), QuickFade);
            // Dodges and the stumble lead to the dodges too, so a trigger is taken even before the
            // last move has faded back into the run.
            Array.ForEach(Dodges, dodge => state.To(dodge.Trigger, When.Trigger(dodge.Trigger), QuickFade));
        }

        // The events run only when this state plays, so HeadFree can be named before the neck
        // layer below exists. The blow comes at 70% of the move, 0.7 s into one of 1 s.
        animator.State(catchedAnim, person.Feeling(finish, Mood.Angry)
            .Event(0, dust.Stop)
            .Event(0, () => animator.Play(HeadFree))
            .Event(finish.Seconds * 0.7f, () =>
            {
                person.Face.Show(Mood.Hurt);
                SoundManager.instance?.PlayRandom(WhichSound.Punches);
            }));

        var neck = animator.AddLayer(person[Bone.Neck]);
        neck.State(HeadFree, new Clip(0));
        neck.State(HeadRunState, person.Feeling(head, mood));
    }
}
