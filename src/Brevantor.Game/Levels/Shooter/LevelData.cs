using Brevantor.Game.Levels.Shooter.Bots;

namespace Brevantor.Game.Levels.Shooter;

/// <summary>One mission: its path, the captain's line, and every enemy.</summary>
/// <param name="levelID">The index of the mission's path.</param>
/// <param name="botProfiles">
/// Its length is the total the screen shows; empty entries stand for a range's dummies.
/// </param>
public sealed record LevelData(int levelID, IReadOnlyList<BotProfileScriptable?> botProfiles, int captainLocalID = 80);
