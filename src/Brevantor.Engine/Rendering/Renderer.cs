namespace Brevantor.Engine.Rendering;

/// <summary>Anything drawn in the world. It is seen while it runs, by the cameras that include its layer.</summary>
public abstract class Renderer : Component
{
    /// <summary>This object's own colour, multiplied in.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the scene's list still holds it: stopped renderers are swept out together, later.</summary>
    internal bool IsListed { get; set; }

    internal abstract void Collect(DrawView view);

    protected internal override void OnEnable() => World.Current.Rendering.Add(this);

    protected internal override void OnDisable() => World.Current.Rendering.NoteStopped();
}
