namespace Brevantor.Game.Levels.BreathTest.Scene;

/// <summary>The text ids of the breath test. The passengers' own lines follow in <see cref="Lines"/>.</summary>
public static class BreathTestText
{
    public const int TapToStart = 3000;
    public const int Decide = 3001;
    public const int Arrest = 3002;
    public const int LetGo = 3003;

    /// <summary>What a passenger says once the analyser has spoken: drunk and sober alike protest.</summary>
    public static IReadOnlyList<int> Lines { get; } = [.. Enumerable.Range(3004, 12)];
}
