namespace Brevantor.Engine.Rendering;

/// <summary>Anything drawn in the world. It is seen while it runs, by the cameras that include its layer.</summary>
public abstract class Renderer : Component
{
    /// <summary>This object's own colour, multiplied in.</summary>
    public Color Tint { get; set; } = Color.White;

    protected internal override void OnEnable() => World.Current.Rendering.Renderers.Add(this);

    protected internal override void OnDisable() => World.Current.Rendering.Renderers.Remove(this);
}
