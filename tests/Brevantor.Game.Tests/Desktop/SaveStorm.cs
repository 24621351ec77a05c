namespace Brevantor.Game.Tests.Desktop;

/// <summary>Flushes a large save over and over, with the round's number under every key, until it is killed.</summary>
internal static class SaveStorm
{
    public static readonly string[] Keys = [.. Enumerable.Range(0, 50).Select(number => $"key {number}")];

    /// <summary>Makes writing the file take most of a round, so that a kill is likely to land in it.</summary>
    private static readonly string Ballast = new('x', 4_000_000);

    public static int Run(string folder)
    {
        var prefs = new DataFolder(folder).Preferences;
        prefs.SetString(nameof(Ballast), Ballast);
        for (var round = 1; ; round++)
        {
            Array.ForEach(Keys, key => prefs.SetInt(key, round));
            prefs.Flush();
            Console.WriteLine($"flushed {round}");
        }
    }
}
