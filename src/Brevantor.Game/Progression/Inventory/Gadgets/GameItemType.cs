namespace Brevantor.Game.Progression.Inventory.Gadgets;

/// <summary>The gadgets that can be held in stock.</summary>
public enum GameItemType
{
    Moto,
    Heli,
    Tazer,
    Dog,
    Pepper,
    Detector,
    Spike,
    Tow,
    CarPlate,
}
