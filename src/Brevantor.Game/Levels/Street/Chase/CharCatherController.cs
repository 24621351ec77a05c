namespace Brevantor.Game.Levels.Street.Chase;

/// <summary>
/// Takes one body past the obstacles of a foot chase. The runner dodges by itself; the cop dodges as the player swipes
/// and is judged for it, except in the first chase, which waits at every obstacle to teach the swipe.
/// </summary>
public sealed class CharCatherController : Component, ITriggerListener
{
    public const string RunState = "Fast Run";
    public const string HeadRunState = "Run";
    public const string StumbleState = "Jogging Stumble";
    public const string upAnim = "DodgeUp";
    public const string leftAnim = "DodgeLeft";
    public const string rightAnim = "DodgeRight";
    public const string catchedAnim = "Catched";

    private const float JudgementDelay = 0.15f;
    private const float LessonTimeScale = 0.015f;
    private const float LessonStumbleDelay = 0.25f;
    private const float LessonPatience = 8;
    private const float StalledTimeScale = 0.5f;

    private Routine? jogRoutine;
    private Routine? collisionRoutine;
    private Routine? onAnimRoutine;
    private Routine? safetyTimeoutRoutine;
    private bool finishedRun;
    private bool isOnAnim;

    /// <summary>The body has begun a dodge.</summary>
    public event Action<SwiperDir>? Dodged;

    public bool isPolice { get; init; }
    public Animator? CharAnimator { get; set; }

    /// <summary>The obstacle that is being passed and has not been answered yet.</summary>
    public DodgeItemController? dodgeItemController { get; private set; }

    /// <summary>Missed dodges, the tutorial's included.</summary>
    public int hitAmount { get; private set; }

    public bool isTutorialActive { get; private set; }
    public SwiperDir LastSlottedDir { get; private set; } = SwiperDir.down;

    public void OnCharCatcherINIT()
    {
        (finishedRun, isOnAnim, hitAmount, LastSlottedDir) = (false, false, 0, SwiperDir.down);
        isTutorialActive = !DataModel.StreetCopTutorialData.Value;
        SwipeAnalytics.LevelStarted();
    }

    public void OnCharCatcherRESET()
    {
        (isOnAnim, hitAmount, LastSlottedDir, dodgeItemController) = (false, 0, SwiperDir.down, null);
        EndSlowMotion();
        StopAllRoutines();
    }

    public void OnCharCatcherStart()
    {
        CharAnimator?.Play(RunState);
        CharAnimator?.Play(HeadRunState);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (finishedRun || other.Object.Get<DodgeItemController>() is not { } obstacle)
        {
            return;
        }

        dodgeItemController = obstacle;
        if (!isPolice)
        {
            SetAnim(obstacle.ItemDir);
        }
        else if (isTutorialActive)
        {
            Teach(obstacle.ItemDir);
        }
        else
        {
            Restart(ref collisionRoutine, JudgementDelay, () => CheckAnim(LastSlottedDir, obstacle.ItemDir));
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (dodgeItemController?.Object != other.Object)
        {
            return;
        }

        dodgeItemController = null;
        if (isTutorialActive)
        {
            HideArrow();
            EndSlowMotion();
            safetyTimeoutRoutine?.Stop();
        }
    }

    public void SetPoliceSwipe(SwiperDir dir, float runFor)
    {
        if (isTutorialActive)
        {
            SetAnim(dir);
        }
        else
        {
            SetPoliceAnim(dir, runFor);
        }
    }

    /// <summary>Plays a dodge and remembers it for the next judgement, unless one is still playing.</summary>
    public void SetPoliceAnim(SwiperDir dir, float runFor)
    {
        if (isOnAnim)
        {
            return;
        }

        (isOnAnim, LastSlottedDir) = (dir != SwiperDir.down, dir);
        Dodge(dir);
        Restart(ref onAnimRoutine, runFor, () => isOnAnim = false);
    }

    public void CheckAnim(SwiperDir swiped, SwiperDir needed)
    {
        if (swiped == needed)
        {
            return;
        }

        hitAmount++;
        if (isPolice)
        {
            CharController.Instance.dodgeFailCounter++;
        }

        Stumble(dodgeItemController);
    }

    /// <summary>Answers the obstacle ahead, in the tutorial or as the runner. A miss here costs nothing.</summary>
    public void SetAnim(SwiperDir dir)
    {
        if (dodgeItemController is not { } obstacle)
        {
            return;
        }

        collisionRoutine?.Stop();
        dodgeItemController = null;
        if (isPolice)
        {
            HideArrow();
            SoundManager.instance?.Play(WhichSound.Swipe);
        }

        if (dir == obstacle.ItemDir)
        {
            Dodge(dir);
        }
        else
        {
            Miss(obstacle);
        }

        if (isTutorialActive)
        {
            SwipeAnalytics.Resolved(hitAmount);
        }

        // The runner, a few strides ahead, must not start the clock while the player is being taught.
        if (isPolice)
        {
            Time.Scale = 1;
        }
    }

    /// <summary>The last leap of the chase; obstacles no longer matter.</summary>
    public void SetJump()
    {
        finishedRun = true;
        CharAnimator?.SetTrigger(catchedAnim);
    }

    /// <summary>Dodges for a player who never swipes, so that the tutorial cannot strand them.</summary>
    public IEnumerator TutorialSwipeSafetyTimeout(SwiperDir expected)
    {
        yield return Wait.RealSeconds(LessonPatience);
        if (dodgeItemController != null && Time.Scale < StalledTimeScale && isTutorialActive)
        {
            SwipeAnalytics.Rescued(expected, hitAmount);
            SetAnim(expected);
        }
    }

    private static void HideArrow() => StreetCop_UIManager.Instance.SetDragDirTutorial(false, SwiperDir.down);

    private static void EndSlowMotion() => Time.Scale = MathF.Max(Time.Scale, 1);

    private void Teach(SwiperDir expected)
    {
        var detector = Object.Get<SwipeDetector>();
        SwipeAnalytics.LessonStarted(detector is { isActive: true }, expected, hitAmount);
        StreetCop_UIManager.Instance.SetDragDirTutorial(true, expected);
        Time.Scale = LessonTimeScale;
        detector?.isActive = true;
        safetyTimeoutRoutine?.Stop();
        safetyTimeoutRoutine = StartRoutine(TutorialSwipeSafetyTimeout(expected));
    }

    private void Dodge(SwiperDir dir)
    {
        if (dir != SwiperDir.down)
        {
            CharAnimator?.SetTrigger(dir switch { SwiperDir.up => upAnim, SwiperDir.left => leftAnim, _ => rightAnim });
            Dodged?.Invoke(dir);
        }
    }

    private void Miss(DodgeItemController obstacle)
    {
        hitAmount++;
        if (isTutorialActive)
        {
            Restart(ref jogRoutine, LessonStumbleDelay, () => Stumble(obstacle));
        }
        else
        {
            Stumble(obstacle);
        }
    }

    private void Stumble(DodgeItemController? obstacle)
    {
        CamController.Instance.CameraShake();
        CharAnimator?.Play(StumbleState);
        obstacle?.Strike();
    }

    private void Restart(ref Routine? routine, float delay, Action action)
    {
        routine?.Stop();
        routine = StartRoutine(Timer.RunAfter(delay, action));
    }
}
