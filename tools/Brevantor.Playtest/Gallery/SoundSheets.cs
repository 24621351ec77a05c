/*
 * Draws each sound clip as a bitmap and adds it to the studio's contact sheet, without using the
 * 3D world. Effects and Music split the bank by IsMusic and pass their own size and cycles to Add.
 * Add fills the pixels row by row in parallel: upper rows go through PitchAt, Amplitude and
 * HeatOf, the last WaveHeight rows through WaveColour.
 */
using Brevantor.Art.Sounds;
using SkiaSharp;

namespace Brevantor.Playtest.Gallery;

/// <summary>Every clip as a spectrogram (60 Hz to 12 kHz, by octaves) above its waveform.</summary>
public static class SoundSheets
{
    private const int WaveHeight = 24;
    private const float LowestHertz = 60;
    private const float HighestHertz = 12000;
    private const float RangeDecibels = 54;
    private const float BrightestAmplitude = 0.3f;
    private const int LongestWindow = 4096;

    private static readonly Color[] Heat =
        [Color.Hex(0x080818), Color.Hex(0x40207c), Color.Hex(0xc83c6c), Color.Hex(0xff9c30), Color.Hex(0xffffd0)];

    [Sheet("sounds/effects")]
    public static void Effects(Studio studio) =>
        Add(studio, SoundBank.All.Where(sound => !sound.IsMusic), width: 224, height: 86, cycles: 10);

    [Sheet("sounds/music")]
    public static void Music(Studio studio) =>
        Add(studio, SoundBank.All.Where(sound => sound.IsMusic), width: 1840, height: 260, cycles: 36);

    /// <param name="cycles">How many waves of each pitch to listen to: more parts notes, fewer parts beats.</param>
    private static void Add(Studio studio, IEnumerable<Sound> sounds, int width, int height, int cycles)
    {
        foreach (var clip in sounds.SelectMany(sound => sound.Clips))
        {
            var samples = clip.Load();
            var pixels = new SKColor[width * (height + WaveHeight)];
            // Rows write separate stretches of pixels and only read samples, so they need no lock.
            Parallel.For(0, height + WaveHeight, y =>
            {
                for (var x = 0; x < width; x++)
                {
                    // The long keeps x * Length from overflowing on long clips. Both divisions
                    // round down, so first + count never passes the end; a clip with fewer samples
                    // than columns gets a count of 0 and a black waveform.
                    var (first, count) = ((int)((long)x * samples.Length / width), samples.Length / width);
                    var colour = y < height
                        ? HeatOf(Amplitude(samples, first, PitchAt(1 - (float)y / height), cycles))
                        : WaveColour(samples.AsSpan(first, count), MathF.Abs(2f * (y - height) / WaveHeight - 1));
                    pixels[y * width + x] = (SKColor)new SKColorF(colour.R, colour.G, colour.B);
                }
            });
            using var picture = new SKBitmap(width, height + WaveHeight) { Pixels = pixels };
            studio.Sheet.Add($"{clip.Name} {clip.Seconds:0.0}s", picture, width);
        }
    }

    private static float PitchAt(float height) => LowestHertz * MathF.Pow(HighestHertz / LowestHertz, height);

    /// <summary>The strength of one pitch round one moment, through a smooth window.</summary>
    private static float Amplitude(float[] samples, int centre, float hertz, int cycles)
    {
        var length = Math.Min((int)(cycles * AudioClip.SampleRate / hertz), LongestWindow);
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / AudioClip.SampleRate);
        var (sum, first) = (Complex.Zero, centre - length / 2);
        // A window reaching past either end of the clip is cut, not shifted. Multiplying the
        // running sum by turn rotates older samples one step further each time, which saves a sine
        // and cosine per sample.
        for (var i = Math.Max(first, 0); i < Math.Min(first + length, samples.Length); i++)
        {
            var offset = 2.0 * (i - centre) / length;
            var taper = 1 - offset * offset;
            sum = sum * turn + samples[i] * taper * taper;
        }

        // The squared taper averages 8/15 and a sine puts half its amplitude into the sum, so a
        // steady sine of amplitude A reads about 1.07 A.
        return (float)sum.Magnitude * 4 / length;
    }

    private static Color HeatOf(float amplitude)
    {
        // An amplitude of 0.03 is 20 dB below the brightest: 1 - 20/54 = 0.63, place 2.52, so
        // about halfway from the third colour to the fourth. Silence gives minus infinity and
        // clamps to 0.
        var heat = Maths.Clamp01(1 + 20 * MathF.Log10(amplitude / BrightestAmplitude) / RangeDecibels);
        var place = heat * (Heat.Length - 1);
        var below = Math.Min((int)place, Heat.Length - 2);
        return Color.Lerp(Heat[below], Heat[below + 1], place - below);
    }

    private static Color WaveColour(ReadOnlySpan<float> samples, float level) =>
        samples.ContainsAnyExceptInRange(-level, level) ? Color.Hex(0x60e0c0) : Color.Black;
}
