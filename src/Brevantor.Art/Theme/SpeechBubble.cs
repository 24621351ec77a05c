namespace Brevantor.Art.Theme;

/// <summary>
/// What somebody says. It is placed by the tip of its tail, grows upwards with its text and pops up when shown.
/// </summary>
public sealed class SpeechBubble : Widget
{
    private const float TailHeight = 44;
    private const float NarrowestBody = 200;
    private const float TailInset = 84;
    private const float ScreenMargin = 16;

    private static readonly Vector2 Padding = new(44, 38);

    private readonly float widest;

    internal SpeechBubble(string text, float width)
        : base(nameof(SpeechBubble))
    {
        (widest, Pivot, PopIn) = (width, Anchor.Bottom, Entrance.Pop);
        Body = this.Card(Color.White).Fill(0, TailHeight, 0, 0).Named(nameof(Body));
        Tail = this.Image(Skins.BubbleTail).Pivoted(Anchor.Bottom).Named(nameof(Tail));
        Caption = Body.Label(text, TextStyles.Body with { Size = 46 });
        Caption.Fill(Padding.X, Padding.Y + 7, Padding.X, Padding.Y - 7);
        Caption.TextChanged += FitText;
        FitText();
    }

    public Image Body { get; }
    public Image Tail { get; }
    public Label Caption { get; }

    /// <summary>Where the tail leaves the bubble, from 0 at its left to 1 at its right.</summary>
    public float TailAt
    {
        get;
        set
        {
            field = value;
            FitText();
        }
    } = 0.5f;

    protected override void Tick()
    {
        Flourish = Entrance.Fade(ShownSeconds);
        if (Pin != null)
        {
            // Following a speaker to the edge of the screen, the body slides along the tail to stay readable.
            var (left, room) = (Position.X - ScreenMargin, Screen.Width - ScreenMargin - Position.X);
            PutTail(MathF.Max(Width - room, MathF.Min(left, TailAt * Width)));
        }
    }

    private void FitText()
    {
        var size = Caption.Measure(widest - 2 * Padding.X) + 2 * Padding;
        Size = new Vector2(MathF.Max(MathF.Ceiling(size.X), NarrowestBody), MathF.Ceiling(size.Y) + TailHeight);
        PutTail(TailAt * Width);
    }

    private void PutTail(float fromLeft)
    {
        var x = MathF.Max(TailInset, MathF.Min(fromLeft, Width - TailInset));
        Pivot = new Vector2(x / Width, 0);
        Tail.At(Anchor.BottomLeft, x);
    }
}
