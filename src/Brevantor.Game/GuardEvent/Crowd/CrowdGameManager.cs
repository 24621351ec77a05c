namespace Brevantor.Game.GuardEvent.Crowd;

/// <summary>
/// What the crowd games share: the first-time tutorial and its arrows, the count of the dead, and the one hand-over
/// of the score to the hub.
/// </summary>
public abstract class CrowdGameManager<TChar> : Component
    where TChar : CrowdCharController
{
    private const int LevelIds = 6;
    private BusSubscriptions? topics;

    public List<TChar> charList { get; set; } = [];
    public required IReadOnlyList<SceneObject> tutorialArrows { get; init; }
    public required Widget tutorialHolder { get; init; }
    public Transform? camRef { get; init; }

    public int _levelID { get; private set; }
    public bool _dataShowTutorial { get; private set; }
    public bool _isShowedTutorial { get; protected set; }
    public int _tutorialCounter { get; protected set; }
    public int _deadTargetCounter { get; private set; }
    public int _deadNoTargetCounter { get; private set; }
    public int _liveTargetCounter { get; private set; }
    public bool _isLevelEventLocked { get; private set; }

    public int Score => _deadTargetCounter - _deadNoTargetCounter - _liveTargetCounter;

    /// <summary>What the game hears: its own topics, then the tutorial, the dead, the score and a failure.</summary>
    protected BusSubscriptions Topics => topics ??= ListOwnTopics(new BusSubscriptions())
        .On(NewEvents.LEVEL_TUTORIAL_FINISHED, OnTutorialFinished)
        .On<(bool, bool)>(NewEvents.DEAD_CHAR_COUNTER, TypeOfDeadChars)
        .On(NewEvents.TAKE_SCORE, TakeScore)
        .On(NewEvents.LEVEL_FAIL_CLOSE, LevelFailClose);

    /// <summary>Once every level id has been played through its tutorial, it never shows again.</summary>
    public virtual bool OnTutorialSet()
    {
        if (!FirstLevelLesson.End(_levelID, tutorialHolder, tutorialArrows))
        {
            return false;
        }

        _dataShowTutorial = false;
        return true;
    }

    public void TypeOfDeadChars((bool IsDead, bool IsTarget) death)
    {
        if (!death.IsDead)
        {
            _liveTargetCounter++;
        }
        else if (death.IsTarget)
        {
            _deadTargetCounter++;
        }
        else
        {
            _deadNoTargetCounter++;
        }

        AfterCount();
    }

    public void TakeScore()
    {
        if (_isLevelEventLocked)
        {
            return;
        }

        _isLevelEventLocked = true;
        ZelkBus.Publish(NewEvents.LOCK_LEVEL_EVENTS);
        SqdEventUIController.Required.ChangePlayerScore(Score);
        SqdEventUIController.Required.OnNewEventLevelEnded(false);
    }

    protected void SetUp()
    {
        _isLevelEventLocked = false;
        _levelID = DataModel.NewEventCurrentMissionIndex.Value % LevelIds;
        _dataShowTutorial = DataModel.NewEventShowFirstLevelTutorial[_levelID];
        _isShowedTutorial = false;
        tutorialHolder.Hide();
    }

    /// <summary>Hangs an arrow over a rule-breaker; it goes when they do.</summary>
    protected void PlaceArrow(int index, TChar character, Vector3 offset, bool facesCamera)
    {
        if (tutorialArrows.ElementAtOrDefault(index) is not { } arrow)
        {
            return;
        }

        arrow.Position = character.Object.Position + offset;
        if (facesCamera && camRef != null)
        {
            arrow.LookAt(camRef.Position);
        }

        arrow.Show();
        character.onDeadEvent = arrow.Hide;
    }

    /// <summary>Runs after every counted death.</summary>
    protected virtual void AfterCount()
    {
    }

    /// <summary>
    /// Adds the topics of this game alone. Empty handlers stay, or their topics replay into the next level.
    /// </summary>
    protected abstract BusSubscriptions ListOwnTopics(BusSubscriptions topics);

    protected virtual void OnTutorialFinished() => OnTutorialSet();

    /// <summary>The failure itself belongs to the level's root; a game cancels here what it has pending.</summary>
    protected virtual void LevelFailClose()
    {
    }
}
