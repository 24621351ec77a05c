/*
 * Registers the five animator states that AirPortDizzyMeterManager plays by name, so the names
 * here and there must match. The deciding clips last 1 s, as long as that class waits before it
 * switches to the steady colour.
 */
using Brevantor.Art.Theme;

namespace Brevantor.Game.Levels.BreathTest.Scene;

/// <summary>The analyser's screen: a dim glow while it listens, a flicker as it decides, then red or green.</summary>
public static class AnalyserStates
{
    private const float DecideSeconds = 1;
    private const int Flickers = 4;

    private static readonly Color Waiting = Color.Hex(0x8fb4d8);

    public static void Teach(Animator animator, MeshRenderer screen, Label reading)
    {
        Action<Color> tint = colour =>
        {
            screen.Tint = colour;
            reading.Color = colour;
        };
        animator.State("Idle", new Clip(1).Tint(tint, (0, Waiting)));
        animator.State("ToRed", Deciding(tint, UiColors.Red));
        animator.State("ToGreen", Deciding(tint, UiColors.Green));
        animator.State("Red", new Clip(1).Tint(tint, (0, UiColors.Red)));
        animator.State("Green", new Clip(1).Tint(tint, (0, UiColors.Green)));
    }

    private static Clip Deciding(Action<Color> tint, Color result)
    {
        var step = DecideSeconds / (2 * Flickers);
        // Eight keys, 0.125 s apart, alternate white and the result from 0 to 0.875 s. The last of
        // them is already the result, and the key added at 1 s holds it to the end.
        var keys = Enumerable.Range(0, 2 * Flickers).Select(i => (i * step, i % 2 == 0 ? Color.White : result));
        return new Clip(DecideSeconds).Tint(tint, [.. keys, (DecideSeconds, result)]);
    }
}
