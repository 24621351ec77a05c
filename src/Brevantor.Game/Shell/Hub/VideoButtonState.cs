namespace Brevantor.Game.Shell.Hub;

/// <summary>From which campaign level a rewarded tool may be used.</summary>
public sealed record VideoButtonState(string btnName = "", bool btnLevelEnabled = true, int leveltoActive = 0);
