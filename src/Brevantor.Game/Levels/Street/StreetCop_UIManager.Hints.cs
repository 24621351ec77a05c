namespace Brevantor.Game.Levels.Street;

// When each of the patrol's teaching captions is up. The first patrol is talked through; a search is hinted every
// time, since it has no other way out.
public sealed partial class StreetCop_UIManager
{
    private static bool IsFirstPatrol => StreetCop_GameManager.Instance.IsFirstOfItsKind;

    /// <summary>Drag to aim: on the first patrol, while the sight is up and no tutorial hand shows instead.</summary>
    public bool IsAimHintDue =>
        IsFirstPatrol && CamController.Instance.isActive && !isTutorialhandActive && hitmarker.IsLive;

    /// <summary>Hold to fill the finder: on the first patrol, while the finder fills.</summary>
    public bool IsHoldHintDue => IsFirstPatrol && hitFillBar.IsLive;

    /// <summary>Pick a choice: while the choices are up for the first patrol's first talk.</summary>
    public bool IsDecideHintDue => GetIsSelectionsActive() && StreetCop_GameManager.Instance.IsFirstChoiceCoached;

    /// <summary>Move the sight over the pockets: every search, until something is found.</summary>
    public bool IsSearchHintDue => CamController.Instance.isDragMovementActive && !holderContraband.Active;
}
