namespace Brevantor.Game.Runtime.Levels;

/// <summary>The root of a level: a component on the first top-level object of its scene.</summary>
public interface ILevel
{
    SceneObject levelObj { get; }

    /// <summary>After the level's object has been shown, and before its components start.</summary>
    void OnLevelInit();

    void OnLevelRefresh();

    /// <summary>As the scene begins to unload.</summary>
    void OnLevelClose();

    Camera? GetLevelCamera();
}
