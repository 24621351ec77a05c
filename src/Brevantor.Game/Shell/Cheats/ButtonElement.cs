namespace Brevantor.Game.Shell.Cheats;

/// <summary>A row that is only a button.</summary>
public sealed class ButtonElement : Component
{
    private Action? command;

    public void Init(Action callback) => command = callback;

    public void OnButtonClick() => command?.Invoke();
}
