namespace Brevantor.Art.Theme;

/// <summary>A banner for a title.</summary>
public sealed class Ribbon : Image
{
    internal Ribbon(string text, Color color)
        : base(nameof(Ribbon))
    {
        Caption = this.Label(text, TextStyles.Title with { Size = 66 });
        (Sprite, Size) = (Skins.Ribbon(color), new Vector2(780, 150));
    }

    public Label Caption { get; }

    protected override void OnResized()
    {
        BorderScale = Height / Sprite!.Size.Y;
        Caption.Fill(86 * BorderScale, 44 * BorderScale, 86 * BorderScale, 10 * BorderScale);
    }
}
