/*
 * Runs the level from opening to payout. OnLevelInit registers the instance and resets the parts,
 * the last of which starts the line-up. Each decision arrives at OnArrestPressed or
 * OnLetGoPressed, which tell the band, score the choice against the current passenger and then
 * pass the press on. When the line-up manager has no step left it calls GameFinished, which pays
 * out and moves the saved counter on.
 */
namespace Brevantor.Game.Levels.Baggage;

/// <summary>
/// The root of the baggage x-ray: three passengers' bags pass through the scanner and the player judges each. Every
/// level ends in success, paid by the share of right decisions.
/// </summary>
public sealed class XrayBaggageGameManager : Component, ILevel
{
    /// <summary>
    /// The divisor of the payout, so it must match the number of passengers in a line-up.
    /// </summary>
    private const int Steps = 3;
    private const float SuccessDelay = 2;
    private const float ShakeSeconds = 0.15f;
    private const float ShakeStrength = 3;
    private const int ShakeVibrato = 10;
    private const float ShakeRandomness = 90;

    private static readonly InstanceSlot<XrayBaggageGameManager> Slot = new();

    public static XrayBaggageGameManager Instance => Slot.Required;

    public required BandController controller { get; init; }
    public required XrayBaggageLevelManager levelManager { get; init; }
    public required XrayUIManager uiManager { get; init; }
    public required IReadOnlyList<RigGroup> rigs { get; init; }

    /// <summary>The parts to reset, in the order that they must be reset.</summary>
    public required IReadOnlyList<IResetable> resetables { get; init; }

    public required Camera levelCamera { get; init; }

    public int correctDecisions { get; private set; }

    public SceneObject levelObj => Object;

    public void OnLevelInit()
    {
        // Set before the reset, since the HUD finds its manager through Instance.
        Slot.Value = this;
        ZelkBus.Publish(ShellEvents.SET_AIRPORT, true);
        Reseting();
    }

    public void OnLevelClose() => ZelkBus.Publish(ShellEvents.SET_AIRPORT, false);

    public Camera GetLevelCamera() => levelCamera;

    public void Reseting()
    {
        correctDecisions = 0;
        foreach (var part in resetables)
        {
            part.Reseting();
        }

        // Started after the parts are reset, so the full rig weights are applied two frames later,
        // over whatever the resets left.
        StartRoutine(SetRigs());
    }

    public void OnArrestPressed()
    {
        // The choice is scored and a capture recorded before ButtonPressed, because both read the
        // line-up's current step and must see the passenger who was judged.
        controller.FinishStep(isGood: false);
        CheckIsGuilty(playerPressedGo: false);
        levelManager.SetWantedArrested();
        controller.ButtonPressed();
    }

    public void OnLetGoPressed()
    {
        controller.FinishStep(isGood: true);
        CheckIsGuilty(playerPressedGo: true);
        controller.ButtonPressed();
    }

    public void FinishStep(bool isLetGo)
    {
        if (isLetGo)
        {
            OnLetGoPressed();
        }
        else
        {
            OnArrestPressed();
        }
    }

    public void CheckIsGuilty(bool playerPressedGo)
    {
        var isGuilty = levelManager.CheckCurrentCharacterGuilty();
        // Only two of the four cases are wrong: a guilty passenger let go and an innocent one
        // arrested. The last branch takes both right ones and is the only place that adds to the
        // score.
        if (isGuilty && playerPressedGo)
        {
            GameManager.instance?.ShowRadioFeedback(RadioFeedback.Negative);
            SoundManager.instance?.PlayRandom(WhichSound.BadLaugh);
        }
        else if (!isGuilty && !playerPressedGo)
        {
            GameManager.instance?.ShowRadioFeedback(RadioFeedback.Negative);
            SoundManager.instance?.PlayRandom(WhichSound.MaleNo);
        }
        else
        {
            correctDecisions++;
            GameManager.instance?.ShowRadioFeedback(RadioFeedback.Positive);
        }
    }

    /// <summary>Pays the share of right decisions, none of them too; then the next line-up is due.</summary>
    public void GameFinished()
    {
        // The cast avoids integer division: two right out of three pays about 0.67, where whole
        // numbers would give 0.
        GameManager.Required.ShowSuccessPanel((float)correctDecisions / Steps, SuccessDelay);
        // The counter moves on whatever the score. After line-up 6 it becomes 7, exceeds
        // LastLineUp and returns to 0.
        DataModel.XrayBaggageLevelNumber.Value++;
        if (DataModel.XrayBaggageLevelNumber.Value > XrayBaggageLevelManager.LastLineUp)
        {
            DataModel.XrayBaggageLevelNumber.Value = 0;
        }
    }

    public void SetWantedArrested() => levelManager.SetWantedArrested();

    public void ShakeCam() => levelCamera.Object.ShakeRotation(
        new Vector3(ShakeStrength), ShakeSeconds, ShakeVibrato, ShakeRandomness);

    public void PlayPunchSound()
    {
        SoundManager.instance?.PlayRandom(WhichSound.Punches);
        Helper.Vibrate(VibrationType.Medium);
    }

    protected override void Start() => SetRigDatas(1);

    private IEnumerator SetRigs()
    {
        // Two frames pass first, so this weight is set after the work of the frame in which the
        // reset ran.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        SetRigDatas(1);
    }

    private void SetRigDatas(int value)
    {
        foreach (var group in rigs)
        {
            group.SetRigDatas(value);
        }
    }
}
