namespace Brevantor.Game.Shell.Operations;

/// <summary>What every row of a mission ladder shows, whichever the operation.</summary>
public sealed record MissionRowWidgets(
    Label missionTxt,
    Widget playVidBtnObj,
    Widget playBtnObj,
    Widget passivePanelObj,
    Widget completePanelObj,
    Image seritImg,
    Image rankImg,
    Image backImg,
    Widget GoldObj,
    Widget DiamondObj,
    Widget RankObj,
    Label goldTxt,
    Label diamondTxt,
    Label playBtnTxt,
    Label playVidBtnTxt,
    Label completeTxt,
    Label rankTxt);
