/*
 * Plays the idle station from prepared saves, with IdleBot walking, collecting and buying, and
 * compares the saved values in DataModel with what the station shows. The scenarios follow one
 * path: start, enter the station, act, check, and in most cases leave for the home screen. Buying
 * everything also hands CrowdWatch.Check to IdleBot.EarnFor as a callback, so the customers are
 * examined while money is being earned. CrowdWatch keeps its timers between calls and fails the
 * playtest by throwing.
 */
using Brevantor.Game.IdleStation;
using Brevantor.Playtest.Bots;

namespace Brevantor.Playtest.Scenarios;

/// <summary>
/// The idle station: the first visit, the whole station bought, and a price that waits for the next visit.
/// </summary>
public static class IdleScenarios
{
    private const int OpensAtLevel = 8;
    /// <summary>
    /// The starter money has to cover the first price: 20 less 10 leaves the 10 that FirstVisit
    /// builds its later sums on.
    /// </summary>
    private const int StarterMoney = 20;
    private const int FirstPrice = 10;
    private const int SecondPrice = 20;
    /// <summary>
    /// NextPurchasableArea counts up from 0, so a value of 14 means that nothing is left to buy.
    /// </summary>
    private const int AreaCount = 14;

    // A couple of minutes of play, from one purchase to the next, however the player goes about it.
    private const float LongestSaving = 150;

    // The first area is worth 14 of the bar's 105 parts.
    private const float OneAreaFilled = 14f / 105;

    /// <summary>
    /// The steps build on each other: the starter money pays for the first desk, and only that desk
    /// brings the customer whose notes are collected at the end.
    /// </summary>
    [Scenario("idle/first-visit")]
    public static void FirstVisit(Playthrough game)
    {
        game.Start(() => Saves.Returning(OpensAtLevel));
        IdleBot.Enter(game);
        var station = IdleBot.Station(game)!;
        Expect.True(Sight.Sees((Widget)station.TutorialPanel), "the tutorial to greet a first visit");
        Expect.True(station.TutorialSwipe.Active, "the swipe hint to show before the first touch");
        game.Shot("tutorial");
        game.Tap("Start building");
        Expect.True(DataModel.FirstEntry.Value, "the tutorial to be marked as read");
        Expect.Equal("0", station.CurrencyText.Text);
        game.Shot("empty-station");

        IdleBot.Collect(
            game, IdleBot.MoneyAreas(game).Single(area => area.WorkbenchType == WorkBenchType.FirstMoneyArea));
        Expect.True(!station.TutorialSwipe.Active, "the swipe hint to go at the first touch");
        Expect.Equal(StarterMoney, (int)DataModel.IdleCurrency.Value, "all the starter money, credited at the pick-up");
        Expect.True(
            DataModel.FirstMoney.Value && !station.FirstMoneyArea.Active, "the starter money to be gone for good");
        // The balance is credited at the pick-up and checked at once; the label is read only after
        // a second.
        game.Wait(1);
        Expect.Equal($"{StarterMoney}", station.CurrencyText.Text);
        game.Shot("starter-money");

        IdleBot.Buy(game);
        Expect.Equal(StarterMoney - FirstPrice, (int)DataModel.IdleCurrency.Value);
        Expect.Equal(SecondPrice, DataModel.NextPurchasableAreaCost.Value, "the next area on sale at its full price");
        Expect.True(!AdvertBot.IsShowing(game), "no advert for the first desk");
        // One area of fourteen fills 14 / 105, about 0.133 of the bar, so the areas do not weigh
        // the same: an equal share would be 1 / 14, about 0.071.
        Expect.Near(OneAreaFilled, station.FillBarSlider.Value, 0.001f);
        Expect.Equal(Localizator.Localize(1074), station.FillBarText.Text, "the bar to name the seats");

        var desk = IdleBot.MoneyAreas(game).Single(area => area.WorkbenchType == WorkBenchType.QueryField1);
        game.WaitUntil(() => desk.Lying.Count > 0, 40, "a customer to be served at the desk");
        game.Shot("first-customer");
        // The notes do not have to land together, so the first one gets the long wait and the full
        // four a short one. Collecting earlier could miss the sum of 20 - 10 + 4 = 14 expected
        // below.
        game.WaitUntil(() => desk.Lying.Count == 4, 5, "the desk's four notes");
        IdleBot.Collect(game, desk);
        Expect.Equal(StarterMoney - FirstPrice + 4, (int)DataModel.IdleCurrency.Value);

        IdleBot.Leave(game);
        game.GoHome();
        game.Shot("home");
        Expect.Equal(1, DataModel.NextPurchasableArea.Value);
    }

