/*
 * Blends the main camera from its place behind the officer into the weapon camera's pose, then
 * hides it and leaves the weapon camera's view. OnLevelStart comes first, as it takes the blend's
 * length from the path; TransitionToFps then starts the routine.
 */
namespace Brevantor.Game.Levels.Shooter.Route;

/// <summary>Takes the view from behind the walking officer into first person over the length of the walk.</summary>
public sealed class RescueCameraController : Component
{
    private const float SettleSeconds = 1;
    private const float Lag = 0.1f;

    public required PathController pathController { get; init; }
    public required SceneObject mainCamera { get; init; }
    public required SceneObject weaponCamera { get; init; }
    public Vector3 startPosition { get; init; }

    /// <summary>Euler degrees.</summary>
    public Vector3 startRotation { get; init; }

    public Vector3 toPosition { get; init; }

    public float transitionDuration { get; private set; } = 2;

    public void OnLevelStart()
    {
        mainCamera.Show();
        weaponCamera.Show();
        transitionDuration = pathController.FirstPointDuration;
        // A tween still running would pull the camera off the pose set next.
        mainCamera.KillTweens();
        (mainCamera.LocalAngles, mainCamera.LocalPosition) = (startRotation, startPosition);
        mainCamera.TweenLocalPosition(toPosition, SettleSeconds).WithEase(Ease.Linear);
    }

    public void TransitionToFps() => StartRoutine(Transition());

    private IEnumerator Transition()
    {
        var half = transitionDuration / 2;
        mainCamera.KillTweens();
        // Delay and length add up to transitionDuration, so at 2 seconds the move waits 0.1 and
        // runs 1.9, ending as the wait below does.
        mainCamera.TweenPosition(weaponCamera.Position, transitionDuration - Lag)
            .WithDelay(Lag)
            .WithEase(Ease.OutCubic);
        // The turn fills only the second half.
        mainCamera.TweenRotation(weaponCamera.Rotation, half).WithDelay(half).WithEase(Ease.OutCubic);
        yield return Wait.Seconds(transitionDuration);
        mainCamera.Hide();
        weaponCamera.Show();
    }
}
