using System.Globalization;

namespace Brevantor.Game.Progression.League;

/// <summary>A view of the league around the player. On the success screen it also moves the player up.</summary>
public sealed class LeadSetter : Component, ILocalizator
{
    public const float _spaceBtw = 120;

    private const float _topY = 600;
    private const float _topListY = 300;
    private const int CentreRow = 5;
    private const int LastCentredRow = 10;
    private const int RiseSpread = 10;
    private const float RisenScale = 1.06f;

    private float _successPercentage;
    private int _youIndex;
    private int _resultLineNum;
    private bool _checked;
    private bool _showedReward;

    public event Action? onAnimationEnd;

    /// <summary>The rows have been laid out anew.</summary>
    public event Action? Placed;

    /// <summary>With the number of places gained, before <see cref="onAnimationEnd"/>.</summary>
    public event Action<int>? Rose;

    public required IReadOnlyList<LeadItem> LeadPool { get; init; }

    /// <summary>The player's row, drawn over the list in place of one of its own.</summary>
    public required LeadItem youLeadItem { get; init; }

    public required Image leagueImg { get; init; }
    public required Widget completedObj { get; init; }
    public required CountdownManager countdownManager { get; init; }
    public Label? leagueTitleTxt { get; init; }

    /// <summary>The places that a perfect level gains, give or take ten.</summary>
    public int risingRange { get; init; } = 100;

    private static LeadManager leadManager => LeadManager.Required;

    public void OnStart() => Init(fromLeadManager: false, percentage: 0);

    /// <param name="percentage">How well the level went, from 0 to 1.</param>
    public void Init(bool fromLeadManager, float percentage)
    {
        (_successPercentage, _checked) = (percentage, false);
        completedObj.Hide();

        // A new league gets its board, and with it its start time, before anything reads the clock.
        leadManager.EnsureValidBoard(LeadPool.Count);
        if (!fromLeadManager)
        {
            leadManager.RunCountdown(countdownManager);
        }

        leadManager.ShuffleNicknames();
        ReLocalize();
        leagueImg.Sprite = leadManager.CurrentLeague.sprite;
        SetYouContent(PlaceLeadItems(), setScale: false);
        if (!fromLeadManager)
        {
            StartAnimation();
        }
    }

    /// <summary>
    /// One word a line. A right-to-left name is broken before it is turned round, so it reads downwards.
    /// </summary>
    public void ReLocalize()
    {
        if (LeadManager.instance is { } manager
            && Localizator.LocalizeStored(manager.CurrentLeague.localID) is not "" and var name)
        {
            leagueTitleTxt?.Text = Localizator.Shape(name.Replace(' ', '\n').ToUpper(CultureInfo.CurrentCulture));
        }
    }

    /// <summary>
    /// Fills the rows and lays them out so that the player's sits at the height of the sixth. Returns it.
    /// </summary>
    public int PlaceLeadItems()
    {
        var placedRow = leadManager.PlaceYouInLBoard(LeadPool, changeName: true);
        var position = LeadManager.Position;
        if (position <= LastCentredRow)
        {
            // Near the top the player keeps a row of its own and the list moves instead.
            LayOutFrom(Math.Max(_topY + _spaceBtw * (placedRow - CentreRow), _topListY));
            return placedRow;
        }

        // Further down the player is always on the sixth row, numbered one after the saved position.
        BringYouTo(CentreRow, placedRow);
        Renumber(position);
        LayOutFrom(_topY);
        return CentreRow;
    }

    public void SetYouContent(int youIndex, bool setScale)
    {
        _youIndex = youIndex;
        foreach (var (index, item) in LeadPool.Index())
        {
            item.Object.Active = index != youIndex;
        }

        if (DataModel.Nickname.Value.Length == 0)
        {
            DataModel.Nickname.Value = Localizator.Localize(LeagueText.DefaultNickname);
        }

        var row = LeadPool[youIndex];
        leadManager.SetLeadItem(youLeadItem, row.LineNum, row.RankNum, row.XP, isYou: true);
        youLeadItem.RectTra.AnchoredPosition = row.RectTra.AnchoredPosition;
        if (!setScale)
        {
            youLeadItem.RectTra.Scaled(1);
        }

        Placed?.Invoke();
    }

    public void StartAnimation()
    {
        (_checked, _showedReward) = (false, false);
        var roll = Rng.Range(risingRange - RiseSpread, risingRange + RiseSpread);
        var rise = Math.Min((int)MathF.Round(_successPercentage * roll), LeadManager.Position);
        _resultLineNum = LeadManager.Position - rise;
        if (rise > 0)
        {
            // A hidden board stores nothing, but whoever waits for the rise must still hear that it is over.
            if (!Object.IsLive)
            {
                onAnimationEnd?.Invoke();
                return;
            }

            youLeadItem.RectTra.Scaled(RisenScale);
        }

        CheckEndPoint();
    }

    public void CheckEndPoint()
    {
        var rise = LeadManager.Position - _resultLineNum;
        DataModel.LigSiram.Value = _resultLineNum;
        if (_resultLineNum < CentreRow)
        {
            SetYouContent(PlaceLeadItems(), setScale: false);
        }
        else
        {
            RenumberAroundCentre();
        }

        _checked = true;
        Rose?.Invoke(rise);
        ShowRewardPopup();
        onAnimationEnd?.Invoke();
    }

    public void CountdownEndCallstack()
    {
        completedObj.Show();
        ShowRewardPopup();
    }

    public void ShowRewardPopup()
    {
        if (_checked && !_showedReward && LeadManager.IsRewardDue(countdownManager))
        {
            _showedReward = true;
            leadManager.ShowRewardPopup();
        }
    }

    private void RenumberAroundCentre()
    {
        BringYouTo(CentreRow, _youIndex);
        Renumber(_resultLineNum);
        foreach (var (i, row) in LeadPool.Index())
        {
            row.RectTra.AnchoredPosition = new Vector2(0, _topY - _spaceBtw * i);
            row.CloseYou();
        }

        SetYouContent(CentreRow, setScale: true);
    }

    /// <summary>
    /// Moves the player from one row up to another. The rivals in between each go down one row, in their order,
    /// so that the player is on the board once and nobody who was on it is lost.
    /// </summary>
    private void BringYouTo(int row, int from)
    {
        var yourXp = ResourceManager.GetExperienceCount;
        for (var i = from; i > row; i--)
        {
            LeadPool[i].TakeRivalOf(LeadPool[i - 1], yourXp);
        }
    }

    /// <summary>Numbers the rows so that the sixth carries the given position, counted from 0. Names stay.</summary>
    private void Renumber(int position)
    {
        foreach (var (i, row) in LeadPool.Index())
        {
            leadManager.SetLeadItem(row, position + 1 - CentreRow + i, row.RankNum, row.XP, isYou: false);
        }
    }

    private void LayOutFrom(float top)
    {
        foreach (var (i, row) in LeadPool.Index())
        {
            row.RectTra.AnchoredPosition = row.RectTra.AnchoredPosition with { Y = top - _spaceBtw * i };
            row.CloseYou();
        }
    }
}
