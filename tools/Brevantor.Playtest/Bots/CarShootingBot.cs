using Brevantor.Game.Levels.CarShooting;
using Brevantor.Game.Levels.Shooter;
using Brevantor.Game.Levels.Shooter.Route;
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Playtest.Bots;

/// <summary>
/// Defends the border as a player would: turns down the minigun's offer, then holds the finger down and drags the
/// gun onto the car that would reach the barrier first, until every car is stopped. A reload lifts the finger.
/// </summary>
public sealed class CarShootingBot : ILevelBot
{
    private const float SteerSeconds = 0.05f;
    private const float Patience = 120;

    /// <summary>The share of the miss that one step of the finger makes up, as a player closes in on a car.</summary>
    private const float Gain = 0.9f;

    /// <summary>The most the aim is turned in one step, in degrees, at a quick player's pace.</summary>
    private const float MostDegrees = 4;

    // Where a fresh press starts, clear of the HUD, and how far from the edges a drag may go.
    private static readonly Vector2 PressAt = new(540, 760);
    private const float EdgeMargin = 120;

    public static BorderCarLevelManager Level => Find<BorderCarLevelManager>()!;
    public static BorderCarUIManager Hud => Find<BorderCarUIManager>()!;
    public static ArmHandler Arms => Find<ArmHandler>()!;
    public static RescueInputManager Input => Find<RescueInputManager>()!;
    public static BorderCamAnimation Intro => Find<BorderCamAnimation>()!;

    /// <summary>The cars still driving, soonest at the barrier first.</summary>
    public static IEnumerable<CarHolder> Threats => Find<CarPool>()!.actveCars.Where(car => !car.isDead)
        .OrderBy(car => (car.splineFollower.Path.Length - car.splineFollower.Distance)
            / MathF.Max(car.carProfile.CarData.carSpeed, 0.01f));

    public bool IsPlaying(Playthrough game) => game.Find<BorderCarLevelManager>() is { isLevelActive: true };

    public void Play(Playthrough game, bool toWin)
    {
        WaitForTheRoad(game, decline: true);
        if (!toWin)
        {
            game.WaitUntil(() => !Level.isLevelActive, Patience, "a car to reach the barrier");
            return;
        }

        DefendTheBorder(game);
    }

    /// <summary>Waits out the walk-in; on a later play the offer comes, and is turned down or left for the caller.</summary>
    public static void WaitForTheRoad(Playthrough game, bool decline)
    {
        game.WaitUntil(() => Arms != null && !Intro.playerSkins.Any(walker => walker.Object.Active), 10,
            "the road in first person");
        game.Wait(Gestures.ReactionSeconds);
        if (Sight.CanPress("Watch for the minigun") && decline)
        {
            game.Wait(Gestures.ReactionSeconds);
            game.Tap("NoThanks");
        }
    }

    /// <summary>Shoots car after car until none is left driving, or until asked to pause.</summary>
    /// <param name="aimAt">Where on a car to aim; a little over its middle when none.</param>
    public static void DefendTheBorder(Playthrough game, Func<bool>? pause = null, Func<CarHolder, Vector3>? aimAt = null)
    {
        aimAt ??= car => car.Object.Position + Vector3.Up * 0.6f;
        game.WaitUntil(() => Input.isActive && Arms.activeWeapon != null, 5, "the gun in hand");
        game.Wait(Gestures.ReactionSeconds);
        var seconds = 0f;
        while (Level.isLevelActive && pause?.Invoke() != true && Threats.FirstOrDefault() is { } car)
        {
            Expect.True(seconds < Patience, "every car to be stopped");
            Shoot(game, car, aimAt, pause, ref seconds);
            game.Shot($"stopped {car.Object.Name}");
        }

        if (Pointer.IsDown)
        {
            game.Up();
        }
    }

    /// <summary>The middle of a car's cabin, where a shot counts as a head shot.</summary>
    public static Vector3 Cabin(CarHolder car) =>
        car.Object.FindAll<CarCollider>().First(zone => zone.isHead).Object.Position;

    private static void Shoot(
        Playthrough game, CarHolder car, Func<CarHolder, Vector3> aimAt, Func<bool>? pause, ref float seconds)
    {
        while (!car.isDead && Level.isLevelActive && pause?.Invoke() != true)
        {
            // A reload ends the press; so does a drag about to run off the screen.
            if (!Pointer.IsDown || !Input.isInputDown || IsNearEdge(Pointer.Position))
            {
                if (Pointer.IsDown)
                {
                    game.Up();
                    game.Wait(Gestures.ReactionSeconds);
                }

                game.WaitUntil(() => !Arms.IsReloading, 5, "the reload");
                game.Down(PressAt);
                seconds += Gestures.ReactionSeconds;
            }

            // The finger moves as many pixels for each degree of the miss as the aim reads drags.
            var degrees = Miss(aimAt(car)) / PixelsADegree() * Gain;
            if (degrees.Length() > MostDegrees)
            {
                degrees = degrees / degrees.Length() * MostDegrees;
            }

            var step = degrees * Find<PlayerRotator>()!.inputs.interpolationDivider;
            // Short of the edge at most: the next step finds the finger near it and presses again.
            var inside = new Vector2(EdgeMargin / 2);
            game.Move(Vector2.Clamp(Pointer.Position + step, inside, Screen.Size - inside), SteerSeconds);
            seconds += SteerSeconds;
            Expect.True(seconds < Patience, "the car to be stopped");
        }
    }

    /// <summary>How far, on the screen, a point is from the crosshair in the middle.</summary>
    private static Vector2 Miss(Vector3 aim)
    {
        var seen = Camera.Main!.WorldToScreen(aim);
        return new Vector2(seen.X, seen.Y) - Screen.Center;
    }

    /// <summary>How many pixels a degree spans at the middle of the view.</summary>
    private static float PixelsADegree() => Screen.Height / 2 / Camera.Main!.Spread * MathF.PI / 180;

    private static bool IsNearEdge(Vector2 point) => point.X < EdgeMargin || point.X > Screen.Width - EdgeMargin
        || point.Y < EdgeMargin || point.Y > Screen.Height - EdgeMargin;

    private static T? Find<T>()
        where T : class => World.Current.Scenes.Find<T>();
}
