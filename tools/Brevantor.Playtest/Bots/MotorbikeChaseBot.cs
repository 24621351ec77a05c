using Brevantor.Game.Levels.Chases.Motorbike;

namespace Brevantor.Playtest.Bots;

/// <summary>
/// Rides the motorbike chase: keeps a finger down and steers along the rider's own line, a little ahead of the bike, so
/// that the cars the rider passed are passed in the same lane. To lose, it starts the bike and lets it ride.
/// </summary>
public sealed class MotorbikeChaseBot : ILevelBot
{
    private const float LookAhead = 1.5f;
    private const float Patience = 60;

    private static readonly Vector2 Thumb = new(540, 620);
    private static readonly ThumbSteering Steering = new(Thumb, LongestNudge: 160, "riding", ShotEvery: 50);

    public static MotoLevelManager Level => MotoLevelManager.Instance!;
    public static PlayerMotoController Bike => Level.motoController!;

    /// <summary>When the chase itself began, in real seconds: the first tap, or the end of the take-off.</summary>
    public float StartedAt { get; private set; }

    /// <summary>Real seconds from the start of the chase to its result.</summary>
    public float Lasted { get; private set; }

    public bool IsPlaying(Playthrough game) =>
        game.Find<MotoLevelManager>() is { state: MotoState.Wait or MotoState.Play };

    public void Play(Playthrough game, bool toWin)
    {
        game.Tap(Thumb);
        game.WaitUntil(() => Level.IsThatState(MotoState.Play), what: "the chase to start");
        StartedAt = Time.RealNow;
        if (toWin)
        {
            Ride(game);
        }

        game.WaitUntil(() => !Level.IsThatState(MotoState.Play), Patience, "the chase to end");
        Lasted = Time.RealNow - StartedAt;
    }

    /// <summary>Steers until the catch, nudging the finger as the eye directs.</summary>
    public static void Ride(Playthrough game)
    {
        var path = game.Find<MotoPathFollower>()!.path;
        var body = Bike.objectToDrag;
        Steering.Steer(game, () => Level.IsThatState(MotoState.Play), () =>
        {
            var ahead = body.Position + Vector3.Forward * LookAhead;
            var line = path.PointAt(path.ClosestDistance(ahead)).X;
            return (line - Bike.objectNextPos.X) * Bike.interpolationDivider;
        }, "motorbike chase");
    }
}
