namespace Brevantor.Game.Levels.Border.Scene;

/// <summary>Where the camera looks at a hiding place: for taking it apart, and for collecting the goods.</summary>
public sealed record CloseUp(Vector3 Position, Vector3 Angles, Vector3 CollectPosition, Vector3 CollectAngles);
