namespace Brevantor.Game.GuardEvent.Scope;

/// <summary>
/// The guard's scope: a drag moves the aim point, the camera turns to it and zooms on whoever is under the
/// crosshair, and the shoot button fires. It also ends the first-time tutorial after two rule-breakers are hit.
/// </summary>
public sealed class GunEventCamController : Component, ILevelItem
{
    public const string ShootTrigger = "Shoot";

    private const float MoveSeconds = 1.2f;
    private const float TurnSeconds = 1.3f;
    private const float PushIn = 2;
    private const float RecoilSeconds = 0.15f;
    private const float SettleSeconds = 0.1f;
    private const float ZoomedView = 40;
    private const float WideView = 70;
    private const float ShortestLook = 0.00001f;
    private const int TargetsToEndTutorial = 1;
    private static readonly Vector3 Recoil = new(0, 0, 0.5f);

    private DragMovement? _verticalDragMovement;
    private int _shootCounter;
    private bool _isTutorialAvailable;
    private Camera? _camera;
    private Animator? _camAnimator;
    private Vector3 _rayHitPoint;

    /// <summary>The point that the drag moves; the camera looks at it and the aim ray goes through it.</summary>
    public required SceneObject vObject { get; init; }

    public required (float Min, float Max) horizontalMinMax { get; init; }
    public required (float Min, float Max) verticalMinMax { get; init; }
    public required float interpolationDivider { get; init; }
    public float interpolationDivider_Slow { get; init; } = 75;
    public required float interpolationSpeed { get; init; }
    public required (float Min, float Max) followMinMaxDistToSlow { get; init; }
    public float rotationMult { get; init; } = 10;
    public float aimCloseMult { get; init; } = 2;
    public required PositionRotationValues startPointPosRot { get; init; }
    public required ParticleEmitter hitParticle { get; init; }
    public required float aimDownTime { get; init; }
    public required Vector2 aimAfterLoc { get; init; }
    public required Vector3 aimAfterScl { get; init; }
    public required Widget aimRect { get; init; }
    public required SceneObject gunHolderObj { get; init; }
    public required SceneObject shootButtonObj { get; init; }

    /// <summary>Only characters and panels are on these layers.</summary>
    public required Layers hitLayer { get; init; }

    public NewEventBaseCharController? _charControllerRef { get; private set; }
    public bool _isLevelEventLocked { get; private set; }
    public bool IsAiming => _verticalDragMovement is { isInputLocked: false };
    public bool IsTutorialOn => _isTutorialAvailable;

    /// <summary>The first time round a level, the aiming hint: while the scope is up and no finger is on it.</summary>
    public bool IsAimHintDue => IsAiming && IsTutorialOn && !Pointer.IsDown;
    public Camera Camera => _camera ?? throw new InvalidOperationException("The scope is not set up.");

    public void OnLevelInit()
    {
        var eye = Object.Children[0];
        (_camera, _camAnimator) = (eye.Get<Camera>(), eye.Get<Animator>());
        _isLevelEventLocked = false;
        var mission = DataModel.NewEventCurrentMissionIndex.Value % 6;
        _isTutorialAvailable = DataModel.NewEventShowFirstLevelTutorial[mission];
        gunHolderObj.Hide();
        shootButtonObj.Hide();
        _verticalDragMovement = new DragMovement(
            vObject, horizontalMinMax.Min, horizontalMinMax.Max, verticalMinMax.Min, verticalMinMax.Max,
            interpolationDivider, interpolationSpeed)
        { isInputLocked = true };
        ZelkBus.Subscribe(NewEvents.LOCK_LEVEL_EVENTS, LockLevelEvents);
    }

    public void OnLevelReset()
    {
    }

    /// <summary>The scope rises to the eye; then the rifle and the shoot button appear and the drag is free.</summary>
    public void StartAiming()
    {
        var eye = Object.Children[0];
        eye.TweenLocalPosition(startPointPosRot.Position, MoveSeconds);
        eye.TweenLocalRotation(startPointPosRot.Rotation, TurnSeconds).OnComplete(() =>
        {
            gunHolderObj.Show();
            shootButtonObj.Show();
            aimRect.TweenAnchoredPosition(aimAfterLoc, aimDownTime);
            aimRect.TweenScale(aimAfterScl, aimDownTime);
            var pushedIn = startPointPosRot.Position + eye.LocalRotation.Rotate(Vector3.Forward) * PushIn;
            eye.TweenLocalPosition(pushedIn, aimDownTime);
            _verticalDragMovement?.isInputLocked = false;
        });
    }

