namespace Brevantor.Engine.Audio;

/// <summary>Plays a clip, equally loud everywhere and whatever the time scale. It falls silent when hidden.</summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.05f;
    private const float HighestPitch = 8;

    private double endsAt;

    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1. Like pitch and mute, it also changes what is already playing.</summary>
    public float Volume
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>Playback speed: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            var pitch = value > LowestPitch ? MathF.Min(value, HighestPitch) : LowestPitch;
            if (IsPlaying)
            {
                endsAt = Now + (endsAt - Now) * field / pitch;
            }

            field = pitch;
        }
    } = 1;

    /// <summary>Read when a play begins.</summary>
    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Follows the game's clock, not the loudspeaker, so a run is the same with or without one.</summary>
    public bool IsPlaying => endsAt > 0 && Now < endsAt;

    private static double Now => World.Current.Clocks.RealNow;
    private static Mixer Mixer => World.Current.Audio;

    /// <summary>Starts the clip from its beginning, cutting off whatever this source was playing.</summary>
    public void Play()
    {
        Stop();

        // Asks the object, not IsRunning: a sibling may call from its own Awake or OnEnable.
        if (Clip == null || !Enabled || !Object.IsLive)
        {
            return;
        }

        endsAt = Loop ? double.PositiveInfinity : Now + Clip.Seconds / Pitch;
        Mixer.Start(this, Clip, Loop);
    }

    public void Stop()
    {
        endsAt = 0;
        Mixer.Release(this);
    }

    protected internal override void Awake()
    {
        if (Clip != null)
        {
            Mixer.Prepare(Clip);
        }
    }

    protected internal override void OnDisable() => Stop();
}
