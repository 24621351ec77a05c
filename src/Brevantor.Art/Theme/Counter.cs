/*
 * Shows an icon and an amount on a pill, and places both by its height alone, so a wider counter
 * only gives the amount more room.
 */
namespace Brevantor.Art.Theme;

/// <summary>An amount on a dark pill, with its icon over the left end.</summary>
public sealed class Counter : Image
{
    private const float IconShare = 1.2f;

    internal Counter(Sprite icon, string text)
        : base(nameof(Counter))
    {
        Amount = this.Label(text, TextStyles.Caption).Named(nameof(Amount));
        Amount.Wraps = false;
        Icon = this.Image(icon).Named(nameof(Icon));
        (Sprite, Color, Size) = (Skins.Pill, UiColors.Navy, new Vector2(270, 84));
    }

    public Image Icon { get; }
    public Label Amount { get; }

    protected override void OnResized()
    {
        // At a height of 84 the icon is 100.8 across and overhangs the pill, while the text starts
        // 84 in.
        Icon.Sized(Height * IconShare).At(Anchor.Left, Height * 0.4f, 2);
        Amount.Fill(Height, 8, Height * 0.3f, 4);
    }
}
