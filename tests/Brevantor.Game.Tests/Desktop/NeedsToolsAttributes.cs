namespace Brevantor.Game.Tests.Desktop;

/// <summary>A fact that is skipped, with the reason, where the programs it drives are not installed.</summary>
public sealed class FactWithAttribute : FactAttribute
{
    public FactWithAttribute(params string[] programs) => Skip = Installed.Missing(programs);
}

/// <summary>The same for a theory.</summary>
public sealed class TheoryWithAttribute : TheoryAttribute
{
    public TheoryWithAttribute(params string[] programs) => Skip = Installed.Missing(programs);
}

internal static class Installed
{
    /// <summary>Says which programs are not on the path, or null when they all are.</summary>
    public static string? Missing(string[] programs)
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var missing = programs.Where(program => !folders.Any(folder => File.Exists(Path.Combine(folder, program))))
            .ToList();
        return missing.Count == 0 ? null : $"Needs {string.Join(" and ", missing)}, which is not installed.";
    }
}
