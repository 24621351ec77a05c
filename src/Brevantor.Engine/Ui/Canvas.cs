namespace Brevantor.Engine.Ui;

/// <summary>The root of a screen's widgets. It covers the screen wherever it hangs in a scene.</summary>
public class Canvas : Widget
{
    public Canvas(string name, int order = 0)
        : base(name)
    {
        (Order, Size, AnchoredPosition) = (order, Screen.Size, Screen.Center);
        Add(new Presence(this));
    }

    /// <summary>Higher orders are drawn on top; of equal ones, the canvas that was shown last.</summary>
    public int Order { get; set; }

    private protected override SceneObject? PoseParent => null;

    private sealed class Presence(Canvas canvas) : Component
    {
        protected internal override void OnEnable() => World.Current.Ui.Add(canvas);

        protected internal override void OnDisable() => World.Current.Ui.Remove(canvas);
    }
}
