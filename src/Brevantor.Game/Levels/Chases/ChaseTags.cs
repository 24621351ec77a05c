namespace Brevantor.Game.Levels.Chases;

/// <summary>The tags by which the chases tell what they have touched.</summary>
public static class ChaseTags
{
    /// <summary>Traffic, and anything else that a chaser must not hit.</summary>
    public const string Car = "Car";

    /// <summary>Whoever is being chased.</summary>
    public const string EnemyCar = "EnemyCar";

    /// <summary>The finish line, where the one chased gets away.</summary>
    public const string Finish = "Finish";

    public const string Player = "Player";
}
