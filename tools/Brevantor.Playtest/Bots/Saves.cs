namespace Brevantor.Playtest.Bots;

/// <summary>Saves to start scenarios from. Call them inside <see cref="Playthrough.Start"/>.</summary>
public static class Saves
{
    /// <summary>A player at a campaign level who has been through every tutorial and has had today's reward.</summary>
    public static void Returning(int level)
    {
        DataModel.CurrentLevel.Value = level;
        DataModel.DailyRewardTimer.Value = Device.Now;
        DataModel.IsCaptainShowedLevels.Value = [.. DataModel.IsCaptainShowedLevels.Value.Select(_ => true)];
        ZelkBool[] seen =
        [
            DataModel.CharacterSelectionEnded, DataModel.RoadMapTutorialShowed, DataModel.IsCaptainShowedRoadMap,
            DataModel.QuestTutorialShowed, DataModel.RaceTutorialShowed, DataModel.ShowedNotifPopup,
            DataModel.BombTutorialShowed, DataModel.ShooterTutorialShowed, DataModel.IdleButtonTutorialShowed,
            DataModel.CrimeBoardUnlocked,
        ];
        Array.ForEach(seen, flag => flag.Value = true);
    }
}
