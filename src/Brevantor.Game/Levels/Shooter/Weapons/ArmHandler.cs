/*
 * Drives the first-person arms as a small state machine made of flags, an animator and timers.
 * Equipping puts the old gun away, takes the new one and resets the flags; after that WeaponFire
 * is asked again and again while the finger is down, and it decides whether to shoot, stand up
 * first, reload or do nothing. Shots and reloads go to the active gun, while events tell the HUD,
 * the gang and the level what happened. Cover is shared between the animator's parameter, two
 * standing flags and a height tween, which the cover methods change together. Moving between
 * points blocks both firing and ducking until the move is completed.
 */
using Brevantor.Game.Levels.Shooter.Route;

namespace Brevantor.Game.Levels.Shooter.Weapons;

/// <summary>
/// The first-person arms and the one gun they hold: firing at the gun's rate, the magazine, the reload, and ducking
/// into cover and standing up to fire at a point that has cover.
/// </summary>
public sealed class ArmHandler : Component
{
    public const string EquipState = "Equip";
    public const string UnEquipState = "UnEquip";
    public const string FireState = "Fire";
    public const string IdleState = "Idle";
    public const string CoverState = "Cover";
    /// <summary>
    /// Also the name under which EquipWeapon looks up the gun's own reload clip to learn its
    /// length.
    /// </summary>
    public const string ReloadState = "Reload";
    public const string ReloadSpeedParameter = "reloadSpeed";
    /// <summary>
    /// Same text as CoverState, but this is a parameter and that is a state; the same holds for the
    /// Fire and Reload triggers.
    /// </summary>
    public const string CoverParameter = "Cover";
    public const string RunningParameter = "Running";
    public const string FireTrigger = "Fire";
    public const string ReloadTrigger = "Reload";

    /// <summary>The events that the arms' clips send.</summary>
    public const string CheckAmmoEvent = "CheckAmmo";

    public const string ReloadCompletedEvent = "OnReloadCompleted";

    private const float TakeCoverSeconds = 0.3f;
    private const float LeaveCoverSeconds = 0.25f;
    private const float MoveStandSeconds = 0.15f;
    private const float UnEquipSeconds = 1;
    private const float HapticTick = 0.5f;
    /// <summary>
    /// The same numbers as RescueScene.ArmsOffset; keep the two equal.
    /// </summary>
    private static readonly Vector3 ArmsPosition = new(-0.04f, -1.418f, -0.096f);

    public required Animator armAnimator { get; init; }
    public required SceneObject rHandPivot { get; init; }
    public required SceneObject lHandPivot { get; init; }

    /// <summary>None where there is no path to walk, and so no cover.</summary>
    public PathController? pathController { get; set; }

    public PlayerRotator? playerRotator { get; set; }

    /// <summary>What is lowered into cover and raised again to fire.</summary>
    public required SceneObject coverTransform { get; init; }

    /// <summary>Kicked back at every shot; none keeps the gun still.</summary>
    public SceneObject? recoilTransform { get; init; }

    /// <summary>
    /// How long after the finger is lifted the arms wait before ducking.
    /// </summary>
    public float coverCoolDown { get; init; } = 0.1f;
    /// <summary>
    /// Local heights of coverTransform, so they depend on its parent; with these defaults ducking
    /// lowers it by 1.35.
    /// </summary>
    public float standY { get; init; } = 2.8f;
    public float coverY { get; init; } = 1.45f;

    /// <summary>
    /// In seconds at normal speed; the real duration is this divided by the gun's reload speed.
    /// </summary>
    public float lengthOfReloadAnimation { get; private set; }
    public RescueWeaponHolder? activeWeapon { get; private set; }
    public bool IsInFireCooldown { get; private set; }
    public bool IsReloading { get; private set; }
    public bool isFirstAmmoFired { get; private set; }
    public bool movingInPoint { get; private set; }

    /// <summary>Not in cover.</summary>
    public bool IsStand => isStand;

    /// <summary>Standing and done standing up.</summary>
    public bool IsStandAndCanFire => isStandAndCanFire;

    /// <summary>
    /// The pair reads as follows: false and false is ducked, true and false is rising, true and
    /// true is ready to fire. During a move isStand is false although the body is up, which keeps
    /// the arms from ducking.
    /// </summary>
    private bool isStand = true;
    private bool isStandAndCanFire = true;
    private Tween? coverTween;
    /// <summary>
    /// The pending duck after the finger is lifted, or null when none is waiting.
    /// </summary>
    private DelayTask? coverWait;
    private DelayTask? cooldown;

