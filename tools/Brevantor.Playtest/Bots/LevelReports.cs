using System.Text.Json.Nodes;

namespace Brevantor.Playtest.Bots;

/// <summary>What a played level reported at its start and its end.</summary>
public static class LevelReports
{
    /// <summary>The "LevelStart" or "LevelEnd" events sent, in order, as (number, kind, mode, result).</summary>
    public static List<(int, string?, string?, string?)> Levels(Playthrough game, string name) =>
    [
        .. game.Reported(name).Select(sent => JsonNode.Parse(sent)!).Select(sent => (
            sent["level_number"]!.GetValue<int>(), (string?)sent["level_type"], (string?)sent["game_mode"],
            (string?)sent["result"])),
    ];
}
