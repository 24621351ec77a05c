namespace Brevantor.Game.Levels.CarShooting;

/// <summary>The record that a car drives by, refilled each time the pool hands the car out.</summary>
public sealed class CarProfile : Component
{
    public CarData CarData { get; } = new();

    public void ChangeCarData(CarData data)
    {
        CarData.CarID = data.CarID;
        CarData.PathID = data.PathID;
        CarData.startDelay = data.startDelay;
        CarData.maxHealth = data.maxHealth;
        CarData.carSpeed = data.carSpeed;
    }
}