    /// <summary>
    /// Raised just before the gun itself fires.
    /// </summary>
    public event Action<RescueWeaponHolder>? OnWeaponFire;

    /// <summary>
    /// Raised while activeWeapon still holds the gun being put away.
    /// </summary>
    public event Action? OnUnEquip;

    public event Action? OnFirstAmmoFired;

    public event Action? OnWeaponReloadStart;

    public event Action? OnWeaponReloadCompleted;

    /// <summary>The shots left, and the share of a full magazine from 0 to 100.</summary>
    public event Action<int, float>? OnAmmoCountChanged;

    /// <summary>The reload's length in seconds.</summary>
    public event Action<float>? OnWeaponReload_Withspeed;

    public void EquipWeapon(RescueWeaponHolder weapon)
    {
        Object.LocalPosition = ArmsPosition;
        // Must come before Take: it clears the active weapon and the clip set, which Take then
        // fills for the new gun.
        PutAway();
        (rHandPivot.LocalPosition, rHandPivot.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        (lHandPivot.LocalPosition, lHandPivot.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Take(weapon);
        // An animator that is off or not live is not asked to play; the gun's clips are still set
        // by Take.
        if (armAnimator.Enabled && armAnimator.Object.IsLive)
        {
            armAnimator.Play(EquipState);
        }

        // A gun without a reload clip leaves the previous length in place.
        if (weapon.runtimeAnimatorController?.Find(ReloadState) is { } reload)
        {
            lengthOfReloadAnimation = reload.Seconds;
        }

        SetWeaponPivot();
        TakeCoverAnimation();
        ResetFlags();
    }

    /// <summary>The minigun sits in front of both hands; whatever was held before is left where it is.</summary>
    public void EquipMiniGun(RescueWeaponHolder weapon)
    {
        armAnimator.Play(UnEquipState);
        // The gun hangs on the arms object itself rather than on a hand pivot, so hand animation
        // does not move it.
        weapon.Object.SetParent(Object, keepWorldPose: false);
        (weapon.Object.LocalPosition, weapon.Object.LocalRotation) = (weapon.GetStartPosition, Quaternion.Identity);
        Take(weapon);
        lengthOfReloadAnimation = 1;
        ResetFlags();
    }

    public void UnEquipWeapon() => PutAway();

    public void UnEquip_Animation()
    {
        armAnimator.Play(UnEquipState);
        // The gun stays active for this second and is hidden only after the animation has had time
        // to lower it.
        StartRoutine(MHelper.DelayedAction(UnEquipSeconds, UnEquipWeapon));
    }

    public void PlayIdleAnimation()
    {
        if (armAnimator.Enabled && armAnimator.Object.IsLive)
        {
            // Plays the equip state, which moves on to idle by itself when it ends.
            armAnimator.Play(EquipState);
        }
    }

    /// <summary>Asked every frame the finger is held.</summary>
    public void WeaponFire()
    {
        // No shots while running between points or with empty hands.
        if (!Object.IsLive || movingInPoint || activeWeapon is not { } gun)
        {
            return;
        }

        // A single-shot gun waits for its fire animation to finish, however fast the finger asks.
        if (!gun.CanRapidFire && armAnimator.CurrentState is not (IdleState or CoverState))
        {
            return;
        }

        // An empty magazine turns the trigger pull into a reload; this comes before the cooldown
        // check so that the reload need not wait for it.
        if (gun.GetAmmo <= 0)
        {
            if (!IsReloading)
            {
                WeaponReload();
            }

            return;
        }

        if (IsInFireCooldown || IsReloading)
        {
            return;
        }

        // Firing again cancels the duck that lifting the finger had scheduled.
        CancelCoverWait();
        UnTakeCoverAnimation();
        // From cover, the first calls only start the rise. Later frames ask again and the shot
        // leaves once the tween has finished, so a quick tap may raise the arms without firing.
        if (!isStandAndCanFire)
        {
            return;
        }

        IsInFireCooldown = true;
        // A timer left over from an earlier gun, whose flag was cleared on equipping, must not end
        // this shot's cooldown early.
        cooldown?.Dispose();
        // The cooldown sets the top rate of fire: 0.17 seconds allows just under 6 shots a second.
        cooldown = TimerUtils.Delay(gun.GetReFireDuration).OnComplete(EndCooldown);
        OnWeaponFire?.Invoke(gun);
        Helper.VibrateSeries(VibrationType.Medium, HapticTick);
        gun.FireWeapon();
        gun.PlaySound(isBot: false);
        Kick(gun);
        FirstAmmoFired();
        // A single-shot gun leaves the ammunition check to the event in its fire clip, which plays
        // to the end.
        if (!gun.CanRapidFire)
        {
            armAnimator.SetTrigger(FireTrigger);
            return;
        }

        // A rapid gun restarts the clip at every shot and may never reach that event, so the check
        // is made directly.
        armAnimator.Play(FireState, 0);
        CheckAmmo();
    }

    public void CheckAmmo()
    {
        if (activeWeapon is not { } gun)
        {
            return;
        }

        // The count goes out before the reload, which fills the magazine at once; the other way
        // round, listeners would not see it reach zero.
        OnAmmoCountChanged?.Invoke(gun.GetAmmo, gun.GetAmmoPercentage);
        if (gun.GetAmmo <= 0)
        {
            WeaponReload();
        }
    }

    /// <summary>The magazine is full from the reload's start: only the animation is waited for.</summary>
    public void WeaponReload()
    {
        // Both reload tests are needed: the flag covers the moment between the trigger and the
        // state being entered, and the state covers the blend out after the flag is cleared. A
        // full magazine is never reloaded.
        if (activeWeapon is not { } gun || armAnimator.CurrentState == ReloadState || !gun.IsAmmoUsed || IsReloading)
        {
            return;
        }

        gun.StopSound();
        TakeCoverAnimation();
        IsReloading = true;
        if (!gun.isReloadLeftHand)
        {
            // The right hand carries the gun during the reload; keeping the world pose stops it
            // from jumping as it changes parent.
            gun.Object.SetParent(rHandPivot, keepWorldPose: true);
        }

        if (gun.needReloadPositionChange)
        {
            (gun.Object.LocalPosition, gun.Object.LocalAngles) =
                (gun.GetReloadStartPosition, gun.GetReloadStartRotation);
        }

        OnWeaponReloadStart?.Invoke();
        gun.ReloadWeapon();
        armAnimator.SetTrigger(ReloadTrigger);
        // Sends the time the animation will really take: a 2 second clip at speed 1.25 gives 1.6.
        OnWeaponReload_Withspeed?.Invoke(lengthOfReloadAnimation / gun.GetReloadSpeed);
    }

    /// <summary>The end of the reload animation.</summary>
    public void OnReloadCompleted()
    {
        if (activeWeapon is not { } gun)
        {
            return;
        }

        // Undoes any change of hand or pose made when the reload began.
        SetWeaponPivot();
        IsReloading = false;
        OnWeaponReloadCompleted?.Invoke();
        OnAmmoCountChanged?.Invoke(gun.GetAmmo, gun.GetAmmoPercentage);
    }

    public void FirstAmmoFired()
    {
        // Reported once for each equipped gun, since equipping clears the flag.
        if (!isFirstAmmoFired)
        {
            isFirstAmmoFired = true;
            OnFirstAmmoFired?.Invoke();
        }
    }

    /// <summary>
    /// The finger is lifted: at a point with cover, duck a moment later unless the player fires again.
    /// </summary>
    public void TakeCoverForced()
    {
        // The sound stops even where there is no cover to take.
        activeWeapon?.StopSound();
        if (!CanTakeCover)
        {
            return;
        }

        // Lifting the finger again restarts the wait instead of adding a second one.
        CancelCoverWait();
        coverWait = TimerUtils.Delay(coverCoolDown).OnComplete(TakeCoverAnimation);
    }

    public void TakeCoverAnimation()
    {
        if (!CanTakeCover)
        {
            return;
        }

        // The flags drop at once, so firing is blocked from the start of the duck and not only
        // when it is finished.
        armAnimator.SetBool(CoverParameter, true);
        playerRotator?.PlayerCover();
        (isStand, isStandAndCanFire) = (false, false);
        MoveCover(coverY, TakeCoverSeconds);
    }

    /// <summary>The first shot after leaving cover waits until the arms are up.</summary>
    public void UnTakeCoverAnimation()
    {
        // WeaponFire calls this every frame; returning while already rising keeps the tween from
        // starting over each time and never ending.
        if (isStand)
        {
            return;
        }

        isStand = true;
        playerRotator?.PlayerUnCover();
        isStandAndCanFire = false;
        armAnimator.SetBool(CoverParameter, false);
        MoveCover(standY, LeaveCoverSeconds)?.OnComplete(() => isStandAndCanFire = true);
    }

    /// <summary>
    /// Stands up ready to fire at once, without waiting for the tween.
    /// </summary>
    public void MovingFromPointToPoint()
    {
        (isStand, isStandAndCanFire) = (true, true);
        MoveCover(standY, MoveStandSeconds);
    }

    public void OnStartMovingPoint()
    {
        activeWeapon?.StopSound();
        CancelCoverWait();
        movingInPoint = true;
        // With isStand false, CanTakeCover fails, so nothing can duck the arms in the middle of a
        // run.
        isStand = false;
        if (armAnimator.Enabled)
        {
            armAnimator.SetBool(RunningParameter, true);
        }

        MoveCover(standY, MoveStandSeconds);
    }

    /// <summary>A reload still running is cut short: its magazine was filled when it began.</summary>
    public void OnCompletedMovingPoint()
    {
        if (armAnimator.Enabled)
        {
            armAnimator.SetBool(RunningParameter, false);
        }

        movingInPoint = false;
        if (activeWeapon != null)
        {
            // The reload may have moved the gun to another hand or pose, and its end event may not
            // come, so the gun is put back here.
            SetWeaponPivot();
            IsReloading = false;
        }
    }

    public void OnDeath()
    {
        // A duck still waiting would otherwise start after death.
        CancelCoverWait();
        armAnimator.Play(UnEquipState);
    }

    /// <summary>
    /// A missing path gives null, which is not equal to true, so there is no cover without a path.
    /// </summary>
    private bool CanTakeCover => pathController?.HasPointCover() == true && isStand;

    private void Take(RescueWeaponHolder weapon)
    {
        activeWeapon = weapon;
        weapon.Init();
        // Null returns the arms to their own clips.
        armAnimator.ClipSet = weapon.runtimeAnimatorController?.ClipSet;
        armAnimator.SetFloat(ReloadSpeedParameter, weapon.GetReloadSpeed);
    }

    private void PutAway()
    {
        if (activeWeapon is not { } held)
        {
            return;
        }

        held.Object.Hide();
        armAnimator.ClipSet = null;
        OnUnEquip?.Invoke();
        activeWeapon = null;
    }

    private void SetWeaponPivot()
    {
        if (activeWeapon is not { } gun)
        {
            return;
        }

        // The parent is set first because the scale, position and angles below are relative to the
        // hand.
        gun.Object.SetParent(gun.IsLeftHand ? lHandPivot : rHandPivot, keepWorldPose: false);
        gun.Object.LocalScale = gun.GetStartScale;
        gun.Object.LocalPosition = gun.GetStartPosition;
        gun.Object.LocalAngles = gun.GetStartRotation;
    }

    private void ResetFlags()
    {
        (isFirstAmmoFired, movingInPoint, IsInFireCooldown, IsReloading) = (false, false, false, false);
        (isStand, isStandAndCanFire) = (true, true);
    }

    private Tween? MoveCover(float y, float seconds)
    {
        // Only one tween may drive the height; an older one would pull against the new target.
        coverTween?.Kill();
        coverTween = coverTransform.TweenLocalY(y, seconds).WithEase(Ease.OutCubic);
        return coverTween;
    }

    private void CancelCoverWait()
    {
        coverWait?.Dispose();
        coverWait = null;
    }

    private void EndCooldown() => IsInFireCooldown = false;

    /// <summary>A heavier bullet kicks harder; a shotgun most of all.</summary>
    private void Kick(RescueWeaponHolder gun)
    {
        if (recoilTransform == null)
        {
            return;
        }

        // Damage 18 gives 0.9 and damage 33 is capped at 1.4. The shotgun factor comes after the
        // cap, so a pellet damage of 14 gives 0.7 times 2.2, or 1.54.
        var strength = Math.Clamp(gun.GetDamage / 20f, 0.4f, 1.4f) * (gun.IsBuckShot ? 2.2f : 1);
        // Back to rest before each kick, so that quick shots do not add up and push the gun away.
        recoilTransform.KillTweens();
        (recoilTransform.LocalPosition, recoilTransform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        // Never longer than the time between shots, so that the kick can finish before the next
        // one.
        recoilTransform.PunchPosition(new Vector3(0, 0.01f, -0.05f) * strength, Math.Min(0.2f, gun.GetReFireDuration));
        recoilTransform.PunchRotation(new Vector3(-7, 0, 0) * strength, Math.Min(0.2f, gun.GetReFireDuration));
    }
}
