namespace Brevantor.Game.Levels.BreathTest;

/// <summary>The officers of one arrest scene.</summary>
public sealed record AnimationData(IReadOnlyList<AnimationPuppetData> pupetList);