    [Scenario("idle/buy-everything")]
    public static void BuyEverything(Playthrough game)
    {
        game.Start(() => Saves.Returning(OpensAtLevel));
        IdleBot.Enter(game);
        game.Tap("Start building");
        var watch = new CrowdWatch(game);
        IdleBot.Collect(
            game, IdleBot.MoneyAreas(game).Single(area => area.WorkbenchType == WorkBenchType.FirstMoneyArea));
        // The clock starts once the starter money is in hand, so the tutorial does not count
        // towards the first area's time.
        var lastPurchase = Time.Now;
        while (DataModel.NextPurchasableArea.Value < AreaCount)
        {
            // Read before buying, so that the check below proves the purchase moved the index by
            // exactly one.
            var before = DataModel.NextPurchasableArea.Value;
            IdleBot.EarnFor(game, DataModel.NextPurchasableAreaCost.Value, watch.Check);
            IdleBot.Buy(game);
            Expect.Equal(before + 1, DataModel.NextPurchasableArea.Value);
            // The span covers both the earning and the buying, since it runs from the end of one
            // purchase to the end of the next.
            Expect.True(
                Time.Now - lastPurchase < LongestSaving, $"area {before} to be bought within a couple of minutes");
            lastPurchase = Time.Now;
            // Buy takes no callback, so a look is taken right after it. If buying took 1.5 seconds
            // or longer, this look only restarts the watch's timers.
            watch.Check();
        }

        var station = IdleBot.Station(game)!;
        Expect.Near(1, station.FillBarSlider.Value, 0.0001f);
        Expect.Equal(Localizator.Localize(1075), station.FillBarText.Text, "the bar to say that more is coming");
        Expect.True(IdleBot.Areas(game).All(area => area.model.Active), "every area to stand");
        game.Tap("Next area");
        game.Wait(1);
        Expect.True(!station.ShowNextAreaCam.Object.Active, "no preview once the station is finished");

        // Every workbench serves, and the line keeps moving, for a while longer.
        IdleBot.EarnFor(game, (int)DataModel.IdleCurrency.Value + 150, watch.Check);
        Expect.True(watch.ServedEverywhere, "a customer to have been served at every workbench");
        game.Shot("finished");
        IdleBot.Leave(game);
        game.GoHome();
    }

    [Bench("idle")]
    public static void Bench(Playthrough game)
    {
        // A finished station with the tutorial read and the starter money taken, so nothing is
        // left to greet, hand out or sell while measuring.
        game.Start(() =>
        {
            Saves.Returning(OpensAtLevel);
            (DataModel.FirstEntry.Value, DataModel.FirstMoney.Value) = (true, true);
            DataModel.NextPurchasableArea.Value = AreaCount;
        });
        IdleBot.Enter(game);
        // Twenty seconds pass before measuring, which keeps the entry and the first customers'
        // arrival out of the figures.
        game.Wait(20);
        // The callback is empty, so no crowd checks add to the measured work.
        game.Measure(() => IdleBot.EarnFor(game, (int)DataModel.IdleCurrency.Value + 60, () => { }));
    }

    [Scenario("idle/leave-and-return", Launches = 2)]
    public static void LeaveAndReturn(Playthrough game)
    {
        // The second launch passes no preparation, because it must find the part-paid price that
        // the first one left behind.
        game.Start(game.Launch > 1 ? null : () =>
        {
            Saves.Returning(OpensAtLevel);
            (DataModel.FirstEntry.Value, DataModel.FirstMoney.Value) = (true, true);
            (DataModel.NextPurchasableArea.Value, DataModel.NextPurchasableAreaCost.Value) = (1, SecondPrice);
            // Less than the price of 20, so the payment has to stop halfway.
            DataModel.IdleCurrency.Value = 8;
        });
        IdleBot.Enter(game);
        var seats = IdleBot.ForSale(game)!;
        if (game.Launch == 1)
        {
            Expect.Equal(SecondPrice, seats.Price);

            // Steps of 1, 2 and 3, then the 2 that are left: 12 still to pay, and nothing in hand.
            IdleBot.WalkTo(game, seats.Object.Position);
            game.Wait(1);
            Expect.Equal(12, seats.Price);
            Expect.Equal(0, DataModel.IdleCurrency.Value);
            Expect.Equal("12", ((Decorations)seats).decorationPriceText.Text, "the price tag to show what is left");
            game.Shot("part-paid");
            IdleBot.Leave(game);
            game.GoHome();
            // The first launch ends here; the checks below belong to the second.
            game.Quit();
            return;
        }

        // A part payment lowers the price, 20 - 8 = 12, but does not move on to the next area.
        Expect.Equal(1, DataModel.NextPurchasableArea.Value);
        Expect.Equal(12, DataModel.NextPurchasableAreaCost.Value);
        Expect.Equal(12, seats.Price);
        Expect.Equal("12", ((Decorations)seats).decorationPriceText.Text);
        game.Shot("still-part-paid");
    }
}

