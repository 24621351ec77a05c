using Brevantor.Game.Levels;
using Brevantor.Game.Levels.TrafficStop;

namespace Brevantor.Playtest.Bots;

/// <summary>
/// Plays the traffic stop: holds the radar on a passing car until its speed shows, pulls it over, and judges the
/// driver at the window by what the scene says of them.
/// </summary>
public sealed class TrafficStopBot : ILevelBot
{
    private const float SteerSeconds = 0.1f;
    private const float AimGain = 0.45f;
    private const float SearchGain = 0.35f;
    private const float Patience = 40;
    private static readonly Vector2 Thumb = new(540, 900);
    private static readonly Vector2 LongestNudge = new(160);

    /// <summary>How the bot would have the stop end.</summary>
    public enum Verdict
    {
        Right,
        Wrong,
    }

    private static PullOverManager Level => PullOverManager.Required;

    private static bool IsAiming =>
        PullOverManager.instance?.rayController is { isInputLocked: false, isVipOn: false };

    public bool IsPlaying(Playthrough game) => game.Find<PullOverManager>() != null && IsAiming;

    public void Play(Playthrough game, bool toWin)
    {
        while (game.IsInLevel && !game.ShowsResult && game.Find<PullOverManager>() != null)
        {
            game.WaitUntil(() => Settled(game), Patience, "a stop to begin");
            if (!IsAiming)
            {
                return;
            }

            var car = PullOver(game, car => true);
            Judge(game, car, toWin ? Verdict.Right : Verdict.Wrong);
            game.WaitUntil(() => Settled(game), Patience, "the stop to end");
        }
    }

    private static bool IsHandedOver => PullOverManager.instance?.UIController.driverEscapeUI.Object.IsLive == true;

    private static bool Settled(Playthrough game)
    {
        AdvertBot.Close(game);
        return IsAiming || game.ShowsResult || IsHandedOver;
    }

    /// <summary>
    /// Waits for a car that is wanted, holds the radar on it until its speed shows, and pulls it over.
    /// </summary>
    /// <remarks>
    /// A car that crosses the beam as the finger goes to the button takes the radar, and the press finds nothing to
    /// pull over: then the bot aims again.
    /// </remarks>
    public static PullOverCar PullOver(Playthrough game, Func<PullOverCar, bool> wanted)
    {
        while (true)
        {
            var car = Aim(game, wanted);
            Press(game, "Pull over");
            game.Wait(Gestures.ReactionSeconds);
            AdvertBot.Close(game);
            if (Level.rayController.isInputLocked)
            {
                return Level.stageTwoDriver ?? car;
            }
        }
    }

    /// <summary>Steers the radar's beam onto the first car that is wanted, until its speed shows.</summary>
    public static PullOverCar Aim(Playthrough game, Func<PullOverCar, bool> wanted)
    {
        game.WaitUntil(() => IsAiming, Patience, "the radar to be ready");
        PullOverCar? target = null;
        game.WaitUntil(() => (target = NextCar(wanted)) != null, Patience * 3, "a car to aim at");
        var car = target!;
        game.Wait(Gestures.ReactionSeconds);
        var caught = game.Steer(Thumb, () => car.CanBePulled() && Level.selectedDriver == car, () =>
        {
            if (!car.isCarActive)
            {
                return null;
            }

            var view = Level.cams[0];
            var beamEnd = view.WorldToScreen(Level.rayController.moveCube.Position).XY;
            var aimAt = view.WorldToScreen(car.Object.Position + Vector3.Up * 0.8f).XY;
            return (aimAt - beamEnd) * AimGain;
        }, LongestNudge, Patience, whileHeld: () => game.Shot("aimed"));
        if (!caught)
        {
            return Aim(game, wanted);
        }

        // Another car that crosses the beam as the finger lifts takes the radar; aim again.
        return Level.selectedDriver == car ? car : Aim(game, wanted);
    }

