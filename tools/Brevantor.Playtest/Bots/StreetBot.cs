using Brevantor.Game.Levels.Street;
using Brevantor.Game.Shell.LevelFlow.Scene;

namespace Brevantor.Playtest.Bots;

/// <summary>Plays street duty: steers the finder onto each suspect, questions, searches and decides.</summary>
public sealed class StreetBot : ILevelBot
{

    // The share of what the eye sees amiss that each nudge makes up. The search is geared higher and lags more.
    private const float AimGain = 0.33f;
    private const float SearchGain = 0.06f;

    private const float ChestHeight = 1.1f;
    private const float Patience = 25;
    private static readonly Vector2 Thumb = new(540, 700);
    private static readonly Vector2 LongestNudge = new(200);

    public static IReadOnlyList<NpcController> Suspects =>
        [.. StreetCop_LevelManager.Instance.levelNpcs.OfType<NpcController>()];

    private static StreetCop_UIManager Hud => StreetCop_UIManager.Instance;
    private static CamController Eye => CamController.Instance;
    private static bool IsWalking => Eye.isActive && LevelManager.Required.game_context == GameContext.InLevel;

    /// <summary>The first one ahead who has not been stopped, while the cop is walking or about to.</summary>
    private static NpcController? NextSuspect => Suspects.FirstOrDefault(suspect =>
        IsWalking && suspect.myCollider.Enabled && suspect.Object.Position.Z > Eye.Object.Position.Z);

    public bool IsPlaying(Playthrough game) => game.Find<StreetCop_GameManager>() != null && NextSuspect != null;

    /// <summary>Plays on until the result, or until a runner or the taser hands over to another bot.</summary>
    public void Play(Playthrough game, bool toWin)
    {
        SetOff(game);
        while (NextSuspect is { } suspect)
        {
            Stop(game, suspect);
            TakeOffer(game);
            Settle(game, suspect, arrest: suspect.IsCriminal() == toWin);
        }
    }

    /// <summary>
    /// Starts the game as a returning player, and goes into a layout. Every level after it is a street.
    /// </summary>
    public static void Begin(Playthrough game, int layout, Action? prepareSave = null)
    {
        game.Start(() =>
        {
            Saves.Returning(level: 1);
            DataModel.LevelOrder.Value = [Duties.Of(LevelTables.Street)];
            DataModel.StreetCopLevelData.Value = layout;
            prepareSave?.Invoke();
        });
        game.StartLevel();
    }

    public static void SetOff(Playthrough game)
    {
        if (Hud.isTutorialhandActive)
        {
            game.HearCaptain();
            game.Tap(Thumb);
        }
    }

    /// <summary>Holds the finder on a suspect until they stop, and waits for the choices.</summary>
    public static void Stop(Playthrough game, NpcController suspect, Action? whileAiming = null) =>
        Stop(game, suspect, "Talk", whileAiming);

    /// <summary>Holds the finder on a suspect or a car until it is in focus, and waits for its choices.</summary>
    /// <param name="choice">A button of the choices that follow.</param>
    public static void Stop(Playthrough game, NpcControllerBase suspect, string choice, Action? whileAiming = null)
    {
        game.WaitUntil(() => Eye.isActive, what: "the walk to go on");
        Steer(game, () => Eye.GetCurrentNPC == suspect, () =>
        {
            if (Hud.hitFillBarImage.FillAmount > 0.5f)
            {
                whileAiming?.Invoke();
                whileAiming = null;
            }

            var chest = Eye.mCamera.WorldToScreen(suspect.Object.Position + Vector3.Up * ChestHeight);
            return Vector2.UnitX * (chest.X - Eye.markerRtra.Position.X) * AimGain;
        });
        game.WaitUntil(
            () =>
            {
                AdvertBot.Close(game);
                return Sight.CanPress(choice) || Sight.CanPress("Accept");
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
        var item = suspect.myContraBands[0].Object;
        Steer(game, () => !Eye.isDragMovementActive, () =>
            (Eye.mCamera.WorldToScreen(item.Position).XY - Screen.Bounds.Center) * SearchGain);
    }

    /// <summary>Takes the suspect's offer, if there is one, with a ticket or by watching its advert.</summary>
    public static void TakeOffer(Playthrough game)
    {
        if (Sight.CanPress("Accept"))
        {
            var takesAdvert = !AdManager.TicketPays;
            game.Tap("Accept");
            if (takesAdvert)
            {
                AdvertBot.Watch(game);
            }
        }
    }

    public static void Decide(Playthrough game, bool arrest) => game.Tap(arrest ? "Arrest" : "Let go");

    /// <summary>
    /// Decides, and waits for the walk to go on if it will. For someone armed there is only the taser.
    /// </summary>
    public static void Settle(Playthrough game, NpcController suspect, bool arrest)
    {
        if (suspect.isRemaining)
        {
            game.Tap("Taser");
            return;
        }

        Decide(game, arrest);
        game.WaitUntil(() => Eye.isActive || suspect.isLastNPC, what: "the walk to go on");
    }

    /// <summary>Keeps the pointer down and nudges it, as the eye directs, until something is achieved.</summary>
    private static void Steer(Playthrough game, Func<bool> isDone, Func<Vector2> nudge)
    {
        game.Wait(Gestures.ReactionSeconds);
        var found = game.Steer(Thumb, isDone, () => nudge(), LongestNudge, Patience);
        Expect.True(found, "the finder to find what it was aimed at");
    }
}
