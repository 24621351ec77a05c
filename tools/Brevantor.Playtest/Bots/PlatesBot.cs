using Brevantor.Game.Levels.Plates;

namespace Brevantor.Playtest.Bots;

/// <summary>
/// Drives the plate check: holds the gas pedal until a car is in reach, drags the reader onto it and holds it there
/// until the plate is read, then decides at the card and at the window by what the card says.
/// </summary>
public sealed class PlatesBot : ILevelBot
{
    /// <summary>Where the thumb drags from: the middle of the road, clear of every button.</summary>
    public static readonly Vector2 Thumb = new(540, 1050);

    /// <summary>How near a car must be for the reader to reach it, and how near is too near.</summary>
    private const float Reach = 24;

    private const float TooNear = 10;
    private const float Margin = 40;
    private const float AimSeconds = 0.5f;
    private const float Patience = 25;

    /// <summary>The first campaign level played at the plate check in the shipped level order.</summary>
    public const int PlatesLevel = 17;

    private const int PlatesScene = 7;

    public static CarPlateSearchManager Level => SceneStack.Current.Find<CarPlateSearchManager>()!;
    public static CarPlatePoliceCarController Police => Level.Object.Find<CarPlatePoliceCarController>()!;
    public static RaycastCarSelection Scan => Police.raycastCarSelection!;
    public static CastRayPointDrag Aim => Level.Object.Find<CastRayPointDrag>()!;
    public static CarPlateLevelManager Drivers => CarPlateLevelManager.Instance!;
    public static CarPlateUIControlller Hud => Police.carPlateUIControlller;

    /// <summary>Whether the choices at the card are up.</summary>
    public static bool IsAtTheCard => Sight.CanPress("Pull over");

    public static bool AtTheWindow => Sight.CanPress("Fine");

    public static bool IsLimitedOffer => Hud.uiLimitedRemainingPanel.IsLive;

    public bool IsPlaying(Playthrough game)
    {
        return game.Find<CarPlateSearchManager>() != null && !game.ShowsResult;
    }

    public void Play(Playthrough game, bool toWin)
    {
        Start(game);
        while (IsRunning && !game.ShowsResult && !AdvertBot.IsShowing(game))
        {
            if (IsLimitedOffer)
            {
                WaitOutLimited(game);
                continue;
            }

            Deal(game, ReadAPlate(game), toWin);
        }
    }

    /// <summary>
    /// Stops a driver to be stopped, fining or arresting by the card's colour, and lets the others go.
    /// </summary>
    public static void Deal(Playthrough game, SelectableCar car, bool toWin)
    {
        if (toWin == car.GetIsArrest())
        {
            PullOver(game);
            Decide(game, car.myRetainData.carPlateCharDataStatus == CarPlateCharDataStatus.Red ? "Arrest" : "Fine");
        }
        else
        {
            LetGoAtTheCard(game);
        }
    }

    /// <summary>Starts the game as a returning player at the plate check, with its count of levels closed.</summary>
    public static void Begin(Playthrough game, int levelsClosed, Action? prepareSave = null)
    {
        game.Start(() =>
        {
            Saves.Returning(level: PlatesLevel);
            DataModel.LevelOrder.Value = [PlatesScene];
            DataModel.CarPlateSearchLevelData.Value = levelsClosed;
            prepareSave?.Invoke();
        });
        game.StartLevel();
    }

    /// <summary>The first press, which the swipe hint waits for, and the gas hint if it comes.</summary>
    public static void Start(Playthrough game)
    {
        game.WaitUntil(() => Sight.CanPress((Widget)Hud.boostButton), what: "the gas pedal");
        game.Wait(Gestures.ReactionSeconds);
        game.Tap(Thumb);
        game.Wait(1.2f);
    }

    /// <summary>
    /// Catches up with the nearest car, or the nearest of those preferred when one is in reach, aims the reader at it
    /// and holds it there until the plate is read.
    /// </summary>
    public static SelectableCar ReadAPlate(Playthrough game, Func<SelectableCar, bool>? prefer = null)
    {
        for (var tries = 0; ; tries++)
        {
            Expect.True(tries < 12, $"a plate to be read (driver {Passed} of sub-level {Drivers.currentLevel})");
            if (IsLimitedOffer)
            {
                WaitOutLimited(game);
            }

            if (IsRead)
            {
                return AtTheCard(game);
            }

            // A car the ray has marked hides the gas pedal, so out of reach or not it is the one to read, unless the
            // caller is after other cars.
            CatchUp(game);
            if ((Nearest(prefer) ?? (prefer == null ? Scan.selectedNpc : null)) is not { } car)
            {
                continue;
            }

            // A long drag starts from the far side, so that it stays on the screen.
            var drag = AimPixels(car);
            var press = Thumb with { X = Math.Clamp(Thumb.X - drag / 2, Margin, Screen.Width - Margin) };
            game.Down(press);
            game.Move(press with { X = Math.Clamp(press.X + drag, 1, Screen.Width - 1) }, AimSeconds);
            game.Happens(() => IsRead, 4);
            game.Up();
            if (IsRead)
            {
                return AtTheCard(game);
            }
        }
    }

