using Brevantor.Art.Sounds.Synthesis;
using static Brevantor.Art.Sounds.Synthesis.Patch;

namespace Brevantor.Art.Sounds;

/// <summary>Cartoon voices that speak no language: a buzz, shaped into vowels by the resonances of a mouth.</summary>
internal static class Voices
{
    public const float Man = 135;

    /// <summary>From this pitch up a voice is given a smaller throat.</summary>
    private const float HighVoice = 330;
    private const float SmallThroat = 1.17f;

    /// <summary>The rise and fall of a sentence, as shares of the speaker's pitch.</summary>
    private static readonly float[] Lilt = [1.05f, 1.28f, 1, 1.16f, 0.94f, 1.1f, 0.88f];

    /// <summary>One syllable, gliding through up to three of a, e, i, o, u and the closed mouth n.</summary>
    public static Patch Say(Glide pitch, string vowels, float seconds)
    {
        var (first, middle, last) = (Mouth(vowels[0]), Mouth(vowels[vowels.Length / 2]), Mouth(vowels[^1]));
        var throat = pitch.Middle >= HighVoice ? SmallThroat : 1;
        var jaw = new Glide(first.Jaw, middle.Jaw, last.Jaw) * throat;
        var tongue = new Glide(first.Tongue, middle.Tongue, last.Tongue) * throat;
        var buzz = Saw(pitch, seconds).Vibrato(6.5f, 0.015f);

        // Neighbouring resonances are out of phase between their peaks; the minus keeps them from cancelling there.
        var voice = buzz.Around(jaw, 4) * 2 + buzz.Around(tongue, 7) * -2.2f + buzz.Around(2600 * throat, 9) * 1.1f
            + buzz.Below(pitch * 1.3f) * -0.3f + Hiss(tongue, seconds, 4) * 0.03f;

        // Together the two envelopes make a breath: a quick start, a full middle and a soft end.
        return voice.Swelling() * 0.7f + voice * 0.8f;
    }

    /// <summary>Babble: syllables parted by spaces, at an even pace.</summary>
    public static Patch Phrase(float pitch, string syllables, float pace) =>
        InTurn(pace, syllables.Split(' ').Select((vowels, index) =>
        {
            var note = pitch * Lilt[index % Lilt.Length];
            return Say((note * 1.06f, note * 0.95f), vowels, pace * 0.85f);
        }));

    public static Patch Shout(float pitch, string vowels) =>
        Breath + Say((pitch * 1.1f, pitch * 1.4f, pitch), vowels, 0.22f).At(0.03f);

    /// <summary>The wind knocked out of someone.</summary>
    public static Patch Grunt(float pitch, string vowels, float seconds) =>
        Say((pitch * 1.3f, pitch * 1.1f, pitch * 0.7f), vowels, seconds).Tremolo(48, 0.35f) + Breath.At(seconds * 0.8f);

    public static Patch Wail(float pitch, string vowels, float seconds) =>
        Say((pitch * 0.9f, pitch * 1.15f, pitch * 0.7f), vowels, seconds).Vibrato(7, 0.035f);

    public static Patch Laugh(float pitch, string vowels, int count, float pace) =>
        InTurn(pace, Enumerable.Range(0, count).Select(index =>
        {
            var note = pitch * (1.3f - 0.08f * index);
            return (Breath + Say((note * 1.1f, note * 0.9f), vowels, pace * 0.6f).At(0.04f)) * (1 - 0.1f * index);
        }));

    public static Patch Cheer(float pitch) =>
        Say((pitch * 0.8f, pitch * 1.4f), "uu", 0.22f) + Breath.At(0.24f)
        + Say((pitch * 1.55f, pitch * 1.45f, pitch), "uou", 0.5f).At(0.28f);

    private static Patch Breath => Hiss(1300, 0.08f).Swelling() * 0.12f;

    private static (float Jaw, float Tongue) Mouth(char vowel) => vowel switch
    {
        'a' => (740, 1180),
        'e' => (520, 1820),
        'i' => (310, 2200),
        'o' => (500, 860),
        'u' => (340, 780),
        'n' => (240, 1450),
        _ => throw new FormatException($"No vowel is written '{vowel}'."),
    };
}
