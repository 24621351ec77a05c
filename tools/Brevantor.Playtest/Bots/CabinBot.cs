using Brevantor.Game.Levels.BodyScanner;
using Brevantor.Game.Shell.LevelFlow.Scene;

namespace Brevantor.Playtest.Bots;

/// <summary>Plays the body scanner: searches what the tablet shows, then arrests or releases.</summary>
public sealed class CabinBot : ILevelBot
{
    private const float Patience = 25;
    private const float PixelsPerMetre = 420;
    private const float ReachSeconds = 0.6f;

    private static readonly Vector2 Thumb = new(540, 900);

    private static XrayKabinController Cabin => XrayKabinController.instance;
    private static XrayKabinMenManager Line => Cabin.menManager;
    private static XrayKabinUI Hud => Line.kabinUI!;

    public bool IsPlaying(Playthrough game) => game.Find<XrayKabinController>() != null && !game.ShowsResult;

    public void Play(Playthrough game, bool toWin)
    {
        while (!game.ShowsResult && game.IsInLevel)
        {
            // Taking over a search that someone else began and left with items still hidden.
            var isResumed = IsPattingDown;
            if (isResumed)
            {
                PatDown(game);
            }

            if (!Await(game))
            {
                return;
            }

            var harmful = isResumed ? Cabin.hasHarmful : Judge(game, searchFirst: toWin);
            Decide(game, arrest: harmful == toWin, winFight: toWin);
        }
    }

    /// <summary>A returning player at the body scanner, at a given level; every campaign level is this one.</summary>
    public static void Begin(Playthrough game, int level, Action? prepareSave = null)
    {
        game.Start(() =>
        {
            Saves.Returning(level: 1);
            DataModel.LevelOrder.Value = [Duties.Of(LevelTables.BodyScanner)];
            DataModel.XrayKabinNumber.Value = level;
            prepareSave?.Invoke();
        });
        game.StartLevel();
    }

    /// <summary>Waits for the first choices, or the result; says whether there is a choice.</summary>
    public static bool Await(Playthrough game)
    {
        game.WaitUntil(
            () =>
            {
                AdvertBot.Close(game);
                return Sight.CanPress("Release") || game.ShowsResult || !game.IsInLevel;
            },
            Patience,
            "the scan to finish");
        return !game.ShowsResult && game.IsInLevel;
    }

    /// <summary>Searches if there is anything to find, and says whether the finds are harmful.</summary>
    public static bool Judge(Playthrough game, bool searchFirst)
    {
        var count = Line.TotalFoundItemCount;
        if (!searchFirst || count == 0)
        {
            return Cabin.hasHarmful;
        }

        game.Tap("Search");
        PatDown(game);
        game.WaitUntil(() => Sight.Sees((Widget)Hud.endGamePanel), Patience, "the list of finds");
        var rows = Hud.foundItemBackImgs.Take(count).ToArray();
        Expect.True(rows.All(Sight.Sees), "every find listed");
        return rows.Any(row => row.Sprite == Hud.harmfulBackSprite);
    }

    /// <summary>Whether the hands are out, or on their way, with something still to find.</summary>
    private static bool IsPattingDown => Line.eller.IsLive && Line.ellerSearch is { } search
        && (search._isActive || search.dragMovementData.dragObject.IsTweening);

    /// <summary>Drags the hands onto each hidden item in turn, and holds them there until it is found.</summary>
    public static void PatDown(Playthrough game)
    {
        var search = Line.ellerSearch!;
        game.WaitUntil(() => search._isActive, what: "the hands to arrive");
        game.Shot("pat-down");
        foreach (var volume in Line.ItemColliders)
        {
            if (!volume.Object.IsLive)
            {
                continue;
            }

            var grip = search.dragMovementData.dragObject;
            var reach = (volume.Object.Position - grip.Position) * PixelsPerMetre;
            var onto = Thumb + new Vector2(reach.X, reach.Y);
            game.Wait(Gestures.ReactionSeconds);
            game.Down(Thumb);
            game.Move(onto, ReachSeconds);
            game.WaitUntil(() => !volume.Object.IsLive, 5, "the item to be found");
            game.Up();
        }
    }

    /// <summary>
    /// Releases or arrests, and fights whoever pulls a knife with the tool named, paying for it as
    /// <paramref name="pay"/> does; says whether the passenger resisted.
    /// </summary>
    public static bool Decide(
        Playthrough game, bool arrest, bool winFight, string tool = "Baton", Action<Playthrough>? pay = null)
    {
        game.Tap(arrest ? "Arrest" : "Release");
        var resisted = arrest && game.Happens(() => Sight.CanPress(tool), 3);
        if (resisted)
        {
            game.Tap(tool);
            pay?.Invoke(game);
            new TakedownBot().Play(game, winFight);
        }

        game.WaitUntil(
            () =>
            {
                AdvertBot.Close(game);
                return !Sight.CanPress("Release");
            },
            Patience,
            "the choices to close");
        return resisted;
    }
}
