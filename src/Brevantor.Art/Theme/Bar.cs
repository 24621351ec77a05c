/*
 * Draws progress as a coloured filling inside a dark pill; the filling's FillAmount is the only
 * store of the value, and the gleam copies it on each tick.
 */
namespace Brevantor.Art.Theme;

/// <summary>A progress bar, with room for a caption over it.</summary>
public sealed class Bar : Image
{
    private const float RimShare = 0.13f;
    private const float ThickestRim = 8;

    private readonly Image gleam;

    internal Bar(Color color)
        : base(nameof(Bar))
    {
        Filling = this.Image(Skins.Liquid, color).Named(nameof(Filling));
        gleam = Filling.Image(Skins.Gleam).Fill();
        Caption = this.Label("", TextStyles.Small).Fill(16, 0, 16, 0);
        (Sprite, Color, Size, Value) = (Skins.Pill, UiColors.Night, new Vector2(600, 64), 0);
    }

    public Image Filling { get; }
    public Label Caption { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Filling.FillAmount;
        set => Filling.FillAmount = value;
    }

    /// <summary>
    /// The rim is 13% of the shorter side, at most 8: a height of 40 gives 5.2, and 64 gives 8.
    /// </summary>
    protected override void OnResized() => Filling.Fill(MathF.Min(MathF.Min(Width, Height) * RimShare, ThickestRim));

    /// <summary>
    /// Filling is public and can be changed without going through Value, so the gleam follows it
    /// here.
    /// </summary>
    protected override void Tick() => (gleam.FillAmount, gleam.FillMode) = (Filling.FillAmount, Filling.FillMode);
}
