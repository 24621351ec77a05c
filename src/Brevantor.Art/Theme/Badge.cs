namespace Brevantor.Art.Theme;

/// <summary>A small mark for the corner of something that wants attention. Widen it for a word.</summary>
public sealed class Badge : Image
{
    private const float BeatDepth = 0.12f;
    private const float BeatDegreesPerSecond = 240;

    internal Badge(string text, Color color)
        : base(nameof(Badge))
    {
        (Sprite, Color, Size) = (Skins.Pill, color, new Vector2(64));
        Caption = this.Label(text, TextStyles.Small with { Size = 38 }).Fill(10, 6, 10, 2);
    }

    public Label Caption { get; }

    /// <summary>Swells now and then. Switch it off for a plain tag.</summary>
    public bool Beats { get; set; } = true;

    protected override void Tick()
    {
        var beat = Beats ? MathF.Pow(MathF.Max(Maths.Sin(Time.RealNow * BeatDegreesPerSecond), 0), 4) : 0;
        Flourish = Flourish.None with { Scale = 1 + BeatDepth * beat };
    }
}
