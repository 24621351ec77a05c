/*
 * Gives the shared row what the bomb ladder adds: its manager as the ladder, and a title numbered
 * from 1, so that index 0 reads as mission 1.
 */
namespace Brevantor.Game.Shell.Operations;

/// <summary>A row of the bomb squad's ladder.</summary>
public sealed class BombMissionUIItem(MissionRowWidgets widgets) : MissionUIItem(widgets)
{
    public required BombUIManager uiManager { get; init; }

    protected override IMissionLadder Ladder => uiManager;

    protected override void Describe(int mission, bool isActiveRow) =>
        missionTxt.Text = Localizator.Compose($"{Localizator.LocalizeStored(OperationsText.Mission)} {mission + 1}");
}
