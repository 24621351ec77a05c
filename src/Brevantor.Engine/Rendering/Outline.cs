namespace Brevantor.Engine.Rendering;

/// <summary>A line round a mesh's silhouette, as thick far away as near.</summary>
/// <param name="Width">In virtual pixels.</param>
public sealed record Outline(Color Color, float Width = 7);
