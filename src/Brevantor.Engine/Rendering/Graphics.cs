namespace Brevantor.Engine.Rendering;

/// <summary>What the game may ask of whatever draws it. All of it is harmless when nothing does.</summary>
public static class Graphics
{
    private const float LowestRenderScale = 0.25f;

    /// <summary>The resolution of the world as a share of the window's. The interface is always drawn sharp.</summary>
    public static float RenderScale
    {
        get => Scene.RenderScale;
        set => Scene.RenderScale = value > LowestRenderScale ? MathF.Min(value, 1) : LowestRenderScale;
    }

    /// <summary>How many of the largest levels of a mipmapped texture are passed over.</summary>
    public static int MipLimit
    {
        get => Scene.MipLimit;
        set => Scene.MipLimit = Math.Max(value, 0);
    }

    public static bool HasShadows
    {
        get => Scene.HasShadows;
        set => Scene.HasShadows = value;
    }

    /// <summary>
    /// Pictures a second that the game asks for, at most one an update. The window draws no more often; fewer when
    /// it cannot keep up.
    /// </summary>
    public static int TargetFrameRate
    {
        get => Scene.TargetFrameRate;
        set => Scene.TargetFrameRate = Math.Clamp(value, 1, Time.FramesPerSecond);
    }

    /// <summary>Pictures a second, as the window last reported. Below the update rate when draws are skipped.</summary>
    public static float FrameRate
    {
        get => Scene.FrameRate;
        set => Scene.FrameRate = value;
    }

    private static RenderScene Scene => World.Current.Rendering;

    /// <summary>
    /// Develops a photograph at the next draw instead of the first one that shows it, so that a picture due later
    /// (a poster, a portrait) is ready while the curtain is still closed. Any other sprite is left alone.
    /// </summary>
    public static void Prepare(Sprite picture)
    {
        if (picture.Film is { Photograph: not null } film)
        {
            Scene.Prepare(film);
        }
    }

    /// <summary>Frees the meshes and textures that nothing refers to any more. Done on the next frame.</summary>
    public static IWaitable ReleaseUnused()
    {
        Scene.Releases++;
        return new Release(Time.Frame);
    }

    private sealed class Release(int askedFrame) : IWaitable
    {
        public bool IsDone => Time.Frame > askedFrame;
    }
}
