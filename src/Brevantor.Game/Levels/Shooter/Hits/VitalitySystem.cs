using Brevantor.Game.Levels.Shooter.Bots;
using Brevantor.Game.Levels.Shooter.Hud;

namespace Brevantor.Game.Levels.Shooter.Hits;

/// <summary>
/// A bot's health: head shots count four times, every hit shows its number where it landed, and 0 fells it.
/// </summary>
public sealed class VitalitySystem : Component
{
    public required Camera cam { get; init; }

    /// <summary>The bar's holder over the bot, turned to the camera.</summary>
    public required SceneObject localCanvas { get; init; }

    public required EnemyHealthBar healthBar { get; init; }
    public int headShootMultiplier { get; init; } = 4;

    public int baseHealthPoints { get; private set; }
    public int healthPoints { get; private set; }
    public int GetHP => healthPoints;

    public event Action? OnGetHit;

    public event Action? OnDeath;

    public event Action<WorldTextData>? ShowTextData;

    public void Init(BotProfile profile)
    {
        baseHealthPoints = healthPoints = profile.BotData.maxHealth;
        healthBar.ResetSystem();
    }

    /// <summary>A felled bot takes no more hits: no number, no cry, no second death.</summary>
    public void GetHit(WorldTextData hit)
    {
        if (healthPoints <= 0)
        {
            return;
        }

        if (hit.isHeadShot)
        {
            hit.Damage *= headShootMultiplier;
        }

        hit.startPos = cam.WorldToScreen(hit.hitPoint ?? Object.Position);
        healthPoints -= hit.Damage;
        var left = (float)healthPoints * 100 / baseHealthPoints / 100;
        hit.isKilledEntity = left <= 0;
        ShowTextData?.Invoke(hit);
        healthBar.ChangeFillAmount(left);
        OnGetHit?.Invoke();
        if (healthPoints <= 0)
        {
            SoundManager.instance?.PlayRandom(WhichSound.PainR);
            OnDeath?.Invoke();
        }
    }

    public void Healing(int amount) => healthPoints += amount;

    protected override void LateUpdate()
    {
        var eye = cam.Object.Position;
        if (localCanvas.IsLive && localCanvas.Position != eye)
        {
            localCanvas.LookAt(localCanvas.Position * 2 - eye);
        }
    }
}
