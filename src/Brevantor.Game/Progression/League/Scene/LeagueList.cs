using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Progression.League.Scene;

/// <summary>The scrolling rows of a league board, with the player's row over them.</summary>
internal sealed class LeagueList
{
    private const int RowCount = 13;
    private const float Margin = 8;
    private const float RiseDistance = 4.5f * LeadSetter._spaceBtw;
    private const float RiseSeconds = 1.1f;

    private readonly ScrollView view;
    private readonly Widget holder;
    private readonly Widget rivals;
    private readonly Counter gain;

    /// <param name="gainSpot">Where the places gained show; without it, under the player's row.</param>
    public LeagueList(Widget well, Widget? gainSpot = null)
    {
        view = well.ScrollView().Fill(0, Margin, 0, Margin);
        view.Content.Height = RowCount * LeadSetter._spaceBtw + 2 * Margin;
        holder = view.Content.Group("Board").Sized(0, 0).At(Anchor.Top);
        rivals = holder.Group("Rivals");
        var width = well.Width * 0.92f;
        Rows = [.. Enumerable.Range(0, RowCount).Select(_ => LeagueRow.Build(rivals, width))];
        You = LeagueRow.Build(holder, width);
        gain = (gainSpot ?? You.RectTra).Counter(Icon.ArrowUp).Tinted(UiColors.Green).Sized(180, 60).Hidden();
        gain.At(gainSpot == null ? Anchor.Bottom : Anchor.Center, gainSpot == null ? 90 : 0, gainSpot == null ? 4 : 0);
    }

    public IReadOnlyList<LeadItem> Rows { get; }
    public LeadItem You { get; }

    /// <summary>Wherever the rows were laid out, they fill the scrolling area, which opens on the player.</summary>
    public void CentreOnPlayer()
    {
        var top = Rows[0].RectTra.AnchoredPosition.Y + LeadSetter._spaceBtw / 2 + Margin;
        holder.AnchoredPosition = new Vector2(0, -top);
        view.ScrollTo(You.RectTra);
    }

    /// <summary>The rivals sweep down past the player, whose gain counts up.</summary>
    public void ShowRise(int places)
    {
        rivals.CompleteTweens();
        gain.Active = places > 0;
        if (places > 0)
        {
            rivals.TweenProgress(RiseSeconds, share => Sweep(places, share)).WithEase(Ease.InOutCubic);
            Sweep(places, 0);
        }
    }

    private void Sweep(int places, float share)
    {
        rivals.AnchoredPosition = new Vector2(0, RiseDistance * (1 - share));
        gain.Amount.Text = $"+{MathF.Round(places * share)}";
        if (share < 1 && rivals.IsLive)
        {
            GameManager.instance?.PlayLeaderSound();
        }
    }
}
