using System.Runtime.InteropServices;

namespace Brevantor.Engine.Rendering;

/// <summary>One frame, described for whatever draws it. Reused from frame to frame.</summary>
public sealed class DrawList
{
    private readonly List<DrawView> views = [];
    private int viewCount;

    public Camera? Camera { get; internal set; }

    /// <summary>Real pixels to a virtual pixel, set by whoever draws, so that text is rasterised sharp.</summary>
    public float PixelScale { get; set; } = 1;

    /// <summary>Drawn last, over the world, in virtual pixels.</summary>
    public QuadBatch Interface { get; } = new();

    /// <summary>The cameras that draw into textures, then the one that the player looks through.</summary>
    public ReadOnlySpan<DrawView> Views => CollectionsMarshal.AsSpan(views)[..viewCount];

    /// <inheritdoc cref="Graphics.RenderScale"/>
    public float RenderScale { get; internal set; } = 1;

    /// <inheritdoc cref="Graphics.MipLimit"/>
    public int MipLimit { get; internal set; }

    /// <summary>Photographs to develop now, though nothing shows them yet.</summary>
    public ReadOnlySpan<Texture> Photographs => CollectionsMarshal.AsSpan(Undeveloped);

    /// <summary>Goes up whenever the game asks for unused meshes and textures to be freed.</summary>
    public int Releases { get; internal set; }

    internal List<Texture> Undeveloped { get; } = [];

    internal DrawView AddView()
    {
        if (viewCount == views.Count)
        {
            views.Add(new DrawView());
        }

        return views[viewCount++];
    }

    internal void Clear()
    {
        Interface.Clear();
        Undeveloped.Clear();
        views.ForEach(static view => view.Clear());
        viewCount = 0;
    }
}
