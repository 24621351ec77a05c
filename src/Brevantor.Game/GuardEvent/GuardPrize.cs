using Brevantor.Game.Progression.Inventory;

namespace Brevantor.Game.GuardEvent;

/// <summary>What the guard event's end pays for the player's place: an officer, diamonds or gold.</summary>
public static class GuardPrize
{
    public const int DiamondPrize = 15;
    public const int GoldPrize = 2500;
    public const int EventOfficer = 12;

    private const int PaidPlaces = 3;

    /// <summary>
    /// Marks the event over and pays the place's prize, the first time only: the event's countdown reports its end
    /// at every reading afterwards. The place paid, or none.
    /// </summary>
    public static int? EndEvent(Func<InventoryItem?> officerCell)
    {
        var wasEnded = DataModel.NewEventEnded.Value;
        DataModel.NewEventEnded.Value = true;
        DataModel.NewEventIsShown.Value = false;
        if (wasEnded)
        {
            return null;
        }

        var place = DataModel.NewEventPlayerPosition.Value;
        switch (place)
        {
            case 0:
                GrantEventOfficer(officerCell());
                break;
            case 1:
                ResourceManager.SetDiamondCount(DiamondPrize, "pink_guard_level_end");
                break;
            case 2:
                ResourceManager.SetGoldCount(GoldPrize, "pink_guard_event_end");
                break;
        }

        return place is >= 0 and < PaidPlaces ? place : null;
    }

    /// <summary>
    /// The officer of first place is owned and worn from the save itself: the event may end before the inventory has
    /// a cell to hand it over, and it ends only once.
    /// </summary>
    private static void GrantEventOfficer(InventoryItem? cell)
    {
        InventoryDataManager.SetSkinItemState(InventoryEnums.CharacterTab, EventOfficer, true);
        DataModel.SelectedCharacter.Value = EventOfficer;
        DataModel.SelectedCharacterHealth.Value = InventoryDataManager.GetPoliceHealth(EventOfficer);
        if (cell != null)
        {
            cell.OnEventEnded();
        }
        else
        {
            GameManager.Required.ChangeSkins();
        }
    }
}
