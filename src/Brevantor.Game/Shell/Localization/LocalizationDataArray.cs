namespace Brevantor.Game.Shell.Localization;

/// <summary>A language's table, as its file has it.</summary>
public sealed record LocalizationDataArray(IReadOnlyList<LocalizationDataArray.LocalizationData>? localizationEntries)
{
    /// <summary>Of an id that occurs twice, the last text counts.</summary>
    public OrderedDictionary<int, string> ToDictionary()
    {
        var texts = new OrderedDictionary<int, string>();
        foreach (var entry in localizationEntries ?? [])
        {
            texts[entry.id] = entry.value;
        }

        return texts;
    }

    public sealed record LocalizationData(int id, string value);
}
