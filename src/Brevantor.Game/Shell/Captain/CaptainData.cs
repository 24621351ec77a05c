namespace Brevantor.Game.Shell.Captain;

/// <summary>One of the captain's lines.</summary>
/// <param name="useBackground">Darkens and blocks the screen behind him.</param>
/// <param name="posY">His height from the middle of the screen.</param>
/// <param name="delay">Seconds before he slides in.</param>
public sealed record CaptainData(int localID, CaptainPose pose, bool useBackground, float posY, float delay = 0);
