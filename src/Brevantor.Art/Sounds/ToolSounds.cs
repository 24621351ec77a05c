/*
 * Describes the sounds of hand tools and devices as patches, and lists them under the names that
 * SoundBank.Named searches for. Effect makes a single clip, Takes makes several variants, and
 * Drone makes a loop that runs until stopped. Gains inside a patch only balance its layers, since
 * Recording levels each clip; the volume given in the list sets its place in the mix.
 */
using Brevantor.Art.Sounds.Synthesis;
using static Brevantor.Art.Sounds.Foley;
using static Brevantor.Art.Sounds.Sound;
using static Brevantor.Art.Sounds.Synthesis.Patch;

namespace Brevantor.Art.Sounds;

/// <summary>The equipment of searches, checks, crime scenes and the bomb squad.</summary>
internal static class ToolSounds
{
    /// <summary>
    /// Drone calls its method with the loop's length plus 0.02 s, so the grinder's layers last 2.02
    /// s. The fading end is laid over the rising start and hides the seam.
    /// </summary>
    public static Sound[] All =>
    [
        Effect("Kanirtma", PryBar, volume: 0.6f),
        Drone("Grinder", 2, Grinder, volume: 0.45f),
        Drone("Taser", 1, Taser, volume: 0.45f),
        Effect("Cut", Hiss((1300, 3200), 0.35f, 2).Tremolo(70, 0.7f).Swelling(), volume: 0.5f),
        Effect("Kelepce", Handcuff + Handcuff.At(0.27f), volume: 0.7f, room: 0.2f),
        Effect("Telsiz", Radio, volume: 0.5f),
        Effect("Pos", TicketPrinter, volume: 0.5f),
        Effect("Blow", Whoosh((700, 1100, 600), 0.9f) + Hiss((880, 940), 0.8f, 25).Swelling() * 0.3f, volume: 0.5f),
        Effect("AlkolMetreSonucs", Bleep(988, 0.09f).Repeated(2, 0.13f) + Bleep(1319, 0.3f).At(0.26f), volume: 0.5f),
        Effect("Xray", Scanner, volume: 0.5f, room: 0.3f),
        Effect("Camera", Click(2400) + Hiss(1500, 0.07f).At(0.02f) * 0.4f + Click(1500).At(0.09f), volume: 0.7f),
        Effect("Brush", Whoosh((1800, 3200), 0.26f) + Whoosh((3000, 1700), 0.28f).At(0.27f) * 0.8f, volume: 0.35f),
        Effect("Chalk", Click(1700) + Hiss((2000, 2700), 0.3f, 4).Tremolo(42, 0.6f).Swelling(), volume: 0.4f),
        Effect("Beep", Bleep(1175, 0.09f), volume: 0.45f),
        Effect("BombButton", Click(1800) * 0.5f + Bleep(784, 0.07f) + Bleep(1175, 0.07f) * 0.5f, 0.5f, copies: 3),
        Takes("BodySearch", [Pats(2, 0.16f, 170), Pats(3, 0.13f, 200), Pats(2, 0.22f, 230)], volume: 0.6f),
        Takes("Spray", [Aerosol(3400, 0.5f), Aerosol(4000, 0.42f), Aerosol(2900, 0.58f)], volume: 0.4f),
    ];

    /// <summary>
    /// Only noise gets make-up gain, so the factor of 6 restores what the creaks lose in their
    /// narrow bands.
    /// </summary>
    private static Patch PryBar => Clang(420, 0.2f) * 0.25f + (Creak(700) + Creak(1500)) * 6;

    /// <summary>
    /// Five clicks 0.022 s apart start at 0 to 0.088 s, and the clang lands where a sixth would, at
    /// 0.11 s.
    /// </summary>
    private static Patch Handcuff => Click(2800).Repeated(5, 0.022f) * 0.6f + Clang(1650, 0.16f).At(0.11f);

    /// <summary>
    /// Around replaces whatever filter the voice's layers had with a band at 1300 Hz. The closing
    /// hiss starts at 0.64 s, just before the held one ends at 0.66 s.
    /// </summary>
    private static Patch Radio =>
        Bleep(1319, 0.06f) * 0.5f + Hiss(1700, 0.6f, 2).Held().At(0.06f) * 0.1f
        + Voices.Phrase(Voices.Man, "o e a i o", 0.09f).Around(1300, 3).At(0.12f) * 2
        + Hiss(2200, 0.1f).At(0.64f) * 0.5f;

    /// <summary>
    /// Tremolo counts from each layer's own start, so all five bursts pulse alike, 60 * 0.1 = 6
    /// times each. The last ends at 0.62 s, before the hiss at 0.7 s.
    /// </summary>
    private static Patch TicketPrinter =>
        Saw(330, 0.1f).Around(1400, 2).Tremolo(60, 0.5f).Held().Repeated(5, 0.13f) * 2
        + Hiss((1500, 3400), 0.16f).Tremolo(90, 0.6f).Swelling().At(0.7f) * 0.7f;

    /// <summary>
    /// Level, cutoff and sine pitch all peak together at 0.7 s, the middle.
    /// </summary>
    private static Patch Scanner =>
        (Saw(110, 1.4f).Below((300, 1500, 300), 4) + Sine((440, 880, 440), 1.4f).Tremolo(14, 0.8f) * 0.4f).Swelling();

    /// <summary>A creak is a train of slips, almost slow enough to count, that sets the metal ringing.</summary>
    private static Patch Creak(float ring) => Saw((38, 85, 62), 0.6f).Around((ring, ring * 1.35f), 9).Swelling();

    /// <summary>
    /// Over the 2 s loop the saws make 620 and 310 cycles, the vibrato 6 and the tremolo 46. Keep
    /// these whole if a rate or the length changes, or the loop's ends will not match.
    /// </summary>
    private static Patch Grinder(float seconds) =>
        Saw(310, seconds).Below(2400).Vibrato(3, 0.015f) + Saw(155, seconds).Below(700) * 0.5f
        + Hiss(2900, seconds, 3).Tremolo(23, 0.5f) * 0.6f;

    /// <summary>
    /// The tremolo covers only the bracketed layers, taking them down to a tenth between pulses
    /// while the low square hums on steadily.
    /// </summary>
    private static Patch Taser(float seconds) =>
        (Saw(96, seconds).Around(1300, 1.2f).Vibrato(7, 0.12f) * 2.5f + Hiss(3200, seconds) * 0.4f).Tremolo(18, 0.9f)
        + Square(96, seconds).Below(400) * 0.25f;

    /// <summary>
    /// The hiss lasts 0.12 s, so it ends before the next pat even at the closest spacing used, 0.13
    /// s.
    /// </summary>
    private static Patch Pats(int count, float every, float pitch) =>
        (Thud(pitch, 0.07f) + Hiss(1900, 0.12f).Swelling() * 0.15f).Repeated(count, every);

    /// <summary>
    /// Held applies to the hiss alone, so the click keeps its own envelope. At 3400 the band rises
    /// to 3910 Hz.
    /// </summary>
    private static Patch Aerosol(float pitch, float seconds) =>
        Click(1200) * 0.6f + Hiss((pitch, pitch * 1.15f), seconds, 2).Held();
}
