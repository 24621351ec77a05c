namespace Brevantor.Playtest.Harness;

/// <summary>How one launch of the game is set up.</summary>
public sealed record PlaythroughOptions(string DataFolder, int Seed = 1)
{
    public int Launch { get; init; } = 1;

    /// <summary>Where key moments are pictured; with none, they are not.</summary>
    public string? ShotFolder { get; init; }

    public bool DrawsEveryFrame { get; init; }
}
