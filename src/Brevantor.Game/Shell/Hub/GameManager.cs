/*
 * Keeps a single hub alive across scene loads and runs the start-up. Awake claims the shared slot,
 * and a copy that comes too late destroys itself; Start applies the saved ranks, asks the SDK for
 * remote values and initializes the other systems; Update counts minutes of play. Online, the
 * remote reply is handed to RemoteValues, while without a connection the roadmap is set up
 * straight away.
 */
using System.Globalization;
using Brevantor.Game.Progression.League;
using Brevantor.Game.Shell.Roadmap;

namespace Brevantor.Game.Shell.Hub;

/// <summary>
/// The hub of the main scene, kept for the whole run. It starts the game's parts, takes every level's result, and
/// offers the small services that levels and screens share.
/// </summary>
public sealed partial class GameManager : Component
{
    private const float SecondsPerMinute = 60;

    private static readonly InstanceSlot<GameManager> Slot = new();

    /// <summary>
    /// Minutes in this run only; it is not saved.
    /// </summary>
    private int _currentMins;
    private float _secCounter;

    public static GameManager? instance => Slot.Value;
    public static GameManager Required => Slot.Required;
    public static CultureInfo MyCulture { get; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>The banner advert's close button.</summary>
    public required Widget removeBannerPanel { get; init; }

    public SceneObject? mainSceneAirport { get; set; }

    /// <summary>
    /// Sets up the roadmap, which needs the level order and so waits for the remote values when it can.
    /// </summary>
    internal static void SetUpRoadmap() => BubbleWrap.Execute(() =>
    {
        RoadmapPresenter.Required.Setup();
        RoadmapPresenter.Required.Initialize();
    });

    internal static void HideRoadmapFromNewPlayer()
    {
        if (DataModel.CurrentLevel.Value == 0)
        {
            RoadmapView.Required.OnHideEvent();
        }
    }

    protected override void Awake()
    {
        if (!Slot.Claim(this))
        {
            Object.Destroy();
            // Leaves before the subscription below, so a rejected copy never handles ticket
            // changes.
            return;
        }

        SceneStack.Current.KeepAcrossLoads(Object);
        ResourceManager.SkipAdTicketsChanged += OnSkipAdTicketsChanged;
        if (DataModel.IAPRemoveAds.Value || DataModel.IAPRemoveAdsPack.Value)
        {
            // Either purchase switches adverts off, which makes IsAdRemoveActive true.
            DataModel.IsAdActive.Value = false;
            MainPageManager.instance?.OnSetBottomButtonSize();
        }
    }

    protected override void Start()
    {
        // A copy that lost the claim in Awake must not initialize the systems a second time.
        if (instance != this)
        {
            return;
        }

        // The saved thresholds go in first, so ranks are usable before a remote reply and without
        // one.
        SetRankXPs(DataModel.RankXPs.Value);
        ZelkSDKManager.Required.Init(response => new RemoteValues(this, response.remoteConfig).Apply());
        if (!Device.IsReachable)
        {
            SetUpRoadmap();
            HideRoadmapFromNewPlayer();
        }

        // Raises the saved total before sending it: a stored 4 is saved and reported as 5.
        AmplitudeManager.SetUserProperty("total_sessions", ++DataModel.TotalSessionCount.Value);
        BubbleWrap.Execute(CheckUnlocksAndAvailables);
        BubbleWrap.Execute(() => LeadManager.Required.OnGameINIT());
        BubbleWrap.Execute(() => LocalizatorDataManager.Instance.InitUILocalization());
        BubbleWrap.Execute(() => QuestSystem.Instance.Init());
        BubbleWrap.Execute(() => WantedPosterSystem.Required.Init());
        BubbleWrap.Execute(SetWantedPosterButton);
        // Called by hand because the event only tells of changes, and the labels need their first
        // values.
        OnSkipAdTicketsChanged();
        ZelkBus.Subscribe<bool>(ShellEvents.SET_AIRPORT, isShown => mainSceneAirport?.Active = isShown);
    }

    protected override void Update()
    {
        _secCounter += Time.Delta;
        if (_secCounter >= SecondsPerMinute)
        {
            _secCounter = 0;
            AmplitudeManager.SetUserProperty("active_playtime", ++_currentMins);
        }
    }

    /// <summary>
    /// Removes only this object's own handler, so a destroyed copy leaves the kept hub subscribed.
    /// </summary>
    protected override void OnDestroy() => ResourceManager.SkipAdTicketsChanged -= OnSkipAdTicketsChanged;
}
