namespace Brevantor.Game.Services.Adverts;

/// <summary>How an interstitial ended.</summary>
/// <param name="data">Whatever the caller passed with the request.</param>
public sealed record IntersititalResponse(bool isIntersititalCompleted, object? data);
