namespace Brevantor.Game.Progression.Ranks;

/// <summary>The numbers behind the home screen's experience bar.</summary>
public sealed class RoadmapDataManager(RankManager rankManager)
{
    public int CurrentIndex => DataModel.RankIndex.Value;
    public int CurrentData => ResourceManager.GetExperienceCount;
    public int TargetData => rankManager.NextRank.xpToActivate;

    /// <summary>Whether a promotion waits on the rank page.</summary>
    public bool HasUnpaidRank =>
        rankManager.rankData.Index().Any(rank => rank.Item.IsReached && !DataModel.RankGiftVerilenler[rank.Index]);
}
