/*
 * Lists haircuts with Short first, so a default value is not bald.
 */
namespace Brevantor.Art.People.Wardrobe;

/// <summary>A haircut.</summary>
public enum Hair
{
    Short,
    Bald,
    Balding,
    Crop,
    Quiff,
    Spiky,
    Mohawk,
    Curly,
    Bob,
    Long,
    Ponytail,
    Pigtails,
    Bun,
}
