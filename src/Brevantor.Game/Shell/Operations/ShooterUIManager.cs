namespace Brevantor.Game.Shell.Operations;

/// <summary>The SWAT team's entry button and mission ladder, whose missions have titles and some a boss.</summary>
public sealed class ShooterUIManager(LadderWidgets widgets) : MissionLadder<ShooterUIManager>(widgets)
{
    /// <summary>A boss portrait's tint: entry 0 on finished and passive rows, entry 1 on the active row.</summary>
    public required IReadOnlyList<Color> bossUIColors { get; init; }

    /// <summary>One for each back picture, in the same order.</summary>
    public required IReadOnlyList<ShooterUpgradedDataHodler> shooterUpgradedDataHodlers { get; init; }

    public override string SpendContext => "shooter_ui";
    public override (string Reward, string Placement) AdvertNames => ("shooter_mission", "shooter_play_free");

    protected override ZelkInt MissionIndex => ShooterUIDataModel.ShootCurrentMissionIndex;
    protected override ZelkInt ShowLevel => ShooterUIDataModel.ShootMissionShowLevelIndex;
    protected override ZelkBool IsFree => ShooterUIDataModel.ShootMissionIsFree;
    protected override ZelkBool TutorialShowed => DataModel.ShooterTutorialShowed;
    protected override TutorialTypes Tutorial => TutorialTypes.Swat;
    protected override (FirstTimeStep Entry, FirstTimeStep Ladder) FirstTimeSteps =>
        (new(9, "Swat Mission Entry", "swat_tap_open"), new(10, "Swat Main Menu", "swat_main_menu_displayed"));
    protected override ZelkBool FirstOpening => DataModel.FtueRescueCopMainMenu;

    public ShooterUpgradedDataHodler DataOf(int mission) =>
        shooterUpgradedDataHodlers[mission % missionBackSprites.Count];

    public void OnShooterBtnClick() => OpenLadder();

    public override void AfterClickPlay()
    {
        Transition.Required.Show(Transition.LoadType.OperationShoot);
        shooterPanelObj.Hide();
    }
}
