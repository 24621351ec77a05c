namespace Brevantor.Game.Runtime.Authoring;

/// <summary>Shows where a distance falls on a path, for choosing stops and triggers by eye.</summary>
public sealed class PathHelper : Component
{
    private static readonly Material Red = Material.Unlit with { Color = new Color(1, 0, 0) };

    private SceneObject? marker;

    public BezierPath? creator { get; set; }
    public float distance { get; set; }
    public Vector3 drawOffset { get; set; }
    public Vector3 drawSize { get; set; } = Vector3.One;

    /// <summary>Sizes and places a red marker made of a one-metre cube. It is hidden without a path.</summary>
    public void DrawMarker(Mesh unitCube)
    {
        marker ??= Object.AddChild("Marker").Add(new MeshRenderer(unitCube, Red)).Object;
        marker.Active = creator != null;
        marker.Position = (creator?.PointAt(distance, PathEnd.Loop) ?? Vector3.Zero) + drawOffset;
        marker.LocalScale = drawSize;
    }
}
