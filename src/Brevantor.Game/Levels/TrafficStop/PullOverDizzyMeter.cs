namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>The breath meter in the officer's hand, which turns red for a drunk driver and green otherwise.</summary>
public sealed class PullOverDizzyMeter : Component
{
    private const float PopSeconds = 0.5f;
    private const float MoveSeconds = 0.5f;
    private const float BackDelay = 3;

    public required SceneObject dizzyMeter { get; init; }

    /// <summary>The part that moves and scales.</summary>
    public required SceneObject dizzyMeterTransform { get; init; }

    public required Label dizzMeterText { get; init; }

    /// <summary>States "Idle", "ToRed", "ToGreen", "Red" and "Green".</summary>
    public required Animator dizzyMeterAnimator { get; init; }

    /// <summary>The rest local pose in the officer's hand.</summary>
    public required PositionRotationHolder dizzyMeterPositionRotation { get; init; }

    public void ResetDizzyMeter()
    {
        dizzyMeter.Hide();
        dizzMeterText.Hide();
    }

    public void SetActiveness(bool state) => dizzyMeter.Active = state;

    public void OpenDizzyMeter()
    {
        dizzyMeter.Hide();
        dizzMeterText.Text = "";
        dizzyMeterTransform.KillTweens();
        dizzyMeterTransform.LocalScale = Vector3.Zero;
        dizzyMeterTransform.TweenScale(dizzyMeter.LocalScale, PopSeconds).WithEase(Ease.OutBounce);
        dizzyMeter.Show();
        dizzyMeterAnimator.Play("Idle");
        dizzyMeterPositionRotation.ApplyLocal(dizzyMeterTransform);
    }

    public void PlayAnimation(bool toRed)
    {
        dizzMeterText.Show();
        dizzyMeterAnimator.Play(toRed ? "ToRed" : "ToGreen");
        dizzMeterText.Text = BreathReading.Of(isDrunk: toRed);
    }

    public void OpenStaticAnimation(bool toRed) => dizzyMeterAnimator.Play(toRed ? "Red" : "Green");

    public void MovementAnimaiton(Vector3 movement, Vector3 rotation, Action func)
    {
        dizzyMeterTransform.TweenPosition(movement, MoveSeconds).OnComplete(func);
        dizzyMeterTransform.TweenRotation(rotation, MoveSeconds);
    }

    /// <summary>Back to the hand after a while, telling when it sets off and when it is there.</summary>
    public void LocalMovementAnimaiton(Action onStart, Action onComplete)
    {
        dizzyMeterTransform.TweenLocalPosition(dizzyMeterPositionRotation.position, MoveSeconds).WithDelay(BackDelay)
            .OnStart(onStart);
        dizzyMeterTransform.TweenLocalRotation(dizzyMeterPositionRotation.rotation, MoveSeconds).WithDelay(BackDelay)
            .OnComplete(onComplete);
    }
}
