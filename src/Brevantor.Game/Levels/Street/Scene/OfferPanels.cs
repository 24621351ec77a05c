using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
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
        Answers(panel, tickets, StreetText.VipAccept, StreetText.VipRefuse, () => Hud.Button_OnPressedNOVideo());
        return panel;
    }

    public static (Panel Panel, Animator Countdown) Armed(Widget screen, SkipAdSceneHolder tickets)
    {
        var panel = Sheet(screen, "Armed offer", StreetText.ArmedTitle, UiColors.Red);
        panel.Label(StreetText.ArmedPitch, TextStyles.Body).At(0, 90).Sized(820, 60);
        var timeLeft = panel.Bar(UiColors.Orange).At(0, 36).Sized(820, 38);
        var timer = panel.Add(new UIRemainingTimerAction());
        timer.OnTimerEndedAction += () => Hud.OnRemainingTimerEnded();

        var countdown = panel.Add(new Animator());
        countdown.State("Running out", new Clip(SecondsToDecide).Interpolated(Interpolation.Linear)
            .Value(share => timeLeft.Value = share, (0, 1), (SecondsToDecide, 0))
            .Event(SecondsToDecide, timer.OnTimerEnded));
        Answers(panel, tickets, StreetText.ArmedAccept, StreetText.ArmedRefuse, timer.OnTimerEnded);
        return (panel, countdown);
    }

    private static Panel Sheet(Widget screen, string name, int title, Color color)
    {
        var panel = screen.Panel().Named(name)
            .Docked(Anchor.Bottom, 0, HudScene.ButtonRow - 110).Sized(980, 400).Hidden();
        panel.EasesIn = true;
        panel.Ribbon("", color).Captioned(title).At(Anchor.Top).Sized(800, 140);
        return panel;
    }

    private static void Answers(Panel panel, SkipAdSceneHolder tickets, int accept, int refuse, Action onRefused)
    {
        var row = panel.Row(24).At(Anchor.Bottom, 0, 130);
        row.Button("Refuse", "", ButtonRole.Neutral).Captioned(refuse).Sized(300, 140).OnClick(onRefused);
        var watch = row.Button("Accept", "", ButtonRole.Video, Icon.Video).Captioned(accept).Sized(560, 140)
            .OnClick(() => Hud.Button_OnPressedWatchVideo());
        watch.Pulses = true;
        watch.Icon.PaidByTickets(tickets);
    }
}
