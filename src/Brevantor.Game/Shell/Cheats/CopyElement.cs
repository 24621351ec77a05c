namespace Brevantor.Game.Shell.Cheats;

/// <summary>A row with a text to copy.</summary>
public sealed class CopyElement : InputFieldElement
{
    protected override (string Before, string After) Captions => ("Copy", "Copied");
}
