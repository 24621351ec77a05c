/*
 * Cuts the letters into runs that share a face and a scale, has HarfBuzz shape each run, and
 * writes the results as glyphs in ems that point back to their letters. Control characters and
 * icon marks have no face and become single glyphs without going through HarfBuzz. The buffer and
 * the run's text are static and refilled for each run, so calls to Shape must not overlap.
 */
using System.Runtime.InteropServices;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Brevantor.Engine.Text;

/// <summary>Turns letters into glyphs, left to right, in runs of one font and size.</summary>
internal static class Shaper
{
    public const float IconEms = 1.15f;

    private static readonly Buffer Buffer = new();
    private static readonly List<char> RunText = [];

    public static void Shape(List<Letter> letters, float tracking, List<Glyph> glyphs)
    {
        glyphs.Clear();
        for (int start = 0, end; start < letters.Count; start = end)
        {
            end = start + 1;
            var scale = letters[start].Scale;
            if (FaceAt(letters, start) is not { } face)
            {
                // A line break, or a sprite that was not found, takes no width; an icon at scale
                // 0.5 takes 0.575 em.
                glyphs.Add(new Glyph(null, 0, start, letters[start].Icon == null ? 0 : IconEms * scale));
                continue;
            }

            // Colour does not end a run, so letters can still join or kern across a colour tag.
            // Attached letters are taken without asking for their face, since a low surrogate or a
            // joiner looked up alone could get another one and split what must be shaped together.
            while (end < letters.Count && letters[end].Scale == scale
                   && (IsAttached(letters[end].Value) || FaceAt(letters, end) == face))
            {
                end++;
            }

            ShapeRun(CollectionsMarshal.AsSpan(letters)[start..end], start, face, tracking, glyphs);
        }
    }

    private static bool IsAttached(char letter) => char.IsLowSurrogate(letter) || letter is '\u200C' or '\u200D';

    private static FontFace? FaceAt(List<Letter> letters, int index)
    {
        var letter = letters[index].Value;
        var codePoint = index + 1 < letters.Count && char.IsSurrogatePair(letter, letters[index + 1].Value)
            ? char.ConvertToUtf32(letter, letters[index + 1].Value)
            : letter;
        return char.IsControl(letter) || letter == RichText.IconMark ? null : Fonts.FaceFor(codePoint) ?? Fonts.Primary;
    }

    private static void ShapeRun(ReadOnlySpan<Letter> run, int start, FontFace face, float tracking, List<Glyph> glyphs)
    {
        RunText.Clear();
        var isRightToLeft = false;
        foreach (var letter in run)
        {
            RunText.Add(letter.Value);
            isRightToLeft |= Scripts.IsRightToLeft(letter.Value);
        }

        Buffer.ClearContents();
        Buffer.AddUtf16(CollectionsMarshal.AsSpan(RunText));
        Buffer.Direction = Direction.LeftToRight;
        if (isRightToLeft)
        {
            // It arrives joined and in display order: naming its true script would have it joined a second time.
            Buffer.Script = Script.Latin;
        }

        // Fills in only the properties still unset, so the direction and script must be set before
        // it.
        Buffer.GuessSegmentProperties();
        face.Shape(Buffer);

        var scale = run[0].Scale;
        var infos = Buffer.GetGlyphInfoSpan();
        var positions = Buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            // Tracking skips glyphs that do not advance, so that a mark stays on its letter.
            var advance = FontFace.ToEms(positions[i].XAdvance) + (positions[i].XAdvance > 0 ? tracking : 0);
            var offset = new Vector2(FontFace.ToEms(positions[i].XOffset), FontFace.ToEms(positions[i].YOffset));
            // HarfBuzz counts clusters in UTF-16 units from the start of the run, and adding start
            // makes that an index into all the letters.
            var letter = start + (int)infos[i].Cluster;
            glyphs.Add(new Glyph(face, (ushort)infos[i].Codepoint, letter, advance * scale, offset * scale));
        }
    }
}
