/*
 * Plays one passenger's turn at the baggage belt. SetCurrents picks the step's passenger, bag and
 * picture, and must come before GoToXray, which starts the walk, the camera, the picture and the
 * bag together. The bag's arrival leads to Sweep and then ShowResult, which opens the decision.
 * FinishStep takes the answer and runs StartEndAnimations, which plays the release or the takedown
 * and asks the level manager for the next step. The current fields are shared by all these stages,
 * and tween callbacks and routine waits keep them in order.
 */
namespace Brevantor.Game.Levels.Baggage;

/// <summary>
/// The belt and its choreography: a step's passenger walks to the end of the machine while the bag rides through
/// it, the picture slides onto the screen, and after the decision the passenger leaves or is taken down.
/// </summary>
public sealed class BandController : Component, IResetable
{
    public const string BrutalState = "Brutal";
    public const string HellState = "Hell";
    public const string ShackleState = "Shackle";
    public const string UppercutState = "Uppercut";

    private const float Fade = 0.1f;
    private const float QuickFade = 0.05f;
    private const float ToBelt = 0.2f;
    private const float ScanSweep = 0.3f;
    /// <summary>
    /// A share of the screen's height from its middle, so the line runs from 0.45 above to 0.45
    /// below.
    /// </summary>
    private const float ScanTop = 0.45f;
    private const float EndingPause = 0.3f;
    private const float LetGoWait = 1;
    private const float ArrestExtra = 0.2f;
    private const float NextDelay = 0.5f;

    private static readonly Vector3 AlongTheBelt = new(0, 90, 0);
    private static readonly Vector3 FacingTheCamera = new(0, 180, 0);

    /// <summary>Where the officer stands for each takedown, which way it faces, and how long it lasts.</summary>
    public static readonly (Vector3 At, float Yaw, string State, float Wait)[] Takedowns =
    [
        (new(10.33f, 0.1f, -10.77f), 208, BrutalState, 4),
        (new(8.1f, 0.15f, -12.3f), 180, HellState, 6),
        (new(10.013f, 0.117f, -11.68f), 250, ShackleState, 4.5f),
        (new(9.092f, 0.15f, -12.971f), 95, UppercutState, 2.7f),
    ];

    /// <summary>
    /// Camera angles for takedowns 1 to 3; takedown 0 has none and keeps the ending view.
    /// </summary>
    private static readonly Vector3 HellView = new(12.5f, 27.5f, 0);
    private static readonly Vector3 ShackleView = new(12.5f, 20, 0);
    private static readonly Vector3 UppercutView = new(12.5f, 45, 0);

    public float moveXrayDuration { get; init; } = 2.5f;
    public float exitXrayDuration { get; init; } = 0.8f;
    public float charMoveDuration { get; init; } = 3;
    public float charRotateDuration { get; init; } = 0.3f;

    public required XrayBaggageCharacterManager charManager { get; init; }
    public XrayBaggageLevelManager levelManager { get => field.Wired(this); set; }
    public XrayBaggageGameManager gameManager { get => field.Wired(this); set; }
    public required XrayBaggageManager baggageManager { get; init; }
    public required XrayUIManager uiManager { get; init; }
    public required XrayManager xrayManager { get; init; }

    public required ConstraintGroup police { get; init; }
    public required Constraint policeLook { get; init; }
    public required Animator policeAnim { get; init; }

    public required SceneObject cam { get; init; }

    /// <summary>The belt, the x-ray and the ending views.</summary>
    public required IReadOnlyList<Vector3> camTargetRots { get; init; }

    /// <summary>The belt's entry, just past the machine, and its far end.</summary>
    public required IReadOnlyList<Vector3> bandPosses { get; init; }

    /// <summary>Where the picture waits, shows and goes, on the screen.</summary>
    public required IReadOnlyList<Vector2> xrayPosses { get; init; }

    public required Widget scanUI { get; init; }

    /// <summary>States "Default", "Good" and "Bad".</summary>
    public required Animator alert { get; init; }

    public required Transform charLineEnd { get; init; }
    public required Transform charLineExit { get; init; }

    public SceneObject? currentXray { get; private set; }
    public SceneObject? currentBaggage { get; private set; }
    public SceneObject? currentCharacter { get; private set; }
    public Animator? currentCharAniamtor { get; private set; }
    public Animator? currentCharHeadAniamtor { get; private set; }
    public ConstraintGroup? currentCharRig { get; private set; }
    public Constraint? currentCharLookAt { get; private set; }

    /// <summary>Which takedown the last ending used.</summary>
    public int lastVariant { get; private set; }

