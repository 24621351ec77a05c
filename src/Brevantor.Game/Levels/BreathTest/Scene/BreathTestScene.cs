using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;
using Brevantor.Art.Theme;
using Brevantor.Art.Weapons;

namespace Brevantor.Game.Levels.BreathTest.Scene;

/// <summary>
/// The breath-test desk in the airport hall, seen over the officer's hand: the queue, the analyser, the HUD and the
/// officers who wait for an arrest. The hall itself belongs to the main scene.
/// </summary>
public static class BreathTestScene
{
    /// <summary>Where the passenger under test stands, facing the desk.</summary>
    public static readonly Vector3 TestPlace = new(0.1f, 0, 1.05f);

    private const float FieldOfView = 50;
    private const float AnalyserScale = 1.15f;
    private const float Facing = 180;

    private static readonly Vector3 CameraPlace = new(0.15f, 1.62f, -1.5f);
    private static readonly Vector3 CameraAngles = new(6, 0, 0);

    // Low on the right of the view, its screen turned to the officer.
    private static readonly PositionRotationHolder InHand = new(new(0.085f, -0.02f, 0.75f), new(285, 180, 0));

    private static readonly Vector3[] WaitingPlaces =
        [new(-0.3f, 0, 2.35f), new(-0.65f, 0, 3.5f), new(-0.95f, 0, 4.65f)];

    public static void Build(SceneObject root)
    {
        var level = root.AddChild("Breath test");
        var camera = level.AddChild("Camera", CameraPlace, CameraAngles).Add(new Camera
        {
            FieldOfView = FieldOfView,
            Atmosphere = Atmospheres.Indoors,
        });
        var screen = level.Canvas("Breath test HUD", CanvasOrder.LevelHud);
        var places = level.AddChild("Queue places");
        Transform[] queuePlaces =
        [
            places.AddChild("Desk", TestPlace, new(0, Facing, 0)),
            .. WaitingPlaces.Select((at, i) => places.AddChild($"Place {i + 1}", at, new(0, Facing, 0))),
        ];

        var queue = level.Add(new AirPortQueManager { queuePositions = queuePlaces });
        var hud = BreathTestHud.Build(screen);
        var analyser = Analyser(camera.Object);
        var cutScenes = ArrestScenes.Build(level);
        var manager = level.Add(new AirPortManager
        {
            queManager = queue,
            uiManager = hud,
            talkBubble = BreathTestHud.Bubble(screen),
            airportArrestAnimationController = cutScenes,
            dizzyMeter = analyser,
            queueCharsByDay = [.. Days.All.Select(day => PassengerScene.Day(day, camera.Object))],
            activeCam = camera,
        });
        (queue._manager, hud.airPortManager, analyser.airportManager, cutScenes.airportManager) =
            (manager, manager, manager, manager);
    }

    private static AirPortDizzyMeterManager Analyser(SceneObject camera)
    {
        var device = camera.AddChild("Analyser");
        device.LocalScale = new Vector3(AnalyserScale);

        // Upright and facing away when the device takes the pose it is given at the mouth.
        var upright = device.AddChild("Upright", angles: new(75, 0, 0)).AddChild("Facing", angles: new(0, 180, 0));
        var model = upright.AddChild("Model", -RoadsideKit.MouthPiece);
        model.AddMesh("Meter", MeshCache.Get("breath analyser", RoadsideKit.BreathMeter, 2));
        // Held by the foot, so that the screen shows above the fist.
        model.AddMesh("Hand", MeshCache.Get("breath analyser hand", HandTools.Fist, 2), new(0, -0.075f, 0));
        var glass = model.AddMesh(
            "Screen", MeshCache.Get("breath analyser screen", Screen), new(0, 0.025f, -0.0225f), new(0, 180, 0));
        foreach (var part in model.FindAll<MeshRenderer>())
        {
            part.CastsShadow = false;
        }

        var reading = model.WorldLabel("", TextStyles.Heading, new(0, 0.07f, -0.03f), metresHigh: 0.02f);
        var animator = device.Add(new Animator());
        AnalyserStates.Teach(animator, glass.Get<MeshRenderer>()!, reading);
        device.Hide();
        return camera.Add(new AirPortDizzyMeterManager
        {
            dizzyMeter = device,
            dizzyMeterTransform = device,
            dizzMeterText = reading,
            dizzyMeterAnimator = animator,
            openRotationPosition = InHand,
        });
    }

    private static void Screen(MeshBuilder m) => m.Panel(Palette.White.Glowing(0.9f), default, 0.046f, 0.044f);
}
