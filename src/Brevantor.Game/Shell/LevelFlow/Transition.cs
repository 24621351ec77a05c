/*
 * Runs one change of scene from closing the curtain to opening it again. Show stores the type and
 * callback and plays Enter, whose event calls OnCenterPointAnimationEvent to do the work behind
 * closed shutters. Unload and Show then open by themselves, while the other types wait until
 * OnSceneLoaded is called. OnEndPointAnimationEvent hides the curtain and ends the transition.
 */
using Brevantor.Game.Progression.Race;
using Brevantor.Game.Shell.Selection;

namespace Brevantor.Game.Shell.LevelFlow;

/// <summary>The curtain that hides every change of scene. The change itself happens at its middle.</summary>
public sealed class Transition : Singleton<Transition>
{
    /// <summary>
    /// Read at the middle and again at the end, so it must keep its value until the curtain is
    /// open. A new Show replaces it together with the callback.
    /// </summary>
    private LoadType _loadType;
    private Action? _callback;
    /// <summary>
    /// Set only by an Unload with no replay pending; it stops the end event from hiding the main
    /// menu again.
    /// </summary>
    private bool cameHome;

    /// <summary>The home-coming after a result screen; not raised on the way to a replay.</summary>
    public event Action? onUnload;

    public enum LoadType
    {
        Load,
        Unload,
        Catch,
        Crime,
        ForcedLoad,
        OperationBomb,
        OperationShoot,
        Show,
    }

    public required SceneObject animObj { get; init; }
    public required Animator animator { get; init; }
    public required LevelManager levelManager { get; init; }
    public CharacterSelection? charSelect { get; set; }

    public bool onTransition { get; private set; }
    /// <summary>
    /// Set by messages before the Unload and used up by it; Show leaves it alone.
    /// </summary>
    public bool isFromReplay { get; private set; }

    /// <param name="callback">Runs at the middle, after what the type does.</param>
    public void Show(LoadType type, Action? callback = null)
    {
        HomeLayoutManager.PopupIsOpen = true;
        AdManager.ShowBannerCross();
        (_loadType, _callback, cameHome) = (type, callback, false);
        animObj.Show();
        animator.Play("Enter", from: 0);
        onTransition = true;
        // Enter reads this when it finishes. These two types start no level load here, so no
        // OnSceneLoaded need come to open the curtain.
        animator.SetBool("IsUnload", type is LoadType.Unload or LoadType.Show);
    }

    public void OnCenterPointAnimationEvent()
    {
        charSelect?.SetActive(false);
        RaceEventManager.instance?.HideStarterPanel();
        ZelkBus.Publish(MenuEvents.HIDE_MAINMENU);
        // LoadType.Show has no case: its only work is the callback.
        switch (_loadType)
        {
            case LoadType.Load or LoadType.ForcedLoad:
                OnLoadLevel();
                break;
            case LoadType.Unload:
                OnUnLoadLevel();
                break;
            case LoadType.Catch:
                OnLoadCatchLevel();
                break;
            case LoadType.Crime:
                OnLoadCrimeLevel();
                break;
            case LoadType.OperationBomb or LoadType.OperationShoot:
                OnLoadOperationLevel();
                break;
        }

        _callback?.Invoke();
        AdManager.ShowBanner();
    }

    /// <summary>A level has started: the curtain may open, and whatever home was showing goes.</summary>
    public void OnSceneLoaded()
    {
        // Leaves the Center loop, or the last moments of Enter if the level is ready before that
        // clip ends.
        animator.Play("Exit");
        MainPageOrganizator.instance?.CloseAll();
        RankUpManager.instance?.StopRankup();
        TutorialFocuser.instance?.ForceClose();
    }

    public void OnEndPointAnimationEvent()
    {
        HomeLayoutManager.PopupIsOpen = false;
        GameManager.Required.CheckCrimeBoardUnlcoked();
        if (!cameHome)
        {
            ZelkBus.Publish(MenuEvents.HIDE_MAINMENU);
        }

        animObj.Hide();
        onTransition = false;
        // After an Unload the banner stays as the middle event left it.
        if (_loadType != LoadType.Unload)
        {
            AdManager.ShowBannerCross();
        }
    }

    public void SetFailScreenReplay(bool newVal) => isFromReplay = newVal;

    public void OnLoadLevel() => levelManager.LoadLevel();

    /// <summary>
    /// The right side is read before either value is assigned, so the old flag decides and is then
    /// cleared. With a replay pending, cameHome is false and onUnload is not raised; the next
    /// Unload comes home unless a new message sets the flag.
    /// </summary>
    public void OnUnLoadLevel()
    {
        (cameHome, isFromReplay) = (!isFromReplay, false);
        if (cameHome)
        {
            onUnload?.Invoke();
        }
    }

    public void OnLoadCatchLevel() => levelManager.LoadCatchLevel();

    public void OnLoadCrimeLevel() => levelManager.LoadCrimeLevel();

    /// <summary>
    /// Passes false for OperationBomb and true for OperationShoot.
    /// </summary>
    public void OnLoadOperationLevel() => levelManager.LoadOperationLevel(_loadType != LoadType.OperationBomb);

    protected override void Start()
    {
        // Both messages write the same flag, so the later one counts.
        ZelkBus.Subscribe<bool>(ShellEvents.FAIL_SCREEN_REPLAY, SetFailScreenReplay);
        ZelkBus.Subscribe<bool>(ShellEvents.ON_LEVEL_END_SCREEN, SetFailScreenReplay);
    }
}
