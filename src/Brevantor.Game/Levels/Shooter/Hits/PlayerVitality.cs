using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.Shooter.Hits;

/// <summary>
/// The player's health. Standing up to fire the player loses a sixth of each hit; ducked behind cover, the whole of
/// it, as the figures were tuned.
/// </summary>
public sealed class PlayerVitality : Component
{
    private const float CrySeconds = 0.1f;
    private const int StandingShare = 6;
    private const float ShakeSeconds = 0.3f;
    private const float ShakeStrength = 2;
    private const int ShakeVibrato = 10;
    private const float ShakeRandomness = 90;

    public required ArmHandler armHandler { get; init; }

    /// <summary>Shaken when hit.</summary>
    public required SceneObject cam { get; init; }

    public int baseHealthPoints { get; private set; }
    public int healthPoints { get; private set; }
    public bool isDead { get; private set; }
    public int GetHP => healthPoints;

    public event Action? OnGetHit;

    public event Action? OnDeath;

    /// <summary>Health left, from 0 to 1.</summary>
    public event Action<float>? ChangeHealthBar;

    private Tween? shake;

    public void VitalityReset(RescueSkinData data)
    {
        baseHealthPoints = healthPoints = (int)DataModel.SelectedCharacterHealth.Value;
        isDead = false;
    }

    public void GetHit(int damage)
    {
        if (isDead)
        {
            return;
        }

        SoundManager.instance?.PlayRandomSeries(WhichSound.Shooter_Player_GetHit, CrySeconds);
        healthPoints -= armHandler.IsStand ? damage / StandingShare : damage;
        ChangeHealthBar?.Invoke((float)healthPoints / baseHealthPoints);
        OnGetHit?.Invoke();
        shake?.Complete();
        shake = cam.ShakeRotation(new Vector3(ShakeStrength), ShakeSeconds, ShakeVibrato, ShakeRandomness);
        if (healthPoints <= 0)
        {
            isDead = true;
            OnDeath?.Invoke();
        }
    }

    public void Healing(int amount) => healthPoints += amount;
}
