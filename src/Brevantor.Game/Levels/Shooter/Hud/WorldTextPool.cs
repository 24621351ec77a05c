using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.Shooter.Hud;

/// <summary>
/// Shows the damage numbers from a pool. With a shotgun the numbers of one shot appear one after another, and the
/// delay carries over from shot to shot. Each starts at its own hit, a small rise higher for each later slot, so that
/// pellets on one spot do not pile up and a head number still stands at the head.
/// </summary>
public sealed class WorldTextPool : Component
{
    private const float Stagger = 0.05f;
    private const float LongestStagger = 0.4f;
    private const int Jitter = 50;

    /// <summary>How much higher each later pellet's number starts than the one before, in pixels.</summary>
    public const float Rise = 20;

    /// <summary>Makes one text under the given parent.</summary>
    public required Func<Widget, WorldDamageText> textTemplate { get; init; }

    public required Widget instantiateParent { get; init; }
    public int poolSize { get; init; } = 20;

    public Queue<WorldDamageText> textPool { get; } = [];
    public WeaponType weaponType { get; private set; } = WeaponType.pistol;

    /// <summary>The delay of the next shotgun number.</summary>
    public float appearDuration { get; private set; }

    public event Action? ShowHeadShotKill;

    private Action<WorldDamageText>? returnToPoolEvent;

    public void SetSelectedWeaponType(WeaponType type) => weaponType = type;

    public void GetTextFromPool(WorldTextData data)
    {
        if (weaponType != WeaponType.shotgun)
        {
            Show(data);
            return;
        }

        // Copied: the hit zone refills its one request at the next pellet.
        var copy = new WorldTextData
        {
            startPos = data.startPos,
            Damage = data.Damage,
            isHeadShot = data.isHeadShot,
            isKilledEntity = data.isKilledEntity,
        };
        var delay = appearDuration;
        var slot = (int)MathF.Round(delay / Stagger) % BulletPool.Pellets;
        copy.startPos += new Vector3(0, slot * Rise, 0);
        appearDuration += Stagger;
        if (appearDuration >= LongestStagger - Stagger / 2)
        {
            appearDuration = 0;
        }

        if (delay <= 0)
        {
            Show(copy);
        }
        else
        {
            TimerUtils.Delay(delay).OnComplete(() => Show(copy));
        }
    }

    public void ReturnTextToPool(WorldDamageText text)
    {
        textPool.Enqueue(text);
        text.Object.Hide();
    }

    protected override void Start()
    {
        returnToPoolEvent = ReturnTextToPool;
        for (var made = 0; made < poolSize; made++)
        {
            CreateText();
        }
    }

    private void Show(WorldTextData data)
    {
        data.startPos += new Vector3(Rng.Range(-Jitter, Jitter), 0, 0);
        if (textPool.Count == 0)
        {
            CreateText();
        }

        textPool.Dequeue().OpenText(data);
        if (data.isKilledEntity && data.isHeadShot)
        {
            ShowHeadShotKill?.Invoke();
        }
    }

    private void CreateText()
    {
        var text = textTemplate(instantiateParent);
        text.Init(returnToPoolEvent ??= ReturnTextToPool);
        text.Object.Hide();
        textPool.Enqueue(text);
    }
}
