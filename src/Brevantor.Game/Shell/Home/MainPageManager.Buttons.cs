/*
 * Decides which of the main page's buttons show, how high the tab bar and Play stand, and what a
 * press does. EnableSceneButtons hides or restores the buttons around the reward fly-ins, and the
 * handler of the last landing calls it with true. The idle, VIP and remove-ads buttons follow
 * saved state and the hub's flags instead, so their own methods recompute them. Presses hand the
 * work on to the transition, the popup queue, the store, the quests or an overlay.
 */
using Brevantor.Game.Progression.Race;

namespace Brevantor.Game.Shell.Home;

// The page's buttons: which are shown, and what they do.
public sealed partial class MainPageManager
{
    // How far down the store page its sections begin.
    public const float StoreGoldSection = 2522.919f;
    public const float StoreTicketSection = 3245.439f;

    private const float BottomHeightWithoutBanner = 157.4905f;
    private const float BottomHeightWithBanner = 284.27f;
    private const float PlayHeightWithoutBanner = 410.2881f;
    private const float PlayHeightWithBanner = 537.0659f;

    public required Label playButtonLvlTxt { get; init; }

    /// <summary>Hidden while rewards are on their way.</summary>
    public required IReadOnlyList<SceneObject> openAfterPlayButton { get; init; }

    public required Widget bottomButtonRectTra { get; init; }
    public required Widget playButtonsRectTra { get; init; }
    public required IdleButton idleArcadeButton { get; init; }

    // Those that the store and the profile bring with them.
    public Widget? mainPageVipButton { get; set; }
    public Widget? mainPageRemoveAdsButton { get; set; }
    public ScrollView storeRectTra { get => field.Wired(this); set; }
    public SceneObject settingsPanel { get => field.Wired(this); set; }
    public SceneObject avatarManager { get => field.Wired(this); set; }

    /// <summary>
    /// Buys the remove-ads product, and answers with whether it was bought and a message for the player.
    /// </summary>
    public Action<Action<bool, string>> BuyRemoveAds { get => field.Wired(this); set; }

    /// <summary>
    /// The value last passed to EnableSceneButtons; true until the first call.
    /// </summary>
    public bool HomeButtonsActive { get; private set; } = true;

    private static bool IsIdleStationOffered => DataModel.IdleArcadeButtonIsOpen.Value;

    public void EnableSceneButtons(bool value)
    {
        SetPlayButtonLvlTxt();
        HomeButtonsActive = value;
        foreach (var button in openAfterPlayButton)
        {
            button.Active = value;
        }

        // These buttons follow their own conditions rather than value, and are set after the loop
        // so that those conditions win over it.
        SetIdleButton();
        RefreshVipButton();
    }

    public void SetPlayButtonLvlTxt()
    {
        // A blank translation falls back to "LEVEL XX". The saved level counts from zero, so 0
        // then reads as LEVEL 1.
        var template = Localizator.Localize(HomeText.PlayLevel);
        playButtonLvlTxt.Text = (string.IsNullOrWhiteSpace(template) ? "LEVEL XX" : template)
            .Replace("XX", $"{DataModel.CurrentLevel.Value + 1}");
    }

    public void SetIdleButton()
    {
        idleArcadeButton.Button.Active = IsIdleStationOffered;
        idleArcadeButton.LevelText.Text = $"Lvl.{DataModel.IdleArcadeOpenLevel.Value}";
        // One condition drives both: until the station opens, the button is grey and its label
        // names the opening level; afterwards the label goes and the colour returns.
        idleArcadeButton.LevelText.Active = idleArcadeButton.Button.Greyscale = !LevelManager.IsIdleStationOpen;
    }

    public void RefreshVipButton()
    {
        mainPageVipButton?.Active = !DataModel.IsVipSubscriptionActive.Value && GameManager.IsShowVip;
        mainPageRemoveAdsButton?.Active = !GameManager.IsAdRemoveActive;
    }

    /// <summary>Lifts the tab bar and Play clear of the banner, or lets them down when there is none.</summary>
    public void OnSetBottomButtonSize()
    {
        // Removing adverts removes the banner, so both heights drop by about 126.8 units, the
        // bar's from 284.27 to 157.49.
        var hasBanner = !GameManager.IsAdRemoveActive;
        bottomButtonRectTra.Height = hasBanner ? BottomHeightWithBanner : BottomHeightWithoutBanner;
        playButtonsRectTra.Height = hasBanner ? PlayHeightWithBanner : PlayHeightWithoutBanner;
        // Raised after the heights are set, because listeners such as HomeParts.DownToTabBar read
        // the bar's new height at once.
        BottomResized?.Invoke();
    }

    public void OnPlayButtonClick()
    {
        MainPageOrganizator.Required.CloseAll();
        Hub.PlayButtonClick();
        // When ShowStarterPanel answers true, the level is not loaded from here; false goes
        // straight on to OnPlayAction.
        if (!RaceEventManager.Required.ShowStarterPanel())
        {
            OnPlayAction();
        }
    }

    public void OnPlayAction() => Transition.Required.Show(Transition.LoadType.Load);

    public void OnQuestButtonClick()
    {
        Hub.PlayButtonClick();
        QuestSystem.Instance.Button_OnQuestPanel(true);
    }

    /// <summary>
    /// Only scrolls the store's list to its gold section; it does not change the page.
    /// </summary>
    public void OnGoldButtonClick() => storeRectTra.Offset = new Vector2(0, StoreGoldSection);

    public void OnTicketButtonClick() => storeRectTra.Offset = new Vector2(0, StoreTicketSection);

    public void OnRemoveAdsButtonClicked() => UnlessAdsAreGone(() => BuyRemoveAds(OnPurchaseCompleteNoAds));

    public void OnRemoveAdsButtonClickedPopup() =>
        UnlessAdsAreGone(() => MainPageOrganizator.Required.SendPopupRequest(PopupType.RemoveAds2));

    public void OnPurchaseCompleteNoAds(bool state, string message)
    {
        InGameNotiManager.Required.ShowMessage(message);
        // Hides the button after a successful purchase and shows it after a failed one.
        mainPageRemoveAdsButton?.Active = !state;
    }

    public void OnRemoveAdsPurchaseComplete() => mainPageRemoveAdsButton?.Hide();

    public void OnAvatarButtonClick() => Open(avatarManager);

    public void OnSettingsButtonClick() => Open(settingsPanel);

    public void Button_OnShowNotifButtonPressed() => LocalNotiManager.Required.RequestPermission();

    private static void Open(SceneObject overlay)
    {
        Hub.PlayButtonClick();
        overlay.Show();
    }

    /// <summary>
    /// The click sounds either way; a player who has already bought the removal gets a notice, and
    /// offer does not run.
    /// </summary>
    private static void UnlessAdsAreGone(Action offer)
    {
        Hub.PlayButtonClick();
        if (DataModel.IAPRemoveAds.Value)
        {
            InGameNotiManager.Required.ShowMessage(Localizator.Localize(HomeText.AdvertsAlreadyRemoved));
        }
        else
        {
            offer();
        }
    }

    /// <summary>The idle station's button, and the label that says from which level it opens.</summary>
    public sealed record IdleButton(Widget Button, Label LevelText);
}
