/*
 * Moves a grinder along a curve while the finger is held, and frees a cover once a set distance is
 * reached. CanavarManager calls Init with the path, the cover and its target; after that Update
 * reads the pointer, starts the effects through OnMouseButtonDown and advances the grinder through
 * Cut. Nothing is cut until Init has run and both the stage and the controller are ready. At the
 * end, Cut sets the stage's section to None and hands the cover to LayOpen.
 */
namespace Brevantor.Game.Levels.Border;

/// <summary>The angle grinder: held down, it runs along the cut, throwing sparks and shaking the camera.</summary>
public sealed class CanavarTool : Component
{
    /// <summary>
    /// Path units per second of holding: the 2.85 that CanavarManager gives by default takes about
    /// 1.4 seconds to cut.
    /// </summary>
    private const float CutSpeed = 2;
    private const float WhineGap = 3;
    private const float ShakeSeconds = 0.3f;
    private const float ShakeStrength = 0.005f;

    private BezierPath? _pathCreator;
    private SceneObject? _kapak;
    private Vector3 _kapakPosToGo;
    private float _pathDistanceEndPoint;
    private BorderStage? _borderStage;
    private BorderCheckController? _checkController;
    private bool _isDown;
    /// <summary>
    /// True until a touch has begun a cut, so that a finger already down when the stage becomes
    /// ready counts without a new press.
    /// </summary>
    private bool _firstTouch;
    private Tween? _camTitresimTween;
    private bool _isActive;

    /// <summary>The grinder itself, which moves along the cut.</summary>
    public required SceneObject kanirtmaCubugu { get; init; }

    public required Transform cam { get; init; }
    public PathEnd endOfPathInstruction { get; init; } = PathEnd.Stop;

    /// <summary>Spins the disc; runs only while cutting.</summary>
    public required Animator canavarSpinAnimator { get; init; }

    /// <summary>The sparks, shown only while cutting.</summary>
    public required IReadOnlyList<SceneObject> canavarSpinObjs { get; init; }

    public float distanceTravelled { get; private set; }

    public bool IsCutting => _isDown;

    public void Init(
        BezierPath path, SceneObject cover, float endDistance, Vector3 coverTarget, BorderStage stage,
        BorderCheckController controller)
    {
        distanceTravelled = 0;
        (_pathCreator, _kapak, _pathDistanceEndPoint, _kapakPosToGo) = (path, cover, endDistance, coverTarget);
        (_borderStage, _checkController) = (stage, controller);
        _firstTouch = true;
        StopShaking();
        SetCanavarObjs(false);
        canavarSpinAnimator.Enabled = false;
        kanirtmaCubugu.Show();
        FollowCut();
        _isDown = false;
        stage.Section = BorderStage.StageSection.Cikarma;
        _isActive = true;
    }

    public void SetCanavarObjs(bool state)
    {
        foreach (var spin in canavarSpinObjs)
        {
            spin.Active = state;
        }
    }

    public void OnMouseButtonDown()
    {
        (_isDown, _firstTouch) = (true, false);
        canavarSpinAnimator.Enabled = true;
        SetCanavarObjs(true);

        // One shake at a time: a touch can be both new and the first held, and a second endless shake would outlive
        // the release that ends the first.
        StopShaking();
        _camTitresimTween = cam.ShakePosition(new Vector3(ShakeStrength), ShakeSeconds)
            .WithEase(Ease.Linear)
            .Looping();
        SoundManager.instance?.PlaySeries(WhichSound.Grinder, WhineGap);
    }

    /// <summary>
    /// Enabling disarms the tool until Init, so Init has to come after the object is shown.
    /// </summary>
    protected override void OnEnable() => (_isActive, _firstTouch) = (false, true);

    protected override void Update()
    {
        // Read ahead of the readiness checks below, so that lifting the finger ends sound, sparks
        // and shake even when the stage is not ready.
        if (Pointer.Released)
        {
            SoundManager.instance?.Stop(WhichSound.Grinder);
            _isDown = false;
            canavarSpinAnimator.Enabled = false;
            SetCanavarObjs(false);
            StopShaking();
        }

        if (!_isActive || _borderStage is not { IsMechanicReady: true, Section: BorderStage.StageSection.Cikarma }
            || _checkController is not { IsGameReady: true })
        {
            return;
        }

        if (Pointer.Pressed)
        {
            OnMouseButtonDown();
        }

        // Cannot repeat a press handled just above, because OnMouseButtonDown has cleared the
        // flag.
        if (Pointer.IsDown && _firstTouch)
        {
            OnMouseButtonDown();
        }

        if (_isDown && Pointer.IsDown)
        {
            Cut();
        }
    }

    private void Cut()
    {
        // The clamp lands the last step exactly on the end: from 2.84, a frame of 0.02 seconds
        // would reach 2.88 but stops at 2.85, and the cut finishes.
        distanceTravelled = MathF.Min(distanceTravelled + CutSpeed * Time.Delta, _pathDistanceEndPoint);
        FollowCut();
        if (distanceTravelled < _pathDistanceEndPoint)
        {
            return;
        }

        var stage = _borderStage!;
        SoundManager.instance?.Stop(WhichSound.Grinder);
        // None closes the gate in Update; with the distance left at the end, another press would
        // otherwise lay the cover open again.
        stage.Section = BorderStage.StageSection.None;
        _isDown = false;
        stage.Tutorial?.Hide();
        kanirtmaCubugu.Hide();
        SetCanavarObjs(false);
        canavarSpinAnimator.Enabled = false;
        StopShaking();
        stage.LayOpen(_kapak!, _kapakPosToGo);
    }

    private void FollowCut()
    {
        kanirtmaCubugu.Position = _pathCreator!.PointAt(distanceTravelled, endOfPathInstruction);
        kanirtmaCubugu.Rotation = _pathCreator.RotationAt(distanceTravelled, endOfPathInstruction);
    }

    private void StopShaking()
    {
        _camTitresimTween?.Kill();
        _camTitresimTween = null;
    }
}
