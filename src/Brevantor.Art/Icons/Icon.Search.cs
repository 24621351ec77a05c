/*
 * Paints a hand mirror and a lit torch, with later parts covering earlier ones, so the mirror's
 * handle and the beam come first and have their ends hidden.
 */
using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Icons;

// What a border officer searches a car with.
public static partial class Icon
{
    public static Sprite Mirror { get; } = Pen.Draw(pen =>
    {
        var tool = pen.At(50, 50, 1, -35);
        tool.Solid(Charcoal, Box(50, 74, 12, 46, 6));
        tool.Solid(Slate, Box(50, 88, 18, 20, 7));
        tool.Solid(Charcoal, Circle(50, 32, 26));
        tool.Solid(Sky, Circle(50, 32, 21));
        tool.Solid(White, Oval(42, 24, 12, 7));
    });

    public static Sprite Flashlight { get; } = Pen.Draw(pen =>
    {
        // The beam is drawn with the unturned pen and does not follow the torch, so a new place or
        // angle for the torch needs a new path here.
        pen.Solid(Yellow.WithAlpha(0.55f), Area("M58 30 L96 8 L96 62Z"));
        var torch = pen.At(44, 48, 1, -28);
        torch.Solid(Charcoal, Box(36, 50, 52, 22, 8));
        torch.Solid(Yellow, Box(68, 50, 20, 32, 6));
        torch.Solid(Cream, Box(78, 50, 4, 26, 2));
        torch.Solid(Red, Box(30, 40, 10, 6, 2));
    });
}
