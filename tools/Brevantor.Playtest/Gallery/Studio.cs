using Brevantor.Desktop.Drawing;
using SkiaSharp;

namespace Brevantor.Playtest.Gallery;

/// <summary>An empty world with a camera, in which a gallery sheet builds things and photographs them.</summary>
public sealed class Studio : IDisposable
{
    private const string SceneName = "Studio";

    private readonly ScratchFolder folder = new();
    private readonly Viewfinder viewfinder;
    private readonly World world;

    public Studio(Viewfinder viewfinder)
    {
        this.viewfinder = viewfinder;
        world = new World(new VirtualHost(new DataFolder(folder.Path)));
        world.Scenes.Register(SceneName, _ => { });
        world.Scenes.Start(SceneName);
        Camera = world.Scenes.KeptRoot.AddChild("Camera").Add(new Camera { FieldOfView = 40 });
        Backdrop = world.Scenes.KeptRoot.AddChild("Backdrop");
        Backdrop.Add(new MeshRenderer(Floor()) { CastsShadow = false });
    }

    /// <summary>Where to build.</summary>
    public SceneObject Root => world.Scenes.Open[0].Root;

    public Camera Camera { get; }

    /// <summary>A plain floor at height 0; hide it for things that bring their own.</summary>
    public SceneObject Backdrop { get; }

    public ContactSheet Sheet { get; } = new();

    /// <summary>Lets time pass, one frame at least.</summary>
    public void Run(float seconds = 0)
    {
        for (var frame = 0; frame < Math.Max(1, MathF.Round(seconds * Time.FramesPerSecond)); frame++)
        {
            world.Step();
        }
    }

    /// <summary>Removes everything built so far.</summary>
    public void Clear()
    {
        foreach (var child in Root.Children)
        {
            child.Destroy();
        }

        Run();
    }

    /// <summary>Fills a cell with the subject. A yaw of 180 looks at the front of something that faces +z.</summary>
    public void Frame(SceneObject subject, float yaw = 205, float pitch = 12)
    {
        var bounds = BoundsOf(subject);
        Frame(bounds.Center, bounds.Size.Length() * 0.48f, yaw, pitch);
    }

    /// <summary>Fills a cell with the ball of this radius.</summary>
    public void Frame(Vector3 centre, float radius, float yaw = 205, float pitch = 12)
    {
        var halfWidth = MathF.Tan(float.DegreesToRadians(Camera.FieldOfView / 2)) * Camera.Aspect;
        Camera.Object.Angles = new Vector3(pitch, yaw, 0);
        Camera.Object.Position = centre - Camera.Object.Forward * (radius / halfWidth);
    }

    /// <summary>Adds the square in the middle of the screen to the sheet.</summary>
    public void Cell(string label, int width = 300)
    {
        using var picture = viewfinder.Capture(world);
        using var square = new SKBitmap();
        var side = picture.Width;
        picture.ExtractSubset(square, SKRectI.Create(0, (picture.Height - side) / 2, side, side));
        Sheet.Add(label, square, width);
    }

    /// <summary>Adds the whole screen to the sheet.</summary>
    public void Page(string label, int width = 600)
    {
        using var picture = viewfinder.Capture(world);
        Sheet.Add(label, picture, width);
    }

    /// <summary>Builds one model, lets it settle, adds it to the sheet and clears it away.</summary>
    public void Show(string label, Func<SceneObject, SceneObject> build, float yaw = 205, int width = 300)
    {
        var subject = Root.Spawn(build);
        Run();
        Frame(subject, yaw);
        Cell(label, width);
        Clear();
    }

    /// <summary>Adds a sprite to the sheet, filling a cell.</summary>
    public void Picture(string label, Sprite sprite, int width = 360)
    {
        Root.Canvas(label).Image(sprite).Size = sprite.Size * Screen.Width / sprite.Size.Y;
        Run();
        Cell(label, width);
        Clear();
    }

    /// <summary>What drawing the present view costs.</summary>
    public DrawStats Measure()
    {
        viewfinder.Capture(world).Dispose();
        return viewfinder.Display.Stats;
    }

    public void Dispose()
    {
        world.Dispose();
        Sheet.Dispose();
        folder.Dispose();
    }

    private static Bounds BoundsOf(SceneObject subject)
    {
        var corners = subject.FindAll<MeshRenderer>()
            .SelectMany(part => part.Mesh.Vertices.ToArray().Select(vertex => part.Object.ToWorld(vertex.Position)))
            .DefaultIfEmpty(subject.Position)
            .ToList();
        return corners.Aggregate(new Bounds(corners[0], corners[0]), (bounds, corner) => bounds.Including(corner));
    }

    private static Mesh Floor()
    {
        const float Reach = 200;
        static Vertex Corner(float x, float z) =>
            new() { Position = new Vector3(x, 0, z) * Reach, Normal = Vector3.Up, Color = Color.Hex(0xc9d2e0).Packed };

        return new Mesh([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]);
    }
}
