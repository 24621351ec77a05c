using Brevantor.Game.Levels.Street;

namespace Brevantor.Game.Levels.ParkedCars;

/// <summary>
/// A plainer camera for the parked cars: it turns smoothly toward one object and keeps a marker on the screen above
/// another. The parked-car duty is played with the street's own camera, which also does the steering on the beat, so
/// no scene of the game builds this one; it is complete for a parked-car scene of its own. The marker needs no canvas
/// to be placed in, since a widget's position is already in screen pixels.
/// </summary>
public sealed class CamController : Component, ILevelItem
{
    private static readonly InstanceSlot<CamController> Slot = new();

    private PositionRotationValues startPosRot = PositionRotationValues.Origin;

    public static CamController? Instance => Slot.Value;

    public required Transform trackedObject { get; init; }
    public required Transform verticalTrackedObject { get; init; }
    public required float trackSpeed { get; init; }
    public required CharFindCollider characterFindCollider { get; init; }
    public float upPositioner { get; init; } = 1.5f;

    /// <summary>The marker on the screen.</summary>
    public required Widget markerRtra { get; init; }

    /// <summary>Found on the object when not set.</summary>
    public Camera? mCamera { get; set; }

    public bool isActive { get; private set; }

    public void OnLevelInit()
    {
        isActive = true;
        Slot.Claim(this);
        mCamera ??= Object.Get<Camera>();
        startPosRot = new PositionRotationValues(Object, isLocal: true);
    }

    public void OnLevelReset()
    {
        isActive = false;
        characterFindCollider.OnLevelReset();
        startPosRot.ReSetTransformValues(Object, isLocal: true);
    }

    public void RotateCamToFollowObj()
    {
        var sight = trackedObject.Position - Object.Position;
        if (sight == Vector3.Zero)
        {
            return;
        }

        var forward = Vector3.Lerp(Object.Forward, sight.Normalized, Maths.Clamp01(trackSpeed * Time.Delta));
        Object.LookAt(Object.Position + forward);
    }

    public void RePositionRadarUI()
    {
        if (mCamera is { } camera)
        {
            var aim = verticalTrackedObject.Position + Vector3.Up * upPositioner;
            markerRtra.Position = camera.WorldToScreen(aim) with { Z = 0 };
        }
    }

    protected override void Update()
    {
        if (isActive)
        {
            RotateCamToFollowObj();
            RePositionRadarUI();
        }
    }
}
