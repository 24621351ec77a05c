namespace Brevantor.Game.Shell.LevelFlow;

/// <summary>A level's scene, and the id that analytics know it by.</summary>
public sealed record LevelEntry(string SceneName, int Id);
