namespace Brevantor.Game.Shell.Operations;

/// <summary>What a row of a mission ladder asks of its ladder.</summary>
public interface IMissionLadder
{
    IReadOnlyList<Sprite> missionBackSprites { get; }
    Color passiveSeritColor { get; }
    Color activeSeritColor { get; }

    /// <summary>The wallet's context for a price paid.</summary>
    string SpendContext { get; }

    /// <summary>The advert's reward and placement names.</summary>
    (string Reward, string Placement) AdvertNames { get; }

    /// <summary>Starts the mission of the current row, once its need is settled.</summary>
    void AfterClickPlay();
}
