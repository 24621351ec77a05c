/*
 * Shows one mission in one of three states and handles its two play buttons. The ladder calls
 * SetActive, SetFinished or SetPassive; each sets the panels and stripe, then Fill stores the
 * mission with its need, draws the rank or price and lets the subclass add its own part through
 * Describe. A click on play reads the stored need, so the row must be filled first. Both buttons
 * lead to the ladder's AfterClickPlay, the play button after any price is taken.
 */
namespace Brevantor.Game.Shell.Operations;

/// <summary>
/// One row of a mission ladder: a finished mission, the current one, or one to come, with what it needs.
/// </summary>
public abstract class MissionUIItem : Component
{
    /// <summary>
    /// Taken apart by position, so the order must follow the record's parameters; two labels
    /// swapped would still compile.
    /// </summary>
    protected MissionUIItem(MissionRowWidgets widgets) =>
        (missionTxt, playVidBtnObj, playBtnObj, passivePanelObj, completePanelObj, seritImg, rankImg, backImg, GoldObj,
            DiamondObj, RankObj, goldTxt, diamondTxt, playBtnTxt, playVidBtnTxt, completeTxt, rankTxt) = widgets;

    public Label missionTxt { get; }
    public Widget playVidBtnObj { get; }
    public Widget playBtnObj { get; }
    public Widget passivePanelObj { get; }
    public Widget completePanelObj { get; }
    public Image seritImg { get; }
    public Image rankImg { get; }
    public Image backImg { get; }
    public Widget GoldObj { get; }
    public Widget DiamondObj { get; }
    public Widget RankObj { get; }
    public Label goldTxt { get; }
    public Label diamondTxt { get; }
    public Label playBtnTxt { get; }
    public Label playVidBtnTxt { get; }
    public Label completeTxt { get; }

    /// <summary>The name of the rank needed, beside its badge: the badge alone says little to a new player.</summary>
    public Label rankTxt { get; }

    /// <summary>
    /// The play click charges by this copy, not by the ladder's table, so a change of table reaches
    /// the row only through a new Fill.
    /// </summary>
    public MissionNeed need { get; private set; }

    /// <summary>The mission shown, from 0.</summary>
    public int index { get; private set; }

    /// <summary>Only the current row, when its need is met.</summary>
    public bool isActive { get; private set; }

    protected abstract IMissionLadder Ladder { get; }

    /// <summary>
    /// The ladder calls this when the need is met, and for mission 0 without asking.
    /// </summary>
    public void SetActive(int mission, MissionNeed missionNeed, bool isCurrent)
    {
        Panels(passive: false, finished: false, play: isCurrent, advert: false, Ladder.activeSeritColor);
        Fill(mission, missionNeed, isCurrent);
    }

    public void SetFinished(int mission, MissionNeed missionNeed)
    {
        Panels(passive: true, finished: true, play: false, advert: false, Ladder.passiveSeritColor);
        Fill(mission, missionNeed, isCurrent: false);
    }

    /// <summary>
    /// The current mission comes here too while its need is not met. isCurrent then only offers the
    /// advert; Fill gets false, so isActive stays false.
    /// </summary>
    public void SetPassive(int mission, MissionNeed missionNeed, bool isCurrent)
    {
        Panels(passive: true, finished: false, play: false, advert: isCurrent, Ladder.passiveSeritColor);
        Fill(mission, missionNeed, isCurrent: false);
    }

    public void OnPlayBtnClick()
    {
        GameManager.instance?.PlayButtonClick();
        // Gold and diamonds are checked again, as the balance may have changed since the row was
        // filled; with too little, no case matches and the mission does not start. A rank costs
        // nothing and goes straight on.
        switch (need.needType)
        {
            case NeedType.Rank:
                Ladder.AfterClickPlay();
                break;
            case NeedType.Gold when ResourceManager.GetGoldCount >= need.amount:
                Spend(amount => ResourceManager.SetGoldCount(-amount, Ladder.SpendContext));
                break;
            case NeedType.Diamond when ResourceManager.GetDiamondCount >= need.amount:
                Spend(amount => ResourceManager.SetDiamondCount(-amount, Ladder.SpendContext));
                break;
        }
    }

    public void OnPlayVidBtnClick()
    {
        GameManager.instance?.PlayButtonClick();
        var (reward, placement) = Ladder.AdvertNames;
        // The advert replaces the need: no balance is checked or spent on this path.
        RewardedAdvert.Show(new(placement, "play_free", reward), this, Ladder.AfterClickPlay, failToast: null);
    }

    protected override void OnEnable()
    {
        playBtnTxt.Text = playVidBtnTxt.Text = Localizator.Localize(OperationsText.Play);
        completeTxt.Text = Localizator.Localize(OperationsText.Completed);
    }

    /// <summary>The row's own words and pictures for a mission.</summary>
    protected abstract void Describe(int mission, bool isActiveRow);

    private void Spend(Action<int> pay)
    {
        // The free table's amount is -1: a balance of 0 passes the check, nothing is paid and the
        // mission starts. Without this test, pay would hand SetGoldCount a positive 1.
        if (need.amount > 0)
        {
            pay(need.amount);
        }

        Ladder.AfterClickPlay();
    }

    private void Panels(bool passive, bool finished, bool play, bool advert, Color stripe)
    {
        // All four panels are set on each call, because the same row changes state as the mission
        // index moves on.
        passivePanelObj.Active = passive;
        completePanelObj.Active = finished;
        playBtnObj.Active = play;
        playVidBtnObj.Active = advert;
        seritImg.Color = stripe;
    }

    private void Fill(int mission, MissionNeed missionNeed, bool isCurrent)
    {
        (index, isActive, need) = (mission, isCurrent, missionNeed);
        var backs = Ladder.missionBackSprites;
        // The pictures repeat: with 4 of them, mission 5 takes picture 1. The list must not be
        // empty.
        backImg.Sprite = backs[mission % backs.Count];
        RankObj.Active = missionNeed.needType == NeedType.Rank;
        GoldObj.Active = missionNeed.needType == NeedType.Gold;
        DiamondObj.Active = missionNeed.needType == NeedType.Diamond;
        switch (missionNeed.needType)
        {
            case NeedType.Rank:
                var ranks = RankManager.Required.rankData;
                var rank = ranks[missionNeed.amount % ranks.Count];
                (rankImg.Sprite, rankTxt.Text) = (rank.icon, Localizator.Localize(rank.localID));
                break;
            case NeedType.Gold:
                goldTxt.Text = $"{missionNeed.amount}";
                // An amount of -1 marks a free mission and hides the group around the counter, so
                // that no price shows.
                GoldObj.Parent?.Active = missionNeed.amount >= 0;
                break;
            case NeedType.Diamond:
                diamondTxt.Text = $"{missionNeed.amount}";
                break;
        }

        // Comes last, so that index, isActive and need are already set when the subclass runs.
        Describe(mission, isCurrent);
    }
}
