namespace Brevantor.Game.Levels.Crime.Evidence;

/// <summary>
/// The four corner marks round a piece of evidence, white while idle and red while it is in the frame.
/// </summary>
public sealed class Cb_ObjectFindLShaper : Component
{
    public required Transform attachObject { get; init; }
    public Vector3 offSet { get; init; }
    public required float lWidth { get; init; }
    public required float lHeight { get; init; }

    /// <summary>Top right, top left, bottom left, bottom right.</summary>
    public required IReadOnlyList<Transform> lShapes { get; init; }

    public required IReadOnlyList<SpriteRenderer> lShapesImages { get; init; }

    /// <summary>Idle, then targeted.</summary>
    public required IReadOnlyList<Color> colors { get; init; }

    public void ShapesToRed() => Paint(colors[1]);

    public void ShapesToWhite() => Paint(colors[0]);

    protected override void OnEnable()
    {
        Object.Position = attachObject.Position + offSet;
        Vector3[] corners = [new(lWidth, lHeight, 0), new(-lWidth, lHeight, 0), new(-lWidth, -lHeight, 0),
            new(lWidth, -lHeight, 0)];
        foreach (var (index, corner) in lShapes.Index())
        {
            corner.LocalPosition = corners[index];
        }
    }

    private void Paint(Color color)
    {
        foreach (var image in lShapesImages)
        {
            image.Tint = color;
        }
    }
}
