namespace Brevantor.Game.Levels.Plates;

/// <summary>
/// The scan drawn on the road: four lines from the reader to the corners of a square at the ray's end.
/// </summary>
public sealed class CastRayLineRendPositioner : Component, ILevelItem
{
    public const string ScaledParameter = "isScaled";

    public required IReadOnlyList<LineRenderer> pointRenderers { get; init; }

    /// <summary>The square's corners, in the same order as the lines.</summary>
    public required IReadOnlyList<Transform> squarePoints { get; init; }

    public required Transform squareSprite { get; init; }
    public required Animator plateSquareAnimator { get; init; }
    public required SceneObject squarePointsHolder { get; init; }
    public required SceneObject lineRendsHolder { get; init; }

    public Vector3 upVector { get; private set; }

    public void OnLevelInit()
    {
        upVector = new Vector3(0, 0.25f, 0);
        SetPlateSquareAnim(false);
        SetLineRends(true);
    }

    public void OnLevelReset() => SetLineRends(false);

    public void SetLineRends(bool isActive)
    {
        squarePointsHolder.Active = isActive;
        lineRendsHolder.Active = isActive;
    }

    public void SetPlateSquareAnim(bool isScaled) => plateSquareAnimator.SetBool(ScaledParameter, isScaled);

    public void RepositionLines(Vector3 start, Vector3 end)
    {
        squareSprite.Position = end + upVector;
        foreach (var (index, line) in pointRenderers.Index())
        {
            line.Points[0] = start;
            line.Points[1] = squarePoints[index].Position;
        }
    }
}
