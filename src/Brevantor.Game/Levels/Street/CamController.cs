/*
 * Turns toward the player's aim on the walk, and carries the camera through encounters and back to
 * the cop's shoulder. Two flags gate the per-frame work independently: isActive lets Update follow
 * the aim, while isDragMovementActive lets the search drag move the same object. OnLevelInit
 * publishes the instance and records the camera's parent and local pose, which OnLevelReset and
 * re-attachment rely on. GetCurrentNPC holds whoever is in focus and is cleared for each new
 * level.
 */
namespace Brevantor.Game.Levels.Street;

/// <summary>The street's camera. It follows the player's aim on the walk, and directs each encounter.</summary>
public sealed partial class CamController : Component, ILevelItem
{
    private const float FieldOfView = 60;
    private const float ShakeSeconds = 0.1f;
    private static readonly Vector3 ShakeStrength = new(0.15f);
    private static readonly InstanceSlot<CamController> Slot = new();

    private PositionRotationValues startPosRot = PositionRotationValues.Origin;
    private SceneObject? startParent;
    private SceneObject? levelRef;

    public static CamController Instance => Slot.Required;

    public required Camera mCamera { get; init; }

    /// <summary>What the camera turns toward on the walk.</summary>
    public required Transform trackedObject { get; init; }

    /// <summary>What the finder aims at, and where its marker is drawn.</summary>
    public required Transform verticalTrackedObject { get; init; }

    public required float trackSpeed { get; init; }
    public float upPositioner { get; init; } = 1.5f;
    public required Widget markerRtra { get; init; }
    public required CharFindCollider characterFindCollider { get; init; }

    /// <summary>The finder's parent, which swivels it.</summary>
    public required Transform characterFindTransform { get; init; }

    /// <summary>Whether it is following the player's aim.</summary>
    public bool isActive { get; private set; }

    /// <summary>The suspect or car in focus.</summary>
    public NpcControllerBase? GetCurrentNPC { get; private set; }

    private static StreetCop_GameManager Level => StreetCop_GameManager.Instance;
    private static StreetCop_UIManager Hud => StreetCop_UIManager.Instance;

    /// <summary>
    /// Throws when nobody is in focus, so GetCriminal and GetNPCTransform may only be called during
    /// an encounter.
    /// </summary>
    private NpcControllerBase Suspect => GetCurrentNPC ?? throw new InvalidOperationException("Nobody is in focus.");

    public void OnLevelInit()
    {
        Slot.Value = this;
        mCamera.FieldOfView = FieldOfView;
        characterFindCollider.OnLevelInit();
        WexuUtils.TryStopRoutine(ref charOpenUIRoutine);
        pullOverSlipController?.ResetSlip();
        isActive = true;
        (GetCurrentNPC, selectedContraband) = (null, null);
        StopSearchDrag();
        searchHandsAnimator.Object.Hide();
        (startParent, startPosRot) = (Object.Parent, new PositionRotationValues(Object, isLocal: true));
        levelRef = Level.GetCurrentLevelManagerTransform();
    }

    public void OnLevelReset()
    {
        isActive = false;
        mCamera.FieldOfView = FieldOfView;
        WexuUtils.TryStopRoutine(ref charOpenUIRoutine);
        characterFindCollider.OnLevelReset();
        StopSearchDrag();
        // The start pose is local to the start parent, so the parent has to be back before the
        // pose is restored; under the layout the same numbers would give another place.
        DetachReAttachParent(true);
        startPosRot.ReSetTransformValues(Object, isLocal: true);
    }

    public void SetActive(bool active) => isActive = active;

    public bool GetCriminal() => Suspect.IsCriminal();

    public Transform GetNPCTransform() => Suspect.Object;

    /// <summary>Hangs the camera from the cop again, or else from the layout, without moving it.</summary>
    public void DetachReAttachParent(bool attach) => Object.SetParent(attach ? startParent : levelRef);

    public void CameraShake()
    {
        var rest = Object.LocalPosition;
        Object.ShakePosition(ShakeStrength, ShakeSeconds).OnComplete(() => Object.LocalPosition = rest);
    }

    protected override void Update()
    {
        // Polled outside the isActive check, because a search runs on its own flag and needs its
        // input even when the aim is not followed.
        PollSearchDrag();
        if (isActive)
        {
            FollowAim();
        }
    }

    private void FollowAim()
    {
        // The finder snaps to its target each frame, while the camera below only eases toward its
        // own.
        characterFindTransform.LookAt(verticalTrackedObject.Position);
        var toTarget = (trackedObject.Position - Object.Position).Normalized;
        // Both directions have unit length, so the target's distance does not affect the turn.
        // With a trackSpeed of 3 and a frame of 0.02 s, the blend goes 0.06 of the way; the clamp
        // keeps a long frame from overshooting.
        Object.LookAt(Object.Position + Vector3.Lerp(Object.Forward, toTarget, Maths.Clamp01(trackSpeed * Time.Delta)));
        var aim = verticalTrackedObject.Position + Vector3.Up * upPositioner;
        markerRtra.Position = mCamera.WorldToScreen(aim) with { Z = 0 };
    }

    /// <summary>Glides to a pose on the cop's shoulder.</summary>
    private void FlyBack(PositionRotationValues pose, float seconds, Action onArrival)
    {
        // The drag and any older tween would fight over the same position, so both end first. The
        // pose is local to the cop, which is why the camera is re-attached before the tweens
        // start.
        StopSearchDrag();
        DetachReAttachParent(true);
        Object.KillTweens();
        Object.TweenLocalPosition(pose.Position, seconds);
        // Both tweens last equally long, so the end of the turn alone can signal arrival.
        Object.TweenLocalRotation(pose.Rotation, seconds).OnComplete(onArrival);
    }
}
