/*
 * The constructor lays out the widgets of the border check once and exposes them as properties,
 * which BorderScene hands to the managers that show, fill and hide them. Nearly everything starts
 * hidden, and this class decides nothing about when it appears. Button presses travel the other
 * way, through Cars and Hud to BorderCarManager and BorderUI, looked up at the moment of the
 * press. Small private builders make the repeated pieces, such as button rows, tool buttons and
 * cards.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Levels.Scene;
using Brevantor.Game.Services.Offers;
using Brevantor.Game.Services.Offers.Scene;
using Brevantor.Game.Shell.Roadmap;
using Brevantor.Game.Shell.Roadmap.Scene;

namespace Brevantor.Game.Levels.Border.Scene;

/// <summary>
/// The border's HUD. The car fills the top of the screen; its card and the choices sit below it, clear of the
/// banner.
/// </summary>
public sealed class BorderHud
{
    /// <summary>
    /// Height above the bottom edge shared by the choices, the decision, the takedown tools and the
    /// button that ends a search. The search hand is placed relative to it, so it moves along with
    /// the row.
    /// </summary>
    public const float ButtonRow = 270;

    private const float ButtonHeight = 160;
    private const float CardLines = 3;
    private const float LineHeight = 92;

    public BorderHud(Widget screen)
    {
        // Set before the rest because Hint, called further down for the collecting hint, adds its
        // widget to Screen.
        Screen = screen;
        // Made before the tool buttons, whose advert marks need it.
        Tickets = screen.Add(new SkipAdSceneHolder());
        Steps = RoadmapScene.Strip(screen, Lineup.CarQuota);
        (Card, Lines, Markers) = InfoCard(screen);
        TipOff = Card.Ribbon("", UiColors.Red).Captioned(BorderText.TipOff).At(Anchor.Top, 190, 10).Sized(420, 90)
            .Rotated(-6).Hidden();
        Choices = Row(screen, "Choices");
        // The lambda delays the lookup until the press. BorderScene builds this HUD before it adds
        // the controller, so passing the method itself would read Cars too early.
        Choices.Button("Let go", "", ButtonRole.Primary, Icon.Tick).Captioned(BorderText.LetGo)
            .Sized(460, ButtonHeight).OnClick(() => Cars.OnLetGoClick());
        SearchButton = Choices.Button("Search", "", ButtonRole.Attention, Icon.Magnifier).Captioned(BorderText.Search)
            .Sized(460, ButtonHeight).OnClick(() => Cars.OnPoliceButtonClick());
        // Row returns a visible row, so each caller hides its own once it is made.
        Choices.Hide();

        // The panel stacks upward from the bottom: the let-go button at 270, the grid at 590 and
        // the question at 840. A change to one height has to leave room for the others.
        ToolsPanel = screen.Group("Search tools").Hidden();
        ToolsPanel.Pill(UiColors.Navy).At(Anchor.Bottom, 0, 840).Sized(560, 100)
            .Label(BorderText.WhichTool, TextStyles.Caption).Fill(24, 6, 24, 6);
        // Two columns of 460 with a gap of 24 need 944 of the 960 width, and two rows of 168 with
        // the same gap fill the 360 height exactly. A fifth tool would need a new row and more
        // height.
        var grid = ToolsPanel.Grid(2, 24).Named("Tools").At(Anchor.Bottom, 0, 590).Sized(960, 360);
        Mirror = Tool(grid, "Mirror", Icon.Mirror, BorderText.Mirror, () => Cars.OnSearchMirrorButtonClick());
        // Keep the torch second in the grid: ToolHand is placed by fixed coordinates over this
        // spot and would point at another tool if the order changed.
        Torch = Tool(grid, "Torch", Icon.Flashlight, BorderText.Torch, () => Cars.OnFlashlightButtonClick());
        Detector = Tool(grid, "Detector", Icon.Detector, BorderText.Detector, () => Cars.OnDetectorButtonClick());
        Dog = Tool(grid, "Dog", Icon.Dog, BorderText.Dog, () => Cars.OnDogButtonClick());
        // Only the detector and the dog carry a mark. Both start hidden, and BorderScene passes
        // them to BorderUI.
        DetectorAdvert = Detector.Button.AdvertMark(Tickets).Hidden();
        DogAdvert = Dog.Button.AdvertMark(Tickets).Hidden();
        ToolsPanel.Button("Let go after search", "", ButtonRole.Primary, Icon.Tick).Captioned(BorderText.LetGo)
            .At(Anchor.Bottom, 0, ButtonRow).Sized(520, ButtonHeight).OnClick(() => Cars.OnSearchLetGoClick());

        // The two ribbons lie on the same spot and are not hidden themselves, only their group is.
        // Whoever shows the group must also choose which ribbon is visible, or they overlap.
        NothingFound = screen.Group("Nothing found").Hidden();
        TryAnother = NothingFound.Ribbon("", UiColors.Orange).Captioned(BorderText.TryAnother)
            .At(Anchor.Bottom, 0, 1150).Sized(900, 130);
        AllClean = NothingFound.Ribbon("", UiColors.Green).Captioned(BorderText.AllClean)
            .At(Anchor.Bottom, 0, 1150).Sized(900, 130);
        Quota = screen.Ribbon("", UiColors.Blue).Captioned(BorderText.QuotaReached).At(0, 200).Sized(900, 150)
            .Hidden();

        // The offset of 330 to the right puts the hand over Search, the second button of the
        // choices.
        SearchHand = screen.HintHand().At(Anchor.Bottom, 330, ButtonRow + 20).Tapping().Hidden();
        // On the torch: the first play's suspect is found with it, and it costs nothing.
        ToolHand = screen.HintHand().At(Anchor.Bottom, 330, 740).Tapping().Hidden();
        // Two conditions apply: the group must be shown, and the hint within it appears only while
        // the dog is walking. Comparing with true makes a missing controller count as not walking.
        Walk = screen.Group("Walk hint").Hidden();
        var walkHint = Walk.Hint(BorderText.WalkHint);
        walkHint.HintHand().At(0, -500).Holding();
        Walk.Add(new ShownWhile(
            walkHint,
            () => BorderCheckController.instance?.carManager.dogRotater.IsWalking == true));

        Collect = Hint(BorderText.CollectHint, hand => hand.Tapping());
        (Counter, Pictures) = GoodsCounter(screen);
        (Analysis, Title, Amount, Picture) = AnalysisCard(screen);
        Decision = Row(screen, "Decision");
        Decision.Button("Release", "", ButtonRole.Primary, Icon.Tick).Captioned(BorderText.Release)
            .Sized(460, ButtonHeight).OnClick(() => Hud.OnReleaseButtonClick());
        Decision.Button("Arrest", "", ButtonRole.Danger, Icon.Handcuffs).Captioned(BorderText.Arrest)
            .Sized(460, ButtonHeight).OnClick(() => Hud.OnArrestButtonClick());
        Decision.Hide();

        // Shares its place at 420 with the Subdued ribbon and the cuffs, which belong to later
        // moments of the arrest.
        Knife = screen.Ribbon("", UiColors.Red).Captioned(BorderText.Knife).At(0, 420).Sized(900, 150).Hidden();
        // Filled with the tools by the scene, which makes them.
        Takedowns = Row(screen, "Takedown tools");
        Takedowns.Hide();
        Subdued = screen.Ribbon("", UiColors.Green).Captioned(BorderText.Subdued).At(0, 420).Sized(900, 150).Hidden();
        Cuffs = screen.Image(Icon.Handcuffs).Named("Cuffs").At(0, 420).Sized(220).Hidden();
        Cuffs.PopsIn(0.3f, 0.4f);
        // Gets no position here; BorderScene passes it to the search walk.
        Found = screen.Badge("!").Named("Found").Sized(150).Hidden();
    }

    public Widget Screen { get; }

    /// <summary>Turns the advert marks of the paid tools into tickets while tickets would pay for them.</summary>
    public SkipAdSceneHolder Tickets { get; }

    public RoadmapManager Steps { get; }
    public Widget Card { get; }
    public IReadOnlyList<Label> Lines { get; }
    public IReadOnlyList<Image> Markers { get; }
    public Widget TipOff { get; }
    public Widget Choices { get; }
    public Widget SearchButton { get; }
    public Widget ToolsPanel { get; }
    public ToolButton Mirror { get; }
    public ToolButton Torch { get; }
    public ToolButton Detector { get; }
    public ToolButton Dog { get; }
    public Widget DetectorAdvert { get; }
    public Widget DogAdvert { get; }
    public Widget NothingFound { get; }
    public Ribbon TryAnother { get; }
    public Ribbon AllClean { get; }
    public Widget Quota { get; }
    public Widget SearchHand { get; }
    public Widget ToolHand { get; }
    public Widget Walk { get; }
    public Widget Collect { get; }
    public Counter Counter { get; }
    public IReadOnlyList<Image> Pictures { get; }
    public Widget Analysis { get; }
    public Label Title { get; }
    public Label Amount { get; }
    public Image Picture { get; }
    public Widget Decision { get; }
    public Widget Knife { get; }
    public Widget Takedowns { get; }

    /// <summary>The size of a takedown button, three to the row.</summary>
    public static Vector2 TakedownButton => new(320, ButtonHeight);
    public Widget Subdued { get; }
    public Widget Cuffs { get; }
    public Widget Found { get; }

    /// <summary>
    /// Required is read anew on each use and must not be touched while the HUD is being built,
    /// since the controller does not exist yet.
    /// </summary>
    private static BorderCarManager Cars => BorderCheckController.Required.carManager;

    private static BorderUI Hud => BorderUI.Required;

    /// <summary>A caption at the top with a hand that shows the gesture, hidden until its stage shows it.</summary>
    public Widget Hint(int textId, Action<HintHand> gesture)
    {
        var hint = Screen.Hint(textId).Hidden();
        hint.HintHand().At(0, -420).With(gesture);
        return hint;
    }

    private static (Widget Card, IReadOnlyList<Label> Lines, IReadOnlyList<Image> Markers) InfoCard(Widget screen)
    {
        var card = screen.Card().Named("Vehicle card").At(Anchor.Bottom, 0, 660).Sized(940, 440).Hidden();
        card.PopsIn(0.8f);
        card.Label(BorderText.CardTitle, TextStyles.Heading).At(Anchor.Top, 0, -60).Sized(800, 80);
        // The two lists run in step: the marker at an index belongs to the line at the same index,
        // and the manager receives both lists.
        var (lines, markers) = (new List<Label>(), new List<Image>());
        for (var i = 0; i < CardLines; i++)
        {
            // Rows go downward from 40 in steps of 92, giving 40, -52 and -144 for the three
            // lines.
            var y = 40 - i * LineHeight;
            markers.Add(card.Image(Skins.Key(UiColors.Grey)).At(-380, y).Sized(46));
            lines.Add(card.Label("", TextStyles.Body).Aligned(TextAlign.Left).At(50, y).Sized(760, 80));
        }

        return (card, lines, markers);
    }

    private static ToolButton Tool(Widget grid, string name, Sprite icon, int caption, Action press)
    {
        var button = grid.Button(name, "", ButtonRole.Secondary, icon).Captioned(caption).Sized(460, 168)
            .OnClick(press);
        // The button is its own background, so colouring Back colours the button itself, apart
        // from its icon and caption.
        return new ToolButton(button, button, button.Icon, button.Caption);
    }

    private static Row Row(Widget parent, string name)
    {
        var row = parent.Row(24).Named(name).At(Anchor.Bottom, 0, ButtonRow);
        row.PopsIn();
        return row;
    }

    private static (Counter Counter, IReadOnlyList<Image> Pictures) GoodsCounter(Widget screen)
    {
        var counter = screen.Counter(Icon.Magnifier).Named("Goods counter")
            .Docked(Anchor.TopRight, -30, -330).Sized(260, 100).Hidden();
        // One picture for each item of the largest load, so that a single tap can send all the
        // goods without reusing a picture that is still flying.
        var pictures = Enumerable.Range(0, Goods.MostItems)
            .Select(i => screen.Image(null).Named($"Flying goods {i}").Sized(150).Hidden()).ToList();
        foreach (var picture in pictures)
        {
            // The pool serves every kind of goods, so a picture takes its sprite from the current
            // stage each time it is shown. MalManager shows a picture before it starts the flight,
            // which sets the sprite in time. Without a controller the previous sprite stays.
            picture.Add(new WhenShown(() =>
            {
                if (BorderCheckController.instance is { } post)
                {
                    picture.Sprite = post.checkStage.item.sprite;
                }
            }));
        }

        return (counter, pictures);
    }

    private static (Widget Card, Label Title, Label Amount, Image Picture) AnalysisCard(Widget screen)
    {
        var card = screen.Card().Named("Analysis").At(Anchor.Bottom, 0, 620).Sized(940, 420).Hidden();
        card.PopsIn(0.6f, 0.35f);
        card.Ribbon("", UiColors.Navy).Captioned(BorderText.Found).At(Anchor.Top, 0, 0).Sized(520, 100);
        // Picture, title and amount start empty and are returned so that BorderUI can fill them
        // for the goods found.
        var picture = card.Image(null).At(-250, -20).Sized(300);
        var title = card.Label("", TextStyles.Heading).At(160, 40).Sized(560, 110);
        var amount = card.Label("", TextStyles.Heading with { Size = 90 }).At(160, -90).Sized(560, 120);
        return (card, title, amount, picture);
    }
}
