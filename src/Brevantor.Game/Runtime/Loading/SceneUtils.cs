/*
 * Looks the name up in the current scene stack before acting, so an unknown name leads to an error
 * message and leaves the stack alone. Loading and unloading finish through the Completed event of
 * the operation they start, while activating and deactivating share SwitchRoots and call back
 * before they return.
 */
namespace Brevantor.Game.Runtime.Loading;

/// <summary>Scene operations by name. Each reports once: that it is done, or why it failed.</summary>
public static class SceneUtils
{
    /// <summary>
    /// Read anew at each use, so a call acts on whichever stack is current at that moment.
    /// </summary>
    private static SceneStack Scenes => SceneStack.Current;

    /// <summary>Loads the scene beside the open ones.</summary>
    public static void LoadSceneAsync(string sceneName, Action onDone, Action<string> onError)
    {
        if (Scenes.IsRegistered(sceneName))
        {
            Scenes.LoadAdditive(sceneName).Completed += onDone;
        }
        else
        {
            onError($"Failed to load scene {sceneName}");
        }
    }

    public static void UnloadSceneAsync(string sceneName, Action onDone, Action<string> onError)
    {
        if (Scenes.Named(sceneName) != null)
        {
            Scenes.Unload(sceneName).Completed += onDone;
        }
        else
        {
            onError($"Failed to unload scene {sceneName}");
        }
    }

    public static void ActivateSceneAsync(string sceneName, Action onDone, Action<string> onError) =>
        SwitchRoots(sceneName, true, onDone, onError);

    public static void DeactivateSceneAsync(string sceneName, Action onDone, Action<string> onError) =>
        SwitchRoots(sceneName, false, onDone, onError);

    /// <summary>
    /// Switches the direct children of the scene's root and not the root itself; the scene stays
    /// loaded either way.
    /// </summary>
    private static void SwitchRoots(string sceneName, bool active, Action onDone, Action<string> onError)
    {
        if (Scenes.Named(sceneName) is { } scene)
        {
            scene.Root.SetChildrenStatus(active);
            onDone();
        }
        else
        {
            onError($"Scene {sceneName} is not loaded");
        }
    }
}
