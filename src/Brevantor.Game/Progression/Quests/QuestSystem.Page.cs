/*
 * Draws the saved quest progress on the page and pays out rewards when a claim is pressed.
 * UpdateQuestToUI is the central redraw: it fills the daily and weekly rows, the home badge and
 * the bonus bar, and sets both countdowns again from the clock. The claim methods check the saved
 * state, mark it as claimed, pay, and then redraw. Progress lives in DataModel, so the widgets can
 * be rebuilt from it at any time.
 */
namespace Brevantor.Game.Progression.Quests;

// The quest page, and the claims made on it.
public sealed partial class QuestSystem
{
    public const int BonusDiamonds = 3;

    /// <summary>
    /// Three claims make only 99 points, so a full bar is written as FullPoints instead.
    /// </summary>
    private const int PointsPerClaim = 33;
    private const int FullPoints = 100;

    public required Widget newQuestPanel { get; init; }
    public required IReadOnlyList<QuestUIElems> questUIElems { get; init; }
    public required QuestUIElems questWeeklyUIElems { get; init; }

    /// <summary>The daily bonus's bar, which holds the two members below.</summary>
    public required Widget fillbar { get; init; }

    public required Image fillbarSlider { get; init; }
    public required Label fillBarText { get; init; }
    public required Widget diamondClaimButton { get; init; }
    public required Widget diamondPrizeTextObj { get; init; }
    public required Sprite goldSprite { get; init; }
    public required Sprite diamondSprite { get; init; }
    public required Widget questButtonMain { get; init; }
    public required Widget questButtonAlert { get; init; }

    /// <summary>
    /// The redraw has to come before SetUIPanel, because it may run Init, which hides the panel.
    /// Setting QuestIsInitialized lets Update begin replacing ended quests.
    /// </summary>
    public void Button_OnQuestPanel(bool active)
    {
        GameManager.Required.PlayButtonClick();
        UpdateQuestToUI();
        SetUIPanel(active);
        DataModel.QuestIsInitialized.Value = true;
        HomeLayoutManager.PopupIsOpen = active;
    }

    /// <remarks>Each claim pays only from the claimable state, so a second press before the redraw pays
    /// nothing.</remarks>
    public void Button_OnClaimClicked(int questIndex)
    {
        // The range and length checks come first, since the comparison after them indexes both
        // arrays.
        if (questIndex is < 0 or >= DailyCount || currentDailyQuests.Length < DailyCount
            || DataModel.QuestDatas[questIndex] != currentDailyQuests[questIndex].totalAmount)
        {
            return;
        }

        var reward = currentDailyQuests[questIndex].rewardAmount;
        // One step past the target marks the quest as claimed: a target of 5 goes from 5 to 6.
        // CompletedQuestAmount counts these claims towards the diamond bonus.
        DataModel.QuestDatas[questIndex]++;
        DataModel.CompletedQuestAmount.Value++;
        ResourceManager.SetGoldCount(reward, "daily_quest_claim");
        AmplitudeManager.DailyQuestEvents("coin", reward, $"daily_{questIndex}");
        FinishClaim();
    }

    /// <summary>
    /// A weekly claim leaves CompletedQuestAmount alone, so it does not move the daily bonus bar.
    /// </summary>
    public void Button_OnWeeklyClaimClicked()
    {
        if (DataModel.WeeklyQuestData.Value != currentWeeklyQuest.totalAmount)
        {
            return;
        }

        var reward = currentWeeklyQuest.rewardAmount;
        var isDiamond = currentWeeklyQuest.questReward == QuestRewardType.Diamond;
        Action<int, string> pay = isDiamond ? ResourceManager.SetDiamondCount : ResourceManager.SetGoldCount;
        DataModel.WeeklyQuestData.Value++;
        pay(reward, "weekly_quest_claim");
        AmplitudeManager.DailyQuestEvents(isDiamond ? "diamond" : "coin", reward, $"weekly_{WeeklyIndex}");
        MainPageManager.Required.RefreshDiamond();
        FinishClaim();
        GameManager.Required.CheckUnlocksAndAvailables();
    }

