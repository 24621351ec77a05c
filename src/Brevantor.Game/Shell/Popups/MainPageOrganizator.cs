using Brevantor.Game.Shell.Captain;
using Brevantor.Game.Shell.Operations;

namespace Brevantor.Game.Shell.Popups;

/// <summary>
/// The home queue: tutorials, the rank-up ceremony, popups and the calendar take turns. Whatever is shown must call
/// <see cref="OnActivePopupEnded"/> when it closes. Every wait is bounded, in real time. What home brings up by
/// itself, the tutorials, the ceremony and the calendar, never shows over a page that the player opened over home: it
/// is held back until the page is closed (<see cref="IsPageOverHomeOpen"/>).
/// </summary>
public sealed class MainPageOrganizator : Singleton<MainPageOrganizator>
{
    private const float WaitUntilTimeoutSeconds = 10;
    private const float MainPageInUseTimeoutSeconds = 30;

    private readonly List<Request> mainQueue = [];

    // Requests whose turn came while a page lay over home. They outlive the queue, which a level started from the page
    // clears, and are asked for again once the player closes it. Tutorials are saved as they are held back, so that the
    // next start asks for them again if the game closes or is killed first.
    private readonly List<Request> heldBack = [];

    /// <summary>The request whose turn it is. A routine that finds another here has been overtaken, and ends.</summary>
    private Request? current;

    /// <summary>Home overlays that are hidden before a tutorial or a popup.</summary>
    public List<SceneObject> closeBefore { get; } = [];

    /// <summary>Opens the login calendar.</summary>
    public Action dailyAttendanceController { get => field.Wired(this); set; }

    /// <summary>
    /// The operations' mission ladders, reopened after one of their missions. The builder fills them.
    /// </summary>
    public BombUIManager bombLadder { get => field.Wired(this); set; }

    public ShooterUIManager swatLadder { get => field.Wired(this); set; }

    /// <summary>While true, rank-up requests are dropped.</summary>
    public bool dontRankUp { get; set; }

    public bool mainpageInUse => current != null;

    /// <summary>Whether one of the home overlays, such as the settings, is open.</summary>
    public bool IsOverlayOpen => closeBefore.Exists(overlay => overlay.IsLive);

    /// <summary>
    /// Pages that the player opens over home: the mission ladders, and the guard games' page with its result screens.
    /// A spotlight would point past them, the captain talk over them, and a ceremony or the calendar hide them.
    /// </summary>
    public List<SceneObject> pagesOverHome { get; } = [];

    public bool IsPageOverHomeOpen => pagesOverHome.Exists(page => page.IsLive);

    /// <summary>Whether the calendar is owed or showing.</summary>
    public bool dailyRewardQueue => Holds(OrderType.DailyReward);

    internal static bool IsOnMainPage =>
        HomeLayoutManager.instance is null or { SelectedButtonIndex: HomeLayoutManager.MainPage };

    private static bool AreButtonsShown => MainPageManager.instance?.HomeButtonsActive != false;
    private static bool IsCurtainOpen => Transition.instance?.onTransition != true;
    private static bool IsRankPageClosed => !RoadMapUIController.OpenedUI;

    public void SendTutorialRequest(TutorialTypes type) => Send(TutorialRequest(type));

    public void SendPopupRequest(PopupType type, bool overrideIsHomePage = false)
    {
        // A popup that no scene has registered would only hold up the others.
        if (PopupManager.Required.Has(type))
        {
            Send(new Request(OrderType.Popup, () => ShowPopup(type, overrideIsHomePage)));
        }
    }

    /// <summary>Any number of ranks gained at once give one ceremony.</summary>
    public void SendRankUpRequest()
    {
        if (!dontRankUp && !Holds(OrderType.Rankup) && RankUpManager.instance?.inRankUp != true)
        {
            mainQueue.Add(new Request(OrderType.Rankup, () => AtOnce(RankUpManager.Required.RankUp)));
        }

        TakeNext();
    }

    public void SendDailyRewardOpenRequest()
    {
        if (!dailyRewardQueue)
        {
            mainQueue.Add(new Request(OrderType.DailyReward, () => AtOnce(ShowCalendar)));
        }

        TakeNext();
    }

    /// <summary>
    /// The player has closed a page over home: what was held back behind it takes its turn again.
    /// </summary>
    public void OnPageOverHomeClosed()
    {
        if (heldBack.Count == 0 || IsPageOverHomeOpen)
        {
            return;
        }

        mainQueue.AddRange(heldBack);
        heldBack.Clear();
        TakeNext();
    }

