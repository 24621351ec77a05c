/*
 * Runs the idle station in game time, once for its customers and once for its officers. Build lays
 * out the line, customers and rooms, and Scope hands their views to an installer and steps once
 * before a test goes on. The customer test then opens rooms through HaveIArea, publishes
 * CHECK_LINE to call the head of the line, and follows poses, door and money. The officer test
 * sets up only the police view and watches each officer frame by frame.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Theme;
using Brevantor.Game.IdleStation;
using Brevantor.Game.IdleStation.Scope;

namespace Brevantor.Game.Tests.IdleStation;

/// <summary>
/// A small station: a line of two places, two customers, a custody room with its sliding door and a photo room, and
/// two officers with three spots. The station's 2 s look at the head of the line is the test's to make.
/// </summary>
public sealed class IdleCustomerTests : GameTest
{
    /// <summary>
    /// Notes paid for one service. At 0.2 s apart the third comes 0.6 s after the service ends,
    /// inside the 1.1 s the test then waits.
    /// </summary>
    private const int Notes = 3;
    private const int ServiceSeconds = 2;

    /// <summary>
    /// Shared by all walkers; every place they are sent to must lie within 12 units of the centre
    /// on each axis.
    /// </summary>
    private readonly NavigationGrid grid = new(Rect.Between(new(-12, -12), new(12, 12)));
    /// <summary>
    /// The game time at which each money message arrived, not an amount.
    /// </summary>
    private readonly List<float> payouts = [];
    private readonly SceneObject station;

    public IdleCustomerTests() => station = Root.AddChild("Station");

    [Fact]
    public void ACustomerIsWalkedIntoCustodyServedPaidForAndTheLineMovesUpBehindIt()
    {
        var (line, custody, photo) = Build();
        ZelkBus.Subscribe<(PoolType, WorkBenchType)>(
            IdleEvents.GET_MONEY_FROM_POOL_FOR_MONEY_AREA, _ => payouts.Add(Time.Now));
        RunUntil(() => line.All(point => point.InLine), 10);
        // Both customers are held here because the line's points change controllers as soon as the
        // head is called.
        var (head, second) = (line[0].controller!, line[1].controller!);
        Assert.Equal("Idle", Pose(head));

        // Only the custody room is open: the head is walked there, and the second customer takes its place.
        custody.HaveIArea = true;
        ZelkBus.Publish(IdleEvents.CHECK_LINE);
        // No step is run after publishing, so the target, the pose and the move up the line must
        // all be settled within the publish itself.
        Assert.Same(custody, head.Target);
        Assert.Equal("GuiltyWalk", Pose(head));
        Assert.Same(second, line[0].controller);
        Assert.Null(line[1].controller);
        // The two waits bracket the escort's arrival between 0.15 and 0.25 s after the call.
        Run(0.15f);
        Assert.False(head.police.Active, "the escort comes a moment later");
        Run(0.1f);
        Assert.True(head.police.Active);

        // Inside: seated, the escort gone, the door shut behind. The room is then closed to the next customer, so
        // that the door's opening is seen alone.
        RunUntil(() => head.inArea, 10);
        custody.HaveIArea = false;
        Assert.Equal("Sit", Pose(head));
        Assert.False(head.police.Active);
        AssertNear(custody.InsidePoint.Position, head.Object.Position);
        var door = custody.animItems[0];
        Run(1.1f);
        // The door starts at 1.7, its open position, and is shut at 1; the slide must be over
        // within 1.1 s.
        Assert.Equal(1, door.LocalPosition.X, 3);

        // The service ends: the door opens, and the money comes one note every fifth of a second.
        var ended = Time.Now + ServiceSeconds - 1.1f;
        RunUntil(() => head.comeBack, 2);
        Run(1.1f);
        Assert.Equal(1.7f, door.LocalPosition.X, 3);
        Assert.Equal(Notes, payouts.Count);
        // The notes are due 0.2, 0.4 and 0.6 s after the end, compared to one decimal because time
        // moves in whole frames.
        Assert.All(payouts.Index(), it => Assert.Equal(ended + 0.2f * (it.Index + 1), it.Item, 1));
        Assert.False(custody.IsBusy);

        // The freed customer goes back to the door, and is called to the line once more.
        RunUntil(() => !head.comeBack && line.All(point => point.controller != null), 10);
        // The second customer still holds the front, so the one who was served comes back at the
        // rear.
        Assert.Same(head, line[1].controller);

        // In the photo room a customer stands for the picture, and no door moves.
        photo.HaveIArea = true;
        // A point has its controller before the customer has walked up to it, so arrival is
        // awaited separately.
        RunUntil(() => line[0].InLine, 5);
        ZelkBus.Publish(IdleEvents.CHECK_LINE);
        Assert.Equal("Walk", Pose(second));
        RunUntil(() => second.inArea, 10);
        Assert.Equal("Idle", Pose(second));
        Assert.False(second.police.Active);
        // The custody door is the only one built, and it must stay open while the other room is in
        // use.
        Assert.Equal(1.7f, door.LocalPosition.X, 3);
    }

    [Fact]
    public void TheOfficersAreSentAnewEveryTenSecondsOneASecondEachToADifferentSpot()
    {
        var officers = Enumerable.Range(0, 2).Select(i => Person($"Officer {i}", new(i, 0, 4))).Select(body =>
            body.Add(new AIPolice { agent = body.Add(new NavigationAgent { Grid = grid }), animator = Animator(body) }))
            .ToList();
        // Three spots for two officers leave a choice each time, so sending both to one spot would
        // be a real mistake and not a forced one.
        AIPolicePoint[] spots =
        [
            new(station.AddChild("Bench", new(-3, 0, 6)), AIPolicePointType.SitPoint),
            new(station.AddChild("Door", new(3, 0, 6)), AIPolicePointType.IdlePoint),
            new(station.AddChild("Desk", new(0, 0, 8)), AIPolicePointType.IdlePoint),
        ];
        Scope(station.Add(new AIPoliceManagerView { PointList = spots, PoliceList = officers }));
        var sent = new List<(float At, int Officer, SceneObject? Spot)>();
        var (spotOf, posing, start) = (new SceneObject?[2], new bool[2], Time.Now);
        // 12.5 s takes in the rounds that start at 0 and 10 s, each with its second officer a
        // second later, and stops well before a third at 20 s.
        for (var frame = 0; frame < 12.5f * Time.FramesPerSecond; frame++)
        {
            foreach (var (index, officer) in officers.Index())
            {
                // Sent: a new spot, or the same one again, which ends the pose held there.
                if (officer.Spot != spotOf[index] || (posing[index] && !officer.IsPosing))
                {
                    sent.Add((Time.Now - start, index, officer.Spot));
                }

                (spotOf[index], posing[index]) = (officer.Spot, officer.IsPosing);
            }

            Step();
        }

        Assert.Equal([0, 1, 0, 1], sent.Select(it => it.Officer));
        // Rounding to whole seconds absorbs the few frames between an order and its being seen.
        Assert.Equal([0f, 1, 10, 11], sent.Select(it => MathF.Round(it.At)));
        // Spots must differ only within a round; an officer may get the same one again in the
        // next.
        Assert.NotEqual(sent[0].Spot, sent[1].Spot);
        Assert.NotEqual(sent[2].Spot, sent[3].Spot);
        // Sent again at 10 s, the first officer must have arrived and taken up the pose by 12.5 s.
        Assert.True(officers[0].IsPosing);
    }

    /// <summary>
    /// The customers start by the way out at z = 6 and walk to the line at z = 2 and 3. HaveIArea
    /// is not set here, so each test decides when a room opens.
    /// </summary>
    private (List<WaitingLinePoint>, Workbench Custody, Workbench Photo) Build()
    {
        List<WaitingLinePoint> line =
            [new(station.AddChild("Head", new(0, 0, 2))), new(station.AddChild("Next", new(0, 0, 3)))];
        var customers = Enumerable.Range(0, 2).Select(Customer).ToList();
        var door = station.AddChild("Out", new(0, 0, 6));
        var custody = Bench(WorkBenchType.CustodyRoom1, new(-4, 0, -2), withDoor: true);
        var photo = Bench(WorkBenchType.FotoRoom1, new(4, 0, -2), withDoor: false);
        Scope(
            station.Add(new WaitingLineView { WaitingLinePoints = line }),
            station.Add(new AIManagerView { AIControllers = customers, OutPoint = door }),
            station.Add(new WorkBenchView { Workbenches = [custody, photo] }));
        return (line, custody, photo);
    }

    /// <summary>
    /// The installer gets its modules before the scope that uses it is added; the step then lets
    /// them start before the test looks at anything.
    /// </summary>
    private void Scope(params RegisterModule[] modules)
    {
        var scope = station.AddChild("Scope");
        scope.Add(new IdleScope { _idleInstaller = scope.Add(new IdleInstaller { modules = modules }) });
        Step();
    }

    /// <summary>
    /// The escort and the service canvas start hidden, so a test that sees the escort active knows
    /// the customer's own code showed it. The bar sits on that canvas and is hidden along with it.
    /// </summary>
    private AIController Customer(int index)
    {
        var body = Person($"Customer {index}", new(index - 1, 0, 6));
        var escort = body.AddChild("Escort", new(0.75f, 0, -0.25f));
        escort.Hide();
        var service = body.WorldCanvas("Service", new(0, 2.35f, 0));
        var bar = service.Bar(UiColors.Green);
        service.Hide();
        return body.Add(new AIController
        {
            agent = body.Add(new NavigationAgent { Grid = grid, Speed = 6 }),
            animator = Animator(body),
            smokeParticle = body.AddParticles("Smoke", Effect.Poof),
            fillBar = bar.Filling,
            aiCanvas = service,
            police = escort,
        });
    }

    /// <summary>
    /// Both rooms share this layout, entry in front and seat or stand behind, and differ in type
    /// and door. An empty animItems is a room with nothing to slide.
    /// </summary>
    private Workbench Bench(WorkBenchType type, Vector3 at, bool withDoor)
    {
        var root = station.AddChild(type.ToString(), at);
        var model = root.AddChild("Model");
        var tag = root.Canvas("Price");
        return root.Add(new Workbench
        {
            ID = (int)type,
            workbenchPrice = 10,
            baseWorkbenchPrice = 10,
            workbenchPriceText = tag.Label(""),
            canvas = tag,
            particle = root.AddParticles("Opening", Effect.Confetti),
            model = model,
            collider = root.Add(new BoxCollider(new(2, 1, 2)) { IsTrigger = true }),
            WorkBenchType = type,
            AmountEarnMoney = Notes,
            CountDown = ServiceSeconds,
            EntryPoint = root.AddChild("Entry", new(0, 0, 1.5f)),
            InsidePoint = root.AddChild("Inside", new(0, 0, -0.5f)),
            animItems = withDoor ? [model.AddChild("Door", new(1.7f, 0, 0))] : [],
        });
    }

    private SceneObject Person(string name, Vector3 at) => station.AddChild(name, at);

    /// <summary>
    /// Declares the four parameters that Pose reads; a pose added to one list must be added to the
    /// other.
    /// </summary>
    private static Animator Animator(SceneObject body)
    {
        var animator = body.Add(new Animator());
        foreach (var parameter in (string[])[AIController.IdleParameter, AIController.WalkParameter,
                     AIController.GuiltyWalkParameter, AIController.SitParameter])
        {
            animator.Declare(parameter);
        }

        return animator;
    }

    /// <summary>
    /// Joins every parameter that is not zero, so a customer left in two poses reads as "Idle Walk"
    /// and fails a check for either one.
    /// </summary>
    private static string Pose(AIController customer)
    {
        string[] poses =
        [
            AIController.IdleParameter, AIController.WalkParameter, AIController.GuiltyWalkParameter,
            AIController.SitParameter,
        ];
        return string.Join(' ', poses.Where(pose => customer.animator.GetFloat(pose) != 0));
    }
}
