/*
 * Checks the settings page and what is reached from it: version comparison, web links, consent,
 * rating prompts and the language picker. Most tests go through OpenSettings, which starts a game
 * and opens the page, then press its buttons and read the results from the host, the warnings or
 * DataModel. Fakes for backends must be in place before that call, since it starts the game.
 */
using Brevantor.Game.Services;
using Brevantor.Game.Services.Reviews;
using Brevantor.Game.Shell.Localization;
using Brevantor.Game.Shell.Settings;
using Brevantor.Game.Shell.Update;

namespace Brevantor.Game.Tests.Shell.Settings;

public sealed class SettingsTests : GameTest
{
    /// <summary>
    /// Parts compare as numbers, so 1.10 is above 1.9, and absent parts count as zero, so 2.0
    /// equals 2.0.0. An empty part, a letter or a number too large for an int makes the version
    /// unreadable, and then no update is demanded.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9", true)]
    [InlineData("1.0.0.1", "1", true)]
    [InlineData("2.0", "2.0.0", false)]
    [InlineData("1.9.9", "2", false)]
    [InlineData("", "0", false)]
    [InlineData(null, "0", false)]
    [InlineData("1.2b", "1.0", false)]
    [InlineData("1..5", "1.0", false)]
    [InlineData("99999999999", "1.0", false)]
    public void VersionsCompareAsNumbersAndAnUnreadableOneIsNotNewer(string? remote, string running, bool isNewer) =>
        Assert.Equal(isNewer, MandatoryUpdate.IsNewerVersion(remote, running));

    [Fact]
    public void TheHelpDeskGetsAnEscapedIdAndOnlyWebLinksOpen()
    {
        var page = OpenSettings();
        // Left unescaped, the "&" would start a second parameter and the "#" would cut the query
        // short.
        DataModel.FirebaseToken.Value = "a&admin=1#b";
        page.OnEMailButtonClick();
        // Without a token the installation's id takes its place.
        DataModel.FirebaseToken.Value = "";
        page.OnEMailButtonClick();
        (DataModel.RemotePrivacyPolicy.Value, DataModel.RemoteTermOfUse.Value) = ("file:///etc/passwd", "");
        // Neither the file address nor the empty one may open. The exact list below proves it, as
        // it holds only the two help desk addresses.
        page.Button_OpenPrivacyPolicy();
        page.Button_OpenTermsOfUse();

        Assert.Equal(
            ["?ticket_form_id=1&userId=a%26admin%3D1%23b", "?ticket_form_id=1&userId=" + Device.InstallationId],
            Host.Opened.Select(address => address.Query));
    }

