/*
 * Lays out one card and hands its widgets to a RankRoadItem, which later fills in the texts,
 * sprites and states. Build leaves the captions and the emblem empty, and decides for itself only
 * whether the gift button is there at all. Positions on the road are passed in, so the milestones
 * of all cards can share one line.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Progression.Ranks.Scene;

/// <summary>A rank's card, with its milestone on the road to the left of it.</summary>
internal static class RankCell
{
    private const float Width = 800;
    private const float Height = 250;
    private const float EmblemX = 125;

    /// <param name="roadX">Where the road runs, measured from the card's middle.</param>
    public static RankRoadItem Build(Widget cell, float roadX, bool hasGifts)
    {
        cell.Sized(Width, Height);
        // Reaches past the card's edges through negative margins and is added before the frame,
        // which covers all but a golden rim.
        var outline = cell.Image(Skins.Rounded, UiColors.Gold).Fill(-5, -1, -5, -5);
        var frame = cell.Image(Skins.Card).Fill();
        var emblem = cell.Image(null).Sized(190).At(Anchor.Left, EmblemX, 8);
        var name = cell.Label("", TextStyles.Heading).Sized(520, 80).Docked(Anchor.TopLeft, 245, -16);
        // The lock sits in a group of its own, so RankRoadItem can switch it without touching the
        // emblem it overlaps.
        var padlock = cell.Group("Locked");
        padlock.Image(Icon.Lock).Sized(84).At(Anchor.Left, EmblemX + 66, -56);

        var milestone = cell.Pill(UiColors.Night).Sized(170, 78).At(roadX, 0);
        milestone.Image(Icon.Experience).Sized(74).At(Anchor.Left, 14, 4);
        var you = cell.Badge("", UiColors.Green).Captioned(RankText.You).Sized(160, 68).At(roadX, 78);

        // Held by its left edge at 245, in line with the name above, so the row starts there
        // however many gifts are showing.
        var giftBox = cell.Row(12).Pivoted(Anchor.Left).At(Anchor.BottomLeft, 245, 92).Named("Gifts");
        var gold = giftBox.Counter(Icon.Gold).Sized(178, 64);
        var diamonds = giftBox.Counter(Icon.Diamond).Sized(140, 64);
        var skin = giftBox.Disc(UiColors.Gold).Sized(116);
        var item = cell.Add(new RankRoadItem
        {
            activeColor = Color.Hex(0xffc82a),
            passiveIcon = Skins.Key(Color.Hex(0x5468c0)),
            activeIcon = Skins.Key(Color.Hex(0xf4f8ff)),
            backFrameImg = frame,
            rankNameTxt = name.Aligned(TextAlign.Left),
            thresholdTxt = milestone.Label("", TextStyles.Small).Fill(50, 8, 14, 4),
            rankImg = emblem,
            youObj = you,
            totalLockObj = padlock,
            outline = outline,
            giftBox = giftBox,
            goldItem = gold,
            diamondItem = diamonds,
            skinItem = skin,
            goldTxt = gold.Amount,
            diamondTxt = diamonds.Amount,
            skinImg = skin.Image(null).Sized(136).At(0, 10),
        });
        // A rank without gifts gets no button, since opening its box would show nothing.
        cell.ImageButton("Gift", Icon.Gift).Sized(104).At(Anchor.BottomRight, -62, 92)
            .OnClick(item.OnGiftButtonClick).Active = hasGifts;
        return item;
    }
}
