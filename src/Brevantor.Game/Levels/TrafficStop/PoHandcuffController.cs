/*
 * Keeps the cuffs hidden under their own parent and hands these same objects, not new ones, to the
 * character being arrested, so ResetHandcuffs has to collect them again afterwards.
 */
namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>The pair of handcuffs, resting out of sight until an arrest.</summary>
public sealed class PoHandcuffController : Component
{
    /// <summary>Left, then right.</summary>
    public required IReadOnlyList<SceneObject> handcuffs { get; init; }

    public required SceneObject handcuffParent { get; init; }

    public void ResetHandcuffs()
    {
        foreach (var cuff in handcuffs)
        {
            cuff.Hide();
            // Re-parented before its position is zeroed, so the zero counts from the resting
            // parent.
            cuff.SetParent(handcuffParent, keepWorldPose: false);
            cuff.LocalPosition = Vector3.Zero;
        }
    }

    public void SetHandcuffStates(bool state)
    {
        foreach (var cuff in handcuffs)
        {
            cuff.Active = state;
        }
    }

    public void SetCharacterHandcuff(PullOverCharacter character) => character.ArrestedChar(handcuffs);
}
