/*
 * Tests the mixer along two paths. Without a listener, Run advances the world's frames and only
 * the playing state can be observed. With one, Steady supplies a clip of constant level and Listen
 * pulls samples straight from the mixer, so the last sample shows which voices still sound and how
 * loudly.
 */
namespace Brevantor.Engine.Tests.Audio;

public sealed class MixerTests : WorldTest
{
    [Fact]
    public void WithoutAListenerPlayingFollowsTheRealClockAndMakesNoSamples()
    {
        var made = false;
        var source = Root.Add(new AudioSource { Clip = new AudioClip("Bell", 1, _ => made = true) });
        Time.Scale = 0;

        source.Play();
        // Half of the 1 s clip goes by at pitch 1, then 0.2 s at pitch 2 uses another 0.4 s. That
        // leaves it at 0.9, so the next 0.1 s ends it.
        Run(0.5f);
        source.Pitch = 2;
        Run(0.2f);
        Assert.True(source.IsPlaying);
        Run(0.1f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        Run(3);
        Assert.True(source.IsPlaying);
        source.Enabled = false;
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.False(made);
    }

    [Fact]
    public void SourcesOverlapButPlayRestarts()
    {
        var source = Steady(0.2f);
        var other = Root.Add(new AudioSource { Clip = source.Clip });
        (source.Volume, other.Volume) = (0.5f, 0.5f);

        source.Play();
        other.Play();
        // Two voices at 0.2 × 0.5 add up to 0.2. The restart leaves the other voice 0.1 s ahead,
        // so after 0.95 s only the restarted one still sounds, at 0.1.
        Assert.Equal(0.2f, Listen(0.1f)[^1], 0.001f);
        source.Play();
        Assert.Equal(0.1f, Listen(0.95f)[^1], 0.001f);
        Assert.Equal(0, Listen(0.1f)[^1]);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("hide")]
    [InlineData("minimise")]
    public void ALoopRunsOnAndFallsSilentWithoutAClick(string how)
    {
        var source = Steady(0.5f);
        source.Loop = true;
        source.Pitch = 1.3f;
        source.Play();
        // At pitch 1.3, 2 s cover 2.6 clip lengths, so the loop's seam is crossed twice.
        var playing = Listen(2);
        Assert.Equal(0.5f, playing[^1], 0.001f);

        Action silence = how switch
        {
            "stop" => source.Stop,
            "mute" => () => source.Mute = true,
            "hide" => () => source.Enabled = false,
            _ => () => World.SetPaused(true),
        };
        silence();

        // The leading 0 brings the start of the sound into the check. At 0.005 a sample, a level
        // of 0.5 needs at least 100 samples to fade.
        float[] heard = [0, .. playing, .. Listen(0.02f)];
        Assert.Equal(0, heard[^1]);
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005f);
    }

    [Fact]
    public void APileUpStaysInRangeAndTheLevelRecovers()
    {
        var source = Steady(0.7f);
        var pile = Enumerable.Range(0, 100).Select(_ => Root.Add(new AudioSource { Clip = source.Clip })).ToList();
        pile.ForEach(copy => copy.Play());

        // Unlimited, the 100 voices would sum to 70.
        Assert.InRange(Listen(0.5f).Max(), 0.7f, 1);
        pile.ForEach(copy => copy.Stop());
        Listen(2);
        source.Play();
        Assert.Equal(0.7f, Listen(0.1f)[^1], 0.01f);
    }

    [Fact]
    public void APlayWaitsForItsClipToBeMadeOnAnotherThread()
    {
        using var mayFinish = new ManualResetEventSlim();
        World.Audio.HasListener = true;
        var clip = new AudioClip("Slow", 0.1f, samples => Array.Fill(samples, mayFinish.Wait(10_000) ? 0.5f : 0));
        Root.Add(new AudioSource { Clip = clip }).Play();

        // This mixes ten times the clip's length, so the sound is heard later only if waiting does
        // not use the clip up.
        Assert.Equal(0, Listen(1).Max());
        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => Listen(0.01f)[0] == 0.5f, TimeSpan.FromSeconds(10)));
    }

    private AudioSource Steady(float level)
    {
        // Loading first lets a test hear the clip from its first sample.
        var clip = new AudioClip("Steady", 1, samples => Array.Fill(samples, level));
        clip.Load();
        World.Audio.HasListener = true;
        return Root.Add(new AudioSource { Clip = clip });
    }

    private float[] Listen(float seconds)
    {
        var heard = new float[(int)(seconds * AudioClip.SampleRate)];
        World.Audio.Mix(heard);
        return heard;
    }
}
