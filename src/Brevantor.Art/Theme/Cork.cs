using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Meshes.Palette;
using static Brevantor.Art.Theme.Brushwork;

namespace Brevantor.Art.Theme;

/// <summary>The surfaces of a detective's pin board.</summary>
public static class Cork
{
    /// <summary>Cork flecked with darker grains. Stretch it over a board.</summary>
    public static Sprite Board { get; } = Sprite.Paint(256, 256, canvas =>
    {
        canvas.Fill(Slab(0, 0, 256, 256, 0), Tan.Lighter(0.1f), Tan);
        var random = new Random(7);
        for (var grain = 0; grain < 420; grain++)
        {
            var colour = grain % 3 == 0 ? Brown.WithAlpha(0.3f) : Wood.WithAlpha(0.35f);
            var (x, y) = (random.Next(256), random.Next(256));
            canvas.Fill(Circle(x, y, 0.8f + (float)random.NextDouble() * 2.2f), colour);
        }
    });

    /// <summary>A sheet of note paper with blue lines, for cards and notes.</summary>
    public static Sprite Note { get; } = Sprite.Paint(120, 140, canvas =>
    {
        canvas.Fill(Slab(0, 0, 120, 140, 6), Cream.Lighter(0.5f), Cream);
        for (var y = 34; y < 136; y += 18)
        {
            canvas.Fill(Slab(8, y, 112, y + 2, 0), Sky.WithAlpha(0.5f));
        }

        canvas.Fill(Slab(18, 0, 20, 140, 0), Coral.WithAlpha(0.5f));
    }, new Vector4(22, 36, 10, 10));
}
