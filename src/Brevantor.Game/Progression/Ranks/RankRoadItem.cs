/*
 * Fills one rank's card and keeps its gift box in step with the button beside it. Init writes the
 * name and emblem, then hands over to SetYouState for the card's look and SetGifts for the prizes,
 * while the experience threshold comes separately through ShowThreshold. The widgets are wired up
 * at construction and nothing is remembered between calls, so Init can run again on the same cell.
 */
using static Brevantor.Game.Progression.Ranks.RankRoadEnums;

namespace Brevantor.Game.Progression.Ranks;

/// <summary>One rank's cell on the rank road.</summary>
public sealed class RankRoadItem : Component
{
    public required Color activeColor { get; init; }
    public required Sprite passiveIcon { get; init; }
    public required Sprite activeIcon { get; init; }
    public required Image backFrameImg { get; init; }
    public required Label rankNameTxt { get; init; }
    public required Label thresholdTxt { get; init; }
    public required Image rankImg { get; init; }
    public required Widget youObj { get; init; }
    public required Widget totalLockObj { get; init; }
    public required Widget outline { get; init; }
    public required Widget giftBox { get; init; }
    public required Widget goldItem { get; init; }
    public required Widget diamondItem { get; init; }
    public required Widget skinItem { get; init; }
    public required Label goldTxt { get; init; }
    public required Label diamondTxt { get; init; }
    public required Image skinImg { get; init; }

    public void Init(Sprite sprite, int localID, IReadOnlyList<RankManager.Gift> gifts, bool isYou, bool isActive)
    {
        rankNameTxt.Text = Localizator.Localize(localID);
        rankImg.Sprite = sprite;
        SetYouState(isYou, isActive);
        SetGifts(gifts);
    }

    public void ShowThreshold(int experience) => thresholdTxt.Text = $"{experience}";

    /// <summary>
    /// Flips the whole box and leaves its counters alone, so the amounts written by SetGifts are
    /// still there when it opens again.
    /// </summary>
    public void OnGiftButtonClick()
    {
        GameManager.Required.PlayButtonClick();
        giftBox.Active = !giftBox.IsLive;
    }

    /// <summary>
    /// The two flags are independent: a rank that is active but not the player's gets the outline
    /// and the active sprite, yet keeps a white tint and no badge.
    /// </summary>
    private void SetYouState(bool isYou, bool isActive)
    {
        (outline.Active, totalLockObj.Active, youObj.Active) = (isActive, !isActive, isYou);
        backFrameImg.Sprite = isActive ? activeIcon : passiveIcon;
        backFrameImg.Color = isYou ? activeColor : Color.White;
    }

    /// <summary>
    /// All three items are hidden first, so a kind missing from the list cannot linger from an
    /// earlier call. There is one slot per kind: gold gifts of 100 and then 50 would show 50.
    /// </summary>
    private void SetGifts(IReadOnlyList<RankManager.Gift> gifts)
    {
        goldItem.Active = diamondItem.Active = skinItem.Active = false;
        foreach (var gift in gifts)
        {
            switch (gift.giftType)
            {
                case GiftType.Gold:
                    (goldItem.Active, goldTxt.Text) = (true, $"{gift.amount}");
                    break;
                case GiftType.Diamond:
                    (diamondItem.Active, diamondTxt.Text) = (true, $"{gift.amount}");
                    break;
                // The three skin kinds share one slot and show an icon without an amount.
                default:
                    (skinItem.Active, skinImg.Sprite) = (true, gift.skinIcon);
                    break;
            }
        }
    }
}