    public void ButtonOnShoot()
    {
        if (_isLevelEventLocked || _verticalDragMovement is not { isInputLocked: false } drag)
        {
            return;
        }

        drag.isInputLocked = true;
        _camAnimator?.SetTrigger(ShootTrigger);
        aimRect.TweenLocalRotation(Recoil, RecoilSeconds).OnComplete(() =>
            aimRect.TweenLocalRotation(Vector3.Zero, SettleSeconds).OnComplete(() =>
            {
                drag.isInputLocked = false;
                Fire();
            }));
    }

    public void OnHitObject(NewEventBaseCharController character)
    {
        if (character == _charControllerRef)
        {
            return;
        }

        _charControllerRef?.OnDeSelection();
        ChangeSelectedChar(character);
    }

    public void ChangeSelectedChar(NewEventBaseCharController character)
    {
        _charControllerRef = character;
        character.OnSelection();
    }

    public void LockLevelEvents() => _isLevelEventLocked = true;

    protected override void Update()
    {
        if (_isLevelEventLocked || _camera == null || _verticalDragMovement is not { isInputLocked: false } drag)
        {
            return;
        }

        var distance = Vector3.Distance(_camera.Object.Position, vObject.Position);
        var (near, far) = followMinMaxDistToSlow;
        var t = far > near ? Maths.Clamp01((distance - near) / (far - near)) : 1;
        var divider = interpolationDivider_Slow + t * (interpolationDivider - interpolationDivider_Slow);
        drag.ResizeInterpolationDivider(divider <= 0 ? 1 : divider);
        drag.MyUpdate();

        var look = vObject.Position - _camera.Object.Position;
        var hasLook = look.Length() >= ShortestLook;
        if (hasLook)
        {
            _camera.Object.Rotation = Quaternion.Lerp(
                _camera.Object.Rotation, Rotations.Facing(look), rotationMult * Time.Delta);
        }

        // A pivot on the lens gives no direction to aim along, and so nothing under the crosshair.
        var hit = hasLook
            ? Casts.Ray(new Ray(_camera.Object.Position, Vector3.Normalize(look)), layers: hitLayer)
            : null;
        float targetView;
        if (hit is { } found && found.Collider.Object.FindInParents<NewEventBaseCharController>() is { } character)
        {
            _rayHitPoint = found.Point;
            OnHitObject(character);
            targetView = ZoomedView;
        }
        else
        {
            _charControllerRef?.OnDeSelection();
            _charControllerRef = null;
            targetView = WideView;
        }

        _camera.FieldOfView += (targetView - _camera.FieldOfView) * Maths.Clamp01(aimCloseMult * Time.Delta);
    }

    protected override void PhysicsUpdate()
    {
        if (!_isLevelEventLocked)
        {
            _verticalDragMovement?.MyFixedUpdate();
        }
    }

    protected override void OnDestroy() => ZelkBus.Unsubscribe(NewEvents.LOCK_LEVEL_EVENTS, LockLevelEvents);

    private void Fire()
    {
        if (_charControllerRef is not { } character)
        {
            ZelkBus.Publish(NewEvents.ON_SHOOT_EVENT, (false, ShotItemType.People));
            return;
        }

        hitParticle.Object.Position = _rayHitPoint;
        hitParticle.Play();
        ZelkBus.Publish(NewEvents.ON_SHOOT_ITEM, character._isTarget);
        var endsTutorial = false;
        if (_isTutorialAvailable && character._isTarget)
        {
            _shootCounter++;
            endsTutorial = _shootCounter > TargetsToEndTutorial;
        }

        ZelkBus.Publish(NewEvents.ON_SHOOT_EVENT, (true, character.myType));

        // The victim dies before the tutorial's end is told. In the red light, the end of the tutorial brings the
        // next green light, which pardons every living rule-breaker: told first, the second rule-breaker shot would
        // be pardoned a moment before it falls, and count as an innocent.
        character.OnDead();
        if (endsTutorial)
        {
            _isTutorialAvailable = false;
            ZelkBus.Publish(NewEvents.LEVEL_TUTORIAL_FINISHED);
            if (DataModel.NewEventCurrentMissionIndex.Value == 0)
            {
                ZelkBus.Publish(NewEvents.START_TIMER);
            }
        }
    }
}
