/*
 * Plays out what happens to a suspect who is not simply let go. OnHandCuffs cuffs them, and
 * SendCartMoverCop then draws lots between a ride on the cart and a takedown clip chosen by the
 * level. A runner instead goes through SetToRunStart, which sprints and coasts to a halt, and then
 * SetToRun, which starts the chase. While runRoadController.isActive is set, Update moves the
 * runner and fits the speed to the cop's distance. coCurrentRunRoutine holds the coasting, so that
 * the chase or a level reset can cut it short.
 */
namespace Brevantor.Game.Levels.Street;

// The ways an arrest goes: cuffed and led away, taken down, or off at a run.
public sealed partial class NpcController
{
    private const int OneCartIn = 3;
    /// <summary>
    /// The cart covers 20.32 - 2.32 = 18 units in its one second of arriving, then 2.32 + 18 =
    /// 20.32 units in the three seconds of leaving, so it comes in fast and goes off slowly.
    /// </summary>
    private const float CartStartsBehind = 20.32f;
    private const float CartScoopsBehind = 2.32f;
    private const float CartEndsAhead = 18;
    private const float CartArrivesSeconds = 1;
    private const float CartLeavesSeconds = 3;
    private const float FallFadeSeconds = 0.1f;
    private const float EscapeDistance = 8;
    private const float EscapeSeconds = 2.5f;
    private const float EscapeFieldOfView = 90;
    private const float EscapeZoomSeconds = 0.6f;

    private Routine? coCurrentRunRoutine;

    /// <summary>A runner's speed when the cop is <see cref="distanceMin"/> away.</summary>
    public float speedMin { get; init; }

    /// <summary>A runner's speed when the cop is <see cref="distanceMax"/> away.</summary>
    public float speedMax { get; init; }

    public float distanceMin { get; init; }
    public float distanceMax { get; init; }

    public override void OnHandCuffs()
    {
        if (isVIDEO)
        {
            QuestSystem.LogQuest(QuestEnum.QuestID_12);
        }

        handCuffs.Show();
        mAnimator.CrossFade("HandCuffPose", FadeSeconds);
        mAnimator.SetTrigger("Face_Suprised");
        SoundManager.Required.Play(WhichSound.Kelepce);
    }

    public override void SendCartMoverCop()
    {
        var level = StreetCop_GameManager.Instance;
        var goesByCart = Rng.Range(0, OneCartIn) == 0;
        level.cartMoverPolice.Show();
        level.cartMoverPolice.CompleteTweens();
        handCuffs.Hide();
        if (goesByCart)
        {
            CartAway(level.cartMoverPolice);
        }
        else
        {
            mAnimator.Play(level.GetFightCop(Object));
        }
    }

    public override void SetPartner() => partnerNpc?.Hide();

    /// <summary>Finds the taser pointed at them.</summary>
    public void OnRemainingArrest()
    {
        mAnimator.CrossFade("scare", FadeSeconds);
        closeObj?.Hide();
        // Relies on SetToTalkPosition having run, as that is what stores the spot to look at.
        Object.LookAt(targetLookPos);
    }

    /// <summary>Breaks away, then waits while the player chooses how to give chase.</summary>
    public override void SetToRunStart()
    {
        // Has to come before the running starts: it bends the run road to begin at the suspect and
        // sets the distance travelled back to 0.
        runRoadController.SetRunPath();
        StartRunning();
        coCurrentRunRoutine =
            StartRoutine(runRoadController.CoastToAHalt(SetStride, () => runRoadController.isActive = false));
    }

    public override void SetToRun()
    {
        // A player who chooses at once would otherwise see the break-away halt the chase.
        WexuUtils.TryStopRoutine(ref coCurrentRunRoutine);
        // The run road is not entered again, so the chase goes on from where the break-away left
        // off.
        StartRunning();
        // Lasts for one step only, as Update then replaces it with a speed that depends on the
        // lead.
        runRoadController.SetCurrentSpeed(PoliceMovementRoadController.ChaseSpeed);
        myCollider.Enabled = true;
    }

    public override void OnJumpCatched() => charCatherController?.SetJump();

    public override void OnJumpEscaped()
    {
        mAnimator.Object.TweenPositionBy(Object.Forward * EscapeDistance, EscapeSeconds);
        StreetCop_GameManager.Instance.levelCam.TweenFieldOfView(EscapeFieldOfView, EscapeZoomSeconds);
    }

    protected override void Update()
    {
        if (runRoadController.isActive)
        {
            runRoadController.MoveOnPath();
            var lead = Vector3.Distance(Object.Position, CharController.Instance.Object.Position);
            // With distanceMin 4 and distanceMax 12, a lead of 6 gives (6 - 4) / (12 - 4) = 0.25,
            // so the speed is a quarter of the way from speedMin to speedMax. It is used from the
            // next step, since this frame's move is already made.
            var haste = Maths.InverseLerp(distanceMin, distanceMax, lead);
            runRoadController.SetCurrentSpeed(Maths.Lerp(speedMin, speedMax, haste));
        }
    }

    private void StartRunning()
    {
        SetTalking(false);
        var catcher = charCatherController ?? throw new InvalidOperationException($"{Object.Name} runs uncatchably.");
        catcher.OnCharCatcherStart();
        SetStride(1);
        runRoadController.isActive = true;
    }

    private void SetStride(float share) => mAnimator.SetFloat("RunSpeed", share);

    private void CartAway(SceneObject officer)
    {
        // Read once, up front: from the scoop on, the suspect travels with the officer, and a
        // later reading would shift the end of the trip.
        var (spot, ahead) = (Object.Position, Object.Forward);
        officer.Position = spot - ahead * CartStartsBehind;
        officer.LookAt(spot);
        officer.Sequence()
            .Append(officer.TweenPosition(spot - ahead * CartScoopsBehind, CartArrivesSeconds))
            .Call(() =>
            {
                Object.SetParent(officer);
                mAnimator.CrossFade("T-Pose@FallToCart", FallFadeSeconds);
            })
            .Append(officer.TweenPosition(spot + ahead * CartEndsAhead, CartLeavesSeconds).WithEase(Ease.InSine))
            .Call(() =>
            {
                // Handed back before the officer is hidden, or the suspect would stay attached to
                // an officer whom the level uses again.
                Object.SetParent(startParent);
                officer.Hide();
            });
    }
}
