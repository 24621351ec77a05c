namespace Brevantor.Game.Levels.Chases.Helicopter;

/// <summary>
/// Slides the camera's point across the road after the helicopter, part of the way, so that a helicopter dragged out
/// over the kerb stays in the frame with the street beside it.
/// </summary>
public sealed class FollowAcross : Component
{
    public required HelicopterGameManager gameManager { get; init; }
    public required SceneObject followed { get; init; }

    /// <summary>How much of the helicopter's sideways move the camera makes.</summary>
    public float share { get; init; } = 0.6f;

    protected override void LateUpdate()
    {
        if (gameManager.IsThatState(HelicopterState.None))
        {
            Object.LocalPosition = Object.LocalPosition with { X = followed.LocalPosition.X * share };
        }
    }
}
