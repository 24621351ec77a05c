namespace Brevantor.Game.Runtime.Bus;

/// <summary>Bus topics from the cases to the crime board. Each carries a bool: show that evidence.</summary>
public static class CrimeEvents
{
    public const string CLOSE_ITEMS_ONE = "Crime_ObjectFind_CloseItemsOne";
    public const string CLOSE_ITEMS_TWO = "Crime_ObjectFind_CloseItemsTwo";
    public const string STAGE_WEAPONS_ONE = "Crime_MurderWeapon_StageWeaponsOne";
    public const string STAGE_WEAPONS_TWO = "Crime_MurderWeapon_StageWeaponsTwo";
}