    public void RemoveRankupRequest()
    {
        heldBack.RemoveAll(request => request.Type == OrderType.Rankup);
        if (Holds(OrderType.Rankup))
        {
            RankUpManager.instance?.StopRankup();
            mainQueue.RemoveAll(request => request.Type == OrderType.Rankup);
        }
    }

    public void OnActivePopupEnded()
    {
        current = null;
        TakeNext();
        CheckOperationLevelPanel();
    }

    /// <summary>
    /// Brings an operation's ladder back at home. Not while a level is open: a replay from the fail screen starts the
    /// level before the screen hides, and a ladder over it would let a second copy of the level be started.
    /// </summary>
    public void CheckOperationLevelPanel()
    {
        var flow = LevelManager.instance;
        if (mainQueue.Count == 0 && IsOnMainPage && flow is { opLevelType: var operation and not 0 }
            && !flow.IsLevelPlaying())
        {
            if (operation == LevelManager.OperationLevelType.Bomb)
            {
                bombLadder.OnBombBtnClick();
            }
            else
            {
                swatLadder.OnShooterBtnClick();
            }
        }
    }

    /// <summary>
    /// A tutorial held back when the game last ran was asked for but never seen. Its first-time flag is cleared, so
    /// that its sender asks for it again instead of losing it.
    /// </summary>
    protected override void Awake()
    {
        base.Awake();
        if (DataModel.HeldBackTutorials.Value is not [])
        {
            foreach (var type in DataModel.HeldBackTutorials.Value)
            {
                AskedFor((TutorialTypes)type)?.Value = false;
            }

            DataModel.HeldBackTutorials.Value = [];
        }
    }

    /// <summary>
    /// A level is started from a page over home and ends on it again. The curtain clears the queue; what home still owes
    /// the player is held back instead, and comes once the page is closed.
    /// </summary>
    public void HoldBackForPage()
    {
        mainQueue.Where(WaitsBehindPages).ToList().ForEach(Keep);
        mainQueue.RemoveAll(WaitsBehindPages);
    }

    public void ResetAll()
    {
        mainQueue.Clear();
        current = null;
    }

    public void CloseAll()
    {
        ResetAll();
        PopupManager.instance?.Dismiss();
        HideOverlays();
    }

    private static IEnumerator AtOnce(Action show)
    {
        show();
        yield break;
    }

    private Request TutorialRequest(TutorialTypes type) => new(OrderType.Tutorial, () => ShowTutorial(type), type);

    /// <summary>
    /// The first-time flag that a tutorial's sender sets as it asks. The crime board has none of its own: its flag is
    /// its unlocking, which stays.
    /// </summary>
    private static ZelkBool? AskedFor(TutorialTypes type) => type switch
    {
        TutorialTypes.Bomb => DataModel.BombTutorialShowed,
        TutorialTypes.Swat => DataModel.ShooterTutorialShowed,
        TutorialTypes.Quests => DataModel.QuestTutorialShowed,
        TutorialTypes.Race => DataModel.RaceTutorialShowed,
        TutorialTypes.Idle => DataModel.IdleButtonTutorialShowed,
        TutorialTypes.RoadMap => DataModel.RoadMapTutorialShowed,
        _ => null,
    };

    /// <summary>Saves whether a held-back tutorial is still to be shown.</summary>
    private static void Owe(TutorialTypes type, bool isOwed)
    {
        var saved = DataModel.HeldBackTutorials.Value;
        if (isOwed != saved.Contains((int)type))
        {
            var others = saved.Where(owed => owed != (int)type);
            DataModel.HeldBackTutorials.Value = isOwed ? [.. others, (int)type] : [.. others];
        }
    }

    private bool Holds(OrderType type) => current?.Type == type || mainQueue.Exists(request => request.Type == type);

    private void HideOverlays() => closeBefore.ForEach(overlay => overlay.Hide());

    private void Send(Request request)
    {
        mainQueue.Add(request);
        TakeNext();
    }

    private void TakeNext()
    {
        if (current == null && mainQueue is [var next, ..])
        {
            mainQueue.RemoveAt(0);
            StartRoutine(Serve(current = next));
        }
    }

