/*
 * Turns bus topics into animations for one player. The handlers listed in ListTopics get no
 * argument saying who is meant, so each one reads this player's own flags to decide whether to
 * react. CookieCutGameManager sets those flags before it publishes.
 */
using Brevantor.Game.GuardEvent.Crowd;

namespace Brevantor.Game.GuardEvent.CookieCut;

/// <summary>A player bent over a cookie, scraping out its shape.</summary>
public sealed class CharController : CrowdCharController
{
    public const string WinState = "Win";
    public static readonly string[] PlayStates = ["Play1", "Play2", "Play3", "Play4", "Play5"];

    private const float ScrapeFade = 0.1f;
    private const float WinFade = 0.2f;

    public void SetPass(bool isPass) => _isPass = isPass;

    public void DeInit() => Topics.Unsubscribe();

    protected override void OnEnable() => Topics.Subscribe();

    protected override BusSubscriptions ListTopics(BusSubscriptions topics) => topics
        .On(NewEvents.LEVEL_CONTINUE_GAME, EmptyLevelContinue)
        .On(NewEvents.LEVEL_STARTED, CallScrapeAnim)
        .On(NewEvents.LEVEL_STOP_GAME, StopGame)
        .On(NewEvents.LEVEL_WIN_INGAME, CallWinAnim);

    // Subscribed all the same, so that the topic is not kept for the next level.
    private static void EmptyLevelContinue()
    {
    }

    private void CallScrapeAnim()
    {
        if (!_amIDie && !_isPass)
        {
            CrossFade(Rng.Pick(PlayStates), ScrapeFade);
        }
    }

    /// <summary>
    /// The topic is published for each failure and again at the end, so a target that is still
    /// alive calls OnDeSelection each time.
    /// </summary>
    private void StopGame()
    {
        if (!_amIDie && !_isPass && _isTarget)
        {
            OnDeSelection();
        }
    }

    /// <summary>
    /// Here _isPass selects the players who react, where the other handlers use it to leave them
    /// out.
    /// </summary>
    private void CallWinAnim()
    {
        if (!_amIDie && _isPass)
        {
            CrossFade(WinState, WinFade);
        }
    }
}
