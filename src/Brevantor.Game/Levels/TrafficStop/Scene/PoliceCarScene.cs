using Brevantor.Art.Vehicles;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Levels.TrafficStop.Scene;

/// <summary>The player's police car, in the skin they chose, with its lights going.</summary>
public static class PoliceCarScene
{
    private const float RockSeconds = 0.4f;

    /// <summary>Parked at the kerb up the road, facing the traffic's way.</summary>
    private static readonly PositionRotationHolder AtTheKerb = new(new(2.4f, -1.46f, 24), new(0, 180, 0));

    /// <summary>
    /// The parent of the car: it puts the car's stage-two pose by the kerb, ahead of the stopped car.
    /// </summary>
    private static readonly Vector3 Place = new(14.02f, -0.22f, -3.22f);

    /// <summary>The car's origin sits a little above its tyres.</summary>
    private static readonly Vector3 TyresBelow = new(0, -0.04f, 0);

    public static PoPoliceCarSkinController Build(SceneObject level)
    {
        var place = level.AddChild("Police car place", Place);
        var root = place.AddChild("Police car");
        var car = Vehicle.Build(root, Outfit.Car, TyresBelow);
        if (car.LightBar is { } lights)
        {
            lights.Enabled = true;
        }

        var animator = car.Add(new Animator());
        animator.State(PoPoliceCarSkinController.IdleAnimationHash, new Clip(1).Angles(car.Body, (0, Vector3.Zero)));
        animator.State(PoPoliceCarSkinController.WheelAnimationHash, new Clip(RockSeconds, loops: true)
            .Angles(
                car.Body,
                (0, Vector3.Zero),
                (RockSeconds / 2, new Vector3(-1.5f, 0, 0)),
                (RockSeconds, Vector3.Zero)));
        return level.Add(new PoPoliceCarSkinController
        {
            policeCar = root,
            policeCars = [animator],
            policeCarTransform = AtTheKerb,
        });
    }
}
