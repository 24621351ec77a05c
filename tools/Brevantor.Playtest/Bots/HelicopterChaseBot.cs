using Brevantor.Game.Levels.Chases.Helicopter;
using DragMovement = Brevantor.Game.Levels.Chases.Helicopter.DragMovement;

namespace Brevantor.Playtest.Bots;

/// <summary>
/// Flies the helicopter chase: once the helicopter is up, keeps a finger down and drags the beam over the fleeing car.
/// To lose, it watches the car drive away.
/// </summary>
public sealed class HelicopterChaseBot : ILevelBot
{
    private const float SteerSeconds = 0.1f;
    private const float LongestNudge = 160;
    private const float Patience = 60;
    private const int ShotEvery = 50;

    private static readonly Vector2 Thumb = new(540, 700);

    public static HelicopterGameManager Level => HelicopterGameManager.Instance!;
    public static DragMovement Steering => Level.Object.Find<DragMovement>()!;
    public static CarPathFollower Car => Level.Object.FindAll<CarPathFollower>().First(car => !car.isCop);

    /// <summary>When the chase itself began, in real seconds: the first tap, or the end of the take-off.</summary>
    public float StartedAt { get; private set; }

    /// <summary>Real seconds from the start of the chase to its result.</summary>
    public float Lasted { get; private set; }

    public bool IsPlaying(Playthrough game) =>
        game.Find<HelicopterGameManager>() is { state: HelicopterState.None, isResultGiven: false };

    public void Play(Playthrough game, bool toWin)
    {
        game.WaitUntil(() => !Steering.isInputLocked, what: "the helicopter to take off");
        StartedAt = Time.RealNow;
        game.Shot("airborne");
        if (toWin)
        {
            Fly(game);
        }

        game.WaitUntil(() => !Level.IsThatState(HelicopterState.None), Patience, "the chase to end");
        Lasted = Time.RealNow - StartedAt;
    }

    public static void Fly(Playthrough game)
    {
        game.Wait(Gestures.ReactionSeconds);
        game.Down(Thumb);
        for (var seconds = 0f; Level.IsThatState(HelicopterState.None); seconds += SteerSeconds)
        {
            Expect.True(seconds < Patience, "the helicopter chase to end");
            var miss = (Car.Object.Position.X - Steering.objectNextPos.X) * Steering.interpolationDivider;
            var next = Pointer.Position + Vector2.UnitX * Math.Clamp(miss, -LongestNudge, LongestNudge);
            game.Move(Vector2.Clamp(next, Vector2.One, new Vector2(Screen.Width - 1, Screen.Height - 1)), SteerSeconds);
            if (MathF.Round(seconds / SteerSeconds) % ShotEvery == 0)
            {
                game.Shot("flying");
            }
        }

        game.Up();
    }
}
