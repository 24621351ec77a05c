/*
 * Moves, turns, scales and fades things over time, mostly through thin wrappers around Glide. A
 * wrapper hands Glide a begin function; Glide waits out the delay, calls it once to capture the
 * start values, then feeds the writer it returns a fraction from 0 to 1 on each frame. Mover and
 * Turner build such writers, which can be added together so that one fraction drives both position
 * and rotation. ShakeSign and ObjectShake run loops of their own, and RunAfterComplete leaves the
 * waiting to Timer.
 */
namespace Brevantor.Game.Runtime.Motion;

// Routines in scaled time, for the caller to start. One that is stopped stays where it is and calls nothing more.
public static partial class WexuUtils
{
    public static IEnumerator MoveTo(
        this Transform transform, Vector3 target, float time, float delay = 0, Action? onStart = null,
        Action? onComplete = null, Action? onUpdate = null, bool isLocal = false) =>
        Glide(time, delay, onStart, onComplete, onUpdate, () => Mover(transform, target, isLocal));

    /// <summary>
    /// Works on the anchored position and takes only x and y from the target; its z is ignored.
    /// </summary>
    public static IEnumerator MoveToRectTranform(
        this Widget element, Vector3 target, float time, float delay = 0, Action? onStart = null,
        Action? onComplete = null, Action? onUpdate = null) => Glide(time, delay, onStart, onComplete, onUpdate, () =>
    {
        var start = element.AnchoredPosition;
        return f => element.AnchoredPosition = Vector2.Lerp(start, target.XY, f);
    });

    /// <summary>
    /// The angles become a single rotation before the turn, so whole turns are lost: 370 degrees
    /// ends in the same pose as 10.
    /// </summary>
    public static IEnumerator RotateTo(
        this Transform transform, Vector3 targetAngles, float time, Action? onComplete = null, Action? onUpdate = null,
        bool isLocal = false) =>
        Glide(time, 0, null, onComplete, onUpdate, () => Turner(transform, Rotations.FromEuler(targetAngles), isLocal));

    public static IEnumerator RotateToWithQuaternion(
        this Transform transform, Quaternion target, float time, Action? onComplete = null, Action? onUpdate = null) =>
        Glide(time, 0, null, onComplete, onUpdate, () => Turner(transform, target, isLocal: false));

    public static IEnumerator MoveRotateTo(
        this Transform transform, Vector3 target, Vector3 targetAngles, float time, float delay = 0,
        Action? onStart = null, Action? onComplete = null, Action? onUpdate = null, bool isLocal = false) =>
        MoveRotateToEased(transform, target, targetAngles, time, delay, onStart, onComplete, onUpdate, isLocal);

    /// <summary>An ease that overshoots is cut off at the start and the target.</summary>
    public static IEnumerator MoveRotateToEased(
        this Transform transform, Vector3 target, Vector3 targetAngles, float time, float delay = 0,
        Action? onStart = null, Action? onComplete = null, Action? onUpdate = null, bool isLocal = false,
        Ease ease = Ease.Linear) => Glide(time, delay, onStart, onComplete, onUpdate, () =>
    {
        // Adding the two delegates makes one that calls both, so position and rotation get the
        // same eased fraction. The closing write passes through the ease too, and so lands on the
        // target only if the ease gives at least 1 at its end.
        var pose = Mover(transform, target, isLocal) + Turner(transform, Rotations.FromEuler(targetAngles), isLocal);
        return f => pose(Maths.Clamp01(ease.At(f)));
    });

    public static IEnumerator ScaleTo(
        this Transform transform, Vector3 target, float time, float delay = 0, Action? onStart = null,
        Action? onComplete = null, Action? onUpdate = null) => Glide(time, delay, onStart, onComplete, onUpdate, () =>
    {
        var start = transform.LocalScale;
        return f => transform.LocalScale = Vector3.Lerp(start, target, f);
    });

    /// <summary>Glides onto the pose that the other has when the delay ends.</summary>
    public static IEnumerator TranslateByTransform(
        this Transform transform, Transform other, float time, float delay = 0, Action? onStart = null,
        Action? onComplete = null, Action? onUpdate = null) => Glide(time, delay, onStart, onComplete, onUpdate, () =>
        Mover(transform, other.Position, isLocal: false) + Turner(transform, other.Rotation, isLocal: false));

