/*
 * Turns trigger contacts into a choice of suspect or item. isOnSearch switches the beam on, and
 * IsOnNPCState decides which of the two it responds to. Resting on a suspect slows the cop and
 * fills the bar; when it is full, Stop halts the walk and hands the suspect to CamController. The
 * camera later switches the beam to items for a search, and OnCharArrestNLetgo returns it to
 * suspects.
 */
namespace Brevantor.Game.Levels.Street;

/// <summary>The beam in front of the camera. Resting it on a suspect, or in a search on an item, fills a bar.</summary>
public sealed class CharFindCollider : Component, ILevelItem, ITriggerListener
{
    private ContrabandItemController? selectedContraband;
    private NpcControllerBase? selectedNpc;
    private bool isOnSearch;

    public required Collider myCollider { get; init; }

    /// <summary>True while it looks for suspects, false while it looks for contraband.</summary>
    public bool IsOnNPCState { get; set; }

    private static StreetCop_UIManager Hud => StreetCop_UIManager.Instance;

    public void OnLevelInit() => OnCharArrestNLetgo();

    public void OnLevelReset() => myCollider.Enabled = false;

    public void SetOnSearch(bool isSearching) => isOnSearch = isSearching;

    /// <summary>Back to looking for suspects.</summary>
    public void OnCharArrestNLetgo()
    {
        (selectedNpc, selectedContraband, IsOnNPCState, isOnSearch) = (null, null, true, true);

        // So that whoever is in the beam already enters it anew.
        myCollider.Enabled = false;
        myCollider.Enabled = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        // For a suspect the first contact counts as a stay, so the outline and slowdown start at
        // once; items wait for the first stay.
        if (IsOnNPCState)
        {
            OnTriggerStay(other);
        }
    }

    public void OnTriggerStay(Collider other)
    {
        if (isOnSearch && IsOnNPCState && other.Object.Get<NpcControllerBase>() is { } npc)
        {
            RestOn(npc);
        }
        else if (isOnSearch && !IsOnNPCState && other.Object.Get<ContrabandItemController>() is { } item)
        {
            RestOn(item);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        // Once Stop has cleared isOnSearch, a suspect leaving the beam changes nothing; otherwise
        // OnNPCExit would send the cop off at full speed in mid-encounter.
        if (isOnSearch && IsOnNPCState)
        {
            OnNPCExit();
        }
        else if (isOnSearch)
        {
            OnContrabandExit();
        }
    }

    public void OnNPCExit()
    {
        selectedNpc?.SetOutline(false);
        selectedNpc = null;
        CharController.Instance.SetSpeedStatus(SpeedStatus.Full);
        Hud.SetHitRadar(true);
    }

    public void OnContrabandExit()
    {
        selectedContraband?.SetOutline(false);
        selectedContraband = null;
        Hud.SetContrabandBar(false);
    }

    private void RestOn(NpcControllerBase npc)
    {
        // The first contact only opens the bar, and later stays fill it. A second suspect in the
        // beam is ignored until the first is released, so two overlapping suspects cannot fill one
        // bar together.
        if (selectedNpc == null)
        {
            Hud.OpenHitFillBar();
            selectedNpc = npc;
            npc.SetOutline(true);
        }
        else if (selectedNpc != npc)
        {
            return;
        }
        else if (Hud.UpFillBarAmount())
        {
            Stop(npc);
            return;
        }

        CharController.Instance.SetSpeedStatus(SpeedStatus.SlowDown);
    }

    private void Stop(NpcControllerBase npc)
    {
        // Switched off first, so that further stays cannot start the same encounter again.
        isOnSearch = false;
        CharController.Instance.SetSpeedStatus(SpeedStatus.Stop);
        npc.SetToTalkPosition(CamController.Instance.Object);
        Hud.SetHitRadar(false);
        CamController.Instance.FocusOnChar(npc);
    }

    private void RestOn(ContrabandItemController item)
    {
        // Unlike suspects, a different item takes over at once.
        if (item == selectedContraband)
        {
            Hud.UpContrabandFillBar();
            return;
        }

        selectedContraband = item;
        Hud.SetContrabandBar(true, item.GetName());
        item.SetOutline(true);
        // The camera keeps its own reference, which outlasts OnContrabandExit here, so it still
        // knows the item when the bar is filled or the search is closed.
        CamController.Instance.SetContraband(item);
    }
}
