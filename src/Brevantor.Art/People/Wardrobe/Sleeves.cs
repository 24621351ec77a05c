namespace Brevantor.Art.People.Wardrobe;

/// <summary>How far the top reaches down the arms.</summary>
public enum Sleeves
{
    Short,
    Long,
    None,
}
