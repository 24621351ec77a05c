/*
 * Assembles a league board from a list of rows, a countdown and a LeadSetter, and connects their
 * events. ForSuccess lays out a header with shield, title and clock, then hands those parts to
 * Build. Countdown and Build take their parents from the caller, so another page can place the
 * same parts in its own layout.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Progression.League.Scene;

/// <summary>Builds the success screen's league board, and the parts that the league page shares.</summary>
internal static class LeagueBoard
{
    private const float HeaderHeight = 130;

    public static LeadSetter ForSuccess(Widget parent)
    {
        var panel = parent.Panel(UiColors.Blue).Fill().Named("League");
        var shield = panel.Image(null).Sized(160).At(Anchor.TopLeft, 110, -54);
        var title = panel.Label("", TextStyles.Caption).Aligned(TextAlign.Left)
            .Sized(250, 112).Docked(Anchor.TopLeft, 204, -14);
        var countdown = Countdown(panel);
        countdown.backImg.At(Anchor.TopRight, -200, -70);

        // The places gained show in the header, beside the clock, where they cover no row.
        var gainSpot = panel.Group("Gain").Sized(180, 60).At(Anchor.TopRight, -460, -70);
        // The last margin is the header's height, which keeps the rows clear of the shield, title
        // and clock.
        var well = panel.Well(UiColors.Navy).Fill(24, 28, 24, HeaderHeight);
        return Build(panel, well, shield, countdown, title, gainSpot);
    }

    public static CountdownManager Countdown(Widget parent)
    {
        var pill = parent.Counter(Icon.Clock, "").Sized(320, 80);
        return pill.Add(new CountdownManager
        {
            timeTxt = pill.Amount,
            backImg = pill,
            activeColor = UiColors.Navy,
            endColor = UiColors.Red,
        });
    }

    public static LeadSetter Build(
        Widget owner, Widget well, Image shield, CountdownManager countdown, Label? title = null, Widget? gainSpot =
            null)
    {
        var list = new LeagueList(well, gainSpot);
        // Starts hidden; LeadSetter.Init hides it again, and the end of the countdown shows it.
        var timeOver = well.Pill(UiColors.Red).Sized(760, 76).At(Anchor.Bottom, 0, 10).Hidden();
        timeOver.Label(LeagueText.TimeOver, TextStyles.Small).Fill(24, 8, 24, 4);
        var setter = owner.Add(new LeadSetter
        {
            LeadPool = list.Rows,
            youLeadItem = list.You,
            leagueImg = shield,
            leagueTitleTxt = title,
            completedObj = timeOver,
            countdownManager = countdown,
        });
        // The end of the time also tries to pay the reward. That waits until the player's rise is
        // stored, when CheckEndPoint tries again.
        countdown.onTimeComplete += setter.CountdownEndCallstack;
        // Placed comes after the player's row has taken its new position, so the list scrolls to
        // the right spot.
        setter.Placed += list.CentreOnPlayer;
        setter.Rose += list.ShowRise;
        return setter;
    }
}
