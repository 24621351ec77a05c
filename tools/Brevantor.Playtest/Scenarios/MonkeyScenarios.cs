using Brevantor.Playtest.Commands;

namespace Brevantor.Playtest.Scenarios;

/// <summary>A short run of the monkey from each of its starts, so that every screen is shaken at every test.</summary>
public static class MonkeyScenarios
{
    public const string Prefix = "monkey/";

    private const float ShortMinutes = 2;

    public static IEnumerable<(ScenarioAttribute Info, Action<Playthrough> Run)> Short() =>
        MonkeyStarts.Names.Select(start => (new ScenarioAttribute(Prefix + start),
            new Action<Playthrough>(game => MonkeyCommand.Roam(game, start, ShortMinutes))));
}
