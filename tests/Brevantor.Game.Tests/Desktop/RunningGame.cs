/*
 * Runs an assembly under dotnet in a child process and gathers its standard output and errors in
 * one queue. Background readers fill the queue while the test polls it, so it has to be a
 * concurrent one. A test waits for a condition or a line, then signals, kills or awaits the
 * process; disposing kills it if it still runs.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brevantor.Game.Tests.Desktop;

/// <summary>A program of ours in a process of its own, with everything that it prints.</summary>
internal sealed class RunningGame : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(180);

    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = new();

    public RunningGame(Type fromAssembly, Dictionary<string, string?> environment, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [fromAssembly.Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        process.OutputDataReceived += Record;
        process.ErrorDataReceived += Record;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string[] Lines => [.. lines];

    public void WaitUntil(Func<bool> condition)
    {
        // The condition is tested before the time limit, so one that already holds passes at once.
        // It runs again about every 20 ms, so a condition that also acts repeats its action.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting. It printed:\n{string.Join('\n', lines)}");
        }
    }

    public void WaitForLine(string ending) => WaitUntil(() => lines.Any(line => line.EndsWith(ending)));

    public void Signal(string name)
    {
        // Process.Kill ends the child with a signal it cannot handle; those it can, such as TERM,
        // are sent by name through the shell.
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]);
        kill.WaitForExit();
    }

    public int WaitForExit()
    {
        WaitUntil(() => process.HasExited);
        // HasExited can turn true while output is still in the pipes. This second wait lasts until
        // both readers reach the end, so Lines is then complete.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private void Record(object sender, DataReceivedEventArgs line)
    {
        // Null marks the end of a stream, not an empty line.
        if (line.Data != null)
        {
            lines.Enqueue(line.Data);
        }
    }
}
