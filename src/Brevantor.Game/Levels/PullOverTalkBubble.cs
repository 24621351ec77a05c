namespace Brevantor.Game.Levels;

/// <summary>A speech bubble that bounces open with what is said, and snaps shut.</summary>
public sealed class PullOverTalkBubble : Component
{
    private const float OpenSeconds = 0.5f;

    public required Label talktText { get; init; }

    /// <summary>The part that is scaled: the whole bubble, tail and all.</summary>
    public required SceneObject bubbleTransform { get; init; }

    /// <summary>The pop-in running now, if any. A new line restarts it from nothing.</summary>
    public Tween? bubbleTween { get; private set; }

    public void OpenBubble(string text)
    {
        bubbleTransform.LocalScale = Vector3.Zero;
        bubbleTween?.Kill();
        bubbleTween = bubbleTransform.TweenScale(1, OpenSeconds).WithEase(Ease.OutBounce);
        talktText.Text = text;
    }

    public void CloseBubble()
    {
        talktText.Text = "";
        bubbleTween?.Kill();
        bubbleTransform.LocalScale = Vector3.Zero;
    }
}
