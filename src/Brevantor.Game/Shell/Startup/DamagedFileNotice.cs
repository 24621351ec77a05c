using Brevantor.Game.Services;
using Brevantor.Game.Services.Local;

namespace Brevantor.Game.Shell.Startup;

/// <summary>
/// Once the splash has gone, tells the player that a file of theirs could not be read and what the game did instead:
/// the saved game, or the values laid over the shipped ones. The log says the same, but players do not read logs.
/// </summary>
public sealed class DamagedFileNotice : Component
{
    public required Widget panel { get; init; }
    public required Label message { get; init; }

    /// <summary>The splash, which the notice waits out so as not to cover the title.</summary>
    public required SceneObject splash { get; init; }

    /// <summary>The sentences owed at this start, one for each damaged file.</summary>
    public static IEnumerable<int> Owed()
    {
        switch (Device.Preferences.Found)
        {
            case SaveCondition.Restored:
                yield return ShellText.SaveRestored;
                break;
            case SaveCondition.Lost:
                yield return ShellText.SaveLost;
                break;
        }

        if (Backends.Cloud is LocalCloudPlatform { IsFileUnreadable: true })
        {
            yield return ShellText.ValuesUnreadable;
        }
    }

    public void Dismiss() => panel.Hide();

    protected override void Start() => StartRoutine(ShowOnceTheSplashHasGone());

    private IEnumerator ShowOnceTheSplashHasGone()
    {
        yield return Wait.Until(() => !splash.Active);
        var sentences = Owed().Select(id => Localizator.Localize(id)).ToList();
        if (sentences.Count > 0)
        {
            message.Text = string.Join("<br><br>", sentences);
            panel.Show();
        }
    }
}
