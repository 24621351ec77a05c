/*
 * Dresses and moves the third-person officer. Awake indexes the guns by id, SetStartWeapon then
 * shows the chosen one, and SetActiveSkin shows the chosen body, puts that gun in its hand and
 * starts the turn. That order matters, because each step reads what the one before it stored. When
 * the timed turn ends, OnTurningComplete tells subscribers; WalkSkin and StopSkin switch the
 * body's animation.
 */
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.Shooter;

/// <summary>
/// The officer seen before the fight: the chosen character, holding the chosen gun, faces the camera, turns about
/// and walks off to the first point.
/// </summary>
public sealed class RescueSkinController : Component
{
    public const string WalkState = "Walk";
    public const string TurnState = "Turn";
    public const string IdleState = "Idle";
    public const string ChangeWeaponTrigger = "ChangeWeapon";
    public const string WeaponParameter = "Weapon";
    private const float TurnWait = 0.4f;
    private const float WalkFade = 0.01f;
    private static readonly Vector3 FacingCamera = new(0, 180, 0);

    /// <summary>One body for each officer, by the saved choice.</summary>
    public required IReadOnlyList<Animator> animators { get; init; }

    /// <summary>The third-person guns, each naming its id.</summary>
    public required IReadOnlyList<RescueWeaponHolder> weaponTransforms { get; init; }

    /// <summary>Each body's hand, by the same index.</summary>
    public required IReadOnlyList<SceneObject> weaponPivotTrasnforms { get; init; }

    public Animator? activeAnimator { get; private set; }
    public Dictionary<int, SceneObject> transformsDictionary { get; } = [];
    public int startWeapID { get; private set; }
    public SceneObject? selectedWeaponTransform { get; private set; }

    public event Action? OnTurningComplete;

    public void SetStartWeapon(int weaponId)
    {
        startWeapID = weaponId;
        CloseAllWeapons();
        // An id with no gun gives null, and the officer then carries nothing.
        selectedWeaponTransform = transformsDictionary.GetValueOrDefault(weaponId);
        selectedWeaponTransform?.Show();
    }

    public void CloseAllWeapons()
    {
        foreach (var gun in transformsDictionary.Values)
        {
            gun.Hide();
        }
    }

    public void SetActiveSkin()
    {
        activeAnimator?.Object.Hide();
        foreach (var body in animators)
        {
            body.Object.Hide();
        }

        // A saved choice outside the list falls to the nearest body: with 9 bodies, 12 gives index
        // 8. At least one body is required, as Clamp throws when its upper bound is -1.
        var index = Math.Clamp(DataModel.SelectedCharacter.Value, 0, animators.Count - 1);
        activeAnimator = animators[index];
        activeAnimator.Object.Show();
        activeAnimator.Object.LocalAngles = FacingCamera;
        if (selectedWeaponTransform is { } gun)
        {
            // The local pose is read before the change of parent and written back after it, so the
            // gun keeps the same offset in whichever hand holds it.
            var (position, rotation) = (gun.LocalPosition, gun.LocalRotation);
            gun.SetParent(weaponPivotTrasnforms[index], keepWorldPose: false);
            (gun.LocalPosition, gun.LocalRotation) = (position, rotation);
        }

        activeAnimator.SetTrigger(ChangeWeaponTrigger);
        activeAnimator.SetInt(WeaponParameter, startWeapID);
        TurnSkin();
    }

    public void TurnSkin() => StartRoutine(Turn());

    public void OnTurningCompleted() => OnTurningComplete?.Invoke();

    public void WalkSkin()
    {
        if (activeAnimator is { } body)
        {
            // The fade passed is a hundredth of ClipSeconds: a value of 2 gives 0.02.
            body.CrossFade(WalkState, WalkFade * body.ClipSeconds);
        }
    }

    public void StopSkin() => activeAnimator?.Play(IdleState);

    protected override void Awake()
    {
        foreach (var gun in weaponTransforms)
        {
            transformsDictionary[gun.GetWeaponID] = gun.Object;
        }
    }

    private IEnumerator Turn()
    {
        yield return Wait.Seconds(TurnWait);
        activeAnimator?.Play(TurnState);
        // The end is timed, not read from the animation: the event comes about 0.8 seconds after
        // the routine starts, 0.4 of them into the turn.
        yield return Wait.Seconds(TurnWait);
        OnTurningCompleted();
    }
}
