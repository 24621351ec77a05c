namespace Brevantor.Art.Sounds.Synthesis;

/// <summary>One oscillator through one filter and one envelope: the atom that every sound is stacked from.</summary>
internal sealed record Layer(Wave Wave, Glide Pitch, float Seconds)
{
    public const float EdgeSeconds = 0.02f;

    private const float StrikeSeconds = 0.002f;
    private const float StruckDecay = 3.5f;
    private const float SampleSeconds = 1f / AudioClip.SampleRate;

    /// <summary>Pitch, filter and level move too slowly to need working out for every sample.</summary>
    private const int BlockSamples = 32;

    public float Start { get; init; }
    public float Gain { get; init; } = 1;
    public Envelope Envelope { get; init; }
    public Glide Cutoff { get; init; } = 12000;
    public float Sharpness { get; init; } = 0.7f;

    /// <summary>Whether the filter keeps only a band round the cutoff, not everything below it.</summary>
    public bool IsBand { get; init; }

    public (float Hertz, float Depth) Vibrato { get; init; }
    public (float Hertz, float Depth) Tremolo { get; init; }

    public void AddTo(float[] buffer, Random noise)
    {
        var samples = buffer.AsSpan((int)(Start * AudioClip.SampleRate), (int)(Seconds * AudioClip.SampleRate));
        var filter = default(Filter);
        var (phase, level) = (0f, 0f);
        for (var first = 0; first < samples.Length; first += BlockSamples)
        {
            var block = samples.Slice(first, Math.Min(BlockSamples, samples.Length - first));
            var time = (first + block.Length) * SampleSeconds;
            var cutoff = Cutoff.At(time / Seconds);
            var step = Pitch.At(time / Seconds) * (1 + Vibrato.Depth * Cycle(Vibrato.Hertz * time)) * SampleSeconds;
            var levelStep = (LevelAt(time) * MakeUpGain(cutoff) - level) / block.Length;
            filter.Tune(cutoff, Sharpness);
            foreach (ref var sample in block)
            {
                var (low, band, _) = filter.Next(Oscillate(phase, step, noise));
                level += levelStep;
                sample += (IsBand ? band : low) * level;
                phase = Wrap(phase + step);
            }
        }
    }

    private static float Cycle(float turns) => MathF.Sin(MathF.Tau * turns);

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    /// <summary>A ramp whose jump is smoothed over two samples; a bare one would alias into a rasp.</summary>
    private static float Ramp(float phase, float step)
    {
        var justAfter = MathF.Max(1 - phase / step, 0);
        var justBefore = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + justAfter * justAfter - justBefore * justBefore;
    }

    private float Oscillate(float phase, float step, Random noise) => Wave switch
    {
        Wave.Sine => Cycle(phase),
        Wave.Triangle => 1 - 4 * MathF.Abs(Wrap(phase + 0.25f) - 0.5f),
        Wave.Square => (Ramp(phase, step) - Ramp(Wrap(phase + 0.5f), step)) * 0.7f,
        Wave.Saw => Ramp(phase, step),
        _ => noise.NextSingle() * 2 - 1,
    };

    private float LevelAt(float time)
    {
        var progress = Maths.Clamp01(time / Seconds);
        var shape = Envelope switch
        {
            Envelope.Held => Maths.Clamp01(MathF.Min(time, Seconds - time) / EdgeSeconds),
            Envelope.Swelling => 0.5f - 0.5f * MathF.Cos(MathF.Tau * progress),
            _ => Maths.Clamp01(time / StrikeSeconds) * MathF.Exp(-StruckDecay * progress) * (1 - progress * progress),
        };
        return Gain * shape * (1 - Tremolo.Depth * (0.5f - 0.5f * Cycle(Tremolo.Hertz * time + 0.25f)));
    }

    /// <summary>Keeps noise about as loud as a tone, however little of it the filter lets through.</summary>
    private float MakeUpGain(float cutoff) =>
        Wave == Wave.Noise ? MathF.Sqrt(AudioClip.SampleRate / 4f / (IsBand ? cutoff / Sharpness : cutoff)) * 0.8f : 1;
}
