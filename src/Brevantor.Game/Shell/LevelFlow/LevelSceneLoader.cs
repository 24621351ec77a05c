namespace Brevantor.Game.Shell.LevelFlow;

/// <summary>Loads level scenes beside the main scene, and unloads them again.</summary>
public sealed class LevelSceneLoader : Singleton<LevelSceneLoader>
{
    private SceneOperation? _asyncOperationLevelScene;

    public static LevelSceneLoader Instance => Required;

    /// <summary>From the start of a load until an unload is asked for.</summary>
    public bool isLevelCurrentlyOpen { get; private set; }

    /// <summary>Only the latest load's handlers run. If the first of them fails, the second is skipped.</summary>
    public void LoadLevelScene(string sceneName, Action<IReadOnlyList<SceneObject>>? onSceneLoaded, Action? callback)
    {
        isLevelCurrentlyOpen = true;
        var load = _asyncOperationLevelScene = SceneStack.Current.LoadAdditive(sceneName);
        load.Completed += () =>
        {
            if (load == _asyncOperationLevelScene && !IsDestroyed && SceneStack.Current.Named(sceneName) is { } scene)
            {
                BubbleWrap.Execute(() =>
                {
                    onSceneLoaded?.Invoke(scene.Roots);
                    callback?.Invoke();
                });
            }
        };
    }

    public void UnloadLevel(string levelName, ILevel? level, Action? onSceneUnloaded = null)
    {
        isLevelCurrentlyOpen = false;
        if (!IsLevelLoaded(levelName))
        {
            Log.Warning("UnloadLevel: scene not loaded: " + levelName);
            return;
        }

        var unload = SceneStack.Current.Unload(levelName);
        unload.Completed += onSceneUnloaded;
        unload.Completed += () => Graphics.ReleaseUnused();
        level?.OnLevelClose();
    }

    public bool IsLevelLoaded(string levelName) => SceneStack.Current.Named(levelName) != null;

    public void LoadLevel(string sceneName, Action? onSceneLoaded) =>
        SceneStack.Current.LoadAdditive(sceneName).Completed += onSceneLoaded;
}
