using Brevantor.Game.Progression.Race;
using Brevantor.Game.Services.Offers;

namespace Brevantor.Game.Shell.Home;

/// <summary>The home screen's pages and the tab bar that switches them.</summary>
public sealed class HomeLayoutManager : Singleton<HomeLayoutManager>, ILocalizator
{
    public const int MainPage = (int)HomePage.Main;

    // The bar was designed 2260 units wide.
    public const float SelectorWidth = 600f / 2260 * Screen.Width;
    public const float UnSelectorWidth = 415f / 2260 * Screen.Width;

    private const int SamePage = -1;

    private static bool _passMenuCompletedFired;

    private Routine? delayedBuild;
    private bool _sayfaDegisti;
    private bool _initialized;
    private bool started;

    /// <summary>Raised by <see cref="OnShow"/>, for the buttons of the mission ladders.</summary>
    public event Action? Shown;

    /// <summary>A record that some overlay is open. No rule decides anything by it.</summary>
    public static bool PopupIsOpen { get; set; }

    public required IReadOnlyList<BottomItem> bottomItems { get; init; }
    public required IReadOnlyList<LayoutButtonItem> Buttons { get; init; }

    /// <summary>Covers the bar until it is first built.</summary>
    public required Widget lockPanel { get; init; }

    public required Widget bottomSelecter { get; init; }

    /// <summary>Shown with the inventory page only.</summary>
    public SceneObject? station { get; set; }

    public int SelectedButtonIndex { get; private set; } = MainPage;

    /// <summary>Whether home is on screen with nothing over it: a press on its bar would reach the bar.</summary>
    public bool IsUncovered =>
        Object.IsLive && Buttons[MainPage].Object is Widget tab && UiSystem.Current.PressPoint(tab) != null;

    /// <summary>Brings the home screen back. The curtain calls it; a level that ends without one must too.</summary>
    public void ComeHome()
    {
        Object.Show();
        OnShow();
    }

    /// <summary>Starts every home-coming. The main page is selected a frame later.</summary>
    public void OnShow()
    {
        delayedBuild?.Stop();
        delayedBuild = Object.IsLive ? StartRoutine(Timer.RunAfter(0, Build)) : null;
        ZelkBus.Publish(MenuEvents.SHOW_IDLE_BUTTON);
        Shown?.Invoke();
    }

    /// <summary>Changes the page and moves the selection, as a press of its tab does.</summary>
    public void GoTo(HomePage page)
    {
        OnButtonFirePageClick((int)page);
        OnButtonClick((int)page);
    }

    /// <summary>
    /// Opens a page as its tab does, then runs <paramref name="onOpened"/>; nothing while the tab is locked.
    /// </summary>
    public void GoToUnlessLocked(HomePage page, Action? onOpened = null)
    {
        if (!bottomItems[(int)page].isLocked)
        {
            GoTo(page);
            onOpened?.Invoke();
        }
    }

    /// <summary>Changes the page without moving the selection.</summary>
    public void OnButtonFirePageClick(int index)
    {
        _sayfaDegisti = false;
        if (index != SelectedButtonIndex && index >= 0 && index < Buttons.Count)
        {
            FireUnShowCallback(SelectedButtonIndex);
            FireShowCallback(index);
        }
    }

    /// <summary>Moves the selection; -1 selects the present tab anew.</summary>
    public void OnButtonClick(int index)
    {
        if (index == SelectedButtonIndex || index >= Buttons.Count)
        {
            return;
        }

        PopupIsOpen = false;
        if (started && (index != SamePage || _sayfaDegisti))
        {
            GameManager.instance?.PlayButtonClick();
        }

        started = true;
        SelectedButtonIndex = index < 0 ? SelectedButtonIndex : index;
        foreach (var (place, button) in Buttons.Index())
        {
            button.SelectButton(place == SelectedButtonIndex);
        }

        if (_sayfaDegisti)
        {
            _sayfaDegisti = false;
            FireShowCallback(SelectedButtonIndex);
        }

        var x = UnSelectorWidth * SelectedButtonIndex + (SelectorWidth - Screen.Width) / 2;
        bottomSelecter.AnchoredPosition = bottomSelecter.AnchoredPosition with { X = x };
    }

    public void FireShowCallback(int index) => Fire(index, bottomItems[index].onPageShowing, isShowing: true);

