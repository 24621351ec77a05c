namespace Brevantor.Engine.Rendering;

/// <summary>Looks along its object's forward axis. The screen shows the one of highest priority.</summary>
public sealed class Camera : Component
{
    private const float NarrowestView = 0.1f;
    private const float WidestView = 179;
    private const float FramingMargin = 1.06f;

    /// <summary>The camera the player is looking through.</summary>
    public static Camera? Main => World.Current.Rendering.MainCamera;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView
    {
        get;
        set => field = value > NarrowestView ? MathF.Min(value, WidestView) : NarrowestView;
    } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height seen by an orthographic camera, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 300;
    public int Priority { get; set; }
    public Layers Layers { get; set; } = Layers.All;

    /// <summary>The light, sky and haze of what this camera sees.</summary>
    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>When set, the camera draws into this texture and not to the screen.</summary>
    public Texture? Target { get; set; }

    public float Aspect => Target == null ? (float)Screen.Width / Screen.Height : (float)Target.Width / Target.Height;

    /// <summary>Half the height seen one metre ahead, in perspective.</summary>
    public float Spread => MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up);

    /// <summary>From the camera's space into clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>A world point in virtual pixels; z is its distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var depth = MathF.Abs(seen.Z) < float.Epsilon ? Near : seen.Z;
        return new Vector3(Screen.Center + seen.XY / HalfExtentAt(depth) * Screen.Center, seen.Z);
    }

    /// <summary>The world point under a virtual pixel, at a distance ahead.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth) => Object.Position
        + Object.Rotation.Rotate(new Vector3((pixel / Screen.Center - Vector2.One) * HalfExtentAt(depth), depth));

    public Ray ScreenToRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, Near);
        return new Ray(origin, ScreenToWorld(pixel, Far) - origin);
    }

    /// <summary>Turns to the angles, and stands as close to the box as still shows all of it.</summary>
    public void Frame(Bounds box, Vector3 angles)
    {
        Object.Angles = angles;
        var (toCamera, slope) = (Quaternion.Conjugate(Object.Rotation), new Vector2(Aspect, 1) * Spread);
        var (distance, halfHeight) = (box.Size.Length() / 2 + Near, Near);
        for (var i = 0; i < Bounds.CornerCount; i++)
        {
            var corner = toCamera.Rotate(box.Corner(i) - box.Center) * FramingMargin;
            var needed = Vector2.Abs(corner.XY) / slope;
            distance = MathF.Max(distance, MathF.Max(needed.X, needed.Y) - corner.Z);
            halfHeight = MathF.Max(halfHeight, MathF.Max(needed.X, needed.Y) * Spread);
        }

        OrthographicSize = halfHeight;
        Object.Position = box.Center - Object.Forward * distance;
    }

    /// <summary>How far away a thing would have to be to look this size under a field of view of 60 degrees.</summary>
    internal float ApparentDistance(Vector3 point) =>
        HalfExtentAt(Vector3.Distance(point, Object.Position)).Y * MathF.Sqrt(3);

    protected internal override void OnEnable() => World.Current.Rendering.Cameras.Add(this);

    protected internal override void OnDisable() => World.Current.Rendering.Cameras.Remove(this);

    private Vector2 HalfExtentAt(float depth) => new Vector2(Aspect, 1) *
        (IsOrthographic ? OrthographicSize : depth * Spread);
}
