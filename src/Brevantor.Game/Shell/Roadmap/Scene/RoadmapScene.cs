using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Shell.LevelFlow.Scene;

namespace Brevantor.Game.Shell.Roadmap.Scene;

/// <summary>The roadmap up the right of the main page, and the strip of steps for levels.</summary>
public static class RoadmapScene
{
    // The dog's and the car's tabs open just before the first offer of one for an advert.
    public const int DogLevel = 2;
    public const int CarLevel = 3;
    public const int GunLevel = 6;

    private const int NodeCount = 7;
    private const float NodeSpacing = 140;
    private const float NodeSize = 84;

    // From the top of the main page to the foot of the shortcuts' captions.
    private const float BelowTopShortcuts = 470;

    // The bubbles' rule places them from an origin this far left of a node's centre.
    private const float BubbleOrigin = -74.5f;

    private static readonly Sprite[] Duties =
    [
        Icon.Street, Icon.TrafficStop, Icon.Border, Icon.BreathTest, Icon.ParkedCars, Icon.BodyScanner, Icon.Baggage,
        Icon.Plates, Icon.CarShooting,
    ];

    private static readonly Dictionary<ItemType, Sprite> NodeSprites = new()
    {
        [ItemType.Passed] = Skins.Key(UiColors.Green),
        [ItemType.Current] = Skins.Key(UiColors.Yellow),
        [ItemType.Future] = Skins.Key(UiColors.Grey),
    };

    public static RoadmapView Build(SceneObject node, Widget mainPage, LevelManager flow)
    {
        // The path ends where the row of shortcuts along the top begins, rather than peeking out between them.
        var map = mainPage.Group("Roadmap").Fill(0, 0, 0, BelowTopShortcuts).Clipped().Hidden();
        var content = map.Group("Path").At(Anchor.BottomRight, -205).Sized(0);
        var (back, front) = (Line(content, UiColors.Navy, 30), Line(content, UiColors.Green, 18));
        var nodes = Enumerable.Range(0, NodeCount).Select(place => Node(content, place)).ToList();
        var marker = content.Group("Marker").At(0, 0).Sized(0);
        var flag = marker.Pill(UiColors.Navy).At(0, -22).Sized(62, 36);
        var view = node.Add(new RoadmapView
        {
            canvasObj = map,
            roadmapItems = nodes,
            levelShowDatas = [.. NewDuties(flow), .. NewSkins()],
            NodeSprites = NodeSprites,
            currentItemPattern = marker,
            currentLevelTxt = flag.Label("", TextStyles.Small with { Size = 24 }).Fill(4, 2, 4, 0),
            backLineRect = back,
            frontLineRect = front,
            contentRect = content,
            showPassedCount = 1,
            currentItemCenterPosY = 800,
        });
        node.Add(new RoadmapPresenter { View = view });
        return view;
    }

    /// <summary>A strip of steps at the top of a level's interface.</summary>
    public static RoadmapManager Strip(Widget hud, int steps)
    {
        var back = hud.Pill(UiColors.Navy).Named("Steps").At(Anchor.Top, 0, -180).Sized(400, 84);
        var row = back.Row(14);
        var head = row.Image(Icon.Badge).Sized(60);
        var markers = Enumerable.Range(0, steps)
            .Select(_ => row.Image(NodeSprites[ItemType.Future]).Sized(48, 52)).ToList();
        return back.Add(new RoadmapManager
        {
            horizontalLayout = row,
            roadmapItems = markers,
            headOfRoad = head,
            endOfRoad = row.Image(Icon.RaceFlag).Sized(60),
            backImg = back,
            StepSprites = NodeSprites,
            roadCount = steps,
        });
    }

    // A duty that is served on the street is no news.
    private static IEnumerable<LevelShowData> NewDuties(LevelManager flow) => Duties
        .Select((icon, kind) => new LevelShowData((LevelShowData.LevelShowItem)kind, icon, HomeText.FirstDuty + kind))
        .Where(bubble => flow.Campaign[(int)bubble.showItem].SceneName != LevelTables.Street);

    private static LevelShowData[] NewSkins() =>
    [
        new(LevelShowData.LevelShowItem.Dog, Icon.Dog, HomeText.NewDogs, DogLevel),
        new(LevelShowData.LevelShowItem.Car, Icon.PoliceCar, HomeText.NewCars, CarLevel),
        new(LevelShowData.LevelShowItem.Gun, Icon.Swat, HomeText.NewGuns, GunLevel),
    ];

    private static Image Line(Widget content, Color color, float width) =>
        content.Image(null, color).Pivoted(Anchor.Bottom).Sized(width, 0);

    private static RoadmapItem Node(Widget content, int place)
    {
        var node = content.Group("Node").At(0, place * NodeSpacing + (place > 1 ? 50 : place * 10)).Sized(NodeSize);
        var bubble = node.Group("Side").At(BubbleOrigin, 0).Sized(0).Group("Bubble")
            .Pivoted(Anchor.Left).At(0, 0).Sized(110, 130);
        bubble.Image(Skins.BubbleTail).At(Anchor.Left, -16).Sized(44).Rotated(-90);
        bubble.Card(Color.White).Fill(-8, -4, -2, -4);
        var button = node.ImageButton("RoadmapNode", NodeSprites[ItemType.Future]).Fill(0, -4, 0, 0);
        var animator = button.Add(new Animator());
        animator.State("Bob", new Clip(1.2f, loops: true).Scale(button, (0, 1f), (0.6f, 1.05f), (1.2f, 1)));
        var item = node.Add(new RoadmapItem
        {
            rectTra = node,
            levelTxt = button.Label("", TextStyles.Small).Fill(8, 18, 8, 8),
            backImg = button,
            animator = animator,
            bubbleRectTra = bubble,
            eventImg = bubble.Image(Icon.Gift).At(-3, 20).Sized(84),
            eventInfoTxt = bubble.Label("", TextStyles.Strong with { Size = 26 }).At(-3, -38).Sized(106, 40),
        });
        button.Clicked += item.OnButtonClick;
        return item;
    }
}
