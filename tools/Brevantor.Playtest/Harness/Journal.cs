using System.Text.Json.Nodes;
using Brevantor.Game.Services.Local;

namespace Brevantor.Playtest.Harness;

/// <summary>Reads what the game reported to product analytics. The file is complete once the game has quit.</summary>
public static class Journal
{
    /// <summary>The parameters, as JSON, of every event of a name, oldest first.</summary>
    public static List<string> Reported(this Playthrough game, string eventName) =>
    [
        .. File.ReadLines(game.Host.Data.PathOf(AnalyticsJournal.FileName))
            .Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["service"] == "product" && (string?)entry["event"] == eventName)
            .Select(entry => entry["params"]!.ToJsonString()),
    ];
}
