/*
 * Holds the state of one run and turns its end into effects, a result panel and a return to normal
 * time. GameFinished and GameFailed are the two ways out: each needs the state None, claims the
 * single result, changes the state and starts HandOver. After a win PhysicsUpdate slows time,
 * moves the camera point and calls FireRocket, whose tween ends in the hit. Other components read
 * the state through IsThatState. ResetAll must run before play, because it records the normal
 * physics step that later code restores.
 */
namespace Brevantor.Game.Levels.Chases.Helicopter;

/// <summary>
/// The root of the helicopter chase. A full catch counter slows time, swings the camera round and fires a rocket at
/// the car; a car that reaches the finish gets away. Only the first result of a run counts.
/// </summary>
public sealed class HelicopterGameManager : Component, ILevel
{
    private const float SlowMotionEnd = 0.6f;
    private const float RocketAt = 0.4f;
    private const float SwingSeconds = 1;
    private const float HandOverSeconds = 3;
    private const float AfterWinSeconds = 1;
    private const float PushRadius = 3;
    private const float BlastForce = 500;
    private const float BlastRadius = 8;
    private const int FirstLevel = 0;

    private static readonly InstanceSlot<HelicopterGameManager> Slot = new();

    private readonly ResetableParts parts = new();
    private bool isInited;
    private Vector3 rocketStart;

    public static HelicopterGameManager? Instance => Slot.Value;

    public required SceneObject tutorial { get; init; }

    /// <summary>Held still while the chase is on; a getaway sends them flying.</summary>
    public required IReadOnlyList<RigidBody> bodies { get; init; }

    public required ParticleEmitter explosion { get; init; }
    public required SceneObject catcherCone { get; init; }
    public required SceneObject fillBar { get; init; }
    public required RigidBody catchCarRb { get; init; }
    public required float expForce { get; init; }

    /// <summary>The chosen police car, in each of the cars that follow the chase on the ground.</summary>
    public required IReadOnlyList<SceneObject> copCars { get; init; }

    public required SceneObject camFollow { get; init; }
    public required SceneObject camFollowTarget { get; init; }
    public required SceneObject target { get; init; }
    public required SceneObject rocket { get; init; }
    public required ParticleEmitter explosionParticle { get; init; }
    public required float endValue { get; init; }
    public required float duration { get; init; }
    public required Camera levelCam { get; init; }

    public HelicopterState state { get; private set; }
    /// <summary>
    /// Set once the rocket has been fired, so that PhysicsUpdate launches one per win;
    /// isTweenStarted2 does the same for the camera's swing.
    /// </summary>
    public bool isTweenStarted { get; private set; }
    public bool isTweenStarted2 { get; private set; }
    public bool tutorialCorStarted { get; private set; }
    public float lerpTime { get; private set; }
    public float slowMoTimer { get; private set; }
    public float startFixedDelta { get; private set; }

    /// <summary>A result has gone to the hub in this run; another is not taken.</summary>
    public bool isResultGiven { get; private set; }

    /// <summary>The car has passed the point after which it can no longer be caught.</summary>
    public bool isGonnaLose { get; set; }

    public SceneObject levelObj => Object;

    public void OnLevelInit() => ResetAll();

    public Camera GetLevelCamera() => levelCam;

    public bool IsThatState(HelicopterState st) => state == st;

    public void ResetAll()
    {
        Slot.Value = this;
        if (!isInited)
        {
            isInited = true;
            // The step is read on the first reset alone: a later one may come during slow motion,
            // when Time.PhysicsStep is shrunk. It must precede Reseting, which writes the value
            // back.
            startFixedDelta = Time.PhysicsStep;
        }

        tutorialCorStarted = false;
        Reseting();
        parts.ResetAll(Object);
    }

    public void Reseting()
    {
        tutorial.Hide();
        state = HelicopterState.None;
        (lerpTime, slowMoTimer) = (0, 0);
        (Time.Scale, Time.PhysicsStep) = (1, startFixedDelta);
        isGonnaLose = isTweenStarted = isTweenStarted2 = isResultGiven = false;
        // Undoes the rocket's hit, which left the car's body loose and under gravity.
        Hold(catchCarRb);
        explosionParticle.Object.Hide();
        rocket.Hide();
        catcherCone.Hide();
        fillBar.Hide();
        foreach (var car in copCars)
        {
            car.Show();
            car.Children[0].Show();
        }

        foreach (var body in bodies)
        {
            body.Frozen = Frozen.All;
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }
    }

    public void GameFinished()
    {
        // Claim comes last because it marks the result as given. Tested earlier, a full counter
        // past the last chance would use the claim up, and GameFailed would then be refused.
        if (state != HelicopterState.None || isGonnaLose || !Claim())
        {
            return;
        }

        GameManager.instance?.ShowRadioFeedback(RadioFeedback.Positive);
        state = HelicopterState.Win;
        catcherCone.Hide();
        fillBar.Hide();
        StartRoutine(HandOver(isWin: true));
        ZelkLogger.Log("Game Winned");
    }

