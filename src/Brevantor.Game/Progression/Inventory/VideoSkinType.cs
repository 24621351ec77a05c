namespace Brevantor.Game.Progression.Inventory;

/// <summary>What can be offered for an advert. Each value is also the index of its inventory tab.</summary>
public enum VideoSkinType
{
    Char,
    Dog,
    Car,
}
