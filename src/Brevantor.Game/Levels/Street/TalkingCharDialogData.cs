namespace Brevantor.Game.Levels.Street;

/// <summary>
/// The text ids of one question: the officer's options, and the suspect's line that is shown with them.
/// </summary>
public sealed record TalkingCharDialogData(IReadOnlyList<int> dialogsIDs, int answerID)
{
    /// <summary>As an answer id: keep the line that the suspect came with.</summary>
    public const int OwnAnswer = -1;
}
