namespace Brevantor.Playtest.Bots;

/// <summary>Listens to the dispatcher's answer to a decision.</summary>
public static class RadioBot
{
    // The remark's bubble pops in from a fifth of its size, so while it is below this it has just begun.
    private const float PoppingScale = 0.95f;

    private static Playthrough? listening;
    private static bool isHeard;

    private static PoliceRadioFeedback Radio => GameManager.Required.policeRadio;

    private static bool IsPopping
    {
        get
        {
            var bubble = Radio.bubbleTelsizBack;
            return bubble.IsLive && bubble.LocalScale.X < PoppingScale && Radio.feedbackText.Text.Length > 0;
        }
    }

    /// <summary>
    /// Starts watching the screen for the next remark: one that pops up from now on, even if it says again the words
    /// of the last.
    /// </summary>
    public static void Listen(Playthrough game)
    {
        Stop();
        (listening, isHeard) = (game, false);
        game.Stepped += Watch;
    }

    /// <summary>
    /// The radio has answered the last decision with a line of the right kind: praise, or a telling-off.
    /// </summary>
    public static void ExpectLine(Playthrough game, bool isRight)
    {
        var kind = isRight ? RadioFeedback.Positive : RadioFeedback.Negative;
        game.WaitUntil(() => listening == null ? Radio.feedbackText.Text.Length > 0 : isHeard, 5,
            "the radio to answer the decision");
        Stop();
        var heard = Radio.feedbackText.Text;
        Expect.True(
            Radio.Voices[kind].LocalIDs.Any(line => Localizator.Localize(line) == heard), $"a {kind} radio line");
    }

    private static void Watch() => isHeard |= IsPopping;

    private static void Stop()
    {
        listening?.Stepped -= Watch;
        listening = null;
    }
}