/// <summary>
/// Keeps an eye on the customers: nobody may stay inside a wall, stand still on the way somewhere, or wait at the
/// head of the line while a bought workbench is free.
/// </summary>
internal sealed class CrowdWatch(Playthrough game)
{
    /// <summary>
    /// One limit for all three complaints: in a wall, standing still, and waiting at the head of
    /// the line.
    /// </summary>
    private const float StuckSeconds = 8;
    private const int Workbenches = 9;

    /// <summary>
    /// Where each customer was when its timer last restarted, and when that was.
    /// </summary>
    private readonly Dictionary<AIController, (Vector3 At, float Since)> still = [];
    private readonly Dictionary<AIController, float> inWall = [];
    private readonly HashSet<WorkBenchType> served = [];
    private (AIController? Who, float Since)? headWaits;
    /// <summary>
    /// Minus infinity makes the first look count as a break, so it only sets the time and judges
    /// nobody.
    /// </summary>
    private float lastLook = float.NegativeInfinity;

    public bool ServedEverywhere => served.Count == Workbenches;

    /// <summary>
    /// Call this at least every 1.5 seconds, or the timers never grow old enough to report
    /// anything.
    /// </summary>
    public void Check()
    {
        // Only what is watched without a break counts: a customer seen at one spot now and again is not stuck.
        var isUnbroken = Time.Now - lastLook < 1.5f;
        lastLook = Time.Now;
        if (AdvertBot.IsShowing(game) || !isUnbroken)
        {
            // Under an advert the whole station holds still.
            headWaits = null;
            // The timers start afresh after a break, but the workbenches already seen serving stay
            // counted.
            still.Clear();
            inWall.Clear();
            return;
        }

        var customers = game.Find<AIManagerView>()!.AIControllers;
        foreach (var customer in customers.Where(customer => customer is { inArea: true, Target: not null }))
        {
            served.Add(customer.Target!.WorkBenchType);
        }

        foreach (var customer in customers)
        {
            if (!customer.agent.Enabled)
            {
                // Being served: standing still is the point.
                still.Remove(customer);
                continue;
            }

            var (agent, at) = (customer.agent, customer.Object.Position);
            // TryAdd succeeds on the first look off the walkable grid and starts the timer. Later
            // looks compare against it: first seen at 100 s, the customer fails at a look after
            // 108 s, unless a walkable spot removed the entry in between.
            if (agent.Grid.IsWalkable(at))
            {
                inWall.Remove(customer);
            }
            else if (!inWall.TryAdd(customer, Time.Now) && Time.Now - inWall[customer] > StuckSeconds)
            {
                throw new PlaytestFailure($"{customer.Object.Name} is stuck in a wall at {at}.");
            }

            var moving = agent.Destination != null && !agent.HasArrived;
            // The distance is taken from the recorded spot, not from the last look, so slow
            // progress adds up: at 0.02 m a look, the third look is 0.06 m away and restarts the
            // timer.
            if (!moving || !still.TryGetValue(customer, out var last) || Vector3.Distance(last.At, at) > 0.05f)
            {
                still[customer] = (at, Time.Now);
            }
            else if (Time.Now - last.Since > StuckSeconds)
            {
                throw new PlaytestFailure($"{customer.Object.Name} has stood still at {at} on its way to " +
                    $"{agent.Destination}, {agent.RemainingDistance} m before it.");
            }
        }

        var head = game.Find<WaitingLineView>()!.WaitingLinePoints[0];
        // A bench counts as free only when its area is bought and nobody is using it.
        var isFree = game.Find<WorkBenchView>()!.Workbenches.Any(bench => bench is { HaveIArea: true, IsBusy: false });
        if (!head.InLine || !isFree)
        {
            headWaits = null;
        }
        else if (headWaits is not { } waits || waits.Who != head.controller)
        {
            // A new customer at the head gets a full eight seconds, even if the one before had
            // waited for some time.
            headWaits = (head.controller, Time.Now);
        }
        else if (Time.Now - waits.Since > StuckSeconds)
        {
            throw new PlaytestFailure($"{head.controller?.Object.Name} waits at the head of the line by a free desk.");
        }
    }
}
