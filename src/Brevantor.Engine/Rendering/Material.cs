namespace Brevantor.Engine.Rendering;

/// <summary>How a mesh is drawn. Materials are values: share them, and vary one with <c>with</c>.</summary>
public sealed record Material
{
    public static Material Standard { get; } = new();
    public static Material Glass { get; } = new() { Blend = Blend.Alpha };
    public static Material Unlit { get; } = new() { IsLit = false };

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; init; } = Color.White;

    public Texture? Texture { get; init; }

    /// <summary>Light of its own, added last.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>How much of the haze it takes: less for clouds, stars and skylines that must show from afar.</summary>
    public float Haziness { get; init; } = 1;

    public Blend Blend { get; init; }
    public bool IsLit { get; init; } = true;
    public bool IsDoubleSided { get; init; }
    public bool IsGreyscale { get; init; }

    /// <summary>Drawn over whatever stands in front of it.</summary>
    public bool IsOnTop { get; init; }
}
