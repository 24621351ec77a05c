/*
 * Plays the three takedowns as delayed steps, each counted from the step that encloses it. Every
 * takedown first rewinds its officers to their starting poses, then schedules its moves, sounds
 * and effects and returns at once; nothing reports back when it ends. AirPortManager moves the
 * queue 4 s after an arrest, so a timeline made longer than that would run on into the next
 * passenger's turn.
 */
namespace Brevantor.Game.Levels.BreathTest;

/// <summary>
/// The scripted takedowns of an arrested passenger: three officers piling in, a flying kick and a flying knee.
/// Each is a fixed timeline; the level carries on by its own clock.
/// </summary>
public sealed class AirportArrestAnimationController : Component
{
    public const string LookAroundState = "LookAround";
    public const string SlippingState = "Slipping";
    public const string DyingState = "Dying";
    public const string JumpRightState = "JumpRight";
    public const string JumpLeftState = "JumpLeft";
    public const string FlyingKickState = "PoliceFlyingKick";
    public const string RollState = "Stand To Roll";
    public const string FlyingKneeState = "FlyingKnee";

    private const float Lead = 1;
    private const float SoundAfter = 1;
    private const float CryAfter = 0.3f;
    private const float FirstCopStays = 2;
    private const float SecondCopStays = 1.5f;
    private const float LandingX = 0.13f;
    private const float SwoopSeconds = 0.45f;
    private const float DropDelay = 0.15f;
    private const float DropDepth = 4;
    private const float DropSeconds = 0.55f;
    private const float KickSoundAfter = 0.45f;
    private const float KickImpact = 0.55f;
    private const float KickRoll = 0.75f;
    private const float RollFade = 0.25f;
    private const float KickGone = 0.75f;
    private const float KneeAppears = 0.1f;
    private const float KneeImpact = 1.32f;
    private const float DyingFrom = 0.2f;
    private const float KneeGone = 1.32f;

    public AirPortManager airportManager { get => field.Wired(this); set; }
    public required ParticleEmitter particleKick { get; init; }
    public required ParticleEmitter particleKnee { get; init; }

    /// <summary>
    /// These four delays are counted from the start of the triple jump and are independent of each
    /// other, so they alone set the order in which its parts begin.
    /// </summary>
    public float passengerAnimationDelay { get; init; } = 1;
    public float firstCopDelay { get; init; } = 1;
    public float secondCopDelay { get; init; } = 1;
    public float thirdCopDelay { get; init; } = 1;

    /// <summary>The triple jump: three officers.</summary>
    public required AnimationData firstAnimationData { get; init; }

    /// <summary>The flying kick: one officer.</summary>
    public required AnimationData secondAnimationData { get; init; }

    /// <summary>The flying knee: one officer.</summary>
    public required AnimationData thirdAnimationData { get; init; }

    public void ArrestAnimation_TripleJump(Animator passenger)
    {
        ResetFirstAnimationScene();
        var cops = firstAnimationData.pupetList;
        // With a delay of 0.2 the first officer jumps at 0.2 s, is heard at 1.2 s and is gone at
        // 2.2 s.
        After(firstCopDelay, () =>
        {
            cops[0].animator.Play(JumpRightState);
            After(SoundAfter, () => Sounds?.Play(WhichSound.Attack1));
            After(FirstCopStays, cops[0].transform.Hide);
        });
        After(passengerAnimationDelay, () =>
        {
            passenger.Play(LookAroundState);
            After(CryAfter, () => Sounds?.PlayRandom(WhichSound.MaleNo));
        });
        After(secondCopDelay, () =>
        {
            cops[1].animator.Play(JumpLeftState);
            After(SoundAfter, () => Sounds?.Play(WhichSound.Attack2));
            After(SecondCopStays, cops[1].transform.Hide);
        });
        After(thirdCopDelay, () =>
        {
            var third = cops[2].transform;
            // The third officer has no clip to play here; the tweens do the moving. It swoops
            // along x, pauses 0.15 s, then sinks 4 units from where it landed and is hidden, 1.7 s
            // after its own start.
            third.TweenX(LandingX, SwoopSeconds).WithEase(Ease.OutBack).OnComplete(() =>
            {
                Sounds?.Play(WhichSound.Attack3);
                third.TweenPositionBy(Vector3.Down * DropDepth, DropSeconds).WithDelay(DropDelay)
                    .WithEase(Ease.OutExpo).OnComplete(third.Hide);
            });
        });
    }

