using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;
using Brevantor.Art.Theme;
using Brevantor.Game.Levels.Scene;

namespace Brevantor.Game.Levels.TrafficStop.Scene;

/// <summary>
/// The traffic stop: the roadside, its traffic and drivers, the officer with the radar, the spike strip, the police
/// car, the props of the window, and the HUD; then the root that drives them.
/// </summary>
public static class TrafficStopScene
{
    private const float ShadowReach = 30;
    private const float WindowFieldOfView = 74;

    private static readonly PositionRotationHolder RoadsideView = new(new(5.3f, 2.1f, -13.5f), new(12, -15, 0));

    /// <summary>
    /// Where the search view hangs from the hands' drag object, which starts above the driver's head.
    /// </summary>
    private static readonly PositionRotationHolder SearchView = new(new(1.35f, -0.6f, 0), new(12, 270, 0));

    /// <summary>Ahead of the search view, so that the driver's whole front is in the picture.</summary>
    private static readonly Vector3 HandsInSearch = new(1.3f, -0.78f, 0);

    private const float HandsReach = -90;
    private static readonly Vector3 FoundItemPoint = new(0, 0.1f, 0.8f);

    public static void Build(SceneObject root)
    {
        var level = root.AddChild("Traffic stop");
        var screen = level.Canvas("Traffic-stop HUD", CanvasOrder.LevelHud);
        Roadside.Build(level);

        var roadside = Camera(level, "Roadside view", priority: 1);
        var window = Camera(level, "Window view", priority: 1);

        // Wide, so that an arrest seen from behind the driver's shoulder still shows the cuffs.
        window.FieldOfView = WindowFieldOfView;
        var parts = StopHud.Build(screen);
        var hud = screen.Add(new PullOverUIController
        {
            tutorialHand = parts.TutorialHand,
            ticketButton = parts.Ticket,
            spikeVideoIcon = parts.SpikeMark,
            vipSpikeVideoIcon = parts.VipSpikeMark,
            pullOverButtons = parts.StageOne,
            pullVipOverButton = parts.Vip,
            driverEscapeUI = parts.Escape,
            pulledOverButtons = parts.StageTwo,
            dizzyMeterButtons = parts.AfterTest,
            searchButtons = parts.AfterSearch,
            cutSceneAnimator = parts.CutScene,
            foundItemText = parts.FoundText,
            foundItemTransform = parts.FoundCard,
            grayMat = parts.PullButtons,
        });

        var roles = DriverScene.Build(level, [.. Drivers.All, Drivers.Vip]);
        var road = level.Add(new PullOverStageOne());
        var traffic = TrafficScene.Build(
            level,
            screen,
            hud,
            road,
            roles[Drivers.Vip],
            [.. Drivers.Days.Select(day => day.Select(part => roles[part]).ToList())]);
        var found = level.AddChild("Found item point");
        var search = HandSearchScene.Build(level, screen, hud, found, HandsInSearch, HandsReach, dragged =>
            new HandDragSearch.DragMovementData(dragged, -0.45f, 0.45f, -0.9f, 0.15f, 420, 7,
                DragMovement.MovementType.ZY));
        var searchView = Camera(search.Object, "Search view", priority: 1);
        found.SetParent(searchView.Object, keepWorldPose: false);
        found.LocalPosition = FoundItemPoint;
        StopHud.AddCoaching(screen, parts, search);

        var officer = OfficerScene.Radar(level, screen, roadside, hud, traffic.vipCar.Object);
        var spike = OfficerScene.Spike(level, roadside.Object, parts);
        var slip = FineSlipScene.Build(window.Object);
        var meter = WindowProps.BreathMeter(window.Object);
        var cuffs = WindowProps.Handcuffs(level);
        // What is said at the window stays there: a driver's last words do not follow the officer to the road.
        var words = screen.Group("Words");
        screen.Add(new ShownWhile(words, () => window.Enabled));
        var bubbles = level.Add(new PullOverDialogController
        {
            policeBubbles =
                [TalkBubbles.OnScreen(words, "Officer's words", Anchor.Bottom, 180, StopHud.ButtonRow + 560)],
            driverBubbles = [TalkBubbles.OnScreen(words, "Driver's words", Anchor.Bottom, -60, 1180)],
        });

        var verdict = level.Add(new PullOverVerdict());
        var manager = level.Add(new PullOverManager
        {
            spikeController = spike,
            handcuffController = cuffs,
            cams = [roadside, window, searchView],
            stageCam = roadside.Object,
            camTransforms = [RoadsideView, PositionRotationHolder.LocalOf(window.Object), SearchView],
            policeCarSkinController = PoliceCarScene.Build(level),
            dragSearch = search,
            roleController = traffic.driverManager,
            dialogController = bubbles,
            carController = traffic,
            UIController = hud,
            rayController = officer,
            dizzyMeterController = meter,
            levelCamera = roadside,
            _slipController = slip,
            breathTest = level.Add(new PullOverBreathTest { verdict = verdict }),
            bodySearch = level.Add(new PullOverBodySearch { verdict = verdict }),
            verdict = verdict,
            stageOne = road,
        });
        slip._manager = manager;
    }

    private static Camera Camera(SceneObject parent, string name, int priority)
    {
        var eye = parent.AddChild(name);
        return eye.Add(new Camera
        {
            Priority = priority,
            FieldOfView = 62,
            Enabled = false,
            Atmosphere = Atmospheres.Day with { ShadowDistance = ShadowReach },
        });
    }
}
