/*
 * Assembles the whole baggage level under one object. Build makes the camera and HUD first, then
 * the cast and the bags, and then the three controlling components: the band, the line-up manager
 * and the game manager. Each is given the ones built before it. The links that point the other way
 * are set at the very end, once both sides exist, so nothing may use them earlier. Bags and
 * AlertLamp supply the bags and the lamp that the band uses.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;

namespace Brevantor.Game.Levels.Baggage.Scene;

/// <summary>
/// The baggage belt of the airport hall, watched from behind and to the left: the queue, the bags, the officer at the
/// belt's end and the scanner's HUD. The belt and its machine belong to the hall.
/// </summary>
public static class BaggageScene
{
    private const float FieldOfView = 52;

    /// <summary>
    /// The camera stays addressed by this one place; the three CameraViews are angles only, and the
    /// first of them is also its starting angle.
    /// </summary>
    private static readonly Vector3 CameraPlace = new(7.0f, 3.4f, -17.6f);

    // The queue and the bags in hand, the bag in the scanner, and the end of the belt.
    private static readonly Vector3[] CameraViews = [new(18, 336, 0), new(18, 0, 0), new(12.5f, 26, 0)];

    /// <summary>
    /// Front first, 0.9 apart along x, as the line-up manager expects: passenger 0 gets x = 5.0,
    /// the last one x = 3.2.
    /// </summary>
    private static readonly Vector3[] QueuePlaces = [new(5.0f, 0, -12.2f), new(4.1f, 0, -12.2f), new(3.2f, 0, -12.2f)];
    private static readonly Vector3 LineExit = new(14, 0, -12);
    /// <summary>
    /// Indexed by bag, so there must be an entry for each bag index that LineUps uses, 0 to 4.
    /// </summary>
    private static readonly float[] HandleHeights = [0.66f, 0.66f, 0.44f, 0.52f, 0.42f];

    public static void Build(SceneObject root)
    {
        var level = root.AddChild("Baggage x-ray");
        var camera = level.AddChild("Camera", CameraPlace, CameraViews[0]).Add(new Camera
        {
            FieldOfView = FieldOfView,
            Atmosphere = Atmospheres.Indoors,
        });
        var screen = level.Canvas("Baggage HUD", CanvasOrder.LevelHud);
        var (hud, pictures, scanLine) = BaggageHud.Build(screen);
        var lineEnd = level.AddChild("Line end", BaggageCast.LineEnd);
        // The officer's head aims at this child, 1.6 above the line's end, and not at the floor
        // point itself.
        var lookTarget = lineEnd.AddChild("Head height", Vector3.Up * 1.6f);
        var passengers = BaggageCast.Passengers(level, camera.Object);
        var (officer, officerRig, officerLook) = BaggageCast.Officer(level, lookTarget);
        var bags = Bags(level);
        var places = QueuePlaces.Select((at, i) => (Transform)level.AddChild($"Queue place {i}", at)).ToArray();
        var belt = AirportHall.BeltMiddle + Vector3.Up * AirportHall.BeltHeight;

        // The band points run along x from the belt's middle: 1.3 before it, then 1.5 and 2.25
        // past it. The picture positions are -700, 0 and 700, so a picture at rest in the middle
        // has one slide's length on either side.
        var band = level.Add(new BandController
        {
            charManager = passengers,
            baggageManager = bags,
            uiManager = hud,
            xrayManager = pictures,
            police = officerRig,
            policeLook = officerLook,
            policeAnim = officer.Animator,
            cam = camera.Object,
            camTargetRots = CameraViews,
            bandPosses = [belt + Vector3.Left * 1.3f, belt + Vector3.Right * 1.5f, belt + Vector3.Right * 2.25f],
            xrayPosses = [new(-BaggageHud.PictureSlide, 0), Vector2.Zero, new(BaggageHud.PictureSlide, 0)],
            scanUI = scanLine,
            alert = AlertLamp(level),
            charLineEnd = lineEnd,
            charLineExit = level.AddChild("Line exit", LineExit),
        });
        // The bag poses are measured on passenger 0 as created, before a line-up has placed it,
        // and then serve all the figures.
        var lineUps = level.Add(new XrayBaggageLevelManager
        {
            characterManager = passengers,
            baggageManager = bags,
            xrayManager = pictures,
            uiManager = hud,
            controller = band,
            levels = LineUps.All,
            startPoses = places,
            baggagesPosses = BaggageCast.Poses((Person)passengers.GetCharacter(0), HandleHeights),
            characterStartRot = new Vector3(0, 90, 0),
        });
        // The order of resetables matters. The line-up manager comes last because its reset shows
        // the figures and bags and starts play, and the passengers' reset would call OpenOne(-1)
        // over figures already shown. The rigs line relies on Passengers having put a TwoBoneIk on
        // each rig's object.
        var manager = level.Add(new XrayBaggageGameManager
        {
            controller = band,
            levelManager = lineUps,
            uiManager = hud,
            rigs = [.. passengers.rigs.Select((rig, i) => new RigGroup([rig], [rig.Object.Get<TwoBoneIk>()!]))],
            resetables = [band, passengers, bags, pictures, hud, lineUps],
            levelCamera = camera,
        });
        (band.levelManager, band.gameManager, lineUps.gameManager) = (lineUps, manager, manager);
        (hud.gameManager, hud.levelManager) = (manager, lineUps);
    }

    private static XrayBaggageManager Bags(SceneObject level)
    {
        var holder = level.AddChild("Bags");
        // This query is lazy and creates objects as it runs, so it must be enumerated just once,
        // as the spread below does. A second pass would add a second set of bags.
        var bags = Luggage.Bags.Select((model, i) =>
        {
            var bag = holder.AddMesh($"Bag {i}", MeshCache.Get(("bag", i), model));
            bag.Hide();
            return bag;
        });
        return holder.Add(new XrayBaggageManager { baggages = [.. bags] });
    }

    private static Animator AlertLamp(SceneObject level)
    {
        var lamp = level.AddMesh(
            "Alert lamp", MeshCache.Get("alert lamp", m => m.Sphere(Palette.White.Glowing(0.9f), default, 0.12f, 10)),
            AirportHall.ScannerAt + new Vector3(0.45f, 2.15f, -0.3f));
        // The tint lambda captures this renderer, so all three clips colour the same lamp.
        var light = lamp.Get<MeshRenderer>()!;
        var animator = lamp.Add(new Animator());
        Action<Color> tint = colour => light.Tint = colour;
        animator.State("Default", new Clip(1).Tint(tint, (0, Palette.Grey)));
        // The loop ends on the colour it began with, which keeps it from jumping when it restarts;
        // the Bad clip does the same on a shorter beat of 0.4.
        animator.State("Good", new Clip(0.6f, loops: true)
            .Tint(tint, (0, Palette.Green), (0.3f, Palette.Lime), (0.6f, Palette.Green)));
        animator.State("Bad", new Clip(0.4f, loops: true)
            .Tint(tint, (0, Palette.Red), (0.2f, Palette.Yellow), (0.4f, Palette.Red)));
        return animator;
    }
}
