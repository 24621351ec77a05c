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

    /// <summary>A scene built in steps, and the steps not yet taken.</summary>
    internal Scene? Building { get; set; }

    internal IEnumerator? Steps { get; set; }

    /// <summary>
    /// Takes the next step of a staged build, if there is one left. A step that throws ends the build.
    /// </summary>
    internal void BuildAStep()
    {
        var hasMore = false;
        if (Steps != null)
        {
            Guard.Run(() => hasMore = Steps.MoveNext());
        }

        if (!hasMore)
        {
            Steps = null;
        }
    }

    internal Scene FinishBuilding()
    {
        while (Steps != null)
        {
            BuildAStep();
        }

        return Building!;
    }

    internal void Complete()
    {
        IsDone = true;
        Guard.Run(Completed);
    }
}
