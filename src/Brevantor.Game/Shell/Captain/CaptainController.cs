namespace Brevantor.Game.Shell.Captain;

/// <summary>The captain.</summary>
public sealed class CaptainController : Singleton<CaptainController>
{
    public bool captainInUse { get; private set; }

    public void LoadCaptainCaptainFromLevel(int level)
    {
    }
}
