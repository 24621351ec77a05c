/*
 * Pops speech bubbles up and shrinks them away by tweening their scale. ShowDialogs waits, resets
 * the bubble's scale, then shows it with its text; closing only scales to zero and does not hide
 * the object.
 */
namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>The officer's and the driver's speech bubbles. Only the first of each is used.</summary>
public sealed class PullOverDialogController : Component
{
    private const float PopDelay = 0.1f;
    private const float PopSeconds = 0.3f;
    private const float CloseSeconds = 0.6f;

    public required IReadOnlyList<PullOverTalkBubble> policeBubbles { get; init; }
    public required IReadOnlyList<PullOverTalkBubble> driverBubbles { get; init; }

    /// <summary>An officer's line closes after a while; a driver's stays open.</summary>
    public void ShowDialogs(string dialog, bool isDriver, float delay, float closeBubbleTime) =>
        StartRoutine(Timer.RunAfter(delay, () =>
        {
            var bubble = isDriver ? driverBubbles[0] : policeBubbles[0];
            SetBubblePosition(bubble.Object);
            bubble.Object.Show();
            bubble.OpenBubble(dialog);
            // The wait counts from the opening: with 1.3 seconds the bubble starts to shrink at
            // 1.3 and is gone at 1.9.
            if (!isDriver)
            {
                bubble.Object.TweenScale(0, CloseSeconds).WithDelay(closeBubbleTime);
            }
        }));

    public void CloseDriverBubble() => CloseBubble(driverBubbles[0].Object);

    public void CloseBubble(SceneObject bubble) => bubble.TweenScale(0, CloseSeconds);

    public void SetBubblePosition(SceneObject bubble)
    {
        // Otherwise the delayed shrink of an earlier line could close the new one.
        bubble.KillTweens();
        bubble.LocalScale = Vector3.Zero;
        bubble.TweenScale(1, PopSeconds).WithEase(Ease.OutExpo).WithDelay(PopDelay);
    }

    public void ResetDialogController()
    {
    }
}
