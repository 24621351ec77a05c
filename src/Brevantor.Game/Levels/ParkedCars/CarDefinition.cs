using Brevantor.Game.Levels.Street;

namespace Brevantor.Game.Levels.ParkedCars;

/// <summary>A parked car, as the street's layout and camera know it.</summary>
public abstract class CarDefinition : NpcControllerBase
{
    public abstract void SetCarInfos(CarInfoData carInfoData);

    /// <summary>Takes the camera to the front of the car, to see the tow truck arrive.</summary>
    public abstract void OnTowCarCamera(Transform camTransform);

    /// <summary>The world pose from which the winch is worked.</summary>
    public abstract PositionRotationValues GetTowCamPosRot();
}
