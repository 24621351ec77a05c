namespace Brevantor.Game.Levels.Plates;

/// <summary>
/// The camera that trails the police car, further back at speed and in a chase. It looks in through the window of
/// a stopped car, pulls back for an arrest, and shakes at a ram.
/// </summary>
public sealed class CarPlateCamController : Component, ILevelItem
{
    private const float HandCuffsSeconds = 1;
    private const float ShakeSeconds = 0.15f;
    private const float ShakeStrength = 0.25f;
    private const int ShakeVibrato = 10;
    private const float ShakeRandomness = 90;

    /// <summary>Beside the stopped car, at the height of its driver's face, a little ahead of its middle.</summary>
    private static readonly Vector3 WindowPoint = new(4, 1.05f, 2.1f);

    private static readonly Vector3 WindowAngles = new(0, 90, 0);
    private static readonly Vector3 PullBack = new(-5.25f, 0.25f, 0);
    private static readonly InstanceSlot<CarPlateCamController> Slot = new();

    private PositionRotationValues startPosRot = PositionRotationValues.Origin;

    public static CarPlateCamController? Instance => Slot.Value;

    /// <summary>The police car, a sibling of the camera.</summary>
    public required Transform carTransform { get; init; }

    public required float followSpeed { get; init; }
    public required Vector3 minSpeedOffset { get; init; }
    public required Vector3 maxSpeedOffset { get; init; }
    public required Vector3 carChaseOffset { get; init; }
    public required Vector3 carPulloverOffset { get; init; }

    public Vector3 carFollowOffset { get; set; }
    public Vector3 newPosition { get; private set; }
    public bool setCarPosition { get; private set; }

    public bool SetActiveUpdate
    {
        get => setCarPosition;
        set => setCarPosition = value;
    }

    public void OnLevelInit()
    {
        Slot.Claim(this);
        startPosRot = new PositionRotationValues(Object, isLocal: true);
        newPosition = Object.LocalPosition;
        setCarPosition = true;
        carFollowOffset = minSpeedOffset;
    }

    public void OnLevelReset()
    {
        Object.KillTweens();
        startPosRot.ReSetTransformValues(Object, isLocal: true);
    }

    /// <summary>Back to the start pose, following the car at the normal-speed offset.</summary>
    public void FollowAgain()
    {
        Object.KillTweens();
        startPosRot.ReSetTransformValues(Object, isLocal: true);
        carFollowOffset = minSpeedOffset;
        newPosition = Object.LocalPosition;
        setCarPosition = true;
    }

    public void GetCameraToCar(Transform car)
    {
        setCarPosition = false;
        Object.Position = WindowPoint with { Z = car.Position.Z + WindowPoint.Z };
        Object.Angles = WindowAngles;
        SoundManager.instance?.StopRandom(WhichSound.Punches);
    }

    public void OnNpcHandCuffs() => Object.TweenPositionBy(PullBack, HandCuffsSeconds);

    public void CameraShake()
    {
        var rest = Object.LocalPosition;
        setCarPosition = false;
        Object.ShakePosition(new Vector3(ShakeStrength), ShakeSeconds, ShakeVibrato, ShakeRandomness).OnComplete(() =>
        {
            Object.LocalPosition = rest;
            setCarPosition = true;
        });
    }

    public void SetSpeedOffset(bool isSpeeding) => carFollowOffset = isSpeeding ? maxSpeedOffset : minSpeedOffset;

    public void OnCarPullOver() => carFollowOffset = carPulloverOffset;

    public void OnCarChase() => carFollowOffset = carChaseOffset;

    protected override void Update() =>
        newPosition = Slerp(
            Object.LocalPosition, carTransform.LocalPosition + carFollowOffset, followSpeed * Time.Delta);

    protected override void LateUpdate()
    {
        if (setCarPosition)
        {
            Object.LocalPosition = newPosition;
        }
    }

    /// <summary>Turns the direction and eases the length, as a vector slerp does.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Maths.Clamp01(t);
        var (fromLength, toLength) = (from.Length(), to.Length());
        if (fromLength < 1e-5f || toLength < 1e-5f)
        {
            return Vector3.Lerp(from, to, t);
        }

        var turn = Quaternion.Slerp(Quaternion.Identity, Rotations.Between(from / fromLength, to / toLength), t);
        return turn.Rotate(from / fromLength) * Maths.Lerp(fromLength, toLength, t);
    }
}
