namespace Brevantor.Game.Levels.Plates;

/// <summary>The player's decisions about the car being dealt with, their scores, and the way back to driving.</summary>
public sealed partial class CarPlatePoliceCarController
{
    public const float RightScore = 0.45f;
    public const float WrongScore = -0.15f;

    private const float ArrestSeconds = 5.5f;
    private const float SuccessDelay = 0.5f;

    /// <summary>Whether today's free ram is still to be used.</summary>
    public static bool IsRamFree => GameManager.Required.GetButtonState(DailyReward.RewardType.Ram);

    /// <summary>
    /// The ram: today's free one first, after it an advert. A ram that goes ahead counts for the quest, is shown, and
    /// crashes the car; a refused advert leaves the car as it was.
    /// </summary>
    public void RequestRam(Action shown, Action refused)
    {
        if (IsRamFree)
        {
            Ram(shown);
            GameManager.Required.SetButtonState(DailyReward.RewardType.Ram, false);
            return;
        }

        RewardedAdvert.Show(
            AdPlacement.Item("plate_read_ram_rv", "car_plate"), this, onGranted: () => Ram(shown), onFailed: refused);
    }

    /// <summary>
    /// Let go at the card, before the car is stopped; also the end of the limited-time car's countdown.
    /// </summary>
    public void OnLetGOCarChase()
    {
        // Hidden first: the let-go that ends the level leaves the card up, and its buttons must not score again.
        carPlateUIControlller.SetChaseSelections(false);
        var car = selectedCar!;
        Score(isRight: !car.GetIsArrest());
        ChangeLane();
        levelManager.OnCharPass();
        if (levelManager.IsLevelEnd())
        {
            car.ReturnToReserve();
            EndLevel();
            return;
        }

        car.DriveOff();
        CarPlateUIShower.Instance.SetCarPlate(false, "", null);
        carPlateUIControlller.SetChaseSelections(false);
        uICarIDController.SetIdPanel(false);
        SetPoliceCarP(true, true);
        SetSpeed(false, false);
        isSelectedCar = false;
        raycastCarSelection.OnCarUnSelected();
    }

    public void OnLetGOTalk()
    {
        var car = selectedCar!;
        Score(isRight: !car.GetIsArrest());
        LetGO();
        car.OnTalkLetGO();
    }

    public void OnTicketTalk()
    {
        var car = selectedCar!;
        Score(isRight: car.GetIsArrest());
        LetGO();
        car.ONTalkTicket();
    }

    public void OnArrestTalk()
    {
        var car = selectedCar!;
        Score(isRight: car.GetIsArrest());
        car.OnTalkArrest();
        StartRoutine(Timer.RunAfter(ArrestSeconds, LetGO));
    }

    /// <summary>Ends the handling of a stopped car: back to driving, or the end of the level.</summary>
    public void LetGO()
    {
        isSelectedCar = false;
        selectedCar?.ResetNPC();
        selectedCar?.OnLevelReset();
        if (levelManager.IsLevelEnd())
        {
            EndLevel();
            return;
        }

        CarPlateUIShower.Instance.SetCarPlate(false, "", null);
        carPlateUIControlller.SetChaseSelections(false);
        uICarIDController.SetIdPanel(false);
        uICarIDController.SetTalkPanel(false, "");
        SetPoliceCarP(true, true);
        SetSpeed(false, false);
        raycastCarSelection.OnCarUnSelected();
        carPlateCamController.FollowAgain();
        raycastCarSelection.OnCarLetGO();
        CarPlacementSystemManager.Instance.SetMovementCars(true);
    }

    /// <summary>
    /// Shows or hides the body; the first showing after the first driver may bring the limited-time car.
    /// </summary>
    public void SetPoliceCarP(bool isActive, bool sendLimited)
    {
        carTurnParent.Active = isActive;
        if (isActive)
        {
            isHalted = false;
        }

        if (!sendLimited || DataModel.CarPlateSearchLevelData.Value > DataModel.PlateReadLimitedRVLevelCount.Value)
        {
            return;
        }

        if (sendLimitedRVCounter++ == 0)
        {
            isOnLimitedRV = true;
            BubbleWrap.Execute(() =>
            {
                raycastCarSelection.OnRVCharEntered();
                CarPlacementSystemManager.Instance.SendLimitedRVCar();
            });
        }
    }

    /// <summary>The scan ray comes back; the HUD does this itself when the countdown ends.</summary>
    public void OnLimitedRVTimeEnd() => raycastCarSelection.OnRVCharRunAway();

    private void Ram(Action shown)
    {
        QuestSystem.LogQuest(QuestEnum.QuestID_10);
        shown();
        OnCrashCar();
    }

    private void Score(bool isRight)
    {
        levelManager.SetLevelSuccessAmount(isRight ? RightScore : WrongScore);
        GameManager.instance?.ShowRadioFeedback(isRight ? RadioFeedback.Positive : RadioFeedback.Negative);
    }

    private void EndLevel() =>
        GameManager.Required.ShowSuccessPanel(Math.Clamp(levelManager.GetLevelSuccess, 0, 1), SuccessDelay);
}
