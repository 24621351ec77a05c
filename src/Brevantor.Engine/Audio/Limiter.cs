namespace Brevantor.Engine.Audio;

/// <summary>Turns a pile-up of sounds down smoothly, where clipping would crackle.</summary>
public sealed class Limiter
{
    /// <summary>Anything quieter passes untouched.</summary>
    private const float Threshold = 0.8f;
    private const float Attack = 1 / (0.002f * AudioClip.SampleRate);
    private const float Recovery = 1 / (0.2f * AudioClip.SampleRate);

    private float level = Threshold;

    /// <summary>Bends whatever is louder than the knee, so that it never passes the ceiling.</summary>
    public static float RoundOff(float sample, float knee, float ceiling)
    {
        var (excess, headroom) = (MathF.Abs(sample) - knee, ceiling - knee);
        return excess <= 0 ? sample : MathF.CopySign(knee + headroom * MathF.Tanh(excess / headroom), sample);
    }

    public float Apply(float sample)
    {
        var size = MathF.Max(MathF.Abs(sample), Threshold);
        level += (size - level) * (size > level ? Attack : Recovery);

        // The first two milliseconds of a bang are too quick for the attack.
        return RoundOff(sample * Threshold / level, Threshold, ceiling: 1);
    }
}
