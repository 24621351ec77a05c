namespace Brevantor.Game.Shell.Popups;

/// <summary>Presents one registered popup at a time, and frees itself if one never reports its close.</summary>
public sealed class PopupManager : Singleton<PopupManager>
{
    private const float MainPageTimeoutSeconds = 10;
    private const float PopupSafetyTimeoutSeconds = 30;
    private const int OfficerTab = 0;
    private const int BadmanSkin = 10;
    private const int RobotSkin = 11;

    private readonly Dictionary<PopupType, IPopup> popups = [];
    private int presentation;
    private bool isDismissing;

    public bool isPopupRunning { get; private set; }

    /// <summary>The popup that is showing, or about to.</summary>
    public IPopup? currentPopup { get; private set; }

    /// <summary>Whether the officer that a skin pack sells is the player's already.</summary>
    public static bool IsSkinPackOwned(PopupType pack) => pack is PopupType.Badman or PopupType.Robot
        && DataModel.InventoryStates[OfficerTab, pack == PopupType.Badman ? BadmanSkin : RobotSkin];

    public void Register(PopupType type, IPopup popup) => popups[type] = popup;

    public bool Has(PopupType type) => popups.ContainsKey(type);

    /// <param name="overrideIsHomePage">Does not wait for the main page.</param>
    public void SendPopupRequest(PopupType popupType, bool overrideIsHomePage) =>
        Request(popupType, waitsForMainPage: !overrideIsHomePage, isSkinPack: false);

    public void SendPopupRequestForSkinPacks(int popupType)
    {
        if (!IsSkinPackOwned((PopupType)popupType))
        {
            Request((PopupType)popupType, waitsForMainPage: false, isSkinPack: true);
        }
    }

    public void OnActivePopupEnded()
    {
        Free();
        if (!isDismissing)
        {
            MainPageOrganizator.Required.OnActivePopupEnded();
        }
    }

    /// <summary>
    /// Reports the end of a popup only while it is the one presented. A popup opened by other means, from its own
    /// button or a key, holds neither the presenter nor the home queue, and must not end whatever does.
    /// </summary>
    public void ReleaseIfPresenting(IPopup popup)
    {
        if (isPopupRunning && currentPopup == popup)
        {
            OnActivePopupEnded();
        }
    }

    /// <summary>Closes or forgets the present popup without releasing the queue, which is being cleared.</summary>
    internal void Dismiss()
    {
        isDismissing = true;
        BubbleWrap.Execute(() => (isPopupRunning ? currentPopup : null)?.OnCloseButtonEvent());
        isDismissing = false;
        Free();
    }

    private void Request(PopupType type, bool waitsForMainPage, bool isSkinPack)
    {
        if (isPopupRunning || !popups.TryGetValue(type, out var popup))
        {
            return;
        }

        Free();
        currentPopup = popup;
        StartRoutine(Present(popup, waitsForMainPage, isSkinPack));
    }

    private IEnumerator Present(IPopup popup, bool waitsForMainPage, bool isSkinPack)
    {
        var own = presentation;
        var deadline = Time.RealNow + MainPageTimeoutSeconds;
        while (waitsForMainPage && !MainPageOrganizator.IsOnMainPage && Time.RealNow < deadline)
        {
            yield return Wait.NextFrame;
        }

        if (own != presentation)
        {
            yield break;
        }

        Show(popup, isSkinPack);
        yield return Wait.RealSeconds(PopupSafetyTimeoutSeconds);
        if (own == presentation)
        {
            var kind = isSkinPack ? "Skin popup" : "Popup";
            Log.Warning($"[PopupManager] {kind} did not close in {PopupSafetyTimeoutSeconds}s — force close");
            Free();
        }
    }

    private void Show(IPopup popup, bool isSkinPack)
    {
        // Marked first, since a popup with nothing to offer closes inside the call.
        isPopupRunning = HomeLayoutManager.PopupIsOpen = true;
        try
        {
            popup.ShowPopup();
        }
        catch (Exception exception)
        {
            Log.Error($"[PopupManager] ShowPopup {(isSkinPack ? "(skin) " : "")}exception: {exception}");
            Free();
        }
    }

    /// <summary>Ends the present presentation: its routine finds a later number, and does no more.</summary>
    private void Free()
    {
        presentation++;
        HomeLayoutManager.PopupIsOpen &= currentPopup == null;
        (currentPopup, isPopupRunning) = (null, false);
    }
}
