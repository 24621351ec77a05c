namespace Brevantor.Art.People.Wardrobe;

/// <summary>What is worn on the head.</summary>
public enum Hat
{
    None,
    Cap,
    BackwardsCap,
    Beanie,
    Trilby,
    SunHat,
    HardHat,
    PeakedCap,
    Ranger,
    Bowler,
    Beret,
    Helmet,
    Balaclava,
    Beacon,
    Antenna,
    Shako,
    TopHat,
}
