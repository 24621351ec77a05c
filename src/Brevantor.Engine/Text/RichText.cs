/*
 * Turns tagged text into a list of letters that carry their own colour, scale and icon, for Shaper
 * to make glyphs of. Parse walks the text and offers whatever stands between angle brackets to
 * TagReader, which keeps the open colours and sizes on stacks and gives each added letter the top
 * of both. Strip goes through the same Parse, so the two agree on what counts as a tag.
 */
using System.Globalization;

namespace Brevantor.Engine.Text;

/// <summary>Reads the tags color, size, br and sprite. Anything else between angle brackets is ordinary text.</summary>
public static class RichText
{
    internal const char IconMark = '\uFFFC';

    /// <summary>The pictures that sprite tags show, by the number or name in the tag.</summary>
    public static Dictionary<string, Sprite> Sprites { get; } = [];

    /// <summary>The text as a reader sees it: no tags and no pictures.</summary>
    public static string Strip(string text)
    {
        List<Letter> letters = [];
        Parse(text, size: 1, isLiteral: false, letters);
        return string.Concat(letters.Select(letter => letter.Value).Where(value => value != IconMark));
    }

    internal static void Parse(ReadOnlySpan<char> text, float size, bool isLiteral, List<Letter> letters)
    {
        letters.Clear();
        var reader = new TagReader(size, letters);
        for (var i = 0; i < text.Length; i++)
        {
            var length = text[i] == '<' && !isLiteral ? text[i..].IndexOf('>') : -1;
            // A refused tag adds only its opening bracket and the walk goes on right after it, so
            // in "a <b <color=red>c" the first bracket stays as text and the colour still applies.
            if (length > 0 && reader.Apply(text[(i + 1)..(i + length)]))
            {
                i += length;
            }
            else if (text[i] != '\r')
            {
                reader.Add(text[i] == '\t' ? ' ' : text[i]);
            }
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "red" => Color.Hex(0xF03E3E),
        "green" => Color.Hex(0x2FB344),
        "blue" => Color.Hex(0x2F80ED),
        "yellow" => Color.Hex(0xFFD43B),
        "orange" => Color.Hex(0xFF922B),
        "purple" => Color.Hex(0xA05CF0),
        "white" => Color.White,
        "black" => Color.Black,
        ['#', .. var digits] when uint.TryParse(digits, NumberStyles.HexNumber, null, out var hex) =>
            FromHex(hex, digits.Length),
        _ => null,
    };

    /// <summary>
    /// The digit count picks the layout. Eight digits end in alpha, so FF000080 is red at 128/255;
    /// any length but these three gives null, which leaves the tag as text.
    /// </summary>
    private static Color? FromHex(uint hex, int digits) => digits switch
    {
        3 => new Color((hex >> 8) / 15f, (hex >> 4 & 15) / 15f, (hex & 15) / 15f),
        6 => Color.Hex(hex),
        8 => Color.Hex(hex >> 8).WithAlpha((hex & 255) / 255f),
        _ => null,
    };

    /// <summary>
    /// At size 44 both "50%" and "22" give 0.5. An empty value fails to parse, so value[^1] is not
    /// reached for it.
    /// </summary>
    private static float? ReadScale(ReadOnlySpan<char> value, float size) =>
        float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number)
        && float.IsFinite(number) && number > 0
            ? number / (value[^1] == '%' ? 100 : size)
            : null;

    private struct TagReader(float size, List<Letter> letters)
    {
        private Stack<Color>? colors;
        private Stack<float>? scales;

        /// <summary>
        /// The innermost size replaces the outer one rather than multiplying it: 50% inside 50% is
        /// still 0.5.
        /// </summary>
        public readonly void Add(char value, Sprite? icon = null) => letters.Add(
            new Letter(value, colors?.Count > 0 ? colors.Peek() : null, scales?.Count > 0 ? scales.Peek() : 1, icon));

        public bool Apply(ReadOnlySpan<char> tag)
        {
            var equals = tag.IndexOf('=');
            var value = tag[(equals + 1)..].Trim('"');
            switch (equals < 0 ? tag : tag[..equals])
            {
                case "br":
                    Add('\n');
                    return true;
                case "sprite":
                    // An unknown sprite still adds its mark, without an icon, and Shaper gives
                    // that no width.
                    Add(IconMark, Sprites.GetValueOrDefault(value.ToString()));
                    return true;
                case "color" when ReadColor(value) is { } color:
                    (colors ??= []).Push(color);
                    return true;
                case "size" when ReadScale(value, size) is { } scale:
                    (scales ??= []).Push(scale);
                    return true;
                // A closing tag with nothing open is still taken out of the text.
                case "/color":
                    colors?.TryPop(out _);
                    return true;
                case "/size":
                    scales?.TryPop(out _);
                    return true;
                default:
                    return false;
            }
        }
    }
}
