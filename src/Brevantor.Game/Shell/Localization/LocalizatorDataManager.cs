/*
 * Runs a change of language as a routine: ForceChangeLocalization starts Refresh, which
 * initializes the localizator, waits a frame, refills the registered texts, calls ReLocalize on
 * the holders in the scenes and then publishes the change.
 */
namespace Brevantor.Game.Shell.Localization;

/// <summary>
/// Refills every registered text, and tells every <see cref="ILocalizator"/>, when the language changes.
/// </summary>
public sealed class LocalizatorDataManager : Singleton<LocalizatorDataManager>
{
    public event Action? afterUIInitEvent;

    public static LocalizatorDataManager Instance => Required;

    /// <summary>False while a refresh runs.</summary>
    public bool corEnded { get; private set; } = true;

    public void InitUILocalization()
    {
        SceneStack.Current.FindAll<RegisteredText>(includeHidden: true).ForEach(text => text.Fill());
        afterUIInitEvent?.Invoke();
    }

    public void ForceChangeLocalization()
    {
        // A request made while a refresh runs is dropped, not queued.
        if (corEnded)
        {
            StartRoutine(Refresh());
        }
    }

    private IEnumerator Refresh()
    {
        corEnded = false;
        Localizator.InitializeLocalizator();
        yield return Wait.NextFrame;
        BubbleWrap.Execute(InitUILocalization);
        foreach (var holder in SceneStack.Current.FindAll<ILocalizator>(includeHidden: true))
        {
            BubbleWrap.Execute(holder.ReLocalize);
        }

        // Set before publishing, so that a subscriber finds the refresh already ended.
        corEnded = true;
        ZelkBus.Publish(LocalizatorEvents.ON_CHANGE);
    }
}
