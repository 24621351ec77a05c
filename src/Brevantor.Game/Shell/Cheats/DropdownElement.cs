namespace Brevantor.Game.Shell.Cheats;

/// <summary>A row with a choice, which can be applied again and again.</summary>
public sealed class DropdownElement : CheatElement<int>
{
    public required DropDown dropdown { get; init; }

    protected override bool Repeats => true;

    protected override int Value
    {
        get => dropdown.Index;
        set => dropdown.SetSilently(value);
    }
}
