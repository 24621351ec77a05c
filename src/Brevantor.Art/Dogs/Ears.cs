namespace Brevantor.Art.Dogs;

/// <summary>How a dog carries its ears.</summary>
public enum Ears
{
    Floppy,
    Pointed,
    Folded,
}
