namespace Brevantor.Playtest.Bots;

/// <summary>Listens to the dispatcher's answer to a decision.</summary>
public static class RadioBot
{
    /// <summary>Blanks the last line, so that the answer to the next decision is the one heard.</summary>
    public static void Forget() => Radio.SetText("");

    /// <summary>The radio has answered the last decision with a line of the right kind: praise, or a telling-off.</summary>
    public static void ExpectLine(Playthrough game, bool isRight)
    {
        var kind = isRight ? RadioFeedback.Positive : RadioFeedback.Negative;
        game.WaitUntil(() => Radio.feedbackText.Text.Length > 0, 5, "the radio to answer the decision");
        var heard = Radio.feedbackText.Text;
        Expect.True(Radio.Voices[kind].LocalIDs.Any(line => Localizator.Localize(line) == heard), $"a {kind} radio line");
    }

    private static PoliceRadioFeedback Radio => GameManager.Required.policeRadio;
}
