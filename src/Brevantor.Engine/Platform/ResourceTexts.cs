using System.Reflection;

namespace Brevantor.Engine.Platform;

/// <summary>The texts embedded in an assembly, by path without extension, such as "Localization/00English".</summary>
public sealed class ResourceTexts(Assembly assembly)
{
    /// <summary>None when there is no such resource.</summary>
    public string? Load(string name)
    {
        // A build on Windows names them with its own separator.
        var stream = assembly.GetManifestResourceStream(name)
            ?? assembly.GetManifestResourceStream(name.Replace('/', '\\'));
        if (stream == null)
        {
            return null;
        }

        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
