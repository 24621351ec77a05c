namespace Brevantor.Engine.Audio;

/// <summary>A mono sound of known length, whose samples are made only once something is going to hear them.</summary>
/// <param name="synthesise">Fills a silent buffer of the clip's length. Runs at most once, on any thread.</param>
public sealed class AudioClip(string name, float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lock making = new();
    private volatile float[]? samples;

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>None until <see cref="Load"/> has finished.</summary>
    internal float[]? Samples => samples;

    /// <summary>The samples, made now if need be. Too slow for a frame: the mixer calls it in the background.</summary>
    public float[] Load()
    {
        lock (making)
        {
            if (samples == null)
            {
                var made = new float[Math.Max(1, (int)MathF.Round(seconds * SampleRate))];
                synthesise(made);
                samples = made;
            }

            return samples;
        }
    }

    public override string ToString() => name;
}
