/*
 * Runs the breath test level from set-up to verdict. OnLevelInit clears the tally and the HUD and
 * builds the day's queue, and the first press sets the queue moving. From there control goes
 * round: the queue calls OpenDizzyMeter, the analyser calls DizzyMeterResultsOut, and the HUD
 * calls Judge and then ArrestPassenger or LetGoPassenger, which end the game or bring up the next
 * passenger. Judge has to come before those two, because the counts they receive must already
 * include the current decision.
 */
using Brevantor.Game.Shell.Captain;

namespace Brevantor.Game.Levels.BreathTest;

/// <summary>
/// The root of the airport breath test: a day's queue steps up to the desk, blows into the analyser and is judged.
/// Three decisions make a level, and the second wrong one ends it.
/// </summary>
public sealed class AirPortManager : Component, ILevel
{
    public const string ShockFace = "Shock";

    private const int Decisions = 3;
    private const int FailsToLose = 2;
    private const float FaceSeconds = 0.3f;
    private const float ZoomHold = 3;
    private const float ZoomInSeconds = 0.6f;
    private const float ZoomOutSeconds = 0.85f;
    /// <summary>
    /// Negative, so adding view / ZoomDivisor narrows the view by 14%: a field of view of 60
    /// becomes 51.6.
    /// </summary>
    private const float ZoomDivisor = -7.142857f;
    private const float NextAfterArrest = 4;
    private const float WalkOutTurnSeconds = 0.3f;
    private const float WalkOutDelay = 0.2f;
    private const float WalkOutSeconds = 1;
    private const float SuccessDelay = 1;
    private const float FailDelay = 4;
    private const float ShakeSeconds = 0.2f;
    private const float ShakeStrength = 5;
    private const int ShakeVibrato = 10;
    private const float ShakeRandomness = 90;

    private static readonly Vector3 WalkOutFacing = new(0, 90, 0);
    private static readonly Vector3 WalkOut = new(5, 0, 0);
    private static readonly InstanceSlot<AirPortManager> Slot = new();

    public static AirPortManager Instance => Slot.Required;

    public required AirPortQueManager queManager { get; init; }
    public required AirPortUIManager uiManager { get; init; }
    public required PullOverTalkBubble talkBubble { get; init; }
    public required AirportArrestAnimationController airportArrestAnimationController { get; init; }
    public required AirPortDizzyMeterManager dizzyMeter { get; init; }

    /// <summary>Each day's queue, as a template: only the day that is played is ever built.</summary>
    public required IReadOnlyList<Func<SceneObject, QueueCharsByDay>> queueCharsByDay { get; init; }

    public required Camera activeCam { get; init; }

    public QueueCharsByDay? tmpLevelChars { get; private set; }
    public int arrestAnimationCounter { get; private set; }

    /// <summary>Right and wrong decisions so far in this level.</summary>
    public int succcessRate { get; private set; }

    public int failRate { get; private set; }
    public bool isGameOn { get; private set; }

    /// <summary>Which entry of <see cref="queueCharsByDay"/> is being played.</summary>
    public int day { get; private set; }

    public SceneObject levelObj => Object;

    public void OnLevelInit()
    {
        Slot.Value = this;
        (succcessRate, failRate) = (0, 0);
        uiManager.Reset();
        isGameOn = false;
        ZelkBus.Publish(ShellEvents.SET_AIRPORT, true);
        activeCam.Enabled = true;
        Init();
    }

    public void OnLevelClose()
    {
        // The passengers are only hidden here; their queue object lives on until the next Init
        // destroys it. Closing before any queue was built does nothing in this loop.
        foreach (var passenger in tmpLevelChars?.chars ?? [])
        {
            passenger.Object.Hide();
        }

        ZelkBus.Publish(ShellEvents.SET_AIRPORT, false);
        activeCam.Enabled = false;
    }

    public Camera GetLevelCamera() => activeCam;

    public void Init()
    {
        // The days wrap round: with five queues, a stored value of 7 plays entry 2. The list must
        // not be empty, since the remainder by zero throws.
        day = DataModel.AirportDizzyMeter.Value % queueCharsByDay.Count;
        tmpLevelChars?.Object.Destroy();
        tmpLevelChars = Object.Spawn(queueCharsByDay[day]);
        queManager.SetQueue(tmpLevelChars.chars);
        dizzyMeter.ResetDizzyMeter();
    }

    public void PressedToStartQueue()
    {
        // Set before anything moves, as this flag is what stops Update from taking the next press
        // as another start.
        isGameOn = true;
        queManager.MoveCharacters();
        if (uiManager.tutorial.Active)
        {
            uiManager.CloseTutorial();
        }
    }

    public void OpenDizzyMeter(AirPortCharacter passenger)
    {
        passenger.PlayFaceAnimation(ShockFace);
        // The shocked face gets 0.3 s to itself before the device appears and the camera closes
        // in.
        After(FaceSeconds, () =>
        {
            dizzyMeter.OpenDizzyMeter(passenger);
            CamFowAnimation(ZoomHold);
        });
    }

    public void DizzyMeterResultsOut(AirPortCharacter passenger)
    {
        uiManager.OpenButtons(passenger);
        uiManager.OpenButtonEnables();
        passenger.DizzMeterOut();
    }

