namespace Brevantor.Game.Runtime.Levels;

/// <summary>The root of a level: a component on the first top-level object of its scene.</summary>
public interface ILevel
{
    SceneObject levelObj { get; }

    /// <summary>After the level's object has been shown, and before its components start.</summary>
    void OnLevelInit();

    /// <summary>Most levels have nothing to refresh.</summary>
    void OnLevelRefresh()
    {
    }

    /// <summary>As the scene begins to unload. Most levels leave nothing behind that outlives the scene.</summary>
    void OnLevelClose()
    {
    }

    Camera? GetLevelCamera();
}
