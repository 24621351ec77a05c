namespace Brevantor.Game.Progression.Ranks;

/// <summary>The rank table.</summary>
public sealed class RankManager : Singleton<RankManager>
{
    public IReadOnlyList<RankData> rankData { get; } = [new("Officer I")];
    public RankData CurrentRank => rankData[0];

    public sealed record RankData(string name)
    {
        public int xpToActivate { get; set; }
    }
}
