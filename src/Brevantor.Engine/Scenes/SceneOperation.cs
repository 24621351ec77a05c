namespace Brevantor.Engine.Scenes;

/// <summary>A load or unload under way. Yield it from a routine, or listen for its completion.</summary>
public sealed class SceneOperation : IWaitable
{
    internal SceneOperation(string sceneName) => SceneName = sceneName;

    /// <summary>After a load: once the scene's components have awoken and been enabled, before they start.</summary>
    public event Action? Completed;

    public string SceneName { get; }
    public bool IsDone { get; private set; }

    /// <summary>While true, a load waits.</summary>
    public bool HoldActivation { get; set; }

    internal bool ReplacesOthers { get; init; }
    internal int RequestedFrame { get; } = Time.Frame;

    internal void Complete()
    {
        IsDone = true;
        Guard.Run(Completed);
    }
}
