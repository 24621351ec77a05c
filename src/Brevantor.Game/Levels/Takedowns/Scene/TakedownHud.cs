/*
 * Makes the HUD pieces of a takedown, each of them hidden until other code shows it. The two
 * sprites are drawn once and shared by the widgets made from them. The red frame puts itself away,
 * as its clip fades it and then calls RedFrameEvent.HideIt, while the marker and the hint are left
 * for others to hide.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Levels.Scene;
using SkiaSharp;
using static Brevantor.Art.Icons.Shape;

namespace Brevantor.Game.Levels.Takedowns.Scene;

/// <summary>What a takedown draws over the level: its hint, the taser's marker and the flash of a stab.</summary>
internal static class TakedownHud
{
    private const float FlashSeconds = 0.7f;
    private const float FrameSide = 128;

    private static readonly Sprite Crosshair = Pen.Draw(pen =>
    {
        pen.Solid(UiColors.Yellow, Hoop(50, 50, 33, 8) + Box(50, 15, 8, 24, 4).Wheeled(4));
        pen.Solid(UiColors.Red, Circle(50, 50, 7));
    });

    private static readonly Sprite Vignette = Sprite.Paint(FrameSide, FrameSide, canvas =>
    {
        // White, so that the widget's red gives the colour. The three shades lie evenly along a
        // radius of 128 * 0.72, about 92; a corner is about 90.5 from the centre and so almost
        // opaque, while the middle stays nearly clear.
        SKColor[] shades = [SKColors.White.WithAlpha(20), SKColors.White.WithAlpha(40), SKColors.White];
        using var brush = new SKPaint();
        brush.Shader = SKShader.CreateRadialGradient(
            new SKPoint(FrameSide / 2, FrameSide / 2), FrameSide * 0.72f, shades, SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, FrameSide, FrameSide, brush);
    });

    public static Widget RedFrame(Widget hud)
    {
        var frame = hud.Image(Vignette, UiColors.Red).Named("Red frame").Fill().Hidden();
        frame.KeepsAspect = false;
        var relay = frame.Add(new RedFrameEvent());
        frame.Add(new Animator()).State("Flash", new Clip(FlashSeconds)
            .Value(alpha => frame.Alpha = alpha, (0, 1), (FlashSeconds / 3, 0.9f), (FlashSeconds, 0))
            .Event(FlashSeconds, relay.HideIt));
        return frame;
    }

    public static Widget Marker(Widget hud, Vector2 at) =>
        hud.Image(Crosshair).Named("Aim marker").Sized(230).At(at.X, at.Y).Hidden();

    public static Widget Hint(Widget hud, int textId, Action<HintHand> gesture)
    {
        var hint = hud.Hint(textId).Hidden();
        hint.HintHand().At(-230, -340).With(gesture);
        return hint;
    }
}
