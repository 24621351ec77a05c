namespace Brevantor.Game.Levels.Street;

/// <summary>The tow truck's crane, which the camera hands the parked car it has come for.</summary>
public interface ITowWinch
{
    void Initalize(CarDefinition carDefinition);
}