    /// <summary>
    /// Asked of the level manager at each use, so its value can change once the next step is
    /// loaded.
    /// </summary>
    private int Step => levelManager.GetCurrentStep();
    /// <summary>
    /// Throws until SetCurrents has chosen a passenger.
    /// </summary>
    private SceneObject Passenger => currentCharacter ?? throw new InvalidOperationException("Nobody's turn.");
    private Animator Body => currentCharAniamtor!;
    private SceneObject Officer => policeAnim.Object;

    public void Reseting()
    {
        uiManager.SetObjectNames("");
        cam.LocalAngles = camTargetRots[0];
    }

    /// <summary>
    /// Everything is looked up from the same step. The body, head, rig and look-at share the
    /// figure's index, so they belong to one passenger; the bag and picture have indices of their
    /// own.
    /// </summary>
    public void SetCurrents()
    {
        var figure = levelManager.GetCharacterIndex(Step);
        currentBaggage = baggageManager.GetBaggage(levelManager.GetBaggageIndex(Step));
        currentXray = xrayManager.GetXrayPanel(levelManager.GetXrayItemIndex(Step));
        currentCharacter = charManager.GetCharacter(figure);
        currentCharRig = charManager.GetRig(figure);
        currentCharAniamtor = charManager.GetAnimator(figure);
        currentCharHeadAniamtor = charManager.GetHeadAnimator(figure);
        currentCharLookAt = charManager.GetLookAt(figure);
        uiManager.SetObjectNames("");
    }

    public void GoToXray()
    {
        police.Weight = 0;
        CharacterGoToEnd();
        Officer.Hide();
        // An ending's camera move lasts 0.8 seconds by default but the next step is loaded after
        // 0.5, so an old tween may still be running and would pull against the angles set here.
        cam.KillTweens();
        cam.LocalAngles = camTargetRots[0];
        cam.TweenLocalRotation(camTargetRots[1], moveXrayDuration);
        currentCharRig!.Weight = 0;

        var picture = (Widget)currentXray!;
        picture.Show();
        picture.AnchoredPosition = xrayPosses[0];
        picture.TweenValue(
            () => picture.AnchoredPosition, at => picture.AnchoredPosition = at, xrayPosses[1], moveXrayDuration);
        // The scan line waits at the top, unflipped, until the bag has passed through.
        ScanAt(ScanTop, 0);

        var bag = currentBaggage!;
        // Two legs: a short one to the belt's entry, then the ride through the machine. With the
        // defaults the sweep starts after 0.2 + 2.5 = 2.7 seconds, when the picture has already
        // settled at 2.5.
        bag.TweenPosition(bandPosses[0], ToBelt).OnComplete(() =>
        {
            SoundManager.instance?.Play(WhichSound.Xray);
            bag.TweenPosition(bandPosses[1], moveXrayDuration).OnComplete(Sweep);
        });
    }

    /// <summary>
    /// Turns, walks, then snaps to face the camera. By default this takes 0.3 + 3 = 3.3 seconds,
    /// about when the bag's ride and the two 0.3 second sweeps end.
    /// </summary>
    public void CharacterGoToEnd()
    {
        var passenger = Passenger;
        Body.CrossFade("Walk", Fade);
        passenger.TweenRotation(AlongTheBelt, charRotateDuration).OnComplete(() =>
            passenger.TweenPosition(charLineEnd.Position, charMoveDuration).OnComplete(() =>
            {
                passenger.Angles = FacingTheCamera;
                Body.CrossFade("Idle", Fade);
            }));
    }

    public void ButtonPressed() => alert.CrossFade("Default", Fade);

    public void FinishStep(bool isGood)
    {
        // A decision that comes after the object has gone is ignored, since the scene it would
        // move has gone too.
        if (!Object.IsLive)
        {
            return;
        }

        cam.TweenLocalRotation(camTargetRots[2], exitXrayDuration);
        Body.CrossFade(isGood ? "Happy Idle" : "Sad Idle", QuickFade);
        Passenger.Angles = FacingTheCamera;
        var picture = (Widget)currentXray!;
        picture.TweenValue(
            () => picture.AnchoredPosition, at => picture.AnchoredPosition = at, xrayPosses[2], exitXrayDuration);
        currentBaggage!.TweenPosition(bandPosses[2], exitXrayDuration);
        StartRoutine(StartEndAnimations(isGood));
        uiManager.ResetScreenUI();
    }

