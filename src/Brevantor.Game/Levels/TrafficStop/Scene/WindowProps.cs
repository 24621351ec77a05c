using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Levels.TrafficStop.Scene;

/// <summary>
/// What the officer holds up at the window: the breath meter; and the handcuffs, waiting for an arrest.
/// </summary>
public static class WindowProps
{
    private const float ResultSeconds = 0.6f;
    private const float CuffScale = 8.85f;

    /// <summary>In the window view's space: low on the right, like the printer on the left.</summary>
    private static readonly PositionRotationHolder InHand = new(new(0.12f, -0.16f, 0.5f), new(-8, -12, 0));

    private static readonly Color Waiting = Color.Hex(0x33489c);

    public static PullOverDizzyMeter BreathMeter(SceneObject window)
    {
        var meter = window.AddChild("Breath meter");
        meter.LocalScale = new Vector3(1.1f);
        var moving = meter.AddMesh("Meter", MeshCache.Get("breath meter", RoadsideKit.BreathMeter));
        var display = moving.AddMesh("Display", MeshCache.Get("meter display", Display), new(0, 0.025f, -0.0235f));
        var screen = display.Get<MeshRenderer>()!;
        // Small enough to sit inside the display whatever it reads, and out in front of it, as the label turns to the
        // camera while the meter is tilted in the hand.
        var reading = moving.WorldLabel("", TextStyles.Small with { Size = 60 }, new(0, 0.025f, -0.034f), 0.0092f);
        var animator = moving.Add(new Animator());
        animator.State("Idle", Tint(screen, (0, Waiting)));
        animator.State("ToRed", Tint(screen, (0, Waiting), (ResultSeconds, UiColors.Red)));
        animator.State("ToGreen", Tint(screen, (0, Waiting), (ResultSeconds, UiColors.Green)));
        animator.State("Red", Tint(screen, (0, UiColors.Red)));
        animator.State("Green", Tint(screen, (0, UiColors.Green)));
        var controller = meter.Add(new PullOverDizzyMeter
        {
            dizzyMeter = meter,
            dizzyMeterTransform = moving,
            dizzMeterText = reading,
            dizzyMeterAnimator = animator,
            dizzyMeterPositionRotation = InHand,
        });
        InHand.ApplyLocal(moving);
        meter.Hide();
        return controller;
    }

    public static PoHandcuffController Handcuffs(SceneObject level)
    {
        var rest = level.AddChild("Handcuffs' rest", Vector3.Down * 20);
        var mesh = MeshCache.Get("cuff", m => RoadsideKit.Cuff(m, CuffScale));
        SceneObject[] cuffs = [rest.AddMesh("Left cuff", mesh), rest.AddMesh("Right cuff", mesh)];
        foreach (var cuff in cuffs)
        {
            cuff.Hide();
        }

        return rest.Add(new PoHandcuffController { handcuffs = cuffs, handcuffParent = rest });
    }

    private static void Display(MeshBuilder m) =>
        m.Box(Color.White.Glowing(0.7f), default, new(0.046f, 0.044f, 0.002f));

    private static Clip Tint(MeshRenderer screen, params (float Time, Color Value)[] keys) =>
        new Clip(ResultSeconds).Tint(colour => screen.Tint = colour, keys);
}
