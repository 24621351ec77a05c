namespace Brevantor.Game.Progression.Ranks;

/// <summary>Turns experience into a rank, takes a rank away again, and lays out the rank road.</summary>
public sealed class RankManager : Singleton<RankManager>, ILocalizator
{
    /// <summary>How far up the screen the player's cell comes to rest.</summary>
    private const float RestingShare = 900f / 2960;

    private int _youIndex;
    private bool _isArranged;
    private Routine? _pageRoutine;

    /// <summary>Raised with its gifts and index for every rank reached, each time the page is shown.</summary>
    public event Action<IReadOnlyList<Gift>, int>? onCheckEvent;

    public required IReadOnlyList<RankData> rankData { get; init; }
    public required Label rankName { get; init; }

    /// <summary>Stands on end, so that its width is its length.</summary>
    public required Widget greenLine { get; init; }

    public required Widget contentRectTra { get; init; }

    /// <summary>Sits in the page's bottom right corner.</summary>
    public required Widget sizeIdentifier { get; init; }

    public required Widget selectedParticle { get; init; }

    public float _lastWidth { get; private set; }
    public float _lastHeight { get; private set; }

    public RankData CurrentRank => RankAt(DataModel.RankIndex.Value);
    public RankData NextRank => RankAt(DataModel.RankIndex.Value + 1);
    public RankData OldRank => RankAt(DataModel.RankIndex.Value - 1);

    /// <summary>Stores the rank that the experience has earned, and announces a change either way.</summary>
    public void SetRankIndex()
    {
        _youIndex = rankData.Index().LastOrDefault(rank => rank.Item.IsReached).Index;
        var isChanged = DataModel.RankIndex.Value != _youIndex;
        DataModel.RankIndex.Value = _youIndex;
        if (isChanged)
        {
            AmplitudeManager.SetUserProperty("user_rank", CurrentRank.name);
            AmplitudeManager.RankUpEvent(CurrentRank.name);
            AppsFlyerManager.SendReachedRankEvent(CurrentRank.name);
        }

        ReLocalize();
    }

    /// <summary>Drops the player to the start of the rank below. The lost rank's gifts can be won again.</summary>
    public void ReduceRank()
    {
        var threshold = OldRank.xpToActivate;
        ResourceManager.SetExperienceCount(threshold - ResourceManager.GetExperienceCount, "fail_screen_reduce_rank");
        DataModel.XP.Value = threshold;
        DataModel.RankGiftVerilenler[DataModel.RankIndex.Value] = false;
        SetRankIndex();
    }

    public void OnShow()
    {
        _pageRoutine?.Stop();
        _pageRoutine = StartRoutine(ArrangePage());
    }

    public void GiveRankGifts(bool fromCheck)
    {
        foreach (var (index, rank) in rankData.Index())
        {
            if (rank.IsReached && fromCheck)
            {
                onCheckEvent?.Invoke(rank.gifts, index);
            }

            rank.item.Init(rank.icon, rank.localID, rank.gifts, isYou: index == _youIndex, isActive: rank.IsReached);
            rank.item.ShowThreshold(rank.xpToActivate);
        }
    }

    public void CalculateScreenSize()
    {
        if (_isArranged)
        {
            return;
        }

        _isArranged = true;
        var corner = sizeIdentifier.LocalPosition;
        sizeIdentifier.At(Anchor.TopLeft).LocalPosition = corner with { Z = 0 };
        var size = Vector2.Abs(sizeIdentifier.AnchoredPosition);
        (_lastWidth, _lastHeight) = (size.X, size.Y);
    }

    public void ReLocalize() => rankName.Text = Localizator.Localize(CurrentRank.localID);

    protected override void OnEnable() => ReLocalize();

    private static void SetY(Transform target, float y) => target.Position = target.Position with { Y = y };

    private RankData RankAt(int index) => rankData[Math.Clamp(index, 0, rankData.Count - 1)];

    private IEnumerator ArrangePage()
    {
        yield return Wait.NextFrame;
        CalculateScreenSize();
        SetRankIndex();
        GiveRankGifts(fromCheck: true);

        var you = rankData[_youIndex].item;
        float height = Screen.Height;
        SetY(contentRectTra, height);
        SetY(contentRectTra, MathF.Max(height, height + height * RestingShare - you.Object.Position.Y));

        var (firstY, youY) = (rankData[0].item.Object.Position.Y, you.Object.Position.Y);
        selectedParticle.Position = selectedParticle.Position with { X = you.rankImg.Position.X, Y = youY };
        SetY(greenLine, firstY);
        greenLine.Width = (youY - firstY) * _lastHeight / height;
    }

    /// <summary>One rank. Its name is the fixed one that analytics know it by; players read its text id.</summary>
    public sealed record RankData(string name, int localID, Sprite icon, IReadOnlyList<Gift> gifts, RankRoadItem item)
    {
        public required int xpToActivate { get; set; }

        public bool IsReached => ResourceManager.GetExperienceCount >= xpToActivate;
    }

    /// <summary>Gold or diamonds, or a skin, whose amount is its place in its inventory tab.</summary>
    public sealed record Gift(RankRoadEnums.GiftType giftType, int amount, Sprite? skinIcon = null);
}
