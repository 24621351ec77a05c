using Brevantor.Game.Levels.Shooter.Hud;

namespace Brevantor.Game.Levels.CarShooting;

/// <summary>
/// A car's health. As it falls the car sheds a panel at each fifth of the way down, smokes below 60 % and burns
/// below 40 %; at none it is destroyed. Cars take no more from a hit in the cabin than anywhere else.
/// </summary>
public sealed class CarVitality : Component
{
    private const int Steps = 5;
    private const float SmokeBelow = 0.6f;
    private const float FireBelow = 0.4f;

    public required Camera cam { get; init; }

    /// <summary>The car's own canvas in the world, which holds its health bar.</summary>
    public required SceneObject localCanvas { get; init; }

    public required EnemyHealthBar healthBar { get; init; }
    public required CarDestruction carDestruction { get; init; }
    public required ParticleEmitter blackMistParticle { get; init; }
    public required ParticleEmitter engineFireParticle { get; init; }

    public bool isActive { get; private set; }
    public int baseHealthPoints { get; private set; }
    public int healthPoints { get; private set; }

    /// <summary>The next step of the health at which a panel comes off.</summary>
    public int openedDestructionPart { get; private set; } = Steps;

    public bool isBlackMistOn { get; private set; }
    public bool isEngineFireOn { get; private set; }

    public int GetHP => healthPoints;

    public event Action? OnGetHit;
    public event Action? OnDeath;
    public event Action<WorldTextData>? ShowTextData;

    public void Init(CarData data)
    {
        isActive = true;
        openedDestructionPart = Steps;
        isBlackMistOn = isEngineFireOn = false;

        // A car taken from the pool may still be burning from its last run.
        blackMistParticle.Stop();
        engineFireParticle.Stop();
        baseHealthPoints = healthPoints = data.maxHealth;
        healthBar.ResetSystem();
    }

    public void GetHit(WorldTextData textData)
    {
        if (!isActive)
        {
            return;
        }

        textData.startPos = cam.WorldToScreen(Object.Position);
        healthPoints -= textData.Damage;
        var left = (float)healthPoints / baseHealthPoints;
        textData.isKilledEntity = left <= 0;
        ShowTextData?.Invoke(textData);
        healthBar.ChangeFillAmount(left);
        OnGetHit?.Invoke();

        // One panel a hit at most, however far the health fell.
        if (left < 0.2f * openedDestructionPart - 0.1f)
        {
            openedDestructionPart--;
            carDestruction.OpenPart();
        }

        if (left < SmokeBelow && !isBlackMistOn)
        {
            isBlackMistOn = true;
            blackMistParticle.Play();
        }

        if (left < FireBelow && !isEngineFireOn)
        {
            isEngineFireOn = true;
            engineFireParticle.Play();
        }

        if (healthPoints <= 0)
        {
            isActive = false;
            OnDeath?.Invoke();
        }
    }

    /// <summary>No upper bound.</summary>
    public void Healing(int healAmount) => healthPoints += healAmount;

    protected override void Update() => localCanvas.LookAt(cam.Object.Position);
}
