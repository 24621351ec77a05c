namespace Brevantor.Game.Levels.Street;

// What can happen to a parked car: a ticket, its driver's bribe, the tow truck.
public sealed partial class CamController
{
    private const float LeanInDistance = 1.25f;
    private const float LeanInSeconds = 2;
    private const float SlipSeconds = 3;
    private const float BribeSeconds = 1;
    private const float TowViewSeconds = 1;

    /// <summary>The printed ticket, on a level of parked cars; a ticket on the street is given without it.</summary>
    public PullOverSlipController? pullOverSlipController { get; set; }
    public ITowWinch? towWinchControlBox { get; set; }

    private CarDefinition Car => (CarDefinition)Suspect;

    // Only a level of parked cars tows, and it always has the crane.
    private ITowWinch Winch =>
        towWinchControlBox ?? throw new InvalidOperationException("This level has no tow truck's crane.");

    public void Button_OnActiveSlip()
    {
        Hud.SetSelections(false);
        if (Suspect.carCharAnimator is { } driver)
        {
            MoveToCarChar(driver);
            StartRoutine(Timer.RunAfter(LeanInSeconds, Hud.OpenCarMoneyPanel));
        }
        else
        {
            OpenTicketSlip();
        }
    }

    public void MoveToCarChar(Animator driver)
    {
        StartRoutine(Object.MoveTo(Object.Position + Object.Forward * LeanInDistance, LeanInSeconds));
        driver.SetTrigger("Talk_Suprised");
        driver.Play("A_L_Talk");
        SoundManager.Required.PlayRandom(WhichSound.Talk);
    }

    public void OpenTicketSlip()
    {
        pullOverSlipController?.ActivateSlip();
        Suspect.SetOutline(false);
        StreetCop_GameManager.OnTicketWritten();
        StartRoutine(Timer.RunAfter(SlipSeconds, () =>
        {
            pullOverSlipController?.ResetSlip();
            Level.OnGiveTicketPressed();
        }));
    }

    public void Button_OnAcceptMoney()
    {
        AnswerBribe();

        // Back out of the window while the note changes hands, so that the car is seen leaving rather than whatever
        // stood behind it.
        StartRoutine(Object.MoveTo(Object.Position - Object.Forward * LeanInDistance, BribeSeconds));
        Suspect.carCharAnimator?.SetTrigger("Talk_Laugh");
        Suspect.carCharAnimator?.SetTrigger("Money_given");
        Suspect.SetOutline(false);
        StartRoutine(Timer.RunAfter(BribeSeconds, () =>
        {
            Suspect.MoveOutsideOfView();
            Level.OnAcceptMoneyPressed();
        }));
    }

    public void Button_OnDeclineMoney()
    {
        AnswerBribe();
        Suspect.carCharAnimator?.Play("A_Suprised");
        OpenTicketSlip();
    }

    public PositionRotationValues? GetSelectedCarTowTruckPos()
    {
        Suspect.SetOutline(false);
        return Suspect.towTruckPosRot;
    }

    public void SetCarCharTOTow() => Car.OnTowCarCamera(Object);

    public void OnTowCarEntered()
    {
        Winch.Initalize(Car);
        var view = Car.GetTowCamPosRot();
        Object.TweenPosition(view.Position, TowViewSeconds);
        Object.TweenRotation(view.Rotation, TowViewSeconds);
    }

    private static void AnswerBribe()
    {
        Hud.SetSelections(false);
        GameManager.instance?.PlayButtonClick();
    }
}
