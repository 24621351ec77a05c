namespace Brevantor.Art.Meshes;

/// <summary>A colour with its finish. A plain colour converts to matt paint.</summary>
public readonly record struct Paint(Color Color, float Gloss = 0, float Glow = 0)
{
    /// <summary>The colour at the bottom of a shape, when it fades from top to bottom.</summary>
    public Color? Foot { get; init; }

    public static implicit operator Paint(Color color) => new(color);

    /// <summary>Darkens towards the bottom, and cools as real shade does: occlusion for free.</summary>
    public Paint Shaded(float amount = 0.25f) => FadingTo(Color.Lerp(Color, Palette.Shade.WithAlpha(Color.A), amount));

    public Paint FadingTo(Color foot) => this with { Foot = foot };
}
