namespace Brevantor.Game.Tests.Desktop;

/// <summary>Flushes a large save over and over, with the round's number under every key, until it is killed.</summary>
internal static class SaveStorm
{
    /// <summary>So large that writing the file can be caught in the act.</summary>
    public const int BallastLength = 8_000_000;

    public static readonly string[] Keys = [.. Enumerable.Range(0, 50).Select(number => $"key {number}")];

    public static int Run(string folder)
    {
        var prefs = new DataFolder(folder).Preferences;
        prefs.SetString("ballast", new string('x', BallastLength));
        for (var round = 1; ; round++)
        {
            Array.ForEach(Keys, key => prefs.SetInt(key, round));
            prefs.Flush();
            Console.WriteLine($"flushed {round}");
        }
    }
}
