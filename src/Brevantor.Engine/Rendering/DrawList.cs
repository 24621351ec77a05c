namespace Brevantor.Engine.Rendering;

/// <summary>One frame, described for whatever draws it. Reused from frame to frame.</summary>
public sealed class DrawList
{
    public Camera? Camera { get; internal set; }

    /// <summary>Real pixels to a virtual pixel, set by whoever draws, so that text is rasterised sharp.</summary>
    public float PixelScale { get; set; } = 1;

    /// <summary>Drawn last, over the world, in virtual pixels.</summary>
    public QuadBatch Interface { get; } = new();

    internal void Clear() => Interface.Clear();
}
