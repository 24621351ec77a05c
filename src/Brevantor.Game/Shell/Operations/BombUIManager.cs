/*
 * Binds the shared ladder to the bomb squad's stored values, event names and tutorial. The base
 * class reads these properties to decide whether the entry is open, which mission is current and
 * which first-time steps to send. A row calls AfterClickPlay once its need is settled, which shows
 * the loading transition and hides the ladder.
 */
namespace Brevantor.Game.Shell.Operations;

/// <summary>The bomb squad's entry button and mission ladder.</summary>
public sealed class BombUIManager(LadderWidgets widgets) : MissionLadder<BombUIManager>(widgets)
{
    /// <summary>The entry button's pictures, greyed while it is locked.</summary>
    public required IReadOnlyList<Widget> iconImgs { get; init; }

    public override string SpendContext => "bomb_ui";
    public override (string Reward, string Placement) AdvertNames => ("bomb_mission", "bomb_play_free");

    protected override ZelkInt MissionIndex => BombUIDataModel.BombCurrentMissionIndex;
    protected override ZelkInt ShowLevel => BombUIDataModel.BombMissionShowLevelIndex;
    protected override ZelkBool IsFree => BombUIDataModel.BombMissionIsFree;
    protected override ZelkBool TutorialShowed => DataModel.BombTutorialShowed;
    protected override TutorialTypes Tutorial => TutorialTypes.Bomb;
    protected override (FirstTimeStep Entry, FirstTimeStep Ladder) FirstTimeSteps =>
        (new(10, "Bomb Mission", "bomb_tap_open"), new(12, "Bomb Main Menu", "bomb_main_menu_displayed"));
    protected override ZelkBool FirstOpening => DataModel.FtueBombMainMenu;

    /// <summary>
    /// OpenLadder returns at once while the campaign level is below ShowLevel, so a click on the
    /// locked button opens nothing.
    /// </summary>
    public void OnBombBtnClick() => OpenLadder();

    /// <summary>
    /// No rank-up ceremony may interrupt the mission: the queue holds them back until the level is left.
    /// </summary>
    public override void AfterClickPlay()
    {
        // The stored flag lets this step go out on the first play only.
        if (!DataModel.FtueBombPlay.Value)
        {
            DataModel.FtueBombPlay.Value = true;
            AmplitudeManager.SendFTUEEvent(11, "Bomb Level 1", 1, "bomb_level_1_displayed");
        }

        Transition.Required.Show(Transition.LoadType.OperationBomb);
        MainPageOrganizator.Required.dontRankUp = true;
        MainPageOrganizator.Required.RemoveRankupRequest();
        shooterPanelObj.Hide();
    }


    protected override void ShowLock(bool isOpen)
    {
        foreach (var icon in iconImgs)
        {
            // Follows the padlock: ButtonCheck passes the same isOpen to both.
            icon.Greyscale = !isOpen;
        }
    }
}
