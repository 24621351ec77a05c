namespace Brevantor.Art.Theme;

/// <summary>A toggle whose knob slides right, over green, when it is on.</summary>
internal sealed class Switch : Toggle
{
    private const float SlideSeconds = 0.12f;

    private readonly Image knob;
    private float travel;

    public Switch(string name)
        : base(name)
    {
        (Sprite, Size) = (Skins.Pill, new Vector2(176, 88));
        knob = this.Disc();
    }

    protected override void Tick()
    {
        base.Tick();
        travel = Maths.MoveTowards(travel, IsOn ? 1 : 0, ShownSeconds == 0 ? 1 : Time.RealDelta / SlideSeconds);
        Color = Color.Lerp(UiColors.Grey, UiColors.Green, travel);
        knob.Sized(Height * 1.1f).At((travel - 0.5f) * (Width - Height), 0);
    }
}
