/*
 * Adds a canvas and pointer gestures to the base world for the interface tests. Gestures queue
 * input and step the world themselves, so a caller can assert straight afterwards.
 */
namespace Brevantor.Engine.Tests.Ui;

/// <summary>A world with one canvas, and a hand on the pointer.</summary>
public abstract class UiTest : WorldTest
{
    protected UiTest() => Canvas = Root.Canvas("Canvas");

    protected Canvas Canvas { get; }
    protected List<string> Heard { get; } = [];

    protected Button AddButton(Widget parent, string name) =>
        parent.ImageButton(name).Sized(200).OnClick(() => Heard.Add(name));

    /// <summary>
    /// With no frames the move loop is skipped, and with it the division by frames.
    /// </summary>
    protected void Click(Widget widget) => Drag(widget.Rect.Center, Vector2.Zero, frames: 0);

    protected void Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        World.Input.Press(from);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            // Measured from the start each time, so the last move lands on from + by.
            World.Input.Move(from + by * frame / frames);
            Step();
        }

        World.Input.Release(from + by);
        Step();
    }

    protected QuadVertex[] Drawn()
    {
        var draw = new DrawList();
        World.Step(draw);
        return draw.Interface.Vertices.ToArray();
    }
}
