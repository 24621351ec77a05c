/*
 * Lays out a card with a photo on the left and a heading, a rule and text lines in a column beside
 * it. The constructor does all the work, and sizes the card first because the column's width is
 * taken from it.
 */
using Brevantor.Art.Icons;

namespace Brevantor.Art.Theme;

/// <summary>A person's papers: a photo, a name and a few lines about them.</summary>
public sealed class IdCard : Panel
{
    private const float PhotoSide = 220;
    private const float Margin = 44;
    private const float LineHeight = 54;

    internal IdCard(Sprite? photo, string heading, string[] lines)
        : base(nameof(IdCard), UiColors.Paper)
    {
        // The taller of photo and text decides: two lines need 192, so the photo's 220 wins and
        // the card is 332 high; three need 246 and make it 358.
        var height = MathF.Max(PhotoSide, 84 + lines.Length * LineHeight) + 2 * Margin + 24;
        (Size, EasesIn) = (new Vector2(940, height), true);
        this.Image(Icon.Badge, Color.White.WithAlpha(0.1f)).Sized(190).At(Anchor.BottomRight, -130, 140).Rotated(-12);

        var mount = this.Image(Skins.Rounded, UiColors.Blue.Lighter(0.55f)).Sized(PhotoSide);
        mount.Docked(Anchor.Left, Margin, 14);
        Photo = mount.Image(photo ?? Icon.Badge).Fill(8, 0, 8, 8).Named(nameof(Photo));

        var textLeft = PhotoSide + Margin + 30;
        var details = this.Column(2).Docked(Anchor.Left, textLeft, 14);
        // Reads the Width set above: 940 less 294 on the left and 44 on the right leaves 602.
        var width = Width - textLeft - Margin;
        Heading = details.Label(heading, TextStyles.Strong).Aligned(TextAlign.Left).Sized(width, 68);
        details.Image(null, UiColors.Well).Sized(width, 5);
        Lines = [.. lines.Select(line =>
            details.Label(line, TextStyles.Note with { Size = 40, Align = TextAlign.Left }).Sized(width, LineHeight))];
    }

    public Image Photo { get; }
    public Label Heading { get; }
    public IReadOnlyList<Label> Lines { get; }
}
