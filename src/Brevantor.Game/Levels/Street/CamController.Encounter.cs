/*
 * Takes the camera through one encounter. FocusOnChar remembers the person and the camera's pose,
 * and the level's callback starts the flight in ChangeFocusToNpc. When the flight's time is up,
 * OnFocusCompleted opens the offer or panel that fits. SetToLetGo flies back to the remembered
 * pose, and MoveOn clears GetCurrentNPC, which links all these steps.
 */
namespace Brevantor.Game.Levels.Street;

// An encounter from the moment the finder settles on someone until the cop walks on.
public sealed partial class CamController
{
    private const float FlightDelay = 0.15f;
    private const float ReturnSeconds = 1;

    /// <summary>
    /// The camera's local pose when someone was found; SetToLetGo and LeadAway both fly back to it.
    /// </summary>
    private PositionRotationValues onCameraFocusPosRot = PositionRotationValues.Origin;
    private Routine? charOpenUIRoutine;

    /// <summary>How far above a suspect's feet the camera looks.</summary>
    public required float focusUpOffset { get; init; }

    /// <summary>About how far from a suspect the camera comes to rest.</summary>
    public required float distanceOffset { get; init; }

    public float movementTime { get; init; } = 1;

    public void FocusOnChar(NpcControllerBase npc)
    {
        GetCurrentNPC = npc;
        isActive = false;
        // Has to be taken before ChangeFocusToNpc changes the parent and moves the camera.
        onCameraFocusPosRot = new PositionRotationValues(Object, isLocal: true);
        Level.OnFound(npc, () => ChangeFocusToNpc(npc));
    }

    public void ChangeFocusToNpc(NpcControllerBase npc)
    {
        DetachReAttachParent(false);
        var sight = npc.Object.Position + Vector3.Up * focusUpOffset - Object.Position;
        // Travels along the slanted line of sight, but by its level length less distanceOffset.
        // With a level length of 4, a height of 3 and an offset of 1, it covers 3 of 5 and stops 2
        // away. A level length below the offset moves the camera backwards.
        var stop = Object.Position + sight.Normalized * (sight.Flat.Length() - distanceOffset);

        WexuUtils.TryStopRoutine(ref charOpenUIRoutine);
        // Waits for the delay and the flight together, 1.15 seconds at the default movementTime,
        // so that nothing opens while the camera is moving.
        charOpenUIRoutine = StartRoutine(Timer.RunAfter(movementTime + FlightDelay, OnFocusCompleted));
        Object.TweenPosition(stop, movementTime).WithDelay(FlightDelay);
        // The camera moves along this same line, so the direction worked out at the start still
        // holds where it stops.
        Object.TweenRotation(Rotations.Facing(sight), movementTime).WithDelay(FlightDelay);
    }

    public void OnOpenTalk() => Suspect.OnStartTalk();

    /// <summary>The camera's part of every let-go, ticket, bribe and tow.</summary>
    public void SetToLetGo()
    {
        // GetCurrentNPC must stay set during the flight, because MoveOn reads it at the end.
        FlyBack(onCameraFocusPosRot, ReturnSeconds, MoveOn);
        GetCurrentNPC?.SetToIdle();
        CloseContraband();
    }

    private void OnFocusCompleted()
    {
        if (GetCurrentNPC is not { } npc)
        {
            Log.Error("Selected NPC is NULL Something is went wrong_1");
            return;
        }

        npc.OnCamFocused();
        switch (StreetCop_GameManager.OpeningFor(npc))
        {
            case StreetCop_GameManager.Opening.VipOffer:
                // The decisions are handed over as a callback and are not opened here.
                Hud.SetVipUI(OpenDecisions);
                break;
            case StreetCop_GameManager.Opening.TakedownOffer:
                Hud.SetRemainingVipUI(OpenTakedown);
                break;
            default:
                OpenDecisions();
                break;
        }
    }

    private void OpenDecisions()
    {
        Object.SetParent(Suspect.CameraMount);
        StreetCop_GameManager.Instance.OpenDecision();
    }

    private void OpenTakedown()
    {
        Object.SetParent(Suspect.CameraMount);
        Hud.SetArrestPanel(true);
        Hud.SetRemainingPanel(false);
    }

    /// <summary>After the layout's last suspect the level is over; after any other the walk goes on.</summary>
    private void MoveOn()
    {
        // When the walk is over, the search is switched off and isActive stays as FocusOnChar or
        // SetToArrest left it, false.
        if (!Level.WalksOn(GetCurrentNPC))
        {
            characterFindCollider.OnCharArrestNLetgo();
            characterFindCollider.SetOnSearch(false);
        }
        else
        {
            CharController.Instance.SetSpeedStatus(SpeedStatus.Full);
            CharController.Instance.SetActive(true);
            characterFindCollider.OnNPCExit();
            characterFindCollider.OnCharArrestNLetgo();
            isActive = true;
        }

        // Cleared last, since WalksOn above decides by this person.
        GetCurrentNPC = null;
    }
}
