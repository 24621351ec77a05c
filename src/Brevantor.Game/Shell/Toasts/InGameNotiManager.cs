namespace Brevantor.Game.Shell.Toasts;

/// <summary>Toasts.</summary>
public sealed class InGameNotiManager : Singleton<InGameNotiManager>
{
    public void ShowMessage(string message)
    {
    }
}
