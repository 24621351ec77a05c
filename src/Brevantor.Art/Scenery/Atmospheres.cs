namespace Brevantor.Art.Scenery;

/// <summary>The light of each time of day.</summary>
public static class Atmospheres
{
    /// <summary>The sun stands high behind a camera that looks along +z, so that a street is not in its own shade.</summary>
    public static Atmosphere Day { get; } = new()
    {
        SunDirection = new Vector3(-0.3f, -0.8f, 0.52f).Normalized,
        HazeStart = 40,
        HazeEnd = 190,
    };

    public static Atmosphere Evening { get; } = Day with
    {
        SunDirection = new Vector3(-0.22f, -0.45f, 0.85f).Normalized,
        Sun = Color.Hex(0xffc890),
        SkyFill = Color.Hex(0xa498d8),
        GroundFill = Color.Hex(0x98747c),
        Zenith = Color.Hex(0x6468d8),
        Horizon = Color.Hex(0xffc09c),
    };

    /// <summary>Bright moonlight: blue enough to read as night, light enough to play by.</summary>
    public static Atmosphere Night { get; } = Day with
    {
        Sun = Color.Hex(0x8c9cd8),
        SkyFill = Color.Hex(0x5860a8),
        GroundFill = Color.Hex(0x484068),
        Zenith = Color.Hex(0x0c1240),
        Horizon = Color.Hex(0x3a4490),
    };

    public static Atmosphere Indoors { get; } = Day with
    {
        SunDirection = new Vector3(-0.2f, -0.88f, 0.42f).Normalized,
        Sun = Color.Hex(0xe8dcc8),
        SkyFill = Color.Hex(0xc4c8e0),
        GroundFill = Color.Hex(0xb8aca4),
        Zenith = Color.Hex(0xdce4f0),
        Horizon = Color.Hex(0xeef0f4),
        ShadowDistance = 22,
    };
}
