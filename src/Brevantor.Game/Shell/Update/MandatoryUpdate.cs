namespace Brevantor.Game.Shell.Update;

/// <summary>The update prompt.</summary>
public sealed class MandatoryUpdate : Singleton<MandatoryUpdate>
{
    public void CheckIsAppUpdate(string version, int level)
    {
    }
}
