using Brevantor.Art.Sounds.Synthesis;
using static Brevantor.Art.Sounds.Synthesis.Patch;

namespace Brevantor.Art.Sounds.Music;

/// <summary>Reads music written as text. In every line "-" holds the note before it and "." is a rest.</summary>
internal static class Notation
{
    private const string NoteLetters = "C D EF G A B";
    private const int Octave = 12;
    private const int ConcertA = 57;
    private const float ConcertPitch = 440;

    /// <summary>Notes sound a little short of their time, which parts repeated ones.</summary>
    private const float Sounding = 0.9f;

    /// <summary>Plays named notes, such as "C5 - . F#4 Bb4", a step apart. Bar lines are only for the reader.</summary>
    public static Patch Melody(Func<float, float, Patch> instrument, float step, string notes) =>
        Steps(Words(notes), step, (note, seconds) => instrument(Hertz(Semitone(note, note[^1] - '0')), seconds));

    /// <summary>
    /// Plays one bar of a figure on a chord such as "Am" or "Bb". Each sign is a step: 1, 3, 5, 7 and 8 are
    /// those notes of the chord, and x is the whole of it.
    /// </summary>
    public static Patch Figure(Part part, string chord, float barSeconds) =>
        Steps(Signs(part.Pattern), barSeconds / part.Pattern.Length, (sign, seconds) => Together(
            ChordNotes(chord, sign[0], part.Octave).Select(note => part.Instrument(Hertz(note), seconds)))) * part.Gain;

    /// <summary>Plays one bar of drums: k kick, s snare, t tom, h hat, o open hat.</summary>
    public static Patch Drums(string pattern, float barSeconds) =>
        Steps(Signs(pattern), barSeconds / pattern.Length, (sign, _) => sign switch
        {
            "k" => Instruments.Kick,
            "s" => Instruments.Snare,
            "t" => Instruments.Tom,
            "h" => Instruments.Hat,
            "o" => Instruments.OpenHat,
            _ => throw new FormatException($"No drum is written '{sign}'."),
        });

    public static string[] Words(string text) =>
        text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static string[] Signs(string pattern) => [.. pattern.Select(char.ToString)];

    private static Patch Steps(string[] steps, float step, Func<string, float, Patch> play)
    {
        float Length(int index) => (1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count()) * step;

        return Together(steps.Index()
            .Where(entry => entry.Item is not ("-" or "."))
            .Select(entry => play(entry.Item, Length(entry.Index) * Sounding).At(entry.Index * step)));
    }

    private static int[] ChordNotes(string chord, char sign, int octave)
    {
        var root = Semitone(chord, octave);
        var (third, fifth) = (root + (chord.EndsWith('m') ? 3 : 4), root + 7);

        // Whole chords are folded into one octave, so that they move by small steps as a player's hand would.
        int Folded(int note) => octave * Octave + note % Octave;
        return sign switch
        {
            '1' => [root],
            '3' => [third],
            '5' => [fifth],
            '7' => [root + 10],
            '8' => [root + Octave],
            'x' => [Folded(root), Folded(third), Folded(fifth)],
            _ => throw new FormatException($"No note of a chord is written '{sign}'."),
        };
    }

    private static int Semitone(string name, int octave) =>
        octave * Octave + NoteLetters.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);

    private static float Hertz(int semitone) => ConcertPitch * MathF.Pow(2, (semitone - ConcertA) / (float)Octave);
}
