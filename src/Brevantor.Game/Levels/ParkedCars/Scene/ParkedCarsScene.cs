/*
 * Assembles the parked-cars level as a scene tree and hands it to one StreetCop_GameManager. Build
 * works in dependency order: the patrol yields the camera, the camera serves the slip, takedowns
 * and tow truck, and the HUD takes the finished panels. Template turns each car layout into a
 * function of a parent object, so a layout's cars and level manager come into being when that
 * function is called. The camera, cop, HUD and truck are built once and shared by the layouts.
 */
using Brevantor.Art.Icons;
using Brevantor.Game.Levels.Street;
using Brevantor.Game.Levels.Street.Chase.Scene;
using Brevantor.Game.Levels.Street.Scene;
using Brevantor.Game.Levels.Takedowns.Scene;
using Brevantor.Game.Levels.Scene;
using Brevantor.Game.Services.Offers;

namespace Brevantor.Game.Levels.ParkedCars.Scene;

/// <summary>
/// Street duty among parked cars: the same patrol and HUD as on foot, with cars at the kerb, their card, and the tow
/// truck.
/// </summary>
public static class ParkedCarsScene
{
    /// <summary>
    /// Both truck poses are applied in world space and differ only in Z, so the truck comes from 25
    /// units behind the origin and leaves towards 130 ahead without turning.
    /// </summary>
    private static readonly PositionRotationValues TruckEnters = new(new(TowScene.Lane, 0, -25), Vector3.Zero);
    private static readonly PositionRotationValues TruckLeaves = new(new(TowScene.Lane, 0, 130), Vector3.Zero);

    // In the lane beside the kerb, a car's width clear of those parked there.
    private static readonly Vector3 CarsLeaveFor = new(CarScene.KerbSide - 2.7f, 0, 140);
    private static readonly Vector3 SlipHeldAt = new(-0.1f, -0.26f, 0.8f);

    public static void Build(SceneObject root)
    {
        var level = root.AddChild("Parked cars");
        var screen = level.Canvas("Parking HUD", CanvasOrder.LevelHud);
        var marker = screen.Group("Marker").At(0, 0);
        var (cop, camera) = PatrolScene.Build(level, marker);
        var slip = camera.pullOverSlipController = FineSlipScene.Build(camera.Object, rises: true);

        // This camera's lens is wider than the traffic stop's: held further off, the printer keeps clear of the card.
        slip.Object.LocalPosition = SlipHeldAt;
        var takedowns = new TakedownKit(level, camera.mCamera, screen, isBorderCheck: null);
        // The panels need the truck, but the truck needs a hint made on the same screen. The
        // lambda captures this variable and reads it when called, so it must not be called before
        // the assignment below.
        TowTruckController? truck = null;
        var parking = CarPanels.Build(screen, screen.Add(new SkipAdSceneHolder()), () => truck!);
        var hud = HudScene.Build(screen, marker, takedowns.Taser(), parking);
        var (tow, truckPoint) = TowScene.Build(level, camera, CarPanels.CraneHint(screen));
        truck = tow;
        var vipMarker = level.AddChild("VIP marker");
        // ToList matters: the list is read several times below, and a lazy query would add the
        // streets to the level again on each pass.
        var streets = Beat.All.Select(beat => StreetScene.AddStreet(level, beat, camera.mCamera, hasParkedCars: false))
            .ToList();
        var cars = new CarScene(truckPoint);
        var exit = level.AddChild("Where cars go", CarsLeaveFor);

        level.Add(new StreetCop_GameManager
        {
            isCarTicket = true,
            streetCop_LevelManagers =
            [
                .. CarLayout.All.Select((layout, index) =>
                    Template(layout, index, [camera, cop, hud, tow], cars, exit)),
            ],
            walkRoads = [.. streets.Select(street => street.Walk)],
            runRoads = [.. streets.Select(street => street.Run)],
            startLevelWalk = streets[0].Walk,
            startLevelRun = streets[0].Run,
            levelCam = camera.mCamera,
            camTransformCarTicket = camera.Object,
            charControllerRef = cop,
            streetCop_UIManager = hud,
            tutorialArrowHolder = StreetScene.TutorialArrow(level),
            yPos = StreetScene.ArrowHeight,
            vidIcon = vipMarker,
            videoIconRenderer = Markers.Bobbing(vipMarker, Icon.Video, StreetScene.IconWidth),
            videoSprite = Icon.Video,
            ticketSprite = Icon.Ticket,
            cartMoverPolice = level.AddChild("Nobody to cart off"),
        });
    }

    private static Func<SceneObject, StreetCop_LevelManager> Template(
        CarLayout layout, int index, ILevelItem[] parts, CarScene cars, Transform exit) => parent =>
    {
        var holder = parent.AddChild("Layout");
        // Three cars give the places 2, 1, 0. Cars and their checks are both listed in this order,
        // so the first check belongs to the first car after the shared parts.
        var lastToFirst = Enumerable.Range(0, layout.Cars.Count).Reverse().ToArray();
        return holder.Add(new StreetCop_LevelManager
        {
            levelItems =
            [
                .. parts,
                .. lastToFirst.Select(place => cars.Build(holder, layout.Cars[place], Seed(place))),
            ],
            carInfoDatas = [.. lastToFirst.Select(place => CarChecks.Of(layout.Cars[place], Seed(place)))],
            roadID = StreetCop_LevelManager.OwnRoad,
            enterPoint = TruckEnters,
            exitPoint = TruckLeaves,
            carExitPoint = exit,
        });

        // Gives a car and its checks the same seed. In layout 1 with four cars, place 2 gets 1 * 4
        // + 2 = 6; seeds stay distinct between layouts as long as these hold equally many cars.
        int Seed(int place) => index * layout.Cars.Count + place;
    };
}
