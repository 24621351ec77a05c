namespace Brevantor.Game.Levels.Baggage.Scene;

/// <summary>The text ids of the baggage x-ray, besides those that its rules name.</summary>
public static class BaggageText
{
    public const int Hint = 3020;
    public const int Seen = 3021;
}
