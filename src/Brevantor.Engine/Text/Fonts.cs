using SkiaSharp;

namespace Brevantor.Engine.Text;

/// <summary>The system's bold sans-serif fonts, chosen character by character.</summary>
public static class Fonts
{
    // The first few are the look we want on each system; the rest keep other scripts from falling to a serif.
    private static readonly string[] Families =
    [
        "Noto Sans", "Segoe UI", "Helvetica Neue", "Noto Sans Thai", "Noto Sans Devanagari", "Noto Sans Arabic",
        "Noto Sans Hebrew", "DejaVu Sans", "Noto Sans CJK SC",
    ];

    private static readonly Dictionary<string, FontFace?> FacesByFamily = [];
    private static readonly Dictionary<int, FontFace?> FacesByCodePoint = [];

    /// <summary>What draws the characters that no font has.</summary>
    internal static FontFace Primary => field ??= FaceFor('A') ?? new FontFace(SKTypeface.Default);

    /// <summary>Whether some installed font can draw the character.</summary>
    public static bool HasGlyph(int codePoint) => FaceFor(codePoint) != null;

    internal static FontFace? FaceFor(int codePoint)
    {
        if (!FacesByCodePoint.TryGetValue(codePoint, out var face))
        {
            FacesByCodePoint[codePoint] = face = Search(codePoint);
        }

        return face;
    }

    private static FontFace? Search(int codePoint) =>
        Families.Select(Open).FirstOrDefault(face => face?.Has(codePoint) == true)
        ?? (SKFontManager.Default.MatchCharacter(codePoint) is { } match ? Open(match.FamilyName) : null);

    private static FontFace? Open(string family)
    {
        if (!FacesByFamily.TryGetValue(family, out var face))
        {
            var typeface = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
            FacesByFamily[family] = face = typeface == null ? null : new FontFace(typeface);
        }

        return face;
    }
}
