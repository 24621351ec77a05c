namespace Brevantor.Game.Shell.Popups;

/// <summary>
/// Something the presenter can show. On closing it must call <see cref="PopupManager.OnActivePopupEnded"/>.
/// </summary>
public interface IPopup
{
    void ShowPopup();

    void OnCloseButtonEvent();
}
