namespace Brevantor.Game.Levels.ParkedCars;

/// <summary>A parked car's card on the screen.</summary>
public sealed class CarUIIDCard : Component
{
    public required SceneObject idCardHolder { get; init; }

    public void OnLevelInit() => SetIDCardHolder(false);

    public void SetIDCardHolder(bool isActive) => idCardHolder.Active = isActive;
}