    public void Button_ClaimDiamond()
    {
        // The bonus needs all three daily claims and is paid once per daily roll; RollQuests
        // clears both the count and the flag.
        if (DataModel.CompletedQuestAmount.Value < DailyCount || DataModel.ClaimedQuestDiamond.Value != 0)
        {
            return;
        }

        DataModel.ClaimedQuestDiamond.Value = 1;
        ResourceManager.SetDiamondCount(BonusDiamonds, "quest_claim_diamond");
        GameManager.Required.PlayButtonClick();
        MainPageManager.Required.RefreshDiamond();
        SetDiamondClaimButton();
    }

    private void FinishClaim()
    {
        MainPageManager.Required.RefreshGold();
        UpdateQuestToUI();
        GameManager.Required.PlayButtonClick();
        // Someone who has just been paid for a daily task is the likeliest to want reminding of the next.
        if (!DataModel.ShowedNotifPopup.Value)
        {
            // The flag is set before the request, so later claims do not ask again.
            DataModel.ShowedNotifPopup.Value = true;
            MainPageOrganizator.Required.SendPopupRequest(PopupType.NotificationInfo);
        }
    }

    private void SetUIPanel(bool isActive) => newQuestPanel.Active = isActive;

    private void UpdateQuestToUI()
    {
        // With no quests loaded, Init fills the array and then redraws through this same method.
        // Returning here avoids a second draw, and the nested call gets past this test because the
        // array is full by then.
        if (currentDailyQuests.Length < DailyCount)
        {
            Init();
            return;
        }

        // The row number ties together the quest, its saved progress and its widgets, so all three
        // must keep the same order.
        foreach (var (row, quest) in currentDailyQuests.Index())
        {
            ShowQuestItemClaim(row, questUIElems[row].Show(quest, DataModel.QuestDatas[row], goldSprite));
        }

        var weeklyCurrency = currentWeeklyQuest.questReward == QuestRewardType.Diamond ? diamondSprite : goldSprite;
        var weekly = questWeeklyUIElems.Show(currentWeeklyQuest, DataModel.WeeklyQuestData.Value, weeklyCurrency);
        questWeeklyUIElems.ShowClaimState(weekly);
        CheckMainPageQuestAlert();
        SetDiamondClaimButton();
        // CountDown runs only while the page is open, so its copy of the time left goes stale and
        // is taken from the clock again at each redraw.
        CalculateRemainingDaily();
        CalculateRemainingWeekly();
    }

    private void ShowQuestItemClaim(int index, int slotID) => questUIElems[index].ShowClaimState(slotID);

    private void CalculateRemainingDaily() => dailyPeriod.CalculateRemaining();

    private void CalculateRemainingWeekly() => weeklyPeriod.CalculateRemaining();

    private void SetDiamondClaimButton()
    {
        var claims = DataModel.CompletedQuestAmount.Value;
        var isFull = claims >= DailyCount;
        // Two claims fill two thirds of the bar and read 66/100.
        fillbarSlider.FillAmount = isFull ? 1 : (float)claims / DailyCount;
        fillBarText.Text = $"{(isFull ? FullPoints : claims * PointsPerClaim)}/{FullPoints}";
        diamondPrizeTextObj.Active = !isFull;
        diamondClaimButton.Active = isFull && DataModel.ClaimedQuestDiamond.Value == 0;
        // The bar gives way to the claim button and comes back, full, once the bonus has been
        // taken.
        fillbar.Active = !diamondClaimButton.Active;
    }

    /// <summary>
    /// Progress equal to the target means finished but unclaimed. The badge looks at the daily rows
    /// alone.
    /// </summary>
    private void CheckMainPageQuestAlert() => questButtonAlert.Active =
        currentDailyQuests.Where((quest, row) => DataModel.QuestDatas[row] == quest.totalAmount).Any();
}
