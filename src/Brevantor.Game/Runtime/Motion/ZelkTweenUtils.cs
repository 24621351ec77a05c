using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Brevantor.Game.Runtime.Motion;

/// <summary>
/// Callbacks that carry a parameter for a tween, and the punch effect. A callback is a timer on its host: it fires
/// at its time whatever has become of the tween.
/// </summary>
public static class ZelkTweenUtils
{
    private const float TwistSeconds = 1;
    private const float SwellSeconds = 0.75f;

    private static readonly Vector3 Twist = new(0, 0, 20);
    private static readonly Vector3 Swell = new(1.025f);

    // Weak, so that what a level leaves pending does not keep its scene in memory.
    private static readonly ConditionalWeakTable<Transform, AllTweenRoots> PunchTweens = [];
    private static readonly ConditionalWeakTable<Tween, Callbacks> TweenCallbacks = [];

    [return: NotNullIfNotNull(nameof(twe))]
    public static Tween? SetCallbackParams<T>(this Tween? twe, T args)
    {
        CallbacksOf(twe)?.Parameter = args;
        return twe;
    }

    /// <summary>Calls the action with the tween's parameter after the duration, in place of any earlier.</summary>
    [return: NotNullIfNotNull(nameof(twe))]
    public static Tween? SetCompleteWithParams(
        this Tween? twe, Action<object?> action, float totalDuration, Component? host)
    {
        if (host != null && CallbacksOf(twe) is { } callbacks)
        {
            callbacks.Complete?.Stop();
            callbacks.Complete = host.StartRoutine(Timer.RunAfter(totalDuration, () => action(callbacks.Spend())));
        }

        return twe;
    }

    /// <summary>The same, but the parameter stays for the complete callback.</summary>
    [return: NotNullIfNotNull(nameof(twe))]
    public static Tween? SetStartWithParams(
        this Tween? twe, Action<object?> action, float totalDuration, Component? host)
    {
        if (host != null && CallbacksOf(twe) is { } callbacks)
        {
            callbacks.Start?.Stop();
            callbacks.Start = host.StartRoutine(Timer.RunAfter(totalDuration, () => action(callbacks.Parameter)));
        }

        return twe;
    }

    /// <summary>Kills the tween and cancels its complete callback.</summary>
    public static void StopZelkTween(this Tween? twe)
    {
        CallbacksOf(twe)?.Complete?.Stop();
        twe?.Kill();
    }

    /// <summary>Twists and swells the object once. Its animator rests meanwhile, so as not to overwrite that.</summary>
    public static void PunchObject(Component host, SceneObject? objTra)
    {
        if (objTra == null)
        {
            return;
        }

        var punch = PunchTweens.GetOrCreateValue(objTra);
        punch.KillAll();
        var animator = objTra.Get<Animator>();
        animator?.Enabled = false;
        punch.rotationTween = objTra.PunchRotation(Twist, TwistSeconds, vibrato: 5).WithEase(Ease.OutElastic);
        punch.scaleTween = objTra.PunchScale(Swell, SwellSeconds, vibrato: 2, elasticity: 0.5f)
            .WithEase(Ease.OutElastic)
            .SetCompleteWithParams(_ => animator?.Enabled = true, SwellSeconds, host);
    }

    private static Callbacks? CallbacksOf(Tween? twe) => twe == null ? null : TweenCallbacks.GetOrCreateValue(twe);

    /// <summary>The tweens of the last punch on an object.</summary>
    public sealed class AllTweenRoots
    {
        public Tween? rotationTween { get; set; }
        public Tween? positionTween { get; set; }
        public Tween? scaleTween { get; set; }

        public static void Kill(Tween? twe) => twe?.Kill();

        public void KillAll()
        {
            Kill(rotationTween);
            Kill(positionTween);
            Kill(scaleTween);
        }
    }

    private sealed class Callbacks
    {
        public object? Parameter { get; set; }
        public Routine? Start { get; set; }
        public Routine? Complete { get; set; }

        /// <summary>The parameter, which is dropped unless the start callback has yet to see it.</summary>
        public object? Spend()
        {
            var parameter = Parameter;
            Parameter = Start is { IsDone: false } ? parameter : null;
            return parameter;
        }
    }
}