    private static SelectableCar AtTheCard(Playthrough game)
    {
        var read = Scan.selectedNpc!;
        game.WaitUntil(() => IsAtTheCard || IsLimitedOffer, Patience, "the card after the chase");
        game.Wait(Gestures.ReactionSeconds);
        RadioBot.Listen(game);
        return read;
    }

    public static void PullOver(Playthrough game)
    {
        game.Tap("Pull over");
        game.WaitUntil(() => AtTheWindow, Patience, "the driver at the window");
        game.Wait(Gestures.ReactionSeconds);
    }

    /// <summary>Rams the car; an advert pays when the day's free ram is used up.</summary>
    public static void Ram(Playthrough game, Action? payForIt = null)
    {
        game.Tap("Ram");
        payForIt?.Invoke();
        game.WaitUntil(() => AtTheWindow, Patience, "the driver at the window after the ram");
        game.Wait(Gestures.ReactionSeconds);
    }

    public static void LetGoAtTheCard(Playthrough game)
    {
        var passed = Passed;
        game.Tap("Let go");
        game.WaitUntil(
            () => Passed > passed || game.ShowsResult || AdvertBot.IsShowing(game), Patience, "the car to be let go");
    }

    /// <summary>Let go, Fine or Arrest at the window, and back on the road.</summary>
    public static void Decide(Playthrough game, string choice)
    {
        game.Tap(choice);
        DriveOn(game);
    }

    /// <summary>Waits for the decision at the window to play out, and the police car to be back on the road.</summary>
    public static void DriveOn(Playthrough game) =>
        game.WaitUntil(
            () => game.ShowsResult || AdvertBot.IsShowing(game)
            || (Police.isActive && Police.carTurnParent.IsLive && Scan.isCastActive),
            Patience, "the police car to drive on");

    /// <summary>Lets the limited-time offer run out.</summary>
    public static void WaitOutLimited(Playthrough game) =>
        game.WaitUntil(() => !IsLimitedOffer, Patience, "the limited-time car to get away");

    /// <summary>Whether the level is on, with drivers still to come.</summary>
    public static bool IsRunning => CarPlateLevelManager.Instance is { } drivers && !drivers.IsLevelEnd();

    private static bool IsRead => !Scan.isCastActive && Scan.selectedNpc is not null;

    private static int Passed => Drivers.carPlateLevelControllers[Drivers.currentLevel].selectedCharID;

    private static IEnumerable<SelectableCar> Traffic => CarPlacementSystemManager.Instance.selectableCars.Where(car =>
        !car.isOnReserve && car.mCollider is { Enabled: true } && car.carMeshHolder is { IsLive: true });

    private static float Ahead(SelectableCar car) => car.Object.Position.Z - Police.Object.Position.Z;

    private static SelectableCar? Nearest(Func<SelectableCar, bool>? prefer = null) =>
        Traffic.Where(car => Ahead(car) is > TooNear and < Reach)
            .OrderBy(car => prefer?.Invoke(car) == true ? 0 : 1).ThenBy(Ahead).FirstOrDefault();

    /// <summary>Holds the gas pedal until a car is in reach. Without the pedal, gives the traffic a moment.</summary>
    private static void CatchUp(Playthrough game)
    {
        if (Nearest() != null)
        {
            return;
        }

        if (Sight.PressPoint((Widget)Hud.boostButton) is not { } pedal)
        {
            game.Wait(Gestures.ReactionSeconds);
            return;
        }

        game.Down(pedal);
        game.Happens(() => Traffic.Any(car => Ahead(car) is > TooNear + 4 and < Reach - 2), 10);
        game.Up();
        game.Wait(Gestures.ReactionSeconds);
    }

    /// <summary>How far to drag so that the ray from the reader through the aim meets the car.</summary>
    private static float AimPixels(SelectableCar car)
    {
        var start = Scan.rayStartPosition.Position;
        var aim = Scan.rayFinalPosition.Position;
        var target = car.carMeshHolder!.Position;
        var wanted = start.X + (target.X - start.X) * (aim.Z - start.Z) / (target.Z - start.Z);
        var sideways = Aim.horizontalDragObject;
        var limited =
            Math.Clamp(sideways.LocalPosition.X + wanted - aim.X, Aim.horizontalMinMax.X, Aim.horizontalMinMax.Y);
        return (limited - sideways.LocalPosition.X) * Aim.interpolationDivider;
    }
}
