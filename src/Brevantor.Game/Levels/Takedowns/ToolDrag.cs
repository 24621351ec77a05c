namespace Brevantor.Game.Levels.Takedowns;

/// <summary>Steers a point inside a box by how far the pointer has moved since it went down.</summary>
/// <param name="span">How many pixels of dragging cross the whole box, on each axis.</param>
public sealed class ToolDrag(Vector2 span)
{
    private const float StepsOfLag = 2;

    private Vector2 _mouseStartPos;
    private Vector2 _detectorStartPos;

    public void Begin(Vector2 point) => (_mouseStartPos, _detectorStartPos) = (Pointer.Position, point);

    /// <summary>Where the point is after one more frame of following the pointer.</summary>
    public Vector2 Follow(Vector2 point, Rect box)
    {
        var wanted = _detectorStartPos + (Pointer.Position - _mouseStartPos) * (box.Max - box.Min) / span;
        return Vector2.Lerp(
            point, Vector2.Clamp(wanted, box.Min, box.Max), Maths.Clamp01(StepsOfLag * Time.PhysicsStep));
    }
}
