namespace Brevantor.Engine.Audio;

/// <summary>Turns a pile-up of sounds down smoothly, where clipping would crackle.</summary>
internal sealed class Limiter
{
    /// <summary>Anything quieter passes untouched.</summary>
    private const float Threshold = 0.8f;
    private const float Headroom = 1 - Threshold;
    private const float Attack = 1 / (0.002f * AudioClip.SampleRate);
    private const float Recovery = 1 / (0.2f * AudioClip.SampleRate);

    private float level = Threshold;

    public float Apply(float sample)
    {
        var size = MathF.Max(MathF.Abs(sample), Threshold);
        level += (size - level) * (size > level ? Attack : Recovery);
        return RoundOff(sample * Threshold / level);
    }

    /// <summary>Bends under full scale whatever was too quick for the attack.</summary>
    private static float RoundOff(float sample)
    {
        var excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
