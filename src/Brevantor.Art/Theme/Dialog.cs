namespace Brevantor.Art.Theme;

/// <summary>
/// A titled panel over a dimmed screen. It eases in each time it is shown; closing is its owner's business.
/// </summary>
public sealed class Dialog : Widget
{
    private const float BodyMargin = 44;
    private const float HeaderRoom = 110;
    private const float RibbonInset = 190;

    internal Dialog(string name, string title, Vector2 size)
        : base(name)
    {
        Dimmer = this.Dimmer();
        Panel = this.Panel().Sized(size.X, size.Y);
        Panel.EasesIn = true;
        Body = Panel.Group(nameof(Body)).Fill(BodyMargin, BodyMargin + 16, BodyMargin, HeaderRoom);
        Ribbon = Panel.Ribbon(title, UiColors.Blue).Sized(size.X - RibbonInset, 150).At(Anchor.Top, 0, -10);
        Close = Panel.CloseButton().At(Anchor.TopRight, -18, -18);
    }

    public Overlay Dimmer { get; }
    public Panel Panel { get; }

    /// <summary>The part of the panel below the title and inside its margins.</summary>
    public Widget Body { get; }

    public Ribbon Ribbon { get; }
    public Label Title => Ribbon.Caption;
    public CaptionButton Close { get; }

    protected override void Tick() => Flourish = Entrance.Fade(ShownSeconds);
}
