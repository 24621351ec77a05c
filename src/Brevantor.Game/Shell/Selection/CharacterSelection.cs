namespace Brevantor.Game.Shell.Selection;

/// <summary>The choice of a first officer.</summary>
public sealed class CharacterSelection : Component
{
    public void SetActive(bool isActive) => Object.Active = isActive;

    public void StartSelection() => Transition.Required.Show(Transition.LoadType.Load);
}
