/*
 * Sizes and fills a grid of equal cells; Measure and Place both use CellSize, so the block and its
 * cells agree.
 */
namespace Brevantor.Engine.Ui;

/// <summary>Lays its children out in rows from the top left, in cells as large as the largest of them.</summary>
public class Grid(string name, int columns) : Layout(name)
{
    protected override Vector2 Measure(List<Widget> children)
    {
        // Rounds the rows up, so 7 children in 3 columns take 3 rows; columns must be at least 1.
        var cells = new Vector2(columns, (children.Count + columns - 1) / columns);
        return cells * (CellSize(children) + new Vector2(Spacing)) - new Vector2(Spacing);
    }

    protected override void Place(List<Widget> children, Rect block)
    {
        var cell = CellSize(children);
        for (var i = 0; i < children.Count; i++)
        {
            // Children run along a row first: with 3 columns, index 5 lands in row 1, column 2.
            var (row, column) = Math.DivRem(i, columns);
            var top = block.Max.Y - row * (cell.Y + Spacing);
            Put(children[i], new Rect(block.X + column * (cell.X + Spacing), top - cell.Y, cell.X, cell.Y));
        }
    }

    private static Vector2 CellSize(List<Widget> children)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            size = Vector2.Max(size, child.Size);
        }

        return size;
    }
}
