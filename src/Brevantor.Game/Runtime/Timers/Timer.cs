namespace Brevantor.Game.Runtime.Timers;

/// <summary>Delayed actions, as routines for the caller to start. They end with their host's object.</summary>
public static class Timer
{
    public static IEnumerator RunAfter(float totalTime, Action? onComplete) =>
        MHelper.DelayedAction(totalTime, onComplete);

    public static IEnumerator RunAfter<T>(float totalTime, Action<T>? onComplete, T data) =>
        MHelper.DelayedAction(totalTime, onComplete, data);

    /// <summary>Reports the elapsed seconds before every step, up to one step past the total.</summary>
    public static IEnumerator RunAfter(
        float totalTime, float stepTime, Action? onStart, Action<float>? onUpdate, Action? onComplete) =>
        MHelper.DelayedAction(totalTime, stepTime, onStart, onUpdate, onComplete);
}
