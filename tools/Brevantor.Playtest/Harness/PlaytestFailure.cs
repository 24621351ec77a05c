namespace Brevantor.Playtest.Harness;

/// <summary>The game did not do what a scenario or a command expected.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