    /// <summary>
    /// Judges the decision on the passenger at the desk and counts it: an arrest is right for a drunk, a let-go for a
    /// sober one. A wanted passenger rightly arrested is caught.
    /// </summary>
    public bool Judge(AirPortCharacter passenger, bool arrests)
    {
        // Right when both sides agree: an arrest with drunkness 1, or a let-go with any other
        // value. Arresting someone with drunkness 0 compares true with false and counts as a fail.
        var isRight = arrests == (passenger.GetDrunkness() == 1);
        if (isRight)
        {
            succcessRate++;
        }
        else
        {
            failRate++;
        }

        // Being wanted does not make an arrest right: a sober wanted passenger who is arrested
        // counts as a mistake and is not recorded as captured.
        if (arrests && isRight && passenger.isWanted)
        {
            GameManager.Required.SetWantedPersonCaptured(passenger.wantedPersonID);
        }

        return isRight;
    }

    public void CamFowAnimation(float delay)
    {
        // The resting view is read before either tween starts, as the second one has to return to
        // it. The zoom takes 0.6 s, holds until 3 s and is undone by 3.85 s; a call within that
        // time would take a zoomed view for the resting one.
        var view = activeCam.FieldOfView;
        activeCam.TweenFieldOfView(view + view / ZoomDivisor, ZoomInSeconds);
        activeCam.TweenFieldOfView(view, ZoomOutSeconds).WithDelay(delay);
    }

    public void ArrestPassenger(AirPortCharacter passenger, int failRate, int successRate)
    {
        dizzyMeter.CloseDizzyMeter();
        var body = passenger.GetAnimator();
        // The takedowns take turns: a counter of 4 gives 1, the flying knee. OnLevelInit leaves
        // the counter alone, so the turn carries over into the next level.
        switch (arrestAnimationCounter % 3)
        {
            case 0:
                airportArrestAnimationController.ArrestAnimation_TripleJump(body);
                break;
            case 1:
                airportArrestAnimationController.ArrestAnimation_FlyingKnee(body, passenger.GetChatRig());
                break;
            default:
                airportArrestAnimationController.ArrestAnimation_FlyingKick(body, passenger.GetChatRig());
                break;
        }

        arrestAnimationCounter++;
        // The losing arrest ends the game at once and leaves the queue where it is, so no further
        // test starts.
        if (failRate >= FailsToLose)
        {
            EndGame(isSuccess: false, passenger.GetDrunkness());
            return;
        }

        // The wait lets the takedown play out before the next passenger steps up. The lambda works
        // with the counts passed in, as failRate here is the parameter and not the property.
        After(NextAfterArrest, () =>
        {
            queManager.MoveCharacters();
            uiManager.SetCurrentTopUI();
            // Two fails have already returned above, so a third decision that gets here has at
            // most one fail against two successes, and the comparison yields a win.
            if (failRate + successRate >= Decisions)
            {
                EndGame(failRate < successRate, passenger.GetDrunkness());
            }
        });
    }

    public void LetGoPassenger(AirPortCharacter passenger, int failRate, int successRate)
    {
        if (failRate >= FailsToLose)
        {
            EndGame(isSuccess: false, passenger.GetDrunkness());
            return;
        }

        MovePassengerOutScreen(passenger);
        // There is no takedown to wait for, so the queue moves up while the released passenger is
        // still walking out.
        queManager.MoveCharacters();
        uiManager.SetCurrentTopUI();
        if (failRate + successRate >= Decisions)
        {
            EndGame(failRate < successRate, passenger.GetDrunkness());
        }
    }

    public void MovePassengerOutScreen(AirPortCharacter passenger)
    {
        var body = passenger.Object;
        body.TweenRotation(WalkOutFacing, WalkOutTurnSeconds);
        // The offset is relative, so the passenger leaves from wherever they stand. They are
        // hidden 1.2 s after the call, once the walk is over.
        body.TweenPositionBy(WalkOut, WalkOutSeconds).WithDelay(WalkOutDelay)
            .OnStart(() => passenger.PlayAnim(AirPortCharacter.WalkState))
            .OnComplete(body.Hide);
    }

    /// <summary>
    /// A win pays in full, even with one mistake. A loss is headlined by the failing decision, as at a traffic stop:
    /// a drunk let go makes the drink news, a sober passenger arrested the innocent's.
    /// </summary>
    public void EndGame(bool isSuccess, int drunkness)
    {
        // Counted for a loss as well as a win, so the next Init picks the following day's queue
        // either way.
        DataModel.AirportDizzyMeter.Value++;
        var hub = GameManager.Required;
        if (isSuccess)
        {
            hub.ShowSuccessPanel(1, SuccessDelay);
            return;
        }

        hub.ShowFailPanel(FailDelay, isMainLevel: true, onDialogResult: null);
        hub.SetNewspaperTitle(
            drunkness != 0 ? FailPanelManager.FailNewsTitle.Alcohol : FailPanelManager.FailNewsTitle.Innocent, "");
    }

    public void OpenBubble(string speech)
    {
        talkBubble.Object.Show();
        talkBubble.OpenBubble(speech);
    }

    public void CloseBubble() => talkBubble.CloseBubble();

    public void ShakeCam() => activeCam.Object.ShakeRotation(
        new Vector3(ShakeStrength), ShakeSeconds, ShakeVibrato, ShakeRandomness);

    protected override void Update()
    {
        // With no captain instance the pattern does not match and the press counts; only a captain
        // in use holds the start back.
        if (!isGameOn && Pointer.Pressed && CaptainController.instance is not { captainInUse: true })
        {
            PressedToStartQueue();
        }
    }

    private void After(float seconds, Action step) => StartRoutine(MHelper.DelayedAction(seconds, step));
}
