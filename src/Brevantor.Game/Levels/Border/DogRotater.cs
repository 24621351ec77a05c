namespace Brevantor.Game.Levels.Border;

/// <summary>
/// The search walk: while the finger is held, the officer with a tool, or the dog on its leash, goes round the car
/// and the camera follows. A tool that can find the hiding place stops there; any other walk ends after a lap.
/// How the tool is held on the way is the <see cref="SearchToolGrip"/>'s.
/// </summary>
public sealed class DogRotater : Component
{
    public const string DogMoving = "is_moving";
    public const string DogToRight = "to_right";
    public const string DogToLeft = "to_left";
    public const string DogBarking = "is_barking";
    public const string PoliceWalking = "is_walking";

    /// <summary>Where every walk starts.</summary>
    public const float StartDistance = -5.578104f;

    /// <summary>The find test counts along a loop of this many units.</summary>
    public const float FindLoop = 15;

    private const float WalkSpeed = 2;
    private const float FindTolerance = 0.2f;
    private const float GiveUpBehind = -22;
    private const float GiveUpAhead = 11;
    private const float CameraSeconds = 1;
    private const float StageDelay = 2;
    private const float LookHeight = 1;

    private static readonly Vector3 _policeSinglePosition = Vector3.Zero;
    private static readonly Vector3 _policeCouplePosition = new(0.24f, 0, -1.11f);

    private bool _isDogShow;
    private bool _isDown;
    private bool _firstTouch;
    private bool _inMechanicReady;
    private bool _walkingLeft;
    private bool _walkingRight;
    private bool _isIdle;
    private bool _isBark;
    private bool _isPoliceWalk;
    private float ekRotateY;

    /// <summary>The search tools, in the order of their buttons.</summary>
    public enum SearchTool
    {
        SearchMirror,
        Flashlight,
        Detector,
        Dog,
    }

    public BorderCheckController checkController { get => field.Wired(this); set; }
    public BorderCarManager carManager { get => field.Wired(this); set; }
    public required Camera cam { get; init; }
    public required Transform camTra { get; init; }

    /// <summary>The loop round the car that the walker follows.</summary>
    public required BezierPath pathCreator { get; init; }

    /// <summary>
    /// A smaller loop along the car's body, on which the camera's point of interest goes round with it.
    /// </summary>
    public required BezierPath pathCreatorkucuk { get; init; }

    public PathEnd endOfPathInstruction { get; init; } = PathEnd.Loop;
    public required SceneObject cube { get; init; }

    /// <summary>How far behind the walker the camera stays.</summary>
    public float r2 { get; init; } = 6;

    /// <summary>The chosen officer, and the chosen dog.</summary>
    public required Animator policeAnimator { get; init; }

    public required Animator dogAnimator { get; init; }

    /// <summary>How the officer holds the walk's tool.</summary>
    public required SearchToolGrip toolGrip { get; init; }

    public required SceneObject dogUnlemPoint { get; init; }
    public required SceneObject dogRopePoint { get; init; }
    public required SceneObject ropeEndPoint { get; init; }
    public required SceneObject ropeum { get; init; }
    public required SceneObject glowOrb { get; init; }
    public required Widget unlem { get; init; }

    /// <summary>How far along the loop the walker is; walking goes down from <see cref="StartDistance"/>.</summary>
    public float distanceTravelled { get; private set; }

    /// <summary>The tool of the present walk.</summary>
    public SearchTool Tool { get; private set; }

    public int SelectedChar => DataModel.SelectedCharacter.Value;
    public int SelectedDog => DataModel.SelectedDog.Value;

    /// <summary>Whether a held finger walks on.</summary>
    public bool IsWalking => _inMechanicReady;

    public bool IsFinding => _isBark;

    private SceneObject Officer => policeAnimator.Object;

    public void Init(SearchTool tool)
    {
        (_firstTouch, Tool, _isDogShow) = (true, tool, tool == SearchTool.Dog);
        toolGrip.Hold(tool);
        Officer.Parent!.LocalPosition = _isDogShow ? _policeCouplePosition : _policeSinglePosition;
        distanceTravelled = StartDistance;
        Place();
        Object.LocalAngles = new Vector3(0, 180 - PathYaw(), 0);
        pathCreator.Changed -= OnPathChanged;
        pathCreator.Changed += OnPathChanged;

        // Turned towards the point as it will be seen from where the camera arrives, not from where it sets off.
        var (look, place) = (cube.Position, CameraPlace(cube.Position));
        camTra.TweenPosition(place, CameraSeconds).OnComplete(() => checkController.IsGameReady = true);
        camTra.TweenRotation(Rotations.Facing(look - place), CameraSeconds);

        ropeEndPoint.SetParent(dogRopePoint, keepWorldPose: false);
        ropeEndPoint.LocalPosition = Vector3.Zero;
        StayIdle();
        ekRotateY = 180;
        glowOrb.Hide();
        glowOrb.LocalPosition = checkController.checkStage.item.glowOrbPosition;
        unlem.Hide();
        _inMechanicReady = true;
        SetDogState();
    }

    public void SetDogState()
    {
        dogAnimator.Object.Active = _isDogShow;
        ropeum.Active = _isDogShow;
    }

    public void WalkRight()
    {
        if (_walkingRight)
        {
            return;
        }

        toolGrip.Face(sagaDogru: true);
        Flags(right: true);
        Dog(moving: true, right: true, left: false, barking: false);
        PoliceWalk();
    }

