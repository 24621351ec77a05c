namespace Brevantor.Art.Scenery;

/// <summary>The light of each time of day.</summary>
public static class Atmospheres
{
    /// <summary>The sun is behind a camera that looks along +z, so that a street is not in its own shade.</summary>
    public static Atmosphere Day { get; } = new()
    {
        SunDirection = new Vector3(-0.2f, -0.8f, 0.56f).Normalized,
        SkyFill = Color.Hex(0xbcd0f4),
        GroundFill = Color.Hex(0xc0b0a8),
        HazeStart = 45,
        HazeEnd = 270,
    };

    public static Atmosphere Evening { get; } = Day with
    {
        SunDirection = new Vector3(-0.22f, -0.45f, 0.85f).Normalized,
        Sun = Color.Hex(0xffd8a8),
        SkyFill = Color.Hex(0xb4acec),
        GroundFill = Color.Hex(0x98747c),
        Zenith = Color.Hex(0x6468d8),
        Horizon = Color.Hex(0xffc09c),
    };

    /// <summary>Bright moonlight: blue enough to read as night, light enough to play by.</summary>
    public static Atmosphere Night { get; } = Day with
    {
        Sun = Color.Hex(0xa0a8dc),
        SkyFill = Color.Hex(0x6c70b4),
        GroundFill = Color.Hex(0x484068),
        Zenith = Color.Hex(0x0c1240),
        Horizon = Color.Hex(0x3a4490),
    };

    public static Atmosphere Indoors { get; } = Day with
    {
        SunDirection = new Vector3(-0.2f, -0.88f, 0.42f).Normalized,
        Sun = Color.Hex(0xf4ecdc),
        SkyFill = Color.Hex(0xdce0f4),
        GroundFill = Color.Hex(0xd4c8c0),
        Zenith = Color.Hex(0xdce4f0),
        Horizon = Color.Hex(0xeef0f4),
        ShadowDistance = 22,
    };
}
