using Brevantor.Game.Shell.Captain;

namespace Brevantor.Game.Shell.Home;

/// <summary>
/// After a won level has made a skin affordable, points the player at it once the home screen has settled: a panel
/// with the skin and its price, whose Go button opens it in the inventory.
/// </summary>
public sealed class SkinFocuser : Singleton<SkinFocuser>
{
    /// <summary>
    /// How long the home screen must be free of fly-ins, popups and tutorials before the panel comes up.
    /// </summary>
    private const float SettleSeconds = 0.6f;

    private const float PageOpenSeconds = 0.2f;

    private bool _isDue;
    private float _calmSince = float.NaN;
    private (int Tab, int Item)? _skin;

    public required HomeLayoutManager homeLayout { get; init; }
    public required Widget panel { get; init; }

    /// <summary>Puts a skin's picture and price on the panel.</summary>
    public required Action<int, int> showSkin { get; init; }

    /// <summary>Shows a skin on its tab of the inventory page.</summary>
    public required Action<int, int> openSkin { get; init; }

    /// <summary>The panel waits for its moment, or is up.</summary>
    public bool IsDue => _isDue;

    public void ShowSkinFocuser()
    {
        HomeLayoutManager.PopupIsOpen = true;
        (_isDue, _calmSince) = (true, float.NaN);
    }

    public void OnGoButtonClick()
    {
        panel.Hide();
        _isDue = false;
        homeLayout.GoTo(HomePage.Inventory);
        if (_skin is var (tab, item))
        {
            // The page sets out its equipped items as it opens; the skin is shown over them.
            StartRoutine(Timer.RunAfter(PageOpenSeconds, () => openSkin(tab, item)));
        }
    }

    public void OnCloseButtonClick()
    {
        panel.Hide();
        _isDue = HomeLayoutManager.PopupIsOpen = false;
    }

    protected override void Update()
    {
        if (!_isDue)
        {
            return;
        }

        // Whatever else takes the home screen goes first; the panel comes back after it.
        if (!IsHomeCalm())
        {
            panel.Hide();
            _calmSince = float.NaN;
            return;
        }

        var now = Time.RealNow;
        _calmSince = float.IsNaN(_calmSince) ? now : _calmSince;
        if (panel.Active || now - _calmSince < SettleSeconds)
        {
            return;
        }

        // The wallet may have changed since the level paid.
        _skin = GameManager.Required.FindAffordableSkin();
        if (_skin is var (tab, item))
        {
            showSkin(tab, item);
            panel.Show();
        }
        else
        {
            _isDue = HomeLayoutManager.PopupIsOpen = false;
        }
    }

    private bool IsHomeCalm() =>
        homeLayout.Object.IsLive
        && homeLayout.SelectedButtonIndex == HomeLayoutManager.MainPage
        && MainPageManager.Required.HomeButtonsActive
        && !MainPageOrganizator.Required.mainpageInUse
        && !PopupManager.Required.isPopupRunning
        && !Transition.Required.onTransition
        && !RankUpManager.Required.inRankUp
        && !TutorialFocuser.Required.IsActive()
        && !CaptainController.Required.captainInUse
        && !LevelManager.Required.IsLevelPlaying();
}
