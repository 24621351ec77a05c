namespace Brevantor.Game.Levels.Crime.Questioning;

/// <summary>A line in its place in the questioning: where each answer leads, and what follows by itself.</summary>
public sealed class Speech(QuestionSpeech currentSpeech, IReadOnlyList<int> choiceSpeechIndexes)
{
    public QuestionSpeech currentSpeech { get; } = currentSpeech;
    public IReadOnlyList<int> choiceSpeechIndexes { get; } = choiceSpeechIndexes;

    /// <summary>The line handed to <see cref="afterSuspectTalkAction"/>.</summary>
    public int directNextSpeechIndex { get; init; }

    /// <summary>Raised when the suspect has finished the line, with the line at the direct index.</summary>
    public event Action<Speech>? afterSuspectTalkAction;

    public bool HasListeners => afterSuspectTalkAction != null;

    public void RaiseAfterTalk(Speech next) => afterSuspectTalkAction?.Invoke(next);
}
