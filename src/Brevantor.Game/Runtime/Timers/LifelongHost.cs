namespace Brevantor.Game.Runtime.Timers;

/// <summary>Runs the routines that must finish whatever becomes of the component that asked for them.</summary>
public sealed class LifelongHost : Component
{
    private static LifelongHost? host;

    public static void Run(IEnumerator steps)
    {
        host ??= SceneStack.Current.KeptRoot.AddChild("[LifelongHost]").Add(new LifelongHost());

        // It only dies as the game quits, and then there is no later frame to wait for.
        if (host.Object.IsLive)
        {
            host.StartRoutine(steps);
        }
    }
}
