/*
 * Holds the sound bank to its list of ids and examines the samples of its clips. The first tests
 * compare names, clip counts and copies with fixed lists, and the rest load clips through ClipsOf
 * and measure loudness, silence and the join of loops.
 */
using Brevantor.Art.Sounds;

namespace Brevantor.Game.Tests.Art.Sounds;

public sealed class SoundBankTests
{
    private const int Window = AudioClip.SampleRate / 10;

    [Fact]
    public void EveryIdHasOneSoundAndEveryGroupThreeTakes()
    {
        int[] groups = [39, 40, 41, 42, 43, 44, 45, 46, 52, 55, 56, 61, 73];

        // Comparing sorted lists catches a missing, an extra and a doubled name alike.
        Assert.Equal(Enum.GetNames<WhichSound>().Order(), SoundBank.All.Select(sound => sound.Name).Order());
        Assert.All(Enum.GetValues<WhichSound>(), id =>
            Assert.Equal(groups.Contains((int)id) ? 3 : 1, SoundBank.Named(id.ToString()).Clips.Count));
    }

    [Fact]
    public void WhatTheGameStopsHasOneCopyAndNothingElseLoops()
    {
        string[] endless = ["Chase1", "Chase2", "Chase3", "Grinder", "ShooterBackground", "Siren", "Taser"];
        string[] cutShort =
        [
            "Kanirtma", "BarFill", "Brush", "Beep", "AK", "MP", "Pistol", "Shotgun", "AK2", "AK3", "MP2", "MP3",
            "Pistol2", "Pistol3", "Shotgun2", "Shotgun3", "Minigun", "ShooterBot_Rifle",
        ];

        // The found names are sorted, so a new loop must go into the list at its sorted place.
        Assert.Equal(endless, SoundBank.All.Where(sound => sound.Loops).Select(sound => sound.Name).Order());
        Assert.All(endless.Concat(cutShort), name => Assert.Equal(1, SoundBank.Named(name).Copies));
    }

    [Fact]
    public void ClipsAreEvenlyLoudAndNeverClip() => Assert.All(ClipsOf(_ => true), clip =>
    {
        var samples = clip.Load();
        // Windows of a tenth of a second start a quarter window apart, so a short loud burst is
        // not split between two of them.
        var starts = Enumerable.Range(0, samples.Length / (Window / 4)).Select(step => step * (Window / 4));
        var loudest = starts.Max(start => samples.Skip(start).Take(Window).Sum(sample => sample * sample));

        Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.91f);
        // The root mean square of the loudest window stands for how loud the clip is, whatever its
        // length.
        Assert.InRange(MathF.Sqrt(loudest / Window), 0.16f, 0.32f);
        Assert.InRange(samples.Average(), -0.01f, 0.01f);
    });

    [Fact]
    public void OneOffsBeginAndEndInSilence() => Assert.All(ClipsOf(sound => !sound.Loops), clip =>
    {
        Assert.InRange(clip.Load()[0], -0.005f, 0.005f);
        Assert.InRange(clip.Load()[^20..].Max(MathF.Abs), 0, 0.005f);
    });

    [Fact]
    public void LoopsJoinWithoutAClickOrAGap() => Assert.All(ClipsOf(sound => sound.Loops), clip =>
    {
        const int Side = 400;
        var samples = clip.Load();
        // Lays the end of the clip before its beginning, as a loop plays it; index Side is the
        // first sample.
        float[] seam = [.. samples[^Side..], .. samples[..Side]];
        // Measures the bend at a sample: 0.1, 0.2, 0.3 gives 0, while 0.1, 0.1, 0.5 gives 0.4.
        float Kink(int at) => MathF.Abs(seam[at - 1] - 2 * seam[at] + seam[at + 1]);

        // Indices within 2 of the join are left out, so a click there cannot raise the limit it is
        // judged by.
        var usualKink = Enumerable.Range(1, 2 * Side - 2).Where(at => Math.Abs(at - Side) > 2).Max(Kink);
        Assert.InRange(MathF.Max(Kink(Side - 1), Kink(Side)), 0, usualKink);
        Assert.InRange(seam.Max(MathF.Abs), 0.1f, 1);
    });

    private static IEnumerable<AudioClip> ClipsOf(Func<Sound, bool> wanted) =>
        SoundBank.All.Where(wanted).SelectMany(sound => sound.Clips);
}
