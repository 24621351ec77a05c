namespace Brevantor.Engine.Platform;

/// <summary>Copies the log into the data folder's game.log, which holds this run alone, until it is disposed.</summary>
public sealed class LogFile : IDisposable
{
    private const string Name = "game.log";

    // An error that repeats every frame must not fill the disk.
    private const long LargestBytes = 16 << 20;

    private readonly Lock gate = new();
    private readonly TextWriter? echo;
    private FileStream? file;

    /// <param name="echo">Where else the lines go, such as the console.</param>
    public LogFile(DataFolder folder, TextWriter? echo = null)
    {
        this.echo = echo;
        Log.Written += Write;
        try
        {
            var path = folder.PathOf(Name);
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception exception) when (DataFolder.IsFileProblem(exception))
        {
            Log.Warning($"Could not start {Name}: {exception.Message}");
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            Close();
        }
    }

    private void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {level}: {message}{Environment.NewLine}";
        lock (gate)
        {
            echo?.Write(line);
            try
            {
                if (file?.Position < LargestBytes)
                {
                    file.Write(System.Text.Encoding.UTF8.GetBytes(line));
                }
            }
            catch (IOException exception)
            {
                Close();
                echo?.WriteLine($"Could not add to {Name}: {exception.Message}");
            }
        }
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
    }
}