    public void GameFailed()
    {
        if (state != HelicopterState.None || !Claim())
        {
            return;
        }

        GameManager.instance?.ShowRadioFeedback(RadioFeedback.Negative);
        state = HelicopterState.Fail;
        foreach (var body in bodies)
        {
            // The blast that lets the car through throws the roadblock aside.
            body.Frozen = Frozen.None;
            body.AddExplosion(BlastForce, explosion.Object.Position, BlastRadius);
        }

        catcherCone.Hide();
        fillBar.Hide();
        SoundManager.instance?.Play(WhichSound.Explosion);
        explosion.Object.Show();
        explosion.Play();
        StartRoutine(HandOver(isWin: false));
        ZelkLogger.Log("Game Failed");
    }

    /// <summary>
    /// Flies the rocket from where it hangs to the target in step with lerpTime, which must start
    /// at 0. The target's position is read afresh on each update, so a moving car is still hit; at
    /// 0.5 the rocket is midway between its start and the target's present place.
    /// </summary>
    public void FireRocket()
    {
        SoundManager.instance?.Play(WhichSound.Rocket);
        rocket.Show();
        rocketStart = rocket.Position;
        this.TweenValue(() => lerpTime, value => lerpTime = value, endValue, duration)
            .OnUpdate(() => rocket.Position = Vector3.Lerp(rocketStart, target.Position, Math.Clamp(lerpTime, 0, 1)))
            .OnComplete(() =>
            {
                SoundManager.instance?.Play(WhichSound.Explosion);
                catchCarRb.UsesGravity = true;
                // The body has to be freed before the blast, as a frozen one would not be thrown.
                catchCarRb.Frozen = Frozen.None;
                catchCarRb.AddExplosion(expForce, catchCarRb.Object.Position + Vector3.Back, PushRadius);
                explosionParticle.Object.Show();
                explosionParticle.Play();
                rocket.Hide();
                (Time.Scale, Time.PhysicsStep) = (1, startFixedDelta);
            });
    }

    protected override void PhysicsUpdate()
    {
        // A tap during the take-off, before the hint is up, would leave the hint up for good once it came.
        if (!tutorialCorStarted && Pointer.Pressed && tutorial.Active)
        {
            tutorialCorStarted = true;
            StartRoutine(ChaseSteering.CloseHint(tutorial));
        }

        if (state != HelicopterState.Win)
        {
            return;
        }

        // Time.Scale falls from 1 to a little over 0.4 as the timer climbs to 0.6. The physics
        // step shrinks with it, so the timer gains less each time: from a normal step of 0.02 it
        // reads 0.02, 0.04, then 0.0596.
        if (slowMoTimer < SlowMotionEnd)
        {
            Time.Scale = 1 - slowMoTimer;
            slowMoTimer += Time.PhysicsStep;
            Time.PhysicsStep = Time.Scale * startFixedDelta;
            if (!isTweenStarted2)
            {
                isTweenStarted2 = true;
                // FollowAcross acts only in None, so it does not pull against this tween.
                camFollow.TweenPosition(camFollowTarget.Position, SwingSeconds).WithEase(Ease.InCubic);
            }
        }

        // At 0.4 time runs at about 0.6 of its pace, so the launch comes while it is still
        // slowing.
        if (slowMoTimer >= RocketAt && !isTweenStarted)
        {
            isTweenStarted = true;
            FireRocket();
        }
    }

    protected override void Start() => ResetAll();

    private static void Hold(RigidBody body)
    {
        body.UsesGravity = false;
        body.Frozen = Frozen.All;
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    /// <summary>
    /// True for the first caller in a run, which also sets the flag, and false after that until
    /// Reseting clears it.
    /// </summary>
    private bool Claim() => !isResultGiven && (isResultGiven = true);

    private IEnumerator HandOver(bool isWin)
    {
        SoundManager.instance?.Stop(WhichSound.Siren);
        yield return Wait.Seconds(HandOverSeconds);
        var hub = GameManager.Required;
        if (isWin)
        {
            hub.ShowCatchSuccessPanel(1, 1);
            yield return Wait.Seconds(AfterWinSeconds);
        }
        else
        {
            hub.SetNewspaperTitle(FailPanelManager.FailNewsTitle.Helicopter);
            hub.ShowCatchFailPanel(0, isMainLevel: false, null);
            // A getaway in level 0 still moves the player on to level 1; other levels keep their
            // number.
            if (DataModel.CurrentLevel.Value == FirstLevel)
            {
                DataModel.CurrentLevel.Value = FirstLevel + 1;
            }
        }

        // The state goes back to None, but isResultGiven stays set, so no second result can be
        // taken before a reset.
        state = HelicopterState.None;
        (Time.Scale, Time.PhysicsStep) = (1, startFixedDelta);
    }
}
