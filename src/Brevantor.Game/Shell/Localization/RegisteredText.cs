namespace Brevantor.Game.Shell.Localization;

/// <summary>Ties a label to a text id, so that it follows the language.</summary>
public sealed class RegisteredText(Label textHolder, int id) : Component
{
    public string data => textHolder.Text;

    public void SetID(int newId)
    {
        id = newId;
        Fill();
    }

    public void Fill() => textHolder.Text = Localizator.Localize(id);
}
