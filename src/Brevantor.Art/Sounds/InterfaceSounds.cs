/*
 * Lists the interface effects, each a patch with its volume, room and number of copies. Short taps
 * come from Pop and the Foley noises, tunes from Melody over written notes. Fanfare joins a call
 * to a closing chord, and Promotion puts a drum roll before one.
 */
using Brevantor.Art.Sounds.Synthesis;
using static Brevantor.Art.Sounds.Foley;
using static Brevantor.Art.Sounds.Music.Instruments;
using static Brevantor.Art.Sounds.Music.Notation;
using static Brevantor.Art.Sounds.Sound;
using static Brevantor.Art.Sounds.Synthesis.Patch;

namespace Brevantor.Art.Sounds;

/// <summary>Taps, rewards and fanfares. The tuneful ones are in or near C major, so they sit well together.</summary>
internal static class InterfaceSounds
{
    private const float Hall = 0.5f;

    /// <summary>
    /// Each read builds the whole array again, so keep the result rather than reading it
    /// repeatedly.
    /// </summary>
    public static Sound[] All =>
    [
        Effect("Button", Pop((520, 880), 0.08f), volume: 0.55f, copies: 3),
        Effect("CaptainPop", Pop((240, 620), 0.14f) + Pop((420, 980), 0.12f).At(0.07f) * 0.7f, volume: 0.65f),
        Effect("CollectMal", Pop((400, 1050), 0.1f) + Mallet(1047, 0.03f).At(0.05f) * 0.5f, volume: 0.6f, copies: 3),
        Effect("Leaderboard", Mallet(784, 0) + Click(2200) * 0.3f, volume: 0.45f, copies: 3),
        Effect("BarFill", Triangle((587, 784), 0.11f).Swelling(), volume: 0.35f),
        Effect("Swipe", Whoosh((600, 2600), 0.22f), volume: 0.6f, copies: 2),
        Effect("Ufo", Sine((330, 1320), 0.5f).Vibrato(16, 0.09f).Swelling(), volume: 0.55f, Hall),
        Effect("IslandGiveDia", Melody(Mallet, 0.05f, "G5 E6"), volume: 0.45f, copies: 3),
        Effect("FindItem", Melody(Bell, 0.07f, "G5 C6 G6 - -"), volume: 0.7f, Hall),
        Effect("IslandComplete", Thud(110, 0.2f) + Melody(Mallet, 0.06f, "C5 E5 G5 C6 E6 - -"), room: Hall),
        Effect("Success", Fanfare(0.11f, "G4 C5 E5 G5 - E5 G5 - - - -", "C4 E4 C5", chordStep: 6), room: Hall),
        Effect("Success2", Fanfare(0.1f, "C5 C5 C5 F5 - A5 - C6 - - - -", "F4 A4 C5", chordStep: 7), room: Hall),
        Effect("Success3", Melody(Bell, 0.09f, "C5 G5 E5 C6 G5 E6 - - -"), volume: 0.7f, Hall),
        Effect("ShooterSuccess", Fanfare(0.13f, "D4 . D4 D4 A4 - G4 A4 D5 - - - - -", "D3 A3 F#4", 8), room: Hall),
        Effect("RutbeAtlama", Promotion, volume: 0.9f, Hall),
    ];

    /// <summary>
    /// Ten snare strokes, 0.05 apart, grow from 0.06 to 0.6 in loudness. They fill 0.5 seconds,
    /// which is when the fanfare enters, so change the two together.
    /// </summary>
    private static Patch Promotion =>
        InTurn(0.05f, Enumerable.Range(1, 10).Select(stroke => Snare * (stroke * 0.06f)))
        + Fanfare(0.12f, "G4 G4 G4 C5 - - G4 C5 E5 - C5 E5 G5 - - - - - - -", "C3 G3 E4 C5", chordStep: 12).At(0.5f);

    /// <summary>
    /// The fainter layer follows the same glide an octave up and ends halfway.
    /// </summary>
    private static Patch Pop(Glide pitch, float seconds) => Sine(pitch, seconds) + Sine(pitch * 2, seconds / 2) * 0.2f;

    /// <summary>A brass call whose last note, at <paramref name="chordStep"/>, lands on a chord and a cymbal.</summary>
    private static Patch Fanfare(float step, string call, string chord, int chordStep)
    {
        // Steps count from zero, and held steps count too. In "Success" the call has 11 steps and
        // the chord falls on step 6, leaving 5 * 0.11 = 0.55 seconds. The chord step must stay
        // below the number of steps, or no time is left.
        var rest = (Words(call).Length - chordStep) * step;
        // Each chord note is a one-step melody as long as that remainder, so the chord lasts as
        // long as the call's final note.
        var landing = Together(Words(chord).Select(note => Melody(Brass, rest, note))) * 0.4f + Cymbal + Kick * 0.6f;
        return Melody(Brass, step, call) + Melody(Bell, step, call) * 0.45f + landing.At(chordStep * step);
    }
}
