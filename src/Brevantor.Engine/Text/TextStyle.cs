namespace Brevantor.Engine.Text;

/// <summary>How text looks. Weight, outline and shadow are fractions of the size, so they shrink with it.</summary>
/// <param name="Size">The height of an em in virtual pixels.</param>
public sealed record TextStyle(float Size, Color Color)
{
    public static TextStyle Default { get; } = new(44, Color.White);

    public TextAlign Align { get; init; }

    /// <summary>Fattens and rounds the strokes.</summary>
    public float Weight { get; init; }

    public float Outline { get; init; }

    /// <summary>How far the outline's shape drops below the text.</summary>
    public float Shadow { get; init; }

    /// <summary>The colour of outline and shadow.</summary>
    public Color Edge { get; init; } = Color.Black;

    public float LineHeight { get; init; } = 1.2f;
}
