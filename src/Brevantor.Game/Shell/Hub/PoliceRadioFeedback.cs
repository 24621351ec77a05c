namespace Brevantor.Game.Shell.Hub;

/// <summary>The dispatcher's remarks over the radio during a level.</summary>
public sealed class PoliceRadioFeedback : Component
{
    public required IReadOnlyDictionary<RadioFeedback, Voice> Voices { get; init; }
    public required Image bubbleTelsizBack { get; init; }
    public required Label feedbackText { get; init; }
    public required Animator animator { get; init; }
    public required Animator radioIconAnimator { get; init; }

    /// <summary>The kind of the last random line.</summary>
    public RadioFeedback feedback { get; private set; }

    public void StartFeedback(RadioFeedback feed)
    {
        feedback = feed;
        Say(Localizator.Localize(Rng.Pick(Voices[feed].LocalIDs)), feed);
    }

    public void StartFeedback(string message, RadioFeedback feedback) =>
        Say(message.ToUpper(GameManager.MyCulture), feedback);

    public void SetText(string text) => feedbackText.Text = text;

    /// <summary>An event of the bubble's clip; 0 also stills the radio.</summary>
    public void SetActiveTextAnimationEvent(int value)
    {
        feedbackText.Show();
        if (value == 0)
        {
            radioIconAnimator.Play("Idle");
        }
    }

    private void Say(string line, RadioFeedback kind)
    {
        SoundManager.instance?.Play(WhichSound.Telsiz);
        SetActiveTextAnimationEvent(0);
        animator.SetTrigger("Feedback");
        radioIconAnimator.Play("Rotate", from: 0);
        SetText(line);
        bubbleTelsizBack.Color = Voices[kind].Color;
    }

    /// <summary>The bubble's colour and the lines of one kind of remark.</summary>
    public sealed record Voice(Color Color, IReadOnlyList<int> LocalIDs);
}
