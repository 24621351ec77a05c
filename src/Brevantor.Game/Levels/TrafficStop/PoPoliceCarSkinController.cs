namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>
/// The player's police car, in the chosen skin: parked at the roadside, then drawn up by the stopped car.
/// </summary>
public sealed class PoPoliceCarSkinController : Component
{
    public const string WheelAnimationHash = "WheelAnimation";
    public const string IdleAnimationHash = "Idle";

    private const float MoveSeconds = 1;

    private static readonly PositionRotationHolder StageTwo =
        new(new(-11.72f, -1.24f, 4.72f), new(0, 114.403f, 0));

    public Animator? selectedCarAnimator { get; private set; }
    public required SceneObject policeCar { get; init; }

    /// <summary>By the saved car choice, each with its "WheelAnimation" and "Idle" states.</summary>
    public required IReadOnlyList<Animator> policeCars { get; init; }

    /// <summary>The stage-one pose: a world position and local Euler angles.</summary>
    public required PositionRotationHolder policeCarTransform { get; init; }

    public void ResetPoliceCars()
    {
        foreach (var car in policeCars)
        {
            car.Object.Hide();
        }

        selectedCarAnimator = policeCars[Math.Clamp(DataModel.SelectedCar.Value, 0, policeCars.Count - 1)];
        selectedCarAnimator.Object.Show();
        policeCar.KillTweens();
        policeCar.Position = policeCarTransform.position;
        policeCar.LocalAngles = policeCarTransform.rotation;
    }

    public void MovePoliceCar(Vector3 toPos)
    {
        CarWheelState();
        policeCar.TweenPosition(toPos, MoveSeconds).OnComplete(CarIdleState);
    }

    public void SecondStagePosition()
    {
        policeCar.KillTweens();
        StageTwo.ApplyLocal(policeCar);
    }

    public void CarWheelState() => selectedCarAnimator?.Play(WheelAnimationHash);

    public void CarIdleState() => selectedCarAnimator?.Play(IdleAnimationHash);
}
