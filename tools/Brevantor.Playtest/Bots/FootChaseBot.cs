using Brevantor.Game.Levels.Street;
using Brevantor.Game.Levels.Street.Chase;

namespace Brevantor.Playtest.Bots;

/// <summary>Gives chase on foot, and swipes past the obstacles as they come up.</summary>
public sealed class FootChaseBot : ILevelBot
{
    private const float SwipePixels = 260;
    private const float SwipeSeconds = 0.1f;

    // With the time to react, the swipe comes about four metres before the obstacle.
    private const float NoticedAt = 9;

    private static readonly Vector2 Thumb = new(540, 600);

    public static CharController Cop => CharController.Instance;

    public static IReadOnlyList<DodgeItemController> Obstacles =>
        [.. Road.getItemsRef.Select(item => item.Get<DodgeItemController>()!)];

    private static RandomizedRunRoadManager Road => StreetCop_GameManager.Instance.randomizedRunRoadManager!;

    public bool IsPlaying(Playthrough game) => game.Find<CharController>() is { onRun: true };

    public void Play(Playthrough game, bool toWin)
    {
        GiveChase(game);
        foreach (var obstacle in Obstacles)
        {
            Approach(game, obstacle);
            Swipe(game, toWin ? obstacle.ItemDir : SwiperDir.down);
        }

        game.WaitUntil(() => Cop.isJumped);
    }

    public static void GiveChase(Playthrough game) => game.Tap(Localizator.Localize(ShellText.ChaseOnFoot));

    /// <summary>Runs on until it is time to swipe: in the tutorial, that is when the game asks.</summary>
    public static void Approach(Playthrough game, DodgeItemController obstacle)
    {
        var catcher = Cop.currentCharCatherController;
        game.WaitUntil(
            () => catcher.isTutorialActive ? catcher.dodgeItemController == obstacle : DistanceTo(obstacle) < NoticedAt,
            what: "the next obstacle");
    }

    public static float DistanceTo(DodgeItemController obstacle) => obstacle.Object.Position.Z - Cop.Object.Position.Z;

    public static void Swipe(Playthrough game, SwiperDir dir)
    {
        var way = dir switch
        {
            SwiperDir.left => -Vector2.UnitX,
            SwiperDir.right => Vector2.UnitX,
            SwiperDir.up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        game.Drag(Thumb, Thumb + way * SwipePixels, SwipeSeconds);
    }
}
