namespace Brevantor.Art.Theme;

/// <summary>A drop-down on paper cards.</summary>
internal sealed class PaperDropDown : DropDown
{
    private const float ItemHeight = 96;

    public PaperDropDown(string name)
        : base(name, TextStyles.Body with { Align = TextAlign.Left })
    {
        (Sprite, Size) = (Skins.Card, new Vector2(600, 120));
        Caption.Fill(36, 22, 100, 8);
        this.Image(Skins.Chevron, UiColors.Navy).Sized(56).At(Anchor.Right, -60, 6);
    }

    protected override Widget MakeSheet(Widget parent) => parent.Card();

    protected override Button MakeItem(Widget parent, string option, bool isChosen)
    {
        var item = parent.ImageButton(option, Skins.Rounded).Sized(ItemHeight);
        item.Color = isChosen ? UiColors.Gold : Color.Clear;
        item.Label(option, Caption.Style).Fill(20, 4, 20, 4);
        return item;
    }
}
