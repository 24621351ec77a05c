/*
 * Runs a spike-strip throw from the roadside view to its outcome, which it reports to
 * PullOverManager. OpenSpike sets up the car, the officer and the timing bar. BarClicked then
 * picks the good or the bad throw, and each branch runs on tweens and timers until SuccCompleted
 * or FailCompleted calls the manager back. These steps share selectedDriver, so OpenSpike must
 * come first, and ResetSpike clears the flags between throws. RunOver stands apart: it takes its
 * own car and reports through a callback.
 */
namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>
/// The spike strip. The view turns to the officer at the roadside, a timing bar runs, and a tap throws the strip: a
/// good throw bursts the car's tyres on its way over the strip, a bad one lets it by.
/// </summary>
public sealed class PullOverSpikeController : Component
{
    /// <summary>
    /// Inclusive: a bar value of 0.5 is a good throw, 0.49 a miss.
    /// </summary>
    public const float GoodThrow = 0.5f;

    private const int ShakeVibrato = 15;
    private const float ShakeRandomness = 120;

    private const float CamSeconds = 0.4f;
    private const float LandDelay = 0.45f;
    private const float FollowDelay = 0.45f;
    private const float ShakeSeconds = 0.5f;
    private const float EndShakeSeconds = 0.45f;
    private const float PathSeconds = 1.55f;
    private const float LookAhead = 0.1f;
    private const float SettleDelay = 0.5f;
    private const float MissSeconds = 1;
    private const float MissedZ = -10;
    private const float FailPoseDelay = 0.75f;
    private const float FailDelay = 2.5f;
    private const float RunOverSpeed = 60;
    private const float RunOverSettleZ = 0.5f;
    private const float RunOverSettleSeconds = 0.4f;
    private const float RunOverShakeSeconds = 0.75f;

    private static readonly Vector3 ShakeStrength = new(6);

    private static readonly PositionRotationHolder InHand =
        new(new(-0.001f, 0.081f, 0), new(0, 270, 0));
    private static readonly Vector3 InHandScale = new(0.00256f, 0.0512f, 0.0512f);
    private static readonly Vector3 Landed = new(0, 180, 0);

    public required SceneObject mainCam { get; init; }

    /// <summary>The roadside view: its local position, then its local Euler angles.</summary>
    public required IReadOnlyList<Vector3> toSpikeVectors { get; init; }

    public required Widget spikeCanvas { get; init; }

    /// <summary>An officer for each character skin, by the saved choice.</summary>
    public required IReadOnlyList<Animator> cops { get; init; }

    /// <summary>
    /// Indexed by Chosen just as cops is, so it needs a hand for each officer, in the same order.
    /// </summary>
    public required IReadOnlyList<SceneObject> copHandTransforms { get; init; }
    public required SceneObject handSpike { get; init; }
    public required SceneObject succSpike { get; init; }
    public required SceneObject failedSpike { get; init; }
    /// <summary>
    /// The first point is where OpenSpike places the car, in world space; MoveCar drives through
    /// the rest.
    /// </summary>
    public required IReadOnlyList<Vector3> carSpikeSuccPath { get; init; }
    public required ParticleEmitter crashSmokeParticle { get; init; }
    public required ParticleEmitter tireParticle { get; init; }

    /// <summary>The stowed strip's scale.</summary>
    public required Vector3 spikeOffScale { get; init; }

    public required BoxCollider spikeCollider { get; init; }
    public static PullOverManager pullOverManager => PullOverManager.Required;

    /// <summary>
    /// Latched by the first burst and cleared only by ResetSpike.
    /// </summary>
    public bool tireExploded { get; private set; }
    public bool isCamFollow { get; private set; }
    public bool isSpikeActive { get; private set; }
    public PullOverCar? selectedDriver { get; private set; }

    private Animator Cop => cops[Chosen];
    /// <summary>
    /// A saved choice past the end falls back to the last officer: with three officers, 7 gives 2.
    /// An empty list makes Clamp throw, as its upper bound would be -1.
    /// </summary>
    private int Chosen => Math.Clamp(DataModel.SelectedCharacter.Value, 0, cops.Count - 1);
    private SceneObject Car => selectedDriver?.Object ?? throw new InvalidOperationException("No car is spiked.");

    /// <summary>
    /// Leaves selectedDriver as it was, so Car still answers with the last car until OpenSpike
    /// replaces it.
    /// </summary>
    public void ResetSpike()
    {
        (tireExploded, isCamFollow, isSpikeActive) = (false, false, false);
        spikeCollider.Enabled = false;
        handSpike.Hide();
        succSpike.Hide();
        failedSpike.Hide();
        handSpike.LocalScale = spikeOffScale;
    }

    public void OpenSpike(PullOverCar car)
    {
        selectedDriver = car;
        foreach (var (index, cop) in cops.Index())
        {
            cop.Object.Active = index == Chosen;
        }

        handSpike.Show();

        // A car spiked as it pops onto the road, as the VIP car can be, is shown whole.
        Car.KillTweens();
        // The tweens are killed before this, or one still running could overwrite the scale and
        // position set here.
        Car.LocalScale = Vector3.One;
        Car.Position = carSpikeSuccPath[0];
        handSpike.SetParent(copHandTransforms[Chosen], keepWorldPose: false);
        // The pose is local to the hand, so it must follow the reparenting. It holds no scale,
        // which is set separately.
        InHand.ApplyLocal(handSpike);
        handSpike.LocalScale = InHandScale;
        CamToSpikePosition();
        spikeCanvas.Show();
        Car.Show();
        if (!isSpikeActive)
        {
            isSpikeActive = true;
            spikeCollider.Enabled = true;
        }
    }

