namespace Brevantor.Game.Levels.Street;

/// <summary>
/// The text ids that a layout gives a suspect: the two record lines of the ID card, and each question.
/// </summary>
public sealed record TalkingCharData(
    int crimeID_1, int crimeID_2, IReadOnlyList<TalkingCharDialogData> talkingCharDialogDatas);
