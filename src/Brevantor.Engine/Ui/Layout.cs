namespace Brevantor.Engine.Ui;

/// <summary>Places its shown children in order, at their own sizes, the moment anything about them changes.</summary>
public abstract class Layout(string name) : Widget(name)
{
    private readonly List<Widget> items = [];
    private bool isArranging;

    /// <summary>When false, the children stay where they are and can be moved freely.</summary>
    public bool Enabled { get; set => Change(ref field, value); } = true;

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Room kept at each side (x), and above and below (y).</summary>
    public Vector2 Padding { get; set => Change(ref field, value); }

    /// <summary>The <see cref="Anchor"/> that the children gather towards.</summary>
    public Vector2 Align { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The sides that take the size of the content.</summary>
    public Axes Fit { get; set => Change(ref field, value); }

    /// <summary>The size of the children together.</summary>
    protected abstract Vector2 Measure(List<Widget> children);

    /// <summary>Puts each child in its cell of the block they share.</summary>
    protected abstract void Place(List<Widget> children, Rect block);

    /// <summary>Aligns a child in a cell given from the layout's bottom left.</summary>
    protected void Put(Widget child, Rect cell) =>
        child.At(Anchor.BottomLeft).AnchoredPosition =
            cell.Min + (cell.Size - child.Size) * Align + child.Size * child.Pivot;

    protected override void OnChildrenChanged() => Arrange();

    protected override void OnChildResized() => Arrange();

    protected override void OnResized() => Arrange();

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Arrange();
    }

    private void Arrange()
    {
        if (isArranging || !Enabled)
        {
            return;
        }

        isArranging = true;
        items.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true, IgnoresLayout: false } item and not Canvas)
            {
                items.Add(item);
            }
        }

        var content = items.Count == 0 ? Vector2.Zero : Measure(items);
        Size = Fit.Choose(content + 2 * Padding, otherwise: Size);
        var corner = Padding + (Size - 2 * Padding - content) * Align;
        Place(items, Rect.Between(corner, corner + content));
        isArranging = false;
    }
}
