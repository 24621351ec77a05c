namespace Brevantor.Engine.Rendering;

/// <summary>Draws unlit quads in the world: sprites, lines, text, particles. The farthest goes first.</summary>
public abstract class QuadRenderer : Renderer
{
    /// <summary>Drawn over whatever stands in front of it.</summary>
    public bool IsOnTop { get; set; }

    /// <summary>Keeps the object's place and scale, but turns it square to the camera.</summary>
    public bool FacesCamera { get; set; }

    internal override void Collect(DrawView view) => view.Add(this);

    /// <summary>Adds this frame's quads, in world space.</summary>
    protected internal abstract void Draw(DrawView view, QuadBatch quads);

    /// <summary>From the object's own plane (x right, y up, seen from behind it) into the world.</summary>
    protected Matrix4x4 PlaneFor(DrawView view) => FacesCamera
        ? Transform.Compose(Object.Position, view.Camera.Object.Rotation, Object.WorldScale)
        : Object.WorldMatrix;
}
