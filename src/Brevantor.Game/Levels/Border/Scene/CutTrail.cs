namespace Brevantor.Game.Levels.Border.Scene;

/// <summary>The slit that the knife leaves in the seat, from the start of the seam to the blade.</summary>
internal sealed class CutTrail : Component
{
    private const int Points = 8;

    public required KoltukKesme Stage { get; init; }
    public required LineRenderer Trail { get; init; }

    protected override void LateUpdate()
    {
        var cut = Stage.Section == BorderStage.StageSection.Cikarma ? MathF.Max(0, Stage.distanceTravelled) : 0;
        Trail.Enabled = cut > 0;
        Trail.Points.Clear();
        for (var i = 0; i <= Points && cut > 0; i++)
        {
            Trail.Points.Add(Stage.pathCreator.PointAt(cut * i / Points));
        }
    }
}
