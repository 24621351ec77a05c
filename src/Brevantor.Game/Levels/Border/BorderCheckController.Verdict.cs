namespace Brevantor.Game.Levels.Border;

// The verdict on the driver once the load is found, and how the play ends.
public sealed partial class BorderCheckController
{
    private const float WinDelay = 2;
    private const float TakedownWinDelay = 4;
    private const float FailDelay = 1;

    /// <summary>
    /// On a play whose harmful drivers resist, the driver of a harmful load pulls a knife at the arrest.
    /// </summary>
    public bool WillResist => SelectedResisterPattern && checkStage.item.isHarmful;

    /// <summary>
    /// A release or a cuffing without a fight: a harmless load let through or a harmful one held wins the play, and
    /// the other way round makes the papers. True when it was right.
    /// </summary>
    public bool Judge(bool arrests)
    {
        var isRight = arrests == checkStage.item.isHarmful;
        if (isRight)
        {
            Win(WinDelay);
        }
        else
        {
            Fail();
        }

        return isRight;
    }

    /// <summary>A driver who pulled a knife has been subdued, which always wins.</summary>
    public void OnSubdued() => Win(TakedownWinDelay);

    /// <summary>A lost play is counted as played unless the player tries it again.</summary>
    private static void OnFailAnswered(bool isReplay)
    {
        if (!isReplay)
        {
            DataModel.BorderCheckNumber.Value++;
        }
    }

    private void Win(float delay)
    {
        DataModel.BorderCheckNumber.Value++;
        GameManager.Required.ShowSuccessPanel(GameSuccessPercentage, delay);
    }

    private static void Fail()
    {
        GameManager.Required.ShowFailPanel(FailDelay, isMainLevel: true, OnFailAnswered);
        GameManager.Required.SetNewspaperTitle(FailPanelManager.FailNewsTitle.Drug);
    }
}
