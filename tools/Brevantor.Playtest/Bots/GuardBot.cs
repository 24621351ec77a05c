using Brevantor.Game.GuardEvent;
using Brevantor.Game.GuardEvent.Scope;

namespace Brevantor.Playtest.Bots;

/// <summary>
/// Plays a guard games level: raises the scope, drags the crosshair onto someone, and moves over to the shoot
/// button. To win it picks the outlined; to lose, the innocent.
/// </summary>
public sealed class GuardBot : ILevelBot
{
    private const float SteerSeconds = 0.1f;
    private const float AimGain = 0.55f;
    private const float TravelSeconds = 0.35f;
    // Long enough to reach anyone in view; a mark hidden behind someone else is given up.
    private const float Patience = 3;
    private static readonly Vector2 Thumb = new(540, 760);
    private static readonly Vector2 LongestNudge = new(240);

    private static GunEventLevelController? Root => World.Current.Scenes.Find<GunEventLevelController>();
    private static GunEventCamController? Scope => Root?.camController;

    public static bool IsOver => Root is not { } root || root._isLevelEventLocked || !root.Object.IsLive;

    public bool IsPlaying(Playthrough game) => !IsOver;

    public void Play(Playthrough game, bool toWin)
    {
        Raise(game);
        while (!IsOver)
        {
            if (Next(toWin) is { } mark)
            {
                Shoot(game, mark);
            }
            else
            {
                game.Wait(SteerSeconds);
            }
        }
    }

    /// <summary>Touches the screen, and waits for the scope to come up.</summary>
    public static void Raise(Playthrough game)
    {
        if (Root is { isLevelStarted: false })
        {
            game.Tap(Thumb);
        }

        game.WaitUntil(() => Scope is { IsAiming: true } || IsOver, what: "the scope to rise");
    }

    /// <summary>
    /// Someone alive to shoot, nearest the crosshair first. As a player looks round the arena, someone out of the
    /// picture may be chosen, and is panned to.
    /// </summary>
    public static NewEventBaseCharController? Next(bool rulebreaker) =>
        World.Current.Scenes.FindAll<NewEventBaseCharController>()
            .Where(it => !it.IsDead && it.myCollider.Enabled && it.IsTarget == rulebreaker && Seen(it) != null)
            .OrderBy(it => Vector2.Distance(Seen(it)!.Value, Screen.Bounds.Center))
            .FirstOrDefault();

    /// <summary>Steers the crosshair onto the mark, then travels to the button and presses it.</summary>
    public static void Shoot(Playthrough game, NewEventBaseCharController mark)
    {
        if (!Steer(game, mark))
        {
            return;
        }

        var button = Sight.Pressable("Shoot");
        if (button == null || IsOver)
        {
            return;
        }

        var at = Sight.PressPoint(button)!.Value;
        game.Move(at, TravelSeconds);
        if (Scope?._charControllerRef == mark)
        {
            game.Down(at);
            game.Wait(0.07f);
            game.Up();
            // A mark that moved off the crosshair is missed.
            game.Happens(() => mark.IsDead || IsOver, 1);
        }
    }

    /// <summary>Where the eye would turn to find someone: on the screen or off it, but in front.</summary>
    private static Vector2? Seen(NewEventBaseCharController it) =>
        Camera.Main?.WorldToScreen(Chest(it)) is { Z: > 0 } seen ? seen.XY : null;

    /// <summary>
    /// The upper part of what the aim ray must meet, standing or lying: it is the least often hidden.
    /// </summary>
    private static Vector3 Chest(NewEventBaseCharController it)
    {
        var zone = it.myCollider.Object;
        var lift = it.myCollider is CapsuleCollider ? it.myCollider.Center.Y / 2 : 0;
        return zone.Position + zone.Rotation.Rotate(it.myCollider.Center + Vector3.Up * lift);
    }

    private static bool Steer(Playthrough game, NewEventBaseCharController mark)
    {
        game.Wait(Gestures.ReactionSeconds);
        game.Move(Thumb, TravelSeconds);
        return game.Steer(
            Thumb,
            () => Scope?._charControllerRef == mark,
            () => mark.IsDead || !mark.myCollider.Enabled || IsOver || Seen(mark) is not { } seen
                ? null
                : (seen - Screen.Bounds.Center) * AimGain,
            LongestNudge,
            Patience,
            next => Screen.Bounds.Contains(next) && next.Y > 300);
    }
}
