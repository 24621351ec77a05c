namespace Brevantor.Game.Levels.ParkedCars;

/// <summary>The tow truck's winch, as the street's camera knows it.</summary>
public abstract class TowWinchControlBox : Component
{
    public abstract void Initalize(CarDefinition carDefinition);
}
