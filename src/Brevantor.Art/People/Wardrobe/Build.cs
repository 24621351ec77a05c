namespace Brevantor.Art.People.Wardrobe;

/// <summary>The shape of a body. All share one skeleton, so every clip suits every build.</summary>
public enum Build
{
    Average,
    Slim,
    Heavy,
    Muscular,
}
