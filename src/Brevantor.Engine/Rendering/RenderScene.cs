namespace Brevantor.Engine.Rendering;

/// <summary>The running cameras and renderers of a world.</summary>
public sealed class RenderScene
{
    internal List<Camera> Cameras { get; } = [];
    internal List<Renderer> Renderers { get; } = [];

    /// <summary>Of equal priorities, the one switched on last.</summary>
    internal Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Cameras)
            {
                main = camera.Target == null && camera.Priority >= (main?.Priority ?? int.MinValue) ? camera : main;
            }

            return main;
        }
    }

    internal void Collect(DrawList draw) => draw.Camera = MainCamera;
}
