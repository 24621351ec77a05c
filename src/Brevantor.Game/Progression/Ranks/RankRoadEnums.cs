namespace Brevantor.Game.Progression.Ranks;

/// <summary>The kinds of things that lie along the rank road.</summary>
public static class RankRoadEnums
{
    /// <summary>The three skins are in the order of the inventory's tabs.</summary>
    public enum GiftType
    {
        Gold,
        Diamond,
        SkinChar,
        SkinDog,
        SkinCar,
    }
}