    private IEnumerator Serve(Request request)
    {
        HomeLayoutManager.PopupIsOpen = true;
        if (WaitsBehindPages(request) && IsPageOverHomeOpen)
        {
            HoldBack(request);
        }
        else
        {
            // One asked for again since supersedes one held back.
            heldBack.RemoveAll(held => held.IsLike(request));
            yield return request.Show();
        }

        yield return WaitUntilWithTimeout(request, () => false, MainPageInUseTimeoutSeconds, "mainpage_release");
        if (current == request)
        {
            Log.Warning("[MainPageOrganizator] mainpageInUse takili kaldi, zorla serbest birakiliyor.");
            current = null;
        }

        yield return Wait.NextFrame;
        HomeLayoutManager.PopupIsOpen = mainpageInUse;
    }

    /// <summary>What home brings up by itself; a popup is what the player is shown instead of home.</summary>
    private static bool WaitsBehindPages(Request request) => request.Type != OrderType.Popup;

    private void HoldBack(Request request)
    {
        Keep(request);
        current = null;
    }

    /// <summary>Its turn comes again when home is in view (<see cref="OnPageOverHomeClosed"/>).</summary>
    private void Keep(Request request)
    {
        if (!heldBack.Exists(held => held.IsLike(request)))
        {
            heldBack.Add(request);
        }

        if (request.Tutorial is { } owed)
        {
            Owe(owed, isOwed: true);
        }
    }

    private IEnumerator ShowTutorial(TutorialTypes type)
    {
        var request = current!;
        HideOverlays();
        (Func<bool> Holds, string Label)[] conditions =
        [
            (() => IsOnMainPage, "home_index"),
            (() => AreButtonsShown, "home_buttons_active"),
            (() => RankUpManager.instance?.inRankUp != true, "rankup_done"),
            (() => IsCurtainOpen, "transition_done"),
            (() => IsRankPageClosed, "roadmap_closed"),
        ];
        foreach (var (holds, label) in conditions)
        {
            yield return WaitUntilWithTimeout(request, holds, WaitUntilTimeoutSeconds, label);
        }

        if (current != request)
        {
            yield break;
        }

        if (IsPageOverHomeOpen)
        {
            // Opened while the tutorial waited for home to settle.
            HoldBack(request);
            yield break;
        }

        var isHomeFree = IsOnMainPage && AreButtonsShown && IsCurtainOpen && IsRankPageClosed;
        if (isHomeFree && MainPageTutorials.Required.ShowTutorial(type))
        {
            Owe(type, isOwed: false);
        }
        else
        {
            Log.Warning(
                $"[MainPageOrganizator] Tutorial '{type}' atlandi - ana ekranda degil. Overlay kilitlenmesi onlendi.");
            current = null;
        }
    }

    private IEnumerator ShowPopup(PopupType type, bool overrideIsHomePage)
    {
        var request = current!;
        HideOverlays();
        if (type == PopupType.FakeShop)
        {
            yield return WaitUntilWithTimeout(
                request, () => IsCurtainOpen, WaitUntilTimeoutSeconds, "fakeshop_transition");
        }

        if (current == request)
        {
            PopupManager.Required.SendPopupRequest(type, overrideIsHomePage);
        }
    }

    private void ShowCalendar()
    {
        CaptainController.instance?.SkipCaptainWhenTutorial();
        TutorialFocuser.instance?.ForceClose();
        dailyAttendanceController();
    }

    /// <summary>Ends when the condition holds or throws, when the request's turn is over, or at the limit.</summary>
    private IEnumerator WaitUntilWithTimeout(Request request, Func<bool> condition, float limit, string label)
    {
        bool IsOver()
        {
            try
            {
                return current != request || condition();
            }
            catch (Exception exception)
            {
                Log.Warning($"[MainPageOrganizator] WaitUntil({label}) kosulu hata verdi: {exception.Message}");
                return true;
            }
        }

        for (var deadline = Time.RealNow + limit; !IsOver();)
        {
            if (Time.RealNow >= deadline)
            {
                Log.Warning(
                    $"[MainPageOrganizator] WaitUntil({label}) {limit} sn'de zaman asimina ugradi, devam ediliyor.");
                break;
            }

            yield return Wait.NextFrame;
        }
    }

    private sealed class Request(OrderType type, Func<IEnumerator> show, TutorialTypes? tutorial = null)
    {
        public OrderType Type => type;

        public TutorialTypes? Tutorial => tutorial;

        public bool IsLike(Request other) => other.Type == type && other.Tutorial == tutorial;

        public IEnumerator Show() => show();
    }
}
