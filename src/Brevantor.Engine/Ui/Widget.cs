namespace Brevantor.Engine.Ui;

/// <summary>
/// A rectangle of the interface, anchored in its parent's. Its world position is in virtual pixels. By itself it
/// draws nothing and serves as a group; later siblings are drawn on top.
/// </summary>
public partial class Widget(string name) : SceneObject(name)
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 ownSize = new(100);
    private Vector2 size = new(100);
    private Vector3 offset;
    private int firstShownFrame;
    private int lastShownFrame = int.MinValue;

    /// <summary>
    /// With <see cref="AnchorMax"/>, the part of the parent it follows. Where they differ it stretches.
    /// </summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    /// <summary>The point of its own rectangle that is positioned, and about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    /// <summary>The pivot's distance from the anchors, y up.</summary>
    public Vector2 AnchoredPosition
    {
        get => offset.XY;
        set => MoveTo(new Vector3(value, offset.Z));
    }

    /// <summary>The true size before scaling, stretched or not.</summary>
    public Vector2 Size
    {
        get => size;
        set => SizeBeyondAnchors = value - AnchorSpan;
    }

    /// <summary>What it adds to the span of its anchors: the whole size, unless it stretches.</summary>
    public Vector2 SizeBeyondAnchors
    {
        get => ownSize;
        set => Reshape(ref ownSize, value);
    }

    public float Width
    {
        get => size.X;
        set => SizeBeyondAnchors = ownSize with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => size.Y;
        set => SizeBeyondAnchors = ownSize with { Y = value - AnchorSpan.Y };
    }

    public override Vector3 LocalPosition
    {
        get => offset + AnchorPoint;
        set => MoveTo(value - AnchorPoint);
    }

    /// <summary>The rectangle in its own space, around the pivot.</summary>
    public Rect LocalRect => Rect.Between(-pivot * size, (Vector2.One - pivot) * size);

    /// <summary>The upright rectangle that it covers on the screen.</summary>
    public Rect Rect => LocalRect.Transformed(WorldMatrix);

    /// <summary>Fades this widget and everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws this widget and everything in it without colour.</summary>
    public bool Greyscale { get; set; }

    /// <summary>Cuts what is in it to its rectangle, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>Keeps its own place inside a row, column or grid.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            (Parent as Widget)?.OnChildResized();
        }
    }

    /// <summary>The thing in the level that it stays over, and the offset from it in metres.</summary>
    public (Transform Target, Vector3 Offset)? Pin { get; set; }

    /// <summary>
    /// How it is drawn for the moment, children included. Its pose and the pointer know nothing of it.
    /// </summary>
    protected internal Flourish Flourish { get; set; } = Flourish.None;

    /// <summary>
    /// How it pops up each time it comes on screen, in real seconds. Like a flourish, it is only drawn: its pose and
    /// the pointer know nothing of it, so what is placed against it lands where it will be.
    /// </summary>
    public Pop? PopIn { get; set; }

    /// <summary>Real seconds since it last came on screen.</summary>
    protected float ShownSeconds => (lastShownFrame - firstShownFrame) * Time.RealDelta;

    /// <summary>Its drawn size for the moment, as a share of its size.</summary>
    internal float DrawnScale => Flourish.Scale * (PopIn?.ShareAt(ShownSeconds) ?? 1);

    private Rect ParentRect => (PoseParent as Widget)?.LocalRect ?? default;
    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    private Vector3 AnchorPoint =>
        new(ParentRect.Min + ParentRect.Size * Vector2.Lerp(anchorMin, anchorMax, pivot), 0);

    /// <summary>A point of the screen in this widget's own space.</summary>
    public Vector2 FromScreen(Vector2 point)
    {
        Matrix3x2.Invert(Painter.Flatten(WorldMatrix), out var inverse);
        return Vector2.Transform(point, inverse);
    }

    internal void Advance()
    {
        firstShownFrame = lastShownFrame == Time.Frame - 1 ? firstShownFrame : Time.Frame;
        lastShownFrame = Time.Frame;
        FollowPin();
        Tick();
    }

    /// <summary>Once a frame while on screen, after the game's own updates, whatever the time scale.</summary>
    protected virtual void Tick()
    {
    }

    /// <summary>Draws the widget itself, beneath its children, in its own space.</summary>
    protected internal virtual void Draw(in Painter painter)
    {
    }

    protected virtual void OnResized()
    {
    }

    protected virtual void OnChildResized()
    {
    }

    private protected override void OnParentChanged() => Refit();

    private void FollowPin()
    {
        if (Pin is ({ IsDestroyed: false } target, var above) && Camera.Main is { } camera)
        {
            var seen = camera.WorldToScreen(target.DrawnPosition + above);
            Position = new Vector3(seen.Z > 0 ? seen.XY : -Screen.Size, 0);
        }
    }

    private void MoveTo(Vector3 position)
    {
        offset = position.IsValid ? position : throw new ArgumentException($"The pose of '{this}' must be finite.");
        InvalidatePose();
    }

    private void Reshape(ref Vector2 part, Vector2 value)
    {
        if (part != value)
        {
            part = value;
            Refit();
        }
    }

    private void Refit()
    {
        InvalidatePose();
        var previous = size;
        size = ownSize + AnchorSpan;
        if (size == previous)
        {
            return;
        }

        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as Widget)?.Refit();
        }

        OnResized();
        (Parent as Widget)?.OnChildResized();
    }
}
