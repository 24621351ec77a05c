namespace Brevantor.Art.People.Wardrobe;

/// <summary>What is worn above the waist.</summary>
public enum Top
{
    Tee,
    Striped,
    Shirt,
    Hoodie,
    Jacket,
    Suit,
    Uniform,
    Armour,
}
