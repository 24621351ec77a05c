namespace Brevantor.Art.Sounds.Synthesis;

/// <summary>Turns patches into finished clips: in a room, rid of rumble and fizz, and all equally loud.</summary>
internal static class Recording
{
    /// <summary>The RMS level of a clip's loudest tenth of a second.</summary>
    private const float TargetLoudness = 0.2f;
    private const int LoudnessWindow = AudioClip.SampleRate / 10;

    /// <summary>Bass counts for little in how loud a thing seems, and small speakers drop it altogether.</summary>
    private const float HeardAbove = 120;
    private const float LowestHertz = 35;
    private const float HighestHertz = 8000;
    private const float Knee = 0.55f;
    private const float Ceiling = 0.9f;
    private const float DryTailSeconds = 0.03f;

    /// <summary>Rounding the peaks takes some loudness away, so levelling is done again.</summary>
    private const int LevellingPasses = 3;

    public static AudioClip Once(string name, Patch patch, float room) =>
        new(name, patch.Seconds + (room > 0 ? Reverb.TailSeconds : DryTailSeconds), samples =>
        {
            Perform(patch, room, samples);
            Level(samples);
        });

    /// <summary>Whatever rings on past the end is laid over the beginning, so the loop has no seam.</summary>
    public static AudioClip Loop(string name, float seconds, Func<Patch> compose, float room) =>
        new(name, seconds, samples =>
        {
            var patch = compose();
            var take = new float[(int)((patch.Seconds + Reverb.TailSeconds) * AudioClip.SampleRate)];
            Perform(patch, room, take);
            for (var i = 0; i < take.Length; i++)
            {
                samples[i % samples.Length] += take[i];
            }

            Level(samples);
        });

    private static void Perform(Patch patch, float room, float[] samples)
    {
        // Seeded apart from the game's chance: a clip is always the same, and making it changes no play.
        var noise = new Random(samples.Length);
        foreach (var layer in patch.Layers)
        {
            layer.AddTo(samples, noise);
        }

        if (room > 0)
        {
            Reverb.AddTo(samples, room);
        }

        var (floor, roof) = (new Filter(LowestHertz), new Filter(HighestHertz));
        foreach (ref var sample in samples.AsSpan())
        {
            sample = roof.Next(floor.Next(sample).High).Low;
        }
    }

    private static void Level(float[] samples)
    {
        for (var pass = 0; pass < LevellingPasses; pass++)
        {
            var gain = TargetLoudness / Loudness(samples);
            foreach (ref var sample in samples.AsSpan())
            {
                sample = Limiter.RoundOff(sample * gain, Knee, Ceiling);
            }
        }
    }

    private static float Loudness(float[] samples)
    {
        var ear = new Filter(HeardAbove);
        var window = new float[LoudnessWindow];
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = ear.Next(samples[i]).High;
            ref var oldest = ref window[i % LoudnessWindow];
            energy += heard * heard - oldest;
            oldest = heard * heard;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / LoudnessWindow);
    }
}
