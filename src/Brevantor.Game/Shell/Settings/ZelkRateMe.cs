using Brevantor.Game.Services.Reviews;

namespace Brevantor.Game.Shell.Settings;

/// <summary>Says when a rating may be asked for; the prompt's counter decides whether it is.</summary>
public sealed class ZelkRateMe : Singleton<ZelkRateMe>
{
    public required ReviewPrompts Prompts { get; init; }
    public required int counterID { get; init; }

    private static bool HasPlayedEnough => DataModel.CurrentLevel.Value >= DataModel.RateMeShowLevel.Value;

    private static bool IsHomeAtRest => HomeLayoutManager.instance is { IsRunning: true }
                                        && !HomeLayoutManager.PopupIsOpen
                                        && !MainPageOrganizator.Required.mainpageInUse;

    public void ShowRateBox()
    {
        if (HasPlayedEnough)
        {
            ForceShowRateBox();
        }
    }

    public void ForceShowRateBox() => Prompts.Activate(counterID);

    public void TriggerCounter()
    {
        if (HasPlayedEnough)
        {
            Prompts.Trigger(counterID);
        }
    }

    public void IncrementCounter() => Prompts.Increment(counterID);

    public void DecrementCounter() => Prompts.Decrement(counterID);

    /// <summary>Holds the prompt back until no other overlay is showing or waiting.</summary>
    public void WhenHomeRests(Action prompt) => StartRoutine(AfterRest(prompt));

    protected override void Awake()
    {
        base.Awake();
        if (instance == this)
        {
            SceneStack.Current.KeepAcrossLoads(Object);
        }
        else
        {
            Object.Destroy();
        }
    }

    private static IEnumerator AfterRest(Action prompt)
    {
        // Overlays that come with this moment are queued later in the frame.
        yield return Wait.NextFrame;
        yield return Wait.Until(() => IsHomeAtRest);
        prompt();
    }
}
