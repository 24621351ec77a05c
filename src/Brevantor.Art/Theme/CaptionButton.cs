/*
 * Lays out an icon and a caption as one centred group on a coloured key. Arrange does all the
 * placing and runs again whenever the size, the children or the caption's text change. Role picks
 * the sprite, and RestingScale supplies the pulse.
 */
namespace Brevantor.Art.Theme;

/// <summary>A glossy button with a caption, an icon or both, which it keeps centred at any size.</summary>
public sealed class CaptionButton : Button
{
    private const float FullHeight = 150;
    private const float FaceLift = 10;
    private const float SideMargin = 26;
    private const float IconGap = 10;
    private const float ContentShare = 0.66f;
    private const float PulseDepth = 0.035f;
    private const float PulseDegreesPerSecond = 330;

    /// <summary>
    /// True only during construction; Arrange returns at once while it is set, as it reads both
    /// children.
    /// </summary>
    private bool isArranging;

    internal CaptionButton(string name, string text, ButtonRole role, Sprite? icon)
        : base(name)
    {
        // Its children announce themselves before both exist.
        isArranging = true;
        Icon = this.Image(icon).Named(nameof(Icon));
        Caption = this.Label(text, TextStyles.Heading).Named(nameof(Caption));
        (Role, Icon.Active, isArranging) = (role, icon != null, false);
        Caption.TextChanged += Arrange;
        Size = new Vector2(400, FullHeight);
    }

    public Label Caption { get; }

    /// <summary>Hidden when there is none; showing it makes room for it.</summary>
    public Image Icon { get; }

    public ButtonRole Role
    {
        get;
        // Role and sprite change together, so the colour cannot lag behind the role.
        set => (field, Sprite) = (value, Skins.Key(ColorOf(value)));
    }

    /// <summary>Breathes gently to draw the eye.</summary>
    public bool Pulses { get; set; }

    /// <summary>
    /// Swings between 0.965 and 1.035, about once in 1.1 seconds, and rests at 1 while the button
    /// can't be pressed.
    /// </summary>
    protected override float RestingScale =>
        Pulses && Interactable ? 1 + PulseDepth * Maths.Sin(ShownSeconds * PulseDegreesPerSecond) : 1;

    protected override void OnResized() => Arrange();

    protected override void OnChildrenChanged() => Arrange();

    private static Color ColorOf(ButtonRole role) => role switch
    {
        ButtonRole.Primary => UiColors.Green,
        ButtonRole.Secondary => UiColors.Blue,
        ButtonRole.Attention => UiColors.Yellow,
        ButtonRole.Danger => UiColors.Red,
        ButtonRole.Video => UiColors.Purple,
        _ => UiColors.Grey,
    };

    private void Arrange()
    {
        if (isArranging)
        {
            return;
        }

        // The square root shrinks the border more slowly than the button: a quarter of the full
        // height still keeps half the border. Max guards the root against a negative height.
        BorderScale = MathF.Min(1, MathF.Sqrt(MathF.Max(Height, 0) / FullHeight));
        var (lift, height) = (FaceLift * BorderScale, MathF.Min(Width, Height) * ContentShare);
        var hasText = Caption.Active && Caption.Text.Length > 0;
        var iconRoom = Icon.Active ? height + (hasText ? IconGap : 0) : 0;
        // The caption moves right by half the icon's room and the icon goes left of the drawn
        // text. At 400 by 150 the icon is 99 wide and takes 109; with text 120 wide the caption
        // sits at 54.5 and the icon at -65, so the group spans -114.5 to 114.5.
        Caption.Sized(Width - 2 * SideMargin * BorderScale - iconRoom, height).At(iconRoom / 2, lift);
        if (Icon.Active)
        {
            var textWidth = hasText ? Caption.DrawnSize.X : 0;
            Icon.Sized(height).At((height - iconRoom - textWidth) / 2, lift);
        }
    }
}
