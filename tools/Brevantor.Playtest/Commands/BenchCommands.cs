namespace Brevantor.Playtest.Commands;

/// <summary>Measures scenes, one at a time so that they do not disturb each other.</summary>
internal static class BenchCommands
{
    public static void Run(string[] names)
    {
        var benches = Catalogue.Select<BenchAttribute, Playthrough>(names);
        using var display = VirtualDisplay.StartIfNeeded();
        foreach (var (info, _) in benches)
        {
            var (passed, output) = ChildProcess.Run("measure", info.Name);
            Console.WriteLine(passed ? output : throw new PlaytestFailure($"{info.Name}: {output}"));
        }
    }

    /// <summary>One scene, in this process.</summary>
    public static void Measure(string name)
    {
        using var data = new ScratchFolder();

        // Drawn from the first frame, as in a window, so that each cost falls where a player would meet it.
        using var game = new Playthrough(new PlaythroughOptions(data.Path) { DrawsEveryFrame = true });
        Catalogue.Select<BenchAttribute, Playthrough>(name)[0].Run(game);
        game.Quit();
        Console.WriteLine(game.Meter.Report(name).ToJsonString());
    }
}
