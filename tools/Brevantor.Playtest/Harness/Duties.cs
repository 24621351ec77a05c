using Brevantor.Game.Shell.LevelFlow.Scene;

namespace Brevantor.Playtest.Harness;

/// <summary>Where a duty stands in the campaign's table, which is what the saved level order holds.</summary>
public static class Duties
{
    /// <param name="scene">One of the scene names of <see cref="LevelTables.Campaign"/>.</param>
    public static int Of(string scene)
    {
        var index = LevelTables.Campaign.ToList().FindIndex(entry => entry.SceneName == scene);
        return index >= 0 ? index : throw new ArgumentException($"{scene} is not a duty of the campaign.");
    }
}
