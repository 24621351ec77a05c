namespace Brevantor.Engine.Audio;

/// <summary>
/// Sums the playing sources for an output device, which calls <see cref="Mix"/> from its own thread.
/// While no device listens, nothing is mixed and no clip is made.
/// </summary>
public sealed class Mixer
{
    private const int VoiceCount = 64;

    private readonly Lock gate = new();
    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Limiter limiter = new();
    private Task preparing = Task.CompletedTask;
    private float masterGain = 1;

    public bool HasListener { get; set; }

    /// <summary>Sounds run on unheard, as behind an advert or in a minimised window.</summary>
    internal bool IsSilenced { get; set; }

    /// <summary>Fills the buffer with the next mono samples, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(output);
            }
        }

        var target = IsSilenced ? 0 : 1;
        foreach (ref var sample in output)
        {
            masterGain = Maths.MoveTowards(masterGain, target, Voice.GainStep);
            sample = limiter.Apply(sample * masterGain);
        }
    }

    /// <summary>Queues a clip to be made ahead of its first play: one at a time, to leave the game its cores.</summary>
    internal void Prepare(AudioClip clip)
    {
        if (HasListener && clip.Samples == null)
        {
            preparing = LoadAfter(preparing, clip);
        }
    }

    /// <summary>With every voice busy the new sound is dropped: in such a din nobody misses it.</summary>
    internal void Start(AudioSource source, AudioClip clip, bool loops)
    {
        if (!HasListener)
        {
            return;
        }

        if (clip.Samples == null)
        {
            LoadAfter(Task.CompletedTask, clip);
        }

        lock (gate)
        {
            Array.Find(voices, static voice => voice.Source == null)?.Start(source, clip, loops);
        }
    }

    internal void Release(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                {
                    voice.Release();
                }
            }
        }
    }

    private static Task LoadAfter(Task earlier, AudioClip clip)
    {
        var world = World.Current;
        return earlier.ContinueWith(_ => Load(clip, world), TaskScheduler.Default);
    }

    private static void Load(AudioClip clip, World world)
    {
        try
        {
            clip.Load();
        }
        catch (Exception exception)
        {
            world.Post(() => Log.Error($"The sound '{clip}' could not be made: {exception}"));
        }
    }
}
