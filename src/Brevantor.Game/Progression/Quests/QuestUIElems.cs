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

    public void Show(Quest quest, int progress, Sprite currency)
    {
        var target = quest.totalAmount;
        var done = Math.Min(progress, target);
        showPicture(quest.questEnum);
        questDescText.Text = Localizator.Localize(quest.localID);
        questnotCompRewardText.Text = questCompRewardText.Text = $"{quest.rewardAmount}";
        questCompleteAmountText.Text = $"{done}/{target}";
        questCompleteSlider.FillAmount = target > 0 ? (float)done / target : 1;
        questNotCompletedObj.Active = progress < target;
        questCompletedObj.Active = progress == target;
        claimedObj.Active = progress > target;
        foreach (var image in rewardImages)
        {
            image.Sprite = currency;
        }
    }
}
