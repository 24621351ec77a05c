namespace Brevantor.Game.Runtime;

/// <summary>Samples the frame rate while a level is played, for the report at its end.</summary>
public sealed class FpsCounter : Component
{
    private const float updateInterval = 0.5f;
    private const float UnsampledFps = 30;

    private static readonly InstanceSlot<FpsCounter> Slot = new();

    private float accumulatedFps;
    private float timeLeft;
    private int passedFrameCounter;
    private float lowestFPS = float.MaxValue;
    private float averageFps = UnsampledFps;
    private bool isRecorderActive;

    public static FpsCounter? Instance => Slot.Value;

    /// <summary>Begins a frame from now, so that the frame of a load is not counted.</summary>
    public void StartFpsRecording() => StartRoutine(Timer.RunAfter(0, () => SetFpsRecording(true)));

    public void SetFpsRecording(bool isActive)
    {
        isRecorderActive = isActive;
        if (isActive)
        {
            (passedFrameCounter, accumulatedFps, timeLeft) = (0, 0, updateInterval);
            (averageFps, lowestFPS) = (UnsampledFps, float.MaxValue);
        }
    }

    /// <summary>Stops sampling. The lowest is that of the running average, not of a single sample.</summary>
    public (float Average, float Lowest) GetFpsValues()
    {
        isRecorderActive = false;
        return (averageFps, lowestFPS);
    }

    protected override void Awake() => Slot.Claim(this);

    protected override void Update()
    {
        if (!isRecorderActive)
        {
            return;
        }

        timeLeft -= Time.Delta;
        if (timeLeft <= 0)
        {
            accumulatedFps += Graphics.FrameRate;
            averageFps = accumulatedFps / ++passedFrameCounter;
            lowestFPS = MathF.Min(lowestFPS, averageFps);
            timeLeft = updateInterval;
        }
    }
}
