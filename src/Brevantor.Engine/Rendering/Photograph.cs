namespace Brevantor.Engine.Rendering;

/// <summary>
/// A picture of a model on a clear background. The model is built off-stage when the picture is first drawn, and never
/// where nothing draws: its components do not awake, so the template poses it, and leaves the game's state alone.
/// </summary>
public sealed class Photograph
{
    private const float PortraitLens = 22;

    private static readonly Atmosphere Studio = new()
    {
        SkyFill = Color.Hex(0xd4dcf4),
        GroundFill = Color.Hex(0xbcb0b0),
        Zenith = Color.Clear,
        HazeStart = 1000,
        HazeEnd = 2000,
        ShadowDistance = 0,
    };

    // Over the photographer's shoulder, from wherever the picture is taken.
    private static readonly Vector3 KeyLight = new(0.45f, -0.6f, 0.66f);

    private readonly Action<SceneObject> template;
    private readonly Action<Camera, Bounds> aim;

    private Photograph(Action<SceneObject> template, Action<Camera, Bounds> aim) =>
        (this.template, this.aim) = (template, aim);

    /// <param name="aim">Places the camera, given the box around the model.</param>
    /// <param name="size">In virtual pixels.</param>
    public static Sprite Take(Action<SceneObject> template, Action<Camera, Bounds> aim, Vector2 size) => new(
        new Texture(Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1), null)
        {
            HasMipmaps = true,
            Photograph = new Photograph(template, aim),
        });

    /// <summary>The whole model, filling the picture, with the camera turned to these angles.</summary>
    public static Sprite Take(Action<SceneObject> template, Vector3 angles, Vector2 size) =>
        Take(template, (camera, box) => camera.Frame(box, angles), size);

    /// <summary>Builds the model and lists it as its camera sees it.</summary>
    public DrawView Stage(Texture film)
    {
        var stage = new SceneObject(nameof(Photograph));
        Guard.Run(stage, template);
        var renderers = stage.FindAll<Renderer>().FindAll(renderer => renderer.Enabled);
        var camera = stage.AddChild(nameof(Camera))
            .Add(new Camera { Target = film, FieldOfView = PortraitLens, Atmosphere = Studio });
        Guard.Run(() => aim(camera, BoxAround(renderers)));
        if (camera.Atmosphere == Studio)
        {
            camera.Atmosphere = Studio with { SunDirection = camera.Object.Rotation.Rotate(KeyLight) };
        }

        var view = new DrawView();
        view.Collect(camera, renderers);
        return view;
    }

    private static Bounds BoxAround(List<Renderer> renderers) => renderers.OfType<MeshRenderer>()
        .Select(renderer => renderer.WorldBounds)
        .DefaultIfEmpty()
        .Aggregate((all, next) => all.Including(next));
}
