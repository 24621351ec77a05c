using Brevantor.Game.Levels.Street.Chase;

namespace Brevantor.Game.Levels.Street;

// The foot chase: the run, and the jump at its end that the failed dodges decide.
public sealed partial class CharController
{
    public const int FailsToLoseHim = 3;

    private const float JumpSpeed = 3;
    private const float DodgeSeconds = 0.5f;
    private const float CatchResultDelay = 1.5f;
    private const float EscapeResultDelay = 2;
    private const float FallSeconds = 1;

    private Routine? coCurrentRunRoutine;

    public required CharCatherController currentCharCatherController { get; init; }
    public required SwipeDetector swipeDetector { get; init; }

    /// <summary>Meets the obstacles; on only while running.</summary>
    public required Collider myRunCollider { get; init; }

    public required ParticleEmitter dustEffect { get; init; }
    public float jumpDustTimer { get; init; } = 1;

    /// <summary>The fraction of the run road at which the cop jumps.</summary>
    public required float completedCheckAmount { get; init; }

    public bool onRun { get; private set; }
    public bool isJumped { get; private set; }
    public int dodgeFailCounter { get; set; }
    public bool HasLostHim => dodgeFailCounter >= FailsToLoseHim;

    /// <summary>From the moment a suspect bolts to the end of the level: the run, and the jump that ends it.</summary>
    public bool IsChasing => onRun || isJumped;

    /// <summary>A suspect has bolted: get ready to run, and wait while the player chooses how to give chase.</summary>
    public void OnArrest()
    {
        onRun = true;
        swipeDetector.isActive = true;
        policeMover.SetRunPath();
        SetSpeed(PoliceMovementRoadController.ChaseSpeed);
        SetActive(false);
        LockDrags(true);
        myRunCollider.Enabled = true;
        WexuUtils.TryStopRoutine(ref coCurrentRunRoutine);
        coCurrentRunRoutine = StartRoutine(policeMover.CoastToAHalt(SetStride));
        currentCharRig?.Weight = 0;
        currentCharCatherController.OnCharCatcherStart();
        currentDogAnimator?.Object.Hide();
    }

    public void OnLevelContinuePressed()
    {
        // A player who chooses at once would otherwise be braked to a standstill for good.
        WexuUtils.TryStopRoutine(ref coCurrentRunRoutine);
        SetSpeed(PoliceMovementRoadController.ChaseSpeed);
        SetStride(1);
        currentDogAnimator?.Play("Walk");
        SetActive(true);
    }

    public void PlayDodgeAnim(SwiperDir dir) => currentCharCatherController.SetPoliceSwipe(dir, DodgeSeconds);

    private void JumpWhenDue()
    {
        if (policeMover.completedAmount < completedCheckAmount)
        {
            return;
        }

        (onRun, isJumped) = (false, true);
        policeMover.SetCurrentSpeed(JumpSpeed);
        currentCharCatherController.SetJump();
        StreetCop_GameManager.Instance.StopChaseMusic();
        if (HasLostHim)
        {
            MissTheRunner();
        }
        else
        {
            CatchTheRunner();
        }
    }

    private void MissTheRunner()
    {
        CamController.Instance.SetToJumpFail();
        GameManager.Required.ShowSuccessPanel(0, EscapeResultDelay);
        StartRoutine(Timer.RunAfter(FallSeconds, () =>
        {
            Helper.Vibrate(VibrationType.Medium);
            HitTheGround();
        }));
    }

    private void CatchTheRunner()
    {
        QuestSystem.LogQuest(QuestEnum.QuestID_13);
        SoundManager.Required.PlayRandom(WhichSound.Attack);
        StartRoutine(Timer.RunAfter(jumpDustTimer, HitTheGround));
        CamController.Instance.SetToJumpCatch();
        GameManager.Required.ShowSuccessPanel(
            Maths.Clamp01(1 - (float)dodgeFailCounter / FailsToLoseHim), CatchResultDelay);
    }

    private void HitTheGround()
    {
        isActive = false;
        dustEffect.Object.Position = (GetCharHips() ?? Object).Position;
        dustEffect.Play();
    }
}
