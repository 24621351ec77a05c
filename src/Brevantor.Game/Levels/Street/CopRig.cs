namespace Brevantor.Game.Levels.Street;

/// <summary>Bends an officer's model over its clips: the head to the player's aim, and an arm to the dog's lead.</summary>
public sealed class CopRig : Component
{
    public required AimConstraint Aim { get; init; }
    public required TwoBoneIk Limb { get; init; }

    public float Weight
    {
        get => Aim.Weight;
        set => Aim.Weight = Limb.Weight = value;
    }
}
