namespace Brevantor.Game.Levels.Chases.Motorbike;

/// <summary>
/// The root of the motorbike chase: waits for the first tap, ramps the whole chase up to speed, and hands the result
/// to the hub. Only the first result of a run counts, whatever happens on the road afterwards.
/// </summary>
public sealed class MotoLevelManager : Component, ILevel
{
    private const float HandOverSeconds = 3;
    private const float AfterResultSeconds = 2;
    private const int FirstLevel = 0;

    private static readonly InstanceSlot<MotoLevelManager> Slot = new();

    private readonly ResetableParts parts = new();
    private bool isInited;
    private bool tutorialCorStarted;

    public static MotoLevelManager? Instance => Slot.Value;

    /// <summary>A result has gone to the hub in this run; another is not taken.</summary>
    public bool isResultGiven { get; private set; }

    /// <summary>Start poses: the police bike at 0 to 3, the suspect at 4 to 7, the win camera at 15, then traffic.</summary>
    public TransformDatas datas { get; set; } = new([]);

    public required SceneObject tutorial { get; init; }
    public required SceneObject waitPlay { get; init; }

    public required float accelerationRate { get; init; }
    public required ParticleEmitter speedLines { get; init; }
    public PlayerMotoController? motoController { get; set; }
    public required Camera levelCamera { get; init; }

    public MotoState state { get; private set; }

    /// <summary>From 0 to 1: everything that moves is scaled by it.</summary>
    public float acceleration { get; private set; }

    public float startDeltaTime { get; private set; }

    public SceneObject levelObj => Object;

    public void OnLevelInit() => ResetAll();

    public void OnLevelClose() => motoController?.StopCurrent();

    public Camera GetLevelCamera() => levelCamera;

    public bool IsThatState(MotoState st) => state == st;

    public void ResetAll()
    {
        Slot.Value = this;
        if (!isInited)
        {
            isInited = true;
            startDeltaTime = Time.PhysicsStep;
        }

        tutorialCorStarted = isResultGiven = false;
        tutorial.Hide();
        waitPlay.Show();
        state = MotoState.Wait;
        acceleration = 0;
        parts.ResetAll(Object);
    }

    public void GameFinished()
    {
        if (Claim())
        {
            state = MotoState.Win;
            GameManager.instance?.ShowRadioFeedback(RadioFeedback.Positive);
            speedLines.Stop();
            StartRoutine(HandOver(isWin: true));
        }
    }

    public void GameFailed()
    {
        if (Claim())
        {
            speedLines.Stop();
            state = MotoState.Fail;
            GameManager.instance?.ShowRadioFeedback(RadioFeedback.Negative);
            StartRoutine(HandOver(isWin: false));
        }
    }

    protected override void Update()
    {
        if (state == MotoState.Wait)
        {
            if (Pointer.Pressed)
            {
                state = MotoState.Play;
                SoundManager.instance?.Play(WhichSound.Siren);
                tutorial.Show();
                waitPlay.Hide();
            }

            return;
        }

        if (state == MotoState.Play)
        {
            acceleration = Math.Clamp(acceleration + Time.Delta * accelerationRate, 0, 1);
        }

        if (!tutorialCorStarted && Pointer.Pressed)
        {
            tutorialCorStarted = true;
            StartRoutine(ChaseSteering.CloseHint(tutorial));
        }
    }

    /// <summary>A crash after the win, or the suspect reaching the finish after a crash, changes nothing.</summary>
    private bool Claim() => !isResultGiven && (isResultGiven = true);

    private IEnumerator HandOver(bool isWin)
    {
        SoundManager.instance?.Stop(WhichSound.Siren);
        yield return Wait.Seconds(HandOverSeconds);
        var hub = GameManager.Required;
        if (isWin)
        {
            hub.ShowCatchSuccessPanel(1, 1);
        }
        else
        {
            hub.ShowCatchFailPanel(0, isMainLevel: false, null);
            hub.SetNewspaperTitle(FailPanelManager.FailNewsTitle.Motor);
            if (DataModel.CurrentLevel.Value == FirstLevel)
            {
                DataModel.CurrentLevel.Value = FirstLevel + 1;
            }
        }

        yield return Wait.Seconds(AfterResultSeconds);
        state = MotoState.Play;
        (Time.Scale, Time.PhysicsStep) = (1, startDeltaTime);
    }
}
