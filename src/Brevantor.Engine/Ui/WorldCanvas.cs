namespace Brevantor.Engine.Ui;

/// <summary>
/// The root of widgets that stand in the level: signs, numbers, bars over heads. They are laid out in pixels around
/// <see cref="Holder"/>, and take no pointer and no clipping.
/// </summary>
public sealed class WorldCanvas : Widget
{
    internal WorldCanvas(SceneObject holder, float pixelsPerMetre)
        : base(holder.Name)
    {
        (Holder, Size) = (holder, Screen.Size);
        Renderer = holder.Add(new WidgetRenderer(this, pixelsPerMetre) { FacesCamera = true });
    }

    /// <summary>The object in the level to move, turn and scale.</summary>
    public SceneObject Holder { get; }

    public QuadRenderer Renderer { get; }

    private protected override SceneObject? PoseParent => null;

    private sealed class WidgetRenderer(WorldCanvas canvas, float pixelsPerMetre) : QuadRenderer
    {
        private const float Coarsest = 0.125f;
        private const float Finest = 2;

        protected internal override void LateUpdate() => World.Current.Ui.TickTree(canvas);

        protected internal override void Draw(DrawView view, QuadBatch quads)
        {
            if (canvas.Active)
            {
                var plane = Matrix4x4.CreateScale(1 / pixelsPerMetre) * PlaneFor(view);
                new Painter(quads, plane, DetailFor(view), Tint).DrawTree(canvas);
            }
        }

        // In whole octaves, so that walking up to a sign rasterises it a few times and not at every step.
        private float DetailFor(DrawView view)
        {
            var step = view.Up * Object.WorldScale.Y / pixelsPerMetre;
            var foot = view.Camera.WorldToScreen(Object.Position);
            var pixels = view.Camera.WorldToScreen(Object.Position + step).Y - foot.Y;
            return MathF.Pow(2, MathF.Floor(MathF.Log2(Math.Clamp(MathF.Abs(pixels), Coarsest, Finest))));
        }
    }
}
