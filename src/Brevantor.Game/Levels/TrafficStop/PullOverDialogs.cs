namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>One authored line of a driver's role.</summary>
public sealed record PullOverDialogs(bool isDriverTalking, string dialogText);
