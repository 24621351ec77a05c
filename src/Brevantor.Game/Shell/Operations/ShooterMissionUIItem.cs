namespace Brevantor.Game.Shell.Operations;

/// <summary>
/// A row of the SWAT ladder: a titled mission with its briefing, and the boss's portrait if it has one.
/// </summary>
public sealed class ShooterMissionUIItem(MissionRowWidgets widgets) : MissionUIItem(widgets)
{
    private static readonly Color BossFrame = new(1, 0, 0, 1);

    public required ShooterUIManager shooterUIManager { get; init; }
    public required Image bossUI { get; init; }
    public required Image frame { get; init; }
    public required Label descLabel { get; init; }

    protected override IMissionLadder Ladder => shooterUIManager;

    /// <summary>
    /// A title "word:word" reads "word 3 :word" for the third mission, in reading order, to be composed for display.
    /// </summary>
    public static FormattableString Title(string title, int mission) => title.Split(':') switch
    {
        [var first, var second, ..] => $"{first}{mission + 1} :{second}",
        _ => $"{title}",
    };

    protected override void Describe(int mission, bool isActiveRow)
    {
        var data = shooterUIManager.DataOf(mission);
        var title = Localizator.LocalizeStored(data.localizatorTitleID);
        frame.Color = data.hasBoss ? BossFrame : Color.White;
        bossUI.Active = data.hasBoss;
        if (data.hasBoss)
        {
            bossUI.Sprite = data.bossUI;
            bossUI.Color = shooterUIManager.bossUIColors[isActiveRow ? 1 : 0];
            missionTxt.Text = Localizator.Shape(title);
        }
        else
        {
            missionTxt.Text = Localizator.Compose(Title(title, mission));
        }

        descLabel.Text = Localizator.Localize(data.localizatorLvDescID);
    }
}
