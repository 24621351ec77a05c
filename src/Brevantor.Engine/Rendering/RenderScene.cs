/*
 * Holds the cameras, renderers and drawing settings that Collect turns into views on a DrawList.
 * Renderers join through Add but leave lazily: NoteStopped only raises a flag, and the next Add or
 * Collect sweeps the list. Collect appends, so the DrawList must be cleared between frames.
 */
namespace Brevantor.Engine.Rendering;

/// <summary>The running cameras and renderers of a world.</summary>
public sealed class RenderScene
{
    private readonly List<Renderer> renderers = [];
    private readonly List<Texture> undeveloped = [];
    private bool hasStopped;
    private int effectsSeeded;

    internal List<Camera> Cameras { get; } = [];
    internal float RenderScale { get; set; } = 1;
    internal int MipLimit { get; set; }
    internal bool HasShadows { get; set; } = true;
    internal float FrameRate { get; set; } = Time.FramesPerSecond;
    internal int TargetFrameRate { get; set; } = Time.FramesPerSecond;
    internal int Releases { get; set; }

    /// <summary>Of equal priorities, the one switched on last.</summary>
    internal Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Cameras)
            {
                // Cameras with a target never qualify. Later ones win ties: priorities 1, 2, 2
                // pick the third.
                main = camera.Target == null && camera.Priority >= (main?.Priority ?? int.MinValue) ? camera : main;
            }

            return main;
        }
    }

    internal void Add(Renderer renderer)
    {
        // Sweeping first brings IsListed up to date, so a renderer that stopped and returns is
        // listed just once.
        SweepStopped();
        if (!renderer.IsListed)
        {
            renderer.IsListed = true;
            renderers.Add(renderer);
        }
    }

    internal int NextEffectSeed() => ++effectsSeeded;

    internal void Prepare(Texture film)
    {
        if (!undeveloped.Contains(film))
        {
            undeveloped.Add(film);
        }
    }

    internal void NoteStopped() => hasStopped = true;

    internal void Collect(DrawList draw)
    {
        SweepStopped();
        (draw.RenderScale, draw.MipLimit, draw.Releases) = (RenderScale, MipLimit, Releases);
        draw.Undeveloped.AddRange(undeveloped);
        // Handed over once: a film appears in one frame's list unless it is prepared again.
        undeveloped.Clear();
        foreach (var camera in Cameras)
        {
            if (camera.Target != null)
            {
                draw.AddView().Collect(camera, renderers);
            }
        }

        draw.Camera = MainCamera;
        if (draw.Camera != null)
        {
            draw.AddView().Collect(draw.Camera, renderers);
        }
    }

    private void SweepStopped()
    {
        if (hasStopped)
        {
            hasStopped = false;
            // The assignment both refreshes IsListed and decides: whatever no longer runs is
            // unmarked and removed, and the rest keep their order.
            renderers.RemoveAll(static renderer => !(renderer.IsListed = renderer.IsRunning));
        }
    }
}
