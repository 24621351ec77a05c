/*
 * Builds the widgets of one row and gives them to a LeadItem, which LeadManager fills later.
 * LeagueList uses it both for the pooled rows and for the player's own row drawn over them. The
 * medal and the line number share one place, and a handler on the row's line number picks which of
 * them shows.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Progression.League.Scene;

/// <summary>Builds one row of a league board.</summary>
internal static class LeagueRow
{
    private const float Height = 116;
    private const float Lift = 6;

    /// <summary>
    /// In order of place: the index is the line number less one.
    /// </summary>
    private static readonly Sprite[] Medals = [Icon.GoldMedal, Icon.SilverMedal, Icon.BronzeMedal];

    public static LeadItem Build(Widget parent, float width)
    {
        var card = parent.Card().Sized(width, Height).Named("Row");
        var position = card.Label("", TextStyles.Caption).Sized(120, 64).At(Anchor.Left, 84, Lift);
        var medal = card.Image(null).Sized(96).At(Anchor.Left, 84, Lift).Hidden();
        var avatar = card.Image(null).Sized(104).At(Anchor.Left, 208, Lift);
        var name = card.Label("", TextStyles.Body).Aligned(TextAlign.Left).Fill(280, 2 * Lift + 10, 310, 10);
        (name.IsLiteral, name.Wraps) = (true, false);
        var experience = card.Counter(Icon.Experience).Sized(190, 62).Docked(Anchor.Right, -22, Lift);
        var row = card.Add(new LeadItem
        {
            rankSprites = RankEmblems.All,
            backImg = card,
            lineNumTxt = position,
            nickTxt = name,
            avatarImg = avatar,
            frameImg = avatar.Image(null).Fill(),
            levelTxt = experience.Amount,
            rankImg = card.Image(null).Sized(80).At(Anchor.Right, -266, Lift),
            selectedColor = UiColors.Gold,
            unselectedColor = UiColors.Paper,
        });
        row.LineNumChanged += line =>
        {
            medal.Sprite = Medals.ElementAtOrDefault(line - 1);
            (medal.Active, position.Active) = (medal.Sprite != null, medal.Sprite == null);
        };
        return row;
    }
}
