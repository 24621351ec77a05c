/*
 * Builds the two advert offers on a common sheet with a refuse and an accept button. Accepting
 * calls the same manager method in both, so the offers differ in their texts and in what a refusal
 * does. Only the armed offer runs against a clock.
 */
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

    public static Panel Vip(Widget screen, SkipAdSceneHolder tickets)
    {
        var panel = Sheet(screen, "VIP offer", StreetText.VipTitle, UiColors.Purple);
        panel.Label(StreetText.VipPitch, TextStyles.Body).At(0, 70).Sized(820, 70);
        // Without a countdown, this offer stays open until the player answers.
        Answers(panel, tickets, StreetText.VipAccept, StreetText.VipRefuse, () => Hud.Button_OnPressedNOVideo());
        return panel;
    }

    public static (Panel Panel, Animator Countdown) Armed(Widget screen, SkipAdSceneHolder tickets)
    {
        var panel = Sheet(screen, "Armed offer", StreetText.ArmedTitle, UiColors.Red);
        panel.Label(StreetText.ArmedPitch, TextStyles.Body).At(0, 90).Sized(820, 60);
        // After eight seconds the timer reports to the manager. It is built before the answers
        // because the refusal needs it.
        var (countdown, timer) = OfferCountdown.Build(panel, 36, SecondsToDecide, () => Hud.OnRemainingTimerEnded());
        // Refusing calls the timer's own ending, so it takes the same path as letting the time run
        // out.
        Answers(panel, tickets, StreetText.ArmedAccept, StreetText.ArmedRefuse, timer.OnTimerEnded);
        return (panel, countdown);
    }

    private static Panel Sheet(Widget screen, string name, int title, Color color) =>
        LevelOfferPanel.Build(screen, name, title, color, height: 400);

    private static void Answers(Panel panel, SkipAdSceneHolder tickets, int accept, int refuse, Action onRefused)
    {
        var row = panel.Row(24).At(Anchor.Bottom, 0, 130);
        row.Button("Refuse", "", ButtonRole.Neutral).Captioned(refuse).Sized(300, 140).OnClick(onRefused);
        var watch = row.Button("Accept", "", ButtonRole.Video, Icon.Video).Captioned(accept).Sized(560, 140)
            .OnClick(() => Hud.Button_OnPressedWatchVideo());
        // Only the accept button pulses, which draws the eye to it over the narrower refusal.
        watch.Pulses = true;
        watch.Icon.PaidByTickets(tickets);
    }
}
