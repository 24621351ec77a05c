/*
 * Keeps the settings page in step with the stored choices and carries out its buttons. Whenever
 * the page is enabled, OnEnable marks a popup as open and sets the switches, reward badges and
 * consent button from DataModel and the consent backend. A switch reports back through Switch,
 * which stores the value, and OnCloseButtonClick clears the mark and hides the page. From Start to
 * OnDestroy it also listens on ZelkBus for the token and for language changes.
 */
using Brevantor.Game.Services;

namespace Brevantor.Game.Shell.Settings;

/// <summary>The settings page: sound, vibration, the version, and the links to the outside.</summary>
public sealed class SettingManager : Singleton<SettingManager>
{
    private const string TicketFormPath = "/hc/tr/requests/new";

    public required CheckboxButtonItem vibrationButton { get; init; }
    public required CheckboxButtonItem soundButton { get; init; }
    public required SceneObject tiktokReward { get; init; }
    public required SceneObject instaReward { get; init; }
    public required SceneObject privacySettingsButton { get; init; }
    public required Label versionTxt { get; init; }

    public bool isEnabled => IsRunning;
    /// <summary>
    /// Empty until the bus delivers a token. The support form does not read it; it uses the stored
    /// FirebaseToken.
    /// </summary>
    public string token { get; private set; } = "";

    private static GameManager Hub => GameManager.Required;

    public void RefreshRewards()
    {
        tiktokReward.Active = !DataModel.TiktokRewardClaim.Value;
        instaReward.Active = !DataModel.InstagramRewardClaim.Value;
    }

    public void OnVibrationButtonClick(bool state) => Switch(DataModel.IsVibrationOpen, state);

    public void OnSoundButtonClick(bool state) => Switch(DataModel.IsSoundOpen, state);

    public void OnEMailButtonClick()
    {
        Hub.PlayButtonClick();
        // A null or empty stored token falls back to the installation id.
        var user = DataModel.FirebaseToken.Value is { Length: > 0 } saved ? saved : Device.InstallationId;
        var form = Uri.EscapeDataString(GameSettings.Text("HelpDeskFormId"));
        // The trailing slash goes because TicketFormPath begins with one, and the values are
        // escaped so that an & or = inside them cannot split the query.
        Device.OpenAddress(GameSettings.Text("HelpDeskUrl").TrimEnd('/')
                           + $"{TicketFormPath}?ticket_form_id={form}&userId={Uri.EscapeDataString(user)}");
    }

    public void Button_OpenPrivacyPolicy() => Device.OpenAddress(DataModel.RemotePrivacyPolicy.Value);

    public void Button_OpenTermsOfUse() => Device.OpenAddress(DataModel.RemoteTermOfUse.Value);

    public void Button_OpenPrivacySettings()
    {
        Hub.PlayButtonClick();
        // Asked again at the click, since the answer may have changed after the page opened; on a
        // no, the button disappears and no form is requested.
        privacySettingsButton.Active = HasConsentForm();
        if (privacySettingsButton.Active)
        {
            Backends.Consent.ShowCmpForExistingUser(
                onError: (message, code) => Log.Warning($"[CMP] Rıza formu açılamadı: {message} (kod: {code})"));
        }
    }

    public void OnCloseButtonClick()
    {
        Hub.PlayButtonClick();
        // Undoes what OnEnable set. While it stays true, ZelkRateMe goes on holding its prompt
        // back.
        HomeLayoutManager.PopupIsOpen = false;
        Object.Hide();
    }

    protected override void OnEnable()
    {
        versionTxt.Text = Device.AppVersion;
        HomeLayoutManager.PopupIsOpen = true;
        // Without IsManuelCheck, Init also raises onCheck, so the value just read returns through
        // Switch and is stored again unchanged.
        vibrationButton.Init(DataModel.IsVibrationOpen.Value);
        soundButton.Init(DataModel.IsSoundOpen.Value);
        RefreshRewards();
        privacySettingsButton.Active = HasConsentForm();
    }

    protected override void Start()
    {
        ZelkBus.Subscribe<string>(FirebaseEvents.ON_GET_FIREBASE_TOKEN, OnGetToken);
        ZelkBus.Subscribe(LocalizatorEvents.ON_CHANGE, OnLanguageChanged);
    }

    protected override void OnDestroy()
    {
        // Must name the same handlers as Start, or the bus would keep calling a destroyed page.
        ZelkBus.Unsubscribe<string>(FirebaseEvents.ON_GET_FIREBASE_TOKEN, OnGetToken);
        ZelkBus.Unsubscribe(LocalizatorEvents.ON_CHANGE, OnLanguageChanged);
    }

    /// <summary>
    /// The page's texts are registered, so the change has refilled them already; hearing it keeps the bus from
    /// holding every change of the run for a listener that never comes.
    /// </summary>
    private static void OnLanguageChanged()
    {
    }

    private static void Switch(ZelkBool setting, bool state)
    {
        setting.Value = state;
        Hub.PlayButtonClick();
    }

    private static bool HasConsentForm()
    {
        // A failing backend counts as having no form, so the page still opens, with the button
        // hidden.
        try
        {
            return Backends.Consent.HasSupportedCmp;
        }
        catch (Exception failure)
        {
            Log.Warning("[CMP] HasSupportedCmp okunamadi: " + failure.Message);
            return false;
        }
    }

    private void OnGetToken(string received) => token = received;
}
