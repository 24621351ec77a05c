using Brevantor.Playtest.Scenarios;

namespace Brevantor.Playtest.Commands;

/// <summary>Taps and drags at random, looking for errors and dead ends.</summary>
internal static class MonkeyCommand
{
    // Long enough for the slowest cut-scene, and for luck to find a small button.
    private const float DeadEndSeconds = 180;

    public static void Run(string? dataFolder, int seed, float minutes, string start, string? shots, string? moves)
    {
        using var scratch = new ScratchFolder();
        if (dataFolder != null && File.Exists(Path.Combine(dataFolder, Preferences.FileName)))
        {
            Console.WriteLine(
                "The data folder holds a game already. The monkey plays on from it, so this seed does not replay a run"
                + " that began in an empty folder.");
        }

        var options = new PlaythroughOptions(dataFolder ?? scratch.Path, seed) { ShotFolder = shots };
        using var game = new Playthrough(options);
        var journal = new List<string>();
        int screens;
        try
        {
            screens = Roam(game, start, minutes, journal);
        }
        catch (PlaytestFailure)
        {
            game.Shot("failure");
            throw;
        }
        finally
        {
            if (moves != null)
            {
                File.WriteAllLines(moves, journal);
            }
        }

        game.Quit();
        Console.WriteLine($"The monkey saw {screens} different screens from {start} and broke nothing.");
        foreach (var warning in game.Log.Warnings.Distinct().Take(20))
        {
            Console.WriteLine($"  warned: {warning}");
        }
    }

    /// <summary>Brings the game to a start, then plays at random for so many game minutes.</summary>
    /// <param name="journal">Gets each move and each new screen, one a line, with its frame.</param>
    /// <returns>How many different screens it saw.</returns>
    public static int Roam(Playthrough game, string start, float minutes, List<string>? journal = null)
    {
        var screens = 0;
        var luck = new Random(game.Seed);
        MonkeyStarts.Begin(game, start, () => screens = Fidget(game, luck, minutes, journal ?? []));
        return screens;
    }

    private static int Fidget(Playthrough game, Random luck, float minutes, List<string> journal)
    {
        var end = Time.RealNow + minutes * 60;
        var (lastView, lastChange, views) = ("", Time.RealNow, new HashSet<string>());
        while (Time.RealNow < end && !game.World.QuitRequested)
        {
            journal.Add($"{Time.Frame} {Fidget(game, luck)}");
            if (View(game) is var view && view != lastView)
            {
                (lastView, lastChange) = (view, Time.RealNow);
                views.Add(view);
                journal.Add($"{Time.Frame} sees {view}");
            }

            if (Time.RealNow - lastChange > DeadEndSeconds)
            {
                FindWayHome(game, lastChange);
                lastChange = Time.RealNow;
                journal.Add($"{Time.Frame} went home");
            }
        }

        return views.Count;
    }

    /// <summary>
    /// Luck may keep the monkey from a way on that a player would take: missing every target of the range, say. It is
    /// a dead end only when the bots, who know how each level is won, cannot find their way home from there either.
    /// </summary>
    private static void FindWayHome(Playthrough game, float since)
    {
        var (stuck, scene) = (Sight.Describe(), game.World.Scenes.Open[^1].Name);
        try
        {
            if (game.IsInCase)
            {
                game.WinCase();
            }

            game.GoHome();
        }
        catch (PlaytestFailure failure)
        {
            throw new PlaytestFailure(
                $"Nothing has led anywhere since {since:0} s, and {failure.Message}\nThe screen then:\n{stuck}");
        }

        Console.WriteLine($"At {since:0} s the monkey found no way on in {scene}, and a bot went home.");
    }

    /// <summary>The open scenes and what can be pressed. Texts are left out: a ticking clock is no way on.</summary>
    private static string View(Playthrough game)
    {
        var scenes = game.World.Scenes.Open.Select(scene => scene.Name);
        return string.Join(' ', scenes.Concat(UiSystem.Current.Pressables().Select(widget => widget.Name)));
    }

    /// <returns>What it did.</returns>
    private static string Fidget(Playthrough game, Random luck)
    {
        Vector2 Anywhere() => new Vector2(luck.NextSingle(), luck.NextSingle()) * Screen.Size;

        var pressables = UiSystem.Current.Pressables();
        switch (luck.NextSingle())
        {
            case < 0.55f when pressables.Count > 0:
                var widget = pressables[luck.Next(pressables.Count)];
                return game.TryTap(widget) ? $"tap {widget.Name}" : $"missed {widget.Name}";
            case < 0.7f:
                var point = Anywhere();
                game.Tap(point);
                return $"tap {point}";
            case < 0.95f:
                var (from, to, seconds) = (Anywhere(), Anywhere(), 0.1f + luck.NextSingle() * 1.5f);
                game.Drag(from, to, seconds);
                return $"drag {from} {to} {seconds}";
            default:
                var rest = luck.NextSingle() * 3;
                game.Wait(rest);
                return $"wait {rest}";
        }
    }
}
