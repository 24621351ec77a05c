/*
 * Assembles the whole border check under one root and wires its parts together; the rules of play
 * live in the managers it creates. Build makes the HUD, cars, tools, walk and hiding places first,
 * then BorderCarManager, BorderCheckController and MalManager, and lastly calls Decide for the
 * drivers, takedowns and BorderUI. That order follows the required properties, since each part
 * takes earlier ones when it is created. Where two parts need each other, the link back is set
 * afterwards.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Scenery;
using Brevantor.Art.Theme;
using Brevantor.Art.Vehicles;
using Brevantor.Art.Weapons;
using Brevantor.Game.Levels.Takedowns;
using Brevantor.Game.Levels.Takedowns.Scene;
using static Brevantor.Game.Levels.Border.BorderCheckController;

namespace Brevantor.Game.Levels.Border.Scene;

/// <summary>
/// The border post: the lane with its barrier, the cars and their hiding places, the search walk, the drivers and the
/// HUD, wired to the root.
/// </summary>
public static class BorderScene
{
    /// <summary>The search lane, along z; cars stop with their noses at the barrier.</summary>
    public const float LaneX = -2.6f;

    public const float BarrierZ = -3.7f;

    /// <summary>
    /// Cars travel towards positive z: they come from -18, halt before the barrier at -3.7 and
    /// leave for 30.
    /// </summary>
    private const float CarStartZ = -18;
    private const float CarGoZ = 30;
    private const float NoseGap = 0.55f;
    private const int DriverLooks = 60;

    // From the fixed pose of the decision, wide enough that the driver stands whole between the radio at the top and
    // the panels at the foot.
    private const float DecisionFieldOfView = 84;

    private static readonly Vector3 CameraStart = new(6, 7, 5);
    private static readonly Vector3 CheckFrom = new(1.4f, 2.6f, 0.2f);
    private static readonly Vector3 CheckAt = new(LaneX - 0.3f, -0.6f, -7.2f);
    /// <summary>
    /// The hiding places, the takedown tools and the camera of the struggle all use this one spot,
    /// so moving it shifts the whole confrontation.
    /// </summary>
    private static readonly Vector3 SuspectAt = new(-0.52f, 0, -6.56f);

    // In the way the driver faces once he draws his knife, so that his lunges come at the camera.
    private static readonly Vector3 ResistFrom = new(1.54f, 1.55f, -9.01f);

    /// <summary>
    /// Works back from the barrier so that cars of different lengths keep the same gap. With a
    /// Front of 2 the car's origin stops at -3.7 - 2 - 0.55 = -6.25, which leaves its nose at
    /// -4.25.
    /// </summary>
    public static float StopZ(VehicleDesign car) => BarrierZ - car.Front - NoseGap;

    public static void Build(SceneObject root)
    {
        var level = root.AddChild("Border check");
        var screen = level.Canvas("Border HUD", CanvasOrder.LevelHud);
        var eye = level.AddChild("Camera", CameraStart);
        var camera = eye.Add(new Camera { Priority = 1, Near = 0.05f, Atmosphere = Atmospheres.Day });
        Checkpoint.Build(level, LaneX, BarrierZ);
        // The post stands 1.85 to the side of the lane's centre, at x = -0.75, and the arm reaches
        // across from there.
        var barrier = Barrier.Build(level, new Vector3(LaneX + 1.85f, 0, BarrierZ));
        // Comes before the managers that take its widgets. Its buttons look the managers up only
        // when pressed, so the HUD can be built without them.
        var hud = new BorderHud(screen);

        var lane = level.AddChild("Lane");
        var cars = Lineup.Cars.Select(pair => Car(lane, pair.Key, pair.Value)).ToList();
        var tools = Tools(level, eye);
        var walkers = level.AddChild("Walkers");
        // One walk serves all the cars and is centred on where the sedan stops, whichever car is
        // being searched.
        var middle = new Vector3(LaneX, 0, StopZ(Lineup.Cars[AracTipi.Sedan]));
        // Made apart from the walk itself because the stages below need the path to work out where
        // the dog stops.
        var loops = SearchWalk.Loops(walkers, middle);
        var places = new HidingPlaces(hud, eye, SuspectAt);
        // Follows the order of Lineup.All, and the index only keeps the objects' names apart.
        // Needs the cars, as each stage is tied to the car of its type.
        var stages = Lineup.All.Index().Select(setup => Stage(level, places, loops.Walk, cars, setup.Index, setup.Item))
            .ToList();
        var walk = SearchWalk.Build(walkers, camera, hud.Found, loops);

        // Must exist before the controller, which requires it. It also takes the search walk,
        // whose own references to both managers can therefore only be set once the controller is
        // made.
        var carManager = level.Add(new BorderCarManager
        {
            infoObj = hud.Card,
            bottomBtns = hud.Choices,
            searchToolsPanel = hud.ToolsPanel,
            dailyQuotaObj = hud.Quota,
            nothingFoundObj = hud.NothingFound,
            nothingFoundObjTry = hud.TryAnother,
            nothingFoundObjTryTxt = hud.TryAnother.Caption,
            nothingFoundObjClean = hud.AllClean,
            nothingFoundObjCleanTxt = hud.AllClean.Caption,
            suspectCarObj = hud.TipOff,
            handTutorial1 = hud.SearchHand,
            handTutorial2 = hud.ToolHand,
            cam = eye,
            camCheckPos = CheckFrom,
            camCheckRot = HidingPlaces.Aim(CheckFrom, CheckAt),
            dogRotater = walk,
            bariyerAnimator = barrier,
            roadmapManager = hud.Steps,
            infoTxts = hud.Lines,
            infoImgs = hud.Markers,
            positiveColor = UiColors.Green,
            negativeColor = UiColors.Red,
            positiveLocalID = BorderText.GoodSigns,
            negativeLocalID = BorderText.BadSigns,
            carStartPosZ = CarStartZ,
            carGoPosZ = CarGoZ,
            carQuota = Lineup.CarQuota,
            passiveButtonColor = Color.White.WithAlpha(0.4f),
            activeButtonColor = Color.White,
            mirrorBtnBackImg = hud.Mirror.Back,
            mirrorBtnIconImg = hud.Mirror.Icon,
            mirrorBtnTxt = hud.Mirror.Caption,
            flashBtnBackImg = hud.Torch.Back,
            flashBtnIconImg = hud.Torch.Icon,
            flashBtnTxt = hud.Torch.Caption,
            detectorBtnBackImg = hud.Detector.Back,
            detectorBtnIconImg = hud.Detector.Icon,
            detectorBtnTxt = hud.Detector.Caption,
            dogBtnBackImg = hud.Dog.Back,
            dogBtnIconImg = hud.Dog.Icon,
            dogBtnTxt = hud.Dog.Caption,
        });
        var post = level.Add(new BorderCheckController
        {
            camStartPoint = CameraStart,
            camStartRotation = HidingPlaces.Aim(CameraStart, new Vector3(LaneX, 0, BarrierZ)),
            cam = camera,
            dogParent = walkers,
            levelCamera = camera,
            checkTools = tools,
            borderCars = cars,
            checkStages = stages,
            carManager = carManager,
        });
        (walk.checkController, walk.carManager) = (post, carManager);

        // Takes the same camera as the controller, and the counter's icon as the point the flying
        // pictures head for. Decide needs it for BorderUI, so it is made before that call.
        var collector = level.Add(new MalManager
        {
            cam = camera,
            malCountParent = hud.Counter,
            malNumberText = hud.Counter.Amount,
            malSpritePool = hud.Pictures,
            malSpriteEndPoint = hud.Counter.Icon,
            collectTutorial = hud.Collect,
            decisionFieldOfView = DecisionFieldOfView,
        });
        Decide(level, screen, hud, camera, post, collector);
    }

    private static void Decide(
        SceneObject level, Widget screen, BorderHud hud, Camera camera, BorderCheckController post,
        MalManager collector)
    {
        // One kit is shared by the drivers and the tool buttons, so both act on the same
        // takedowns.
        var takedowns = new TakedownKit(level, camera, screen, isBorderCheck: true);
        var (men, knives, rigs) = SuspectDrivers.Build(level.AddChild("Drivers"), takedowns);
        // Fills the HUD's empty takedown row, and takes the same ticket holder as the advert marks
        // of the search tools.
        var tools = ToolButtons.Build(
            level,
            hud.Takedowns,
            BorderHud.TakedownButton,
            hud.Tickets,
            takedowns,
            SuspectAt,
            new(
                BorderText.Baton,
                BorderText.Taser,
                BorderText.Spray,
                BorderUI.TaserPlacement,
                BorderUI.PepperPlacement));
        // Needs the drivers, the tool buttons and all the managers, so it comes last.
        // AllArrestStuffs groups the knife warning, the tools and the subdued ribbon; the cuffs
        // are passed separately.
        var hudRules = level.Add(new BorderUI
        {
            cam = camera.Object,
            swipeTutorial = hud.Walk,
            endGamePanel = hud.Decision,
            analyzePanel = hud.Analysis,
            foundItemText = hud.Title,
            foundItemAmountText = hud.Amount,
            foundItemImg = hud.Picture,
            kelepce = hud.Cuffs,
            suspectObj = hud.Knife,
            takedowns = tools,
            surrenderObj = hud.Subdued,
            AllArrestStuffs = [hud.Knife, hud.Takedowns, hud.Subdued],
            dogVidObj = hud.DogAdvert,
            detectorVidObj = hud.DetectorAdvert,
            mans = men,
            knifes = knives,
            rigs = rigs,
            carManager = post.carManager,
            checkController = post,
            malManager = collector,
            resistCamPos = ResistFrom,
            resistCamRot = HidingPlaces.Aim(ResistFrom, SuspectAt + Vector3.Up),
        });
        // BorderUI takes the tools when it is created, so the tools can learn of it only now.
        tools.hud = hudRules;
        foreach (var tool in tools.Tools)
        {
            tool.borderUI = hudRules;
        }
    }

    private static BorderCar Car(SceneObject lane, AracTipi type, VehicleDesign design)
    {
        // Built at its stopping place, and the same z goes into the BorderCar below. The approach
        // and exit positions belong to the car manager.
        var car = Vehicle.Build(lane, design, new Vector3(LaneX, 0, StopZ(design)));
        // Each car type gives a different number, 60 plus 13 times the type's value, so a type
        // keeps its number from one build to the next.
        var driver = Person.Create(car, Civilians.Anyone(DriverLooks + 13 * (int)type));
        driver.SitOn(car.DriverSeat);
        driver.Idling(Moves.Drive);

        // Out of the way once the car is searched: the driver then waits beside it, and the seat may be cut open.
        car.Add(new ShownWhile(driver, () => BorderCheckController.instance is not { } post || !IsSearched(post)));
        return new BorderCar(design.Name, type, StopZ(design), car);
    }

    /// <summary>
    /// True from the search walk through the open hiding place to the driver standing outside;
    /// together the three conditions keep the seated driver hidden across those phases. Selection
    /// is tested first, so the stage is not looked at before a car is selected. A missing BorderUI
    /// counts as no driver chosen.
    /// </summary>
    private static bool IsSearched(BorderCheckController post) => post.carManager.IsThisCarSelected
        && (post.carManager.dogRotater.Object.Active || post.checkStage.stage.Object.Active
            || BorderUI.instance?._selectedMan != null);

    private static CheckStage Stage(
        SceneObject level, HidingPlaces places, BezierPath walk, IReadOnlyList<BorderCar> cars, int index, Setup setup)
    {
        var design = Lineup.Cars[setup.Car];
        // Finds a match because the cars were built from the same Lineup.Cars that the line above
        // reads; a type absent there would already have failed at that lookup.
        var car = cars.First(car => car.aracTipi == setup.Car);
        // Placed where the car stops but parented to the level, so it does not travel with the
        // car. It lines up only while the car stands at StopZ.
        var root = level.AddChild($"Hiding place {index}", new Vector3(LaneX, 0, StopZ(design)));
        var place = places.Build(root, car.obj, setup, design);
        // Joins what the setup lists with what the built place measures: goods, tool and line come
        // from the setup, while camera pose, field of view and spot come from the place. The glow
        // sits 0.25 above the spot, and the dog's stop is worked out from the spot and the walking
        // path.
        return new CheckStage
        {
            name = $"{setup.Car} {setup.Place}",
            aracTipi = setup.Car,
            hidePoint = setup.Place,
            stage = place.Stage,
            item = new FoundItem
            {
                itemType = setup.Goods,
                toolType = setup.Tool,
                sprite = Goods.Picture(setup.Goods),
                isHarmful = setup.IsHarmful,
                glowOrbPosition = place.Spot + Vector3.Up * 0.25f,
                dogStopPoint = SearchWalk.StopPoint(walk, place.Spot),
                camAngle = place.View.Angles,
                camPosition = place.View.Position,
                fieldOfView = place.FieldOfView,
            },
            wheels = [((Vehicle)car.obj).Wheeling!],
            searchTools = setup.SearchTools,
            gelenAraclar = setup.Line,
        };
    }

    private static CheckTool[] Tools(SceneObject level, SceneObject eye)
    {
        // A bare object with no behaviour of its own: the seat stage moves it along the seam. The
        // mesh is a shifted and tilted child, so the object's own position stays the point that
        // follows the path.
        var knife = level.AddChild("Knife");
        knife.AddMesh("Mesh", MeshBuilder.Build(HandTools.Knife), new Vector3(0, 0.22f, 0.03f), new(160, 0, 0))
            .LocalScale = new Vector3(0.6f);

        var grinder = level.AddChild("Grinder");
        // The tool component is given this body to move, while the housing's quarter turn sits on
        // the model below it and is left untouched.
        var body = grinder.AddChild("Body");
        var model = body.AddChild("Model", new Vector3(0.09f, 0.11f, 0), new(0, 0, 90));
        model.AddMesh("Housing", SearchTools.Grinder);
        var disc = model.AddMesh("Disc", SearchTools.GrinderDisc, SearchTools.Disc);
        // Starts disabled, so the disc stands still until the tool's component, which receives
        // this animator, has use for it.
        var spin = disc.Add(new Animator { Enabled = false });
        // One turn takes 0.15 seconds at even speed. Keys 120 degrees apart stay below a half
        // turn, so the direction is clear between them, and ending at 359.9 instead of 360 keeps
        // the last key from being the same angle as the first.
        spin.State("Spin", new Clip(0.15f, loops: true).Interpolated(Interpolation.Linear).Angles(disc,
            (0, Vector3.Zero), (0.05f, new(0, 120, 0)), (0.1f, new(0, 240, 0)), (0.15f, new(0, 359.9f, 0))));
        var sparks = body.AddParticles("Sparks", Effect.SparkSpray, new Vector3(0, 0.01f, 0.02f)).Object;
        grinder.Add(new CanavarTool
        {
            kanirtmaCubugu = body,
            cam = eye,
            canavarSpinAnimator = spin,
            canavarSpinObjs = [sparks],
        });

        var pry = level.AddChild("Pry bar");
        // Starts five units below its parent, away from the lid, and is the part that KanirtmaTool
        // is given to move.
        var bar = pry.AddChild("Bar", Vector3.Down * 5);
        // Leaning over the lid as it rocks, so that it reads as a lever from above.
        bar.AddMesh("Mesh", SearchTools.PryBar, angles: new(35, 0, 0));
        pry.Add(new KanirtmaTool { kanirtmaCubugu = bar, cam = eye });
        return
        [
            new CheckTool("Knife", ToolType.Falcata, knife), new CheckTool("Grinder", ToolType.Canavar, grinder),
            new CheckTool("Pry bar", ToolType.Kanirtma, pry),
        ];
    }
}