    [Fact]
    public void AFailingConsentServiceIsLoggedAndLosesItsButton()
    {
        var consent = new FlakyConsent();
        Backends.Consent = consent;
        var page = OpenSettings();
        // The form's failure is only reported, so the button stays for another try.
        page.Button_OpenPrivacySettings();
        Assert.True(page.privacySettingsButton.Active);
        Assert.Contains("[CMP] Rıza formu açılamadı: offline (kod: NoNetwork)", Warnings);

        // Now the support check itself throws; the page must catch that, log it and hide the
        // button.
        consent.IsBroken = true;
        page.Button_OpenPrivacySettings();
        Assert.False(page.privacySettingsButton.Active);
        Assert.Contains("[CMP] HasSupportedCmp okunamadi: broken", Warnings);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    public void ARatingIsAskedForOnlyAfterALevelAndThreeTimesAtMost(int level, int expectedPrompts)
    {
        var promptTimes = new List<float>();
        var prompts = new ReviewPrompts
        {
            StoreUrl = "",
            ShowCustomPopup = asking =>
            {
                // Notes the time of each prompt and closes it at once unrated, so that a later
                // prompt remains possible.
                promptTimes.Add(Time.RealNow);
                asking.OnCustomPopupClosed(wasRated: false);
            },
        };
        var rateMe = Add(new ZelkRateMe { Prompts = prompts, counterID = 0 });
        DataModel.CurrentLevel.Value = level;
        // An hour of game time with a request every ten seconds: the limits must come from the
        // prompts, not from a lack of requests.
        while (Time.RealNow < TimeSpan.FromHours(1).TotalSeconds)
        {
            rateMe.ShowRateBox();
            Run(10);
        }

        Assert.Equal(expectedPrompts, promptTimes.Count);
        // Even the first prompt has to wait until more than ten minutes have passed.
        Assert.All(promptTimes, time => Assert.True(time > TimeSpan.FromMinutes(10).TotalSeconds));
    }

    [Theory]
    [InlineData(3, "https://example.com/store", 0, false)]
    [InlineData(5, "https://example.com/store", 1, false)]
    [InlineData(5, "", 0, true)]
    public void OnlyAGoodRatingLeadsToTheStoreAndThePopupAlwaysCloses(int stars, string store, int opened, bool warns)
    {
        OpenSettings();
        var canvas = World.Scenes.KeptRoot.Canvas("Rating", CanvasOrder.Console);
        var row = canvas.Row();
        Widget[] buttons = [.. Enumerable.Range(1, 5).Select(_ => row.ImageButton("Star").Sized(100))];
        var popup = canvas.Add(new ZelkRateMePopup
        {
            Prompts = new ReviewPrompts { StoreUrl = store, ShowCustomPopup = _ => { } },
            starButtons = buttons,
            starFills = [.. buttons.Select(button => button.Group("Fill"))],
        });
        Step(2);
        // Stars count from one and the array from zero, so five stars press the button at index 4.
        World.Input.Press(buttons[stars - 1].Rect.Center);
        World.Input.Release(buttons[stars - 1].Rect.Center);
        Run(0.8f);

        // The rating counts as given whatever the number of stars, and even when there is no store
        // to open.
        Assert.True(popup.IsDestroyed && ReviewDataModel.ReviewGiven.Value);
        Assert.Equal((opened, warns), (Host.Opened.Count, Warnings.Exists(line => line.Contains("No store URL"))));
    }

    /// <summary>
    /// The settings page hears every change of language, so none waits on the bus for a later listener.
    /// </summary>
    [Fact]
    public void ChangesOfLanguageDoNotPileUpOnTheBus()
    {
        OpenSettings();
        Step();
        var picker = SettingManager.Required.Object.Find<LanguageDropdown>()!;
        foreach (var language in new[] { ZelkLanguages.German, ZelkLanguages.French, ZelkLanguages.English })
        {
            picker.settingLanguageDropDown.Index = (int)language;
            picker.OnDropdownValueChanged();
            Assert.Equal((int)language, DataModel.Language.Value);
            // Each change has to finish loading before the next is picked.
            RunUntil(() => LocalizatorDataManager.Instance.corEnded);
        }

        var replayed = 0;
        // Events still waiting on the bus would be replayed to this late subscriber and raise the
        // count. It leaves again at once, so only waiting events can be counted.
        ZelkBus.Subscribe(LocalizatorEvents.ON_CHANGE, Count);
        ZelkBus.Unsubscribe(LocalizatorEvents.ON_CHANGE, Count);
        Assert.Equal(((int)ZelkLanguages.English, 0), (DataModel.Language.Value, replayed));

        void Count() => replayed++;
    }

    private SettingManager OpenSettings()
    {
        (DataModel.CurrentLevel.Value, DataModel.CharacterSelectionEnded.Value) = (1, true);
        // The level and the finished character selection are set before the start, and the page is
        // opened only once the home screen runs.
        StartGame();
        RunUntil(() => HomeLayoutManager.instance is { IsRunning: true });
        MainPageManager.Required.OnSettingsButtonClick();
        return SettingManager.Required;
    }

    /// <summary>
    /// Fails in two ways: the form reports an error through its callback, and the support check
    /// throws once IsBroken is set.
    /// </summary>
    private sealed class FlakyConsent : IConsentService
    {
        public bool IsBroken { get; set; }
        public bool HasSupportedCmp => IsBroken ? throw new InvalidOperationException("broken") : true;

        public void ShowCmpForExistingUser(Action<string, string> onError) => onError("offline", "NoNetwork");
    }
}
