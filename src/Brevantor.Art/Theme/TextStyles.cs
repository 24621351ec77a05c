namespace Brevantor.Art.Theme;

/// <summary>White outlined styles that read on anything, and ink ones for paper.</summary>
public static class TextStyles
{
    public static TextStyle Huge { get; } = Outlined(130);
    public static TextStyle Title { get; } = Outlined(80);
    public static TextStyle Heading { get; } = Outlined(56);
    public static TextStyle Caption { get; } = Outlined(44);
    public static TextStyle Small { get; } = Outlined(34);

    public static TextStyle Strong { get; } = new(50, UiColors.Ink) { Weight = 0.012f };
    public static TextStyle Body { get; } = new(42, UiColors.Ink);
    public static TextStyle Note { get; } = new(34, UiColors.Muted);

    private static TextStyle Outlined(float size) =>
        new(size, Color.White) { Weight = 0.018f, Outline = 0.095f, Shadow = 0.07f, Edge = UiColors.Ink };
}
