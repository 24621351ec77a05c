namespace Brevantor.Game.Progression.Quests;

/// <summary>The widgets of one quest's row.</summary>
public sealed class QuestUIElems
{
    public required Label questDescText { get; init; }
    public required Label questCompleteAmountText { get; init; }
    public required Image questCompleteSlider { get; init; }
    public required Label questnotCompRewardText { get; init; }
    public required Label questCompRewardText { get; init; }
    public required Widget questNotCompletedObj { get; init; }

    /// <summary>Holds the claim button.</summary>
    public required Widget questCompletedObj { get; init; }

    public required Widget claimedObj { get; init; }

    /// <summary>Pictures of the currency it pays.</summary>
    public required IReadOnlyList<Image> rewardImages { get; init; }

    /// <summary>Shows the picture that goes with an action.</summary>
    public required Action<QuestEnum> showPicture { get; init; }

    public const int NotCompletedState = 0;
    public const int CompletedState = 1;
    public const int ClaimedState = 2;

    /// <summary>Fills the row and returns its state; the caller shows the state's object.</summary>
    public int Show(Quest quest, int progress, Sprite currency)
    {
        var target = quest.totalAmount;
        var done = Math.Min(progress, target);
        showPicture(quest.questEnum);
        questDescText.Text = Localizator.Localize(quest.localID);
        questnotCompRewardText.Text = questCompRewardText.Text = $"{quest.rewardAmount}";
        questCompleteAmountText.Text = $"{done}/{target}";
        questCompleteSlider.FillAmount = target > 0 ? (float)done / target : 1;
        foreach (var image in rewardImages)
        {
            image.Sprite = currency;
        }

        return progress < target ? NotCompletedState : progress == target ? CompletedState : ClaimedState;
    }

    /// <summary>Shows exactly one of the not-completed, completed and claimed objects.</summary>
    public void ShowClaimState(int state)
    {
        questNotCompletedObj.Active = state == NotCompletedState;
        questCompletedObj.Active = state == CompletedState;
        claimedObj.Active = state == ClaimedState;
    }
}
