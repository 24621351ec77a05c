/*
 * Forwards the level's start and reset to the listed figures in order, holding no state itself.
 */
namespace Brevantor.Game.Levels.Plates;

/// <summary>Starts and stops every driver's figure.</summary>
public sealed class CarPlateSelectableNpcsManager : Component, ILevelItem
{
    public required IReadOnlyList<CarPlateSelectableNpc> selectableNpcs { get; init; }

    public void OnLevelInit()
    {
        foreach (var npc in selectableNpcs)
        {
            npc.OnLevelInit();
        }
    }

    /// <summary>
    /// Must follow OnLevelInit, where each figure records the parent and pose restored here.
    /// </summary>
    public void OnLevelReset()
    {
        foreach (var npc in selectableNpcs)
        {
            npc.OnLevelReset();
        }
    }
}
