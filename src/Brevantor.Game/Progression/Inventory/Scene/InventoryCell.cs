/*
 * Turns a tab and an item number into a clickable cell: a picture, stat bars, an owned mark, price
 * tags and an unlock badge, all handed to the InventoryItem that is returned. InventoryScene calls
 * Build for each item of each shelf, and reads Size to fit the selection border. It also makes the
 * faces of the purchase button from Badges, so a change to that table alters both the tags and the
 * button.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Services.Offers.Scene;
using static Brevantor.Game.Progression.Inventory.InventoryEnums;

namespace Brevantor.Game.Progression.Inventory.Scene;

/// <summary>Builds one cell of the inventory.</summary>
internal static class InventoryCell
{
    // By tab. A photograph has a margin around its model, and guns leave room for their bars.
    private static readonly (float Side, float Drop)[] Pictures = [(164, 88), (176, 94), (270, 96), (210, 70)];

    public static Vector2 Size { get; } = new(244, 246);

    /// <summary>The look of each way to unlock.</summary>
    public static IReadOnlyList<(InventoryType Type, Sprite Icon, Color Back, string Suffix)> Badges { get; } =
    [
        (InventoryType.Gold, Icon.Gold, Color.Hex(0x8fd0ff), ""),
        (InventoryType.Diamond, Icon.Diamond, Color.Hex(0x5fe3d0), ""),
        (InventoryType.Video, Icon.Video, Color.Hex(0xc9a0ff), " x"),
        (InventoryType.Level, Icon.Lock, UiColors.Grey, ""),
        (InventoryType.InApp, Icon.Store, UiColors.Yellow, ""),
        (InventoryType.Event, Icon.GuardEvent, Color.Hex(0xff9cc8), ""),
    ];

    public static InventoryItem Build(Widget grid, int tab, int item, InventoryType type, GameManager hub)
    {
        var button = grid.ImageButton(InventoryItemsBaseMap.MapValue[tab][item]).Tinted(Color.White)
            .Sized(Size.X, Size.Y);
        var picture = button.Image(null).Sized(Pictures[tab].Side).At(Anchor.Top, 0, -Pictures[tab].Drop);
        // Two columns of bars 98 wide and 22 high take 196 by 44, which just fits this group of
        // 200 by 44. The group sits 16 higher for guns.
        var bars = button.Group("Bars").Sized(200, 44).At(Anchor.Bottom, 0, tab == GunTab ? 100 : 84);
        var owned = Tag(button, Icon.Tick, UiColors.Green);
        owned.Amount.Localized(InventoryText.Owned);
        var cell = button.Add(new InventoryItem
        {
            backImg = button,
            iconImg = picture,
            OwnedMark = owned,
            Stats = StatBars.Build(bars, new Vector2(98, 22), columns: 2, isCaptioned: false),
            inventoryBottomLayouts =
            [
                .. Badges.Where(badge => badge.Type == type || badge.Type == InventoryType.Gold).Select(badge =>
                {
                    // An item gets the tag of its own type plus a gold one, so a Video item has
                    // two tags and a Gold item one. The tags and the owned mark share one place on
                    // the cell, so they overlap if more than one is active.
                    var tag = Tag(button, badge.Icon, UiColors.Navy);
                    if (badge.Type == InventoryType.Video)
                    {
                        tag.Icon.ShowsTicket(hub);
                    }

                    return new InventoryItem.InventoryBottomLayout(
                        badge.Type, Skins.Key(badge.Back), tag, tag.Amount, suffix: badge.Suffix);
                }),
            ],
            isUnlocked = button.Badge().At(Anchor.TopRight, -26, -26).Hidden(),
        });
        button.Clicked += cell.OnButtonClick;
        return cell;
    }

    private static Counter Tag(Widget cell, Sprite icon, Color color) =>
        cell.Counter(icon, "").Tinted(color).Sized(210, 60).At(Anchor.Bottom, 2, 46);
}
