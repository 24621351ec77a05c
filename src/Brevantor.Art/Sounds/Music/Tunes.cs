/*
 * Holds the scores of the game's music as text and turns each into a looping Sound through
 * Tune.ToSound. SoundBank adds these to its list and finds them by the name given first in each
 * tune, so a changed name must change wherever it is looked up. Each melody needs eight steps for
 * every chord, or Arrange throws. Patterns for backing and drums always span one bar, so their
 * number of signs sets the length of a step.
 */
using static Brevantor.Art.Sounds.Music.Instruments;

namespace Brevantor.Art.Sounds.Music;

/// <summary>The game's music.</summary>
internal static class Tunes
{
    /// <summary>
    /// The query is lazy and builds new tunes and sounds each time it is enumerated; SoundBank does
    /// so once and keeps the results.
    /// </summary>
    public static IEnumerable<Sound> All => new[] { BrassFunk, SurfRock, Ska, Raid }.Select(tune => tune.ToSound());

    /// <summary>
    /// The bass in octave 2 plays the root of Em as semitone 2 * 12 + 4 = 28, about 82 Hz. The
    /// guitar's x is folded into octave 4: Am gives 57, 60 and 64, which become 57, 48 and 52. The
    /// fill shares the beat's first eight signs, so the two part only in the second half of the
    /// bar.
    /// </summary>
    private static Tune BrassFunk => new("Chase1", BeatsPerMinute: 136)
    {
        Chords = "Em Em C D | Em Em C B | Am Am Em Em | C D B B",
        Melody = """
            E4 - . B3 . D4 E4 . | G4 - F#4 E4 . D4 B3 . | C4 - . E4 . G4 E4 . | F#4 - - D4 - - A3 .
            E4 - . B3 . D4 E4 . | G4 - A4 B4 . A4 G4 . | G4 - E4 C4 . E4 G4 . | F#4 - - D#4 - - B3 .
            A4 - - E4 - - C4 E4 | A4 . A4 G4 A4 - . . | G4 - - E4 - - B3 E4 | G4 . G4 F#4 G4 - . .
            E4 - G4 - C5 - B4 G4 | F#4 - A4 - D5 - C5 A4 | B4 - - - F#4 - D#4 - | B3 . B3 . D#4 . F#4 .
            """,
        Lead = Brass,
        Backing = [new(Bass, 2, "1-.1..8.1-.1.58.", 0.75f), new(Guitar, 4, "..x..x....x..x.x", 0.2f)],
        Beat = "k...s..k..k.s...",
        Fill = "k...s..k..s.sstt",
        Hats = "h.hhh.h.h.hhh.o.",
    };

    /// <summary>
    /// The organ's "x--x--x-" makes chords of 3, 3 and 2 eighths. A bar lasts about 1.46 s, so the
    /// first sounds for 3 * 0.183 * 0.9, or about 0.49 s. E has no "m" and so gets a major third,
    /// the G# that the melody plays over it.
    /// </summary>
    private static Tune SurfRock => new("Chase2", BeatsPerMinute: 164)
    {
        Chords = "Am Am G G | F F E E | Dm Dm Am Am | F E Am E",
        Melody = """
            A4 A4 A4 A4 C5 - B4 A4 | E5 - - - . E5 D5 C5 | B4 B4 B4 B4 D5 - C5 B4 | G4 - - - . G4 A4 B4
            A4 A4 A4 A4 C5 - A4 F4 | C5 - - - . C5 B4 A4 | G#4 - B4 - E5 - F5 - | E5 D5 C5 B4 G#4 - E4 .
            F5 - - D5 - - A4 - | D5 E5 F5 - E5 - D5 - | E5 - - C5 - - A4 - | C5 D5 E5 - D5 - C5 -
            A4 A4 C5 C5 F5 F5 C5 C5 | B4 B4 E5 E5 G#5 G#5 E5 E5 | A5 - E5 - C5 - A4 - | B4 . G#4 . E4 . . .
            """,
        Lead = Guitar,
        Backing = [new(Bass, 2, "11551185", 0.7f), new(Organ, 4, "x--x--x-", 0.2f)],
        Beat = "k...s.s.k...s...",
        Fill = "k...s.s.ttttssss",
        Hats = "h.h.h.h.h.h.h.h.",
    };

    /// <summary>
    /// The organ and the open hat share steps 2, 6, 10 and 14 of sixteen, halfway through each
    /// beat. A step is 0.1 s here, so those chords start at 0.2, 0.6, 1.0 and 1.4 s and sound for
    /// 0.09 s.
    /// </summary>
    private static Tune Ska => new("Chase3", BeatsPerMinute: 150)
    {
        Chords = "F Dm Gm C | F Dm G C | Bb Bb F Dm | Gm C F C",
        Melody = """
            C5 . A4 C5 F5 - C5 . | D5 . A4 D5 F5 - E5 D5 | Bb4 . G4 Bb4 D5 - Bb4 . | C5 D5 E5 C5 G4 - . .
            C5 . A4 C5 F5 - G5 . | A5 - F5 D5 . D5 E5 F5 | G5 . D5 B4 G4 A4 B4 D5 | C5 - . C5 C5 . . .
            D5 - F5 - Bb5 - A5 G5 | F5 - D5 - . D5 E5 F5 | A5 - F5 - C5 - D5 E5 | F5 - D5 - A4 - . .
            Bb4 D5 G5 . G5 F5 D5 . | C5 E5 G5 . Bb5 A5 G5 . | A5 . F5 . C5 . F5 . | E5 . D5 . C5 Bb4 G4 .
            """,
        Lead = Reed,
        Backing = [new(Bass, 2, "1-3-5-3-", 0.8f), new(Organ, 4, "..x...x...x...x.", 0.42f)],
        Beat = "k...s...k...s...",
        Fill = "k...s...k.sss.tt",
        Hats = "h.o.h.o.h.o.h.o.",
    };

    /// <summary>
    /// The strings' single x fills the bar: 240 / 112 = 2.14 s, of which nine tenths sound. The 0.7
    /// on the lead only shifts its balance against the other parts, because the finished clip is
    /// levelled as a whole.
    /// </summary>
    private static Tune Raid => new("ShooterBackground", BeatsPerMinute: 112)
    {
        Chords = "Dm Dm Bb Bb | Gm Gm A A | Dm F Bb Gm | Dm Bb A A",
        Melody = """
            D4 - - - - - A3 D4 | F4 - - E4 - - D4 - | D4 - - - - - Bb3 D4 | F4 - - G4 - - F4 -
            G4 - - - - - D4 G4 | Bb4 - - A4 - - G4 - | E4 - - - - - F4 - | E4 - - - C#4 - - .
            A4 - - - D5 - - - | C5 - - A4 - - F4 - | Bb4 - - - D5 - - - | D5 - - Bb4 - - G4 -
            A4 - - F4 - - D4 - | F4 - - G4 - - Bb4 - | A4 - - - - - - - | E4 - - - C#4 - - .
            """,
        Lead = (pitch, seconds) => Brass(pitch, seconds) * 0.7f,
        Backing =
        [
            new(Bass, 2, "1.111.111.111.81", 0.65f),
            new(Strings, 3, "x", 0.3f),
            new(Mallet, 4, "1585158515851535", 0.16f),
        ],
        Beat = "k..k..k.s..k..t.",
        Fill = "k..k..k.s.ttt.ss",
        Hats = "..h...h...h...hh",
    };
}
