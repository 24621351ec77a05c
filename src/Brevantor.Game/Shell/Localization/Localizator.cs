using System.Text.Json.Nodes;

namespace Brevantor.Game.Shell.Localization;

/// <summary>Every visible text, by id.</summary>
public static class Localizator
{
    private static Dictionary<int, string> Texts => field ??=
        JsonNode.Parse(BrevantorGame.Resources.Load("Localization/00English")!)!["localizationEntries"]!.AsArray()
            .ToDictionary(entry => (int)entry!["id"]!, entry => (string)entry!["value"]!);

    public static string Localize(int id) => Texts[id];
}
