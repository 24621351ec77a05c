namespace Brevantor.Art.Vehicles;

/// <summary>Turns a vehicle's wheels by the distance it has moved, whatever moved it.</summary>
internal sealed class WheelRoller : Component
{
    // Any faster and five spokes seem to stand still or run backwards.
    private const float MostDegreesPerFrame = 28;
    private const int SteeredWheels = 2;

    private Vector3 lastPosition;
    private float spin;

    public required Vehicle Vehicle { get; init; }

    protected override void OnEnable() => lastPosition = Vehicle.DrawnPosition;

    protected override void LateUpdate()
    {
        var position = Vehicle.DrawnPosition;
        var turn = float.RadiansToDegrees(
            Vector3.Dot(position - lastPosition, Vehicle.Forward) / Vehicle.Design.WheelRadius);
        lastPosition = position;
        spin = Maths.Wrap(spin + Math.Clamp(turn, -MostDegreesPerFrame, MostDegreesPerFrame), 360);
        for (var i = 0; i < Vehicle.Wheels.Count; i++)
        {
            Vehicle.Wheels[i].LocalAngles = new Vector3(spin, i < SteeredWheels ? Vehicle.Steering : 0, 0);
        }
    }
}
