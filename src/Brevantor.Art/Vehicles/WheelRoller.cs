namespace Brevantor.Art.Vehicles;

/// <summary>Turns a vehicle's wheels by the distance it has moved, whatever moved it.</summary>
internal sealed class WheelRoller : Component
{
    // Any faster and five spokes seem to stand still or run backwards.
    private const float MostDegreesPerFrame = 28;

    private Vector3 lastPosition;
    private float spin;

    public required Transform Body { get; init; }

    /// <summary>The steered ones first.</summary>
    public required IReadOnlyList<SceneObject> Wheels { get; init; }

    public required float Radius { get; init; }

    /// <summary>The turn of the steered wheels in degrees; none for a vehicle steered by its bars.</summary>
    public Func<float>? Steering { get; init; }

    public int SteeredWheels { get; init; }

    protected override void OnEnable() => lastPosition = Body.DrawnPosition;

    protected override void LateUpdate()
    {
        var position = Body.DrawnPosition;
        var turn = float.RadiansToDegrees(Vector3.Dot(position - lastPosition, Body.Forward) / Radius);
        lastPosition = position;
        spin = Maths.Wrap(spin + Math.Clamp(turn, -MostDegreesPerFrame, MostDegreesPerFrame), 360);
        var steering = Steering?.Invoke() ?? 0;
        for (var i = 0; i < Wheels.Count; i++)
        {
            Wheels[i].LocalAngles = new Vector3(spin, i < SteeredWheels ? steering : 0, 0);
        }
    }
}
