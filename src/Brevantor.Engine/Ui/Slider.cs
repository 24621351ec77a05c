namespace Brevantor.Engine.Ui;

/// <summary>A number between two limits, set by pressing or dragging along the widget's width.</summary>
public class Slider : Widget
{
    private float value;

    public Slider(string name)
        : base(name)
    {
        PointerDown += FollowPointer;
        Dragged += FollowPointer;
    }

    /// <summary>Raised for a change by the player or by the game.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>The child that fills up to the value.</summary>
    public Image? Filling { get; set; }

    /// <summary>The child that rides at the value.</summary>
    public Widget? Knob { get; set; }

    public float Value
    {
        get => Limit(value);
        set
        {
            var previous = Value;
            SetSilently(value);
            if (Value != previous)
            {
                Guard.Run(Value, Changed);
            }
        }
    }

    /// <summary>How far the value lies between the limits.</summary>
    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    /// <summary>Shows a saved value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float number) => value = Limit(number);

    protected override void Tick()
    {
        Filling?.FillAmount = Fraction;
        Knob?.At(Anchor.Left, Fraction * Width);
    }

    private float Limit(float number) =>
        float.IsNaN(number) ? Min : MathF.Max(Min, MathF.Min(Max, number));

    private void FollowPointer() => Value = Maths.Lerp(Min, Max, LocalRect.FractionAt(FromScreen(Pointer.Position)).X);
}
