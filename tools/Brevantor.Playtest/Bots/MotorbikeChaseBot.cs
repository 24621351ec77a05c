using Brevantor.Game.Levels.Chases.Motorbike;

namespace Brevantor.Playtest.Bots;

/// <summary>
/// Rides the motorbike chase: keeps a finger down and steers along the rider's own line, a little ahead of the bike, so
/// that the cars the rider passed are passed in the same lane. To lose, it starts the bike and lets it ride.
/// </summary>
public sealed class MotorbikeChaseBot : ILevelBot
{
    private const float SteerSeconds = 0.1f;
    private const float LookAhead = 1.5f;
    private const float LongestNudge = 160;
    private const float Patience = 60;
    private const int ShotEvery = 50;

    private static readonly Vector2 Thumb = new(540, 620);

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
        game.Wait(Gestures.ReactionSeconds);
        game.Down(Thumb);
        for (var seconds = 0f; Level.IsThatState(MotoState.Play); seconds += SteerSeconds)
        {
            Expect.True(seconds < Patience, "the motorbike chase to end");
            var ahead = body.Position + Vector3.Forward * LookAhead;
            var line = path.PointAt(path.ClosestDistance(ahead)).X;
            var miss = (line - Bike.objectNextPos.X) * Bike.interpolationDivider;
            var next = Pointer.Position + Vector2.UnitX * Math.Clamp(miss, -LongestNudge, LongestNudge);
            game.Move(Vector2.Clamp(next, Vector2.One, new Vector2(Screen.Width - 1, Screen.Height - 1)), SteerSeconds);
            if (MathF.Round(seconds / SteerSeconds) % ShotEvery == 0)
            {
                game.Shot("riding");
            }
        }

        game.Up();
    }
}
