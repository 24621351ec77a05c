using System.Text;

namespace Brevantor.Engine.Platform;

/// <summary>
/// What puts the data folder's bytes on a disk. The disk's own is the default; a test may give one that has filled up.
/// </summary>
public interface IFileWriter
{
    /// <summary>The file system itself.</summary>
    public static IFileWriter Disk { get; } = new DiskWriter();

    /// <summary>Creates or empties the file, writes the text and waits until it is on the disk.</summary>
    void WriteSynced(string path, string text);

    void Append(string path, string text);

    private sealed class DiskWriter : IFileWriter
    {
        public void WriteSynced(string path, string text)
        {
            using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        public void Append(string path, string text) => File.AppendAllText(path, text);
    }
}
