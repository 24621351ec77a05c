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
    private const float Patience = 120;

    // Where a fresh press starts, clear of the HUD.
    private static readonly Vector2 PressAt = new(540, 760);

    /// <summary>Short quick drags, for cars that keep moving.</summary>
    private static readonly SightSteering Finger = SightSteering.Thumb with { LongestDrag = 90, StepSeconds = 0.05f };

    public static BorderCarLevelManager Level => Find<BorderCarLevelManager>()!;
    public static BorderCarUIManager Hud => Find<BorderCarUIManager>()!;
    public static ArmHandler Arms => Find<ArmHandler>()!;
    public static RescueInputManager Input => Find<RescueInputManager>()!;
    public static PlayerRotator Rotator => Find<PlayerRotator>()!;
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

    /// <summary>
    /// Waits out the walk-in; on a later play the offer comes, and is turned down or left for the caller.
    /// </summary>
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
    public static void DefendTheBorder(
        Playthrough game, Func<bool>? pause = null, Func<CarHolder, Vector3>? aimAt = null)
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
            // A reload ends the press.
            if (!Pointer.IsDown || !Input.isInputDown)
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

            Finger.Toward(game, Rotator, aimAt(car));
            seconds += Finger.StepSeconds;
            Expect.True(seconds < Patience, "the car to be stopped");
        }
    }

    private static T? Find<T>()
        where T : class => World.Current.Scenes.Find<T>();
}
