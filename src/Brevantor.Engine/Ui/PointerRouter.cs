namespace Brevantor.Engine.Ui;

/// <summary>Deals the pointer's presses, drags and wheel turns to the widgets they are meant for.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    // A press that wanders less than this is still a click.
    private const float DragThreshold = 18;

    // A second press this soon after a click, and this near it, may be the other half of a double tap.
    private const float DoubleTapSeconds = 0.25f;
    private const float DoubleTapPixels = 40;

    private Widget? origin;
    private Widget? dragged;
    private Widget? clicked;
    private float clickedAt;
    private Vector2 clickedWhere;

    public Widget? Hovered { get; private set; }
    public Widget? Pressed { get; private set; }
    public Vector2 PressPosition { get; private set; }

    /// <summary>
    /// Taken before any handler runs, so that a click which closes a panel is not also a tap on the level.
    /// </summary>
    public bool IsOverInterface { get; private set; }

    /// <summary>The widget itself or the nearest one around it that has handlers.</summary>
    public static Widget? ListenerOf(SceneObject? node) =>
        node is null or Widget { Listens: true } or Canvas ? node as Widget : ListenerOf(node.Parent);

    public void Update()
    {
        var top = ui.TopAt(Pointer.Position);
        IsOverInterface = top != null;
        Hovered = ListenerOf(top);
        if (Pointer.Pressed)
        {
            Press();
        }
        else if (Pointer.Movement != Vector2.Zero)
        {
            Send(Hovered, PointerEvent.Move);
            Drag();
        }

        if (Pointer.Released)
        {
            Release();
        }

        if (Pointer.Wheel != 0)
        {
            ScrollView.Around(top)?.Roll(Pointer.Wheel);
        }
    }

    private static void Send(Widget? widget, PointerEvent happened)
    {
        if (widget is { CanInteract: true })
        {
            widget.Raise(happened);
        }
    }

    // Whoever saw a gesture begin hears of its end, even if it was hidden or switched off meanwhile.
    private static void Finish(Widget? widget, PointerEvent happened)
    {
        if (widget is { IsDestroyed: false })
        {
            widget.Raise(happened);
        }
    }

    private void Press()
    {
        if (EndsDoubleTapOnSomethingNew())
        {
            // The first tap opened or closed a page under the finger, or put another button in its own place; the
            // second was meant for the first button, so it presses nothing, neither on the new page nor behind it.
            (origin, Pressed, PressPosition, IsOverInterface) = (null, null, Pointer.Position, true);
            ui.Selected = null;
            World.Current.Input.Swallow();
            return;
        }

        (origin, PressPosition) = (Hovered, Pointer.Position);
        Pressed = Hovered is { CanInteract: true } ? Hovered : null;
        ui.Selected = Pressed;
        ScrollView.Around(Hovered)?.Stop();
        Send(Pressed, PointerEvent.Down);
    }

    /// <summary>
    /// Whether this press comes hard on a click and lands on something that the click brought: the first button is
    /// gone, or the finger is now on another page. A quick tap on a neighbour of the same page is meant.
    /// </summary>
    private bool EndsDoubleTapOnSomethingNew()
    {
        var first = clicked;
        clicked = null;
        return first != null
            && Hovered != first
            && Time.RealNow - clickedAt < DoubleTapSeconds
            && Vector2.Distance(Pointer.Position, clickedWhere) < DoubleTapPixels
            && (!first.IsLive || PageOf(Hovered) != PageOf(first));
    }

    /// <summary>The canvas's own child that holds the widget: a page, a sheet, a dialog.</summary>
    private static SceneObject? PageOf(SceneObject? node) => node switch
    {
        null or Canvas or { Parent: Canvas } => node,
        _ => PageOf(node.Parent),
    };

    private void Drag()
    {
        var travel = Pointer.Position - PressPosition;
        if (origin != null && travel.Length() > DragThreshold)
        {
            (dragged, origin) = (TakerOfDrag(origin, travel), null);
            if (dragged != null && dragged != Pressed)
            {
                Finish(Pressed, PointerEvent.Up);
                Pressed = null;
            }

            Send(dragged, PointerEvent.DragStart);
        }

        Send(dragged, PointerEvent.Drag);
    }

    private static Widget? TakerOfDrag(SceneObject? node, Vector2 direction) => node switch
    {
        Widget { CanInteract: true } widget when widget.WantsDrag(direction) => widget,
        null or Canvas => null,
        _ => TakerOfDrag(node.Parent, direction),
    };

    private void Release()
    {
        var (pressed, wasDragged) = (Pressed, dragged);
        (Pressed, origin, dragged) = (null, null, null);
        Finish(pressed, PointerEvent.Up);
        Finish(wasDragged, PointerEvent.DragEnd);
        if (pressed == Hovered && wasDragged == null)
        {
            (clicked, clickedAt, clickedWhere) = (pressed, Time.RealNow, Pointer.Position);
            Send(pressed, PointerEvent.Click);
        }
    }
}
