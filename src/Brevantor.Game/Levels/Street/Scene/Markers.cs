using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using static Brevantor.Art.Icons.Shape;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>The signs that float over people's heads, and the finder's ring.</summary>
public static class Markers
{
    private const float BobHeight = 0.16f;
    private const float BobSeconds = 0.55f;

    public static Sprite Query { get; } = Pen.Draw(pen =>
    {
        pen.Solid(UiColors.Yellow, Circle(50, 44, 38) + Area("M36 74 L50 95 L64 74 Z"));
        pen.Line(UiColors.Ink, 9, "M37 35 C37 17 64 17 64 34 C64 44 50 43 50 53");
        pen.Flat(UiColors.Ink, Circle(50, 67, 5.5f));
    });

    public static Sprite Sights { get; } = Pen.Draw(pen =>
        pen.Solid(Color.White, Hoop(50, 50, 33, 7) + Box(50, 14, 7, 18).Wheeled(4) + Circle(50, 50, 4.5f)));

    public static Sprite RingTrack { get; } = Pen.Draw(pen => pen.Solid(Color.White, Hoop(50, 50, 40, 8)));
    public static Sprite RingFilling { get; } = Pen.Draw(pen => pen.Flat(Color.White, Hoop(50, 50, 40, 8)));

    /// <summary>
    /// A picture that faces the camera and bobs over its holder. It keeps out of the close-ups, unless it is one of
    /// theirs, and then it shows with its holder.
    /// </summary>
    public static SpriteRenderer Bobbing(SceneObject holder, Sprite sprite, float width, bool isForCloseUps = false)
    {
        var picture = holder.AddChild("Picture");
        picture.TweenLocalY(BobHeight, BobSeconds).WithEase(Ease.InOutSine).PingPong();
        if (!isForCloseUps)
        {
            holder.Add(new ShownWhile(picture, () => CamController.Instance.isActive));
        }

        return picture.Add(new SpriteRenderer(sprite, width) { FacesCamera = true });
    }
}
