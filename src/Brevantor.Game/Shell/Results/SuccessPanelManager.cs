namespace Brevantor.Game.Shell.Results;

/// <summary>The success screen.</summary>
public sealed class SuccessPanelManager : Singleton<SuccessPanelManager>
{
    public void Show(float successPercentage, bool isMainLevel)
    {
    }
}
