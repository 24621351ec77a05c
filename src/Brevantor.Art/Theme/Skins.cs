using Brevantor.Art.Icons;
using SkiaSharp;
using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Theme.Brushwork;

namespace Brevantor.Art.Theme;

/// <summary>The theme's sprites. The pale ones take their colour from the image that shows them.</summary>
public static class Skins
{
    private const int SunRays = 14;

    private static readonly Color Pale = Color.Hex(0xeaeef8);
    private static readonly Color Lip = Color.Hex(0xaab4d4);
    private static readonly Color SideTint = Color.Hex(0xc4b0b8);
    private static readonly Dictionary<Color, Sprite> Keys = [];
    private static readonly Dictionary<Color, Sprite> Ribbons = [];

    public static Sprite Panel { get; } = Plate(radius: 54, lip: 18, drop: 12);
    public static Sprite Card { get; } = Plate(radius: 30, lip: 10, drop: 5);

    /// <summary>A flat rounded rectangle with no outline.</summary>
    public static Sprite Rounded { get; } =
        Sprite.Paint(80, 80, canvas => canvas.Fill(Slab(0, 0, 80, 80, 30), Color.White), new Vector4(34));

    public static Sprite Well { get; } = Sprite.Paint(80, 88, canvas =>
    {
        var hollow = Slab(0, 0, 80, 88, 30);
        canvas.Fill(hollow, Color.Hex(0xc9d0e4));
        canvas.Fill(hollow & hollow.Moved(0, 7), Color.White);
    }, new Vector4(34, 34, 34, 42));

    /// <summary>A thick rounded outline, to lay around whatever is chosen.</summary>
    public static Sprite Frame { get; } = Sprite.Paint(120, 120, canvas =>
        canvas.Fill(Slab(0, 0, 120, 120, 46) - Slab(13, 13, 107, 107, 33), Color.White), new Vector4(50));

    public static Sprite Pill { get; } = Sprite.Paint(104, 96, canvas =>
        canvas.Raised(Slab(7, 7, 97, 89, 41), lip: 7, Color.White, Pale, Lip), new Vector4(48));

    public static Sprite Disc { get; } = Sprite.Paint(96, 96, canvas =>
        canvas.Raised(Circle(48, 48, 41), lip: 8, Color.White, Pale, Lip));

    /// <summary>What fills a bar.</summary>
    public static Sprite Liquid { get; } = Sprite.Paint(72, 64, canvas =>
    {
        var body = Slab(0, 0, 72, 64, 32);
        canvas.Fill(body, Color.Hex(0xcfc8cc));
        canvas.Fill(body & body.Moved(0, -14), Color.White);
    }, new Vector4(32));

    /// <summary>The streak of light along a bar, to lay over its liquid.</summary>
    public static Sprite Gleam { get; } = Sprite.Paint(72, 64, canvas =>
        canvas.Fill(Slab(16, 8, 56, 24, 8), Color.White.WithAlpha(0.45f)), new Vector4(32));

    public static Sprite Glow { get; } = Sprite.Paint(128, 128, canvas => canvas.FillFadingOut(Circle(64, 64, 64), 64));

    public static Sprite Sunburst { get; } = Sprite.Paint(100, 100, canvas =>
        canvas.FillFadingOut(Area("M50 50 L44.2 0 H55.8Z").Wheeled(SunRays), 50));

    public static Sprite Hoop { get; } =
        Sprite.Paint(100, 100, canvas => canvas.Fill(Shape.Hoop(50, 50, 44, 9), Color.White));

    public static Sprite Chevron { get; } =
        Sprite.Paint(100, 100, canvas => canvas.Fill(Stroke(20, "M18 36 L50 68 L82 36"), Color.White));

    /// <summary>A faint scatter of stars for a whole screen.</summary>
    public static Sprite Wallpaper { get; } = Sprite.Paint(180, 240, canvas =>
    {
        canvas.Fill(Star(45, 60, 30), Color.White);
        canvas.Fill(Star(135, 180, 30), Color.White);
    });

    /// <summary>Clear at the top and solid at the bottom.</summary>
    public static Sprite Fade { get; } = Sprite.Paint(16, 64, canvas =>
        canvas.Fill(Slab(0, 0, 16, 64, 0), Color.White.WithAlpha(0), Color.White), new Vector4(4, 2, 4, 2));

    /// <summary>Laid over the bottom edge of a <see cref="Card"/>, it opens the outline and points down.</summary>
    public static Sprite BubbleTail { get; } = Sprite.Paint(80, 72, canvas =>
    {
        var tail = Area("M2 0 H78 L70 16 L40 66 L10 16Z").Rounded(8);
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 16, 80, 72));
        canvas.Outline(tail);
        canvas.Restore();
        canvas.Fill(tail, Lip);
        canvas.Fill(tail & tail.Moved(0, -14), Pale);
    });

    /// <summary>A glossy button face.</summary>
    public static Sprite Key(Color color) => Cached(Keys, color, () => Sprite.Paint(120, 150, canvas =>
    {
        var body = Slab(7, 7, 113, 137, 34);
        canvas.DropShadow(body, 6);
        Lacquer(canvas, body, color, lip: 15);
        canvas.Fill(Slab(15, 14, 105, 66, 26), Color.White.WithAlpha(0.34f), Color.White.WithAlpha(0.08f));
        canvas.Fill(Stroke(7, "M21 35 Q23 23 35 21"), Color.White.WithAlpha(0.9f));
    }, new Vector4(46, 64, 46, 46)));

    /// <summary>A banner with folded, forked ends.</summary>
    public static Sprite Ribbon(Color color) => Cached(Ribbons, color, () => Sprite.Paint(280, 150, canvas =>
    {
        foreach (var end in (string[])["M8 42 H104 V142 H8 L34 92Z", "M272 42 H176 V142 H272 L246 92Z"])
        {
            var fork = Area(end).Rounded(8);
            canvas.Raised(fork, lip: 10, SideOf(color), SideOf(color), SideOf(color).Darker(0.2f));
        }

        canvas.Fill("M62 120 H104 V144Z M218 120 H176 V144Z", UiColors.Ink);
        Lacquer(canvas, Slab(62, 7, 218, 119, 16), color, lip: 11);
        canvas.Fill(Slab(70, 14, 210, 58, 10), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.06f));
    }, new Vector4(120, 75, 120, 75)));

    private static Sprite Plate(float radius, float lip, float drop)
    {
        var corner = radius + OutlineWidth + 4;
        var (width, height) = (2 * corner + 16, 2 * corner + lip + drop + 16);
        return Sprite.Paint(width, height, canvas =>
        {
            var edge = OutlineWidth + 1;
            var body = Slab(edge, edge, width - edge, height - edge - drop, radius);
            canvas.DropShadow(body, drop);
            canvas.Raised(body, lip, Color.White, Pale, Lip);
        }, new Vector4(corner, corner + lip + drop, corner, corner));
    }

    private static void Lacquer(SKCanvas canvas, Shape body, Color color, float lip) =>
        canvas.Raised(body, lip, color.Lighter(0.16f), color, SideOf(color));

    // Leaning to its own hue, so that yellow shades to amber and not to mud.
    private static Color SideOf(Color color) => color * Color.Lerp(SideTint, color, 0.3f);

    private static Sprite Cached(Dictionary<Color, Sprite> cache, Color color, Func<Sprite> make) =>
        cache.TryGetValue(color, out var sprite) ? sprite : cache[color] = make();
}
