/*
 * Builds the hidden success screen around SuccessPanelManager. Each currency gets a RewardLine
 * with a pay card and a preview counter. While the bar's clip runs, it reports each zone to
 * PelsoMultiplyManager, which has the success manager refresh the previews; a granted advert
 * multiplies by the last zone reported. offerSetter, successPanel and the clicks are attached
 * after the manager is made, since they refer to it or its bar, and they must be in place before
 * Show.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Shell.Results.Scene;

/// <summary>The success screen: the pay, the league board, and the multiplier bar over its two buttons.</summary>
public static class SuccessScene
{
    private const float ZoneWidth = 170;
    private const float SecondsPerZone = 0.22f;
    private const float ButtonsY = 225;
    /// <summary>
    /// Next is 380 wide, so at 290 it starts at 100, 20 clear of Video, which is 560 wide around
    /// -200 and ends at 80.
    /// </summary>
    private const float NextBesideVideo = 290;

    /// <summary>
    /// Left to right; the list sets the bar's width, the arrow's reach, the clip's length and its
    /// events. The first entry is also the opening preview and the Video caption.
    /// </summary>
    private static readonly int[] Zones = [2, 3, 5, 3, 2];

    /// <returns>The screen, its place for the league board, and the picture on its rewarded button.</returns>
    public static (SuccessPanelManager Screen, Widget Board, Image VideoIcon) Build(SceneObject root)
    {
        var screen = root.Canvas("Success", CanvasOrder.Results).Hidden();
        var page = screen.Page();
        page.Sunburst(Color.White.WithAlpha(0.4f)).At(Anchor.Top, 0, -160).Sized(1700);
        var title =
            page.Ribbon("", UiColors.Green).Captioned(ResultsText.Success).At(Anchor.Top, 0, -150).Scaled(1.25f);
        var pay = page.Row(14).At(Anchor.Top, 0, -390);
        var board = page.Group("Board").At(Anchor.Top, 0, -935).Sized(1000, 780);
        // SuccessPanelManager hides this whole group until OnLeaderboardComplete. The bar lies
        // outside it, on the page, so Offer has to switch the bar separately.
        var buttons = page.Group("Buttons");
        var video = buttons.VideoButton("Multiply", "").Sized(560, 160).At(Anchor.Bottom, -200, ButtonsY);
        video.Pulses = true;
        var next = buttons.Button("Next", "").Captioned(ResultsText.Next).Sized(380, 160)
            .At(Anchor.Bottom, NextBesideVideo, ButtonsY);
        var previews = buttons.Row(26).At(Anchor.Bottom, 0, 363);
        var confetti = screen.Group("Confetti").At(Anchor.Top, 0, -700);
        confetti.Particles("Confetti", Effect.Confetti).PlaysWhenShown = true;
        var success = screen.Add(new SuccessPanelManager
        {
            panel = page,
            Gold = Line(pay, previews, Icon.Gold, UiColors.Gold),
            Experience = Line(pay, previews, Icon.Experience, Color.White),
            Diamonds = Line(pay, previews, Icon.Diamond, Color.White),
            Rozet = Line(pay, previews, Icon.Trophy, Color.White),
            videoBtnTxt = video.Caption,
            buttonContent = buttons,
            multiplyFactor = Zones[0],
            multiplyManager = MultiplierBar(page),
            celebration = confetti,
            titleSetter = isPraised => Title(title, isPraised),
        });
        var bar = success.multiplyManager.Object;
        success.offerSetter = isOffered => Offer(isOffered, next, video, previews, bar);
        success.multiplyManager.successPanel = success;
        next.Clicked += success.OnNextButonClick;
        video.Clicked += success.OnVideoButonClick;
        return (success, board, video.Icon);
    }

    private static void Title(Ribbon title, bool isPraised)
    {
        title.Sprite = Skins.Ribbon(isPraised ? UiColors.Green : UiColors.Orange);
        title.Caption.Localized(isPraised ? ResultsText.Success : ResultsText.PoorSuccess);
    }

    /// <summary>Without the multiplying offer, Next stands alone in the middle.</summary>
    private static void Offer(bool isOffered, Widget next, params SceneObject[] offer)
    {
        Array.ForEach(offer, part => part.Active = isOffered);
        next.At(Anchor.Bottom, isOffered ? NextBesideVideo : 0, ButtonsY);
    }

    private static RewardLine Line(Widget pay, Widget previews, Sprite icon, Color color)
    {
        var card = pay.Card(UiColors.Navy).Sized(236, 270);
        card.Glow(Color.White.WithAlpha(0.35f)).At(0, 44).Sized(240);
        card.Image(icon).At(0, 44).Sized(140);
        var amount = card.Label("", TextStyles.Title with { Size = 70 }).At(0, -68).Sized(210, 90);
        var less = card.Group("Less");
        // A slanted stroke through the full amount, shown only when less was earned: 40 at
        // fraction 0.5 leaves 40 struck out and 20 in the pill.
        less.Image(null, Color.White).At(0, -66).Sized(150, 8).Rotated(12);
        var earned = less.Pill(UiColors.Orange).At(Anchor.Bottom, 0, -6).Sized(170, 70)
            .Label("", TextStyles.Heading).Fill(10, 4, 10, 0);
        return new RewardLine
        {
            MainText = amount,
            LessSection = less,
            LessText = earned,
            MultipliedText = previews.Counter(icon).Sized(200, 66).Amount,
            SuccessColor = color,
            FailColor = UiColors.Red,
        };
    }

    private static PelsoMultiplyManager MultiplierBar(Widget page)
    {
        var bar = page.Card(UiColors.Navy).Named("Multiplier").At(Anchor.Bottom, 0, 505)
            .Sized(Zones.Length * ZoneWidth + 36, 140);
        var row = bar.Row().At(0, 4);
        foreach (var zone in Zones)
        {
            var color = zone switch { 2 => UiColors.Orange, 3 => UiColors.Yellow, _ => UiColors.Green };
            row.Image(Skins.Key(color)).Sized(ZoneWidth, 112).Label($"x{zone}", TextStyles.Heading).Fill(0, 16, 0, 0);
        }

        var arrow = bar.Image(Icon.ArrowDown).Sized(96);
        var sweep = bar.Add(new PelsoMultiplyManager { _myAnimator = bar.Add(new Animator()) });
        // Five zones give a reach of 425 either side of the middle and 1.1 seconds each way, so
        // the loop lasts 2.2.
        var (reach, oneWay) = (Zones.Length * ZoneWidth / 2, Zones.Length * SecondsPerZone);
        // The motion must be linear: the events below are evenly spaced in time and match the
        // zones only at constant speed.
        var clip = new Clip(2 * oneWay, loops: true).Interpolated(Interpolation.Linear)
            .Value(
                x => arrow.AnchoredPosition = new Vector2(x, 84),
                (0, -reach), (oneWay, reach), (2 * oneWay, -reach));
        // Ten steps, out and back. Step 2 fires at 0.44 seconds with the arrow at -85, the left
        // edge of x5; step 7 at 1.54, with it at 85, the right edge.
        foreach (var (step, zone) in Zones.Concat(Zones.Reverse()).Index())
        {
            clip.Event(step * SecondsPerZone, () => sweep.SetMultiplyer(zone));
        }

        // The name must match the one SetAnimationPlaying sets. At 0 the clip stands still, and
        // multiplyAmount keeps its zone for the payment.
        sweep._myAnimator.State("Sweep", clip).SpeedFrom("Speed");
        return sweep;
    }
}
