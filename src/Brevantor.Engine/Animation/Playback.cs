namespace Brevantor.Engine.Animation;

/// <summary>A state being played. Its time is in lengths of the clip, and goes on counting past the end.</summary>
internal struct Playback(AnimatorState state, float from)
{
    private bool hasBegun;

    public readonly AnimatorState State => state;
    public double Time { get; private set; } = from;

    public readonly float Seconds =>
        state.Motion() is var (first, second, blend) ? Maths.Lerp(first.Seconds, second.Seconds, blend) : 0;

    /// <summary>Of a blend, the clip with the greater share: its events are the ones that fire.</summary>
    public readonly Clip Clip => state.Motion() is var (first, second, blend) && blend < 0.5f ? first : second;

    /// <summary>Moves on, listing every event that is passed, however long the step.</summary>
    public void Advance(float seconds, List<(string? Name, Action? Action)>? passed)
    {
        // Sums of frames fall a hair short of a clip's length.
        const double Tolerance = 1e-6;

        var (clip, before) = (Clip, Time);
        Time = Seconds > 0 ? Math.Max(0, Time + (double)seconds * state.Rate / Seconds) : 1;
        Time = Math.Abs(Time - Math.Round(Time)) < Tolerance ? Math.Round(Time) : Time;
        var (firstLap, lastLap) = clip.Loops && Seconds > 0 ? ((int)before, (int)Time) : (0, 0);
        for (var lap = firstLap; passed != null && lap <= lastLap; lap++)
        {
            for (var i = 0; i < clip.Events.Count; i++)
            {
                var (at, name, action) = clip.Events[i];
                var due = lap + (clip.Seconds > 0 ? (double)at / clip.Seconds : 0);
                if ((due > before || (due == before && !hasBegun)) && due <= Time)
                {
                    passed.Add((name, action));
                }
            }
        }

        hasBegun = true;
    }

    public readonly void Mix(ClipMixer mixer, float share)
    {
        var (first, second, blend) = state.Motion();
        Mix(mixer, first, share * (1 - blend));
        Mix(mixer, second, share * blend);
    }

    private readonly void Mix(ClipMixer mixer, Clip clip, float share)
    {
        if (share > 0)
        {
            mixer.Mix(clip, (float)(clip.Loops ? Time % 1 : Math.Min(Time, 1)) * clip.Seconds, share);
        }
    }
}
