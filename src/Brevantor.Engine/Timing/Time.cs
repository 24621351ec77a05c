namespace Brevantor.Engine.Timing;

/// <summary>Game time. Every frame is exactly one sixtieth of a real second, whatever the display does.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;

    private const float ShortestPhysicsStep = 0.0001f;
    private const float HighestScale = 100;

    /// <summary>Scaled seconds in this frame; inside a physics step, the step.</summary>
    public static float Delta => Clocks.InPhysicsStep ? Clocks.PhysicsStep : Clocks.FrameDelta;

    /// <summary>Scaled seconds since the start.</summary>
    public static float Now => (float)Clocks.Now;

    /// <summary>Real seconds since the start.</summary>
    public static float RealNow => (float)Clocks.RealNow;

    public static int Frame => Clocks.Frame;
    public static bool InPhysicsStep => Clocks.InPhysicsStep;

    /// <summary>1 is normal speed; 0 stops scaled time and physics. Takes effect from the next frame.</summary>
    public static float Scale
    {
        get => Clocks.Scale;
        set => Clocks.Scale = value > 0 ? MathF.Min(value, HighestScale) : 0;
    }

    /// <summary>Scaled seconds between physics steps.</summary>
    public static float PhysicsStep
    {
        get => Clocks.PhysicsStep;
        set => Clocks.PhysicsStep = value > ShortestPhysicsStep ? value : ShortestPhysicsStep;
    }

    private static Clocks Clocks => World.Current.Clocks;
}