    public IEnumerator StartEndAnimations(bool isGood)
    {
        uiManager.SetActiveArrestCanvas(false);
        // Takedowns go round in order through a stored counter: with four of them, a counter of 3
        // plays the last and stores 0. It advances for released passengers too.
        var variant = DataModel.BaggageAnimationCounter.Value % Takedowns.Length;
        DataModel.BaggageAnimationCounter.Value = (variant + 1) % Takedowns.Length;
        lastVariant = variant;
        currentCharLookAt!.Weight = 0;
        policeLook.Weight = 0;
        var takedown = Takedowns[variant];
        (Officer.Position, Officer.Angles) = (takedown.At, new Vector3(0, takedown.Yaw, 0));
        // Shown only after being placed, so the officer does not appear at the previous spot
        // first.
        Officer.Show();
        yield return Wait.Seconds(EndingPause);

        uiManager.SetObjectNames("");
        if (isGood)
        {
            LetGo();
            currentCharHeadAniamtor!.CrossFade("Smile", Fade);
            yield return Wait.Seconds(LetGoWait);
        }
        else
        {
            // Passenger and officer start the state of the same name together, which keeps the two
            // halves of the takedown matched.
            Body.CrossFade(takedown.State, QuickFade);
            policeAnim.CrossFade(takedown.State, QuickFade);
            MoveCameraFor(variant);
            yield return Wait.Seconds(takedown.Wait);
            yield return Wait.Seconds(ArrestExtra);
        }

        // The camera returns to the belt view up to step 1 and to the x-ray view at step 2; for
        // later steps it stays where the ending left it. The step is read before the next one is
        // loaded.
        if (Step <= 1)
        {
            cam.TweenLocalRotation(camTargetRots[0], exitXrayDuration);
        }
        else if (Step == 2)
        {
            cam.TweenLocalRotation(camTargetRots[1], exitXrayDuration);
        }

        // Held in locals because the hiding comes after the next step is loaded, by when the
        // current fields may name another passenger and bag.
        var (passenger, bag) = (Passenger, currentBaggage!);
        levelManager.GetNewCharacters();
        yield return Wait.Seconds(NextDelay);
        levelManager.LoadNextStep();
        passenger.Hide();
        bag.Hide();
        Officer.Hide();
    }

    /// <summary>
    /// The walk out takes half the usual walking time, 1.5 seconds by default, after the turn.
    /// </summary>
    public void LetGo()
    {
        police.Weight = 0;
        var passenger = Passenger;
        passenger.TweenRotation(AlongTheBelt, charRotateDuration).OnComplete(() =>
            passenger.TweenPosition(charLineExit.Position, charMoveDuration / 2));
    }

    private void MoveCameraFor(int variant)
    {
        var seconds = 2 * exitXrayDuration;
        // Takedown 0 matches no case. The angles for 3 are turned to in world space, those for 1
        // and 2 in the camera's local space.
        switch (variant)
        {
            case 1:
                cam.TweenLocalRotation(HellView, seconds);
                break;
            case 2:
                cam.TweenLocalRotation(ShackleView, seconds);
                break;
            case 3:
                cam.TweenRotation(UppercutView, seconds);
                break;
        }
    }

    /// <summary>
    /// Runs the line down and back up, flipped over for the return, and shows the result only when
    /// the second pass is complete.
    /// </summary>
    private void Sweep()
    {
        var down = scanUI.TweenValue(() => ScanY, y => ScanAt(y, 0), -ScanTop, ScanSweep);
        down.OnComplete(() =>
        {
            // Flips the line at the height it has reached, so the way up starts without a jump.
            ScanAt(ScanY, 180);
            scanUI.TweenValue(() => ScanY, y => ScanAt(y, 180), ScanTop, ScanSweep).OnComplete(ShowResult);
        });
    }

    /// <summary>
    /// Opens the decision: the names, the screen and the alert follow the passenger's guilt, and
    /// the arrest canvas goes up last but for the alert.
    /// </summary>
    private void ShowResult()
    {
        var isGuilty = levelManager.CheckCurrentCharacterGuilty();
        if (isGuilty)
        {
            // Counted here alone, once for each guilty passenger.
            QuestSystem.LogQuest(QuestEnum.QuestID_24);
        }

        uiManager.SetObjectNames(levelManager.GetXrayItemIndex(Step));
        uiManager.SetScreenUI(isGuilty);
        uiManager.SetActiveArrestCanvas(true);
        alert.CrossFade(isGuilty ? "Bad" : "Good", Fade);
    }

    /// <summary>The scan line's height, as a share of the screen's, from its middle.</summary>
    private float ScanY =>
        scanUI.Parent is Widget screen && screen.Height > 0 ? scanUI.AnchoredPosition.Y / screen.Height : 0;

    private void ScanAt(float share, float flip)
    {
        var height = (scanUI.Parent as Widget)?.Height ?? 0;
        scanUI.AnchoredPosition = new Vector2(0, share * height);
        scanUI.LocalAngles = new Vector3(flip, 0, 0);
    }
}
