/*
 * Lets a colour become a Paint in place, setting gloss or glow here and leaving shading and fades
 * to Paint's own methods.
 */
namespace Brevantor.Art.Meshes;

/// <summary>Turns colours into paints.</summary>
public static class Finishes
{
    extension(Color color)
    {
        public Paint Glossy(float gloss = 0.7f) => new(color, gloss);

        public Paint Glowing(float glow = 1) => new(color, Glow: glow);

        public Paint Shaded(float amount = 0.25f) => new Paint(color).Shaded(amount);

        public Paint FadingTo(Color foot) => new Paint(color).FadingTo(foot);
    }
}
