/*
 * Builds the cabin's widgets once, in the constructor, and exposes those that other code must
 * fill, show or recolour. CabinScene hands them to the men manager, the tools and XrayKabinUI,
 * which decide when they appear; most panels start hidden. The buttons hold no controller: each
 * press finds the current XrayKabinUI through the Hud property. The choices before a search and
 * those after it are separate buttons that call the same handlers.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Meshes;
using Brevantor.Art.Theme;
using Brevantor.Game.Levels.Scene;
using Brevantor.Game.Services.Offers;
using Brevantor.Game.Services.Offers.Scene;

namespace Brevantor.Game.Levels.BodyScanner.Scene;

/// <summary>
/// The cabin's screens: the tablet, the three choices, the tools, the list of finds and the search bar.
/// </summary>
public sealed class CabinHud
{
    /// <summary>
    /// Sets the number of tablet icons, of rows in the list of finds and of the hidden volumes that
    /// CabinScene makes. Stages has six hiding spots to match, so a passenger with more items needs
    /// both raised.
    /// </summary>
    public const int Slots = 6;

    private const float ButtonRow = 270;
    private const float ButtonHeight = 170;

    public CabinHud(Widget screen)
    {
        Tablet = screen.Card(UiColors.Ink).Named("Tablet").Docked(Anchor.TopLeft, 24, -300).Sized(400, 620);
        var glass = Tablet.Image(Skins.Rounded, Color.Hex(0x14284a)).Fill(16);
        Outline(glass);
        TabletIcons = [.. Enumerable.Range(0, Slots).Select(_ => glass.Image(null).Sized(110).Hidden())];
        Tablet.Hide();

        FirstChoices = screen.Row(20).Named("Choices").At(Anchor.Bottom, 0, ButtonRow).Hidden();
        Pop(FirstChoices);
        // Kept in a property, unlike the other two choices, because XrayKabinUI is given its
        // caption, icon and background along with an active and a passive colour.
        Search = FirstChoices.Button("Search", "", ButtonRole.Attention, Icon.Magnifier).Captioned(CabinText.Search)
            .Sized(330, ButtonHeight).OnClick(() => Hud.OnSearchButtonClick());
        FirstChoices.Button("Release", "", ButtonRole.Primary, Icon.Tick).Captioned(CabinText.Release)
            .Sized(330, ButtonHeight).OnClick(() => Hud.OnReleaseButtonClick());
        FirstChoices.Button("Arrest", "", ButtonRole.Danger, Icon.Handcuffs).Captioned(CabinText.Arrest)
            .Sized(330, ButtonHeight).OnClick(() => Hud.OnArrestButtonClick());
        var decide = screen.Hint(CabinText.DecideHint, ButtonRow + 160);
        // The live test comes first, so the controller is asked about the hint only while the
        // choices are up.
        screen.Add(new ShownWhile(decide.Hidden(), () => FirstChoices.IsLive && Hud.IsChoiceHintDue));

        Resisting = screen.Hint(CabinText.Resisting, 1450).Hidden();
        Tools = screen.Row(20).Named("Tools").At(Anchor.Bottom, 0, ButtonRow).Hidden();
        Pop(Tools);
        Tickets = screen.Add(new SkipAdSceneHolder());
        Surrender = screen.Ribbon("", UiColors.Green)
            .At(Anchor.Center, 0, 300)
            .Sized(700, 150)
            .Captioned(CabinText.Surrender)
            .Hidden();

        Finds = screen.Card(UiColors.Paper).Named("Finds").At(Anchor.Bottom, 0, 760).Sized(880, 720).Hidden();
        Finds.Label(CabinText.Found, TextStyles.Strong).At(Anchor.Top, 0, -50);
        var rows = Finds.Column(8).Docked(Anchor.Top, 0, -100);
        // ToArray builds the rows once. Left lazy, the query would run again for each of the three
        // lists below, making three sets of rows with icons, backs and names that don't belong
        // together.
        var made = Enumerable.Range(0, Slots).Select(_ =>
        {
            var row = rows.Group("Row").Sized(800, 64);
            var back = row.Image(null).Sized(64).At(Anchor.Left, 40);
            // The icon is a child of its back and six units smaller, which leaves a rim of the
            // harmful or harmless mark's sprite.
            var icon = back.Image(null).Sized(58);
            var name = row.Label("", TextStyles.Strong).At(Anchor.Left, 400).Sized(600, 60);
            name.Align = TextAlign.Left;
            return (icon, back, name);
        }).ToArray();
        // Being children of the finds card, these show and hide with it. Two buttons of 380 and a
        // gap of 20 take 780 of the card's 880.
        var after = Finds.Row(20).Named("Choices after search").At(Anchor.Bottom, 0, 90);
        after.Button("Release", "", ButtonRole.Primary, Icon.Tick).Captioned(CabinText.Release)
            .Sized(380, 140).OnClick(() => Hud.OnReleaseButtonClick());
        after.Button("Arrest", "", ButtonRole.Danger, Icon.Handcuffs).Captioned(CabinText.Arrest)
            .Sized(380, 140).OnClick(() => Hud.OnArrestButtonClick());
        FoundIcons = [.. made.Select(m => m.icon)];
        FoundBacks = [.. made.Select(m => m.back)];
        FoundNames = [.. made.Select(m => m.name)];

        var bar = screen.Group("Search bar").Hidden();
        var track = bar.Bar().At(Anchor.Bottom, 0, 420).Sized(700, 70);
        track.Filling.FillMode = FillMode.Right;
        FillBar = screen.Add(new HandSearchUI { panel = bar, fillImage = track.Filling });
        var drag = screen.Hint(CabinText.DragHint);
        drag.HintHand().At(200, -300).Dragging(new Vector2(-200, -260));
        // Stays hidden until the condition that CabinScene attaches to it holds.
        DragHint = drag.Hidden();
    }

    public Widget Tablet { get; }
    public IReadOnlyList<Image> TabletIcons { get; }
    public Widget FirstChoices { get; }
    public CaptionButton Search { get; }
    public Widget Resisting { get; }

    /// <summary>Filled with the takedown tools by the scene, which makes them.</summary>
    public Widget Tools { get; }

    /// <summary>The size of a takedown button, three to the row.</summary>
    public static Vector2 ToolButton => new(330, ButtonHeight);

    /// <summary>Turns the advert marks of the paid tools into tickets while tickets would pay for them.</summary>
    public SkipAdSceneHolder Tickets { get; }

    public Widget Surrender { get; }
    public Widget Finds { get; }
    public IReadOnlyList<Image> FoundIcons { get; }
    public IReadOnlyList<Image> FoundBacks { get; }
    public IReadOnlyList<Label> FoundNames { get; }
    public HandSearchUI FillBar { get; }
    public Widget DragHint { get; }

    /// <summary>
    /// Looked up at each use, because the HUD is built before the controller exists. Reading it
    /// before the controller and its managers are linked would fail.
    /// </summary>
    private static XrayKabinUI Hud => XrayKabinController.instance.menManager.kabinUI;

    private static void Pop(Widget panel) =>
        panel.PopsIn();

    /// <summary>A body as the scanner draws it, a pale ghost to place the finds on.</summary>
    private static void Outline(Widget glass)
    {
        // Has to agree with Stages.OnTablet, which puts height 0.95 at zero and uses 260 units for
        // each unit of the body. The head's centre at 215 thus stands for a height of about 1.78;
        // moving or scaling these shapes alone would put the finds on the wrong part of the body.
        var ghost = Palette.Sky.WithAlpha(0.35f);
        glass.Disc(ghost).Sized(110).At(0, 215);
        glass.Pill(ghost).Sized(180, 240).At(0, 60);
        glass.Pill(ghost).Sized(60, 230).At(-120, 60).Rotated(-8);
        glass.Pill(ghost).Sized(60, 230).At(120, 60).Rotated(8);
        glass.Pill(ghost).Sized(70, 250).At(-45, -170);
        glass.Pill(ghost).Sized(70, 250).At(45, -170);
    }
}
