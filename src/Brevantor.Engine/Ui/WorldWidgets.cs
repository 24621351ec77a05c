namespace Brevantor.Engine.Ui;

/// <summary>Widgets that belong to a place in the level.</summary>
public static class WorldWidgets
{
    extension(SceneObject parent)
    {
        /// <summary>
        /// A root for widgets in the level, turned to the camera until its renderer is told otherwise.
        /// </summary>
        public WorldCanvas WorldCanvas(string name, Vector3 at = default, float pixelsPerMetre = 250)
        {
            var holder = parent.AddChild(name, at);
            holder.Layer = parent.Layer;
            return holder.AddChild(new WorldCanvas(holder, pixelsPerMetre));
        }

        /// <summary>One label on a world canvas of its own, with an em so many metres high.</summary>
        public Label WorldLabel(string text, TextStyle style, Vector3 at = default, float metresHigh = 0.3f) =>
            parent.WorldCanvas(nameof(Label), at, style.Size / metresHigh).Label(text, style);
    }

    /// <summary>Keeps a screen widget over something in the level, at an offset in metres.</summary>
    public static T Following<T>(this T widget, Transform target, Vector3 offset = default)
        where T : Widget => widget.With(it => it.Pin = (target, offset));
}