    public void WalkLeft()
    {
        if (_walkingLeft)
        {
            return;
        }

        toolGrip.Face(sagaDogru: false);
        Flags(left: true);
        Dog(moving: true, right: false, left: true, barking: false);
        PoliceWalk();
    }

    public void StayIdle()
    {
        if (_isIdle)
        {
            return;
        }

        Flags(idle: true);
        Dog(moving: false, right: false, left: false, barking: false);
        PoliceIdle();
    }

    public void Bark()
    {
        if (_isBark)
        {
            return;
        }

        Flags(bark: true);
        Dog(moving: false, right: false, left: false, barking: true);
        PoliceIdle();
    }

    public void PoliceWalk()
    {
        if (!_isPoliceWalk)
        {
            _isPoliceWalk = true;
            policeAnimator.SetBool(PoliceWalking, true);
        }
    }

    public void PoliceIdle()
    {
        if (_isPoliceWalk)
        {
            _isPoliceWalk = false;
            policeAnimator.SetBool(PoliceWalking, false);
        }
    }

    public void OnMouseButtonDown()
    {
        Helper.Vibrate(VibrationType.Medium);
        (_isDown, _firstTouch) = (true, false);
    }

    protected override void OnEnable() => _firstTouch = true;

    protected override void OnDisable() => unlem.Hide();

    protected override void Update()
    {
        if (unlem.Active)
        {
            unlem.Position = cam.WorldToScreen(dogUnlemPoint.Position) with { Z = 0 };
        }

        if (!checkController.IsGameReady || !_inMechanicReady)
        {
            return;
        }

        if (Pointer.Pressed || (_firstTouch && Pointer.IsDown))
        {
            OnMouseButtonDown();
        }

        if (_isDown && Pointer.IsDown)
        {
            WalkRight();
            distanceTravelled -= WalkSpeed * Time.Delta;
            Place();
            Object.LocalAngles = new Vector3(0, PathYaw() + ekRotateY, 0);
            camTra.Position = CameraPlace(cube.Position);
            camTra.LookAt(cube.Position);
        }

        if (Pointer.Released)
        {
            _isDown = false;
            StayIdle();
        }

        var a = Maths.Wrap(distanceTravelled, FindLoop);
        var canFind = carManager.IsThisToolCanFind;
        if (carManager.IsThisCarSelected && canFind)
        {
            var stop = checkController.checkStage.item.dogStopPoint;
            if (a >= stop - FindTolerance && a <= stop + FindTolerance)
            {
                Found();
            }
            else
            {
                glowOrb.Hide();
            }

            return;
        }

        if (distanceTravelled is <= GiveUpBehind or >= GiveUpAhead)
        {
            EndWalk();
            StayIdle();
            carManager.SetNothingFound(carManager.IsThisCarSelected && !canFind);
        }
        else
        {
            glowOrb.Hide();
        }
    }

    /// <summary>A path that is reshaped during a walk keeps the walker where it stands.</summary>
    public void OnPathChanged() => distanceTravelled = pathCreator.ClosestDistance(Object.Position);

    private void Found()
    {
        EndWalk();
        glowOrb.Show();
        Bark();
        var towards = glowOrb.Position - Object.Position;
        Object.Angles = new Vector3(0, Maths.Atan2(towards.X, towards.Z), 0);
        unlem.Show();
        unlem.Position = cam.WorldToScreen(dogUnlemPoint.Position) with { Z = 0 };
        GameManager.instance?.ShowRadioFeedback(RadioFeedback.Positive);
        StartRoutine(Timer.RunAfter(StageDelay, () =>
        {
            pathCreator.Changed -= OnPathChanged;
            checkController.StartStage();
            glowOrb.Hide();
            Object.Hide();
        }));
    }

    private void EndWalk()
    {
        _inMechanicReady = false;
        BorderUI.Required.swipeTutorial.Hide();
    }

    /// <summary>
    /// The walker on the loop, and the point of interest on the smaller one at the same share of the way round, so
    /// that the two stay abreast however different the loops' lengths.
    /// </summary>
    private void Place()
    {
        Object.Position = pathCreator.PointAt(distanceTravelled, endOfPathInstruction);
        var share = pathCreatorkucuk.Length / pathCreator.Length;
        var look = pathCreatorkucuk.PointAt(distanceTravelled * share, endOfPathInstruction);
        cube.Position = _isDogShow ? look : look + Vector3.Up * LookHeight;
    }

    private float PathYaw() =>
        Maths.Wrap(pathCreator.RotationAt(distanceTravelled, endOfPathInstruction).ToEuler().Y, 360);

    /// <summary>On the line from the point of interest out through the walker, at the camera's own height.</summary>
    private Vector3 CameraPlace(Vector3 look)
    {
        var walker = _isDogShow ? Object.Position : Officer.Position;
        var reach = (r2 + 3) / 3;
        return new Vector3(
            look.X + (walker.X - look.X) * reach, camTra.Position.Y, look.Z + (walker.Z - look.Z) * reach);
    }

    private void Flags(bool left = false, bool right = false, bool idle = false, bool bark = false) =>
        (_walkingLeft, _walkingRight, _isIdle, _isBark) = (left, right, idle, bark);

    private void Dog(bool moving, bool right, bool left, bool barking)
    {
        dogAnimator.SetBool(DogMoving, moving);
        dogAnimator.SetBool(DogToRight, right);
        dogAnimator.SetBool(DogToLeft, left);
        dogAnimator.SetBool(DogBarking, barking);
    }
}
