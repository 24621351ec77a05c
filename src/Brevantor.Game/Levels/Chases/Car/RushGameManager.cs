namespace Brevantor.Game.Levels.Chases.Car;

/// <summary>
/// The root of the car chase: waits for the first tap, closes the camera in, and hands the result to the hub through
/// the ordinary result screens. Only the first result of a run counts: a finish line reached after the catch changes
/// nothing.
/// </summary>
public sealed class RushGameManager : Component, ILevel
{
    private const float StartDistance = 12.5f;
    private const float ZoomedIn = 2.5f;
    private const float HandOverSeconds = 1;
    private const float SuccessDelay = 1;
    private const float ScorePerCrash = 0.33f;

    private static readonly InstanceSlot<RushGameManager> Slot = new();

    private readonly ResetableParts parts = new();
    private bool isResultGiven;

    public static RushGameManager? Instance => Slot.Value;

    public required SceneObject tutorial { get; init; }
    public required SceneObject waitPlay { get; init; }
    public Crash crash { get => field.Wired(this); set; }

    /// <summary>The chase camera's framing.</summary>
    public required FollowCamera framer { get; init; }

    public required ParticleEmitter speedLines { get; init; }
    public required float maxSpeed { get; init; }

    /// <summary>The enemy's speed, and every traffic car's.</summary>
    public required float aiSpeed { get; init; }

    public required Camera levelCamera { get; init; }

    public float startDeltaTime { get; set; }
    public RushLevelEnum state { get; private set; }
    public bool tutorialCorStarted { get; private set; }

    /// <summary>Set by the catch zone when the enemy touches it after the catch.</summary>
    public bool forceToFinish { get; set; }

    public bool forceFinished { get; private set; }
    public float cameraCloseTimer { get; private set; }
    public bool zoomCamera { get; private set; }

    public SceneObject levelObj => Object;

    public void OnLevelInit() => ResetAll();

    public void OnLevelClose() => ResetAll();

    public Camera GetLevelCamera() => levelCamera;

    public bool IsThatState(RushLevelEnum s) => state == s;

    public void ResetAll()
    {
        Slot.Value = this;
        (zoomCamera, cameraCloseTimer) = (false, 0);
        framer.Distance = StartDistance;
        tutorialCorStarted = false;
        tutorial.Hide();
        waitPlay.Show();
        state = RushLevelEnum.Wait;
        forceToFinish = forceFinished = isResultGiven = false;
        parts.ResetAll(Object);
    }

    /// <param name="isWin">The catch; otherwise the enemy reached the finish.</param>
    public void GameFinished(bool isWin)
    {
        if (isResultGiven)
        {
            return;
        }

        isResultGiven = true;
        SoundManager.instance?.Stop(WhichSound.Siren);
        if (isWin)
        {
            state = RushLevelEnum.Finished;
            GameManager.instance?.ShowRadioFeedback(RadioFeedback.Positive);
            StartRoutine(HandOver(isWin));
            forceFinished = true;
            ZelkLogger.Log("Game Succcess");
        }
        else
        {
            state = RushLevelEnum.Failed;
            GameManager.instance?.ShowRadioFeedback(RadioFeedback.Negative);
            StartRoutine(HandOver(isWin));
        }
    }

    protected override void Start() => ResetAll();

    protected override void Update()
    {
        if (forceToFinish && !forceFinished)
        {
            GameFinished(true);
        }

        if (state == RushLevelEnum.Wait)
        {
            if (Pointer.Pressed)
            {
                SoundManager.instance?.Play(WhichSound.Siren);
                state = RushLevelEnum.Play;
                tutorial.Show();
                waitPlay.Hide();
                zoomCamera = true;
            }

            return;
        }

        if (zoomCamera && cameraCloseTimer <= 1)
        {
            cameraCloseTimer += Time.Delta;
            framer.Distance = StartDistance - ZoomedIn * cameraCloseTimer;
        }

        if (!tutorialCorStarted && Pointer.Pressed)
        {
            tutorialCorStarted = true;
            StartRoutine(ChaseSteering.CloseHint(tutorial));
        }
    }

    /// <summary>Every crash takes a third off the score; four or more leave nothing, though it is still a win.</summary>
    public static float Score(int crashes) => Math.Clamp(1 - ScorePerCrash * crashes, 0, 1);

    private IEnumerator HandOver(bool isWin)
    {
        yield return Wait.Seconds(HandOverSeconds);
        var hub = GameManager.Required;
        if (isWin)
        {
            hub.ShowSuccessPanel(Score(crash.crashCounter), SuccessDelay);
        }
        else
        {
            hub.SetNewspaperTitle(FailPanelManager.FailNewsTitle.Alcohol);
            hub.ShowFailPanel(0, isMainLevel: false, null);
        }

        state = RushLevelEnum.Play;
        (Time.Scale, Time.PhysicsStep) = (1, startDeltaTime);
    }
}