    /// <summary>Bobs along world z: about its start for ever with a time of 0, else adrift for that time.</summary>
    public static IEnumerator ShakeSign(this Transform transform, float time, float speed, float amount)
    {
        var start = transform.Position;
        var z = start.Z;
        for (var elapsed = 0f; time == 0 || elapsed <= time;)
        {
            // With a time of 0 each frame's offset is taken from the start height, so the bob
            // stays within amount of it. Otherwise the offset is added to the last z, and the
            // offsets pile up.
            z = (time == 0 ? start.Z : z) + amount * MathF.Sin(Time.Now * speed);
            transform.Position = start with { Z = z };
            elapsed += Time.Delta;
            yield return null;
        }
    }

    /// <summary>Each jolt counts as one frame of the time, however long the pause after it.</summary>
    public static IEnumerator ObjectShake(
        this Transform transform, float pause, float distance, float time, Action? onComplete = null)
    {
        var start = transform.Position;
        for (var timer = 0f; timer < time;)
        {
            timer += Time.Delta;
            // Each jolt is measured from the start and not from the last jolt, so the shaking
            // cannot wander off. The cube root keeps jolts from crowding at the centre: a random
            // value of 0.125 gives half the distance, not an eighth.
            transform.Position = start + Rng.Direction() * MathF.Cbrt(Rng.Value) * distance;
            yield return MHelper.GetWait(pause);
        }

        transform.Position = start;
        onComplete?.Invoke();
    }

    /// <summary>After the delay: the start, an update every frame for the run time, then the completion.</summary>
    public static IEnumerator RunCoCurrent(
        float runTime, float delay = 0, Action? onStart = null, Action? onUpdate = null, Action? onComplete = null) =>
        Glide(runTime, delay, onStart, onComplete, onUpdate, static () => null);

    public static IEnumerator RunAfter(float time, Action? onUpdate, Action? onComplete) =>
        RunCoCurrent(time, onUpdate: onUpdate, onComplete: onComplete);

    public static IEnumerator RunAfterComplete(float time, Action onComplete) => Timer.RunAfter(time, onComplete);

    /// <summary>Fades a layer from the weight that it has at this call.</summary>
    public static IEnumerator SetLayerWeightTimed(Animator animator, int layerIndex, float target, float switchTime)
    {
        // This method is no iterator, so the layer and its weight are read at the call, even if
        // the routine is started later.
        var layer = animator.Layers[layerIndex];
        var start = layer.Weight;
        return Glide(switchTime, 0, null, null, null, () => f => layer.Weight = float.Lerp(start, target, f));
    }

    public static void TryStopRoutine(ref Routine? routine)
    {
        // Clearing the caller's variable makes a second call harmless, as does a variable that was
        // null from the start.
        routine?.Stop();
        routine = null;
    }

    /// <param name="begin">Reads the start values, once the delay is over, and returns what writes a fraction.</param>
    private static IEnumerator Glide(
        float time, float delay, Action? onStart, Action? onComplete, Action? onUpdate, Func<Action<float>?> begin)
    {
        if (delay != 0)
        {
            yield return Wait.Seconds(delay);
        }

        // Start values are read after the delay but before onStart, so a change that onStart makes
        // to the object is overwritten by the first write.
        var write = begin();
        onStart?.Invoke();
        // The first pass writes fraction 0 without waiting a frame. With a time of 1 and frames of
        // 0.3 the fractions are 0, 0.3, 0.6 and 0.9. A time of 0 still gives one pass, at fraction
        // 1, which avoids dividing by zero.
        for (var elapsed = 0f; elapsed <= time;)
        {
            write?.Invoke(time > 0 ? elapsed / time : 1);
            onUpdate?.Invoke();
            elapsed += Time.Delta;
            yield return null;
        }

        // Frames rarely add up to the exact time, so this write closes the gap, such as from 0.9
        // to 1, before onComplete runs. No onUpdate follows it.
        write?.Invoke(1);
        onComplete?.Invoke();
    }

    private static Action<float> Mover(Transform transform, Vector3 target, bool isLocal)
    {
        // The start is captured once and each write sets an absolute position, so anything else
        // that moves the object during the glide is overwritten.
        var start = isLocal ? transform.LocalPosition : transform.Position;
        return isLocal
            ? f => transform.LocalPosition = Vector3.Lerp(start, target, f)
            : f => transform.Position = Vector3.Lerp(start, target, f);
    }

    private static Action<float> Turner(Transform transform, Quaternion target, bool isLocal)
    {
        var start = isLocal ? transform.LocalRotation : transform.Rotation;
        return isLocal
            ? f => transform.LocalRotation = Quaternion.Lerp(start, target, f)
            : f => transform.Rotation = Quaternion.Lerp(start, target, f);
    }
}
