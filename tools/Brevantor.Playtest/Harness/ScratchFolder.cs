namespace Brevantor.Playtest.Harness;

/// <summary>A temporary folder that goes away with its contents.</summary>
public sealed class ScratchFolder : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brevantor-");

    public string Path => folder.FullName;

    public void Dispose() => folder.Delete(recursive: true);
}
