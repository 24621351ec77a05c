namespace Brevantor.Game.Shell.Results;

/// <summary>The fail screen.</summary>
public sealed class FailPanelManager : Singleton<FailPanelManager>
{
    public enum FailNewsTitle
    {
        Weapon,
        Alcohol,
        Drug,
        Parking,
        Helicopter,
        Motor,
        Innocent,
        Injury,
    }

    public void Show(Action<bool>? onDialogResult, bool isMainLevel)
    {
    }

    public void ShowOperation(bool isShooting, Action<bool>? onDialogResult)
    {
    }

    public void SetNewspaper(FailNewsTitle title, string specialTitle)
    {
    }
}