    public void FireUnShowCallback(int index) => Fire(index, bottomItems[index].onPageUnShowing, isShowing: false);

    public void MovePageLeft() => MovePage(-1);

    public void MovePageRight() => MovePage(1);

    public void SetLockPanel(bool isShown) => lockPanel.Active = isShown;

    public void SetSeletedPage() => SelectedButtonIndex = 0;

    public void CloseScrools() => SetScrolling(false);

    public void OpenScrools() => SetScrolling(true);

    // The canvas is the virtual screen, so the pointer is already in its units.
    public float ConvertMousePosX(float x) => x;

    public float ConvertMousePosY(float y) => y;

    public float ConvertMousePosXForBottom(float x) => x * UnSelectorWidth / Screen.Width;

    public void ReLocalize()
    {
        if (Object.IsLive)
        {
            InitButtons();
        }
    }

    protected override void OnEnable()
    {
        if (_initialized)
        {
            return;
        }

        TryFirePassMenuCompleted();
        OnShow();
        foreach (var item in bottomItems)
        {
            item.onPageShowing?.Invoke();
        }

        RaceEventManager.Required.Init();
    }

    private static void TryFirePassMenuCompleted()
    {
        if (!_passMenuCompletedFired && ZelkSDKManager.instance is { } services)
        {
            _passMenuCompletedFired = true;
            services.StartRoutine(ReportArrival((float)(Device.Now - services.startTime).TotalSeconds));
        }
    }

    private static IEnumerator ReportArrival(float seconds)
    {
        while (!AmplitudeManager.IsInit)
        {
            yield return Wait.NextFrame;
        }

        AmplitudeManager.SendBoostrapEvent(4, "pass_menu_completed", seconds);
    }

    private void Build()
    {
        SelectedButtonIndex = MainPage;
        lockPanel.Hide();
        InitButtons();
        if (_initialized)
        {
            var offers = UserSpecializedAdManager.Required;
            offers.OnWatchedRV();
            if (DataModel.PressedRVCount.Value != 0)
            {
                offers.OnWatchedInterstitial();
            }
        }

        FakeShopUIManager.Required.OnINIT();
        _initialized = true;
    }

    private void InitButtons()
    {
        _sayfaDegisti = true;
        foreach (var (index, (item, button)) in bottomItems.Zip(Buttons).Index())
        {
            button.Init(
                item.isLocked,
                item.icon,
                Localizator.Localize(item.localID),
                item.unlockLevel,
                index == MainPage,
                item.lockMessage?.Invoke() ?? "");
        }

        OnButtonClick(SamePage);
    }

    private void Fire(int index, Action? pageEvent, bool isShowing)
    {
        pageEvent?.Invoke();
        ZelkBus.Publish(index == MainPage ? MenuEvents.SHOW_MAINMENU : MenuEvents.HIDE_MAINMENU);
        foreach (var (place, item) in bottomItems.Index())
        {
            item.page.Active = place == index;
        }

        bottomItems[index].animators.ForEach(animator => animator.Enabled = isShowing);
        station?.Active = index == (int)HomePage.Inventory;
    }

    private void MovePage(int step)
    {
        var (left, next) = (SelectedButtonIndex, SelectedButtonIndex + step);
        _sayfaDegisti = next >= 0 && next < Buttons.Count;
        if (_sayfaDegisti)
        {
            SelectedButtonIndex = next;
            FireUnShowCallback(left);
        }

        OnButtonClick(SamePage);
    }

    private void SetScrolling(bool isOn)
    {
        foreach (var list in bottomItems[SelectedButtonIndex].page.Tree(includeHidden: true).OfType<ScrollView>())
        {
            list.Enabled = isOn;
        }
    }

    /// <summary>A page and its tab.</summary>
    public sealed record BottomItem(int localID, Sprite icon, Widget page)
    {
        public bool isLocked { get; set; }

        /// <summary>The level that opens the tab; 0 where something else does.</summary>
        public int unlockLevel { get; set; }

        /// <summary>What the locked tab tells a player who presses it, in the current language.</summary>
        public Func<string>? lockMessage { get; set; }
        public List<Animator> animators { get; } = [];
        public Action? onPageShowing { get; set; }
        public Action? onPageUnShowing { get; set; }
    }
}
