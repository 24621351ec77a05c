namespace Brevantor.Art.People.Wardrobe;

/// <summary>What is worn over the eyes.</summary>
public enum Glasses
{
    None,
    Round,
    Square,
    Shades,
    Mask,
}
