/*
 * Runs the bot to its firing place, turns it to the player and then keeps it shooting until the
 * state ends. StartState starts the run, whose end calls Arrive; the turn made there leads to
 * StartFight, and from then on Shoot and Reload call each other through timers. Each of these
 * steps hangs on a tween or timer kept in a field, so that EndState can stop it. The isDeath flag,
 * set by EndState and cleared by StartState, makes a late callback return without a shot.
 */
using Brevantor.Game.Levels.Shooter.Hits;
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.Shooter.Bots;

/// <summary>
/// A bot in the fight: it runs to its place, turns to the player, aims and fires at its rate, crouching to reload.
/// Leaving the fight stops its run and turn as well as its shots, so that a bot felled mid-run stays where it fell.
/// </summary>
public sealed class BotCombat : Component, IState
{
    public const string RunningParameter = "isRunning";
    public const string AimParameter = "Aim";
    public const string CrouchParameter = "Crouch";
    public const string ShootingTrigger = "Shooting";
    public const string ReloadTrigger = "Reload";
    private const float RunTurnSeconds = 0.1f;
    private const float FaceSeconds = 0.4f;
    private const float HandLimit = 180;
    private const float BodyLimit = 45;

    public required RescueBotBehaviour behaviour { get; init; }
    public required EquipmentController equipmentController { get; init; }

    /// <summary>Aim rigs by gun kind, pistol first.</summary>
    public required IReadOnlyList<ConstraintGroup> rigs { get; init; }

    public ConstraintGroup? rigBuilder { get; init; }
    public IReadOnlyList<AimConstraint> bodyAims { get; init; } = [];
    public AimConstraint? handAim { get; init; }

    /// <summary>Shown when this bot's shot hits.</summary>
    public SceneObject? indicator { get; init; }

    public SceneObject? playerTransform { get; set; }

    /// <summary>Units a second.</summary>
    public float runningSpeed { get; init; } = 4;

    public Vector3 toPosition { get; private set; }
    public Vector3 playerPosition { get; private set; }
    public RescueBotData botData { get; private set; } = new();
    public RescueWeaponHolder? weapon { get; private set; }
    public bool isDeath { get; private set; }

    private Tween? run;
    private Tween? turn;
    private DelayTask? refire;
    private DelayTask? reload;

    /// <summary>The damage of a shot that hit the player.</summary>
    public event Action<int>? OnDamagePlayer;

    /// <summary>Every shot, hit or miss, from the muzzle.</summary>
    public event Action<RescueWeaponHolder>? OnShot;

    public BotState BotState => BotState.Combat;

    public void StartState()
    {
        isDeath = false;
        SetRigWeights(0);
        weapon = equipmentController.ActiveWeapon;
        var root = behaviour.parentTransform;
        // Without a profile the bot's own place is the goal, so the run has no length and takes no
        // time.
        toPosition = behaviour.botProfile?.toRunPosition ?? root.Position;
        var animator = behaviour.animator;
        animator.SetBool(RunningParameter, true);
        animator.SetBool(BotRozeda.WalkingParameter, false);
        // The time follows from the distance, which with linear easing keeps the speed constant:
        // 10 units at 4 a second take 2.5 seconds.
        var seconds = Vector3.Distance(root.Position, toPosition) / runningSpeed;
        run = root.TweenPosition(toPosition, seconds).WithEase(Ease.Linear)
            .OnStart(() =>
            {
                // The limit is squared, so it stands for 0.01 units; closer than that there is no
                // useful direction to turn to.
                if (Vector3.DistanceSquared(root.Position, toPosition) > 1e-4f)
                {
                    turn = root.TweenLookAt(toPosition, RunTurnSeconds, yawOnly: true);
                }
            })
            .OnComplete(Arrive);
    }

    public void EndState()
    {
        // Set before the tweens and timers are stopped, so that a callback still running finds the
        // fight over.
        isDeath = true;
        SetRigWeights(0);
        run?.Kill();
        turn?.Kill();
        refire?.Dispose();
        reload?.Dispose();
        behaviour.animator.SetBool(RunningParameter, false);
        behaviour.animator.SetBool(AimParameter, false);
    }

    protected override void Awake() => behaviour.AddState(this);

    private void Arrive()
    {
        if (isDeath)
        {
            return;
        }

        behaviour.animator.SetBool(RunningParameter, false);
        // With no player set, the point lies straight ahead of the bot, which thus keeps its
        // facing.
        var player = playerTransform?.Position ?? toPosition + behaviour.parentTransform.Forward;
        playerPosition = player with { Y = 0 };
        turn = behaviour.parentTransform.TweenLookAt(playerPosition, FaceSeconds, yawOnly: true).OnComplete(() =>
        {
            if (!isDeath)
            {
                behaviour.animator.SetBool(AimParameter, true);
                StartFight();
            }
        });
    }

    private void StartFight()
    {
        botData = behaviour.BotData;
        // Keeps the gun taken in StartState and asks again only if there was none then.
        weapon ??= equipmentController.ActiveWeapon;
        rigBuilder?.Enabled = true;
        var rig = behaviour.GetCurrentRig;
        // The rig index is the animator's weapon number less one: 1 picks the first rig, while 0
        // gives -1 and raises no rig.
        if (rig >= 0 && rig < rigs.Count)
        {
            rigs[rig].Weight = 1;
        }

        if (handAim != null)
        {
            (handAim.Weight, handAim.MaxDegrees) = (1, HandLimit);
        }

        foreach (var aim in bodyAims)
        {
            (aim.Weight, aim.MaxDegrees) = (1, BodyLimit);
        }

        Shoot();
    }

    private void Shoot()
    {
        // Returning here sets no new timer, which ends the chain of shots until StartFight runs
        // again.
        if (isDeath || !behaviour.Object.IsLive || weapon is not { } gun)
        {
            return;
        }

        if (gun.GetAmmo <= 0)
        {
            Reload(gun);
            return;
        }

        // The next shot is scheduled before this one is announced, so that a listener that ends
        // the fight also disposes this timer. After the last round the bot waits fireRate once
        // more before Shoot finds the gun empty and reloads.
        refire = TimerUtils.Delay(botData.fireRate).OnComplete(Shoot);
        gun.FireWeapon();
        gun.PlaySound(isBot: true);
        behaviour.animator.SetTrigger(ShootingTrigger);
        OnShot?.Invoke(gun);
        // A listener of OnShot may have ended the fight, hence the second look at isDeath. A
        // chance of 0.25 hurts the player with about one shot in four.
        if (Rng.Value <= botData.succesfulFireChange && !isDeath)
        {
            indicator?.Show();
            OnDamagePlayer?.Invoke(botData.attackDamage);
        }
    }

    private void Reload(RescueWeaponHolder gun)
    {
        var animator = behaviour.animator;
        animator.SetTrigger(ReloadTrigger);
        animator.SetBool(CrouchParameter, true);
        gun.ReloadWeapon();
        // Shoot checks the ammunition again after the wait, so a gun that is still empty starts
        // another reload.
        reload = TimerUtils.Delay(botData.reloadDuration).OnComplete(() =>
        {
            animator.SetBool(CrouchParameter, false);
            Shoot();
        });
    }

    private void SetRigWeights(float weight)
    {
        foreach (var rig in rigs)
        {
            rig.Weight = weight;
        }
    }
}
