using Brevantor.Art.Effects;
using Brevantor.Art.Icons;
using Brevantor.Art.Vehicles;
using Brevantor.Game.Levels.Street.Scene;
using StreetCamera = Brevantor.Game.Levels.Street.CamController;

namespace Brevantor.Game.Levels.ParkedCars.Scene;

/// <summary>The tow truck, waiting out of sight behind the patrol, and the crane's controls.</summary>
public static class TowScene
{
    /// <summary>The truck's lane: clear of the patrol's, with the hook reaching the right-hand kerb.</summary>
    public const float Lane = -2.1f;

    private static readonly Vector3 OutOfSight = new(Lane, 0, -40);
    private const float MarkerWidth = 1.1f;

    public static (TowTruckController Truck, Transform Point) Build(
        SceneObject level, StreetCamera camera, Widget craneHint)
    {
        var tow = TowTruck.Build(level, OutOfSight);
        tow.Truck.LightBar?.Enabled = true;
        var marker = tow.Bed.AddChild("Put here", Vector3.Up * 2.4f);
        // Shown by the crane while a car hangs from it, when the camera is over the truck rather than on the walk.
        Markers.Bobbing(marker, Icon.ArrowDown, MarkerWidth, isForCloseUps: true);

        var controls = level.AddChild("Crane controls");
        camera.towWinchControlBox = controls.Add(new TowWinchControlBox
        {
            turnArmHolder = tow.Turntable,
            carArm2 = tow.Boom,
            carArm4 = tow.Jib,
            boxArmHolder = tow.ControlBox,
            carStickPoint = tow.Hook,
            refCatchMul = 3,
            moveArmTutorial = craneHint,
            clampParticle = tow.Hook.AddParticles("Clamp", Effect.Sparks, scale: 0.5f),
            dustParticle = tow.Bed.AddParticles("Dust", Effect.Thud),
            upPartTransform = tow.Bed,
            truckPickupForward = tow.PickupFacing,
            towTruckPutPoint = marker,
        });

        var truck = tow.Truck.Add(new TowTruckController
        {
            enterSpeed = 2.6f,
            exitSpeed = 3,
            camController = camera,
            ropeTransformHolder = tow.RopePivot,
        });
        return (truck, tow.Bed);
    }
}
