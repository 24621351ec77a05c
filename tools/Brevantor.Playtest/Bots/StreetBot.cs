using Brevantor.Game.Levels.Street;

namespace Brevantor.Playtest.Bots;

/// <summary>Plays street duty: steers the finder onto each suspect, questions, searches and decides.</summary>
public sealed class StreetBot
{
    private const float SteerSeconds = 0.1f;
    private const float ChestHeight = 1.1f;
    private const float Patience = 25;
    private static readonly Vector2 Thumb = new(540, 700);

    public static IReadOnlyList<NpcController> Suspects => [.. StreetCop_LevelManager.Instance.levelNpcs.Cast<NpcController>()];

    private static StreetCop_UIManager Hud => StreetCop_UIManager.Instance;
    private static CamController Eye => CamController.Instance;

    public static void SetOff(Playthrough game) => game.WaitUntil(() =>
    {
        game.Tap(Thumb);
        return !Hud.isTutorialhandActive;
    });

    /// <summary>Holds the finder on a suspect until they stop, and waits for the choices.</summary>
    public static void Stop(Playthrough game, NpcController suspect, Action? whileAiming = null)
    {
        game.WaitUntil(() => Eye.isActive, what: "the walk to go on");
        Steer(game, () => Eye.GetCurrentNPC == suspect, () =>
        {
            if (Hud.hitFillBarImage.FillAmount > 0.5f)
            {
                whileAiming?.Invoke();
                whileAiming = null;
            }

            var chest = Sight.OnScreen(suspect.Object.Position + Vector3.Up * ChestHeight);
            return (chest - Eye.markerRtra.Position.XY) * new Vector2(0.4f, 0) ?? Vector2.Zero;
        });
        game.WaitUntil(
            () =>
            {
                if (Sight.CanPress("CloseAdvert"))
                {
                    game.Tap("CloseAdvert");
                }

                return Sight.CanPress("Talk") || Sight.CanPress("Accept");
            },
            Patience,
            "the choices");
    }

    /// <summary>Says the line that leads to this, once the suspect has finished speaking.</summary>
    public static void Say(Playthrough game, DialogSelectionType line)
    {
        var options = NpcDialogController.Instance.CurrentQuestion.selectableDialog;
        game.Tap($"Option {options.Index().First(option => option.Item.selectionType == line).Index}");
    }

    /// <summary>Drags the search over to the suspect's item until it is found.</summary>
    public static void PatDown(Playthrough game, NpcController suspect)
    {
        game.WaitUntil(() => Eye.isDragMovementActive, what: "the search to begin");
        Steer(game, () => !Eye.isDragMovementActive, () =>
            (Eye.mCamera.WorldToScreen(suspect.myContraBands[0].Object.Position).XY - Screen.Bounds.Center) * 0.06f);
    }

    public static void Decide(Playthrough game, bool arrest) => game.Tap(arrest ? "Arrest" : "Let go");

    /// <summary>Keeps the pointer down and nudges it, as the eye directs, until something is achieved.</summary>
    private static void Steer(Playthrough game, Func<bool> isDone, Func<Vector2> nudge)
    {
        game.Wait(Gestures.ReactionSeconds);
        game.Down(Thumb);
        for (var seconds = 0f; !isDone(); seconds += SteerSeconds)
        {
            Expect.True(seconds < Patience, "the finder to find what it was aimed at");
            game.Move(Vector2.Clamp(Pointer.Position + nudge(), Vector2.One, Screen.Bounds.Size - Vector2.One), SteerSeconds);
        }

        game.Up();
    }
}
