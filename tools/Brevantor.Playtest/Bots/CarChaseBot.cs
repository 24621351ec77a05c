using Brevantor.Game.Levels.Chases;
using Brevantor.Game.Levels.Chases.Car;
using Brevantor.Game.Levels.Chases.Car.Scene;

namespace Brevantor.Playtest.Bots;

/// <summary>
/// Drives the car chase: holds the finger down to speed up, and moves into the lane nearest the enemy's that is clear
/// of cars and cones for the next stretch. To lose, it holds the pedal down and never steers.
/// </summary>
public sealed class CarChaseBot : ILevelBot
{
    private const float Patience = 60;
    private const float LookBehind = 3.5f;
    private const float LookAhead = 13;
    private const float ClearSideways = 2.1f;

    // A trap on a lane line is no danger to a car in either lane, only to one crossing the line near it.
    private const float TrapSideways = 1.6f;
    private const float TrapBehind = 2;
    private const float TrapAhead = 22;
    private const float BlockedFurther = 12;

    private static readonly Vector2 Thumb = new(540, 620);
    private static readonly ThumbSteering Steering = new(Thumb, LongestNudge: 180, "driving", ShotEvery: 40);

    public static RushGameManager Level => RushGameManager.Instance!;
    public static PlayerCarController Police => Level.Object.Find<PlayerCarController>()!;
    public static AiCar Enemy => Level.Object.Find<AiCar>()!;

    /// <summary>When the chase itself began, in real seconds: the first tap, or the end of the take-off.</summary>
    public float StartedAt { get; private set; }

    /// <summary>Real seconds from the start of the chase to its result.</summary>
    public float Lasted { get; private set; }

    /// <summary>How many cars the bot drives into on purpose, early on, before it drives with care.</summary>
    public int Rams { get; init; }

    public bool IsPlaying(Playthrough game) =>
        game.Find<RushGameManager>() is { state: RushLevelEnum.Wait or RushLevelEnum.Play, forceFinished: false }
        && Police is { chaseEnded: false };

    public void Play(Playthrough game, bool toWin)
    {
        game.Tap(Thumb);
        game.WaitUntil(() => Level.IsThatState(RushLevelEnum.Play), what: "the chase to start");
        StartedAt = Time.RealNow;
        if (toWin)
        {
            Drive(game, Rams);
            game.WaitUntil(() => !Level.IsThatState(RushLevelEnum.Play) || Police.chaseEnded, Patience, "the catch");
        }
        else
        {
            game.Down(Thumb);
            game.WaitUntil(() => !Level.IsThatState(RushLevelEnum.Play) || Police.chaseEnded, Patience, "the getaway");
            game.Up();
        }

        Lasted = Time.RealNow - StartedAt;
    }

    public static void Drive(Playthrough game, int rams = 0)
    {
        var body = Police.objectToDrag;
        Steering.Steer(game, () => Level.IsThatState(RushLevelEnum.Play) && !Police.chaseEnded, () =>
        {
            var lane = Level.crash!.crashCounter < rams ? RamLane(body.Position) : BestLane(body.Position);
            return (lane - Police.objectNextPos.X) * Police.interpolationDivider;
        }, "car chase");
    }

    /// <summary>
    /// The clear lane nearest the enemy's, of those the car can reach without cutting across a blocked one.
    /// </summary>
    private static float BestLane(Vector3 at)
    {
        var lanes = Enumerable.Range(0, 4).Select(RushTraffic.LaneX).ToArray();
        var here = lanes.MinBy(x => MathF.Abs(x - at.X));
        var reachable = lanes.Where(x => x == here
            ? IsClear(here, at)
            : lanes.Where(between => between != here && InRange(between, here, x)).All(
                between => IsClear(between, at)));
        // A lane that is clear beyond the next row too saves a hurried swerve later.
        var further = at + Vector3.Forward * LookAhead;
        return reachable.DefaultIfEmpty(here).MinBy(x => MathF.Abs(x - Enemy.Object.Position.X)
            + 0.1f * MathF.Abs(x - at.X) + (IsClear(x, further) ? 0 : BlockedFurther));
    }

    /// <summary>The lane of the nearest traffic car ahead.</summary>
    private static float RamLane(Vector3 at) => Level.Object.FindAll<MovingCars>()
        .Select(car => car.Object.Position).Where(car => car.Z > at.Z + 2).DefaultIfEmpty(at)
        .MinBy(car => car.Z).X;

    private static bool InRange(float x, float from, float to) => x >= MathF.Min(from, to) && x <= MathF.Max(from, to);

    private static bool IsClear(float laneX, Vector3 at) => Level.Object.FindAll<Collider>().All(collider =>
    {
        var (dx, dz) = (MathF.Abs(collider.Object.Position.X - laneX), collider.Object.Position.Z - at.Z);
        return collider.Tag != ChaseTags.Car || (collider.Object.FindInParents<TrapCrash>() != null
            ? dx > TrapSideways || dz is < -TrapBehind or > TrapAhead
            : dx > ClearSideways || dz is < -LookBehind or > LookAhead);
    });
}
