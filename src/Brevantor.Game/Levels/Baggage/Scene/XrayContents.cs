/*
 * Maps item ids to a model, a scanner colour and a verdict. Both methods ask XrayUIManager.NamesOf
 * for the ids in a picture and look each one up here, so the picture drawn, the names listed and
 * the guilt of the bag come from the same ids.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Game.Levels.Baggage.Scene;

/// <summary>
/// What each named item looks like under the scanner, in the false colours that tell metal, plastic and organic
/// things apart, and whether it may fly.
/// </summary>
public static class XrayContents
{
    private static readonly Color Metal = Sky;
    private static readonly Color Plastic = Lime;
    private static readonly Color Organic = Orange;

    /// <summary>
    /// The keys are the ids that NamesOf yields. An id without an entry throws
    /// KeyNotFoundException, so an item added to a picture needs a row here as well.
    /// </summary>
    private static readonly Dictionary<int, (Action<MeshBuilder> Model, Color Colour, bool IsIllegal)> Items = new()
    {
        [91] = (Luggage.Laptop, Plastic, false),
        [92] = (Luggage.Shoes, Organic, false),
        [93] = (Luggage.Sunglasses, Plastic, false),
        [94] = (Luggage.Toothbrush, Plastic, false),
        [95] = (Luggage.TShirt, Organic, false),
        [96] = (Luggage.Camera, Plastic, false),
        [97] = (Luggage.Book, Organic, false),
        [98] = (Luggage.Headphones, Plastic, false),
        [99] = (Luggage.Charger, Plastic, false),
        [100] = (Luggage.Hairdryer, Plastic, false),
        [102] = (Luggage.Pistol, Metal, true),
        [103] = (Luggage.Knife, Metal, true),
        [105] = (Luggage.Grenade, Metal, true),
        [106] = (Luggage.WaterBottle, Organic, false),
        [107] = (Luggage.Dynamite, Organic, true),
        [110] = (Luggage.BrassKnuckles, Metal, true),
        [261] = (Belongings.Pills, Organic, true),
        [702] = (Luggage.TeddyBear, Organic, false),
        [707] = (Luggage.Stowaway, Organic, true),
        [924] = (Belongings.Cash, Organic, true),
        [925] = (Belongings.RubberDuck, Organic, false),
        [926] = (Luggage.GoldBars, Metal, true),
    };

    /// <summary>
    /// One forbidden item is enough: ids 91 and 103 together give true because of the knife, while
    /// 91 and 92 give false. A picture with no ids counts as legal.
    /// </summary>
    public static bool IsIllegal(int picture) => XrayUIManager.NamesOf(picture).Any(id => Items[id].IsIllegal);

    public static Sprite Picture(int picture, Vector2 size) =>
        Luggage.XrayPicture(
            [.. XrayUIManager.NamesOf(picture).Select(id => (Items[id].Model, Items[id].Colour))],
            size);
}
