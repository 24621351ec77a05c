namespace Brevantor.Game.Shell.Popups;

/// <summary>A popup that is only a panel.</summary>
public sealed class BasicPopup : Component, IPopup
{
    public required SceneObject panel { get; init; }

    public void ShowPopup() => panel.Show();

    public void OnCloseButtonEvent()
    {
        // Hidden first: releasing the queue may show this very popup again.
        panel.Hide();
        PopupManager.Required.OnActivePopupEnded();
    }
}
