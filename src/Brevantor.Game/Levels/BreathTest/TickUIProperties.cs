namespace Brevantor.Game.Levels.BreathTest;

/// <summary>One tick of the tally: a decision of the level, coloured as it is made.</summary>
public sealed record TickUIProperties(Image colorImg);
