namespace Brevantor.Engine.Rendering;

/// <summary>The sun, sky and haze of a place. The defaults are a clear morning.</summary>
public sealed record Atmosphere
{
    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(-0.5f, -0.75f, 0.45f).Normalized;

    public Color Sun { get; init; } = Color.Hex(0xfff2d4);

    /// <summary>The light that reaches upward faces in the shade.</summary>
    public Color SkyFill { get; init; } = Color.Hex(0xa8c0ec);

    /// <summary>The light that reaches downward faces.</summary>
    public Color GroundFill { get; init; } = Color.Hex(0xb0a09c);

    /// <summary>The sky overhead. With an alpha of 0 nothing is drawn behind the objects.</summary>
    public Color Zenith { get; init; } = Color.Hex(0x3f9bff);

    /// <summary>The sky at the horizon, and the colour of the haze.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xc4e6ff);

    public float HazeStart { get; init; } = 30;
    public float HazeEnd { get; init; } = 160;

    /// <summary>How far from the camera shadows are cast; 0 for none.</summary>
    public float ShadowDistance { get; init; } = 35;
}
