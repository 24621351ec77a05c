/*
 * Runs the marbles level from its start to the end of its clock. Start dresses the scene and
 * subscribes; LEVEL_STARTED then lets Update count down random waits, and each wait that runs out
 * calls the next pair through CallPair, which marks one partner as the target. Shots arrive
 * separately as ON_SHOOT_ITEM and move the score, whether or not pairs are still being called.
 * TIME_FINISHED locks the level, then hands the score to the event's UI before telling it that the
 * level has ended.
 */
using Brevantor.Game.GuardEvent.Scope;

namespace Brevantor.Game.GuardEvent.MarbleThrow;

/// <summary>
/// Marbles: the players kneel in pairs, and now and then the next pair is called; one of the two cheats, and the
/// guard must shoot the cheat and spare the partner. The clock ends the level.
/// </summary>
public sealed class ThrowMarbleLevelController : Component
{
    private const int LevelIds = 6;
    private const int MostArrows = 3;
    private const float ArrowHeight = 4.9f;
    private static readonly InstanceSlot<ThrowMarbleLevelController> Slot = new();

    private float _timeCounter;
    private float _randTimeHolder;
    /// <summary>
    /// List index of the next pair's first player, so it moves in twos: 0, 2, 4 and so on.
    /// </summary>
    private int _charCounter;
    private int _tutorialCounter;
    /// <summary>
    /// Built on first use and then kept, so that Subscribe and Unsubscribe act on the same set of
    /// handlers.
    /// </summary>
    private BusSubscriptions? topics;

    public static ThrowMarbleLevelController? Instance => Slot.Value;

    /// <summary>In pairs: players 2k and 2k + 1 play together.</summary>
    public required IReadOnlyList<ThrowMarbleCharController> charControllers { get; init; }

    public required (float Min, float Max) nextCharSelectionTime { get; init; }
    public required IReadOnlyList<MeshRenderer> marbleMeshRenderers { get; init; }
    public required IReadOnlyList<Material> marbleMaterials { get; init; }
    public required IReadOnlyList<SceneObject> tutorialArrows { get; init; }
    public required Widget tutorialHolder { get; init; }
    public required Transform camRef { get; init; }

    public bool _isStarted { get; private set; }
    public int _playerScore { get; private set; }
    public bool _dataShowTutorial { get; private set; }
    public int _levelID { get; private set; }
    public bool _isLevelEventLocked { get; private set; }

    // Empty handlers stay, or their topics replay into the next level.
    private BusSubscriptions Topics => topics ??= new BusSubscriptions()
        .On(NewEvents.LEVEL_CONTINUE_GAME, EmptyLevelContinue)
        .On(NewEvents.LEVEL_STARTED, SetStart)
        .On(NewEvents.LEVEL_TUTORIAL_FINISHED, OnTutorialSet)
        .On(NewEvents.TIME_FINISHED, OnTimerEnded)
        .On<bool>(NewEvents.ON_SHOOT_ITEM, OnPlayerShoot);

    protected override void Awake() => Slot.Claim(this);

    protected override void Start()
    {
        _isLevelEventLocked = false;
        foreach (var player in charControllers)
        {
            player.PlayRandAnim(Rng.Range(0, 2));
        }

        // A random starting colour, then one step per marble with wrap-around. With six materials
        // and a start of 4, the marbles take 4, 5, 0, 1 and so on, so neighbours in the list
        // differ.
        var first = Rng.Range(0, marbleMaterials.Count);
        foreach (var (index, marble) in marbleMeshRenderers.Index())
        {
            marble.Material = marbleMaterials[(first + index) % marbleMaterials.Count];
        }

        _randTimeHolder = NextWait();
        _levelID = DataModel.NewEventCurrentMissionIndex.Value % LevelIds;
        _dataShowTutorial = DataModel.NewEventShowFirstLevelTutorial[_levelID];
        tutorialHolder.Hide();
        // Subscribing comes last, so that a handler finds the level id and the tutorial flag
        // already set.
        Topics.Subscribe();
    }

    protected override void Update()
    {
        if (!_isStarted)
        {
            return;
        }

        _timeCounter += Time.Delta;
        if (_timeCounter < _randTimeHolder)
        {
            return;
        }

        _timeCounter = 0;
        _randTimeHolder = NextWait();
        // With twelve players the six pairs are used up when the counter reaches 12. The next wait
        // to run out only stops the calling; the level itself goes on until TIME_FINISHED.
        if (_charCounter >= charControllers.Count)
        {
            _isStarted = false;
            return;
        }

        CallPair();
        _charCounter += 2;
    }

    protected override void OnDestroy() => Topics.Unsubscribe();

    // Subscribed all the same, so that the topic is not kept for the next level.
    private static void EmptyLevelContinue()
    {
    }

    private float NextWait() => Rng.Range(nextCharSelectionTime.Min, nextCharSelectionTime.Max);

    private void SetStart() => _isStarted = true;

    /// <summary>One of the pair, picked at random, cheats.</summary>
    private void CallPair()
    {
        // The upper bound is excluded, so this is 0 or 1. The player list needs an even count,
        // since the partner is read at the next index.
        var cheat = Rng.Range(0, 2);
        var (first, second) = (charControllers[_charCounter], charControllers[_charCounter + 1]);
        first.SetTarget(cheat == 0);
        second.SetTarget(cheat == 1);
        if (!_dataShowTutorial)
        {
            return;
        }

        tutorialHolder.Show();
        var target = cheat == 0 ? first : second;
        // An arrow is spent only on a cheat who is still alive, so a call whose cheat was already
        // shot leaves the arrow for a later pair. ElementAtOrDefault lets the scene supply fewer
        // than three arrows.
        if (!target.IsDead
            && _tutorialCounter < MostArrows
            && tutorialArrows.ElementAtOrDefault(_tutorialCounter) is { } arrow)
        {
            arrow.Position = target.Object.Position + Vector3.Up * ArrowHeight;
            arrow.LookAt(camRef.Position);
            arrow.Show();
            // The arrow goes away with its own target, however many pairs have been called since.
            target.onDeadEvent = arrow.Hide;
            _tutorialCounter++;
        }
    }

    private void OnTutorialSet()
    {
        if (FirstLevelLesson.End(_levelID, tutorialHolder, tutorialArrows))
        {
            _dataShowTutorial = false;
        }
    }

    /// <summary>
    /// A wrong shot costs as much as a right one earns, and the score may fall below zero: four
    /// cheats and one partner shot give 3.
    /// </summary>
    private void OnPlayerShoot(bool isTarget) => _playerScore += isTarget ? 1 : -1;

    private void OnTimerEnded()
    {
        if (_isLevelEventLocked)
        {
            return;
        }

        // Set before anything is published, so that a repeated TIME_FINISHED cannot end the level
        // twice.
        _isLevelEventLocked = true;
        ZelkBus.Publish(NewEvents.LOCK_LEVEL_EVENTS);
        _isStarted = false;
        SqdEventUIController.Required.ChangePlayerScore(_playerScore);
        SqdEventUIController.Required.OnNewEventLevelEnded(false);
    }
}
