namespace Brevantor.Game.Shell.Captain;

/// <summary>The captain.</summary>
public sealed class CaptainController : Singleton<CaptainController>
{
    public void LoadCaptainCaptainFromLevel(int level)
    {
    }
}
