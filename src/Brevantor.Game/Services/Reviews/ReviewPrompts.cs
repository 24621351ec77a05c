using static Brevantor.Game.State.ReviewDataModel;

namespace Brevantor.Game.Services.Reviews;

/// <summary>
/// Counts good moments, and asks for a rating when enough have passed: three times at most, and never after one
/// was given.
/// </summary>
public sealed class ReviewPrompts
{
    private const int MomentsPerPrompt = 12;
    private const int MostPrompts = 3;

    // Flicking between the home pages is one moment, not many.
    private const float SecondsBetweenMoments = 60;

    private float nextMomentAt;
    private bool isPrompting;

    public required Action<ReviewPrompts> ShowCustomPopup { get; init; }
    public required string StoreUrl { get; init; }
    public bool LogsDebug { get; init; }

    /// <summary>Counts this moment, and prompts if that fills the counter.</summary>
    public void Activate(int counter)
    {
        Increment(counter);
        Trigger(counter);
    }

    public void Increment(int counter)
    {
        if (Time.RealNow >= nextMomentAt)
        {
            nextMomentAt = Time.RealNow + SecondsBetweenMoments;
            ReviewCounters[counter]++;
        }
    }

    public void Decrement(int counter) => ReviewCounters[counter] = Math.Max(ReviewCounters[counter] - 1, 0);

    /// <summary>Prompts if the counter is full, and empties it.</summary>
    public void Trigger(int counter)
    {
        var mayAsk = !isPrompting && !ReviewGiven.Value && ReviewPromptsShown.Value < MostPrompts;
        if (mayAsk && ReviewCounters[counter] >= MomentsPerPrompt)
        {
            (isPrompting, ReviewCounters[counter]) = (true, 0);
            ReviewPromptsShown.Value++;
            ShowCustomPopup(this);
        }
    }

    public void OnCustomPopupClosed(bool wasRated) => (isPrompting, ReviewGiven.Value) = (false, wasRated);
}
