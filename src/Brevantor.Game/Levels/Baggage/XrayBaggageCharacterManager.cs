/*
 * Holds the passenger figures and their parts in parallel lists, where one index means the same
 * figure in each. The line-up manager and others fetch parts by that index, and Reseting returns
 * the whole cast to rest before a new line-up is placed.
 */
namespace Brevantor.Game.Levels.Baggage;

/// <summary>The passenger figures of the scene, of which each line-up casts three.</summary>
public sealed class XrayBaggageCharacterManager : Component, IResetable
{
    private const float Fade = 0.1f;

    public required IReadOnlyList<SceneObject> characters { get; init; }
    public required IReadOnlyList<BaggageCharacterController> controllers { get; init; }
    public required IReadOnlyList<Animator> animators { get; init; }
    public required IReadOnlyList<ConstraintGroup> rigs { get; init; }
    public required IReadOnlyList<Constraint> lookAts { get; init; }
    public required IReadOnlyList<Animator> heads { get; init; }

    public void Reseting()
    {
        // Weights are restored for all figures, hidden ones too, because any of them may be cast
        // next.
        foreach (var rig in rigs)
        {
            rig.Weight = 1;
        }

        for (var i = 0; i < characters.Count; i++)
        {
            // Only figures that are live get a cross-fade; the rest are left as they are.
            if (characters[i].IsLive)
            {
                animators[i].CrossFade("Idle", Fade);
                heads[i].CrossFade("Natural", Fade);
            }
        }

        // No figure has index -1, so none is picked to be open. The line-up manager shows its own
        // three afterwards.
        OpenOne(-1);
    }

    public SceneObject GetCharacter(int index) => characters[index];

    public BaggageCharacterController GetController(int index) => controllers[index];

    public Animator GetAnimator(int index) => animators[index];

    public Animator GetHeadAnimator(int index) => heads[index];

    public ConstraintGroup GetRig(int index) => rigs[index];

    public Constraint GetLookAt(int index) => lookAts[index];

    public void OpenOne(int index) => TavroHelper.Helper.OpenOne(characters, index);

    public void SetPosAndRot(Vector3 position, Vector3 angles, int index) =>
        (characters[index].Position, characters[index].Angles) = (position, angles);
}
