namespace Brevantor.Game.Shell.Operations;

/// <summary>What every operation's entry button and ladder show, whichever the operation.</summary>
public sealed record LadderWidgets(
    Widget shooterPanelObj,
    Button mainBtn,
    Label lvlTxt,
    Widget lockObj,
    IReadOnlyList<Widget> unlockObjs,
    IReadOnlyList<MissionUIItem> missionUIItems);
