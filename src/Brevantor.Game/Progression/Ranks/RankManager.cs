namespace Brevantor.Game.Progression.Ranks;

/// <summary>The rank table.</summary>
public sealed class RankManager : Singleton<RankManager>
{
    public Rank CurrentRank { get; } = new("Officer I");

    public sealed record Rank(string rankName);
}
