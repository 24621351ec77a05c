/*
 * Stacks children downwards by height, with Measure giving Layout the block that Place then fills
 * from its top edge.
 */
namespace Brevantor.Engine.Ui;

/// <summary>Lays its children out from top to bottom.</summary>
public class Column(string name) : Layout(name)
{
    protected override Vector2 Measure(List<Widget> children)
    {
        // Starts one gap short, as the loop adds one per child: heights 10 and 20 with spacing 5
        // give 30.
        var size = new Vector2(0, -Spacing);
        foreach (var child in children)
        {
            size = new Vector2(MathF.Max(size.X, child.Width), size.Y + Spacing + child.Height);
        }

        return size;
    }

    protected override void Place(List<Widget> children, Rect block)
    {
        var top = block.Max.Y;
        foreach (var child in children)
        {
            Put(child, block with { Y = top - child.Height, Height = child.Height });
            top -= child.Height + Spacing;
        }
    }
}
