namespace Brevantor.Game.Shell.Hub;

/// <summary>The remote record of where the captain gives his introductions.</summary>
public sealed record CaptainSave
{
    public bool roadMap { get; init; }
    public bool crimeboard { get; init; }
    public bool islandFirstBuildOpened { get; init; }
    public bool island { get; init; }
    public bool islandState { get; init; }

    /// <summary>By level scene, repeating when there are more scenes than entries.</summary>
    public bool[] levels { get; init; } = new bool[8];
}
