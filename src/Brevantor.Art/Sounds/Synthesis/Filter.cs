namespace Brevantor.Art.Sounds.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
internal struct Filter
{
    private float damping;
    private float slope;
    private float feedback;
    private float bandState;
    private float lowState;

    /// <param name="sharpness">0.7 is flat; higher rings at the cutoff.</param>
    public Filter(float hertz, float sharpness = 0.7f) => Tune(hertz, sharpness);

    public void Tune(float hertz, float sharpness)
    {
        const float HighestShare = 0.45f;
        slope = MathF.Tan(MathF.PI * MathF.Min(hertz / AudioClip.SampleRate, HighestShare));
        damping = 1 / sharpness;
        feedback = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        var band = feedback * (bandState + slope * (input - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band * damping, input - band * damping - low);
    }
}
