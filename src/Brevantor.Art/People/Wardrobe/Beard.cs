namespace Brevantor.Art.People.Wardrobe;

/// <summary>Hair on the face.</summary>
public enum Beard
{
    None,
    Stubble,
    Moustache,
    Goatee,
    Full,
}
