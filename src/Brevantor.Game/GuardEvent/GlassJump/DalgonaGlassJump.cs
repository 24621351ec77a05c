namespace Brevantor.Game.GuardEvent.GlassJump;

/// <summary>
/// The glass bridge: contestants cross a pair of panels at a time. One panel of each pair is cracked and outlined;
/// the guard scores by shooting those, and once the clock runs out, by stopping whoever is still on the bridge.
/// </summary>
public sealed class DalgonaGlassJump : Component
{
    private const int LevelIds = 6;
    private const int MostArrows = 10;
    private const float ArrowHeight = 2.4f;
    private const float EndSeconds = 5;
    private float _currentTimer;
    private int _selectedCharCounter;
    private int _finishPointsC = -1;
    private DelayTask? _task1;
    private BusSubscriptions? topics;

    /// <summary>In pairs, in crossing order: panels 2k and 2k + 1 are step k.</summary>
    public required IReadOnlyList<BreakableGlassItem> breakableGlassItems { get; init; }

    public required IReadOnlyList<GlassJumpCharController> glassJumpCharControllers { get; init; }
    public required IReadOnlyList<Vector3> randFinishPoints { get; init; }
    public required Vector2 charSelectionTimes { get; init; }
    public required IReadOnlyList<SceneObject> tutorialArrows { get; init; }
    public required Widget tutorialObj { get; init; }
    public required Transform camRef { get; init; }

    public bool isPlaying { get; private set; }
    public int _playerScore { get; private set; }
    public int _levelID { get; private set; }
    public bool _dataShowTutorial { get; private set; }
    public int _tutorialCounter { get; private set; }
    public bool _isLevelEventLocked { get; private set; }

    public SceneObject levelObj => Object;

    // Empty handlers stay, or their topics replay into the next level.
    private BusSubscriptions Topics => topics ??= new BusSubscriptions()
        .On(NewEvents.LEVEL_STARTED, SetPlaying)
        .On(NewEvents.LEVEL_CONTINUE_GAME, EmptyLevelContinue)
        .On(NewEvents.TIME_FINISHED, OnTimerCountEnded)
        .On(NewEvents.LEVEL_TUTORIAL_FINISHED, OnTutorialSet)
        .On<bool>(NewEvents.ON_SHOOT_ITEM, OnShootItem);

    public (BreakableGlassItem? First, BreakableGlassItem? Second) GetNextGlassItems(int step) =>
        (breakableGlassItems.ElementAtOrDefault(2 * step), breakableGlassItems.ElementAtOrDefault(2 * step + 1));

    public Vector3 RandomFinishPoint()
    {
        _finishPointsC++;
        return randFinishPoints[_finishPointsC % randFinishPoints.Count];
    }

    protected override void Start()
    {
        _finishPointsC = -1;
        _isLevelEventLocked = false;
        _levelID = DataModel.NewEventCurrentMissionIndex.Value % LevelIds;
        _dataShowTutorial = DataModel.NewEventShowFirstLevelTutorial[_levelID];
        tutorialObj.Hide();
        Topics.Subscribe();
    }

    protected override void Update()
    {
        if (!isPlaying)
        {
            return;
        }

        _currentTimer += Time.Delta;
        if (_currentTimer >= Rng.Range(charSelectionTimes.X, charSelectionTimes.Y))
        {
            _currentTimer = 0;
            SelectNextCharForJump();
        }

        CharCountinueCheck();
    }

    protected override void OnDestroy()
    {
        Topics.Unsubscribe();
        _task1?.Dispose();
    }

    // Subscribed all the same, so that the topic is not kept for the next level.
    private static void EmptyLevelContinue()
    {
    }

    /// <summary>Marks one panel of each pair, and opens the bridge.</summary>
    private void SetPlaying()
    {
        for (var i = 0; i + 1 < breakableGlassItems.Count; i += 2)
        {
            var cracked = Rng.Range(0, 2);
            var (first, second) = (breakableGlassItems[i], breakableGlassItems[i + 1]);
            first.SetTarget(cracked == 0);
            second.SetTarget(cracked == 1);
            var target = cracked == 0 ? first : second;
            if (_dataShowTutorial && _tutorialCounter <= MostArrows
                && tutorialArrows.ElementAtOrDefault(_tutorialCounter) is { } arrow)
            {
                arrow.Position = target.Object.Position + Vector3.Up * ArrowHeight;
                arrow.LookAt(camRef.Position);
                arrow.Show();
                target.onDeadEvent = arrow.Hide;
                _tutorialCounter++;
            }
        }

        if (_dataShowTutorial)
        {
            tutorialObj.Show();
        }

        isPlaying = true;
    }

    /// <summary>
    /// The next contestant in turn who can jump onto a panel does so. The search gives up after two rounds, when
    /// everyone is waiting for a panel that someone else stands on.
    /// </summary>
    private void SelectNextCharForJump()
    {
        var count = glassJumpCharControllers.Count;
        for (var tries = 0; tries < 2 * count && !CharCountinueCheck(); tries++)
        {
            var contestant = glassJumpCharControllers[_selectedCharCounter % count];
            _selectedCharCounter++;
            if (contestant.IsDead)
            {
                continue;
            }

            if (contestant.SelectNextJumpGlass())
            {
                return;
            }
        }
    }

    /// <summary>True when nobody is left to cross; then, five seconds later, the score is handed over.</summary>
    private bool CharCountinueCheck()
    {
        if (_isLevelEventLocked || !isPlaying)
        {
            return true;
        }

        for (var i = 0; i < glassJumpCharControllers.Count; i++)
        {
            if (glassJumpCharControllers[i] is { isPassed: false, IsDead: false, isJumpChar: true })
            {
                return false;
            }
        }

        isPlaying = false;
        _task1 = TimerUtils.Delay(EndSeconds).OnComplete(() =>
        {
            ZelkBus.Publish(NewEvents.LOCK_LEVEL_EVENTS);
            _isLevelEventLocked = true;
            SqdEventUIController.Required.ChangePlayerScore(_playerScore);
            SqdEventUIController.Required.OnNewEventLevelEnded(false);
        });
        return true;
    }

    private void OnTimerCountEnded()
    {
        foreach (var contestant in glassJumpCharControllers.Where(it => !it.isPassed))
        {
            contestant.SetTarget(true);
        }
    }

    private void OnTutorialSet()
    {
        if (FirstLevelLesson.End(_levelID, tutorialObj, tutorialArrows))
        {
            _dataShowTutorial = false;
        }
    }

    private void OnShootItem(bool isTarget) => _playerScore += isTarget ? 1 : Rng.Range(-1, 1);
}
