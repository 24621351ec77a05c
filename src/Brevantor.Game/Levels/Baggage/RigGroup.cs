namespace Brevantor.Game.Levels.Baggage;

/// <summary>Rigs and arm constraints that are switched on and off together.</summary>
public sealed record RigGroup(IReadOnlyList<ConstraintGroup> rig, IReadOnlyList<Constraint> ik)
{
    public void SetRigDatas(int value)
    {
        foreach (var group in rig)
        {
            group.Weight = value;
        }

        foreach (var constraint in ik)
        {
            constraint.Weight = value;
        }
    }
}
