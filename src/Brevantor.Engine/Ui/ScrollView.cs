/*
 * Keeps the scroll position in one place, the content's anchored position, which Offset reads and
 * writes with x negated. A drag notes where it began and sets the offset from there, while Tick
 * gathers a speed. Once the drag ends, Tick lets Coast spend that speed and pull the content back
 * inside Range. The wheel, Progress and ScrollTo stay within Range; dragging and coasting may pass
 * it for a time.
 */
namespace Brevantor.Engine.Ui;

/// <summary>A window onto a larger <see cref="Content"/>, moved by drag, inertia and the wheel.</summary>
public class ScrollView : Widget
{
    private const float WheelStep = 180;
    private const float Friction = 0.95f;
    private const float OverscrollFriction = 0.6f;
    private const float OverscrollGive = 0.35f;
    private const float SpringBack = 0.2f;
    private const float AtRest = 0.1f;
    private const float ThumbWidth = 8;
    private const float ThumbFadePerFrame = 0.03f;

    private readonly Image thumb;
    private Vector2 velocity;
    private Vector2 grip;
    private Vector2 grippedOffset;
    private bool isDragging;

    /// <param name="content">Its size is how far there is to scroll: set it, or use a layout that fits itself.</param>
    public ScrollView(string name, Widget content, Axes axes = Axes.Vertical)
        : base(name)
    {
        (Axes, Clips, Content) = (axes, true, AddChild(content));
        content.At(Anchor.TopLeft).Pivot = Anchor.TopLeft;
        // Pins the content to the view's top left along a scrolled axis and stretches it along the
        // other: in a vertical view the anchors run from (0, 1) to (1, 1), so its width follows
        // the view.
        content.AnchorMin = axes.Choose(Anchor.TopLeft, otherwise: Anchor.BottomLeft);
        content.AnchorMax = axes.Choose(Anchor.TopLeft, otherwise: Anchor.TopRight);
        content.SizeBeyondAnchors = axes.Choose(content.SizeBeyondAnchors);
        thumb = this.Image(null, Color.Black.WithAlpha(0.3f)).Named("Thumb");
        thumb.Alpha = 0;
        DragStarted += () => (isDragging, grip, grippedOffset) = (true, FromScreen(Pointer.Position), Offset);
        Dragged += FollowPointer;
        DragEnded += () => isDragging = false;
    }

    public Widget Content { get; }
    public Axes Axes { get; }

    /// <summary>When false the player cannot move it, and it stays wherever it is put.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>How far it has scrolled from the top left, rightwards and downwards.</summary>
    public Vector2 Offset
    {
        get => Content.AnchoredPosition * new Vector2(-1, 1);
        set => Content.AnchoredPosition = Axes.Choose(value * new Vector2(-1, 1), Content.AnchoredPosition);
    }

    /// <summary>The largest offset.</summary>
    public Vector2 Range => Axes.Choose(Vector2.Max(Content.Size - Size, Vector2.Zero));

    /// <summary>From 0 at the top or left to 1 at the bottom or right.</summary>
    public float Progress
    {
        get => Axes == Axes.Horizontal
            ? Maths.InverseLerp(0, Range.X, Offset.X)
            : Maths.InverseLerp(0, Range.Y, Offset.Y);
        set => (Offset, velocity) = (Range * Maths.Clamp01(value), Vector2.Zero);
    }

    public void Stop() => velocity = Vector2.Zero;

    /// <summary>The offset that brings something in the content as near to the middle as it can come.</summary>
    public Vector2 OffsetOf(Widget item)
    {
        var centre = item.LocalRect.Center;
        // Carries the item's centre up through its parents into the content's space. In a view 400
        // high, a centre 700 below the content's top then gives 500, and one 100 below gives -100,
        // which Limit raises to 0.
        for (SceneObject? node = item; node != null && node != Content; node = node.Parent)
        {
            centre = centre * node.LocalScale.XY + node.LocalPosition.XY;
        }

        return Limit((centre - Content.LocalRect.PointAt(Anchor.TopLeft)) * new Vector2(1, -1) - Size / 2);
    }

    public void ScrollTo(Widget item) => (Offset, velocity) = (OffsetOf(item), Vector2.Zero);

    internal static ScrollView? Around(SceneObject? node) => node switch
    {
        ScrollView { Enabled: true, CanInteract: true } view => view,
        null or Canvas => null,
        _ => Around(node.Parent),
    };

    internal void Roll(float notches) => Offset = Limit(Offset - new Vector2(notches * WheelStep));

    /// <summary>
    /// A refusal passes the drag on to the parents, so a vertical list inside a horizontal one lets
    /// sideways drags through. Equal parts count as vertical.
    /// </summary>
    internal override bool WantsDrag(Vector2 direction) =>
        Enabled && (Axes & (MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? Axes.Horizontal : Axes.Vertical)) != 0;

    protected override void Tick()
    {
        if (isDragging)
        {
            // Averages with the latest movement, so a pointer held still before release halves the
            // speed each tick: 20, 10, 5.
            velocity = Vector2.Lerp(velocity, Axes.Choose(Pointer.Movement * new Vector2(-1, 1)), 0.5f);
        }
        else if (Enabled)
        {
            Coast();
        }

        ShowThumb();
    }

    private Vector2 Limit(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    private void FollowPointer()
    {
        // Measured from the start of the drag, not added up by frame, so the damping does not
        // compound. With a range of 600, a pull to 700 shows 635.
        var wanted = grippedOffset + (FromScreen(Pointer.Position) - grip) * new Vector2(-1, 1);
        Offset = Vector2.Lerp(Limit(wanted), wanted, OverscrollGive);
    }

    private void Coast()
    {
        // With no speed left, an overshoot of 50 shrinks by a fifth each tick, to 40, then 32.
        // Under 0.1 the rest goes at once, so the content ends on the limit.
        var overshoot = Axes.Choose(Offset - Limit(Offset));
        velocity *= velocity.Length() < AtRest ? 0 : overshoot == Vector2.Zero ? Friction : OverscrollFriction;
        if (velocity != Vector2.Zero || overshoot != Vector2.Zero)
        {
            Offset += velocity - overshoot * (overshoot.Length() < AtRest ? 1 : SpringBack);
        }
    }

    private void ShowThumb()
    {
        var isWanted = Axes == Axes.Vertical && Range.Y > 0 && (isDragging || Rect.Contains(Pointer.Position));
        thumb.Alpha = Maths.MoveTowards(thumb.Alpha, isWanted ? 1 : 0, ThumbFadePerFrame);
        if (isWanted)
        {
            // The thumb has the view's share of the content: 400 of 1000 gives 160, and at full
            // progress it sits 240 down, flush with the bottom.
            var length = Height * Height / Content.Height;
            thumb.Sized(ThumbWidth, length).Docked(Anchor.TopRight, 0, (length - Height) * Progress);
        }
    }
}
