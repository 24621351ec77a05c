namespace Brevantor.Playtest.Commands;

/// <summary>Taps and drags at random, looking for errors and dead ends.</summary>
internal static class MonkeyCommand
{
    // Long enough for the slowest cut-scene, and for luck to find a small button.
    private const float DeadEndSeconds = 180;

    public static void Run(string? dataFolder, int seed, float minutes)
    {
        using var scratch = new ScratchFolder();
        using var game = new Playthrough(new PlaythroughOptions(dataFolder ?? scratch.Path, seed));
        var luck = new Random(seed);
        game.Start();

        var (lastView, lastChange, views) = ("", 0f, new HashSet<string>());
        while (Time.RealNow < minutes * 60 && !game.World.QuitRequested)
        {
            Fidget(game, luck);
            if (View(game) is var view && view != lastView)
            {
                (lastView, lastChange) = (view, Time.RealNow);
                views.Add(view);
            }

            if (Time.RealNow - lastChange > DeadEndSeconds)
            {
                throw new PlaytestFailure($"Nothing has led anywhere since {lastChange:0} s:\n{Sight.Describe()}");
            }
        }

        game.Quit();
        Console.WriteLine($"The monkey saw {views.Count} different screens and broke nothing.");
    }

    /// <summary>The open scenes and what can be pressed. Texts are left out: a ticking clock is no way on.</summary>
    private static string View(Playthrough game)
    {
        var scenes = game.World.Scenes.Open.Select(scene => scene.Name);
        return string.Join(' ', scenes.Concat(UiSystem.Current.Pressables().Select(widget => widget.Name)));
    }

    private static void Fidget(Playthrough game, Random luck)
    {
        Vector2 Anywhere() => new Vector2(luck.NextSingle(), luck.NextSingle()) * Screen.Size;

        var pressables = UiSystem.Current.Pressables();
        switch (luck.NextSingle())
        {
            case < 0.55f when pressables.Count > 0:
                game.TryTap(pressables[luck.Next(pressables.Count)]);
                break;
            case < 0.7f:
                game.Tap(Anywhere());
                break;
            case < 0.95f:
                game.Drag(Anywhere(), Anywhere(), 0.1f + luck.NextSingle() * 1.5f);
                break;
            default:
                game.Wait(luck.NextSingle() * 3);
                break;
        }
    }
}
