using Brevantor.Game.Levels.Shooter.Hits;
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.Shooter.Bots;

/// <summary>
/// An enemy in play: dressed, armed and started by its profile; it flinches when hit and, once felled, lies there for
/// two seconds before it is switched off.
/// </summary>
public sealed class RescueEnemyBot : RescueHumanoid
{
    public const string IdleState = "Idle";
    public const string ChangeWeaponTrigger = "ChangeWeapon";
    public const string HitAnimationParameter = "HitAnimationID";
    public const string HitTrigger = "Hit";
    private const int HitAnimations = 3;
    private const float LyingSeconds = 2;
    private const float FlinchSeconds = 0.05f;
    private const float FlinchStrength = 10;

    public required IReadOnlyList<HumanoidCollider> colliders { get; init; }
    public required BotProfile botProfile { get; init; }
    public required RescueBotBehaviour botBehaviour { get; init; }
    public required Animator animator { get; init; }
    public SceneObject? indicator { get; init; }

    public bool isDead { get; private set; }
    public BotProfile GetProfile => botProfile;

    public Action<RescueEnemyBot>? returnPoolEvent { get; private set; }

    private DelayTask? switchOff;
    private Tween? flinch;

    public event Action<BotProfile>? ResetSystem_BotProfile;

    public event Action? ResetSystem;

    public event Action? OnDeath;

    public void Init(Action<RescueEnemyBot> returnEvent) => returnPoolEvent = returnEvent;

    public void SetBot(BotProfileScriptable profile)
    {
        botProfile.SetBotProfile(profile);
        Object.Show();
        ResetBot();
    }

    /// <summary>Acts only on a bot that is shown.</summary>
    public void ResetBot()
    {
        if (!Object.IsLive)
        {
            return;
        }

        switchOff?.Dispose();
        indicator?.Hide();
        foreach (var zone in colliders)
        {
            zone.OpenCollider();
        }

        isDead = false;
        animator.SetInt(RescueBotBehaviour.WeaponParameter, (int)(botProfile.weaponData?.type ?? WeaponType.pistol));
        animator.SetTrigger(ChangeWeaponTrigger);
        ResetSystem_BotProfile?.Invoke(botProfile);
        ResetSystem?.Invoke();
    }

    /// <summary>The player fired: every bot in play fights.</summary>
    public void PlayerWeaponFired() => botBehaviour.ChangeState(BotState.Combat);

    public override void Death()
    {
        if (isDead)
        {
            return;
        }

        indicator?.Hide();
        isDead = true;
        foreach (var zone in colliders)
        {
            zone.CloseCollider();
        }

        OnDeath?.Invoke();
        returnPoolEvent?.Invoke(this);
        switchOff?.Dispose();
        switchOff = TimerUtils.Delay(LyingSeconds).OnComplete(Object.Hide);
    }

    /// <summary>
    /// Takes a living bot off at once, ending its fight so that no timer of it fires later; a fallen one is left to
    /// lie for its two seconds.
    /// </summary>
    public void ForceClose()
    {
        if (isDead)
        {
            return;
        }

        switchOff?.Dispose();
        indicator?.Hide();
        botBehaviour.OnDeath();
        Object.Hide();
        isDead = true;
    }

    public void GetHit()
    {
        if (isDead)
        {
            return;
        }

        animator.SetInt(HitAnimationParameter, Rng.Range(0, HitAnimations));
        animator.SetTrigger(HitTrigger);
        if (flinch is not { IsDone: false })
        {
            flinch = botBehaviour.parentTransform.ShakeRotation(new Vector3(FlinchStrength), FlinchSeconds, 10, 90);
        }
    }

    public override void Attack()
    {
    }
}
