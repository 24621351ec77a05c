namespace Brevantor.Game.Shell.Roadmap;

/// <summary>A bubble of the roadmap, which announces a kind of level or a category of skins.</summary>
/// <param name="showLevelIndex">The campaign level that carries a skin category's bubble.</param>
public sealed record LevelShowData(
    LevelShowData.LevelShowItem showItem, Sprite sprite, int localizationID, int showLevelIndex = 0)
{
    /// <summary>A level kind's number is its entry in the level order.</summary>
    public enum LevelShowItem
    {
        Level_StreetPeople,
        Level_Pullover,
        Level_BorderCheck,
        Level_AirportAlcohol,
        Level_StreetCar,
        Level_XrayBody,
        Level_XrayBaggage,
        Level_ReadPlate,
        Level_BorderCarShoot,
        Level_CarCops,
        Level_Pasaport,
        Level_CatchImmigrant,
        Level_Fence,
        Level_Swat,
        Level_TransportPuzzle,
        Character = 1000,
        Dog,
        Car,
        Gun,
    }

    /// <summary>The inventory tab that it unlocks; none for a kind of level.</summary>
    public int? InventoryTab => showItem >= LevelShowItem.Character ? showItem - LevelShowItem.Character : null;
}
