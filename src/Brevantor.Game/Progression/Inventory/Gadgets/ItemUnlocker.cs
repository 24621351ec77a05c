/*
 * Runs a gadget offer through two popups and answers the asker once. Set gameItem and response
 * before showing rewardPopup: taking the gadget swaps it for unlockPopup, whose finished animation
 * answers true, while closing the offer answers false.
 */
namespace Brevantor.Game.Progression.Inventory.Gadgets;

/// <summary>Offers a gadget in a popup, and tells whoever asked whether it was taken.</summary>
public sealed class ItemUnlocker : Component
{
    private static readonly InstanceSlot<ItemUnlocker> Slot = new();

    private static readonly string[] AnalyticsNames =
        ["motorcycle", "helicopter", "tazer", "dog", "pepper_spray", "detector", "spike", "car_tow", "car_plate"];

    public static ItemUnlocker? Instance => Slot.Value;
    public static ItemUnlocker Required => Slot.Required;

    /// <summary>In the order of <see cref="GameItemType"/>.</summary>
    public required IReadOnlyList<GameItem> items { get; init; }

    public required Widget rewardPopup { get; init; }
    public required Widget unlockPopup { get; init; }
    public Action<bool>? response { get; set; }

    /// <summary>The gadget that the popups present.</summary>
    public GameItemType gameItem { get; set; }

    /// <summary>
    /// A number outside the list gives an empty name instead of failing.
    /// </summary>
    public static string GetItemName(GameItemType type) => AnalyticsNames.ElementAtOrDefault((int)type) ?? "";

    /// <summary>
    /// Adds the gadget's whole reward count to the stock. The popups do not call this, so a true
    /// answer alone adds nothing.
    /// </summary>
    public void AddItem(GameItemType type) => DataModel.OwnedGameItems[(int)type] += items[(int)type].rewardCount;

    public void UnlockItem()
    {
        rewardPopup.Hide();
        unlockPopup.Show();
    }

    public void OnUnlockItemAnimComplete()
    {
        InvokeResponse(true);
        unlockPopup.Hide();
    }

    public void OnCloseButtonClick()
    {
        InvokeResponse(false);
        rewardPopup.Hide();
    }

    public void InvokeResponse(bool isTaken)
    {
        response?.Invoke(isTaken);
        // Cleared so that an answer cannot reach the same asker again on a later offer.
        response = null;
    }

    protected override void Awake() => Slot.Claim(this);
}
