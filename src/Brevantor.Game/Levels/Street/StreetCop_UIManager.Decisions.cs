namespace Brevantor.Game.Levels.Street;

// The decision panels, and how each decision is answered.
public sealed partial class StreetCop_UIManager
{
    private const float TowPunchDelay = 1;

    private Routine? puchRoutine;

    public required SceneObject selectionsHolder { get; init; }

    /// <summary>The decision panel after a search.</summary>
    public required SceneObject contrabandSelections { get; init; }

    /// <summary>The parked car's card, on a level of parked cars only.</summary>
    public CarUIIDCard? carUIID { get; init; }

    /// <summary>A driver's bribe.</summary>
    public SceneObject? panelMoneySelect { get; init; }

    public Widget? towButtonImage { get; init; }

    /// <summary>The tow button's advert or ticket, which the truck's free use of the day hides.</summary>
    public SceneObject? towVidObj { get; init; }

    private static StreetCop_GameManager Rules => StreetCop_GameManager.Instance;

    /// <summary>
    /// Shows or hides the first decision panel. Showing it for a new suspect is the rules' to do
    /// (<see cref="StreetCop_GameManager.OpenDecision"/>); here it only shows again, after an advert that failed.
    /// </summary>
    public void SetSelections(bool isActive)
    {
        selectionsHolder.Active = isActive;

        // Every decision passes through here, so none of the later panels can be pressed a second time.
        contrabandSelections.Hide();
        panelMoneySelect?.Hide();
        towVidObj?.Active = !GameManager.Required.GetButtonState(DailyReward.RewardType.TowCar);
    }

    public void CheckAndSetSelections(bool isActive)
    {
        if (!GetIsSelectionsActive())
        {
            SetSelections(isActive);
        }
    }

    public bool GetIsSelectionsActive() => selectionsHolder.Active;

    public void SetSearchContrabandSelections() => contrabandSelections.Show();

    public void OpenCarMoneyPanel() => panelMoneySelect?.Show();

    public void Button_OnOpenTalk()
    {
        SetSelections(false);
        idCartController.CloseIDCard();
        dialogController.SetConversationHolder(true);
        camController.OnOpenTalk();
        GameManager.instance?.PlayButtonClick();
    }

    public void Button_OnArrestPressed()
    {
        SetSelections(false);
        idCartController.CloseIDCard();
        dialogController.SetConversationHolder(false, onArrest: true);
        holderHitMarker.Hide();
        Announce(Rules.JudgeArrest(), whenWrong: WhichSound.MaleNo);
        if (camController.SetToArrest())
        {
            CharController.Instance.OnArrest();
        }
    }

    public void OnLetGO()
    {
        if (Rules.JudgeLetGo() is { } isRight)
        {
            idCartController.CloseIDCard();
            Announce(isRight, whenWrong: WhichSound.BadLaugh);
        }
    }

    public void OnGiveTicket()
    {
        idCartController.CloseIDCard();
        Announce(Rules.JudgeTicket(), whenWrong: WhichSound.BadLaugh);
    }

    /// <summary>The tow truck has left with the car, which counts as a ticket does.</summary>
    public void OnCarTowed()
    {
        dialogController.SetConversationHolder(false);
        StreetCop_GameManager.Instance.EndEncounter();
        OnGiveTicket();
    }

    /// <summary>Draws the eye to the tow button.</summary>
    public void PunchObject()
    {
        WexuUtils.TryStopRoutine(ref puchRoutine);
        puchRoutine = StartRoutine(
            Timer.RunAfter(TowPunchDelay, () => ZelkTweenUtils.PunchObject(this, towButtonImage?.Parent)));
    }

    private static void Announce(bool isRight, WhichSound whenWrong)
    {
        if (!isRight)
        {
            SoundManager.Required.PlayRandom(whenWrong);
        }

        GameManager.instance?.ShowRadioFeedback(isRight ? RadioFeedback.Positive : RadioFeedback.Negative);
    }
}
