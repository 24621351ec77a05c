namespace Brevantor.Game.Shell.Localization;

/// <summary>Fills its own labels each time it is shown. A change of language does not reach those on screen.</summary>
public sealed class LocalizatorLite : Component
{
    /// <summary>An entry with a negative id keeps the text it has.</summary>
    public required IReadOnlyList<(Label textHolder, int id)> Texts { get; init; }

    protected override void OnEnable()
    {
        foreach (var (textHolder, id) in Texts.Where(text => text is { id: >= 0, textHolder.IsDestroyed: false }))
        {
            textHolder.Text = Localizator.Localize(id);
        }
    }
}
