namespace Brevantor.Game.Progression.Ranks;

/// <summary>The rank-up ceremony.</summary>
public sealed class RankUpManager : Singleton<RankUpManager>
{
    public void RankUp()
    {
    }

    public bool inRankUp { get; private set; }

    public void StopRankup() => inRankUp = false;
}
