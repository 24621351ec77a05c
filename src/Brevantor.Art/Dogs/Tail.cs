namespace Brevantor.Art.Dogs;

/// <summary>How a dog carries its tail.</summary>
public enum Tail
{
    Sweeping,
    Stub,
    Curled,
    Bushy,
}
