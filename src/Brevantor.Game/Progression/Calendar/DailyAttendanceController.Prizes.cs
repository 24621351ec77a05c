/*
 * Pays out a calendar cell and records that it was collected. A click accepted by OnItemClicked
 * reaches ChangeWillGivenReward, which marks the day as taken, has GivePrize pay, then updates the
 * cells. Gold and diamonds are credited at once while a UFO flies from the cell; UfoCompleted runs
 * when that flight ends.
 */
using Brevantor.Game.Progression.Inventory;
using Brevantor.Game.Services.Store;
using static Brevantor.Game.Shell.Hub.DailyReward;

namespace Brevantor.Game.Progression.Calendar;

// Collecting a cell, and what it pays.
public sealed partial class DailyAttendanceController
{
    private const string Context = "daily_prize";
    private const string RobotProduct = "dravolenrobot";
    private const int LastDayGold = 500;
    private const int CharacterTab = 0;
    private const int CarTab = 2;
    private const int RobotItem = 11;

    public required UFOItem goldUFO { get; init; }
    public required UFOItem diamondUFO { get; init; }

    public void UfoCompleted(bool isGold)
    {
        var mainPage = MainPageManager.Required;
        Action refresh = isGold ? mainPage.RefreshGold : mainPage.RefreshDiamond;
        refresh();
        (isGold ? goldUFO : diamondUFO).Object.Hide();
    }

    /// <summary>
    /// The flight starts at the widget passed in: the day text for gold, the item picture for
    /// diamonds.
    /// </summary>
    private static void Launch(UFOItem ufo, int amount, Widget from)
    {
        ufo.RewardAmount = amount;
        ufo.Launch();
        ufo.Object.Position = from.Position;
    }

    /// <summary>
    /// The character and the car share one item number, so both are marked as owned before the
    /// inventory, prices, skins and store buttons are refreshed.
    /// </summary>
    private static void GiveRobotPack(string source)
    {
        DataModel.InventoryStates[CharacterTab, RobotItem] = DataModel.InventoryStates[CarTab, RobotItem] = true;
        var inventory = InventoryManager.Required;
        inventory.OnSelectEvent(CharacterTab, RobotItem, false);
        inventory.OnSelectEvent(CarTab, RobotItem, false);
        inventory.SetSkinPrices();
        GameManager.Required.ChangeSkins();
        IAPManager.Required.RefreshOwnedButtons(RobotProduct);
        AmplitudeManager.DailyLoginEvents("skin", 1, source);
    }

    private void ChangeWillGivenReward(int day)
    {
        DataModel.HasTakenDailyReward.Value = true;
        DataModel.DailyRewardTimer.Value = _dateTimeNow;
        // NextCell is worked out from this counter, so from here on it already means the following
        // cell; the steps below therefore use day. After the seventh cell the counter goes from 6
        // to 7, and NextCell from 6 to 0.
        DataModel.DailyRewardWillGivenRewardID.Value++;
        GivePrize(day);
        dailyAttendanceUIObjects[day].isCollected = true;
        SetActiveDay(day + 1);
        PointAt(NoDay);
        GameManager.Required.CheckUnlocksAndAvailables();
    }

    private void GivePrize(int day)
    {
        var (cell, source) = (dailyAttendanceUIObjects[day], $"day_{day}");
        switch (cell.containedItem)
        {
            case RewardType.Gold:
                GiveGold(cell.amount);
                break;
            case RewardType.Diamond:
                Launch(diamondUFO, cell.amount, cell.itemImage);
                ResourceManager.SetDiamondCount(cell.amount, Context);
                AmplitudeManager.DailyLoginEvents("diamond", cell.amount, source);
                break;
            // On the first six days every reward but gold and diamonds ends here, so the cases
            // below are reached only on the seventh.
            case var tool when day != LastDay:
                GameManager.Required.SetButtonState(tool, true);
                break;
            case RewardType.Robocop when !DataModel.InventoryStates[CharacterTab, RobotItem]:
                GiveRobotPack(source);
                break;
            // A seventh day whose pack is already owned pays 500 gold, whatever amount the cell
            // holds.
            default:
                GiveGold(LastDayGold);
                break;
        }

        void GiveGold(int amount)
        {
            Launch(goldUFO, amount, cell.dayText);
            ResourceManager.SetGoldCount(amount, Context);
            AmplitudeManager.DailyLoginEvents("coin", amount, source);
        }
    }
}