    public void BarClicked(float barVal)
    {
        Cop.Play("SpikeThrow");
        spikeCanvas.Hide();
        // The outcome waits 0.45 s for the throw to play, and the strip leaves the hand just as
        // its copy on the road appears.
        StartRoutine(Timer.RunAfter(LandDelay, () =>
        {
            handSpike.Hide();
            if (barVal >= GoodThrow)
            {
                SpikeSucc();
            }
            else
            {
                SpikeFailed();
            }
        }));
    }

    public void SpikeSucc()
    {
        succSpike.Show();
        MoveCar();
        // The camera starts following 0.45 s into the car's 1.55 s run; until then it holds the
        // roadside view.
        StartRoutine(Timer.RunAfter(FollowDelay, () =>
        {
            isCamFollow = true;
            Shake(Car, ShakeSeconds);
        }));
    }

    public void SpikeFailed()
    {
        failedSpike.Show();
        Car.TweenLocalZ(MissedZ, MissSeconds);
        // Both timers start now: the officer's pose changes at 0.75 s and the stop restarts at 2.5
        // s, well after the car's one-second drive past.
        StartRoutine(Timer.RunAfter(FailPoseDelay, () => Cop.Play("FailSpike")));
        FailCompleted();
    }

    public void MoveCar()
    {
        // Point 0 is skipped because the car already stands there. The burst depends on the
        // waypoint number the path reports, so adding or reordering points moves it.
        Car.TweenPath(carSpikeSuccPath.Skip(1), PathSeconds).LookingAhead(LookAhead)
            .OnWaypoint(point =>
            {
                if (point == 1)
                {
                    TireExplosion();
                }
            })
            .WithEase(Ease.Linear).OnComplete(() =>
            {
                Shake(Car, EndShakeSeconds);
                crashSmokeParticle.Object.Position = Car.Position;
                crashSmokeParticle.Play();
                SuccCompleted();
            });
    }

    /// <summary>Once a throw, whatever the path reports.</summary>
    public void TireExplosion()
    {
        if (tireExploded)
        {
            return;
        }

        tireExploded = true;
        SoundManager.instance?.PlayRandom(WhichSound.CarStop);
        OpenParticle(Car.Position);
    }

    public void FollowCar()
    {
        // The null check matters because this runs every frame and Car throws when no car is set.
        if (isCamFollow && selectedDriver != null)
        {
            mainCam.LookAt(Car.Position + Car.Forward);
        }
    }

    /// <summary>
    /// The 0.5 s wait outlasts the 0.45 s closing shake, so the angles set here are not shaken
    /// away. The manager then takes its own selectedDriver as the stopped car, so that selection
    /// must still be set.
    /// </summary>
    public void SuccCompleted() => StartRoutine(Timer.RunAfter(SettleDelay, () =>
    {
        Cop.Object.Hide();
        Car.LocalAngles = Landed;
        isCamFollow = false;
        crashSmokeParticle.Stop();
        pullOverManager.SpikeSuccess();
    }));

    public void FailCompleted() => StartRoutine(Timer.RunAfter(FailDelay, () =>
    {
        Cop.Object.Hide();
        pullOverManager.SpikeFailed();
    }));

    /// <summary>
    /// A car that runs onto a strip already lying on the road: it bursts its tyres at the strip, rolls on a little and
    /// comes to rest, shaking.
    /// </summary>
    public void RunOver(PullOverCar car, Action onStopped)
    {
        var body = car.Object;
        body.Show();
        // The time grows with the car's local z: from 30 it takes 30 / 60 = 0.5 s.
        body.TweenZ(Object.Position.Z, body.LocalPosition.Z / RunOverSpeed).WithEase(Ease.InSine).OnComplete(() =>
        {
            SoundManager.instance?.PlayRandom(WhichSound.CarStop);
            OpenParticle(body.Position);
            // The callback comes after 0.4 s, while the 0.75 s shake is still running.
            body.TweenLocalZ(RunOverSettleZ, RunOverSettleSeconds).OnComplete(onStopped);
            Shake(body, RunOverShakeSeconds);
        });
    }

    public void CamToSpikePosition()
    {
        // Drops any camera move under way, which would otherwise compete with the two started
        // here.
        mainCam.KillTweens();
        mainCam.TweenLocalPosition(toSpikeVectors[0], CamSeconds);
        mainCam.TweenLocalRotation(toSpikeVectors[1], CamSeconds);
    }

    public void OpenParticle(Vector3 carPosition)
    {
        // Takes the car's x and z but this object's height, so the burst shows at the strip's
        // level whatever the car's pivot height.
        tireParticle.Object.Position = new Vector3(carPosition.X, Object.Position.Y, carPosition.Z);
        tireParticle.Play();
    }

    protected override void LateUpdate() => FollowCar();

    private static void Shake(SceneObject car, float seconds) =>
        car.ShakeRotation(ShakeStrength, seconds, ShakeVibrato, ShakeRandomness);
}
