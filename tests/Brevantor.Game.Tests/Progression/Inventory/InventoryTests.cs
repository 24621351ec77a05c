/*
 * Tests what the player owns, selects and buys, and the popups that offer gadgets. Several tests
 * plant saved values in DataModel, start the game at home and drive the real InventoryManager;
 * others build a single component with recording callbacks and need no home screen. Where stored
 * values matter, they are set before the component or game starts, because that is when they are
 * checked.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Progression.Inventory;
using Brevantor.Game.Progression.Inventory.Gadgets;
using Brevantor.Game.Shell.Toasts;
using static Brevantor.Game.Progression.Inventory.InventoryEnums;

namespace Brevantor.Game.Tests.Progression.Inventory;

public sealed class InventoryTests : HomeTest
{
    private static InventoryManager Inventory => InventoryManager.Required;

    [Fact]
    public void TheSubscriptionLendsItsPremiumItems()
    {
        DataModel.IsVipSubscriptionActive.Value = true;
        // Asks for each of the twelve guns, so an item lent by mistake fails the test as surely as
        // a missing one.
        Assert.Equal([0, 4, 8, 10],
            Enumerable.Range(0, 12).Where(gun => InventoryDataManager.GetSkinItemState(3, gun)));

        DataModel.IsVipSubscriptionActive.Value = false;
        // The loan is not kept as ownership: gun 4 is refused once the flag is off.
        Assert.False(InventoryDataManager.GetSkinItemState(3, 4));
    }

    [Fact]
    public void SelectionsThatDoNotExistFallBackToTheFirstItem()
    {
        (DataModel.SelectedGun.Value, DataModel.SelectedWeaponID.Value, DataModel.SelectedDog.Value) = (15, 42, -2);

        StartAtHome();
        // The car is selected by a call with index 12, while the bad gun, weapon and dog come from
        // the saved data. The weapon falls back to 1, the others to 0.
        Inventory.OnSelectEvent(2, 12, isFakeSelect: false);

        Assert.Equal((0, 1), (DataModel.SelectedGun.Value, DataModel.SelectedWeaponID.Value));
        Assert.Equal((0, 0), (DataModel.SelectedDog.Value, DataModel.SelectedCar.Value));
    }

    [Fact]
    public void APreviewStoresNothingUntilItsButtonIsPressed()
    {
        DataModel.GoldCount.Value = 900;
        StartAtHome();

        Inventory.OnSelectEvent(0, 1, isFakeSelect: true);
        Assert.Equal((0, true), (DataModel.SelectedCharacter.Value, Inventory.purchaseBtnObj.Object.Active));

        Inventory.OnPurchaseBtnClick();
        // Gold of 0 shows that the purchase took the whole 900, and the selection moves to 1 only
        // now.
        Assert.Equal((1, false, 0), (DataModel.SelectedCharacter.Value, Inventory.purchaseBtnObj.Object.Active, Gold));
    }

    /// <summary>
    /// A locked tab answers with a toast and nothing else, so a missing toast manager must not pass quietly.
    /// </summary>
    [Fact]
    public void ALockedTabWithoutTheToastManagerNamesIt()
    {
        StartAtHome();
        var tabs = Inventory.tabManager;
        (tabs.TabLockStates[1], tabs.ShowLevelIndexes) = (true, [0, 5, 0, 0]);
        InGameNotiManager.Required.Object.Destroy();
        Step();

        var missing = Assert.Throws<InvalidOperationException>(() => tabs.OnButtonClick(1));
        Assert.Contains(nameof(InGameNotiManager), missing.Message);
    }

    [Theory]
    [InlineData(true, 12)]
    [InlineData(false, 0)]
    public void TheEventsOfficerIsHandedOverOnlyAtItsEnd(bool hasEnded, int equipped)
    {
        StartAtHome();
        DataModel.NewEventEnded.Value = hasEnded;

        // The call is the same in both rows; NewEventEnded alone decides whether item 12 is
        // granted and equipped.
        Inventory.inventoryTabs[0].items[12].item.OnEventEnded();

        Assert.Equal((hasEnded, equipped), (DataModel.InventoryStates[0, 12], DataModel.SelectedCharacter.Value));
    }

    [Fact]
    public void AdvertCellsShowATicketWhileOneWouldPay()
    {
        StartAtHome();
        var cell = Inventory.inventoryTabs[0].items[4].item;
        var mark = (Counter)cell.inventoryBottomLayouts.Single(it => it.inventoryType == InventoryType.Video).obj;
        Assert.Equal(Icon.Video, mark.Icon.Sprite);

        // The same mark is read again without rebuilding the cell, so the change in ticket count
        // has to reach a cell already on show.
        ResourceManager.SetSkipAdTicketCount(1, "test");
        Assert.Equal(Icon.Ticket, mark.Icon.Sprite);
    }

    [Fact]
    public void AColourThatOneModelLacksIsResetForAll()
    {
        DataModel.SelectedCharacterColor.Value = 1;
        List<int> painted = [];

        // Colour 1 exists for the skin with two colours but not for the one with a single colour.
        // The list of exactly two zeros also shows that neither skin was first painted with the
        // saved 1.
        Add(new SkinChanger { skins = [new SkinSetup(2, painted.Add), new SkinSetup(1, painted.Add)] });

        Assert.Equal([0, 0], painted);
        Assert.Equal(0, DataModel.SelectedCharacterColor.Value);
    }

    [Fact]
    public void AGadgetOfferIsAnsweredOnce()
    {
        List<bool> answers = [];
        var unlocker = Add(new ItemUnlocker
        {
            items = [],
            rewardPopup = new Widget("Reward"),
            unlockPopup = new Widget("Unlock"),
            response = answers.Add,
        });

        unlocker.UnlockItem();
        // Ends the unlock by hand, which gives the answer; the close after it must not add a
        // second entry to the list.
        Add(new UnlockPanelEvent()).OnEventComplete();
        unlocker.OnCloseButtonClick();

        Assert.Equal([true], answers);
    }

    [Fact]
    public void TheGadgetPopupsPresentTheGadgetAndAnswerWhenTheUnlockEnds()
    {
        StartAtHome();
        List<bool> answers = [];
        var unlocker = ItemUnlocker.Instance!;
        (unlocker.gameItem, unlocker.response) = (GameItemType.Tazer, answers.Add);
        // The gadget is set before the popup is shown, because its texts are made from it.
        unlocker.rewardPopup.Show();
        Step(2);
        var texts = unlocker.rewardPopup.Tree().OfType<Label>().Select(label => label.Text);
        Assert.Contains("Taser x3", texts);

        unlocker.UnlockItem();
        // Nobody ends the unlock by hand here; it has to finish within this time, answer once and
        // put both popups away.
        Run(2);
        Assert.Equal([true], answers);
        Assert.Equal((false, false), (unlocker.rewardPopup.Active, unlocker.unlockPopup.Active));
    }
}
