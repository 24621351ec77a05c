namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>
/// One car of the traffic: it drives from a start point to an end point, slows under the radar, and shows its speed
/// once the radar has held it long enough. A stopped car seats its driver behind the window for stage two.
/// </summary>
public sealed class PullOverCar : Component
{
    public const int SpeedLimit = 60;
    public const int RedFrom = 80;

    private const float CruisingPace = 0.8f;
    private const float RadarPace = 1.33f;
    private const float DistanceOverSpeed = 550;
    private const float ShortestDrive = 8.5f;
    private const float GrowSeconds = 0.3f;
    private const float EarliestStart = 0.1f;
    private const float LatestStart = 3;
    private const float SmokeDelay = 0.75f;
    private const float WindowSeconds = 1;
    private const float Drugged = 2;

    public static readonly Color Green = new(0, 1, 0, 1);
    public static readonly Color Yellow = new(1, 235f / 255, 4f / 255, 1);
    public static readonly Color Red = new(1, 0, 0, 1);

    private static readonly Vector3 SeatedFacing = new(0, 180, 0);

    private Tween? window;

    public bool isVIP { get; init; }
    public SceneObject? moneyParticle { get; init; }
    public SceneObject? vipIcon { get; init; }

    /// <summary>The car chased when its driver flees.</summary>
    public required int carValue { get; init; }

    /// <summary>The local pose of the stage-two camera at this car's window.</summary>
    public required PositionRotationHolder camPosition { get; init; }

    public required ParticleEmitter smokeParticle { get; init; }

    /// <summary>Where the driver character is put: the driver's seat, less the height of sitting.</summary>
    public required SceneObject driverSeatTransform { get; init; }

    public required PullOverUIController uiController { get; init; }
    public required PullOverStageOne stageOne { get; init; }
    public required PullOverSpeedIndicator indicator { get; init; }

    /// <summary>Turns the wheels; on while the car drives.</summary>
    public required Component wheelAnimator { get; init; }

    /// <summary>The body's meshes, which are outlined while the radar is on the car.</summary>
    public required IReadOnlyList<MeshRenderer> outline { get; init; }

    public required Outline Highlight { get; init; }

    /// <summary>Winds the driver's window down, from 0 (raised, at rest) to 1.</summary>
    public required Action<float> leftWindow { get; init; }

    /// <summary>Found among the car's parents when it wakes.</summary>
    public PullOverCarController? carController { get; private set; }

    public bool isSpikeOn { get; private set; }
    public bool shouldBeFined { get; private set; }
    public Driver? currentDriver { get; private set; }
    public Routine? currCor { get; private set; }
    public float carSpeed { get; private set; } = CruisingPace;
    public bool isCarActive { get; private set; }
    public float windowOpening { get; private set; }

    public Driver? GetDriver => currentDriver;

    /// <summary>The seconds that a drive at this speed lasts at its nominal pace.</summary>
    public static float DriveSeconds(int speed) => MathF.Max(DistanceOverSpeed / speed, ShortestDrive);

    public static Color SpeedColor(int speed) => speed < SpeedLimit ? Green : speed < RedFrom ? Yellow : Red;

    public void ActivateCar(Vector3 startPosition, Vector3 endPosition, int endTime, Driver tmpDriver)
    {
        if (!Object.Active)
        {
            return;
        }

        if (isVIP)
        {
            moneyParticle?.Show();
            vipIcon?.Show();
        }

        (isSpikeOn, currentDriver, isCarActive, carSpeed) = (false, tmpDriver, true, CruisingPace);
        var duration = DriveSeconds(endTime);
        indicator.panel.Hide();
        SetIndicator(endTime);
        Object.KillTweens();
        Object.Position = startPosition;
        Object.LocalScale = Vector3.Zero;
        Object.TweenScale(1, GrowSeconds).WithDelay(Rng.Range(EarliestStart, LatestStart)).OnComplete(() =>
        {
            StopMyCoroutine();
            if (Object.IsLive)
            {
                currCor = StartRoutine(Drive(startPosition, endPosition, duration));
                WheelAnimations(true);
            }
        });
    }

    public void DeActivateCar()
    {
        StopMyCoroutine();
        isCarActive = false;
        indicator.HardResetIndicator(0, Green);
        SetOutline(false);
        WheelAnimations(false);
    }

    public void StopMyCoroutine()
    {
        currCor?.Stop();
        currCor = null;
    }

    public void OnArriveEndPoint()
    {
        carSpeed = CruisingPace;
        var traffic = carController ?? throw new InvalidOperationException($"{Object.Name} is outside the traffic.");
        traffic.EnQueueCarFromQueue(this);
    }

    public void SetIndicator(int randomSpeed)
    {
        shouldBeFined = randomSpeed >= SpeedLimit;
        indicator.ResetIndicator(randomSpeed, SpeedColor(randomSpeed));
    }

    public void CarInSightOfRadar()
    {
        if (!isCarActive)
        {
            return;
        }

        carSpeed = RadarPace;
        indicator.panel.Show();
        indicator.OnInSightCar();
        if (indicator.isIndicatorOpened)
        {
            uiController.SetPullButtonsGrayscale(true);
        }

        SetOutline(true);
    }

    public void CarOutSight()
    {
        if (!isCarActive)
        {
            return;
        }

        carSpeed = CruisingPace;
        SetOutline(false);
        uiController.SetPullButtonsGrayscale(false);
    }

    public bool CanBePulled() => indicator.isIndicatorOpened;

    public void ChangeCarStateForSpike(bool state)
    {
        isSpikeOn = state;
        if (isVIP)
        {
            moneyParticle?.Hide();
            vipIcon?.Hide();
        }
    }

    public void OpenDriver()
    {
        if (currentDriver?.GetCharacter is not { } character)
        {
            return;
        }

        character.Object.Show();
        character.Object.Position = driverSeatTransform.Position;
        character.Object.LocalAngles = SeatedFacing;
        StartRoutine(Timer.RunAfter(SmokeDelay, () =>
        {
            if (character.GetDrunkess == Drugged && character.GetIsWeedUser)
            {
                smokeParticle.Play();
            }
        }));
    }

    public void OpenWindow()
    {
        window?.Kill();
        window = Object.TweenValue(() => windowOpening, SetWindow, 1, WindowSeconds);
    }

    /// <summary>Back at rest, whether or not it was ever wound down.</summary>
    public void CloseWindows()
    {
        window?.Kill();
        SetWindow(0);
    }

    public void WheelAnimations(bool enable) => wheelAnimator.Enabled = enable;

    public void SetOutline(bool isOn)
    {
        foreach (var renderer in outline)
        {
            renderer.Outline = isOn ? Highlight : null;
        }
    }

    protected override void Awake() => carController = Object.FindInParents<PullOverCarController>();

    private void SetWindow(float opening)
    {
        windowOpening = opening;
        leftWindow(opening);
    }

    /// <summary>Slower in the radar's beam, frozen while a spike advert is open.</summary>
    private IEnumerator Drive(Vector3 startPosition, Vector3 endPosition, float duration)
    {
        yield return Wait.EndOfFrame;
        var elapsed = 0f;
        while (elapsed < duration && isCarActive)
        {
            if (!isSpikeOn && !stageOne.isSpikeAdsOn)
            {
                Object.Position = startPosition + (endPosition - startPosition) * Maths.Clamp01(elapsed / duration);
                elapsed += Time.Delta / carSpeed;
            }

            yield return null;
        }

        currCor = null;
        if (isCarActive)
        {
            OnArriveEndPoint();
        }
    }
}
