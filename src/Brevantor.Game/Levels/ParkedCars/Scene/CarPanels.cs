/*
 * Builds the widgets that a check on a parked car needs and hands them back in one ParkingPanels.
 * Build lays out the decision row, the card and the bribe on the given screen, while CraneHint is
 * asked for separately and comes back hidden. The buttons hold no state: each click goes to the
 * street camera that is current at that moment, or to the tow truck.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Levels.Scene;
using Brevantor.Game.Levels.Street;
using Brevantor.Game.Levels.Street.Scene;
using Brevantor.Game.Services.Offers;
using Brevantor.Game.Services.Offers.Scene;
using StreetCamera = Brevantor.Game.Levels.Street.CamController;

namespace Brevantor.Game.Levels.ParkedCars.Scene;

/// <summary>
/// The parked cars' part of the HUD: the car's card, the three choices, the bribe and the crane's hint.
/// </summary>
public static class CarPanels
{
    private const float CardMiddle = 1600;
    private const float PhotoSide = 250;
    private const float ChoiceWidth = 330;

    /// <summary>
    /// The truck comes as a function because it is asked for only when Tow is pressed, so the HUD
    /// can be built before there is a truck. The camera's Instance is likewise read inside the
    /// click handlers, not here.
    /// </summary>
    public static ParkingPanels Build(Widget screen, SkipAdSceneHolder tickets, Func<TowTruckController> truck)
    {
        var row = DecisionRow.Build(screen, "Car decisions");
        HudScene.LetGoButton(row, ChoiceWidth);
        row.Button("Ticket", "", ButtonRole.Attention, Icon.Pencil).Captioned(ParkedCarsText.Ticket)
            .Sized(ChoiceWidth, HudScene.ButtonHeight).OnClick(() => StreetCamera.Instance.Button_OnActiveSlip());
        var tow = row.Button("Tow", "", ButtonRole.Danger, Icon.TowTruck).Captioned(ParkedCarsText.Tow)
            .Sized(ChoiceWidth, HudScene.ButtonHeight).OnClick(() => truck().Button_GetTruckToCar());
        row.Hide();

        return new ParkingPanels(
            row,
            Card(screen),
            Bribe(screen),
            tow,
            tow.AdvertMark(tickets),
            ParkedCarsText.PickACar,
            ParkedCarsText.DecideHint);
    }

    /// <summary>Shown while the crane waits for its first drag.</summary>
    public static Widget CraneHint(Widget screen)
    {
        // In the usual place up top: the officer stands at the bottom of this view.
        var hint = screen.Hint(ParkedCarsText.SwingCrane);
        hint.HintHand().At(-180, -300).Swiping(360);
        return hint.Hidden();
    }

    private static CarUIIDCard Card(Widget screen)
    {
        // The component sits on this outer group while SetIDCardHolder switches only the card
        // inside it, so hiding the card leaves the component's own object active.
        var holder = screen.Group("Car card");
        var card = holder.Panel(UiColors.Paper).At(Anchor.Bottom, 0, CardMiddle).Sized(960, 340);
        card.EasesIn = true;
        var mount = card.Image(Skins.Rounded, UiColors.Blue.Lighter(0.55f)).Sized(PhotoSide, PhotoSide - 40)
            .Docked(Anchor.Left, 40, 0);
        var photo = mount.Image(null).Fill(6);
        // The photo's mount spans 40 to 290 from the left and this column starts at 320, a gap of
        // 30. Its rows take 70 + 3 * 60 + 3 * 12 = 286 of the card's 340, so a fourth check would
        // not fit.
        var details = card.Column(12).Docked(Anchor.Left, PhotoSide + 70, 0);
        var plate = details.Pill(UiColors.Yellow).Sized(560, 70);
        plate.Label("", TextStyles.Strong with { Color = UiColors.Ink }).Fill(20, 4, 20, 4);
        // The list must be made at once: it is read twice below, and a lazy sequence would build
        // three more pills on the second pass, pairing each text with the wrong pill.
        var checks = Enumerable.Range(0, 3).Select(_ =>
        {
            var pill = details.Pill().Sized(560, 60);
            return (pill, pill.Label("", TextStyles.Caption).Fill(24, 4, 24, 4));
        }).ToList();
        return holder.Add(new CarUIIDCard
        {
            idCardHolder = card,
            carImg = photo,
            licenceText = plate.Tree().OfType<Label>().First(),
            carInfoTexts = [.. checks.Select(check => check.Item2)],
            carInfoImages = [.. checks.Select(check => check.pill)],
            redTextColors = [UiColors.Red],
            greenTextColors = [UiColors.Green],
        });
    }

    private static Widget Bribe(Widget screen)
    {
        var panel = LevelOfferPanel.Build(screen, "Bribe", ParkedCarsText.BribeTitle, UiColors.Orange, height: 420);
        panel.Label(ParkedCarsText.BribePitch, TextStyles.Body).At(0, 70).Sized(860, 110);
        var answers = panel.Row(24).At(Anchor.Bottom, 0, 130);
        answers.Button("Refuse", "", ButtonRole.Danger).Captioned(ParkedCarsText.RefuseBribe).Sized(380, 140)
            .OnClick(() => StreetCamera.Instance.Button_OnDeclineMoney());
        answers.Button("Take it", "", ButtonRole.Primary, Icon.Gold).Captioned(ParkedCarsText.TakeBribe)
            .Sized(380, 140).OnClick(() => StreetCamera.Instance.Button_OnAcceptMoney());
        return panel;
    }
}
