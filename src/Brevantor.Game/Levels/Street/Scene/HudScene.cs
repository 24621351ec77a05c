/*
 * Builds the whole HUD of a patrol and wires it to StreetCop_UIManager, which gets nearly every
 * widget through its initialiser. Build makes the shared parts first, then the manager, and last
 * what needs the manager: the coaching hints and the taser's events. Arrests and talks go to the
 * manager, while letting go goes straight to StreetCop_GameManager. With ParkingPanels given, the
 * choices, card, bribe and tow button of the cars take the place of the choices made on foot.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Levels.Scene;
using Brevantor.Game.Levels.Street.Chase.Scene;
using Brevantor.Game.Levels.Takedowns;
using Brevantor.Game.Services.Offers;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>
/// The street's HUD. The middle of the screen is the suspect's: papers go above it and choices below.
/// </summary>
public static class HudScene
{
    /// <summary>
    /// The line from which the choices, the speech options and several hints measure their height,
    /// so changing it moves them together.
    /// </summary>
    public const float ButtonRow = DecisionRow.Height;
    public const float ButtonHeight = DecisionRow.ButtonHeight;

    private const float RingSide = 300;

    /// <summary>
    /// Looked up at each click instead of being captured, because the buttons are built before the
    /// manager exists.
    /// </summary>
    private static StreetCop_UIManager Hud => StreetCop_UIManager.Instance;

    /// <param name="marker">The widget that the camera keeps on the player's aim.</param>
    /// <param name="parking">Among parked cars: their own choices, card, bribe and tow button.</param>
    public static StreetCop_UIManager Build(
        Widget screen, Widget marker, TazerManager taser, ParkingPanels? parking = null)
    {
        var (finderRing, finderFilling) = Ring(marker);
        // Parent of the search's ring and name card, so hiding this one group hides both.
        var pocket = screen.Group("Contraband").Hidden();
        // The row for suspects on foot is not even built when parking brings its own.
        var decisions = parking?.Decisions ?? Decisions(screen);
        var swipeHints = SwipeHints.Build(screen);
        // One holder serves both offers.
        var tickets = screen.Add(new SkipAdSceneHolder());
        var vip = OfferPanels.Vip(screen, tickets);
        var (armed, countdown) = OfferPanels.Armed(screen, tickets);

        // The initialisers run from top to bottom and many add widgets to the screen, so
        // reordering them also changes the order in which the widgets join it. The manager itself
        // is added after all of them are set.
        var manager = screen.Add(new StreetCop_UIManager
        {
            holderHitMarker = marker,
            hitmarker = Sights(screen, marker),
            hitFillBar = finderRing,
            hitFillBarImage = finderFilling,
            fillbarFillSpeed = 1.25f,
            holderContraband = pocket,
            contrabandFillBarImage = Ring(pocket).Filling,
            contrabandNameText = pocket.Card().At(0, 250).Sized(720, 130).Label("", TextStyles.Heading).Fill(24),
            contrabandFillbarFillSpeed = 1.4f,
            idCartController = EncounterPanels.IdCard(screen),
            dialogController = EncounterPanels.Dialog(screen),
            selectionsHolder = decisions,
            carUIID = parking?.Card,
            panelMoneySelect = parking?.Bribe,
            towButtonImage = parking?.TowButton,
            towVidObj = parking?.TowMark,
            contrabandSelections = DecisionsAfterSearch(screen),
            holderVideoUI = vip,
            holderVideoUIRemainingUI = armed,
            sliderAnimator = countdown,
            arrestPanel = screen.Button("Taser", "", ButtonRole.Attention, Icon.Taser).Captioned(StreetText.Taser)
                .At(Anchor.Bottom, 0, ButtonRow).Sized(520, ButtonHeight).With(button => button.Pulses = true)
                .OnClick(() => Hud.Button_TazerAction()).Hidden(),
            tazerManager = taser,
            tazerHitParticle = taser.HitEffect.Object,
            handTutorialOBJ = Hints.TapToStart(screen),
            dragTutorialHolder = swipeHints,
            dragDirArrows = swipeHints.Arrows,
        });
        // Needs the finished manager, since each caption polls one of its flags.
        Hints.AddCoaching(
            screen, manager, parking?.AimHint ?? StreetText.AimHint, parking?.DecideHint ?? StreetText.DecideHint);
        AddBeads(screen);
        taser.OnStartEvent += manager.EventRePositionHitParticle;
        // The end of the taser round runs the same handler as the arrest button, so the suspect is
        // arrested without another tap.
        taser.OnEndEvent += manager.Button_OnArrestPressed;
        return manager;
    }

    /// <summary>The score so far: the decisions, until a chase makes its dodges all that counts.</summary>
    private static void AddBeads(Widget screen)
    {
        // Both rows dock in the same corner. Their conditions are exact opposites, so they do not
        // overlap.
        var (verdicts, stumbles) = (Row(), Row());
        // The inner Add runs first, so Verdicts is on the screen before LineUp subscribes to it.
        screen.Add(new LineUp { Row = verdicts, Verdicts = screen.Add(new Verdicts()) });
        screen.Add(new StumbleBeads { Row = stumbles });
        screen.Add(new ShownWhile(verdicts, () => !IsChasing()));
        screen.Add(new ShownWhile(stumbles, IsChasing));

        Widget Row() => screen.Row(16).Docked(Anchor.TopRight, -28, -20);

        static bool IsChasing() => CharController.Instance.IsChasing;
    }

    private static Widget Sights(Widget screen, Widget marker)
    {
        // The manager gets the holder while FadingSights switches the picture inside it, so
        // neither overrides the other. FadingSights sits on the screen, not on the picture, to be
        // able to bring back what it has turned off.
        var holder = marker.Group("Sights");
        screen.Add(new FadingSights { Picture = holder.Image(Markers.Sights).Sized(170) });
        return holder;
    }

    private static (Widget Ring, Image Filling) Ring(Widget parent)
    {
        // The filling is a child of the track, so the two move and hide as one.
        var ring = parent.Image(Markers.RingTrack).Sized(RingSide);
        var filling = ring.Image(Markers.RingFilling, UiColors.Green).Fill();
        filling.FillMode = FillMode.Clockwise;
        return (ring, filling);
    }

    private static Widget Decisions(Widget screen)
    {
        // Three buttons of 330 take 990 before gaps; the two of 480 after a search take 960, so
        // both rows are about equally wide.
        const float Width = 330;
        var row = DecisionRow.Build(screen, "Decisions");
        LetGoButton(row, Width);
        row.Button("Talk", "", ButtonRole.Attention).Captioned(StreetText.Talk).Sized(Width, ButtonHeight)
            .OnClick(() => Hud.Button_OnOpenTalk());
        ArrestButton(row, Width);
        return row;
    }

    private static Widget DecisionsAfterSearch(Widget screen)
    {
        const float Width = 480;
        // The row and the ribbon share this group, which starts hidden, so the manager shows or
        // hides them together.
        var panel = screen.Group("After search");
        var row = DecisionRow.Build(panel, "Decisions after search");
        LetGoButton(row, Width);
        ArrestButton(row, Width);

        var tag = panel.Ribbon("", UiColors.Blue).At(Anchor.Bottom, 0, ButtonRow + 200).Sized(760, 150);
        // The find differs from suspect to suspect, so the name is read each time the ribbon
        // appears. With nothing selected it is blank.
        panel.Add(new WhenShown(() => tag.Caption.Text = CamController.Instance.selectedContraband?.GetName() ?? ""));
        return panel.Hidden();
    }

    public static void LetGoButton(Widget row, float width) =>
        row.Button("Let go", "").Captioned(ChoiceText.LetGo).Sized(width, ButtonHeight)
            .OnClick(() => StreetCop_GameManager.Instance.OnLetGoPressed());

    private static void ArrestButton(Widget row, float width) =>
        row.Button("Arrest", "", ButtonRole.Danger).Captioned(ChoiceText.Arrest).Sized(width, ButtonHeight)
            .OnClick(() => Hud.Button_OnArrestPressed());
}
