namespace Brevantor.Engine.Timing;

/// <summary>The scaled, real and physics clocks of a world.</summary>
internal sealed class Clocks
{
    /// <summary>Sums of sixtieths fall a hair short of whole numbers; deadlines forgive that much.</summary>
    public const double Tolerance = 1e-5;

    private double unsteppedSeconds;

    public int Frame { get; private set; }
    public double Now { get; private set; }
    public double RealNow => (double)Frame / Time.FramesPerSecond;
    public float FrameDelta { get; private set; }
    public float Scale { get; set; } = 1;
    public float PhysicsStep { get; set; } = 0.02f;
    public bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame lies from the last physics step to the next, 0 to 1.</summary>
    public float PhysicsFraction => Maths.Clamp01((float)(unsteppedSeconds / PhysicsStep));

    public void BeginFrame(bool isHeld)
    {
        var delta = isHeld ? 0 : (double)Scale / Time.FramesPerSecond;
        Frame++;
        Now += delta;
        unsteppedSeconds += delta;
        FrameDelta = (float)delta;
    }

    public bool BeginPhysicsStep()
    {
        InPhysicsStep = FrameDelta > 0 && unsteppedSeconds + Tolerance >= PhysicsStep;
        unsteppedSeconds -= InPhysicsStep ? PhysicsStep : 0;
        return InPhysicsStep;
    }

    public void EndPhysicsStep() => InPhysicsStep = false;
}
