namespace Brevantor.Game.Levels.Takedowns;

/// <summary>The states and parameters of a resisting suspect's animator.</summary>
public static class Resister
{
    public const string LungeTrigger = "bicak_salla";
    public const string HoldBackTrigger = "bicak_sallama";
    public const string IsBegging = "yalvar";

    public const string Threatening = "bicak";
    public const string Sprayed = "bibergazi";
    public const string Dazed = "sersem";
    public const string Shocked = "elektrik";

    /// <summary>The reactions to the baton, which follow each other in a circle.</summary>
    public static IReadOnlyList<string> Struck { get; } = ["jop0", "jop1", "jop2"];
}
