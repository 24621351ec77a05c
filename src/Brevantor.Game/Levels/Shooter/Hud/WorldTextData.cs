namespace Brevantor.Game.Levels.Shooter.Hud;

/// <summary>One damage number to show. Each hit zone owns one and refills it at every hit.</summary>
public sealed class WorldTextData
{
    /// <summary>Where the hit thing is on the screen, in virtual pixels.</summary>
    public Vector3 startPos { get; set; }

    /// <summary>Where the bullet met the body, in the world; the number pops there.</summary>
    public Vector3? hitPoint { get; set; }

    public int Damage { get; set; }
    public bool isHeadShot { get; set; }

    /// <summary>This hit killed.</summary>
    public bool isKilledEntity { get; set; }
}
