namespace Brevantor.Game.Shell.Localization;

/// <summary>How builders give a label its text: <c>button.Caption.Localized(HomeText.Play)</c>.</summary>
public static class LocalizedLabels
{
    /// <summary>Shows the text now, and again after every change of language.</summary>
    public static Label Localized(this Label label, int id)
    {
        (label.Get<RegisteredText>() ?? label.Add(new RegisteredText(label, id))).SetID(id);
        return label;
    }

    /// <summary>The same for the first label inside a button, ribbon or dialog.</summary>
    public static T Captioned<T>(this T widget, int id)
        where T : Widget => widget.With(it => it.Tree(includeHidden: true).OfType<Label>().First().Localized(id));

    public static Label Label(this Widget parent, int id, TextStyle style) => parent.Label("", style).Localized(id);
}
