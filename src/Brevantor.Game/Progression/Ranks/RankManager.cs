namespace Brevantor.Game.Progression.Ranks;

/// <summary>The rank table.</summary>
public sealed class RankManager : Singleton<RankManager>
{
    public RankData OldRank => CurrentRank;
    public RankData NextRank => CurrentRank;

    public void ReduceRank()
    {
    }

    public void SetRankIndex()
    {
    }

    public IReadOnlyList<RankData> rankData { get; } = [new("Officer I")];
    public RankData CurrentRank => rankData[0];

    public sealed record RankData(string name)
    {
        public Sprite? icon { get; init; }
        public int localID { get; init; }
        public int xpToActivate { get; set; }
    }
}
