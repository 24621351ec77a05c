namespace Brevantor.Game.Levels.Border.Scene;

/// <summary>A built hiding place, in world space: the stage, the spot the search finds, and the close-up.</summary>
public sealed record HidingPlace(BorderStage Stage, Vector3 Spot, CloseUp View, float FieldOfView);
