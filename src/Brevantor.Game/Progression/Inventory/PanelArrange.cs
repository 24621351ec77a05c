/*
 * Places each child at its index times the panel width, so child 2 starts two widths to the right.
 */
namespace Brevantor.Game.Progression.Inventory;

/// <summary>Sets its child panels side by side, one screen apart.</summary>
public sealed class PanelArrange : Component
{
    private const float _defaultWidth = 1080;
    private const float _defaultHeight = 1920;

    public static void SideBySide(SceneObject parent)
    {
        var width = Helper.GetWidthForPanel(_defaultWidth, _defaultHeight);
        // A child that is not a Widget is not moved but still uses up an index.
        foreach (var (index, child) in parent.Children.Index())
        {
            (child as Widget)?.AnchoredPosition = new Vector2(index * width, 0);
        }
    }

    public void ArrangeChildren() => SideBySide(Object);
}