    /// <summary>
    /// Counted from the call, the officer appears at 1 s, hits at 1.55 s, starts to roll at 1.75 s
    /// and is hidden with the passenger at 2.5 s.
    /// </summary>
    public void ArrestAnimation_FlyingKick(Animator passenger, ConstraintGroup? rig)
    {
        ResetSecondAnimationScene();
        var cop = secondAnimationData.pupetList[0];
        After(Lead, () =>
        {
            // A passenger without a rig simply skips this; the rest of the scene does not depend
            // on it.
            rig?.Weight = 1;
            cop.transform.Show();
            cop.animator.Play(FlyingKickState);
            passenger.Play(SlippingState);
            After(KickSoundAfter, () => Sounds?.Play(WhichSound.Arrest2));
            After(KickImpact, () =>
            {
                airportManager.ShakeCam();
                particleKick.Play();
            });
            After(KickRoll, () =>
            {
                // RollFade is a share of the clip, not seconds: with a ClipSeconds of 0.8 the fade
                // is given as 0.2.
                cop.animator.CrossFade(RollState, RollFade * cop.animator.ClipSeconds);
                After(KickGone, () =>
                {
                    passenger.Object.Hide();
                    cop.transform.Hide();
                });
            });
        });
    }

    /// <summary>
    /// The longest scene with one officer: the officer appears at 1.1 s, the knee lands at 2.42 s
    /// and both are hidden at 3.74 s, just inside the level's 4 s wait.
    /// </summary>
    public void ArrestAnimation_FlyingKnee(Animator passenger, ConstraintGroup? rig)
    {
        ResetThirdAnimationScene();
        var cop = thirdAnimationData.pupetList[0];
        After(Lead, () =>
        {
            Sounds?.Play(WhichSound.Arrest1);
            After(KneeAppears, () =>
            {
                cop.transform.Show();
                cop.animator.Play(FlyingKneeState);
                // Passenger, camera and particles all react in this one step, so a change to
                // KneeImpact keeps them together but also shifts the hiding that follows.
                After(KneeImpact, () =>
                {
                    passenger.Play(DyingState, DyingFrom);
                    rig?.Weight = 1;
                    airportManager.ShakeCam();
                    particleKnee.Play();
                    After(KneeGone, () =>
                    {
                        passenger.Object.Hide();
                        cop.transform.Hide();
                    });
                });
            });
        });
    }

    public void ResetFirstAnimationScene()
    {
        foreach (var cop in firstAnimationData.pupetList)
        {
            // Stopped before the pose is restored, or a tween still running from an earlier scene
            // would pull the officer away again.
            cop.transform.KillTweens();
            // The steps of the triple jump never show the officers themselves, so it has to happen
            // here, also after an earlier run has hidden them.
            cop.transform.Show();
            cop.startTransform.ApplyLocal(cop.transform);
        }
    }

    public void ResetSecondAnimationScene() => Rewind(secondAnimationData);

    public void ResetThirdAnimationScene() => Rewind(thirdAnimationData);

    private static SoundManager? Sounds => SoundManager.instance;

    /// <summary>
    /// Leaves visibility alone, unlike the first scene's reset: the kick and the knee show their
    /// officer when the move begins, so nobody is seen waiting during the lead.
    /// </summary>
    private static void Rewind(AnimationData scene)
    {
        foreach (var cop in scene.pupetList)
        {
            cop.transform.KillTweens();
            cop.startTransform.ApplyLocal(cop.transform);
        }
    }

    private void After(float seconds, Action step) => StartRoutine(MHelper.DelayedAction(seconds, step));
}
