namespace Brevantor.Game.Shell.LevelFlow;

/// <summary>The level flow.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    public int game_context { get; set; }
    public int LoadedLevelID { get; private set; }
}
