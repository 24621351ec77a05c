namespace Brevantor.Engine.Ui;

// How a widget meets the pointer. Handlers read where it is from the Pointer class.
public partial class Widget
{
    public event Action? PointerDown;

    /// <summary>The press that began here ended, wherever that was, or a scroll view took it over.</summary>
    public event Action? PointerUp;

    /// <summary>The pointer moved over the widget, pressed or not.</summary>
    public event Action? PointerMoved;

    /// <summary>A press began and ended on the widget.</summary>
    public event Action? Clicked;

    public event Action? DragStarted;
    public event Action? Dragged;
    public event Action? DragEnded;

    /// <summary>Stops the pointer from reaching what lies beneath. A widget with handlers always does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through this widget and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>When false, this widget and everything in it still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered => World.Current.Ui.Router.Hovered == this;
    public bool IsPressed => World.Current.Ui.Router.Pressed == this;

    /// <summary>It is on screen, and neither it nor a group around it has been switched off.</summary>
    public bool CanInteract
    {
        get
        {
            for (SceneObject? node = this; node != null; node = node.Parent)
            {
                if (node is Widget { Interactable: false })
                {
                    return false;
                }
            }

            return IsLive;
        }
    }

    internal bool TakesPresses => Clicked != null || PointerDown != null || PointerUp != null;
    internal bool TakesDrags => Dragged != null || DragStarted != null || DragEnded != null;
    internal bool Listens => TakesPresses || TakesDrags || PointerMoved != null;

    /// <summary>Whether a point of the screen lies on the widget.</summary>
    public virtual bool Covers(Vector2 point) => LocalRect.Contains(FromScreen(point));

    /// <summary>Whether a drag that sets off this way is for this widget, and not for one around it.</summary>
    internal virtual bool WantsDrag(Vector2 direction) => TakesDrags;

    internal void Raise(PointerEvent happened) => Guard.Run(happened switch
    {
        PointerEvent.Down => PointerDown,
        PointerEvent.Up => PointerUp,
        PointerEvent.Move => PointerMoved,
        PointerEvent.Click => Clicked,
        PointerEvent.DragStart => DragStarted,
        PointerEvent.Drag => Dragged,
        _ => DragEnded,
    });
}
