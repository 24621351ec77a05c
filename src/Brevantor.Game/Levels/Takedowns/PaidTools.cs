namespace Brevantor.Game.Levels.Takedowns;

/// <summary>A tool of the post that costs today's free use, else an advert or a ticket.</summary>
public static class PaidTools
{
    /// <param name="host">The advert's answer is dropped once this is gone.</param>
    public static void Use(Component host, DailyReward.RewardType tool, string reward, string placement, Action action)
    {
        if (GameManager.Required.GetButtonState(tool))
        {
            action();
            GameManager.Required.SetButtonState(tool, false);
            return;
        }

        RewardedAdvert.Show(AdPlacement.Item(placement, reward), host, action);
    }
}
