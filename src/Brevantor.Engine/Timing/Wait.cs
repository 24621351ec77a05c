namespace Brevantor.Engine.Timing;

/// <summary>What a routine yields. A wait holds no state of its own, so one may serve any number of routines.</summary>
public sealed class Wait
{
    private Wait(WaitKind kind) => Kind = kind;

    internal enum WaitKind
    {
        ScaledSeconds,
        RealSeconds,
        Condition,
        EndOfFrame,
    }

    /// <summary>The same as yielding null.</summary>
    public static Wait NextFrame { get; } = Seconds(0);

    /// <summary>Resumes after the frame is drawn.</summary>
    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    public float Duration { get; private init; }

    internal WaitKind Kind { get; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new(WaitKind.ScaledSeconds) { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds) { Duration = seconds };

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition) { Condition = condition };
}
