namespace Brevantor.Game.Runtime.Helpers;

// Routines that wait in scaled time. Each does nothing until the caller starts it; an absent action is skipped.
public static partial class MHelper
{
    private static readonly Dictionary<float, Wait> WaitDictionary = [];

    /// <summary>The one shared wait of that many seconds.</summary>
    public static Wait GetWait(float time) =>
        WaitDictionary.TryGetValue(time, out var wait) ? wait : WaitDictionary[time] = Wait.Seconds(time);

    public static IEnumerator DelayedAction(float delayTime, Action? action) =>
        DelayedAction(delayTime, actionStart: null, action);

    public static IEnumerator DelayedAction<T>(float delayTime, Action<T>? action, T data) =>
        DelayedAction(delayTime, () => action?.Invoke(data));

    public static IEnumerator DelayedAction(float delayTime, Action? actionStart, Action? actionComplete)
    {
        actionStart?.Invoke();
        yield return GetWait(delayTime);
        actionComplete?.Invoke();
    }

    public static IEnumerator DelayedAction<T>(
        float delayTime, Action<T>? actionStart, T data1, Action? actionComplete) =>
        DelayedAction(delayTime, () => actionStart?.Invoke(data1), actionComplete);

    public static IEnumerator DelayedAction<T>(
        float delayTime, Action? actionStart, Action<T>? actionComplete, T data1) =>
        DelayedAction(delayTime, actionStart, () => actionComplete?.Invoke(data1));

    public static IEnumerator DelayedAction<T, T1>(
        float delayTime, Action<T>? actionStart, T data1, Action<T1>? actionComplete, T1 data2) =>
        DelayedAction(delayTime, () => actionStart?.Invoke(data1), () => actionComplete?.Invoke(data2));

    /// <summary>Lets any cross-fade end, then waits until that fraction of the clip has played.</summary>
    public static IEnumerator AnimationComplete(Animator animator, Action? action, float completePercent = 1)
    {
        var began = Time.RealNow;
        while (animator.IsInTransition)
        {
            yield return null;
        }

        yield return Wait.Seconds(animator.ClipSeconds * MathF.Min(completePercent, 1) - (Time.RealNow - began));
        action?.Invoke();
    }

    /// <summary>Reports the elapsed seconds before every step, up to one step past the total.</summary>
    public static IEnumerator DelayedAction(
        float tTime, float sTime, Action? actionStart, Action<float>? actionUpdate, Action? actionComplete)
    {
        actionStart?.Invoke();
        var elapsed = 0f;
        while (elapsed <= tTime)
        {
            elapsed += sTime;
            actionUpdate?.Invoke(elapsed);
            yield return GetWait(sTime);
        }

        actionComplete?.Invoke();
    }
}
