/*
 * Lays equal buttons side by side in a bar and gives them to an InventoryTabManager, which
 * receives clicks by index and holds the lit key as its underline. The order of the arguments is
 * the order of the tabs.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Progression.Inventory.Scene;

/// <summary>A bar of equal tabs, each with an icon and a name, and a lit key under the chosen one.</summary>
public static class TabBar
{
    private const float Height = 120;
    private const float IconSide = 80;

    public static InventoryTabManager Build(Widget parent, float width, params (int TextId, Sprite Icon)[] tabs)
    {
        var bar = parent.Well(UiColors.Night).Sized(width, Height).Named(nameof(TabBar));
        var pitch = width / tabs.Length;
        var lit = bar.Image(Skins.Key(UiColors.Blue)).Sized(pitch, Height);
        // Places count from the bar's centre: with a width of 1030 and four tabs the pitch is
        // 257.5, and the first button is at 128.75 - 515 = -386.25.
        var buttons = tabs
            .Select((_, i) => bar.ImageButton($"Tab {i}").Sized(pitch, Height).At((i + 0.5f) * pitch - width / 2, 0))
            .ToList();
        var manager = bar.Add(new InventoryTabManager
        {
            tabButtons = [.. buttons.Zip(tabs, (button, tab) => Dress(button, tab.TextId, tab.Icon))],
            selectedColor = Color.White,
            unSelectedColor = UiColors.Grey,
            underlineRct = lit,
        });
        foreach (var (index, button) in buttons.Index())
        {
            button.Clicked += () => manager.OnButtonClick(index);
        }

        return manager;
    }

    private static InventoryTabManager.TabButton Dress(Widget button, int textId, Sprite icon)
    {
        // The name gets what the icon and 50 of margin leave, up to 220: a button 257.5 wide
        // leaves 127.5. The offsets then put icon and name about the centre together, with a gap
        // of 4 between them.
        var room = MathF.Min(button.Width - IconSide - 50, 220);
        var picture = button.Image(icon).Sized(IconSide).At(-room / 2, 8);
        var name = button.Label("", TextStyles.Caption).Sized(room, 70).At(IconSide / 2 + 4, 8);
        return new(name, textId, picture.Image(Icon.Lock).Sized(56).At(Anchor.BottomRight, -10, 14).Hidden());
    }
}
