/*
 * Layers short tones and noises into patches that callers can delay, scale and add together. No
 * state is kept between calls. Scatter takes a noise as a function of its pitch: Shards hands it
 * Clang, and Blast hands it Click.
 */
using Brevantor.Art.Sounds.Synthesis;
using static Brevantor.Art.Sounds.Synthesis.Patch;

namespace Brevantor.Art.Sounds;

/// <summary>Everyday noises that many sounds are put together from.</summary>
internal static class Foley
{
    public static Patch Click(float pitch) => Hiss(pitch, 0.025f, 3) + Sine(pitch * 0.6f, 0.02f) * 0.5f;

    public static Patch Bleep(float pitch, float seconds) => Triangle(pitch, seconds).Held();

    /// <summary>
    /// The tone falls from twice the pitch to 0.7 of it: 110 gives 220, 110, 77.
    /// </summary>
    public static Patch Thud(float pitch, float seconds) =>
        Sine((pitch * 2, pitch, pitch * 0.7f), seconds) + Rumble((pitch * 8, pitch * 2), seconds * 0.6f) * 0.6f;

    public static Patch Whoosh(Glide path, float seconds) => Hiss(path, seconds, 2.2f).Swelling();

    /// <summary>Struck metal, whose overtones are out of tune with each other.</summary>
    public static Patch Clang(float pitch, float seconds) =>
        Sine(pitch, seconds) * 0.5f + Sine(pitch * 1.59f, seconds * 0.8f) * 0.35f
        + Sine(pitch * 2.14f, seconds * 0.6f) * 0.3f + Sine(pitch * 2.92f, seconds * 0.4f) * 0.2f;

    /// <summary>Bits coming down: ever fewer and fainter, each at its own pitch.</summary>
    public static Patch Scatter(Func<float, Patch> bit, float pitch, int count, float seconds)
    {
        // Seeded by the count, so the same arguments give the same scatter each time.
        var chance = new Random(count);
        return Together(Enumerable.Range(0, count).Select(index =>
        {
            var progress = (index + chance.NextSingle()) / count;
            // Squaring crowds the starts towards the beginning: halfway through the count, a bit
            // starts at a quarter of the time, at 0.6 of full loudness.
            return bit(pitch * (0.6f + chance.NextSingle())).At(progress * progress * seconds) * (1 - 0.8f * progress);
        }));
    }

    public static Patch Shards(int count, float seconds) => Scatter(pitch => Clang(pitch, 0.14f), 2200, count, seconds);

    public static Patch Blast(float seconds) =>
        Rumble((2600, 420, 110), seconds) * 1.3f + Sine((120, 48, 34), seconds * 0.6f) + Hiss(1300, 0.09f, 0.7f) * 0.7f
        + Scatter(Click, 900, 14, seconds * 0.7f).At(0.1f) * 0.3f;
}
