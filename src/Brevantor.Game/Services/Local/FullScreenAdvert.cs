/*
 * Runs one full-screen poster from opening to closing and reports its events to the callback given
 * to Open. Open holds the world and starts Play, which counts frames, fills the progress image and
 * grants the reward at the end. OnCloseClicked reports Hidden and then calls Dismiss, which clears
 * the callback, stops the countdown and releases the world. A non-null callback is what marks the
 * poster as showing.
 */
namespace Brevantor.Game.Services.Local;

/// <summary>Shows a poster over everything and holds the game until the player closes it.</summary>
public sealed class FullScreenAdvert : Component
{
    public const float InterstitialSeconds = 1;
    public const float RewardedSeconds = 3;

    private Action<AdEvent>? report;
    /// <summary>
    /// Counts showings, not posters, and picks the next one by remainder.
    /// </summary>
    private int shownCount;

    public required Widget View { get; init; }

    /// <summary>They take turns.</summary>
    public required IReadOnlyList<Widget> Posters { get; init; }

    public required Widget CloseButton { get; init; }
    public required Image Progress { get; init; }

    /// <summary>Shown while closing would forfeit the reward.</summary>
    public required Widget KeepWatching { get; init; }

    public required Widget RewardEarned { get; init; }

    public bool IsShowing => report != null;

    /// <summary>
    /// Open holds the world, and the countdown in Play has to go on during that time.
    /// </summary>
    protected override bool RunsWhileHeld => true;

    public void Open(bool isRewarded, Action<AdEvent> onEvent)
    {
        report = onEvent;
        DataManipulation.FlushSave();
        World.Current.IsHeld = true;
        foreach (var (index, poster) in Posters.Index())
        {
            // With three posters, the fourth showing has a count of 3, and 3 % 3 brings back the
            // first.
            poster.Active = index == shownCount % Posters.Count;
        }

        shownCount++;
        View.Show();
        report(AdEvent.Displayed);
        report(AdEvent.RevenuePaid);
        StartRoutine(Play(isRewarded));
    }

    public void OnPosterClicked() => report?.Invoke(AdEvent.Clicked);

    public void OnCloseClicked()
    {
        // Must come before Dismiss, which clears the callback.
        report?.Invoke(AdEvent.Hidden);
        Dismiss();
    }

    /// <summary>
    /// Reports nothing by itself, so a poster removed this way raises no Hidden event. Stopping the
    /// routine also means that a reward not yet reached is not reported.
    /// </summary>
    public void Dismiss()
    {
        report = null;
        StopAllRoutines();
        View.Hide();
        World.Current.IsHeld = false;
    }

    private IEnumerator Play(bool isRewarded)
    {
        var frames = (isRewarded ? RewardedSeconds : InterstitialSeconds) * Time.FramesPerSecond;
        // A rewarded poster can be closed from the start, at the cost of the reward; an
        // interstitial gets its close button when the countdown ends.
        CloseButton.Active = KeepWatching.Active = isRewarded;
        RewardEarned.Hide();
        for (var frame = 0; frame < frames; frame++)
        {
            // The frame total is not an integer, so this division keeps its fraction. At 60 frames
            // a second a rewarded poster lasts 180 frames, and frame 45 shows 0.25.
            Progress.FillAmount = frame / frames;
            yield return Wait.NextFrame;
        }

        // The loop ends one step short of full.
        Progress.FillAmount = 1;
        CloseButton.Show();
        KeepWatching.Hide();
        if (isRewarded)
        {
            RewardEarned.Show();
            report?.Invoke(AdEvent.RewardReceived);
        }
    }
}
