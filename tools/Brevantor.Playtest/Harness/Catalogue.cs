using System.Reflection;
using Brevantor.Playtest.Scenarios;

namespace Brevantor.Playtest.Harness;

/// <summary>Finds the scenarios, benchmarks and gallery sheets of this tool by their attributes.</summary>
public static class Catalogue
{
    /// <summary>The entries with one of these names or prefixes, or all when none is given.</summary>
    public static List<(TAttribute Info, Action<TStage> Run)> Select<TAttribute, TStage>(params string[] names)
        where TAttribute : NamedAttribute
    {
        var all = typeof(Catalogue).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
            .SelectMany(method => method.GetCustomAttributes<TAttribute>(),
                (method, info) => (Info: info, Run: method.CreateDelegate<Action<TStage>>()))
            .ToList();
        if (all is List<(ScenarioAttribute, Action<Playthrough>)> scenarios)
        {
            scenarios.AddRange([.. DoublePressScenarios.Twins(scenarios), .. MonkeyScenarios.Short()]);
        }

        all.Sort((one, other) => string.CompareOrdinal(one.Info.Name, other.Info.Name));

        // A whole name means that entry alone, even when it is also the start of another.
        bool Matches(string name, string wanted) => name == wanted
            || (name.StartsWith(wanted, StringComparison.Ordinal) && all.All(entry => entry.Info.Name != wanted));

        if (names.FirstOrDefault(wanted => !all.Any(entry => Matches(entry.Info.Name, wanted))) is { } unknown)
        {
            throw new PlaytestFailure($"Nothing is named '{unknown}'.");
        }

        return all.FindAll(entry => names.Length == 0 || names.Any(wanted => Matches(entry.Info.Name, wanted)));
    }
}
