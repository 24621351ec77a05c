using Brevantor.Art.Theme;

namespace Brevantor.Game.Levels.Scene;

/// <summary>Speech bubbles for any level: on the screen, or hung over a speaker's head.</summary>
public static class TalkBubbles
{
    private const float Width = 820;
    private const float FontSize = 50;

    /// <summary>A closed bubble, its tail tip at the given point of the screen.</summary>
    public static PullOverTalkBubble OnScreen(Widget screen, string name, Vector2 anchor, float x, float y,
        float width = Width)
    {
        var bubble = screen.SpeechBubble("", width).Named(name).At(anchor, x, y);
        return Make(bubble);
    }

    /// <summary>A closed bubble that follows a point in the level, such as the top of a head.</summary>
    public static PullOverTalkBubble Over(Widget screen, string name, Transform speaker, Vector3 above)
    {
        var bubble = screen.SpeechBubble("", Width).Named(name);
        bubble.Pin = (speaker, above);
        return Make(bubble);
    }

    private static PullOverTalkBubble Make(SpeechBubble bubble)
    {
        bubble.Caption.FontSize = FontSize;
        bubble.LocalScale = Vector3.Zero;
        return bubble.Add(new PullOverTalkBubble { talktText = bubble.Caption, bubbleTransform = bubble });
    }
}
