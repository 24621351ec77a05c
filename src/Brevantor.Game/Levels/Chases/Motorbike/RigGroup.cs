namespace Brevantor.Game.Levels.Chases.Motorbike;

/// <summary>The constraints that hold a rider's limbs to the bike.</summary>
public sealed record RigGroup(IReadOnlyList<Constraint> rig, IReadOnlyList<TwoBoneIk> ik)
{
    public void SetRigDatas(float val)
    {
        foreach (var each in rig.Concat(ik))
        {
            each.Weight = val;
        }
    }
}
