namespace Brevantor.Game.Services.Adverts;

/// <summary>How a rewarded request ended.</summary>
/// <param name="data">Whatever the caller passed with the request.</param>
public sealed record RewardedResponse(bool isRewardedCompleted, int data = -1);
