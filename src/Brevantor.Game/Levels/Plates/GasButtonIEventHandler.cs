/*
 * Trades aiming for speed: a press speeds the police car up and switches off dragging in
 * CastRayPointDrag, and a release undoes both. Awake ties the three pointer handlers to the pedal,
 * and isPressed is the state they share. RaycastCarSelection also calls CloseBoost when the ray
 * meets a new car or the limited-time car takes over, so a boost can end with the finger still
 * down.
 */
namespace Brevantor.Game.Levels.Plates;

/// <summary>The gas pedal: held, the police car goes at top speed and the scan cannot be aimed.</summary>
public sealed class GasButtonIEventHandler : Component
{
    public const string PressedState = "A_Gas";
    public const string IdleState = "A_L_Idle";

    private const float BuzzSeconds = 0.15f;

    public required Widget pedal { get; init; }
    public required CastRayPointDrag castRayPointDrag { get; init; }
    public required Animator mAnimator { get; init; }
    public required CarPlatePoliceCarController carPlatePoliceCarController { get; init; }

    /// <summary>The hint's mask over the pedal.</summary>
    public required SceneObject maskObject { get; init; }

    public bool isPressed { get; private set; }

    public void OnPointerDown()
    {
        isPressed = true;
        carPlatePoliceCarController.SetSpeed(true, false);
        CloseBoostTutorial();
        SoundManager.instance?.Play(WhichSound.Gas);
        mAnimator.Play(PressedState);
        maskObject.Hide();
        castRayPointDrag.isActive = false;
    }

    public void OnPointerMoved()
    {
        if (isPressed)
        {
            Helper.VibrateSeries(VibrationType.Light, BuzzSeconds);
        }
    }

    public void OnPointerUp() => CloseBoost();

    /// <summary>
    /// Works without a press and may be repeated: after a forced close, the finger's own release
    /// comes through here again.
    /// </summary>
    public void CloseBoost()
    {
        isPressed = false;
        castRayPointDrag.isActive = true;
        carPlatePoliceCarController.SetSpeed(false, false);
        mAnimator.Play(IdleState);
    }

    /// <summary>
    /// The drag checks its own flag, not the one in DataModel; left up, it would block aiming even
    /// after the release.
    /// </summary>
    public void CloseBoostTutorial()
    {
        DataModel.IsGasPedalTutorialActive.Value = false;
        castRayPointDrag.IsGasPedalTutorialActive = false;
    }

    protected override void Awake()
    {
        pedal.PointerDown += OnPointerDown;
        pedal.PointerMoved += OnPointerMoved;
        pedal.PointerUp += OnPointerUp;
    }

    // Hidden while held: aiming comes back, but the speed waits for its next change.
    protected override void OnDisable()
    {
        // Without this test, hiding an idle pedal would switch on a drag that a level reset had
        // switched off.
        if (isPressed)
        {
            isPressed = false;
            castRayPointDrag.isActive = true;
        }
    }
}
