namespace Brevantor.Game.Runtime.Timers;

/// <summary>Makes delay tasks. They are already waiting when they are returned.</summary>
public static class TimerUtils
{
    public static DelayTask Delay(float delayTime, DelayType delayType = DelayType.Scaled) => new(delayTime, delayType);

    public static DelayTask NextFrame() => new(0, DelayType.Real);
}
