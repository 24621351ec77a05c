namespace Brevantor.Game.Shell.Cheats;

/// <summary>A row with a switch, which can be applied once each time the panel is opened.</summary>
public sealed class ToggleElement : CheatElement<bool>
{
    public required Toggle toggle { get; init; }

    protected override bool Value
    {
        get => toggle.IsOn;
        set => toggle.SetSilently(value);
    }
}
