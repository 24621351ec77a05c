/*
 * Assembles the whole plate-check level under one root and wires its controllers together. Build
 * makes the camera, the HUD and the drivers first, because the police car needs them; the road and
 * the traffic follow, then the reader and the gas pedal. Several controllers refer to each other,
 * so the last links are set once both sides exist. Finally the level manager receives the list of
 * objects it is to run. The police car is a root that moves along the road and a body that slides
 * between lanes under it, and much of the placing here depends on which of the two is the parent.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Scenery;
using Brevantor.Art.Theme;
using Brevantor.Art.Vehicles;
using Brevantor.Game.Levels.Scene;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Levels.Plates.Scene;

/// <summary>
/// The plate check: the endless road and its traffic, the police car with its plate reader, the drivers and the
/// capture officer, and the HUD; then the root that starts them in order.
/// </summary>
public static class PlatesScene
{
    public const string Name = "Car_PlateSearch";

    private const float ShadowReach = 30;
    private const float FieldOfView = 60;
    /// <summary>
    /// The traffic drives at 12, so at full gas the police car gains 14 metres on it each second.
    /// </summary>
    private const float PoliceTopSpeed = 26;
    private const float ChaseGap = 9;
    private const float LookAhead = 12;
    private const float LineWidth = 0.05f;

    /// <summary>
    /// Its X is Shift, as for everything drawn with the police car, so the camera looks along the
    /// drawn car rather than the lane point.
    /// </summary>
    private static readonly Vector3 CameraStart = new(PlateRoads.Shift, 5.2f, -9.5f);
    private static readonly Vector3 CameraAngles = new(15, 0, 0);
    private static readonly Vector3 SlipHeldAt = new(-0.1f, -0.31f, 0.8f);
    private static readonly Vector3 RayStart = new(PlateRoads.Shift, 1.9f, 1.2f);

    /// <summary>Where the reader aims from, in the police car's space, before the first drag.</summary>
    private static readonly Vector3 AimStart = new(PlateRoads.Shift, 0, 32);

    private static readonly Vector3 AimHeight = new(0, 0.9f, 0);
    private static readonly Curve Turning = new((0, 0.6f), (1, 1));

    public static void Build(SceneObject root)
    {
        var level = root.AddChild("Plate check");
        var screen = level.Canvas("Plate check HUD", CanvasOrder.LevelHud);
        Backdrop.AddSky(level);

        // The camera rides with the police car and follows its body as it slides between the lanes.
        var policeRoot = level.AddChild("Police car");
        var policeBody = policeRoot.AddChild("Body");
        // Hung from the root, not the body, so the body's turning in a lane change does not swing
        // the view; the camera controller follows the body's place instead.
        var eye = policeRoot.AddChild("Camera", CameraStart, CameraAngles);
        var light = Atmospheres.Day with { ShadowDistance = ShadowReach };
        var camera = eye.Add(new Camera { Priority = 1, FieldOfView = FieldOfView, Atmosphere = light, Far = 150 });
        var speedLines = eye.AddParticles("Speed lines", Effect.SpeedLines, new Vector3(0, 0.3f, 7)).Object;
        speedLines.Hide();
        // Built before the HUD, whose controller takes the slip as a required part.
        var slip = FineSlipScene.Build(eye, rises: true);

        // This lens is wider than the traffic stop's: held further off and low, the printer comes into view and its
        // slip rises below the driver's bubble.
        slip.Object.LocalPosition = SlipHeldAt;
        var hud = PlatesHud.Build(screen, camera, slip);

        // The offset at normal speed equals the camera's starting place, so the view does not jump
        // when the level begins. At top speed it settles 0.6 higher and 3 further back.
        var cameraController = eye.Add(new CarPlateCamController
        {
            carTransform = policeBody,
            followSpeed = 6,
            minSpeedOffset = CameraStart,
            maxSpeedOffset = new Vector3(PlateRoads.Shift, 5.8f, -12.5f),
            carChaseOffset = new Vector3(PlateRoads.Shift, 4.8f, -9),
            carPulloverOffset = new Vector3(PlateRoads.Shift, 4.2f, -8.5f),
        });

        var driversList = level.AddChild("Drivers");
        var figures = level.AddChild("Driver figures");
        var (capture, captureSkin) = PlateCast.CaptureOfficer(level);
        // Both atmospheres are copies of the same daylight. The foggy one's haze is complete at
        // 145, just inside the camera's far limit of 150, so distant road fades out before it is
        // cut off.
        var manager = level.Add(new CarPlateSearchManager
        {
            levelCam = camera,
            foggy = light with { HazeStart = 35, HazeEnd = 145 },
            clear = light,
            capturePolice = capture,
            capturePolSkinChanger = captureSkin,
            skinTemplates = PlateCast.SkinTemplates,
            animationNames = PlateCast.Takedowns,
            animationOffsets = PlateCast.Offsets,
        });
        // Shared by all the runs: PlateCast.Run gets it for each sub-level, and the figures'
        // manager takes it afterwards. The ToList below forces every run to be built first; left
        // lazy, the runs would be made later and again at each reading.
        var made = new List<CarPlateSelectableNpc>();
        var runs = PlateDrivers.SubLevels
            .Select((drivers, index) => PlateCast.Run(driversList, figures, index, drivers, manager, eye, made))
            .ToList();
        var levelManager = driversList.Add(new CarPlateLevelManager
        {
            carPlateLevelControllers = runs,
            carPlateUI = hud.Hud,
        });
        var npcs = figures.Add(new CarPlateSelectableNpcsManager { selectableNpcs = made });

        var police = Police(policeRoot, policeBody, hud, levelManager, cameraController, speedLines);
        var roads = PlateRoads.Build(level);
        var wiring = new PlateTraffic.Wiring(police, cameraController, hud.Card, levelManager, hud.Hud);
        var traffic = PlateTraffic.Build(level, wiring);
        var (scan, drag) = Scan(level, policeRoot, police, hud, levelManager);
        var gas = hud.Pedal.Add(new GasButtonIEventHandler
        {
            pedal = hud.Pedal,
            castRayPointDrag = drag,
            mAnimator = hud.PedalAnimator,
            carPlatePoliceCarController = police,
            maskObject = hud.GasHint,
        });
        // These links close circles that constructors cannot: the scan needs the police car and
        // the police car the scan, while the HUD was made before either. All four must be set
        // before the level starts.
        scan.gasButtonIEventHandler = gas;
        police.raycastCarSelection = scan;
        hud.Hud.policeCarRef = police;
        hud.Hud.castRayPointDrag = drag;

        // Keep the order, as the manager starts them by this list: the drivers come ahead of the
        // camera, the HUD and the police car. A new object with level items of its own has to be
        // added here too.
        manager.levelItems =
        [
            driversList, eye, screen, policeRoot, roads.Object, traffic.Object, drag.Object, figures,
        ];
    }

    private static CarPlatePoliceCarController Police(
        SceneObject root,
        SceneObject body,
        PlatesHud.Parts hud,
        CarPlateLevelManager drivers,
        CarPlateCamController camera,
        SceneObject speedLines)
    {
        // The road pieces' triggers are on this same layer, and the tag is the one
        // RoadCollisionRePlacement names for the player. Together they let the body's volume set
        // off the laying of the next piece.
        body.Layer = GameLayers.PlatesPatrol;
        body.Tag = RoadCollisionRePlacement.PlayerTag;
        // SelectableCar also measures from this box's centre to tell whether the police car is on
        // top of another car. Traffic boxes are shifted right by the same amount, so the shift
        // cancels out; changing it here alone would skew that test.
        body.Add(new BoxCollider(new Vector3(2, 1.5f, 4.4f))
        {
            Center = new Vector3(PlateRoads.Shift, 0.75f, 0),
            IsTrigger = true,
        });
        // One holder for each design, but the car and its officer are built only when the holder
        // is first shown, so designs that are not picked cost no meshes.
        var bodies = PoliceCars.All.Select(design =>
        {
            var holder = body.AddChild(design.Name, Vector3.Right * PlateRoads.Shift);
            holder.Add(new BuiltWhenShown(parent =>
            {
                var car = Vehicle.Build(parent, design);
                car.LightBar?.Enabled = true;
                car.Headlights.Show();
                var officer = Person.Create(car.DriverSeat, Outfit.Officer);
                officer.SitOn(car.DriverSeat);
                officer.Idling(Moves.Drive);
                return car;
            }));
            return holder;
        }).ToList();
        // The hit volume ends at 4.4 / 2 = 2.2 ahead of the middle, so the effect bursts 0.4 in
        // front of the bumper.
        var hit = body.AddParticles("Ram", Effect.Whack, new Vector3(PlateRoads.Shift, 1, 2.6f), scale: 1.6f);
        // The lane points hang from the root, so they stay put while the body slides towards them.
        // The lowest speed is the traffic's own, which keeps the gap to other cars steady without
        // gas.
        return root.Add(new CarPlatePoliceCarController
        {
            carPlateUIControlller = hud.Hud,
            levelManager = drivers,
            uICarIDController = hud.Card,
            carPlateCamController = camera,
            maxSpeed = PoliceTopSpeed,
            minSpeed = PlateTraffic.Speed,
            carTurnParent = body,
            turnMoveSpeed = 3,
            turnSpeed = 70,
            rotationCurve = Turning,
            roadPoints = PlateTraffic.LanePoints(root),
            speedParticle = speedLines,
            hitParticle = hit,
            turnRayD = LookAhead,
            playerCars = bodies,
            chaseDistanceOffest = ChaseGap,
        });
    }

    private static (RaycastCarSelection Scan, CastRayPointDrag Drag) Scan(
        SceneObject level, SceneObject policeRoot, CarPlatePoliceCarController police, PlatesHud.Parts hud,
        CarPlateLevelManager drivers)
    {
        // The ray starts on the body and so moves across with a lane change, while the aim hangs
        // from the root and keeps its place.
        var start = police.carTurnParent.AddChild("Plate reader", RayStart);
        // Each drag direction has its own object, one inside the other, so neither overwrites the
        // other's movement. Before the first drag the aim stands at 1.2 across, 0.9 up and 32
        // ahead of the police car's root.
        var sideways = policeRoot.AddChild("Aim sideways", AimStart);
        var upward = sideways.AddChild("Aim up and down", AimHeight);
        var aim = upward.AddChild("Aim");

        var lines = level.AddChild("Scan lines");
        var square = level.AddChild("Scan square");
        var frame = square.AddChild("Frame");
        frame.Add(new SpriteRenderer(Skins.Frame, 2.2f) { Tint = UiColors.Yellow });
        // Clockwise from the top left, a rectangle of 2 by 1.4. As children of the frame the
        // corners shrink with it: at the searching scale of 0.6 they span 1.2 by 0.84.
        var corners = new Vector3[] { new(-1, 0.7f, 0), new(1, 0.7f, 0), new(1, -0.7f, 0), new(-1, -0.7f, 0) }
            .Select((corner, index) => (Transform)frame.AddChild($"Corner {index + 1}", corner)).ToList();
        // One line for each corner, in the same order, since the positioner receives the two lists
        // side by side. The two points are only the line's ends, there to be moved later.
        var renderers = corners.Select(_ => lines.AddChild("Line").Add(new LineRenderer
        {
            Points = { default, default },
            Width = LineWidth,
            EndWidth = LineWidth * 2,
            Tint = UiColors.Yellow.WithAlpha(0.8f),
        })).ToList();
        // One parameter switches between two states. Searching holds the frame at 0.6, its clip
        // starting and ending there; locking on grows it to full size in a quarter of a second.
        // Transitions name their target, so the names must match the states' exactly.
        var zoom = frame.Add(new Animator());
        zoom.Declare(CastRayLineRendPositioner.ScaledParameter);
        var small = zoom.State("Searching", new Clip(0.2f).Scale(frame, (0, 0.6f), (0.2f, 0.6f)));
        var big = zoom.State("Locked on", new Clip(0.25f).Scale(frame, (0, 0.6f), (0.25f, 1f)));
        small.To("Locked on", When.True(CastRayLineRendPositioner.ScaledParameter));
        big.To("Searching", When.False(CastRayLineRendPositioner.ScaledParameter));

        var positioner = lines.Add(new CastRayLineRendPositioner
        {
            pointRenderers = renderers,
            squarePoints = corners,
            squareSprite = square,
            plateSquareAnimator = zoom,
            squarePointsHolder = square,
            lineRendsHolder = lines,
        });
        var scan = level.AddChild("Plate scan").Add(new RaycastCarSelection
        {
            policeCarRef = police,
            uIControlllerRef = hud.Hud,
            levelManager = drivers,
            rendPositioner = positioner,
            rayStartPosition = start,
            rayFinalPosition = aim,
        });
        // The sideways range is centred on Shift, from -6.8 to 9.2, so the aim starts in its
        // middle; the starting height of 0.9 also lies within the vertical range.
        var drag = level.AddChild("Plate reader's aim").Add(new CastRayPointDrag
        {
            raycastCarSelection = scan,
            horizontalDragObject = sideways,
            verticalDragObject = upward,
            horizontalMinMax = new Vector2(PlateRoads.Shift - 8, PlateRoads.Shift + 8),
            verticalMinMax = new Vector2(0.1f, 1.8f),
            interpolationDivider = 70,
            interpolationSpeed = 9,
            interpolationDivider_2 = 160,
            interpolationSpeed_2 = 9,
        });
        return (scan, drag);
    }
}
