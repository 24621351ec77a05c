namespace Brevantor.Engine.Ui;

/// <summary>Rich text, wrapped and shrunk to fit its rectangle. It is laid out only when somebody needs it.</summary>
public class Label(string name) : Graphic(name)
{
    // Capitals, not the whole line, are what the eye centres.
    private const float HalfCapitalEms = 0.36f;

    private readonly TextLayout layout = new();
    private bool isShaped;
    private (Vector2 Box, bool Wraps, bool Shrinks)? arrangedFor;

    /// <summary>The text or its style changed, and with it the room that it needs.</summary>
    public event Action? TextChanged;

    private enum Pass
    {
        Shadow,
        Outline,
        Face,
    }

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value ?? "";
                Reshape();
            }
        }
    } = "";

    /// <summary>Setting it also sets <see cref="Graphic.Color"/> and <see cref="Align"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            (field, Color, Align) = (value, value.Color, value.Align);
            Reshape();
        }
    } = TextStyle.Default;

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value, Color = Color, Align = Align };
    }

    public TextAlign Align { get; set; }
    public bool Wraps { get; set; } = true;
    public bool Shrinks { get; set; } = true;

    /// <summary>Shows tags as they are written. For anything a player typed.</summary>
    public bool IsLiteral
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>The sides that take the size of the text whenever it changes.</summary>
    public Axes Fit
    {
        get;
        set
        {
            field = value;
            FitToText();
        }
    }

    /// <summary>
    /// Draws only so many characters, in reading order, each where it will be in the whole text. For typing effects.
    /// </summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public int CharacterCount => Shaped.Letters.Count;

    /// <summary>The text without its tags.</summary>
    public string PlainText => IsLiteral ? Text : RichText.Strip(Text);

    /// <summary>The size the text is drawn at, after shrinking.</summary>
    public float DrawnFontSize => Arranged.FontSize;

    /// <summary>The room the text takes as it is drawn.</summary>
    public Vector2 DrawnSize => Arranged.Extent;

    /// <summary>Each line as it is drawn, left to right, without its tags.</summary>
    public IReadOnlyList<string> DrawnLines => [.. Arranged.Lines.Select(LettersOf)];

    /// <summary>
    /// The corners of the band that the letters cover on screen, without the spacing above the first line and below
    /// the last; it turns with the label.
    /// </summary>
    public Vector2[] DrawnCorners
    {
        get
        {
            var (box, extent) = (LocalRect, Arranged.Extent);
            var left = Align switch
            {
                TextAlign.Left or TextAlign.TopLeft => box.X,
                TextAlign.Right => box.Max.X - extent.X,
                _ => box.Center.X - extent.X / 2,
            };
            var top = Align is TextAlign.Top or TextAlign.TopLeft ? box.Max.Y : box.Center.Y + extent.Y / 2;
            var spacing = MathF.Min((Style.LineHeight - 1) / 2 * Arranged.FontSize, extent.Y / 2);
            var (bottom, right) = (top - extent.Y + spacing, left + extent.X);
            top -= spacing;
            return [.. new[] { new Vector2(left, bottom), new(right, bottom), new(right, top), new(left, top) }
                .Select(corner => Vector2.Transform(corner, WorldMatrix))];
        }
    }

    public bool Overflows => !Arranged.Fits(Size);
    public bool HasMissingGlyphs => Shaped.Glyphs.Exists(glyph => glyph is { Face: not null, Id: 0 });

    private TextLayout Shaped
    {
        get
        {
            if (!isShaped)
            {
                (isShaped, arrangedFor) = (true, null);
                layout.SetText(Text, Style, IsLiteral);
            }

            return layout;
        }
    }

    private TextLayout Arranged => Arrange(Size, Wraps, Shrinks);

    /// <summary>The room the text takes at full size when it is wrapped to a width.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity) =>
        Arrange(new Vector2(width, float.PositiveInfinity), wraps: true, shrinks: false).Extent;

    /// <summary>The x, in the label's own space, of the gap before a character of its first line.</summary>
    internal float GapBefore(int character)
    {
        var line = Arranged.Lines[0];
        var x = LeftOf(line);
        for (var i = line.Start; i < line.End && layout.Glyphs[i].Letter < character; i++)
        {
            x += layout.Glyphs[i].Advance * layout.FontSize;
        }

        return x;
    }

    protected internal override void Draw(in Painter painter)
    {
        if (Style.Shadow > 0)
        {
            DrawLines(painter, Pass.Shadow);
        }

        if (Style.Outline > 0)
        {
            DrawLines(painter, Pass.Outline);
        }

        DrawLines(painter, Pass.Face);
    }

    protected override void OnResized() => FitToText();

    private void Reshape()
    {
        isShaped = false;
        FitToText();
        Guard.Run(TextChanged);
    }

    private void FitToText()
    {
        if (Fit != Axes.None)
        {
            Size = Fit.Choose(Fit.HasFlag(Axes.Horizontal) ? Measure() : Measure(Width), otherwise: Size);
        }
    }

    private TextLayout Arrange(Vector2 box, bool wraps, bool shrinks)
    {
        var shaped = Shaped;
        if (arrangedFor != (box, wraps, shrinks))
        {
            arrangedFor = (box, wraps, shrinks);
            shaped.Arrange(box, wraps, shrinks);
        }

        return shaped;
    }

    private string LettersOf(TextLine line)
    {
        if (line.Start == line.End)
        {
            return "";
        }

        // A glyph may stand for several letters, up to the next glyph's first.
        var first = layout.Glyphs[line.Start].Letter;
        var end = line.End < layout.Glyphs.Count ? layout.Glyphs[line.End].Letter : layout.Letters.Count;
        return string.Concat(layout.Letters.GetRange(first, end - first).Select(letter => letter.Value)).TrimEnd();
    }

    private float LeftOf(TextLine line) => LocalRect.X + (Width - line.Width * layout.FontSize) * Align switch
    {
        TextAlign.Left or TextAlign.TopLeft => 0,
        TextAlign.Right => 1,
        _ => 0.5f,
    };

    private void DrawLines(in Painter painter, Pass pass)
    {
        var em = Arranged.FontSize;
        var isAtTop = Align is TextAlign.Top or TextAlign.TopLeft;
        var top = isAtTop ? LocalRect.Max.Y : LocalRect.Center.Y + layout.Extent.Y / 2;
        top -= pass == Pass.Shadow ? Style.Shadow * em : 0;
        foreach (var line in layout.Lines)
        {
            var pen = new Vector2(LeftOf(line), top - (Style.LineHeight / 2 + HalfCapitalEms) * line.Scale * em);
            for (var i = line.Start; i < line.End; i++)
            {
                if (line.ReadingIndex(layout.Glyphs[i].Letter) < VisibleCharacters)
                {
                    DrawGlyph(painter, layout.Glyphs[i], pen, pass);
                }

                pen.X += layout.Glyphs[i].Advance * em;
            }

            top -= Style.LineHeight * line.Scale * em;
        }
    }

    private void DrawGlyph(in Painter painter, Glyph glyph, Vector2 pen, Pass pass)
    {
        var letter = layout.Letters[glyph.Letter];
        var em = layout.FontSize * letter.Scale;
        if (letter.Icon != null && pass == Pass.Face)
        {
            var centre = pen + new Vector2(Shaper.IconEms / 2, HalfCapitalEms) * em;
            var size = letter.Icon.Size * Shaper.IconEms * em / MathF.Max(letter.Icon.Size.X, letter.Icon.Size.Y);
            painter.Draw(letter.Icon, Rect.Around(centre, size), Color.White.WithAlpha(Color.A));
        }
        else if (glyph.Face?.Picture(glyph.Id, Style.Weight + (pass == Pass.Face ? 0 : Style.Outline)) is { } picture)
        {
            var corner = pen + glyph.Offset * layout.FontSize + picture.Corner * em;
            var color = pass == Pass.Face ? letter.Color ?? Color.WithAlpha(1) : Style.Edge;
            var area = Rect.Between(corner, corner + picture.Size * em);
            painter.Draw(picture.Sprite, area, color.WithAlpha(color.A * Color.A));
        }
    }
}
