/*
 * Holds the widgets of one poster and switches them between its states. CacheDATA writes the
 * person's details, while SetCaptured and SetClaimed set what is visible and can be called again
 * at any time.
 */
namespace Brevantor.Game.Progression.Wanted;

/// <summary>The widgets of one poster.</summary>
public sealed class WantedUIElems
{
    public required Widget holderItem { get; init; }
    public required Widget holderWantedBG { get; init; }
    public required Widget holderCapturedBG { get; init; }
    public required Widget capturedObjectTextHolder { get; init; }
    public required Image charImageHolder { get; init; }
    public required Label charNameTextMP { get; init; }
    public required Label cashRewardTextMP { get; init; }
    public required Widget claimReferance { get; init; }

    /// <summary>On a board's poster, the tick that tells a paid reward from one still to come.</summary>
    public Widget? paidMark { get; init; }

    public void CacheDATA(WantedPerson person)
    {
        charNameTextMP.Text = person.personName ?? "";
        cashRewardTextMP.Text = $"{person.personCapturedMoney}";
        charImageHolder.Sprite = person.personSprite;
    }

    public void SetCaptured(bool isCaptured)
    {
        capturedObjectTextHolder.Active = holderCapturedBG.Active = isCaptured;
        holderWantedBG.Active = !isCaptured;
    }

    public void SetClaimed(bool isClaimed)
    {
        claimReferance.Active = !isClaimed;
        // The popup has no mark. For a person still at large the board passes true as well, but
        // the mark then stays unseen, because it sits inside the hidden capturedObjectTextHolder.
        paidMark?.Active = isClaimed;
    }
}
