namespace Brevantor.Engine.Ui;

/// <summary>
/// A stick that springs up wherever a press lands on it, and reads how far and which way the pointer has been drawn
/// from there, up to its reach. It reads nothing while no press is held.
/// </summary>
public sealed class Joystick : Widget
{
    private Vector2 origin;

    public Joystick(string name)
        : base(name)
    {
        PointerDown += Grab;
        Dragged += Follow;
        PointerUp += Let;
        DragEnded += Let;
    }

    /// <summary>Virtual pixels from the middle to full tilt.</summary>
    public float Reach { get; set; } = 150;

    /// <summary>The ring, shown under a press and hidden when it ends.</summary>
    public Widget? Base { get; set; }

    /// <summary>The thumb, which follows the pointer as far as the reach.</summary>
    public Widget? Knob { get; set; }

    /// <summary>x to the right and y up, each from -1 to 1, and never longer than 1.</summary>
    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;

    private void Grab()
    {
        origin = FromScreen(Pointer.Position);
        Direction = Vector2.Zero;
        Place(Base, origin);
        Place(Knob, origin);
    }

    private void Follow()
    {
        if (Reach <= 0)
        {
            return;
        }

        var pull = (FromScreen(Pointer.Position) - origin) / Reach;
        Direction = pull.Length() > 1 ? Vector2.Normalize(pull) : pull;
        Knob?.AnchoredPosition = origin + Direction * Reach - LocalRect.Center;
    }

    private void Let()
    {
        Direction = Vector2.Zero;
        Base?.Hide();
        Knob?.Hide();
    }

    private void Place(Widget? part, Vector2 at)
    {
        if (part != null)
        {
            (part.AnchorMin, part.AnchorMax) = (Anchor.Center, Anchor.Center);
            part.AnchoredPosition = at - LocalRect.Center;
            part.Show();
        }
    }
}
