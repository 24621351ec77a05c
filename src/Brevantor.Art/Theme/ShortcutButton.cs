namespace Brevantor.Art.Theme;

/// <summary>A large icon with a caption across its foot, for the edges of the home screen.</summary>
public sealed class ShortcutButton : Button
{
    internal ShortcutButton(string name, Sprite icon, string text)
        : base(name)
    {
        (Color, Size) = (Color.Clear, new Vector2(170, 190));
        Back = this.Image(Skins.Key(UiColors.Navy)).Fill(8, 14, 8, 22).Named(nameof(Back));
        Icon = this.Image(icon).Fill(12, 44, 12, 0).Named(nameof(Icon));
        // No wider than the button, so that captions side by side in a row stay apart; a long one takes two lines.
        Caption = this.Label(text, TextStyles.Small).Sized(166, 60).At(Anchor.Bottom, 0, 28);
    }

    public Image Back { get; }
    public Image Icon { get; }
    public Label Caption { get; }
}
