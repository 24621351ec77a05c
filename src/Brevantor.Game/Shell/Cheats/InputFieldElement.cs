namespace Brevantor.Game.Shell.Cheats;

/// <summary>A row with a text, which can be applied once after each edit.</summary>
public class InputFieldElement : CheatElement<string>
{
    public required TextField inputField { get; init; }

    protected override string Value
    {
        get => inputField.Text;
        set => inputField.Text = value;
    }

    public void OnValueChanged(string text) => isApplied = text == "";
}
