using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Levels.Scene;
using Brevantor.Game.Services.Offers;
using Brevantor.Game.Services.Offers.Scene;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>The two offers that take an advert: to question a VIP, and to take down someone armed.</summary>
public static class OfferPanels
{
    private const float SecondsToDecide = 8;

    private static StreetCop_UIManager Hud => StreetCop_UIManager.Instance;

    public static (Panel Panel, AdMarks Marks) Vip(Widget screen, SkipAdSceneHolder tickets)
    {
        var panel = Sheet(screen, "VIP offer", StreetText.VipTitle, UiColors.Purple);
        panel.Label(StreetText.VipPitch, TextStyles.Body).At(0, 70).Sized(820, 70);
        return (panel, Answers(
            panel, tickets, StreetText.VipAccept, StreetText.VipRefuse, () => Hud.Button_OnPressedNOVideo()));
    }

    public static ((Panel Panel, AdMarks Marks) Offer, Animator Countdown) Armed(
        Widget screen, SkipAdSceneHolder tickets)
    {
        var panel = Sheet(screen, "Armed offer", StreetText.ArmedTitle, UiColors.Red);
        panel.Label(StreetText.ArmedPitch, TextStyles.Body).At(0, 90).Sized(820, 60);
        var (countdown, timer) = OfferCountdown.Build(panel, 36, SecondsToDecide, () => Hud.OnRemainingTimerEnded());
        var marks = Answers(panel, tickets, StreetText.ArmedAccept, StreetText.ArmedRefuse, timer.OnTimerEnded);
        return ((panel, marks), countdown);
    }

    private static Panel Sheet(Widget screen, string name, int title, Color color) =>
        LevelOfferPanel.Build(screen, name, title, color, height: 400);

    private static AdMarks Answers(Panel panel, SkipAdSceneHolder tickets, int accept, int refuse, Action onRefused)
    {
        var row = panel.Row(24).At(Anchor.Bottom, 0, 130);
        row.Button("Refuse", "", ButtonRole.Neutral).Captioned(refuse).Sized(300, 140).OnClick(onRefused);
        var watch = row.Button("Accept", "", ButtonRole.Video, Icon.Video).Captioned(accept).Sized(560, 140)
            .OnClick(() => Hud.Button_OnPressedWatchVideo());
        watch.Pulses = true;

        // The button keeps room for an icon, and one of the marks stands in it.
        watch.Icon.Color = Color.White.WithAlpha(0);
        var ticket = Mark(watch, Icon.Ticket);
        return new AdMarks(Mark(watch, Icon.Video), ticket, ticket.PaidByTickets(tickets));
    }

    private static Image Mark(CaptionButton button, Sprite icon) => button.Icon.Image(icon).Fill();
}
