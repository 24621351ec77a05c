/*
 * Builds the widgets of one wanted poster and returns them as WantedUIElems, through which they
 * are filled and switched later. Both the wanted and the captured look are made at once, so a
 * poster is ready to show only after CacheDATA, SetCaptured and SetClaimed have been called on the
 * result.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Meshes;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Progression.Wanted.Scene;

/// <summary>A wanted poster, with the stamp and the button that a capture adds to it.</summary>
internal static class Poster
{
    public const float Width = 290;
    public const float Height = 410;

    private const int CellBars = 5;
    private const float BarPitch = 46;

    public static WantedUIElems Build(Widget parent, Action? claim = null)
    {
        var poster = parent.Group(nameof(Poster)).Sized(Width, Height);
        // Both cards fill the whole poster. SetCaptured shows one and hides the other.
        var atLarge = poster.Card(Color.Hex(0xffe6ac)).Fill();
        var captured = poster.Card(Color.Hex(0xcdf5c4)).Fill();
        poster.Label(WantedText.Wanted, TextStyles.Strong with { Size = 48, Color = Palette.Crimson })
            .Sized(240, 60).At(0, 156);
        poster.Disc(UiColors.Red).Sized(38).At(Anchor.Top, 0, -4);

        var photo = poster.Well(Palette.Tan).Sized(230, 190).At(0, 30).Clipped();
        var portrait = photo.Image(null).Sized(220).At(0, -4);
        var name = poster.Label("", TextStyles.Strong with { Size = 31 }).Sized(256, 42).At(0, -88);
        poster.Label(WantedText.Reward, TextStyles.Note with { Size = 23, Color = Palette.Brown })
            .Sized(92, 40).At(-82, -142);
        var reward = poster.Counter(Icon.Gold).Sized(144, 54).At(56, -142);

        // Bars, stamp, button and tick share this group, so that switching it shows or hides all
        // that a capture adds.
        var caught = poster.Group("Captured");
        for (var bar = 0; bar < CellBars; bar++)
        {
            // Whole-number division makes the middle bar number 2, so the bars stand at -92, -46,
            // 0, 46 and 92, as high as the photo and centred on it.
            caught.Image(null, Palette.Charcoal).Sized(7, 190).At((bar - CellBars / 2) * BarPitch, 30);
        }

        caught.Pill(UiColors.Red).Sized(284, 78).At(0, 150).Rotated(5)
            .Label(WantedText.Captured, TextStyles.Caption).Fill(20, 8, 20, 2);
        var claimButton = caught.Button("Claim", "").Captioned(WantedText.Claim).Sized(256, 92).At(0, -158);
        claimButton.Pulses = true;
        // Without a claim action this adds no handler. The button is made all the same, because
        // WantedUIElems requires one, and SetClaimed(true) hides it.
        claimButton.Clicked += claim;
        // Only a board's poster is paid: the capture's popup has no button.
        var paid = claim == null ? null : caught.Disc(UiColors.Green).Named("Paid").Sized(56).At(112, -120);
        paid?.Image(Icon.Tick).Sized(38);
        return new WantedUIElems
        {
            holderWantedBG = atLarge,
            holderCapturedBG = captured,
            capturedObjectTextHolder = caught,
            charImageHolder = portrait,
            charNameTextMP = name,
            cashRewardTextMP = reward.Amount,
            claimReferance = claimButton,
            paidMark = paid,
            holderItem = poster,
        };
    }
}
