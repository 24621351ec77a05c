namespace Brevantor.Art.People.Wardrobe;

/// <summary>What is worn below the waist.</summary>
public enum Bottom
{
    Trousers,
    Shorts,
    Skirt,
}