    /// <summary>
    /// The nearest wanted car that is coming, still far enough off to be aimed at, and with no car in the lane nearer
    /// the radar about to cross the beam.
    /// </summary>
    private static PullOverCar? NextCar(Func<PullOverCar, bool> wanted)
    {
        var cars = Level.carController.ActiveCars.Where(car => car.isCarActive && car.Object.LocalScale.X > 0.99f);
        return cars.Where(
            car => car.Object.Position.Z is > 14 and < 52 && wanted(car) && !cars.Any(other => IsInTheWay(other, car)))
            .OrderBy(car => car.Object.Position.Z)
            .FirstOrDefault();
    }

    /// <summary>In the lane nearer the radar, and between it and the target or about to draw level.</summary>
    private static bool IsInTheWay(PullOverCar other, PullOverCar target) =>
        other != target && other.Object.Position.X > target.Object.Position.X + 1
        && other.Object.Position.Z is > 0 and var z && z < target.Object.Position.Z + 6;

    /// <summary>Waits for the window, then judges the driver: rightly, or as wrongly as the truth allows.</summary>
    public static void Judge(Playthrough game, PullOverCar car, Verdict verdict)
    {
        car = Level.stageTwoDriver ?? car;
        var driver = car.GetDriver!.GetCharacter;
        game.WaitUntil(() => Sight.CanPress("Let go"), Patience, "the window");
        game.Wait(1);
        var isRight = verdict == Verdict.Right;
        if (driver.shouldSearched)
        {
            Search(game, driver);
            Decide(game, arrest: isRight);
        }
        else if (driver.drunkness != 0)
        {
            BreathTest(game);
            Decide(game, arrest: isRight == (driver.drunkness == 1));
        }
        else if (!isRight)
        {
            BreathTest(game);
            Decide(game, arrest: true);
        }
        else
        {
            if (car.shouldBeFined)
            {
                Press(game, "Fine");
                game.WaitUntil(() => Sight.CanPress("Let go") && !Level._slipController.slipChild.IsLive, Patience,
                    "the slip to go");
            }

            Press(game, "Let go");
        }
    }

    public static void BreathTest(Playthrough game)
    {
        Press(game, "Breath test");
        game.WaitUntil(() => Sight.CanPress("Arrest"), Patience, "the breath test's result");
        game.Shot("breath-test");
    }

    public static void Decide(Playthrough game, bool arrest) => Press(game, arrest ? "Arrest" : "Let go");

    /// <summary>Presses a button of the stop, which clicks and buzzes as it goes down.</summary>
    public static void Press(Playthrough game, string name)
    {
        var buzzed = game.Host.Pulses.Count;
        game.Tap(name);
        Expect.True(game.Host.Pulses.Skip(buzzed).Contains(Haptic.Light), $"'{name}' to buzz as it is pressed");
    }

    /// <summary>Drags the hands down the driver to the pocket, and keeps them there until the bar is full.</summary>
    public static void Search(Playthrough game, PullOverCharacter driver)
    {
        Press(game, "Search");
        var search = Level.dragSearch;
        game.WaitUntil(() => search.Object.IsLive && Level.cams[2].Enabled, Patience, "the search to begin");
        game.Wait(1);
        game.Shot("search");
        var item = driver.Object.Find<SearchObject>()!.Object;
        var touch = search.Object.Get<BoxCollider>()!;
        game.Down(Thumb);
        for (var seconds = 0f; !search.fillCompleted; seconds += SteerSeconds)
        {
            Expect.True(seconds < Patience, "the search to find what the driver carries");
            var view = Level.cams[2];
            var hands = touch.Object.ToWorld(touch.Center);
            var miss = view.WorldToScreen(item.Position).XY - view.WorldToScreen(hands).XY;
            var next = Pointer.Position + Vector2.Clamp(miss * SearchGain, -LongestNudge, LongestNudge);
            game.Move(Screen.Bounds.Contains(next) ? next : Pointer.Position, SteerSeconds);
        }

        game.Up();
        game.WaitUntil(() => Sight.CanPress("Arrest"), Patience, "the search's choices");
        game.Shot("found");
    }
}
