/*
 * Starts the running program again with the given arguments and waits for it within a time limit.
 * The result is whether it exited with code 0, and its standard output followed by its errors.
 */
using System.Diagnostics;

namespace Brevantor.Playtest.Harness;

/// <summary>Runs this tool again. The game keeps static state, so every launch gets a process of its own.</summary>
internal static class ChildProcess
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(20);

    public static (bool Passed, string Output) Run(params IEnumerable<string> arguments)
    {
        var tool = typeof(ChildProcess).Assembly.Location;
        // Under the dotnet host the process path is the host itself, so the tool's assembly has to
        // come first.
        var isHosted = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";
        var start = new ProcessStartInfo(Environment.ProcessPath!, isHosted ? arguments.Prepend(tool) : arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var child = Process.Start(start)!;
        // Both pipes are read during the wait, since a child that fills an unread one blocks and
        // never exits.
        var (output, errors) = (child.StandardOutput.ReadToEndAsync(), child.StandardError.ReadToEndAsync());
        if (!child.WaitForExit(Limit))
        {
            child.Kill(entireProcessTree: true);
            return (false, $"It hung: stopped after {Limit.TotalMinutes} minutes.");
        }

        return (child.ExitCode == 0, (output.Result + errors.Result).TrimEnd());
    }
}
