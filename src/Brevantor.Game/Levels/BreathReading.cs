namespace Brevantor.Game.Levels;

/// <summary>What a breath meter reads out, at the roadside and at the airport alike.</summary>
public static class BreathReading
{
    public const int DrunkText = 289;
    public const int SoberText = 290;

    public static string Of(bool isDrunk) => Localizator.Localize(isDrunk ? DrunkText : SoberText);
}
