using Brevantor.Game.Levels.Border;
using Brevantor.Game.Levels.Border.Scene;
using Brevantor.Game.Levels.Takedowns;
using static Brevantor.Game.Levels.Border.BorderStage;
using static Brevantor.Game.Levels.Border.DogRotater;

namespace Brevantor.Playtest.Bots;

/// <summary>
/// Works the border: lets the innocent go, searches the suspect car with a tool that finds its hiding place, opens
/// it by hand, collects the goods and decides. To lose, it decides wrongly.
/// </summary>
public sealed class BorderBot : ILevelBot
{
    /// <summary>A campaign level whose scene is the border in the usual order.</summary>
    public const int Level = 5;

    private const int BorderScene = 2;

    private const float Patience = 30;
    private const float StrokeSeconds = 0.5f;

    // Long enough into a hold for a grinder cut or a levered lid to be seen half done.
    private const float HalfwaySeconds = 1.4f;

    internal static readonly Vector2 Thumb = new(540, 1100);

    public static BorderCheckController Post => BorderCheckController.instance!;

    public static BorderCarManager Cars => Post.carManager;

    public static DogRotater Walk => Cars.dogRotater;

    public static BorderStage Stage => Post.checkStage.stage;

    public static bool IsHarmful => Post.checkStage.item.isHarmful;

    public bool IsPlaying(Playthrough game) =>
        game.Find<BorderCheckController>() != null && game.Find<TakedownTool>() is not { IsFighting: true }
        && !game.ShowsResult && (Sight.CanPress("Search") || Sight.CanPress("Release") || Sight.CanPress("Baton")
            || IsSearchUnderWay);

    /// <summary>Whether the suspect car's search has begun and is not yet decided.</summary>
    private static bool IsSearchUnderWay => (Walk.IsWalking || Stage.Object.Active) && !Cars.dailyQuotaObj.Active
        && !Sight.CanPress("Release") && !Sight.CanPress("Baton");

    public void Play(Playthrough game, bool toWin)
    {
        if (IsSearchUnderWay)
        {
            // Taking over a search that someone else began: each step is done only if it is still to do.
            if (Walk.IsWalking)
            {
                HoldWalk(game);
            }

            Open(game);
            if (!BorderUI.instance!.analyzePanel.Active && !Sight.CanPress("Release") && !Sight.CanPress("Baton"))
            {
                Collect(game);
            }
        }

        while (!Cars.dailyQuotaObj.Active && !Sight.CanPress("Release") && !Sight.CanPress("Baton")
            && !Stage.Object.Active)
        {
            WaitForCard(game);
            if (!Cars.IsThisCarSelected)
            {
                game.Tap("Let go");
                continue;
            }

            Search(game, FreeTool());
            Open(game);
            Collect(game);
            break;
        }

        if (Cars.dailyQuotaObj.Active)
        {
            return;
        }

        if (game.Happens(() => BorderUI.instance!.analyzePanel.Active, 3))
        {
            game.Wait(0.8f);
            game.Shot("analysis");
        }

        game.WaitUntil(() => Sight.CanPress("Release") || Sight.CanPress("Baton"), Patience, "the decision");
        game.Shot("decision");
        if (Sight.CanPress("Release"))
        {
            game.Tap(IsHarmful == toWin ? "Arrest" : "Release");
        }

        if (game.Happens(() => Sight.CanPress("Baton"), 2.5f))
        {
            game.Tap("Baton");
            new TakedownBot().Play(game, toWin);
        }
    }

    /// <summary>
    /// Starts as a returning player at the border, this many plays in, with a level order that is all border posts.
    /// </summary>
    public static void Begin(Playthrough game, int plays, Action? prepareSave = null)
    {
        game.Start(() =>
        {
            Saves.Returning(Level);
            DataModel.LevelOrder.Value = [BorderScene];
            DataModel.BorderCheckNumber.Value = plays;
            prepareSave?.Invoke();
        });
        game.StartLevel();
    }

    public static void WaitForCard(Playthrough game) =>
        game.WaitUntil(() => Sight.CanPress("Search") || Cars.dailyQuotaObj.Active, Patience, "a car at the barrier");

    /// <summary>A tool of the suspect's that costs nothing.</summary>
    public static SearchTool FreeTool() =>
        Post.checkStage.searchTools.First(tool => tool is SearchTool.SearchMirror or SearchTool.Flashlight);

    public static string ButtonOf(SearchTool tool) => tool switch
    {
        SearchTool.SearchMirror => "Mirror",
        SearchTool.Flashlight => "Torch",
        SearchTool.Detector => "Detector",
        _ => "Dog",
    };

    /// <summary>Opens the tools, picks one and holds the finger down until the walk is over.</summary>
    public static void Search(Playthrough game, SearchTool tool)
    {
        if (Sight.CanPress("Search"))
        {
            game.Tap("Search");
        }

        game.Tap(ButtonOf(tool));
        HoldWalk(game);
    }

    public static void HoldWalk(Playthrough game)
    {
        game.WaitUntil(() => Walk.IsWalking && Post.IsGameReady, Patience, "the walk to begin");
        game.Wait(Gestures.ReactionSeconds);
        game.Down(Thumb);
        game.WaitUntil(() => !Walk.IsWalking, Patience, "the walk to end");
        game.Up();
    }

    /// <summary>Does whatever the hiding place asks, until its goods lie open.</summary>
    public static void Open(Playthrough game)
    {
        game.WaitUntil(() => Stage.Object.Active, Patience, "the stage to begin");
        switch (Stage)
        {
            case { Section: StageSection.Toplama }:
                // Already open, by someone else's hands.
                break;
            case KoltukKesme seat:
                if (seat.Section == StageSection.Cikarma)
                {
                    game.WaitUntil(() => seat.tutorial.Active, Patience, "the seam to be shown");
                    game.Shot("seam");
                    game.Drag(Thumb, Thumb - new Vector2(0, 420), 0.8f);
                    game.WaitUntil(() => seat.acmaTutorial.Active, 2, "the hands");
                    game.Shot("cut");
                }

                // The hands may have been pulled half open already; a full stroke opens them from anywhere.
                if (seat.Section == StageSection.Acma)
                {
                    game.Drag(new(380, 1000), new(120, 1000), 0.6f);
                }

                break;
            case VitesAcma gear:
                game.Wait(1.2f);
                game.Shot("gear-stick");
                while (gear.Section == StageSection.Dondurme)
                {
                    game.Drag(new(1000, 1000), new(480, 1000), StrokeSeconds);
                }

                game.WaitUntil(() => gear.Section == StageSection.Cikarma, 2, "the pry bar");
                game.Shot("knob-off");
                Hold(game, () => gear.Section == StageSection.Toplama);
                break;
            default:
                game.WaitUntil(() => Stage.IsMechanicReady, Patience, "the tool to be ready");
                game.Shot("tool");
                Hold(game, () => Stage.Section == StageSection.Toplama, halfway: () => game.Shot("working"));
                break;
        }

        game.WaitUntil(() => MalManager.instance!.IsCollecting, 3, "the goods to lie open");
    }

    public static void Collect(Playthrough game)
    {
        game.Wait(0.7f);
        game.Shot("goods");
        game.Tap(Thumb);
    }

    private static void Hold(Playthrough game, Func<bool> isDone, Action? halfway = null)
    {
        game.Wait(Gestures.ReactionSeconds);
        game.Down(Thumb);
        if (halfway != null && !game.Happens(isDone, HalfwaySeconds))
        {
            halfway();
        }

        game.WaitUntil(isDone, Patience, "the hiding place to open");
        game.Up();
    }
}
