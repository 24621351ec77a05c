using System.Diagnostics.CodeAnalysis;

namespace Brevantor.Engine.Platform;

/// <summary>The folder that holds everything the game saves.</summary>
public sealed class DataFolder(string path)
{
    private const string LockFile = "game.lock";

    // A sharing violation on Windows; "would block" on Linux and on macOS.
    private static readonly int[] LockedByAnother = [unchecked((int)0x80070020), 11, 35];

    /// <summary>The place of the folder <paramref name="name"/> among the user's application data.</summary>
    public static string InApplicationData(string name) => System.IO.Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        name);

    public string Path { get; } = System.IO.Path.GetFullPath(path);

    /// <summary>What writes and adds to files, so that a test can fill the disk.</summary>
    public IFileWriter Writer { get; set; } = IFileWriter.Disk;

    /// <summary>Read from the folder on first use.</summary>
    public Preferences Preferences => field ??= new Preferences(this);

    public static bool IsFileProblem(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Claims the folder for this game until the result is disposed or the process ends.</summary>
    /// <exception cref="IOException">With a sentence for the player, when it is taken or cannot be written.</exception>
    public IDisposable Lock()
    {
        try
        {
            Directory.CreateDirectory(Path);
            return new FileStream(PathOf(LockFile), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (LockedByAnother.Contains(exception.HResult))
        {
            throw new IOException($"The game is already running with the data folder {Path}.", exception);
        }
        catch (Exception exception) when (IsFileProblem(exception))
        {
            throw new IOException($"The data folder {Path} cannot be written: {exception.Message}", exception);
        }
    }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>A file's text; none when it is absent or, with a warning, cannot be read.</summary>
    public string? Read(string name)
    {
        try
        {
            return Exists(name) ? File.ReadAllText(PathOf(name)) : null;
        }
        catch (Exception exception) when (IsFileProblem(exception))
        {
            Log.Warning($"Could not read {name}: {exception.Message}");
            return null;
        }
    }

    /// <summary>Replaces a file whole: a crash leaves the old text or the new. False, and logged, on failure.</summary>
    public bool Write(string name, string text)
    {
        if (TryWrite(name, text, out var failure))
        {
            return true;
        }

        Log.Error(failure);
        return false;
    }

    /// <summary>
    /// Replaces a file whole as <see cref="Write"/> does, but leaves the word on a failure to the caller.
    /// </summary>
    public bool TryWrite(string name, string text, [NotNullWhen(false)] out string? failure)
    {
        try
        {
            var temporary = PathOf(name + ".tmp");
            Directory.CreateDirectory(Path);
            Writer.WriteSynced(temporary, text);
            File.Move(temporary, PathOf(name), overwrite: true);
            failure = null;
            return true;
        }
        catch (Exception exception) when (IsFileProblem(exception))
        {
            failure = Failure($"save {name}", exception);
            return false;
        }
    }

    public bool Append(string name, string text) => Attempt($"add to {name}", () =>
    {
        Directory.CreateDirectory(Path);
        Writer.Append(PathOf(name), text);
    });

    /// <summary>Renames a file, replacing any of the new name.</summary>
    public bool Move(string name, string newName) =>
        Attempt($"rename {name}", () => File.Move(PathOf(name), PathOf(newName), overwrite: true));

    public bool Delete(string name) => !Exists(name) || Attempt($"delete {name}", () => File.Delete(PathOf(name)));

    private bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (IsFileProblem(exception))
        {
            Log.Error(Failure(what, exception));
            return false;
        }
    }

    private string Failure(string what, Exception exception) =>
        $"Could not {what} in {Path}; is the disk full or the folder read-only? {exception.Message}";
}
