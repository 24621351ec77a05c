using Brevantor.Art.Icons;
using static Brevantor.Art.Icons.Shape;

namespace Brevantor.Art.Theme;

/// <summary>
/// A gloved hand that shows a gesture over and over, starting with its fingertip at its own position.
/// </summary>
public sealed class HintHand : Widget
{
    private const float GloveSide = 210;
    private const float RippleSide = 170;
    private const float PressShrink = 0.14f;

    private static readonly Vector2 Fingertip = new(0.41f, 0.92f);
    private static readonly Vector2 Hover = new(22, -30);

    private static readonly Sprite Glove = Pen.Draw(pen =>
    {
        var fingers = Box(40, 32, 17, 60, 8.5f) + Box(55, 48, 16, 28, 8)
            + Box(68, 51, 15, 28, 7.5f) + Box(80, 56, 14, 28, 7);
        pen.Solid(Color.White, fingers + Box(59, 67, 55, 38, 18) + Stroke(16, "M19 54 L40 75"));
        pen.Line(UiColors.Grey, 2.5f, "M48.5 42 V53 M62 44 V55 M74.5 48 V57");
        pen.Solid(UiColors.Blue, Box(60, 90, 46, 15, 6));
    });

    private static readonly Curve TapPress = new((0, 0), (0.25f, 0), (0.4f, 1), (0.55f, 1), (0.8f, 0), (1, 0));
    private static readonly Curve LongPress = new((0, 0), (0.15f, 1), (0.85f, 1), (1, 0));

    private readonly Image glove;
    private readonly Image ripple;
    private Gesture gesture;

    internal HintHand()
        : base(nameof(HintHand))
    {
        IgnoresPointer = true;
        ripple = this.Image(Skins.Hoop).Sized(RippleSide);
        glove = this.Image(Glove).Sized(GloveSide).Pivoted(Fingertip).Rotated(22);
        Tapping();
    }

    public HintHand Tapping() => Perform(new Gesture(0.9f, TapPress, _ => Vector2.Zero));

    public HintHand Holding() => Perform(new Gesture(2, LongPress, _ => Vector2.Zero));

    /// <summary>Presses, moves so many pixels and lets go.</summary>
    public HintHand Dragging(Vector2 by) => Perform(new Gesture(
        1.6f, LongPress, phase => by * Ease.InOutSine.At(Maths.InverseLerp(0.2f, 0.8f, phase)), Jumps: true));

    /// <summary>Stays pressed and sweeps so far to either side.</summary>
    public HintHand Swiping(Vector2 reach) =>
        Perform(new Gesture(1.8f, new Curve((0, 1), (1, 1)), phase => reach * Maths.Sin(phase * 360)));

    /// <summary>Stays pressed and sweeps so far to the left and right.</summary>
    public HintHand Swiping(float reach = 220) => Swiping(new Vector2(reach, 0));

    protected override void Tick()
    {
        var phase = ShownSeconds / gesture.Seconds % 1;
        var press = Maths.Clamp01(gesture.Press.At(phase));
        var tip = gesture.Path(phase);
        glove.AnchoredPosition = tip + Hover * (1 - press);
        glove.LocalScale = new Vector3(1 - PressShrink * press);
        glove.Alpha = gesture.Jumps ? Maths.Clamp01(MathF.Min(phase, 1 - phase) * 12) : 1;
        ripple.AnchoredPosition = tip;
        ripple.LocalScale = new Vector3(1 - press * 0.45f);
        ripple.Alpha = press * 0.85f;
    }

    private HintHand Perform(Gesture next)
    {
        gesture = next;
        return this;
    }

    /// <param name="Jumps">It ends away from where it begins, so it fades between rounds.</param>
    private readonly record struct Gesture(float Seconds, Curve Press, Func<float, Vector2> Path, bool Jumps = false);
}
