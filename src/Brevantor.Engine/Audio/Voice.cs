namespace Brevantor.Engine.Audio;

/// <summary>One sounding copy of a clip. The mixer reuses a fixed set of them.</summary>
internal sealed class Voice
{
    /// <summary>Gain glides over 8 ms, since a jump is heard as a click.</summary>
    public const float GainStep = 1 / (0.008f * AudioClip.SampleRate);

    private AudioClip? clip;
    private bool loops;
    private bool isReleased;
    private double position;
    private float gain;

    /// <summary>None while the voice is free.</summary>
    public AudioSource? Source { get; private set; }

    public void Start(AudioSource source, AudioClip played, bool looping)
    {
        Source = source;
        clip = played;
        loops = looping;
        isReleased = false;
        position = 0;

        // A one-off keeps its attack; a loop may begin in mid-wave, so it fades in.
        gain = looping || source.Mute ? 0 : source.Volume;
    }

    /// <summary>Fades out and frees the voice. One that nobody has heard yet is freed at once.</summary>
    public void Release()
    {
        isReleased = true;
        if (position == 0)
        {
            Source = null;
        }
    }

    /// <summary>Adds the next samples to the mix. A voice whose clip is still being made waits for it.</summary>
    public void AddTo(Span<float> mix)
    {
        if (Source == null || clip?.Samples is not { } samples)
        {
            return;
        }

        var target = isReleased || Source.Mute ? 0 : Source.Volume;
        var pitch = Source.Pitch;
        foreach (ref var output in mix)
        {
            gain = Maths.MoveTowards(gain, target, GainStep);
            output += Read(samples) * gain;
            position += pitch;

            var isAtEnd = position >= samples.Length;
            if ((isAtEnd && !loops) || (isReleased && gain == 0))
            {
                Source = null;
                return;
            }

            position = isAtEnd ? position % samples.Length : position;
        }
    }

    private float Read(float[] samples)
    {
        var index = (int)position;
        var afterEnd = loops ? samples[0] : 0;
        var next = index + 1 < samples.Length ? samples[index + 1] : afterEnd;
        return float.Lerp(samples[index], next, (float)(position - index));
    }
}
