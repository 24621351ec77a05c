namespace Brevantor.Engine.Ui;

/// <summary>
/// The canvases on screen: gives them the pointer, draws them, and says what a player can see and press.
/// </summary>
public sealed class UiSystem
{
    private const float FaintestVisible = 0.05f;

    // Where to try a widget, as fractions of it: the middle first, then what a panel or a clip may have left.
    private static readonly Vector2[] Probes =
    [
        new(0.5f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.15f, 0.5f), new(0.85f, 0.5f),
        new(0.05f, 0.05f), new(0.95f, 0.05f), new(0.05f, 0.95f), new(0.95f, 0.95f),
    ];

    private readonly List<Canvas> canvases = [];
    private readonly List<Widget> ticking = [];

    internal UiSystem() => Router = new PointerRouter(this);

    /// <summary>
    /// Raised before a button's own handlers, unless it is silent. The game plays its click sound here.
    /// </summary>
    public event Action<Button>? ButtonClicked;

    public static UiSystem Current => World.Current.Ui;

    /// <summary>Whether a widget took the pointer at the start of this frame.</summary>
    public bool IsPointerOver => Router.IsOverInterface;

    /// <summary>
    /// The widget that was pressed last; none after a press elsewhere. A selected text field takes the keys.
    /// </summary>
    public Widget? Selected
    {
        get => field is { IsLive: true } ? field : null;
        set => field = value;
    }

    internal PointerRouter Router { get; }

    /// <summary>The top widget that stops the pointer at a point, whether or not it answers.</summary>
    public Widget? TopAt(Vector2 point)
    {
        SortCanvases();
        Widget? top = null;
        for (var i = canvases.Count - 1; i >= 0 && top == null; i--)
        {
            top = Hit(canvases[i], point);
        }

        return top;
    }

    /// <summary>The widget that would answer a press at a point.</summary>
    public Widget? TargetAt(Vector2 point) =>
        PointerRouter.ListenerOf(TopAt(point)) is { Listens: true, CanInteract: true } target ? target : null;

    /// <summary>
    /// A point at which a press reaches the widget, or the control it is part of; none if there is none.
    /// </summary>
    public Vector2? PressPoint(Widget widget) => PointerRouter.ListenerOf(widget) is { } control
        ? Probe(widget, point => TargetAt(point) == control)
        : null;

    /// <summary>Everything that a press could reach now, bottom to top.</summary>
    public List<Widget> Pressables() => [.. Shown().Where(widget => widget.Listens && PressPoint(widget) != null)];

    /// <summary>
    /// The labels with something to read, bottom to top, without those that a panel or overlay covers.
    /// </summary>
    public List<Label> VisibleLabels()
    {
        var shown = Shown();
        return [.. shown.OfType<Label>().Where(label =>
            label.Color.A > FaintestVisible && !string.IsNullOrWhiteSpace(label.PlainText)
            && IsUncovered(label, shown))];
    }

    /// <summary>Whether some of the widget is on screen, not faded out and not under a panel or overlay.</summary>
    public bool IsVisible(Widget widget) =>
        Shown() is var shown && shown.Contains(widget) && IsUncovered(widget, shown);

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void AnnounceClick(Button button)
    {
        if (!button.IsSilent)
        {
            Guard.Run(button, ButtonClicked);
        }
    }

    internal void Tick()
    {
        ListShown(ticking);
        TickListed();
    }

    internal void TickTree(Widget root)
    {
        if (root.IsLive)
        {
            List(root, ticking);
            TickListed();
        }
    }

    internal void Draw(DrawList draw)
    {
        SortCanvases();
        var painter = new Painter(draw.Interface, Matrix4x4.Identity, draw.PixelScale, Color.White);
        foreach (var canvas in canvases)
        {
            painter.DrawTree(canvas);
        }
    }

    private static Widget? Hit(SceneObject node, Vector2 point)
    {
        var widget = node as Widget;
        if (widget is { IgnoresPointer: true } || (widget is { Clips: true } && !widget.Rect.Contains(point)))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { Active: true } and not Canvas && Hit(node.Children[i], point) is { } found)
            {
                return found;
            }
        }

        return widget is { BlocksPointer: true } or { Listens: true } && widget.Covers(point) ? widget : null;
    }

    private static void List(SceneObject node, List<Widget> shown)
    {
        if (node is Widget widget)
        {
            shown.Add(widget);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } and not Canvas)
            {
                List(node.Children[i], shown);
            }
        }
    }

    private static IEnumerable<Widget> Lineage(Widget widget)
    {
        for (SceneObject? node = widget; node != null; node = node is Canvas ? null : node.Parent)
        {
            if (node is Widget ancestor)
            {
                yield return ancestor;
            }
        }
    }

    private static bool IsFadedOut(Widget widget) =>
        Lineage(widget).Aggregate(1f, (alpha, ancestor) => alpha * ancestor.Alpha) <= FaintestVisible;

    private static Vector2? Probe(Widget widget, Func<Vector2, bool> accepts)
    {
        var area = Lineage(widget).Skip(1).Where(ancestor => ancestor.Clips)
            .Aggregate(widget.Rect.Intersect(Screen.Bounds), (left, ancestor) => left.Intersect(ancestor.Rect));
        return area.IsEmpty ? null : Probes.Select(area.PointAt).Where(accepts).Cast<Vector2?>().FirstOrDefault();
    }

    // From a list, since a tick may show, hide or reorder widgets.
    private void TickListed()
    {
        foreach (var widget in ticking)
        {
            Guard.Run(widget, static shown => shown.Advance());
        }

        ticking.Clear();
    }

    private bool IsUncovered(Widget widget, List<Widget> shown) => !IsFadedOut(widget) && Probe(widget, point =>
        TopAt(point) is not Graphic { Color.A: > FaintestVisible } top
        || top.IsUnder(widget) || IsFadedOut(top) || shown.IndexOf(top) < shown.IndexOf(widget)) != null;

    private List<Widget> Shown()
    {
        List<Widget> shown = [];
        ListShown(shown);
        return shown;
    }

    private void ListShown(List<Widget> shown)
    {
        SortCanvases();
        foreach (var canvas in canvases)
        {
            List(canvas, shown);
        }
    }

    // By insertion: it keeps equal orders as they were shown, and costs nothing when already sorted.
    private void SortCanvases()
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            for (var j = i; j > 0 && canvases[j - 1].Order > canvases[j].Order; j--)
            {
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
            }
        }
    }
}
