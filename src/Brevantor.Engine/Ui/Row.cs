/*
 * Adds up the children's widths and takes the tallest height as the size, then places them in list
 * order, each at the block's full height.
 */
namespace Brevantor.Engine.Ui;

/// <summary>Lays its children out from left to right.</summary>
public class Row(string name) : Layout(name)
{
    protected override Vector2 Measure(List<Widget> children)
    {
        // Starts one gap short, so widths 100 and 50 with spacing 10 give 160.
        var size = new Vector2(-Spacing, 0);
        foreach (var child in children)
        {
            size = new Vector2(size.X + Spacing + child.Width, MathF.Max(size.Y, child.Height));
        }

        return size;
    }

    protected override void Place(List<Widget> children, Rect block)
    {
        var left = block.X;
        foreach (var child in children)
        {
            Put(child, block with { X = left, Width = child.Width });
            left += child.Width + Spacing;
        }
    }
}
