/*
 * Answers the events of the splash animation and decides where the player goes when it ends.
 * DuringAnimation marks a popup as open, and OnAnimationComplete clears that mark before it
 * branches on the saved progress. A level other than 0 leads home, level 0 with the character
 * chosen starts the level, and level 0 without a choice opens the selection.
 */
using Brevantor.Game.Services.Offers;
using Brevantor.Game.Shell.Selection;

namespace Brevantor.Game.Shell.Startup;

/// <summary>
/// The events of the splash animation, which end by sending the player home, to work, or to pick an officer.
/// </summary>
public sealed class SplashScreen : Component
{
    public required SceneObject homeLayout { get; init; }
    public required LevelManager levelManager { get; init; }
    public required CharacterSelection selection { get; init; }

    public void DuringAnimation() => HomeLayoutManager.PopupIsOpen = true;

    public void OnLevelManagerINIT() => levelManager.INIT();

    /// <summary>
    /// At level 0 the layout stays as it is, since OnAnimationComplete then leads to a level or to
    /// the selection.
    /// </summary>
    public void OnHomeLayoutShow()
    {
        if (DataModel.CurrentLevel.Value != 0)
        {
            homeLayout.Show();
        }
    }

    public void OnAnimationComplete()
    {
        ZelkSDKManager.AttPermissionRequest();
        HomeLayoutManager.PopupIsOpen = false;
        FakeShopUIManager.Required.OnINIT();
        Object.Hide();
        if (DataModel.CurrentLevel.Value != 0)
        {
            selection.SetActive(false);
            LoadFirstRewarded();
        }
        else if (DataModel.CharacterSelectionEnded.Value)
        {
            // The rewarded event is handed over as a callback here, while the branch above
            // publishes it at once.
            levelManager.LoadLevel(LoadFirstRewarded);
        }
        else
        {
            ZelkBus.Publish(MenuEvents.HIDE_MAINMENU);
            homeLayout.Hide();
            selection.SetActive(true);
            selection.StartSelection();
        }

        AdManager.ShowBanner();
    }

    private static void LoadFirstRewarded() => ZelkBus.Publish(ShellEvents.FIRST_LOAD_REWARDED);
}
