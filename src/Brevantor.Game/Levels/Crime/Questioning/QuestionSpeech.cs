namespace Brevantor.Game.Levels.Crime.Questioning;

/// <summary>One line of a suspect, and the answers that the officer may give to it.</summary>
/// <param name="suspectTalkDuration">Seconds that the suspect talks.</param>
/// <param name="delayAfterSuspectTalk">Seconds before the answers show, or before the closing gesture.</param>
public sealed record QuestionSpeech(
    int suspectLocalID, float suspectTalkDuration, float delayAfterSuspectTalk,
    QuestioningManager.Gesture afterSuspectTalk, IReadOnlyList<QuestionSpeech.Choice> choices, bool showChoice)
{
    /// <param name="showDecisionScreen">Picking it opens the arrest-or-release panel.</param>
    public sealed record Choice(int messageLocalID, bool showDecisionScreen = false);
}
