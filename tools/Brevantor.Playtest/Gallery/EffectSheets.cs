/*
 * Films each particle effect at three ages, then two effects drawn on an interface canvas. An
 * effect is started once and the studio's clock carried forward from cell to cell, so the cells
 * show one continuous burst. The radius in the table sets both the height of the effect and the
 * camera's framing.
 */
using Brevantor.Art.Effects;

namespace Brevantor.Playtest.Gallery;

/// <summary>Every particle effect at three moments of its life.</summary>
public static class EffectSheets
{
    private const int CellWidth = 240;

    /// <summary>
    /// Moments are seconds since the start and must rise, since the clock only runs forward between
    /// them.
    /// </summary>
    private static readonly (string Name, ParticleEffect Effect, float Radius, float[] Moments)[] Shots =
    [
        ("smoke", Effect.Smoke, 1.8f, [0.4f, 1, 2.5f]),
        ("dust", Effect.Dust, 1.2f, [0.1f, 0.3f, 0.55f]),
        ("dust trail", Effect.DustTrail, 1, [0.2f, 0.5f, 1]),
        ("sparks", Effect.Sparks, 1.5f, [0.05f, 0.15f, 0.35f]),
        ("muzzle flash", Effect.MuzzleFlash, 0.7f, [0.02f, 0.05f, 0.09f]),
        ("explosion", Effect.Explosion, 3.5f, [0.08f, 0.3f, 0.8f]),
        ("confetti", Effect.Confetti, 3, [0.15f, 0.6f, 1.8f]),
        ("sparkle", Effect.Sparkle, 1, [0.3f, 0.8f, 1.5f]),
        ("sparkle burst", Effect.SparkleBurst, 1.5f, [0.08f, 0.25f, 0.55f]),
    ];

    [Sheet("effects")]
    public static void Effects(Studio studio)
    {
        studio.Backdrop.Get<MeshRenderer>()!.Tint = Color.White.Darker(0.45f);
        foreach (var (name, effect, radius, moments) in Shots)
        {
            studio.Root.AddParticles(name, effect, at: Vector3.Up * radius * 0.3f).Play();
            studio.Frame(Vector3.Up * radius * 0.7f, radius, yaw: 240, pitch: 18);
            // Pairs each moment with the one before it: 0.4, 1 and 2.5 become runs of 0.4, 0.6 and
            // 1.5 s. Zip drops the unpaired last item.
            foreach (var (previous, moment) in moments.Prepend(0).Zip(moments))
            {
                studio.Run(moment - previous);
                studio.Cell($"{name}, {moment} s", CellWidth);
            }

            studio.Clear();
        }

        var canvas = studio.Root.Canvas("Party");
        canvas.Particles("Rain", Effect.ConfettiRain).AnchoredPosition = Screen.Center with { X = 0 };
        canvas.Particles("Glints", Effect.Sparkle);
        studio.Run(3);
        studio.Cell("over the interface", CellWidth);
    }
}
