using Brevantor.Game.IdleStation;

namespace Brevantor.Playtest.Bots;

/// <summary>Walks the idle station with the on-screen stick: collects money, and pays for areas.</summary>
public static class IdleBot
{
    /// <summary>Where the thumb goes down: low on the screen, clear of every button.</summary>
    public static readonly Vector2 Thumb = new(540, 520);

    private const float Reach = 150;
    private const float Arrival = 0.35f;
    private const float SlowingDistance = 1.6f;
    private const float GentlestTilt = 0.3f;
    private const float SteadyPixels = 10;
    private const float WalkPatience = 20;
    private const int ReplanFrames = 10;
    private const float EarningPatience = 300;
    private const float StepAside = 3;

    public static IdleManagerView? Station(Playthrough game) => game.Find<IdleManagerView>();

    public static PlayerView Player(Playthrough game) => game.Find<PlayerView>()!;

    public static IReadOnlyList<MoneyArea> MoneyAreas(Playthrough game) => game.Find<MoneyAreaView>()!.MoneyAreas;

    public static IEnumerable<PurchasableArea> Areas(Playthrough game) =>
        [.. game.Find<DecorationsView>()!.Decorations, .. game.Find<WorkBenchView>()!.Workbenches];

    public static PurchasableArea? ForSale(Playthrough game) => Areas(game).FirstOrDefault(area => area.IsForSale);

    /// <summary>From the home screen, through the station's button, until the station is up.</summary>
    public static void Enter(Playthrough game)
    {
        game.GoHome();
        game.Tap("IdleStation");
        game.WaitUntil(() => IsUp(game), what: "the station");
        game.Wait(1);
    }

    /// <summary>Holds the stick and steers round the walls until the officer stands at the point.</summary>
    /// <param name="onStep">Told at every frame of the walk, for a scenario that keeps watch.</param>
    public static void WalkTo(Playthrough game, Vector3 goal, float within = Arrival, Action? onStep = null)
    {
        var player = Player(game);
        var grid = player.Agent.Grid;
        game.Wait(Gestures.ReactionSeconds);
        game.Down(Thumb);
        var (route, frame, deadline) = (new List<Vector3>(), 0, Time.RealNow + WalkPatience);
        while (Flat(goal - player.Object.Position).Length() > within)
        {
            if (Time.RealNow > deadline)
            {
                game.Up();
                throw new PlaytestFailure($"The officer did not reach {goal} from {player.Object.Position}.");
            }

            if (frame++ % ReplanFrames == 0)
            {
                route = grid.Route(player.Object.Position, goal);
            }

            onStep?.Invoke();
            if (AdvertBot.IsShowing(game))
            {
                // An advert after a purchase takes the screen: close it, and take hold of the stick again.
                game.Up();
                AdvertBot.Close(game);
                game.Wait(Gestures.ReactionSeconds);
                game.Down(Thumb);
                deadline = Time.RealNow + WalkPatience;
            }

            var at = player.Object.Position;
            route.RemoveAll(corner => Flat(corner - at).Length() < 0.2f && route.Count > 1);
            var next = route is [var corner, ..] ? corner : goal;
            var heading = Flat(next - at);
            var tilt = Math.Clamp(Flat(goal - at).Length() / SlowingDistance, GentlestTilt, 1);
            var aim = Thumb + Vector2.Normalize(new Vector2(heading.X, heading.Z)) * Reach * tilt;
            if (Vector2.Distance(aim, Pointer.Position) > SteadyPixels)
            {
                game.Move(aim, 0);
            }
            else
            {
                game.Step();
            }
        }

        game.Up();
    }

    /// <summary>Walks onto a money area, off again a little way, and says what it gained.</summary>
    public static void Collect(Playthrough game, MoneyArea area)
    {
        WalkTo(game, area.Object.Position);
        game.Wait(Gestures.ReactionSeconds);
    }

    /// <summary>
    /// Goes round the money areas, the fullest first, until the balance has reached the amount. With nothing to
    /// collect it waits in the hall, looking on.
    /// </summary>
    public static void EarnFor(Playthrough game, int amount, Action check)
    {
        var deadline = Time.RealNow + EarningPatience;
        while (DataModel.IdleCurrency.Value < amount)
        {
            check();
            AdvertBot.Close(game);
            if (Time.RealNow > deadline)
            {
                throw new PlaytestFailure($"Could not earn {amount} in {EarningPatience} s.");
            }

            var player = Player(game).Object.Position;
            var fullest = MoneyAreas(game).Where(area => area.Object.Active && area.Lying.Count > 0)
                .OrderByDescending(area => area.Lying.Count)
                .ThenBy(area => Vector3.Distance(area.Object.Position, player))
                .FirstOrDefault();
            if (fullest == null)
            {
                game.Wait(1);
                continue;
            }

            if (Vector3.Distance(fullest.Object.Position, player) < StepAside)
            {
                // Standing on it already: the money only comes to someone who walks in.
                var away = fullest.Object.Position.X > 0 ? -1 : 1;
                WalkTo(game, fullest.Object.Position + new Vector3(StepAside * away, 0, 0), onStep: check);
            }

            WalkTo(game, fullest.Object.Position, onStep: check);
        }
    }

    /// <summary>Stands on the price tag of the area for sale until it is bought, then waits out the advert.</summary>
    public static void Buy(Playthrough game)
    {
        var area = ForSale(game)!;
        var bought = DataModel.NextPurchasableArea.Value + 1;
        WalkTo(game, area.Object.Position);
        game.WaitUntil(() => DataModel.NextPurchasableArea.Value == bought, 10, "the area to be paid for");
        game.Wait(0.5f);
        game.Shot($"bought-{bought - 1}");
        if (game.Happens(() => AdvertBot.IsShowing(game), 3))
        {
            AdvertBot.Close(game);
        }
    }

    /// <summary>Closes the first visit's tutorial if it is open, then the station.</summary>
    public static void Leave(Playthrough game)
    {
        if (game.Happens(() => Sight.CanPress("Start building"), Gestures.ReactionSeconds))
        {
            game.Tap("Start building");
        }

        game.Tap("Close");
        game.WaitUntil(() => Station(game) == null, what: "the station to close");
    }

    private static bool IsUp(Playthrough game) =>
        Station(game) != null && (Sight.CanPress("Close") || Sight.CanPress("Start building"));

    private static Vector3 Flat(Vector3 vector) => vector with { Y = 0 };
}
