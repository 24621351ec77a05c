using Brevantor.Game.Levels.Chases.Helicopter;
using DragMovement = Brevantor.Game.Levels.Chases.Helicopter.DragMovement;

namespace Brevantor.Playtest.Bots;

/// <summary>
/// Flies the helicopter chase as a player would, from the picture: once the helicopter is up, keeps a finger down and
/// drags the beam toward where the fleeing car is seen, holding still while the car is out of view. To lose, it watches
/// the car drive away.
/// </summary>
public sealed class HelicopterChaseBot : ILevelBot
{
    private const float Patience = 60;

    private static readonly Vector2 Thumb = new(540, 700);
    private static readonly ThumbSteering Thumbing = new(Thumb, LongestNudge: 160, "flying", ShotEvery: 50);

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
        Thumbing.Steer(game, () => Level.IsThatState(HelicopterState.None), () =>
            Seen() is var (car, beam, pixelsAMetre) ? (car - beam) / pixelsAMetre * Steering.interpolationDivider : 0,
            "helicopter chase");
    }

    /// <summary>
    /// Where on screen the fleeing car is, where the beam crosses the road at the car's distance, and how many pixels a
    /// metre across the road spans there; nothing while the car is out of the picture.
    /// </summary>
    private static (float Car, float Beam, float PixelsAMetre)? Seen()
    {
        var eye = Camera.Main!;
        var car = Car.Object.Position;
        var seen = eye.WorldToScreen(car);
        if (seen.Z <= 0 || !Screen.Bounds.Contains(seen.XY))
        {
            return null;
        }

        var beam = eye.WorldToScreen(car with { X = Steering.catcher.Position.X }).X;
        var metre = MathF.Abs(eye.WorldToScreen(car + Vector3.Right).X - seen.X);
        return (seen.X, beam, metre);
    }
}
