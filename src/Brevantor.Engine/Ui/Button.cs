namespace Brevantor.Engine.Ui;

/// <summary>
/// An image that fires on release. It swells under the pointer, squashes when pressed, greys when off.
/// </summary>
public class Button : Image
{
    private const float HoverScale = 1.035f;
    private const float PressedScale = 0.93f;
    private const float PressedShade = 0.12f;
    private const float Stiffness = 0.3f;
    private const float Damping = 0.6f;
    private const float AtRest = 0.0005f;

    private float scale = 1;
    private float scaleSpeed;

    public Button(string name)
        : base(name) => Clicked += () => World.Current.Ui.AnnounceClick(this);

    /// <summary>False for an area that is pressed without looking like a button.</summary>
    public bool Reacts { get; set; } = true;

    /// <summary>Makes no click sound, for a button whose rule plays its own.</summary>
    public bool IsSilent { get; set; }

    /// <summary>The scale it springs back to.</summary>
    protected virtual float RestingScale => 1;

    protected override void Tick()
    {
        var isSquashed = IsPressed && IsHovered;
        var target = isSquashed ? PressedScale : IsHovered && CanInteract ? HoverScale : RestingScale;
        if (ShownSeconds == 0 || MathF.Abs(target - scale) + MathF.Abs(scaleSpeed) < AtRest)
        {
            (scale, scaleSpeed) = (target, 0);
        }

        scaleSpeed = scaleSpeed * Damping + (target - scale) * Stiffness;
        scale += scaleSpeed;
        Flourish = Reacts
            ? new Flourish(scale, Color.White.Darker(isSquashed ? PressedShade : 0), Grey: Interactable ? 0 : 1)
            : Flourish.None;
    }
}
