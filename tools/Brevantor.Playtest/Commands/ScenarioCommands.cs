/*
 * Runs scenarios in child processes of their own, several at a time, and reports the outcome on
 * the console and through the exit code. Run hands each scenario to RunOne, which starts a
 * "launch" child once per launch and stops at the first one that fails; Launch plays a single
 * launch inside its own process. The launches of one scenario are given the same scratch data
 * folder, so a later launch can find what an earlier one left there. With a shots folder, old
 * pictures are deleted before the first launch and contact sheets are made after the last.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Brevantor.Playtest.Commands;

/// <summary>Lists scenarios, and runs them side by side.</summary>
internal static class ScenarioCommands
{
    private const int ShotsPerSheet = 10;
    private const int ThumbnailWidth = 360;

    public static void List() =>
        Catalogue.Select<ScenarioAttribute, Playthrough>().ForEach(entry => Console.WriteLine(entry.Info.Name));

    public static void Run(string[] names, string? shots, int seed)
    {
        var scenarios = Catalogue.Select<ScenarioAttribute, Playthrough>(names).ConvertAll(entry => entry.Info);
        using var display = shots == null ? null : VirtualDisplay.StartIfNeeded();
        var failed = 0;
        // Without buffering a worker takes one scenario at a time, so quick ones don't queue
        // behind a slow one. RunOne runs on several threads, hence the interlocked count.
        Parallel.ForEach(
            Partitioner.Create(scenarios, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            scenario => Interlocked.Add(ref failed, RunOne(scenario, shots, seed) ? 0 : 1));

        Console.WriteLine($"{scenarios.Count - failed} passed, {failed} failed");
        Environment.ExitCode = failed > 0 ? 1 : 0;
    }

    /// <summary>One launch of one scenario, in this process.</summary>
    public static void Launch(string name, PlaythroughOptions options)
    {
        using var game = new Playthrough(options);
        try
        {
            Catalogue.Select<ScenarioAttribute, Playthrough>(name)[0].Run(game);
        }
        catch (PlaytestFailure failure)
        {
            // Rethrown with the scenario's own lines and the screen's contents, which must be read
            // here, before the game is disposed.
            throw new PlaytestFailure($"{failure.Message}\n{ScenarioLines(failure)}{LastSight(game)}");
        }

        game.Quit();
    }

    private static bool RunOne(ScenarioAttribute scenario, string? shots, int seed)
    {
        using var data = new ScratchFolder();
        var clock = Stopwatch.StartNew();
        var folder = shots == null ? null : Path.Combine(shots, scenario.Name);
        string[] shotArguments = folder == null ? [] : ["--shots", folder];
        OldShots(folder).ForEach(File.Delete);

        var (passed, output) = (true, "");
        // Stopping at the first failure keeps that launch's output for the report.
        for (var launch = 1; passed && launch <= scenario.Launches; launch++)
        {
            (passed, output) = ChildProcess.Run(
                ["launch", scenario.Name, $"{launch}", "--data-dir", data.Path, "--seed", $"{seed}", .. shotArguments]);
            output = $"launch {launch}: {output}";
        }

        WriteSheets(folder);
        Console.WriteLine(passed
            ? $"ok    {scenario.Name} ({clock.Elapsed.TotalSeconds:0.0} s)"
            : $"FAIL  {scenario.Name}, {output.ReplaceLineEndings("\n      ")}");
        return passed;
    }

    /// <summary>
    /// The first pattern needs two dashes with two characters between, as in "home-03-shop".
    /// "sheet-1" has one dash, so sheets need their own pattern and never end up inside a new
    /// sheet.
    /// </summary>
    private static List<string> OldShots(string? folder) =>
        [.. Pictures(folder, "?*-??-*"), .. Pictures(folder, "sheet-*")];

    /// <summary>
    /// Directory.Exists is false for null, so a run without shots gets an empty list here.
    /// </summary>
    private static IEnumerable<string> Pictures(string? folder, string pattern) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, pattern + ".png").Order(StringComparer.Ordinal) : [];

    private static void WriteSheets(string? folder)
    {
        // 23 shots make sheets 1 and 2 with ten each and sheet 3 with three.
        foreach (var (index, paths) in Pictures(folder, "?*-??-*").Chunk(ShotsPerSheet).Index())
        {
            using var sheet = new ContactSheet();
            foreach (var path in paths)
            {
                using var picture = SKBitmap.Decode(path);
                sheet.Add(Path.GetFileNameWithoutExtension(path), picture, ThumbnailWidth);
            }

            sheet.Save(Path.Combine(folder!, $"sheet-{index + 1}.png"));
        }
    }

    private static string ScenarioLines(Exception failure) => string.Concat(new StackTrace(failure, true).GetFrames()
        .Where(frame => frame.GetFileName() is { } file && !file.Contains("Harness") && !file.Contains("Commands"))
        .Select(frame => $"at {Path.GetFileName(frame.GetFileName())}:{frame.GetFileLineNumber()}\n"));

    private static string LastSight(Playthrough game)
    {
        if (game.World.Scenes.Open.Count == 0)
        {
            return "";
        }

        game.Shot("failure");
        return $"On screen at {Time.RealNow:0.0} s:\n{Sight.Describe()}";
    }
}
