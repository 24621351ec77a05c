using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brevantor.Playtest.Harness;

/// <summary>An X server of our own, for drawing on a machine that has no screen.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    /// <param name="screenFolder">Where to keep the live screen as a file, for looking at real windows.</param>
    public VirtualDisplay(int width = 1280, int height = 1024, string? screenFolder = null)
    {
        // The server picks a free number and prints it once it is ready.
        string[] options = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset"];
        var start = new ProcessStartInfo("Xvfb", screenFolder == null ? options : [.. options, "-fbdir", screenFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new PlaytestFailure("Drawing needs a display: there is none, and Xvfb is not installed.");
        }

        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new PlaytestFailure("Xvfb did not start."));
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    /// <summary>Gives this process and its children a display, unless they have one.</summary>
    public static VirtualDisplay? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
        {
            return null;
        }

        var display = new VirtualDisplay();
        Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        display.UseInThisProcess();
        return display;
    }

    /// <summary>Native libraries read the real environment; the runtime, and so any child, keeps a copy.</summary>
    public void UseInThisProcess() => _ = SetNativeVariable("DISPLAY", Name, 1);

    public void Dispose()
    {
        // Asked, not killed, so that it removes its socket.
        const int Terminate = 15;
        _ = Signal(server.Id, Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}
