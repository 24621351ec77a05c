namespace Brevantor.Game.Levels.Shooter.Weapons;

/// <summary>
/// The arms' clips for one gun: the clips it plays in place of the arms' own, and each clip under its state's name.
/// </summary>
public sealed record ArmAnimationSet(IReadOnlyDictionary<Clip, Clip> ClipSet, IReadOnlyDictionary<string, Clip> Named)
{
    public Clip? Find(string name) => Named.GetValueOrDefault(name);
}
