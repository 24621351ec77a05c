/*
 * Takes one breath sample as a chain of timed tweens. OpenDizzyMeter places the device in the hand
 * and calls MoveToMouth, which schedules the flight out and the flight back together; the end of
 * the way back runs AnalyserColorChange, which shows the verdict and, ResultSeconds later, reports
 * the passenger to airportManager. The steps share currentChar, so it has to stay the same
 * passenger until that report. ResetDizzyMeter puts the device away and lets the next opening play
 * its pop again.
 */
namespace Brevantor.Game.Levels.BreathTest;

/// <summary>
/// The hand-held breath analyser. It flies to the passenger's mouth, follows it while they blow, comes back to the
/// hand, and turns red for a drunk passenger or green for a sober one.
/// </summary>
public sealed class AirPortDizzyMeterManager : Component
{
    private const float PopSeconds = 0.5f;
    private const float ApproachDelay = 0.1f;
    private const float ApproachSeconds = 1;
    private const float BlowInterval = 0.15f;
    private const float ReturnDelay = 2;
    private const float ReturnSeconds = 0.5f;
    private const float ResultSeconds = 1;

    // Upright, with its tube pointing away from the officer.
    private static readonly Vector3 AtTheMouth = new(285, 180, 0);

    private Vector3? authoredScale;

    public AirPortManager airportManager { get => field.Wired(this); set; }
    public required SceneObject dizzyMeter { get; init; }
    public required SceneObject dizzyMeterTransform { get; init; }
    public required Label dizzMeterText { get; init; }

    /// <summary>States "Idle", "ToRed", "ToGreen", "Red" and "Green".</summary>
    public required Animator dizzyMeterAnimator { get; init; }

    /// <summary>The pose in the officer's hand, local to the device's parent.</summary>
    public required PositionRotationHolder openRotationPosition { get; init; }

    public AirPortCharacter? currentChar { get; private set; }
    public bool isOpened { get; private set; }

    /// <summary>
    /// Only a drunkness of 1 counts as drunk; any other value, or no passenger at all, reads as
    /// sober.
    /// </summary>
    private bool IsDrunk => currentChar?.GetDrunkness() == 1;

    public void ResetDizzyMeter()
    {
        openRotationPosition.ApplyLocal(dizzyMeterTransform);
        dizzyMeter.Hide();
        dizzMeterText.Hide();
        isOpened = false;
    }

    public void SetActiveness(bool state) => dizzyMeter.Active = state;

    public void CloseDizzyMeter() => dizzyMeter.Hide();

    public void OpenDizzyMeter(AirPortCharacter passenger)
    {
        currentChar = passenger;
        dizzMeterText.Hide();
        if (!isOpened)
        {
            isOpened = true;
            // The scale is read once, before it is zeroed, because a later read could catch it in
            // the middle of a pop.
            authoredScale ??= dizzyMeterTransform.LocalScale;
            dizzyMeterTransform.LocalScale = Vector3.Zero;
            dizzyMeterTransform.TweenScale(authoredScale.Value, PopSeconds).WithEase(Ease.OutBounce);
        }

        dizzyMeter.Show();
        dizzyMeterAnimator.Play("Idle");
        openRotationPosition.ApplyLocal(dizzyMeterTransform);
        MoveToMouth();
    }

    public void MoveToMouth()
    {
        var passenger = currentChar ?? throw new InvalidOperationException("Nobody is being tested.");
        passenger.SetFaceNormal();
        var start = dizzyMeterTransform.Position;
        // The mouth is read again at each step, so the device follows a moving head: at t = 0.5 it
        // is halfway between the fixed start and wherever the mouth is then.
        dizzyMeterTransform.TweenProgress(ApproachSeconds, t =>
            {
                var mouth = passenger.GetMouthPosition();
                dizzyMeterTransform.Position = start + Maths.Clamp01(t) * (mouth - start);
            })
            .WithDelay(ApproachDelay)
            .OnComplete(() =>
            {
                SoundManager.instance?.PlaySeries(WhichSound.Blow, BlowInterval);
                passenger.PlayBlowFace();
            });
        dizzyMeterTransform.TweenRotation(AtTheMouth, ApproachSeconds);
        // Scheduled now, not after the approach: the approach ends at 1.1 s and the return runs
        // from 2 to 2.5 s. ReturnDelay must stay longer than the approach with its delay, or two
        // tweens would move the device at once.
        LocalMovementAnimation(() => { }, AnalyserColorChange);
    }

    public void LocalMovementAnimation(Action onStart, Action onComplete)
    {
        dizzyMeterTransform.TweenLocalPosition(openRotationPosition.position, ReturnSeconds).WithDelay(ReturnDelay)
            .OnStart(onStart);
        // The callback hangs on one of two equally timed tweens, so it runs once.
        dizzyMeterTransform.TweenLocalRotation(openRotationPosition.rotation, ReturnSeconds).WithDelay(ReturnDelay)
            .OnComplete(onComplete);
    }

    public void AnalyserColorChange()
    {
        dizzyMeter.Show();
        PlayAnimation(IsDrunk);
        SoundManager.instance?.Play(WhichSound.AlkolMetreSonucs);
        StartRoutine(MHelper.DelayedAction(ResultSeconds, () =>
        {
            OpenStaticAnimation(IsDrunk);
            airportManager.DizzyMeterResultsOut(currentChar!);
        }));
    }

    public void PlayAnimation(bool toRed)
    {
        dizzMeterText.Show();
        dizzyMeterAnimator.Play(toRed ? "ToRed" : "ToGreen");
        dizzMeterText.Text = BreathReading.Of(isDrunk: toRed);
    }

    public void OpenStaticAnimation(bool toRed) => dizzyMeterAnimator.Play(toRed ? "Red" : "Green");
}
