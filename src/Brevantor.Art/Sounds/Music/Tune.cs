/*
 * Turns a tune written as text into one looping clip. ToSound fixes the loop's length from the
 * number of chords and hands Arrange to Recording.Loop, which calls it when the samples are
 * filled. Arrange lays the lead, the bells, one accompaniment per chord and the cymbals over each
 * other, each timed from BarSeconds. Every bar must therefore have one chord and eight melody
 * steps.
 */
using Brevantor.Art.Sounds.Synthesis;
using static Brevantor.Art.Sounds.Synthesis.Patch;

namespace Brevantor.Art.Sounds.Music;

/// <summary>A looping piece in four-four: a melody in eighths over one chord a bar, with backing and drums.</summary>
internal sealed record Tune(string Name, float BeatsPerMinute)
{
    private const int BeatsPerBar = 4;
    private const int MelodyStepsPerBar = 8;
    private const int BarsPerPhrase = 4;
    private const int BarsPerSection = 8;
    private const float Room = 0.3f;
    /// <summary>
    /// In ToSound's initializer the left-hand Volume is the Sound's property and the right-hand one
    /// is this constant.
    /// </summary>
    private const float Volume = 0.55f;
    private const float DoublingGain = 0.3f;

    public required string Chords { get; init; }
    public required string Melody { get; init; }
    public required Func<float, float, Patch> Lead { get; init; }
    public required Part[] Backing { get; init; }
    public required string Beat { get; init; }
    public required string Hats { get; init; }

    /// <summary>Takes the place of the beat in the last bar of each phrase.</summary>
    public required string Fill { get; init; }

    /// <summary>
    /// At 150 beats per minute this is 240 / 150 = 1.6 s.
    /// </summary>
    private float BarSeconds => BeatsPerBar * 60 / BeatsPerMinute;

    public Sound ToSound() =>
        new(Name, [Recording.Loop(Name, Notation.Words(Chords).Length * BarSeconds, Arrange, Room)])
        {
            Loops = true,
            IsMusic = true,
            Volume = Volume,
        };

    /// <summary>
    /// Holds and rests count as steps but bar lines do not, so 16 chords need 128 melody words.
    /// </summary>
    private Patch Arrange()
    {
        var chords = Notation.Words(Chords);
        var notes = Notation.Words(Melody);
        if (notes.Length != chords.Length * MelodyStepsPerBar)
        {
            throw new FormatException($"The melody of {Name} does not fill its {chords.Length} bars.");
        }

        // Bells join the lead after the first section, to lift the second.
        var step = BarSeconds / MelodyStepsPerBar;
        // Cutting the text restarts its time at zero, so the bells are moved by eight bars below.
        // A "-" at the cut would have no note to hold and stay silent. With eight bars or fewer
        // the text is empty and adds no layers.
        var secondSection = string.Join(' ', notes.Skip(BarsPerSection * MelodyStepsPerBar));
        var doubling = Notation.Melody((pitch, seconds) => Instruments.Bell(pitch * 2, seconds), step, secondSection);
        return Notation.Melody(Lead, step, Melody)
            + doubling.At(BarsPerSection * BarSeconds) * DoublingGain
            + InTurn(BarSeconds, chords.Select(Accompany))
            + Instruments.Cymbal.Repeated(chords.Length / BarsPerSection, BarsPerSection * BarSeconds);
    }

    /// <summary>
    /// The bar counts from zero, so the fill falls on bars 3, 7, 11 and 15. Each pattern is
    /// stretched over the whole bar, so patterns of 8 and 16 signs can play together.
    /// </summary>
    private Patch Accompany(string chord, int bar) =>
        Together(Backing.Select(part => Notation.Figure(part, chord, BarSeconds)))
        + Notation.Drums((bar + 1) % BarsPerPhrase == 0 ? Fill : Beat, BarSeconds)
        + Notation.Drums(Hats, BarSeconds);
}
