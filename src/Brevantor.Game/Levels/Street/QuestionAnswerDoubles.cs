namespace Brevantor.Game.Levels.Street;

/// <summary>One round of questioning: the suspect's line and the officer's two ways to go on.</summary>
public sealed record QuestionAnswerDoubles(IReadOnlyList<SelectableDialog> selectableDialog, string answer = "");
