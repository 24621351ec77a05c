/*
 * Drives a line-up through its steps. Reseting places the three passengers with their bags and
 * starts the StartGameCor routine, which lifts the current bag onto the belt and hands over to
 * BandController. GetNewCharacters then advances currentStep and closes up the queue, and
 * LoadNextStep runs the same routine for the next passenger. Once currentStep reaches 3, the
 * routine ends the level instead.
 */
using Brevantor.Game.Shell.Captain;

namespace Brevantor.Game.Levels.Baggage;

/// <summary>
/// Plays a line-up step by step: the queue, the lift onto the belt, the scan, and the next passenger.
/// </summary>
public sealed class XrayBaggageLevelManager : Component, IResetable
{
    /// <summary>The line-up counter runs from 0 to this.</summary>
    public const int LastLineUp = 6;

    private const int Steps = 3;
    private const float FirstPause = 0.2f;
    private const float LiftSeconds = 0.5f;
    private const float QueueSeconds = 0.1f;

    /// <summary>
    /// Set by the scene after construction, unlike the required parts, because the game manager
    /// itself needs this object first.
    /// </summary>
    public XrayBaggageGameManager gameManager { get => field.Wired(this); set; }
    public required XrayBaggageCharacterManager characterManager { get; init; }
    public required XrayBaggageManager baggageManager { get; init; }
    public required XrayManager xrayManager { get; init; }
    public required XrayUIManager uiManager { get; init; }
    public required BandController controller { get; init; }

    public required IReadOnlyList<XrayBaggageLevels> levels { get; init; }

    /// <summary>The queue places, front first.</summary>
    public required IReadOnlyList<Transform> startPoses { get; init; }

    /// <summary>By bag index.</summary>
    public required IReadOnlyList<BaggagePosses> baggagesPosses { get; init; }

    public Vector3 characterStartRot { get; init; }

    /// <summary>The passenger being handled, from 0; 3 once the level is over.</summary>
    public int currentStep { get; private set; }

    /// <summary>
    /// Worked out afresh on each read, so it changes as soon as the saved counter does. The
    /// remainder keeps the index inside the list.
    /// </summary>
    public XrayBaggageLevels Played => levels[DataModel.XrayBaggageLevelNumber.Value % levels.Count];

    public void Reseting()
    {
        // The step is cleared first, because the road map and the routine started below depend on
        // it.
        currentStep = 0;
        uiManager.UpdateRoadMap();
        SetCharacters();
        StartGame();
    }

    public void StartGame() => StartRoutine(StartGameCor());

    public void LoadNextStep() => StartRoutine(StartGameCor());

    public void SetCharacters()
    {
        var lineUp = Played;
        foreach (var (i, passenger) in lineUp.levelCharacters.Index())
        {
            var figure = passenger.characterIndex;
            var bag = lineUp.levelItems[i].baggageIndex;
            var poses = baggagesPosses[bag];
            var hand = characterManager.GetController(figure);
            var held = baggageManager.GetBaggage(bag);
            held.Show();
            // The bag drops its world pose and takes the measured one relative to the hand, so it
            // hangs the same way wherever the figure stands.
            held.SetParent(hand.GetRightHand(), keepWorldPose: false);
            (held.LocalPosition, held.LocalAngles) = (poses.startPos, poses.startRot);
            characterManager.GetCharacter(figure).Show();
            // A passenger beyond the last queue place would share that place instead of running
            // off the list.
            var place = startPoses[Math.Min(i, startPoses.Count - 1)].Position;
            characterManager.SetPosAndRot(place, characterStartRot, figure);
            hand.SetRightHandTarget(poses.rigPos[0].pos, poses.rigPos[0].rot);
        }
    }

    public IEnumerator StartGameCor()
    {
        // At step 3 the quota panel opens at once, while GameFinished waits until after the pause.
        if (currentStep > Steps - 1)
        {
            uiManager.OpenDailyQuataFinished();
        }

        yield return Wait.Seconds(FirstPause);
        // Only the first step waits for the captain to be free; without a captain it goes straight
        // on.
        if (currentStep == 0 && CaptainController.instance is { } captain)
        {
            yield return Wait.Until(() => !captain.captainInUse);
        }

        if (currentStep >= Steps)
        {
            gameManager.GameFinished();
            yield break;
        }

        // Reached only with currentStep from 0 to 2, which keeps the lookups below within the
        // line-up.
        controller.SetCurrents();
        var bag = baggagesPosses[GetBaggageIndex(currentStep)];
        characterManager.GetController(GetCharacterIndex(currentStep))
            .DoRightHandTargetMove(bag.rigPos[1].pos, bag.rigPos[1].rot, LiftSeconds);
        yield return Wait.Seconds(LiftSeconds);
        var held = baggageManager.GetBaggage(GetBaggageIndex(currentStep));
        // The hand has finished its lift, so the bag leaves it and keeps its world pose to avoid a
        // jump. The turn to targetRot is not waited for and goes on while the band takes over.
        held.SetParent(baggageManager.Object, keepWorldPose: true);
        held.TweenLocalRotation(bag.targetRot, LiftSeconds);
        controller.GoToXray();
    }

    /// <summary>Everyone behind moves up a place, and the next passenger's turn begins.</summary>
    public void GetNewCharacters()
    {
        currentStep++;
        uiManager.UpdateRoadMap();
        // At step 1, passenger 1 moves to place 0 and passenger 2 to place 1, and then 1 + 2 is no
        // longer below 3. At step 3 nobody is left to move.
        for (var i = 0; currentStep + i < Played.levelCharacters.Count && i < startPoses.Count; i++)
        {
            var figure = characterManager.GetCharacter(GetCharacterIndex(currentStep + i));
            figure.TweenPosition(startPoses[i].Position, QueueSeconds);
        }
    }

    /// <summary>
    /// Valid only while a passenger is being handled; at step 3 the index is past the end and
    /// throws.
    /// </summary>
    public bool CheckCurrentCharacterGuilty() => Played.levelCharacters[currentStep].isGuilty;

    public int GetCharacterIndex(int step) => Played.levelCharacters[step].characterIndex;

    public int GetBaggageIndex(int step) => Played.levelItems[step].baggageIndex;

    public int GetXrayItemIndex(int step) => Played.levelItems[step].baggageUIIndex;

    public int GetCurrentStep() => currentStep;

    /// <summary>Any arrest of a wanted passenger is a capture, whatever was in the bag.</summary>
    public void SetWantedArrested()
    {
        // The bound comes first, so a call after the last step does nothing. An arrest of an
        // ordinary passenger also passes through here without effect.
        if (currentStep < Played.levelCharacters.Count
            && Played.levelCharacters[currentStep] is { isWanted: true } wanted)
        {
            GameManager.Required.SetWantedPersonCaptured(wanted.wantedPersonEnum);
        }
    }
}
