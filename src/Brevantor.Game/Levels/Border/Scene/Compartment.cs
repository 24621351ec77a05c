using Brevantor.Art.Vehicles;
using static Brevantor.Game.Levels.Border.BorderCheckController;

namespace Brevantor.Game.Levels.Border.Scene;

/// <summary>
/// A welded box of goods on a car, in the car's space. The box is built in its own space, whose up is the way its
/// open side faces: up on a bonnet, out of a wheel, back from a van's rear doors.
/// </summary>
/// <param name="Middle">The middle of the box's floor.</param>
/// <param name="Facing">Turns the box's own space into the car's.</param>
/// <param name="Size">Across the open side, along the box's x and z.</param>
/// <param name="Height">From the floor to the cover.</param>
/// <param name="Eye">Where the camera looks from while the box is opened, in the box's space.</param>
public sealed record Compartment(Vector3 Middle, Quaternion Facing, Vector2 Size, float Height, Vector3 Eye)
{
    private const float WheelFace = 0.035f;
    private const float HubSize = 0.5f;
    private const float DoorGap = 0.08f;
    private const float VentDepth = 0.45f;
    private static readonly Vector2 VentSize = new(1, 1.6f);

    /// <summary>
    /// How the pry bar rocks at the lid's edge: its start pitch, its yaw and how far it swings each way.
    /// </summary>
    public (float Origin, float Yaw, float Swing) Bar { get; init; } = (270, 0, 40);

    /// <summary>Where a levered lid is put once it comes away, in the space of its hinge.</summary>
    public Vector3 LidGoesTo { get; init; }

    /// <summary>Where someone hiding in the box stands, in the car's space, and which way they face.</summary>
    public Vector3 Floor { get; init; }

    public float Yaw { get; init; } = 90;

    public static Compartment On(HidePoint place, VehicleDesign car) => place switch
    {
        HidePoint.Kaput => new(
            new Vector3(0, car.Heights.Nose + 0.04f, (car.Front + car.Cabin.Front) / 2 + 0.1f), Quaternion.Identity,
            new(0.95f, 0.5f), 0.16f, new Vector3(0.35f, 1.66f, 1.5f)),

        // In the dashboard, seen from the driver's seat.
        HidePoint.Gogus => new(
            new Vector3(0.25f, car.Heights.Belt + 0.02f, car.Cabin.Front - car.Rake.Front + 0.05f), Quaternion.Identity,
            new(0.55f, 0.36f), 0.14f, new Vector3(-0.2f, 0.76f, -0.8f))
        {
            LidGoesTo = new(-0.85f, 0.3f, 0.1f),
        },

        // Behind the cap of the right rear wheel, the side the checkpoint's camera sees. The box's x runs up and its
        // z back along the car, so the cap swings out from a hinge at its rear edge, towards the camera, and the bar
        // goes under its front edge.
        HidePoint.Lastik => new(
            new Vector3(car.Side + WheelFace, car.WheelRadius, -car.Axle),
            Rotations.Facing(Vector3.Back, Vector3.Right),
            new(HubSize, HubSize), 0.08f, new Vector3(0.35f, 1.28f, -0.55f))
        {
            Bar = (310, 90, 20),
            LidGoesTo = new(-0.1f, 0.45f, 0.35f),
        },

        // A vent box on the van's rear doors, deep and tall enough for someone to stand in. Its x runs across the van
        // and its z up.
        HidePoint.ArkaHavalandirma => new(
            new Vector3(0, car.Clearance + 0.16f + VentSize.Y / 2, -car.Front - DoorGap),
            Rotations.Facing(Vector3.Up, Vector3.Back), VentSize, VentDepth, new Vector3(0.7f, VentDepth + 2.7f, 0.4f))
        {
            Floor = new Vector3(0, car.Clearance + 0.18f, -car.Front - DoorGap - VentDepth / 2),
            Yaw = 180,
        },
        _ => throw new ArgumentOutOfRangeException(nameof(place), place, "No box is welded there."),
    };

    /// <summary>The box's own space, on the car.</summary>
    public SceneObject Mount(SceneObject car)
    {
        var mount = car.AddChild("Compartment", Middle);
        mount.LocalRotation = Facing;
        return mount;
    }
}
