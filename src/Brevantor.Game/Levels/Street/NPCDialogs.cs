namespace Brevantor.Game.Levels.Street;

/// <summary>A suspect's questioning, from the first question to the last.</summary>
public sealed record NPCDialogs(IReadOnlyList<QuestionAnswerDoubles> questionAnswerDoubles);
